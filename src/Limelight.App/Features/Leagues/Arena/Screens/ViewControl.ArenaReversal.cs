/*
 * Collects the profile pictures of both members into one list, preloads them behind the loading
 * indicator, and only then opens the popup from the preload's callback, with both rows built by
 * GetArenaRankingItemViewData.
 */
using Limelight.Features.Leagues;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>After an arena play that passed another member: the player's new row over the row of the one passed.</summary>
    public static void OpenArenaRankingReversalPopup(ArenaRanking mine, ArenaRanking passed, int placesGained, Action? callback)
    {
        List<WWWFile.DownloadPath> pictures = [];
        // A member without a user adds no pictures and does not stop the popup.
        mine.User?.ExtractProfilePath(pictures);
        passed.User?.ExtractProfilePath(pictures);
        var arenaName = ArenaControl.GetArenaName((int)LeagueWeeklyClass.ClassM3);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            // The upper row is marked as the player's own with Type.My and the lower one stays
            // Type.None; placesGained goes into the detail text as given, and the caller's
            // callback is handed on through OnClosed.
            OpenPopup<ArenaRankingReversalPopup>(new ArenaRankingReversalPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_ICON),
                title = LocaleControl.Format(LocaleCodes.ARENA_RANKING_REVERSAL_TITLE, arenaName),
                btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
                highItemParams = GetArenaRankingItemViewData(mine, RankingItem.Place.ChangeRank, null, RankingItem.Type.My, null, true,
                    false, false),
                lowItemParams = GetArenaRankingItemViewData(passed, RankingItem.Place.ChangeRank, null, RankingItem.Type.None, null,
                    true, false, false),
                detail = LocaleControl.Format(LocaleCodes.ARENA_RANKING_REVERSAL_DETAIL, placesGained),
            }, OnClosed(callback));
        });
    }
}
