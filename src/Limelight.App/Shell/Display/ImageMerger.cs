/*
 * Works on pixel arrays stored row after row, turning a rectangle's corner and a row number into a
 * flat index on each side. The caller keeps the rectangle inside both images, since nothing is
 * clipped: a row that passes the image's width runs on into the next one. The destination array is
 * changed in place.
 */
namespace Limelight.Shell;

/// <summary>Copies or blends a rectangle of one pixel array into another, which it returns.</summary>
public static class ImageMerger
{
    /// <summary>
    /// One 255th, which turns an alpha of 0 to 255 into a share of 0 to 1.
    /// </summary>
    const float PerAlphaStep = 0.003921569f;

    public static Color32[] SetPixels32_src32(
        Color32[] colors, int colorsWidth, int x, int y, int w, int h, Color32[] colors_src, int src_x, int src_y, int src_w)
    {
        for (var row = 0; row < h; row++)
            Array.Copy(colors_src, (src_y + row) * src_w + src_x, colors, (y + row) * colorsWidth + x, w);
        return colors;
    }

    public static Color32[] SetPixels32_src24(
        Color32[] colors, int colorsWidth, int x, int y, int w, int h, Color32[] colors_src, int src_x, int src_y, int src_w) =>
        SetPixels32_src32(colors, colorsWidth, x, y, w, h, colors_src, src_x, src_y, src_w);

    /// <summary>Lays the source over the destination, which becomes opaque.</summary>
    public static Color32[] SetPixels32_AlphaBlending_src32_NoDestAlpha(
        Color32[] colors, int colorsWidth, int x, int y, int w, int h, Color32[] colors_src, int src_x, int src_y, int src_w)
    {
        for (var row = 0; row < h; row++)
        {
            var source = colors_src.AsSpan((src_y + row) * src_w + src_x, w);
            var target = colors.AsSpan((y + row) * colorsWidth + x, w);
            for (var i = 0; i < w; i++)
                target[i] = Blend(source[i], target[i]);
        }
        return colors;
    }

    static Color32 Blend(Color32 over, Color32 under)
    {
        var share = over.A * PerAlphaStep;
        return new(Mix(over.R, under.R), Mix(over.G, under.G), Mix(over.B, under.B), byte.MaxValue);

        // The cast drops the fraction: 200 over 100 at alpha 128 has a share of about 0.502 and
        // gives 150.
        byte Mix(byte top, byte bottom) => (byte)(share * top + (1 - share) * bottom);
    }
}
