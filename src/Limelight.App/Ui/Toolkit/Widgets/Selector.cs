/*
 * Steps through an array of texts with two arrows that wrap at the ends. Piece builds the dots,
 * and Init then supplies the texts, the first index and the callback. Both arrows go through
 * Select, which redraws before it reports the index.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Toolkit;

/// <summary>One of a few texts, chosen with two arrows, over a dot for each.</summary>
public sealed class Selector : Component
{
    readonly List<Image> dotImages = [];
    Label text = null!;
    string[] textArray = [];
    int currentIndex;
    Action<int>? clickSelector;

    /// <summary>
    /// The dots, not the texts, set the range, so Init needs at least one text for each dot.
    /// </summary>
    int maxCount => dotImages.Count;

    /// <param name="textWidth">The least room for the text between the arrows; a selector of dots alone needs little.</param>
    public static Node Piece(int count, float textWidth = 160) => Compose<Selector>(selector => Row(
        IconButton("back", selector.OnClickLeftArrow).Named("Previous"),
        Column(Strong().Centred().Into(out selector.text),
            Row(Repeat(count, _ => new Node("Dot").Size(8).Background(Palette.Unlit, Metrics.Round).Into(selector.dotImages)))
                .Justify(Alignment.Center))
            .Gap(4).MinWidth(textWidth).Grow(),
        IconButton("next", selector.OnClickRightArrow).Named("Next")));

    /// <summary>
    /// Shows the first choice without calling the callback, which hears only of arrow clicks.
    /// </summary>
    public void Init(string[] texts, int index, Action<int>? callback)
    {
        (textArray, currentIndex, clickSelector) = (texts, index, callback);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // An index outside the dots leaves the text and dots as they were.
        if (currentIndex < 0 || currentIndex >= maxCount)
            return;
        text.Text = textArray[currentIndex];
        foreach (var (index, dot) in dotImages.Index())
            dot.Color = index == currentIndex ? Palette.Lime : Palette.Unlit;
    }

    /// <summary>
    /// With three dots, index 0 wraps to 2.
    /// </summary>
    public void OnClickLeftArrow() => Select(currentIndex > 0 ? currentIndex - 1 : maxCount - 1);

    public void OnClickRightArrow() => Select(currentIndex + 1 < maxCount ? currentIndex + 1 : 0);

    void Select(int index)
    {
        currentIndex = index;
        RefreshUI();
        clickSelector?.Invoke(index);
    }
}
