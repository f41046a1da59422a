namespace Limelight.Foundation;

/// <summary>A point with real coordinates.</summary>
public record struct Point2f(float x, float y)
{
    public static readonly Point2f Zero = new(0f, 0f);
    public static readonly Point2f One = new(1f, 1f);

    public static Point2f operator +(Point2f a, Point2f b) => new(a.x + b.x, a.y + b.y);

    public static Point2f operator -(Point2f a, Point2f b) => new(a.x - b.x, a.y - b.y);

    public static implicit operator Point2f(Point2 point) => new(point.x, point.y);

    /// <summary>Truncates towards zero.</summary>
    public readonly Point2 ToPoint2() => new((int)x, (int)y);

    public override readonly string ToString() => FormattableString.Invariant($"{{x:{x}, y:{y}}}");
}
