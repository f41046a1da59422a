/*
 * Supplies typefaces to both the text typesetter and the SVG renderer through one cache. Each
 * entry point reduces its request to a weight number and an italic flag for Face, which picks one
 * of four weights; the family name asked for is ignored. Load reads a face from the assembly's
 * resources when it is first needed.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;
using Topten.RichTextKit;

namespace Limelight.Engine;

/// <summary>The embedded faces of Open Sans, for texts and for lettering in SVG. Other scripts fall back to the system's fonts.</summary>
sealed class Fonts : FontMapper, ITypefaceProvider
{
    readonly ConcurrentDictionary<(FontWeight Weight, bool Italic), SKTypeface> faces = new();

    public static Fonts Instance { get; } = new();

    public static int ToNumber(FontWeight weight) => weight switch
    {
        FontWeight.SemiBold => 600,
        FontWeight.Bold => 700,
        FontWeight.ExtraBold => 800,
        _ => 400,
    };

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Face(style.FontWeight, style.FontItalic);

    public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        Face((int)weight, slant != SKFontStyleSlant.Upright);

    /// <summary>
    /// Weights between the steps round down: 650 gives SemiBold, 500 gives Regular and 900 gives
    /// ExtraBold.
    /// </summary>
    SKTypeface Face(int number, bool italic)
    {
        var weight = number switch
        {
            >= 800 => FontWeight.ExtraBold,
            >= 700 => FontWeight.Bold,
            >= 600 => FontWeight.SemiBold,
            _ => FontWeight.Regular,
        };
        return faces.GetOrAdd((weight, italic), Load);
    }

    static SKTypeface Load((FontWeight Weight, bool Italic) face)
    {
        // The enum's member names are part of the resource names, so renaming one breaks loading:
        // Bold italic is read from OpenSans-BoldItalic.ttf. Regular italic is the exception, named
        // Italic alone.
        var name = face switch
        {
            (FontWeight.Regular, true) => "Italic",
            (var weight, true) => $"{weight}Italic",
            (var weight, false) => $"{weight}",
        };
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
