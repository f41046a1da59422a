using System.Runtime.InteropServices;

namespace Limelight.Engine;

// What a quad drew is gone where an opaque quad is laid over it later, whatever lies between them, so a quad of the screen's own is cut
// back to what no later opaque quad hides, as a card behind another keeps only the strip that peeks out. Only a cut that leaves one
// upright rectangle is made, and that rectangle is drawn with the coordinates and colour that it had, so the screen shows the same pixels.
// It is done over a layer's stretch, where the opaque quads are found for the stretch already: a frame with a layer is a busy one.
public sealed partial class Batcher
{
    const int MostCovers = 64;

    // The hidden parts of the screen's opaque quads, each with the vertex that its quad starts at; and where the screen's quads that are
    // upright, whole and of one colour start.
    readonly List<(Rect Part, int Start)> covers = new(MostCovers);
    readonly List<int> uprights = new(4096);

    /// <summary>Notes a quad of six vertices just added at <paramref name="start"/> over a stretch, which a later opaque quad may cut back.</summary>
    void NoteUpright(int start)
    {
        if (stretch < 0 || InLayer || vertices.Count - start != 6)
            return;
        var corners = CollectionsMarshal.AsSpan(vertices).Slice(start, 6);
        var color = corners[0].Color;
        foreach (var corner in corners)
        {
            if (corner.Color != color)
                return;
        }
        if (Along(corners, out _, out _))
            uprights.Add(start);
    }

    /// <summary>Notes the part of the screen that an opaque quad starting at <paramref name="start"/> hides.</summary>
    void NoteCover(Rect part, int start)
    {
        if (covers.Count < MostCovers)
            covers.Add((part, start));
    }

    // Each quad is cut by the covers laid after it; a quad that they hide whole is left with no area.
    void LeaveOutCovered()
    {
        if (covers.Count > 0)
        {
            var all = CollectionsMarshal.AsSpan(vertices);
            foreach (var start in uprights)
            {
                var quad = all.Slice(start, 6);
                if (!Along(quad, out var min, out var max))
                    continue;
                var (from, to) = (min, max);
                foreach (var (part, after) in covers)
                {
                    if (after > start)
                        (from, to) = CutBack(from, to, part);
                }
                if (from != min || to != max)
                    Reshape(quad, min, max, from, to);
            }
        }
        covers.Clear();
        uprights.Clear();
    }

    // What is left of a rectangle that a part hides, when that is one rectangle; an empty one when it hides all of it.
    static (Vector2 From, Vector2 To) CutBack(Vector2 from, Vector2 to, Rect part)
    {
        if (from.X >= to.X || from.Y >= to.Y)
            return (from, to);
        var (acrossX, acrossY) = (part.XMin <= from.X && part.XMax >= to.X, part.YMin <= from.Y && part.YMax >= to.Y);
        if (acrossY && part.XMin <= from.X && part.XMax > from.X)
            from.X = MathF.Min(part.XMax, to.X);
        else if (acrossY && part.XMax >= to.X && part.XMin < to.X)
            to.X = MathF.Max(part.XMin, from.X);
        else if (acrossX && part.YMin <= from.Y && part.YMax > from.Y)
            from.Y = MathF.Min(part.YMax, to.Y);
        else if (acrossX && part.YMax >= to.Y && part.YMin < to.Y)
            to.Y = MathF.Max(part.YMin, from.Y);
        return (from, to);
    }

    // Moves the corners of a quad from min..max onto from..to, with their coordinates along, or onto one point where nothing is left.
    static void Reshape(Span<Vertex> quad, Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        if (from.X >= to.X || from.Y >= to.Y)
        {
            foreach (ref var corner in quad)
                corner = corner with { Position = min };
            return;
        }
        Along(quad, out _, out _, out var uvAtMin, out var uvAtMax);
        var size = max - min;
        foreach (ref var corner in quad)
        {
            var position = new Vector2(corner.Position.X == min.X ? from.X : to.X, corner.Position.Y == min.Y ? from.Y : to.Y);
            var share = (position - min) / size;
            corner = corner with { Position = position, Uv = uvAtMin + (uvAtMax - uvAtMin) * share };
        }
    }

    static bool Along(ReadOnlySpan<Vertex> quad, out Vector2 min, out Vector2 max) => Along(quad, out min, out max, out _, out _);

    /// <summary>
    /// Whether six vertices make an upright rectangle whose coordinates follow its sides: each coordinate takes one value along each side,
    /// so the picture's coordinates at its two corners <paramref name="min"/> and <paramref name="max"/> say where every point of it is.
    /// </summary>
    static bool Along(ReadOnlySpan<Vertex> quad, out Vector2 min, out Vector2 max, out Vector2 uvAtMin, out Vector2 uvAtMax)
    {
        (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        (uvAtMin, uvAtMax) = (new(float.NaN), new(float.NaN));
        if (!(max.X > min.X && max.Y > min.Y) || !Covers(quad, Rect.FromCorners(min, max)))
            return false;
        foreach (var corner in quad)
        {
            var alongX = corner.Position.X == min.X ? Take(ref uvAtMin.X, corner.Uv.X) : Take(ref uvAtMax.X, corner.Uv.X);
            var alongY = corner.Position.Y == min.Y ? Take(ref uvAtMin.Y, corner.Uv.Y) : Take(ref uvAtMax.Y, corner.Uv.Y);
            if (!alongX || !alongY)
                return false;
        }
        return true;

        static bool Take(ref float side, float value)
        {
            if (float.IsNaN(side))
                side = value;
            return side == value;
        }
    }
}
