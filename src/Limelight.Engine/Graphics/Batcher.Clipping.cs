namespace Limelight.Engine;

// Clipping cuts the triangles themselves, so it never splits a draw call and soft edges need no shader.
public sealed partial class Batcher
{
    // A triangle cut by the four sides of a rectangle has at most seven corners; rounding may add more.
    const int MostCorners = 16;

    /// <summary>
    /// Nothing shows outside <paramref name="Outer"/>, everything inside <paramref name="Inner"/>; between them it fades.
    /// </summary>
    readonly record struct ClipRegion(Rect Outer, Rect Inner)
    {
        static readonly Rect Everywhere = Rect.FromEdges(-1e6f, -1e6f, 1e6f, 1e6f);
        public static readonly ClipRegion None = new(Everywhere, Everywhere);

        public bool LeavesWhole(Rect bounds) =>
            bounds.XMin >= Inner.XMin && bounds.XMax <= Inner.XMax && bounds.YMin >= Inner.YMin && bounds.YMax <= Inner.YMax;

        public float Opacity(Vector2 point) =>
            Ramp(point.X - Outer.XMin, Inner.XMin - Outer.XMin) * Ramp(Outer.XMax - point.X, Outer.XMax - Inner.XMax) *
            Ramp(point.Y - Outer.YMin, Inner.YMin - Outer.YMin) * Ramp(Outer.YMax - point.Y, Outer.YMax - Inner.YMax);

        static float Ramp(float distance, float width) => width < 0.01f ? 1f : MathX.Clamp01(distance / width);
    }

    readonly Stack<ClipRegion> outerClips = new(16);
    ClipRegion clip = ClipRegion.None;

    /// <summary>The pixels that can still be drawn to; lets a caller skip what would be cut away.</summary>
    public Rect ClipRect => clip.Outer;

    /// <summary>
    /// Limits drawing to a rectangle inside the current one, fading over <paramref name="softness"/> pixels at its edges.
    /// </summary>
    public void PushClip(Rect pixels, Vector2 softness = default)
    {
        outerClips.Push(clip);
        var outer = pixels.Intersect(clip.Outer);
        var min = Vector2.Max(pixels.Min + softness, clip.Inner.Min);
        var max = Vector2.Min(pixels.Max - softness, clip.Inner.Max);
        if (outer.IsEmpty)
        {
            outer = new Rect(float.MaxValue, float.MaxValue, 0, 0);
            clip = new(outer, outer);
            return;
        }

        // Fades that are wider than the rectangle meet in the middle.
        var middle = (min + max) / 2;
        min = Vector2.Clamp(Vector2.Min(min, middle), outer.Min, outer.Max);
        max = Vector2.Clamp(Vector2.Max(max, middle), outer.Min, outer.Max);
        clip = new(outer, Rect.FromCorners(min, max));
    }

    public void PopClip() => clip = outerClips.Pop();

    internal void ResetClips()
    {
        outerClips.Clear();
        clip = ClipRegion.None;
    }

    // The fade is linear inside each of the nine cells between the two rectangles, so each cell gets its own piece.
    void AddClipped(in Vertex a, in Vertex b, in Vertex c, Rect bounds)
    {
        ReadOnlySpan<float> xs = [clip.Outer.XMin, clip.Inner.XMin, clip.Inner.XMax, clip.Outer.XMax];
        ReadOnlySpan<float> ys = [clip.Outer.YMin, clip.Inner.YMin, clip.Inner.YMax, clip.Outer.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.FromEdges(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                if (cell.Width >= 0.01f && cell.Height >= 0.01f && cell.Overlaps(bounds))
                    AddPiece(a, b, c, cell);
            }
        }
    }

    void AddPiece(in Vertex a, in Vertex b, in Vertex c, Rect cell)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostCorners];
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);

        var count = Cut(polygon[..3], spare, Vector2.UnitX, cell.XMin);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -cell.XMax);
        count = Cut(polygon[..count], spare, Vector2.UnitY, cell.YMin);
        count = Cut(spare[..count], polygon, -Vector2.UnitY, -cell.YMax);

        foreach (ref var corner in polygon[..count])
            corner.Color = corner.Color with { A = (byte)(corner.Color.A * clip.Opacity(corner.Position) + 0.5f) };
        for (var i = 2; i < count; i++)
            Add(polygon[0], polygon[i - 1], polygon[i]);
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="offset"/> along <paramref name="normal"/>.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 normal, float offset)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            var fromDistance = Vector2.Dot(from.Position, normal) - offset;
            var toDistance = Vector2.Dot(to.Position, normal) - offset;
            if (fromDistance >= 0)
                result[count++] = from;
            if (fromDistance * toDistance < 0)
                result[count++] = Vertex.Lerp(from, to, fromDistance / (fromDistance - toDistance));
        }
        return count;
    }
}
