/*
 * Scrolls a title with two labels of the same text, the second one text width plus a gap behind
 * the first. SetText measures the text, decides whether it flows and resets the clock and both
 * positions; Tick then moves the labels from the elapsed time.
 */
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>A title that runs by as an endless band when it is wider than its room.</summary>
public sealed class FlowTitle : View
{
    const float textDistance = 48, waitTime = 1.5f, movespeed = 48;

    Label firstText = null!, secondText = null!;
    bool isCenterText;
    float limitWidth, t, secStart;

    public bool FlowAnimationOn { get; private set; }

    /// <param name="label">Makes the label, as in <c>() => Heading()</c>. A centred one is centred while it fits.</param>
    public static Node Piece(float width, Func<Node> label) => Compose<FlowTitle>(view =>
    {
        view.limitWidth = width;
        return Box(label().At(Anchor.Left).Into(out view.firstText), label().At(Anchor.Left).Hidden().Into(out view.secondText))
            .Width(width).Masked();
    });

    public void SetText(string? text)
    {
        isCenterText |= firstText.Align == TextAlign.Center;
        firstText.Text = secondText.Text = text;
        var width = firstText.PreferredWidth;
        (FlowAnimationOn, t, secStart) = (width > limitWidth, 0, width + textDistance);
        // In a room of 200, a centred text of 152 starts at 24, while one of 260 starts at 0 and
        // flows with its copy at 308.
        firstText.Transform.SetAnchoredPositionX(isCenterText && !FlowAnimationOn ? (limitWidth - width) / 2 : 0);
        secondText.Transform.SetAnchoredPositionX(secStart);
        secondText.SetActive(FlowAnimationOn);
    }

    public void SetAlpha(float alpha) => firstText.Alpha = secondText.Alpha = alpha;

    public void SetColor(Color color) => firstText.Color = secondText.Color = color;

    protected override void Tick()
    {
        if (SystemControl.IsPaused || !FlowAnimationOn || (t += Clock.DeltaTime) < waitTime)
            return;
        // After a full secStart the copy stands at 0, exactly where the first label restarts, so
        // the wrap does not show.
        var travelled = MathX.Repeat((t - waitTime) * movespeed, secStart);
        firstText.Transform.SetAnchoredPositionX(-travelled);
        secondText.Transform.SetAnchoredPositionX(secStart - travelled);
    }
}
