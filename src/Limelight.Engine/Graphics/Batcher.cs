using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// Collects a frame's quads into triangles, and merges neighbours that share a texture and a blend mode into one draw call.
/// Once its buffers have grown to the size of a frame it allocates nothing.
/// </summary>
public sealed partial class Batcher
{
    /// <summary>A run of <see cref="Vertices"/>, three to a triangle, that is drawn at once.</summary>
    internal record struct Batch(Texture Texture, BlendMode Blend, int Start, int Count, Target Target);

    readonly List<Vertex> vertices = new(16384);
    readonly List<Batch> batches = new(512);

    public int DrawCalls => batches.Count;

    /// <summary>The frame's triangles in drawing order, already clipped.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// The pixels of <paramref name="screen"/> that the frame's triangles cover, counted once for each triangle: what a rasteriser fills,
    /// overdraw included. A layer's triangles count the pixels of the layer, and a layer that a window draws once for several frames
    /// counts that share of them in each: what the window fills in a frame, on average.
    /// </summary>
    public double FilledPixels(Rect screen)
    {
        var area = 0.0;
        foreach (var batch in Batches)
        {
            var share = 1.0;
            if (batch.Target.Layer > 0 && layers[batch.Target.Layer - 1] is var layer)
                share = layer.Stretch.X * layer.Stretch.Y / layer.Frames;
            area += FilledPixels(Vertices.Slice(batch.Start, batch.Count), screen) * share;
        }
        return area;
    }

    static double FilledPixels(ReadOnlySpan<Vertex> all, Rect screen)
    {
        var area = 0.0;
        Span<Vector2> corners = stackalloc Vector2[9], cut = stackalloc Vector2[9];
        for (var i = 0; i + 2 < all.Length; i += 3)
        {
            (corners[0], corners[1], corners[2]) = (all[i].Position, all[i + 1].Position, all[i + 2].Position);
            var count = 3;
            count = Cut(corners, count, cut, 0, screen.XMin, keepAbove: true);
            count = Cut(cut, count, corners, 0, screen.XMax, keepAbove: false);
            count = Cut(corners, count, cut, 1, screen.YMin, keepAbove: true);
            count = Cut(cut, count, corners, 1, screen.YMax, keepAbove: false);
            for (var j = 2; j < count; j++)
            {
                var (ab, ac) = (corners[j - 1] - corners[0], corners[j] - corners[0]);
                area += Math.Abs((double)ab.X * ac.Y - (double)ab.Y * ac.X) / 2;
            }
        }
        return area;

        // Keeps the part of a convex polygon on one side of a vertical (axis 0) or horizontal (axis 1) edge.
        static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float edge, bool keepAbove)
        {
            var kept = 0;
            for (var j = 0; j < count; j++)
            {
                var (a, b) = (from[j], from[(j + 1) % count]);
                var (inA, inB) = (Inside(a), Inside(b));
                if (inA)
                    to[kept++] = a;
                if (inA != inB)
                    to[kept++] = Vector2.Lerp(a, b, (edge - a[axis]) / (b[axis] - a[axis]));
            }
            return kept;

            bool Inside(Vector2 point) => keepAbove ? point[axis] >= edge : point[axis] <= edge;
        }
    }

    /// <summary>
    /// Whether two triangles make one upright rectangle that takes in all of <paramref name="area"/>: a quad that hides what lies
    /// under it, when it is opaque. A quad that the clip cut, or any other shape, is not counted, though it may cover as much.
    /// </summary>
    internal static bool Covers(ReadOnlySpan<Vertex> triangles, Rect area)
    {
        if (triangles.Length != 6)
            return false;
        var (min, max) = (triangles[0].Position, triangles[0].Position);
        foreach (var corner in triangles)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        if (min.X > area.XMin || min.Y > area.YMin || max.X < area.XMax || max.Y < area.YMax)
            return false;

        // Each triangle takes three of the rectangle's corners, and the two leave out opposite ones, so they meet on a diagonal.
        var (first, second) = (MissingCorner(triangles[..3], min, max), MissingCorner(triangles[3..], min, max));
        return first >= 0 && second >= 0 && first == (second ^ 3);

        // The corners are numbered by bits, 1 for the right side and 2 for the top, so opposite corners differ in both.
        static int MissingCorner(ReadOnlySpan<Vertex> triangle, Vector2 min, Vector2 max)
        {
            var seen = 0;
            foreach (var corner in triangle)
            {
                var (x, y) = (corner.Position.X, corner.Position.Y);
                if ((x != min.X && x != max.X) || (y != min.Y && y != max.Y))
                    return -1;
                seen |= 1 << ((x == max.X ? 1 : 0) | (y == max.Y ? 2 : 0));
            }
            return BitOperations.PopCount((uint)seen) == 3 ? BitOperations.TrailingZeroCount(~seen & 0xF) : -1;
        }
    }

    /// <summary>Forgets the previous frame.</summary>
    public void Begin()
    {
        vertices.Clear();
        batches.Clear();
        layers.Clear();
        (openLayer, stretch) = (0, -1);
        hidden.Clear();
        covers.Clear();
        uprights.Clear();
        ResetClips();
    }

    /// <summary>Adds a quad whose corners go round it, either way.</summary>
    public void Quad(Texture texture, BlendMode blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var start = vertices.Count;
        Triangle(texture, blend, a, b, c);
        Triangle(texture, blend, a, c, d);
        NoteUpright(start);
        NoteHidden(texture, blend, a, b, c, d, start);
    }

    /// <summary>Adds an upright rectangle of one colour.</summary>
    public void Quad(Texture texture, BlendMode blend, Rect pixels, Rect uv, Color32 color) => Quad(
        texture,
        blend,
        new(pixels.Min, uv.Min, color),
        new(new(pixels.XMin, pixels.YMax), new(uv.XMin, uv.YMax), color),
        new(pixels.Max, uv.Max, color),
        new(new(pixels.XMax, pixels.YMin), new(uv.XMax, uv.YMin), color));

    public void Triangle(Texture texture, BlendMode blend, in Vertex a, in Vertex b, in Vertex c)
    {
        if ((a.Color.A | b.Color.A | c.Color.A) == 0 || texture.IsReleased)
            return;

        var bounds = Rect.FromCorners(
            Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)),
            Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
        if (bounds.IsEmpty || !bounds.Overlaps(clip.Outer))
            return;

        var start = vertices.Count;
        if (clip.LeavesWhole(bounds))
            Add(a, b, c);
        else
            AddClipped(a, b, c, bounds);
        Extend(texture, blend, start);
    }

    void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    void Extend(Texture texture, BlendMode blend, int start)
    {
        var added = vertices.Count - start;
        if (added == 0)
            return;

        var all = CollectionsMarshal.AsSpan(batches);
        var target = new Target(openLayer, 0);
        if (all is [.., var last] && ReferenceEquals(last.Texture, texture) && last.Blend == blend && last.Target == target)
            all[^1].Count += added;
        else
            batches.Add(new(texture, blend, start, added, target));
    }
}
