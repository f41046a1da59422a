using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Look;

/// <summary>The shared pieces that layouts are made of. They are in scope everywhere; docs/layouts.md shows how they go together.</summary>
public static partial class Pieces
{
    const float SmallestText = 14;

    /// <summary>Scores and the few words that fill a screen.</summary>
    public static Node Headline(Words words = default) => Typeset(words, new(44, FontWeight.ExtraBold, Italic: true));

    public static Node TitleText(Words words = default) => Typeset(words, new(28, FontWeight.ExtraBold, Italic: true));

    /// <summary>The name of a song, a card or a section.</summary>
    public static Node Heading(Words words = default) => Typeset(words, new(22, FontWeight.ExtraBold, Italic: true));

    /// <summary>One line that matters: a name, an amount.</summary>
    public static Node Strong(Words words = default) => Typeset(words, new(18, FontWeight.SemiBold));

    /// <summary>Running text, which breaks into lines.</summary>
    public static Node Paragraph(Words words = default) => Typeset(words, new(18, Wrap: true));

    /// <summary>One small line in the secondary colour.</summary>
    public static Node Caption(Words words = default) => Typeset(words, new(15, FontWeight.SemiBold)).Tint(Palette.Muted);

    /// <summary>A word on a coloured pill: NEW, a level, a bonus.</summary>
    public static Node Chip(Words words, Color color) =>
        Row(Typeset(words, new(SmallestText, FontWeight.ExtraBold, Italic: true)).Tint(Palette.Night))
            .Named("Chip").Justify(Alignment.Center).Pad(10, 1).Background(color, Metrics.Round).AlignSelf(Alignment.Center);

    /// <summary>A caption over a value: "Best score" and the score.</summary>
    public static Node Figure(Words caption, Node value) => Column(Caption(caption), value).Gap(0);

    static Node Typeset(Words words, TextStyle style)
    {
        var smallest = MathF.Max(SmallestText, style.Size * 0.6f);
        var node = new Node("Label").Add<Label>(label => (label.Style, label.MinFontSize, label.Text) = (style, smallest, words.Literal));
        return words.Code is { } code ? node.Add<LocaleText>(text => (text.target, text.localeCode) = (node.Get<Label>(), code)) : node;
    }
}
