namespace Limelight.Engine;

/// <summary>How a quad combines with what lies under it.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
}
