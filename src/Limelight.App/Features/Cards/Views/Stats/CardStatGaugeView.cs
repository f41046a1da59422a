using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>A stat as a bar, with a second bar under it for the value after a rise, a tail and a glowing decoration.</summary>
public sealed class CardStatGaugeView : View
{
    Image gaugeFrame = null!, riseBar = null!;
    SceneObject tail = null!;
    Animation decoration = null!;
    [NonSerialized] bool isTail, isDecoration;

    public float Value
    {
        get => gaugeFrame.FillAmount;
        set => gaugeFrame.FillAmount = value;
    }

    public Image RiseBar => riseBar;

    /// <summary>With a rise, the rise bar shows the new value and the bar the old one, unless the old one is below 1.</summary>
    public void ApplyGauge(int max, int current, int delta)
    {
        if (max <= 0 || current <= 0)
            return;
        if (delta <= 0)
        {
            Value = (float)current / max;
            return;
        }
        riseBar.FillAmount = (float)current / max;
        if (current - delta >= 1)
            Value = (float)(current - delta) / max;
    }

    /// <param name="backColor">The well that the bar fills.</param>
    public void ApplyColor(Color32 backColor, Color32 riseColor, Color32 barColor)
    {
        gaugeFrame.Transform.Parent?.SceneObject.GetComponent<Image>()?.Color = backColor;
        riseBar.Color = riseColor;
        gaugeFrame.Color = barColor;
    }

    public void ShowTail()
    {
        if (!isTail)
            tail.SetActive(isTail = true);
    }

    public void HideTail()
    {
        if (isTail)
            tail.SetActive(isTail = false);
    }

    public void PlayDecoration(bool isRewind)
    {
        isDecoration = true;
        decoration.SceneObject.SetActive(true);
        if (isRewind)
            decoration.Rewind();
        decoration.Play();
    }

    public void StopDecoration()
    {
        isDecoration = false;
        decoration.Stop();
        decoration.SceneObject.SetActive(false);
    }

    public void Clear()
    {
        (Value, riseBar.FillAmount) = (0, 0);
        isTail = true;
        HideTail();
        StopDecoration();
    }

    public bool IsDecorating => isDecoration;

    // One well holds both fills, the rise under the bar, so that nothing of the well's shade lies over the rise.
    public static Node Piece(Color bar) => Compose<CardStatGaugeView>(view => Box(
            Box(new Node("Rise").Background(Palette.Lime.WithAlpha(0.55f), Metrics.Round).Fill().Into(out view.riseBar),
                    new Node("Fill").Background(bar, Metrics.Round).Fill().Into(out view.gaugeFrame))
                .Named("Bar").Fill().Background(Palette.Well, Metrics.Round).Edge(Palette.Edge),
            Art("system/glow", 24, 24).Named("Tail").Tint(bar).Additive().At(Anchor.Right).Hidden().Into(out view.tail),
            Box(Art("cards/shine", 60, 14).Named("Sweep").Additive()).Fill().Masked().Named("Decoration").Hidden()
                .Clips(AnimationClip.Loop("sweep", Track.MoveX("Sweep", (0, -140), (1.2f, 140)))).Into(out view.decoration))
        .Size(200, 12));
}
