/*
 * Stores a corner and a size, and derives the edges from them. Sizes may turn negative, which
 * IsEmpty reports, so Intersect needs no special case for rectangles that lie apart.
 */
namespace Limelight.Engine;

/// <summary>An axis-aligned rectangle from its lowest corner. Moving one edge keeps the opposite edge in place.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    /// <summary>
    /// The right side is evaluated before X changes, so XMax is still the old edge: X 10 and Width
    /// 20 with XMin set to 15 give Width 15, and XMax stays 30.
    /// </summary>
    public float XMin { readonly get => X; set => (Width, X) = (XMax - value, value); }
    public float YMin { readonly get => Y; set => (Height, Y) = (YMax - value, value); }
    public float XMax { readonly get => X + Width; set => Width = value - X; }
    public float YMax { readonly get => Y + Height; set => Height = value - Y; }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromEdges(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
    /// <summary>
    /// Takes the corners in any order, while FromEdges expects the lower edges first.
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The upper edges are outside, so a point on the border of two adjoining rectangles belongs to
    /// one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>
    /// Spans 0 to 10 and 20 to 30 give X 20 and Width -10, hence IsEmpty.
    /// </summary>
    public readonly Rect Intersect(Rect other) =>
        FromEdges(MathF.Max(X, other.X), MathF.Max(Y, other.Y), MathF.Min(XMax, other.XMax), MathF.Min(YMax, other.YMax));

    public readonly Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
