using System.Numerics;

namespace Limelight.Sprites;

/// <summary>The arithmetic that the sprite widgets share.</summary>
public static class QuillonMath
{
    /// <summary>Colours and points whose squared distance is below this count as equal.</summary>
    public const float Tolerance = 1e-10f;

    /// <summary>The space in which a widget fills its quads.</summary>
    public static readonly Rect UnitQuad = new(0, -1, 1, 1);

    public static bool AreEqual(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < Tolerance;

    /// <summary>Clamps to 0..1; not-a-number becomes 0.</summary>
    public static float Saturate(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static Vector2 PivotOffset(UIWidget.Pivot pivot) => new(0 - (int)pivot % 3 * 0.5f, (int)pivot / 3 * 0.5f);

    /// <summary>From pixels, counted from the top left, to texture coordinates.</summary>
    public static Rect ConvertToTexCoords(Rect rect, float width, float height) => width == 0 || height == 0
        ? rect
        : Rect.FromEdges(rect.XMin / width, 1 - rect.YMax / height, rect.XMax / width, 1 - rect.YMin / height);

    public static Rect ConvertToPixels(Rect uv, float width, float height, bool round)
    {
        var edges = new Vector4(uv.XMin * width, (1 - uv.YMax) * height, uv.XMax * width, (1 - uv.YMin) * height);
        if (round)
            edges = Vector4.Round(edges);
        return Rect.FromEdges(edges.X, edges.Y, edges.Z, edges.W);
    }

    /// <summary>Adds each edge of <paramref name="offsets"/> to the same edge of the rectangle.</summary>
    public static Rect AddEdges(Rect rect, Rect offsets) => new(rect.Min + offsets.Min, rect.Size + offsets.Size);

    /// <summary>The part of <paramref name="whole"/> that <paramref name="part"/> gives in 0..1 of it, from its lowest corner.</summary>
    public static Rect Within(Rect whole, Rect part) =>
        Rect.FromEdges(whole.XMin + part.XMin * whole.Width, whole.YMin + part.YMin * whole.Height,
            whole.XMin + part.XMax * whole.Width, whole.YMin + part.YMax * whole.Height);

    /// <summary>Writes the corners in the kit's order: right top, right bottom, left bottom, left top.</summary>
    public static void WriteCorners(Rect rect, Span<Vector2> corners) =>
        (corners[0], corners[1], corners[2], corners[3]) = (rect.Max, new(rect.XMax, rect.YMin), rect.Min, new(rect.XMin, rect.YMax));

    /// <summary>The offset that moves a rectangle inside an area, or makes it cover the area when it is the larger one.</summary>
    public static Vector2 ConstrainRect(Vector2 minRect, Vector2 maxRect, Vector2 minArea, Vector2 maxArea)
    {
        var (toMin, toMax) = (minArea - minRect, maxArea - maxRect);
        return Vector2.Clamp(Vector2.Zero, Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
    }

    /// <summary>The upright bounds of a transformed rectangle.</summary>
    public static Rect TransformBounds(Rect rect, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(centre - size / 2, size);
    }

    /// <summary>The bounds of the active widgets on and below <paramref name="child"/>, in the space of <paramref name="root"/>.</summary>
    public static Rect CalculateRelativeWidgetBounds(Transform root, Transform child) =>
        CalculateRelativeWidgetBounds(root, [.. child.SceneObject.GetComponentsInChildren<UIWidget>()]);

    public static Rect CalculateRelativeWidgetBounds(Transform root, ReadOnlySpan<UIWidget> widgets)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var worldToRoot = root.WorldToLocal;
        foreach (var widget in widgets)
        {
            if (!widget.IsAlive() || !widget.SceneObject.ActiveSelf)
                continue;
            var bounds = TransformBounds(widget.localRect, widget.Transform.LocalToWorld * worldToRoot);
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }
        return min.X > max.X ? default : Rect.FromCorners(min, max);
    }

    /// <summary>The share of the remaining way that a spring covers in that time, stepped once a millisecond.</summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        1 - MathF.Pow(1 - MathX.Clamp01(strength * 0.001f), MathF.Round(deltaTime * 1000));
}
