using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Limelight.ContentBuilder.Art;

/// <summary>Draws SVG into PNG.</summary>
static class Rasteriser
{
    // The SVG reader keeps static tables that are not safe to fill from several threads; drawing, the slow half, is.
    static readonly Lock ReaderGate = new();

    /// <summary>
    /// The picture at its own size, or scaled about its centre to cover the given one. Null when there is nothing to draw.
    /// </summary>
    public static byte[]? ToPng(XElement document, (int Width, int Height)? size)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OpenSans()];
        FitTexts(document);
        lock (ReaderGate)
            svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        if (svg.Picture is not { CullRect: { Width: >= 1, Height: >= 1 } bounds } picture)
            return null;

        var (width, height) = size ?? ((int)MathF.Round(bounds.Width), (int)MathF.Round(bounds.Height));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(MathF.Max(width / bounds.Width, height / bounds.Height));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture);
        }

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 5));
        return png?.ToArray();
    }

    /// <summary>
    /// Sets a text marked with <c>data-fit</c> smaller where it would be wider than that many units, so that a long title stays
    /// whole on its picture.
    /// </summary>
    static void FitTexts(XElement document)
    {
        foreach (var text in document.Descendants().Where(element => element.Name.LocalName == "text" && element.Attribute("data-fit") is not null))
        {
            var room = float.Parse(text.Attribute("data-fit")!.Value, System.Globalization.CultureInfo.InvariantCulture);
            var size = float.Parse(text.Attribute("font-size")?.Value ?? "16", System.Globalization.CultureInfo.InvariantCulture);
            var weight = int.TryParse(text.Attribute("font-weight")?.Value, out var value) ? value : 400;
            var italic = text.Attribute("font-style")?.Value == "italic";
            var face = new OpenSans().FromFamilyName("", (SKFontStyleWeight)weight, SKFontStyleWidth.Normal,
                italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            using var font = new SKFont(face, size);
            var spacing = float.TryParse(text.Attribute("letter-spacing")?.Value, System.Globalization.CultureInfo.InvariantCulture,
                out var letter) ? letter * text.Value.Length : 0;
            var width = font.MeasureText(text.Value) + spacing;
            if (width > room)
                text.SetAttributeValue("font-size", (size * room / width).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
            text.Attribute("data-fit")!.Remove();
        }
    }

    /// <summary>Answers every font request with the game's typeface, so that a picture does not depend on the installed fonts.</summary>
    sealed class OpenSans : ITypefaceProvider
    {
        static readonly ConcurrentDictionary<string, SKTypeface> Faces = new();

        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
        {
            var weight = (int)fontWeight switch { >= 800 => "ExtraBold", >= 700 => "Bold", >= 600 => "SemiBold", _ => "" };
            var style = weight + (fontStyle == SKFontStyleSlant.Upright ? "" : "Italic");
            return Faces.GetOrAdd(style == "" ? "Regular" : style, name =>
                SKTypeface.FromStream(typeof(Engine.Clock).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")));
        }
    }
}
