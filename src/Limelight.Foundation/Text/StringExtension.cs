/*
 * Reshapes text for paths, addresses, display and logs, and reads typed values from decoded JSON
 * or separated lists. OneLineNameConvert picks the place to break a name and leaves the filling of
 * lines to JoinInLines. FormatJson and the brace and bracket helpers all indent through
 * AppendIndent; the helpers keep the depth in a counter that the caller owns and passes by
 * reference. ToArray wraps a parser's failure in ToArrayFailedException, which tells which piece
 * was at fault.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Limelight.Foundation;

/// <summary>Text helpers: number formats, validation of what players type, small transformations and typed reads.</summary>
public static partial class StringExtension
{
    public delegate T ToValue<out T>(string text);

    public sealed class ToArrayFailedException(int index, string split, string str, Exception except)
        : Exception($"INDEX:{index}, SPLIT:{split}, STR:{str},\nEXCEPT:{except}", except)
    {
        public int Index { get; } = index;
        public string Split { get; } = split;
        public string Str { get; } = str;
        public Exception Except { get; } = except;

        /// <summary>
        /// Leaves out the stack trace of this exception; the message already holds the index, the
        /// piece, the whole text and the inner exception.
        /// </summary>
        public override string ToString() => Message;
    }

    const int IndentWidth = 4;

    // A word, with any parenthesis that it opens.
    static readonly Regex nameToken = new(@"[^ (]*\([^)]*\)|[^ ]+");

    public static string NormalizePath(this string? path, bool isDir)
    {
        // A rooted path replaces the current directory in Combine, a relative one is appended to
        // it, and null gives the directory itself.
        path = Path.Combine(Directory.GetCurrentDirectory(), path ?? "").Replace('\\', '/');
        return isDir && !path.EndsWith('/') ? path + "/" : path;
    }

    /// <summary>The text without its spaces.</summary>
    public static string RemoveInPlaceCharArray(this string input) => string.Concat(input.Where(c => !IsSpace(c)));

    /// <summary>Strips one pair of <paramref name="token"/> from around the text.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? TrimChar(this string? text, char token) =>
        text is [var first, .., var last] && first == token && last == token ? text[1..^1] : text;

    public static string ToReverse(this string text) => string.Concat(text.Reverse());

    /// <summary>What is left of a price without its number.</summary>
    public static string ToCurrenySymbol(this string text) =>
        string.Concat(text.Where(c => !char.IsDigit(c) && c is not ('-' or ',' or '.')));

    public static string EscapeURL(this string? text) => Uri.EscapeDataString(text ?? "");

    public static byte[] Utf16ToUtf8(this string text) => Encoding.UTF8.GetBytes(text);

    public static string GetUnicodeString(this string text) => string.Concat(text.Select(c => $"\\u{(int)c:x4}"));

    /// <summary>Breaks a name into about <paramref name="lineCount"/> lines: at commas, else at parentheses, else at blanks.</summary>
    public static string OneLineNameConvert(this string name, int lineCount)
    {
        // The average line length to aim for: 24 characters on 2 lines give 12. Dividing as float
        // means that a lineCount of 0 does not throw.
        float width = (float)name.Length / lineCount;
        if (name.Contains(", "))
        {
            string[] parts = name.Split(',', StringSplitOptions.TrimEntries);
            // With a single comma the break goes right behind it, whatever the width; longer lists
            // are filled by width.
            return parts.Length == 2 ? name.Replace(",", ",\n") : JoinInLines(parts, ", ", width);
        }
        if (name.Contains(" ("))
        {
            // A single parenthesis starts the second line, again without regard to width.
            if (name.Count(c => c == '(') == 1) return name.Replace("(", "\n(");
            // The pattern keeps a parenthesis with blanks inside as one part, so no break can fall
            // within it.
            return JoinInLines([.. nameToken.Matches(name).Select(token => token.Value)], " ", width);
        }
        return JoinInLines(name.Split(' '), " ", width);
    }

    static string JoinInLines(string[] parts, string separator, float width)
    {
        var text = new StringBuilder();
        int lineWidth = 0;
        // The last part stays out of the loop so that neither separator nor line break follows it.
        // This needs at least one part, which the callers ensure.
        foreach (string part in parts[..^1])
        {
            text.Append(part).Append(separator);
            lineWidth += part.Length + separator.Length;
            // The break follows the part that exceeds the width, so a line may be longer than it:
            // "aa bb cc" at width 4 breaks after "bb".
            if (lineWidth <= width) continue;
            text.Append('\n');
            lineWidth = part.Length + separator.Length;
        }
        return text.Append(parts[^1]).ToString();
    }

    /// <summary>Indents compact JSON for a log.</summary>
    public static string FormatJson(this string json)
    {
        var text = new StringBuilder();
        int indent = 0;
        bool quoted = false, escaped = false;
        foreach (char c in json)
        {
            // Braces, commas and colons inside a string must not be formatted, so an unescaped
            // quote toggles the state. This reads the flag left by the previous character and has
            // to stay ahead of the next line.
            if (c == '"' && !escaped) quoted = !quoted;
            // A backslash that is itself escaped clears the flag, so the quote after two
            // backslashes still closes the string.
            escaped = c == '\\' && !escaped;

            if (quoted) text.Append(c);
            else if (c is '{' or '[') text.Append(c).AppendLine().AppendIndent(++indent);
            else if (c is '}' or ']') text.AppendLine().AppendIndent(--indent).Append(c);
            else if (c == ',') text.Append(c).AppendLine().AppendIndent(indent);
            else if (c == ':') text.Append(": ");
            else text.Append(c);
        }
        return text.ToString();
    }

    /// <summary>
    /// A negative depth counts as 0, so surplus closing brackets do not make Append throw. Depth 2
    /// gives 8 blanks.
    /// </summary>
    public static StringBuilder AppendIndent(this StringBuilder builder, int indent) =>
        builder.Append(' ', Math.Max(0, indent) * IndentWidth);

    public static StringBuilder AppendIndentText(this StringBuilder builder, int indent, string text) =>
        builder.AppendIndent(indent).Append(text);

    /// <summary>
    /// Writes at the current depth and increases it afterwards, while the closing methods decrease
    /// it first, so a pair lines up when both get the same counter.
    /// </summary>
    public static StringBuilder AppendOpenBrace(this StringBuilder builder, ref int indent) => builder.AppendIndentText(indent++, "{");

    public static StringBuilder AppendOpenArray(this StringBuilder builder, ref int indent) => builder.AppendIndentText(indent++, "[");

    public static StringBuilder AppendCloseBrace(this StringBuilder builder, ref int indent) => builder.AppendIndentText(--indent, "}");

    public static StringBuilder AppendCloseArray(this StringBuilder builder, ref int indent) => builder.AppendIndentText(--indent, "]");

    /// <summary>A member of a decoded JSON object, or the default with the reason in <paramref name="log"/>.</summary>
    public static T? Parse<T>(this IReadOnlyDictionary<string, object?> json, string key, out string log)
    {
        if (!json.TryGetValue(key, out object? value))
        {
            log = "is invalid key";
            return default;
        }
        var converted = SystemExtension.ChangeType<T>(value);
        // Only a T that can be null reaches "is null"; for a plain value type such as int the log
        // is empty here.
        log = converted is null ? "is null" : "";
        return converted;
    }

    /// <summary>Splits the text, keeping empty pieces, and parses each piece.</summary>
    public static T[] ToArray<T>(this string? text, ToValue<T> parser, params char[] separators)
    {
        // Null text gives an empty array, but empty text gives one empty piece that the parser has
        // to accept. Without separators Split cuts at white space.
        string[] pieces = text?.Split(separators) ?? [];
        var values = new T[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            try
            {
                values[i] = parser(pieces[i]);
            }
            catch (Exception e)
            {
                // The first failing piece ends the whole call, and the values parsed before it are
                // not returned.
                throw new ToArrayFailedException(i, pieces[i], text!, e);
            }
        }
        return values;
    }
}
