/*
 * Fills two ranking rows and lets them trade places in an animation, with LockWhileAnimating run
 * alongside. Layout creates the rows and stores them in highItem and lowItem, so it must have run
 * before OnBuild refreshes them.
 */
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The battle lifted the player past another in the season ranking: the two rows trade places.</summary>
public sealed class MusicBattleReversalPopup : RankingReversalPopup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Reversal";

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// A null entry leaves its row as the layout made it.
        /// </summary>
        public MusicBattleRankingItemView.Params? highItemParams, lowItemParams;
    }

    MusicBattleRankingItemView highItem = null!, lowItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Without Params of this type both rows stay unfilled and no lock is started.
        if (paramBuffer is not Params p)
            return;
        if (p.highItemParams is { } high)
            highItem.Refresh(high);
        if (p.lowItemParams is { } low)
            lowItem.Refresh(low);
        // Added only after both rows have their contents.
        CoroutineTaskManager.AddTask(LockWhileAnimating(this, anim, p));
    }

    /// <summary>
    /// The cancel button is declared absent because the layout builds OK alone.
    /// </summary>
    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleReversalPopup popup) => Overtaking(Dialog.Medium(popup,
            Box(Halo(Palette.Lime.WithAlpha(0.25f), 420).Named("Glow"),
                    TradingRows(MusicBattleRankingItemView.Piece().Into(out popup.highItem),
                        MusicBattleRankingItemView.Piece().Into(out popup.lowItem), 640))
                .Height(150),
            Dialog.ButtonRow(Dialog.OkButton(popup))),
        MusicBattleRankingItemView.RowHeight, popup);
}
