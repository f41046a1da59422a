using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>An arena play lifted the player past another member: the two rows change places, then an arrow shows the rise.</summary>
public sealed class ArenaRankingReversalPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Arena_Ranking_Reversal";

    public new sealed class Params : Popup.Params
    {
        public RankingItem.Params? highItemParams, lowItemParams;
        public string? detail;
    }

    Animation anim = null!;
    RankingItem highItem = null!, lowItem = null!;
    SceneObject upArrowObj = null!;
    Label detail = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        highItem.Refresh(p.highItemParams);
        lowItem.Refresh(p.lowItemParams);
        detail.Text = p.detail;
        upArrowObj.SetActive(false);
        StartRoutine(Reveal(p));
    }

    // OK and Back wait for the two rows to change places; the wait ends quietly with the popup.
    IEnumerator Reveal(Params p)
    {
        (BtnOkEnable, p.backBtnLock) = (false, true);
        while (!IsDestroyed && anim.IsPlaying)
            yield return Yield.EndOfFrame;
        if (IsDestroyed)
            yield break;
        (BtnOkEnable, p.backBtnLock) = (true, false);
        upArrowObj.SetActive(true);
    }

    const float RowGap = 12, Swap = RankingItem.RowHeight + RowGap;

    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaRankingReversalPopup popup) => Dialog.Medium(popup,
        Box(Halo(Palette.Gold.WithAlpha(0.25f), 420).Named("Glow"),
            Row(Icon("up", 36).Tint(Palette.Lime).Named("UpArrow").Into(out popup.upArrowObj).Hidden(),
                Column(RankingItem.Piece().Named("High").Into(out popup.highItem).AlignSelf(Alignment.Stretch),
                        RankingItem.Piece().Named("Low").Into(out popup.lowItem).AlignSelf(Alignment.Stretch))
                    .Gap(RowGap).Width(640)).Gap(12))
            .Height(160),
        Strong().Centred().Tint(Palette.Gold).Into(out popup.detail),
        Dialog.ButtonRow(Dialog.OkButton(popup)))
        .AutoPlay(AnimationClip.Once("overtake",
            Track.MoveY("High", (0, -Swap), (0.25f, -Swap), (0.75f, 0, Ease.OutCubic)),
            Track.MoveY("Low", (0, Swap), (0.25f, Swap), (0.75f, 0, Ease.OutCubic)),
            Track.Pop("Glow", at: 0.6f),
            Track.Hold(1.2f)))
        .Into(out popup.anim);
}
