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
        var openings = Tag().Matches(Text).Where(tag => tag.Groups["kind"].Success).DistinctBy(tag => tag.Groups["kind"].Value).ToList();
        var (before, after) = (string.Concat(openings),
            string.Concat(Enumerable.Reverse(openings).Select(tag => $"</{tag.Groups["kind"]}>")));
        var kept = new System.Globalization.StringInfo(Tag().Replace(Text, ""));
        for (var count = kept.LengthInTextElements - 1; ; count--)
        {
            var shortened = before + (count > 0 ? kept.SubstringByTextElements(0, count) : "") + STR_LIMIT_WIDTH_CHAR + after;
            if (count <= 0 || TextLayout.Measure(shortened, Style).X <= width)
                return shortened;
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex("<(?<kind>size|color)=[^>]*>|</?[bi]>|</size>|</color>")]
    private static partial System.Text.RegularExpressions.Regex Tag();
}
