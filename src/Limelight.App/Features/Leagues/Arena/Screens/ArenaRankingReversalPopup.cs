/*
 * Shows two ranking rows trading places, using the animation of its base class. OnBuild fills the
 * rows and the text and then starts a routine that locks the popup while the animation runs and
 * reveals the arrow at its end. Layout wraps the dialog in Overtaking, which is given the row
 * height.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>An arena play lifted the player past another member: the two rows change places, then an arrow shows the rise.</summary>
public sealed class ArenaRankingReversalPopup : RankingReversalPopup
{
    public const string TemplatePath = "Custom/Popup_Arena_Ranking_Reversal";

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// Either row may be null and is passed on to RankingItem.Refresh as it is.
        /// </summary>
        public RankingItem.Params? highItemParams, lowItemParams;
        public string? detail;
    }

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
        // The arrow is hidden before the routine starts and switched on only by its closing step,
        // so it does not appear while the rows are still moving.
        upArrowObj.SetActive(false);
        StartRoutine(LockWhileAnimating(this, anim, p, then: () => upArrowObj.SetActive(true)));
    }

    // The arrow shows the rise once the rows have changed places.
    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaRankingReversalPopup popup) => Overtaking(Dialog.Medium(popup,
            Box(Halo(Palette.Gold.WithAlpha(0.25f), 420).Named("Glow"),
                    Row(Icon("up", 36).Tint(Palette.Lime).Named("UpArrow").Into(out popup.upArrowObj).Hidden(),
                        TradingRows(RankingItem.Piece().Into(out popup.highItem), RankingItem.Piece().Into(out popup.lowItem), 640)).Gap(12))
                .Height(160),
            Strong().Centred().Tint(Palette.Gold).Into(out popup.detail),
            Dialog.ButtonRow(Dialog.OkButton(popup))),
        RankingItem.RowHeight, popup);
}
