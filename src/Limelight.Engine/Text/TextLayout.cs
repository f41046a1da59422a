using SkiaSharp;
using Topten.RichTextKit;

namespace Limelight.Engine;

/// <summary>
/// A shaped and wrapped text. Its coordinates are design units from the top-left corner of its box, y up, so the text lies below
/// zero. The box is <c>maxWidth</c> wide, or as wide as the text when that is not a positive, finite number.
/// </summary>
public sealed class TextLayout : IDisposable
{
    // Keeps a text from wrapping in a box that was sized from its own measured width.
    const float WidthSlack = 0.05f;

    // Room around the measured box for italic overhang and tall accents, as parts of the type size.
    const float SidePadding = 0.3f;
    const float EndPadding = 0.15f;
    const float LongestSide = 4096;

    // Korean breaks lines between its words, as Latin does, though the line breaker would break between any two syllables and
    // between a syllable and the digit or letter beside it ("8곡으로"). A word joiner, which takes no room, goes between a Hangul
    // letter and whatever stands next to it in the same word; a word wider than the line still breaks.
    const char WordJoiner = '\u2060';

    static readonly TextPaintOptions painting =
        new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, SubpixelPositioning = true };

    readonly TextBlock block;
    readonly TextStyle style;
    readonly float blockX;
    readonly Rect ink;
    readonly List<int> joiners = [];
    RasterCache? rasters;
    float largestSize;
    int blockLength;

    public TextLayout(string text, TextStyle style, float maxWidth, Color color)
    {
        DrawingLibraries.WaitUntilLoaded();
        block = new() { FontMapper = Fonts.Instance };
        this.style = style;
        var hasBox = maxWidth > 0 && maxWidth < 1e6f;
        var breaksLines = hasBox && (style.Wrap || style.MaxLines > 0);
        block.MaxWidth = breaksLines ? maxWidth + WidthSlack : null;
        (block.Alignment, var alignment) = style.Align switch
        {
            TextAlign.Center => (TextAlignment.Center, 0.5f),
            TextAlign.Right => (TextAlignment.Right, 1f),
            _ => (TextAlignment.Left, 0f),
        };
        AddText(text.ReplaceLineEndings("\n"), new(color, MathF.Max(style.Size, 1), style.Weight, style.Italic));
        // The line limit is laid on only where the text needs more lines: the typesetter counts a text that fills its last line
        // exactly as cut, and would have it shrink to fit a line less.
        if (style.MaxLines > 0 && block.LineCount > style.MaxLines)
            block.MaxLines = style.MaxLines;

        Size = new(IsEmpty ? 0 : block.MeasuredWidth, block.MeasuredHeight);
        var left = hasBox ? alignment * (maxWidth - Size.X) : 0;
        blockX = breaksLines ? 0 : left;
        var padding = new Vector2(SidePadding, EndPadding + MathF.Max(0, 1 - LineSpacing)) * largestSize;
        ink = new Rect(new Vector2(left, -Size.Y) - padding, Size + 2 * padding);
    }

    /// <summary>The room that the text takes. An empty text is one line high.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether an ellipsis stands for text that did not fit.</summary>
    public bool Truncated => block.Truncated;

    public int LineCount => block.LineCount;

    /// <summary>The type size that the text was set in.</summary>
    public float FontSize => style.Size;

    public bool IsEmpty { get; private set; }

    float LineSpacing => style.LineSpacing > 0 ? style.LineSpacing : 1;

    public static Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        new TextLayout(text, style, maxWidth, Color.White).Size;

    /// <summary>The text's picture for the given scale, and where it lies. At the screen's scale its edges are whole pixels.</summary>
    public Texture Resolve(float pixelsPerUnit, out Rect bounds)
    {
        var texture = (rasters ??= new(Rasterise)).Get(pixelsPerUnit, out var scale);
        scale = Limit(scale);
        var pixels = InkPixels(scale);
        bounds = new Rect(pixels.Min / scale, pixels.Size / scale);
        return texture;
    }

    /// <summary>The caret before the character at <paramref name="index"/> of the text without its tags: no width, one line high.</summary>
    public Rect CaretRect(int index)
    {
        var length = block.CodePointToCharacterIndex(block.Length);
        var codePoint = IsEmpty ? 0 : block.CharacterToCodePointIndex(Math.Clamp(ToBlockIndex(index), 0, length));
        var caret = block.GetCaretInfo(new CaretPosition(codePoint));
        if (caret.IsNone)
            return new Rect(ink.Center.X, -Size.Y, 0, Size.Y);
        return new Rect(blockX + caret.CaretXCoord, -caret.CaretRectangle.Bottom, 0, caret.CaretRectangle.Height);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int HitTest(Vector2 point)
    {
        var hit = block.HitTest(point.X - blockX, -point.Y);
        return IsEmpty || hit.ClosestCodePointIndex < 0 ? 0 : FromBlockIndex(block.CodePointToCharacterIndex(hit.ClosestCodePointIndex));
    }

    public void Dispose() => rasters?.Clear();

    static bool StartsRightToLeft(string text) =>
        text.FirstOrDefault(char.IsLetter) is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC');

    void AddText(string text, RichText.Format plain)
    {
        var hasTags = style.Rich && text.Contains('<');
        var words = hasTags ? RichText.Strip(text) : text;
        IsEmpty = words.Length == 0;
        block.BaseDirection = StartsRightToLeft(words) ? TextDirection.RTL : TextDirection.LTR;
        if (IsEmpty || !hasTags)
        {
            AddRun(IsEmpty ? "\u200B" : text, plain);
            return;
        }

        foreach (var (run, format) in RichText.Split(text, plain))
        {
            if (run.Length > 0)
                AddRun(run, format);
        }
    }

    static bool IsHangul(char letter) =>
        letter is (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F') or (>= '\uA960' and <= '\uA97F')
            or (>= '\uAC00' and <= '\uD7FF');

    static bool InWord(char letter) => !char.IsWhiteSpace(letter) && letter is not ('\u200B' or '\u00AD');

    // Where the caret stands in the block, whose text holds the joiners, for an index of the text without them.
    int ToBlockIndex(int index) => index + joiners.Count(joiner => joiner - joiners.IndexOf(joiner) <= index);

    int FromBlockIndex(int index) => index - joiners.Count(joiner => joiner < index);

    string JoinKoreanWords(string text)
    {
        if (!text.Any(IsHangul))
            return text;
        var joined = new System.Text.StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && (IsHangul(text[i - 1]) || IsHangul(text[i])) && InWord(text[i - 1]) && InWord(text[i]))
            {
                joiners.Add(blockLength + joined.Length);
                joined.Append(WordJoiner);
            }
            joined.Append(text[i]);
        }
        return joined.ToString();
    }

    void AddRun(string text, RichText.Format format)
    {
        largestSize = MathF.Max(largestSize, format.Size);
        text = JoinKoreanWords(text);
        blockLength += text.Length;
        block.AddText(text, new Style
        {
            FontSize = format.Size,
            FontWeight = Fonts.ToNumber(format.Weight),
            FontItalic = format.Italic,
            TextColor = format.Color.ToSkia(),
            LineHeight = LineSpacing,
        });
    }

    float Limit(float scale) => MathF.Min(scale, LongestSide / MathF.Max(ink.Width, ink.Height));

    Rect InkPixels(float scale) => Rect.FromEdges(
        MathF.Floor(ink.XMin * scale), MathF.Floor(ink.YMin * scale), MathF.Ceiling(ink.XMax * scale), MathF.Ceiling(ink.YMax * scale));

    Texture Rasterise(float scale)
    {
        scale = Limit(scale);
        var pixels = InkPixels(scale);
        return Texture.Paint((int)pixels.Width, (int)pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.XMin, pixels.YMax);
            canvas.Scale(scale);
            block.Paint(canvas, new SKPoint(blockX, 0), painting);
        }, canRepaint: true);
    }
}
