using System.Collections;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>
/// What every overtaking popup shares: two ranking rows, the higher over the lower, trade places over a glow, and OK and Back wait
/// until they have.
/// </summary>
public abstract class RankingReversalPopup : Popup
{
    protected const float RowGap = 12;

    internal Animation anim = null!;

    /// <summary>OK and Back wait for the popup's animation, then <paramref name="then"/>; the wait ends quietly with the popup.</summary>
    public static IEnumerator LockWhileAnimating(Popup popup, Animation animation, Popup.Params p, Action? then = null)
    {
        (popup.BtnOkEnable, p.backBtnLock) = (false, true);
        while (!popup.IsDestroyed && animation.IsPlaying)
            yield return Yield.EndOfFrame;
        if (popup.IsDestroyed)
            yield break;
        (popup.BtnOkEnable, p.backBtnLock) = (true, false);
        then?.Invoke();
    }

    /// <summary>The two rows, named "High" and "Low" for the animation, one above the other.</summary>
    protected static Node TradingRows(Node high, Node low, float width) =>
        Column(high.Named("High").AlignSelf(Alignment.Stretch), low.Named("Low").AlignSelf(Alignment.Stretch)).Gap(RowGap).Width(width);

    /// <summary>The rows trade places, each starting where the other ends, and the glow pops as they settle.</summary>
    protected static Node Overtaking(Node dialog, float rowHeight, RankingReversalPopup popup)
    {
        var swap = rowHeight + RowGap;
        return dialog.AutoPlay(AnimationClip.Once("overtake",
                Track.MoveY("High", (0, -swap), (0.25f, -swap), (0.75f, 0, Ease.OutCubic)),
                Track.MoveY("Low", (0, swap), (0.25f, swap), (0.75f, 0, Ease.OutCubic)),
                Track.Pop("Glow", at: 0.6f),
                Track.Hold(1.2f)))
            .Into(out popup.anim);
    }
}
