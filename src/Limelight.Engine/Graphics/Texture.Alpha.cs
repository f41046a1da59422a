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
}
