namespace Limelight.Engine;

/// <summary>Cuts the children of its object off at the object's rectangle, for drawing and for taps.</summary>
public sealed class RectMask : Component
{
    /// <summary>The width of the fade at the sides, and at the top and bottom.</summary>
    public Vector2 Softness { get; set; }
}
