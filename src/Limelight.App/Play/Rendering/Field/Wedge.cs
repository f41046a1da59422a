using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The road's wedge in the space of one widget. It cuts that widget's triangles into the parts off the road and the parts on it, each on
/// one side of the road's bends, so that a colour that changes in straight lines across each part can stand for what the road did.
/// </summary>
public readonly struct Wedge
{
    /// <summary>How a widget's colour changes where the road lies over it.</summary>
    public interface IShading
    {
        /// <param name="road">The road's colour, with how much of what lies under it it hides.</param>
        Color Under(Color colour, Color road);
    }

    /// <summary>A corner of a triangle.</summary>
    public record struct Corner(Vector2 Position, Vector2 Uv, Color Colour)
    {
        public static Corner Lerp(in Corner a, in Corner b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Colour, b.Colour, t));
    }

    // 1 at the apex, the left or the right corner and 0 on the side across from it, as x * X + y * Y + Z.
    readonly Vector3 apex, left, right;
    readonly float opacity;

    public Wedge(Vector2 apex, Vector2 left, Vector2 right, float opacity)
    {
        (this.apex, this.left, this.right) = (Towards(apex, left, right), Towards(left, right, apex), Towards(right, apex, left));
        this.opacity = opacity;
    }

    /// <summary>Whether there is a road to cut by.</summary>
    public bool IsShown => opacity > 0;

    /// <summary>Adds a convex quad, in the kit's corner order, cut where the road crosses it.</summary>
    public void Add<T>(in Corner a, in Corner b, in Corner c, in Corner d, T shading, BetterList<Vector3> verts,
        BetterList<Vector2> uvs, BetterList<Color32> cols) where T : struct, IShading
    {
        Span<Corner> whole = [a, b, c, d];
        if (!IsShown || Outside(whole, right) || Outside(whole, left) || Outside(whole, apex))
        {
            Emit(whole, verts, uvs, cols);
            return;
        }
        if (Inside(whole))
        {
            Shade(whole, shading);
            Emit(whole, verts, uvs, cols);
            return;
        }
        Add(a, b, c, shading, verts, uvs, cols);
        Add(a, c, d, shading, verts, uvs, cols);
    }

    /// <summary>Adds a triangle as quads, whose corners on the road the shading has changed.</summary>
    public void Add<T>(in Corner a, in Corner b, in Corner c, T shading, BetterList<Vector3> verts, BetterList<Vector2> uvs,
        BetterList<Color32> cols) where T : struct, IShading
    {
        Span<Corner> whole = [a, b, c];
        if (!IsShown || Outside(whole, right) || Outside(whole, left) || Outside(whole, apex))
        {
            Emit(whole, verts, uvs, cols);
            return;
        }

        Span<Corner> rest = stackalloc Corner[12], inside = stackalloc Corner[12], piece = stackalloc Corner[12];
        whole.CopyTo(rest);
        var count = 3;
        foreach (var edge in (ReadOnlySpan<Vector3>)[right, left, apex])
        {
            Emit(piece[..Cut(rest[..count], piece, edge, 0, keepAbove: false)], verts, uvs, cols);
            count = Cut(rest[..count], inside, edge, 0, keepAbove: true);
            inside[..count].CopyTo(rest);
        }

        // Down the road the shade bends twice; between the bends it changes in a straight line.
        foreach (var bend in RoadShade.Bends)
        {
            var near = Cut(rest[..count], piece, apex, 1 - bend, keepAbove: true);
            Shade(piece[..near], shading);
            Emit(piece[..near], verts, uvs, cols);
            count = Cut(rest[..count], inside, apex, 1 - bend, keepAbove: false);
            inside[..count].CopyTo(rest);
        }
        Shade(rest[..count], shading);
        Emit(rest[..count], verts, uvs, cols);
    }

    static float At(Vector3 line, Vector2 point) => line.X * point.X + line.Y * point.Y + line.Z;

    // The straight function that is 1 at the corner and 0 on the line through the other two.
    static Vector3 Towards(Vector2 corner, Vector2 from, Vector2 to)
    {
        var normal = new Vector2(from.Y - to.Y, to.X - from.X);
        var scale = Vector2.Dot(normal, corner - from);
        return scale == 0 ? default : new(normal.X / scale, normal.Y / scale, -Vector2.Dot(normal, from) / scale);
    }

    static bool Outside(ReadOnlySpan<Corner> corners, Vector3 line)
    {
        foreach (var corner in corners)
        {
            if (At(line, corner.Position) > 0)
                return false;
        }
        return true;
    }

    // Wholly on the road, and between the same two bends.
    bool Inside(ReadOnlySpan<Corner> corners)
    {
        var band = -1;
        foreach (var corner in corners)
        {
            var (toApex, toLeft, toRight) = (At(apex, corner.Position), At(left, corner.Position), At(right, corner.Position));
            if (toApex < 0 || toLeft < 0 || toRight < 0)
                return false;
            var down = 1 - toApex;
            var cornerBand = 0;
            foreach (var bend in RoadShade.Bends)
                cornerBand += down > bend ? 1 : 0;
            if (band >= 0 && cornerBand != band)
                return false;
            band = cornerBand;
        }
        return true;
    }

    // Keeps the part of a convex polygon where the function lies above (or below) the level.
    static int Cut(ReadOnlySpan<Corner> from, Span<Corner> to, Vector3 line, float level, bool keepAbove)
    {
        var kept = 0;
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var a = ref from[i];
            ref readonly var b = ref from[(i + 1) % from.Length];
            var (atA, atB) = (At(line, a.Position) - level, At(line, b.Position) - level);
            var (inA, inB) = (keepAbove ? atA >= 0 : atA < 0, keepAbove ? atB >= 0 : atB < 0);
            if (inA)
                to[kept++] = a;
            if (inA != inB)
                to[kept++] = Corner.Lerp(a, b, atA / (atA - atB));
        }
        return kept;
    }

    void Shade<T>(Span<Corner> corners, T shading) where T : struct, IShading
    {
        foreach (ref var corner in corners)
        {
            var road = RoadShade.ShadeAt(1 - At(apex, corner.Position));
            corner.Colour = shading.Under(corner.Colour, road.WithAlpha(road.A * opacity));
        }
    }

    // A fan of quads in the kit's order; an odd corner out closes with a quad whose last two corners are one.
    static void Emit(ReadOnlySpan<Corner> polygon, BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            var last = Math.Min(i + 2, polygon.Length - 1);
            foreach (var index in (ReadOnlySpan<int>)[0, i, i + 1, last])
            {
                verts.Add(new(polygon[index].Position, 0));
                uvs.Add(polygon[index].Uv);
                cols.Add(polygon[index].Colour);
            }
        }
    }
}
