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
        PickScripts(document);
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
            var (weight, italic) = StyleOf(text);
            var face = new OpenSans().FromFamilyName(text.Attribute("font-family")?.Value ?? "", (SKFontStyleWeight)weight,
                SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            using var font = new SKFont(face, size);
            var spacing = float.TryParse(text.Attribute("letter-spacing")?.Value, System.Globalization.CultureInfo.InvariantCulture,
                out var letter) ? letter * text.Value.Length : 0;
            var width = font.MeasureText(text.Value) + spacing;
            if (width > room)
                text.SetAttributeValue("font-size", (size * room / width).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
            text.Attribute("data-fit")!.Remove();
        }
    }

    static (int Weight, bool Italic) StyleOf(XElement text) =>
        (int.TryParse(text.Attribute("font-weight")?.Value, out var value) ? value : 400, text.Attribute("font-style")?.Value == "italic");

    /// <summary>
    /// Gives a text in a script that the game's typeface lacks, such as Korean or Thai, the system's typeface for it, as the game's own
    /// texts fall back. The language of the picture, its <c>lang</c>, picks between the forms of one script.
    /// </summary>
    static void PickScripts(XElement document)
    {
        var language = document.Attribute("lang")?.Value;
        using var latin = new SKFont(new OpenSans().FromFamilyName("", SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright));
        foreach (var text in document.Descendants().Where(element => element.Name.LocalName == "text"))
        {
            var missing = text.Value.EnumerateRunes().FirstOrDefault(rune => !char.IsWhiteSpace(rune.ToString(), 0) && !latin.ContainsGlyph(rune.Value));
            if (missing.Value == 0)
                continue;
            var (weight, italic) = StyleOf(text);
            var style = new SKFontStyle((SKFontStyleWeight)weight, SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            if (SKFontManager.Default.MatchCharacter("Noto Sans", style, language is null ? [] : [language], missing.Value) is not { } face)
                continue;
            // The family is asked for again by name and style, which need not find this face: each is kept as it was found.
            var family = $"{face.FamilyName} {weight}{(italic ? " italic" : "")}";
            OpenSans.SystemFaces.TryAdd(family, face);
            text.SetAttributeValue("font-family", family);
        }
    }

    /// <summary>
    /// Answers every font request with the game's typeface, so that a picture does not depend on the installed fonts, but for the
    /// system's typefaces that a text of another script was given.
    /// </summary>
    sealed class OpenSans : ITypefaceProvider
    {
        static readonly ConcurrentDictionary<string, SKTypeface> Faces = new();
        public static readonly ConcurrentDictionary<string, SKTypeface> SystemFaces = new();

        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
        {
            if (SystemFaces.TryGetValue(fontFamily, out var system))
                return system;
            var weight = (int)fontWeight switch { >= 800 => "ExtraBold", >= 700 => "Bold", >= 600 => "SemiBold", _ => "" };
            var style = weight + (fontStyle == SKFontStyleSlant.Upright ? "" : "Italic");
            return Faces.GetOrAdd(style == "" ? "Regular" : style, name =>
                SKTypeface.FromStream(typeof(Engine.Clock).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")));
        }
    }
}
