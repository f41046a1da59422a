namespace Limelight.Engine;

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Start => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
