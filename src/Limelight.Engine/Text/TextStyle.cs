namespace Limelight.Engine;

/// <summary>How a text is set.</summary>
/// <param name="Size">The type size in design units.</param>
/// <param name="Wrap">Whether lines break at the box's width.</param>
/// <param name="Rich">Whether the tags color, size, b and i are obeyed.</param>
/// <param name="LineSpacing">A factor on the typeface's own line height.</param>
/// <param name="MaxLines">Above 0, what does not fit in this many lines of the box's width is replaced by an ellipsis.</param>
public record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Regular,
    bool Italic = false,
    TextAlign Align = TextAlign.Left,
    bool Wrap = false,
    bool Rich = true,
    float LineSpacing = 1f,
    int MaxLines = 0);
