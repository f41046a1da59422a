using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// Collects a frame's quads into triangles, and merges neighbours that share a texture and a blend mode into one draw call.
/// Once its buffers have grown to the size of a frame it allocates nothing.
/// </summary>
public sealed partial class Batcher
{
    /// <summary>A run of <see cref="Vertices"/>, three to a triangle, that is drawn at once.</summary>
    internal record struct Batch(Texture Texture, BlendMode Blend, int Start, int Count);

    readonly List<Vertex> vertices = new(16384);
    readonly List<Batch> batches = new(512);

    public int DrawCalls => batches.Count;

    /// <summary>The frame's triangles in drawing order, already clipped.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Forgets the previous frame.</summary>
    public void Begin()
    {
        vertices.Clear();
        batches.Clear();
        ResetClips();
    }

    /// <summary>Adds a quad whose corners go round it, either way.</summary>
    public void Quad(Texture texture, BlendMode blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(texture, blend, a, b, c);
        Triangle(texture, blend, a, c, d);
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
        if ((a.Color.A | b.Color.A | c.Color.A) == 0 || texture.Bitmap is null)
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
        if (all is [.., var last] && ReferenceEquals(last.Texture, texture) && last.Blend == blend)
            all[^1].Count += added;
        else
            batches.Add(new(texture, blend, start, added));
    }
}
