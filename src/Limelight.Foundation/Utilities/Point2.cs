namespace Limelight.Foundation;

/// <summary>A point with whole coordinates.</summary>
public record struct Point2(int x, int y)
{
    public static readonly Point2 Zero = new(0, 0);
    public static readonly Point2 One = new(1, 1);

    public static Point2 operator +(Point2 a, Point2 b) => new(a.x + b.x, a.y + b.y);

    public static Point2 operator -(Point2 a, Point2 b) => new(a.x - b.x, a.y - b.y);

    public override readonly string ToString() => FormattableString.Invariant($"{{x:{x}, y:{y}}}");
}
