using System.Runtime.InteropServices;

namespace Limelight.Engine;

public sealed partial class Texture
{
    /// <summary>Which pixels are at least as opaque as a threshold, one bit each, for hit tests on a texture that let go of its pixels.</summary>
    sealed class AlphaMask(int leastAlpha, ulong[] bits)
    {
        public int LeastAlpha => leastAlpha;

        public bool IsSet(int index) => (bits[index >> 6] & (1UL << (index & 63))) != 0;

        public static AlphaMask Of(ReadOnlySpan<Color32> pixels, int leastAlpha)
        {
            var bits = new ulong[(pixels.Length + 63) / 64];
            for (var i = 0; i < pixels.Length; i++)
            {
                if (pixels[i].A >= leastAlpha)
                    bits[i >> 6] |= 1UL << (i & 63);
            }
            return new(leastAlpha, bits);
        }
    }

    /// <summary>
    /// Whether the pixel nearest to <paramref name="x"/>, <paramref name="y"/> is less opaque than <paramref name="leastAlpha"/> (0 to
    /// 255). A texture that let go of its pixels answers from a mask of one bit a pixel, made for the last threshold asked. A released
    /// texture is clear everywhere.
    /// </summary>
    public bool IsClearAt(int x, int y, int leastAlpha)
    {
        if (isReleased)
            return true;
        (x, y) = (Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        if (HoldsPixels)
            return Row(y)[x].A < leastAlpha;
        if (alphaMask is not { } mask || mask.LeastAlpha != leastAlpha)
            alphaMask = mask = AlphaMask.Of(Rows(LiveBitmap), leastAlpha);
        return !mask.IsSet((Height - 1 - y) * Width + x);
    }

    /// <summary>
    /// The part of <paramref name="uv"/> that draws anything, as a rectangle in 0..1 of it from its bottom left: the texels that hold
    /// anything, and one more around them, which filtering still reaches. A clear premultiplied texel is all zeros and adds nothing to
    /// any blend, so a quad cut to this part looks the same and fills fewer pixels. Empty where all of it is clear; a released texture
    /// keeps all of it.
    /// </summary>
    public Rect ShownPart(Rect uv)
    {
        if (isReleased || uv.IsEmpty)
            return Rect.Unit;
        var texels = Rect.FromEdges(uv.XMin * Width, uv.YMin * Height, uv.XMax * Width, uv.YMax * Height);
        var (left, right) = (Math.Max(0, (int)MathF.Floor(texels.XMin)), Math.Min(Width, (int)MathF.Ceiling(texels.XMax)));
        var (bottom, top) = (Math.Max(0, (int)MathF.Floor(texels.YMin)), Math.Min(Height, (int)MathF.Ceiling(texels.YMax)));
        var (xMin, yMin, xMax, yMax) = (int.MaxValue, int.MaxValue, -1, -1);
        var all = MemoryMarshal.Cast<Color32, uint>(Rows(LiveBitmap));
        for (var y = bottom; y < top && left < right; y++)
        {
            var row = all.Slice((Height - 1 - y) * Width + left, right - left);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (yMin, yMax) = (Math.Min(yMin, y), y);
            (xMin, xMax) = (Math.Min(xMin, left + first), Math.Max(xMax, left + row.LastIndexOfAnyExcept(0u)));
        }
        if (yMax < 0)
            return default;

        var shown = Rect.FromEdges(xMin - 1, yMin - 1, xMax + 2, yMax + 2).Intersect(texels);
        return Rect.FromEdges((shown.XMin - texels.XMin) / texels.Width, (shown.YMin - texels.YMin) / texels.Height,
            (shown.XMax - texels.XMin) / texels.Width, (shown.YMax - texels.YMin) / texels.Height);
    }

    /// <summary>
    /// The clear hole in the middle of <paramref name="uv"/>, such as a frame's, as a rectangle in 0..1 of it from its bottom left: the
    /// rows of clear texels above and below its centre, as wide as the narrowest of them, less the texel around them that filtering
    /// reaches. Empty where the centre holds anything, and for a released texture.
    /// </summary>
    public Rect ClearMiddle(Rect uv)
    {
        if (isReleased || uv.IsEmpty)
            return default;
        var texels = Rect.FromEdges(uv.XMin * Width, uv.YMin * Height, uv.XMax * Width, uv.YMax * Height);
        var (left, right) = (Math.Max(0, (int)MathF.Ceiling(texels.XMin)), Math.Min(Width, (int)MathF.Floor(texels.XMax)));
        var (bottom, top) = (Math.Max(0, (int)MathF.Ceiling(texels.YMin)), Math.Min(Height, (int)MathF.Floor(texels.YMax)));
        var (x, y) = ((int)MathF.Floor(texels.Center.X), (int)MathF.Floor(texels.Center.Y));
        if (x < left || x >= right || y < bottom || y >= top)
            return default;

        var all = MemoryMarshal.Cast<Color32, uint>(Rows(LiveBitmap));
        var (xMin, xMax, yMin, yMax) = (left, right - 1, y, y);
        if (!Widen(Row(all, y), x, ref xMin, ref xMax))
            return default;
        while (yMin - 1 >= bottom && Widen(Row(all, yMin - 1), x, ref xMin, ref xMax))
            yMin--;
        while (yMax + 1 < top && Widen(Row(all, yMax + 1), x, ref xMin, ref xMax))
            yMax++;

        var hole = Rect.FromEdges(xMin + 1, yMin + 1, xMax, yMax);
        if (hole.Width <= 0 || hole.Height <= 0)
            return default;
        return Rect.FromEdges((hole.XMin - texels.XMin) / texels.Width, (hole.YMin - texels.YMin) / texels.Height,
            (hole.XMax - texels.XMin) / texels.Width, (hole.YMax - texels.YMin) / texels.Height);

        ReadOnlySpan<uint> Row(ReadOnlySpan<uint> texels, int row) => texels.Slice((Height - 1 - row) * Width, Width);

        // Narrows the hole to the run of clear texels through the centre's column in a row, or answers that the column is not clear.
        static bool Widen(ReadOnlySpan<uint> row, int x, ref int xMin, ref int xMax)
        {
            if (row[x] != 0)
                return false;
            var (from, to) = (x, x);
            while (from - 1 >= xMin && row[from - 1] == 0)
                from--;
            while (to + 1 <= xMax && row[to + 1] == 0)
                to++;
            (xMin, xMax) = (from, to);
            return true;
        }
    }
}
