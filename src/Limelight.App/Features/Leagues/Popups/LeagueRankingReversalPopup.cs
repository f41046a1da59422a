/*
 * Shows two ranking rows trading places. Layout hands the two row items to the shared helpers that
 * arrange and wrap them for overtaking, and OnBuild fills the rows from Params before starting the
 * lock routine.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A play lifted the player past another in the league: the two rows change places.</summary>
public sealed class LeagueRankingReversalPopup : RankingReversalPopup
{
    public const string TemplatePath = "Custom/Popup_League_Ranking_Reversal";

    public new sealed class Params : Popup.Params
    {
        public RankingItem.Params? highItemParams, lowItemParams;
    }

    RankingItem highItem = null!, lowItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        highItem.Refresh(p.highItemParams);
        lowItem.Refresh(p.lowItemParams);
        // The rows are filled first, so they carry their data when the routine begins to watch the
        // animation. Params of another type return earlier and start no routine.
        StartRoutine(LockWhileAnimating(this, anim, p));
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueRankingReversalPopup popup) => Overtaking(Dialog.Medium(popup,
            Box(Halo(Palette.Lime.WithAlpha(0.25f), 420).Named("Glow"),
                    TradingRows(RankingItem.Piece().Into(out popup.highItem), RankingItem.Piece().Into(out popup.lowItem), 680))
                .Height(160),
            Dialog.ButtonRow(Dialog.OkButton(popup))),
        RankingItem.RowHeight, popup);
}
