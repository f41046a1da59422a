using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Limelight.Engine;

/// <summary>
/// An SVG document. Only its root element is read until somebody wants pixels; then it is read once, and only its drawing is kept:
/// the parsed document and its models are never read again, and the rasters that can be made again would hold them for as long as
/// they live. One kept for later rasters is read once for all of them.
/// </summary>
public sealed class VectorArt
{
    const float LongestSide = 4096;

    readonly string text;
    SKPicture? drawing;

    public VectorArt(string text)
    {
        this.text = text;
        using var reader = XmlReader.Create(new StringReader(text.TrimStart()), new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        Size = (Numbers(reader["width"]), Numbers(reader["height"]), Numbers(reader["viewBox"])) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new FormatException("An SVG picture needs a width and a height, or a viewBox."),
        };
        if (Numbers(reader["data-border"]) is [var left, var bottom, var right, var top])
            Border = new(left, bottom, right, top);
        if (Numbers(reader["data-largest"]) is [> 0 and var largest])
            Largest = MathF.Min(largest, LongestSide);
    }

    public Vector2 Size { get; }

    /// <summary>The slicing borders given by the root's <c>data-border="left bottom right top"</c>.</summary>
    public Vector4 Border { get; }

    /// <summary>
    /// The most pixels of a raster's longest side, given by the root's <c>data-largest</c>: a soft picture, such as a glow, is drawn
    /// stretched beyond it with no loss that shows, and is rasterised and sent to the graphics card in a fraction of the time.
    /// </summary>
    public float Largest { get; } = LongestSide;

    /// <summary>Whether the picture has been read: a raster then reads nothing more.</summary>
    public bool IsRead => drawing is not null;

    /// <summary>
    /// Reads the picture now, rather than at its first raster. Reading leaves much garbage behind (the play's sheet some 30 MB), which a
    /// caller may collect before it rasterises, so that the garbage and the pixels are not in memory together.
    /// </summary>
    public void Read() => drawing ??= Draw();

    public Texture Rasterise(float scale)
    {
        var pixels = Size * MathF.Min(scale, Largest / MathF.Max(Size.X, Size.Y));
        var (width, height) = (Math.Max(MathX.RoundToInt(pixels.X), 1), Math.Max(MathX.RoundToInt(pixels.Y), 1));
        var picture = drawing ??= Draw();
        return Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture);
        }, canRepaint: true);
    }

    /// <summary>
    /// Empties the drawing library's caches. The library keeps what a picture's filters made, such as the blurs of a glow, for as long as
    /// the picture lives, and one kept for later rasters lives for good: the play's atlas alone would leave about 14 MB.
    /// </summary>
    public static void ForgetFilterResults() => SKGraphics.PurgeAllCaches();

    /// <summary>Reads and draws a picture, and keeps nothing of it.</summary>
    internal static void Sketch(string text)
    {
        using var svg = new VectorArt(text).Parse();
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        if (svg.Picture is { } picture)
            canvas.DrawPicture(picture);
    }

    // The drawing outlives the document that made it, which is left to the collector undisposed: disposing it would dispose the drawing.
    SKPicture Draw() => Parse().Picture ?? throw new FormatException("The SVG picture cannot be read.");

    SKSvg Parse()
    {
        DrawingLibraries.WaitUntilLoaded();
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, Fonts.Instance);
        svg.FromSvg(text.TrimStart());
        return svg;
    }

    static float[] Numbers(string? attribute)
    {
        var words = (attribute ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }
        return numbers;
    }
}
