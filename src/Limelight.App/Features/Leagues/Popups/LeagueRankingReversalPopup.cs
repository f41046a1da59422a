using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A play lifted the player past another in the league: the two rows change places.</summary>
public sealed class LeagueRankingReversalPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Ranking_Reversal";

    public new sealed class Params : Popup.Params
    {
        public RankingItem.Params? highItemParams, lowItemParams;
    }

    Animation anim = null!;
    RankingItem highItem = null!, lowItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        highItem.Refresh(p.highItemParams);
        lowItem.Refresh(p.lowItemParams);
        StartRoutine(LockWhileAnimating(this, anim, p));
    }

    /// <summary>OK and Back wait for the popup's animation; the wait ends quietly with the popup.</summary>
    public static IEnumerator LockWhileAnimating(Popup popup, Animation animation, Popup.Params p)
    {
        (popup.BtnOkEnable, p.backBtnLock) = (false, true);
        while (!popup.IsDestroyed && animation.IsPlaying)
            yield return Yield.EndOfFrame;
        if (popup.IsDestroyed)
            yield break;
        (popup.BtnOkEnable, p.backBtnLock) = (true, false);
    }

    // The two rows trade places: each starts where the other ends.
    const float RowGap = 12, Swap = RankingItem.RowHeight + RowGap;

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueRankingReversalPopup popup) => Dialog.Medium(popup,
        Box(Halo(Palette.Lime.WithAlpha(0.25f), 420).Named("Glow"),
            Column(RankingItem.Piece().Named("High").Into(out popup.highItem).AlignSelf(Alignment.Stretch),
                    RankingItem.Piece().Named("Low").Into(out popup.lowItem).AlignSelf(Alignment.Stretch))
                .Gap(RowGap).Width(680))
            .Height(160),
        Dialog.ButtonRow(Dialog.OkButton(popup)))
        .AutoPlay(AnimationClip.Once("overtake",
            Track.MoveY("High", (0, -Swap), (0.25f, -Swap), (0.75f, 0, Ease.OutCubic)),
            Track.MoveY("Low", (0, Swap), (0.25f, Swap), (0.75f, 0, Ease.OutCubic)),
            Track.Pop("Glow", at: 0.6f),
            Track.Hold(1.2f)))
        .Into(out popup.anim);
}
