namespace Limelight.Ui.Toolkit;

/// <summary>A label that can shorten a text that is too wide to what fits and "..", keeping its first size and colour tags.</summary>
public sealed partial class TextExt : Label
{
    public const string STR_LIMIT_WIDTH_CHAR = "..";

    public bool showLimit;

    /// <summary>The text as it shows at the label's present width.</summary>
    public string editText => TextToDraw(Transform.Width);

    protected override string TextToDraw(float width)
    {
        if (!showLimit || PreferredWidth <= width)
            return Text;
        var (source, addText) = TakeOpeningTags(Text);
        var kept = new System.Globalization.StringInfo(source);
        for (var count = kept.LengthInTextElements; ; count--)
        {
            var shortened = Wrap((count > 0 ? kept.SubstringByTextElements(0, count) : "") + STR_LIMIT_WIDTH_CHAR, addText);
            if (count <= 0 || TextLayout.Measure(shortened, Style).X <= width)
                return shortened;
        }
    }

    /// <summary>
    /// Bold, italic and closing tags go; the first size tag and the first colour tag come out, earliest first. Later openings
    /// stay in the text.
    /// </summary>
    static (string Source, string[] AddText) TakeOpeningTags(string text)
    {
        var source = Dropped().Replace(text, "");
        string[] kinds = ["<size=", "<color="];
        var present = kinds.Where(kind => source.Contains(kind, StringComparison.Ordinal))
            .OrderBy(kind => source.IndexOf(kind, StringComparison.Ordinal)).ToArray();
        var addText = new[] { "", "" };
        for (var i = 0; i < present.Length; i++)
        {
            var start = source.IndexOf(present[i], StringComparison.Ordinal);
            var end = source.IndexOf('>', start);
            var length = (end < 0 ? source.Length : end + 1) - start;
            addText[i] = source.Substring(start, length);
            source = source.Remove(start, length);
        }
        return (source, addText);
    }

    static string Wrap(string text, string[] addText)
    {
        for (var i = addText.Length - 1; i >= 0; i--)
        {
            if (addText[i].Contains("<color=", StringComparison.Ordinal))
                text = addText[i] + text + "</color>";
            else if (addText[i].Contains("<size=", StringComparison.Ordinal))
                text = addText[i] + text + "</size>";
        }
        return text;
    }

    [System.Text.RegularExpressions.GeneratedRegex("</?[bi]>|</size>|</color>")]
    private static partial System.Text.RegularExpressions.Regex Dropped();
}
