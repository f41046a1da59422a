/*
 * Turns marked-up text into stretches that each have one format. Split and Strip share the Tag
 * pattern, so the stretches joined together equal the stripped text. Split keeps the tags that are
 * open and folds Apply over them, starting from the plain format, for each stretch.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Limelight.Engine;

/// <summary>The markup of texts: color, size, b and i tags. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    const float LargestSize = 512;

    /// <summary>How a stretch of text looks.</summary>
    internal readonly record struct Format(Color Color, float Size, FontWeight Weight, bool Italic);

    [GeneratedRegex("""<(?:(?<close>/)(?<name>color|size|b|i)|(?<name>b|i)|(?<name>color|size)="?(?<value>[^<>"]+)"?)>""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => text.Contains('<') ? Tag.Replace(text, "") : text;

    internal static IEnumerable<(string Text, Format Format)> Split(string text, Format plain)
    {
        var open = new List<Match>();
        var position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            // Stretches may be empty, as when a text begins with a tag, and the caller has to skip
            // them.
            yield return (text[position..tag.Index], open.Aggregate(plain, Apply));
            position = tag.Index + tag.Length;
            if (!tag.Groups["close"].Success)
                open.Add(tag);
            else if (open.FindLastIndex(other => NameOf(other) == NameOf(tag)) is >= 0 and var index)
                open.RemoveAt(index);
        }
        yield return (text[position..], open.Aggregate(plain, Apply));
    }

    static string NameOf(Match tag) => tag.Groups["name"].Value.ToLowerInvariant();

    /// <summary>
    /// Formats build on the enclosing ones: b within bold gives ExtraBold, and a size of 50% inside
    /// another 50% turns 40 into 10. A value that does not parse leaves the format as it was,
    /// though the tag still vanishes from the text.
    /// </summary>
    static Format Apply(Format format, Match tag)
    {
        var value = tag.Groups["value"].Value.Trim();
        return NameOf(tag) switch
        {
            "b" => format with { Weight = format.Weight >= FontWeight.Bold ? FontWeight.ExtraBold : FontWeight.Bold },
            "i" => format with { Italic = true },
            "color" when Color.TryParse(value, out var color) => format with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                format with { Size = MathF.Min(value.EndsWith('%') ? format.Size * size / 100 : size, LargestSize) },
            _ => format,
        };
    }
}
