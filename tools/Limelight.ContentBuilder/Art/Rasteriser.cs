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
    /// whole on its picture. One also marked <c>data-wrap</c> first breaks into two lines that many units apart, at the space that
    /// leaves the longer line shortest; the picture's texts marked <c>data-wrapped-y</c> then move there, to make room for it.
    /// </summary>
    static void FitTexts(XElement document)
    {
        var wrapped = false;
        foreach (var text in document.Descendants().Where(element => element.Name.LocalName == "text" && element.Attribute("data-fit") is not null))
        {
            var room = float.Parse(text.Attribute("data-fit")!.Value, System.Globalization.CultureInfo.InvariantCulture);
            var size = Number(text, "font-size", 16);
            using var font = FontOf(text, size);
            var spacing = Number(text, "letter-spacing");
            float Width(string line) => font.MeasureText(line) + spacing * line.Length;

            if (text.Attribute("data-lines") is { } most)
            {
                WrapParagraph(text, room, int.Parse(most.Value, System.Globalization.CultureInfo.InvariantCulture), size, spacing);
                continue;
            }
            var lines = new[] { text.Value };
            if (Width(text.Value) > room && text.Attribute("data-wrap") is not null && text.Value.Contains(' '))
            {
                lines = Enumerable.Range(0, text.Value.Length).Where(at => text.Value[at] == ' ')
                    .Select(at => new[] { text.Value[..at], text.Value[(at + 1)..] })
                    .MinBy(pair => pair.Max(Width))!;
                var x = text.Attribute("x")?.Value ?? "0";
                var line = text.Attribute("data-wrap")!.Value;
                text.ReplaceNodes(
                    new XElement(text.Name.Namespace + "tspan", new XAttribute("x", x), lines[0]),
                    new XElement(text.Name.Namespace + "tspan", new XAttribute("x", x), new XAttribute("dy", line), lines[1]));
                wrapped = true;
            }
            var widest = lines.Max(Width);
            if (widest > room)
                text.SetAttributeValue("font-size", (size * room / widest).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
            text.Attribute("data-fit")!.Remove();
            text.Attribute("data-wrap")?.Remove();
        }
        foreach (var text in document.Descendants().Where(element => element.Attribute("data-wrapped-y") is not null).ToList())
        {
            if (wrapped)
                text.SetAttributeValue("y", text.Attribute("data-wrapped-y")!.Value);
            text.Attribute("data-wrapped-y")!.Remove();
        }
    }

    /// <summary>
    /// Breaks a paragraph marked <c>data-lines</c> into lines no wider than the room, <c>data-line-height</c> units apart: between
    /// words, or between any two letters in a script that writes no spaces, but before a closing mark. Where it would take more lines than it may, it is set
    /// smaller until it fits.
    /// </summary>
    static void WrapParagraph(XElement text, float room, int most, float size, float spacing)
    {
        var words = text.Value.Contains(' ') ? text.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [.. text.Value.EnumerateRunes().Select(rune => rune.ToString())];
        var joiner = text.Value.Contains(' ') ? " " : "";
        List<string> lines;
        for (; ; size *= 0.92f)
        {
            using var font = FontOf(text, size);
            float Width(string line) => font.MeasureText(line) + spacing * line.Length;
            lines = [];
            foreach (var word in words)
            {
                // A closing mark stays at the end of its line rather than open the next.
                if (lines.Count > 0 && (Width(lines[^1] + joiner + word) <= room || (joiner == "" && ClosingMarks.Contains(word))))
                    lines[^1] += joiner + word;
                else
                    lines.Add(word);
            }
            if ((lines.Count <= most && lines.All(line => Width(line) <= room)) || size < 8)
                break;
        }
        var x = text.Attribute("x")?.Value ?? "0";
        var height = float.Parse(text.Attribute("data-line-height")?.Value ?? "0", System.Globalization.CultureInfo.InvariantCulture);
        var step = (height * size / Number(text, "font-size", 16)).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        text.ReplaceNodes(lines.Select((line, index) => new XElement(text.Name.Namespace + "tspan", new XAttribute("x", x),
            new XAttribute("dy", index == 0 ? "0" : step), line)));
        text.SetAttributeValue("font-size", size.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        foreach (var mark in (string[])["data-fit", "data-lines", "data-line-height"])
            text.Attribute(mark)?.Remove();
    }

    const string ClosingMarks = "。，、：；！？）」』,.:;!?)";

    static SKFont FontOf(XElement text, float size)
    {
        var (weight, italic) = StyleOf(text);
        var face = new OpenSans().FromFamilyName(text.Attribute("font-family")?.Value ?? "", (SKFontStyleWeight)weight,
            SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        return new SKFont(face, size);
    }

    static float Number(XElement element, string attribute, float otherwise = 0) =>
        float.TryParse(element.Attribute(attribute)?.Value, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : otherwise;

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
