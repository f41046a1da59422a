using SkiaSharp;

namespace Limelight.Engine;

public sealed partial class Texture
{
    /// <summary>Reads a PNG, JPEG or WebP file. Null when the bytes are damaged, cut short or no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty || DecodeBitmap(bytes) is not { } bitmap)
            return null;

        // The file's bytes are far fewer than its pixels, and are kept to make them again once they have been let go.
        if (!MayLetGo(bitmap.Width, bitmap.Height))
            return new Texture(bitmap);
        var file = bytes.ToArray();
        return new Texture(bitmap, () => DecodeBitmap(file) ?? NewBitmap(bitmap.Width, bitmap.Height));
    }

    /// <summary>Rasterises an SVG document at <paramref name="scale"/> pixels per unit.</summary>
    public static Texture FromSvg(string text, float scale = 1f) => new VectorArt(text).Rasterise(scale);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    static SKBitmap? DecodeBitmap(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= MaxSize, Height: > 0 and <= MaxSize } info })
            return null;

        var bitmap = new SKBitmap(InfoFor(info.Width, info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        return null;
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = LiveBitmap.Encode(format, quality);
        return data.ToArray();
    }
}
