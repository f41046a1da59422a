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
        return Middle(uv, new ClearTexels(MemoryMarshal.Cast<Color32, uint>(Rows(LiveBitmap)), Width, Height));
    }

    /// <summary>
    /// The opaque middle of <paramref name="uv"/>, such as a photo's or a bar's, as a rectangle in 0..1 of it from its bottom left: the
    /// rows of opaque texels above and below its centre, as wide as the narrowest of them, less the texel around them that filtering
    /// reaches, so that a quad drawn with it at full alpha hides whatever lies under that part. Answers are kept, so that a quad can ask
    /// in every frame; a texture that let go of its pixels answers from the mask of its opaque texels that it kept, and one that kept
    /// none answers that nothing is opaque. Empty for a released texture.
    /// </summary>
    internal Rect OpaqueMiddle(Rect uv)
    {
        if (isReleased || uv.IsEmpty)
            return default;
        opaque ??= new();
        if (opaque.Middles.TryGetValue(uv, out var known))
            return known;
        var middle = HoldsPixels ? Middle(uv, new OpaqueTexels(Rows(LiveBitmap), Width, Height))
            : opaque.Mask is { } mask ? Middle(uv, new MaskedTexels(mask, Width, Height)) : default;
        if (opaque.Middles.Count == OpaqueTexelsFound.MostKept)
            opaque.Middles.Clear();
        opaque.Middles[uv] = middle;
        return middle;
    }

    // A texture that was asked for its opaque parts keeps a mask of its opaque texels when it lets go of its pixels, so that it can
    // still answer. The answers go with the pixels that they were found in; a bar that grows asks about a new part in every frame, so
    // they are forgotten when there are many, and their room is kept.
    sealed class OpaqueTexelsFound
    {
        public const int MostKept = 256;

        public AlphaMask? Mask;
        public readonly Dictionary<Rect, Rect> Middles = new(MostKept);
    }

    /// <summary>Whether a texel, counted from the bottom left, is of the kind that a middle is made of.</summary>
    interface ITexels
    {
        bool Holds(int x, int y);
    }

    readonly ref struct ClearTexels(ReadOnlySpan<uint> all, int width, int height) : ITexels
    {
        readonly ReadOnlySpan<uint> all = all;

        public bool Holds(int x, int y) => all[(height - 1 - y) * width + x] == 0;
    }

    readonly ref struct OpaqueTexels(ReadOnlySpan<Color32> all, int width, int height) : ITexels
    {
        readonly ReadOnlySpan<Color32> all = all;

        public bool Holds(int x, int y) => all[(height - 1 - y) * width + x].A == byte.MaxValue;
    }

    readonly struct MaskedTexels(AlphaMask mask, int width, int height) : ITexels
    {
        public bool Holds(int x, int y) => mask.IsSet((height - 1 - y) * width + x);
    }

    // The texels of a kind through the centre's column, row by row from the centre, as wide as the narrowest run through the column.
    Rect Middle<T>(Rect uv, T texels) where T : ITexels, allows ref struct
    {
        var area = Rect.FromEdges(uv.XMin * Width, uv.YMin * Height, uv.XMax * Width, uv.YMax * Height);
        var (left, right) = (Math.Max(0, (int)MathF.Ceiling(area.XMin)), Math.Min(Width, (int)MathF.Floor(area.XMax)));
        var (bottom, top) = (Math.Max(0, (int)MathF.Ceiling(area.YMin)), Math.Min(Height, (int)MathF.Floor(area.YMax)));
        var (x, y) = ((int)MathF.Floor(area.Center.X), (int)MathF.Floor(area.Center.Y));
        if (x < left || x >= right || y < bottom || y >= top)
            return default;

        var (xMin, xMax, yMin, yMax) = (left, right - 1, y, y);
        if (!Widen(texels, y, x, ref xMin, ref xMax))
            return default;
        while (yMin - 1 >= bottom && Widen(texels, yMin - 1, x, ref xMin, ref xMax))
            yMin--;
        while (yMax + 1 < top && Widen(texels, yMax + 1, x, ref xMin, ref xMax))
            yMax++;

        var middle = Rect.FromEdges(xMin + 1, yMin + 1, xMax, yMax);
        if (middle.Width <= 0 || middle.Height <= 0)
            return default;
        return Rect.FromEdges((middle.XMin - area.XMin) / area.Width, (middle.YMin - area.YMin) / area.Height,
            (middle.XMax - area.XMin) / area.Width, (middle.YMax - area.YMin) / area.Height);

        // Narrows the middle to the run of texels of the kind through the centre's column in a row, or answers that the column is not.
        static bool Widen(T texels, int row, int x, ref int xMin, ref int xMax)
        {
            if (!texels.Holds(x, row))
                return false;
            var (from, to) = (x, x);
            while (from - 1 >= xMin && texels.Holds(from - 1, row))
                from--;
            while (to + 1 <= xMax && texels.Holds(to + 1, row))
                to++;
            (xMin, xMax) = (from, to);
            return true;
        }
    }
}
