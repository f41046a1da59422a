/*
 * Gives no view data for any reward or theme card, so callers must handle null.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static object? GetStarRankingItemData(LimelightLeagueControl.RewardData? reward) => null;
    public static object? GetSmallLiveThemeViewData(LiveThemeControl.ThemeCardItem item) => null;
}
