namespace Limelight.Engine;

/// <summary>Where the lines of a text lie across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
