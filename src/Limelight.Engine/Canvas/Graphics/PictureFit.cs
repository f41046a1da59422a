namespace Limelight.Engine;

/// <summary>What a picture does in a rectangle of another shape.</summary>
public enum PictureFit
{
    Stretch,
    Contain,
    Cover,
}
