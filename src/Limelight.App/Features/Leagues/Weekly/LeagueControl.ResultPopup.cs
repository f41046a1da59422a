/*
 * Shows a change of league class as two popups in a row, a notice and then the result with the old
 * and new class. The result's values are gathered before the first popup opens, and the caller's
 * callback runs once the second has closed.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

public static partial class LeagueControl
{
    /// <summary>The notice first, then the change of class; the loading indicator stays out of the way meanwhile.</summary>
    public static void ViewLeagueResultPopup(int beforeClass, int afterClass, Action? callback)
    {
        var me = UserControl.Me;
        // Without a signed-in user the popup gets profile code -1, no nickname and user code 0.
        // Equal classes do not count as a promotion.
        var param = new LeagueResultPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_BTN1),
            profilePath = ViewControl.ToProfilePath(me?.profileCode ?? -1),
            nickname = me?.nickname,
            specialUserCode = me?.specialUserCode ?? 0,
            rank = 0,
            isPromote = beforeClass < afterClass,
        };
        // A class missing from the table leaves its trophy and name at the popup's defaults.
        if (LeagueWeeklyInfoControl.Find(beforeClass) is { } before)
            (param.leagueTrophyIndex, param.useLeagueTrophyLight, param.leagueClassName) =
                (beforeClass, beforeClass > TrophyLightAbove, before.ClassName);
        if (LeagueWeeklyInfoControl.Find(afterClass) is { } after)
            (param.updateTrophyIndex, param.useUpdateTrophyLight, param.updateClassName) =
                (afterClass, afterClass > TrophyLightAbove, after.ClassName);

        var wasLoading = LoadingIndicator.IsActive;
        if (wasLoading)
            LoadingIndicator.Complete();
        ViewControl.OpenLocalePopup(PopupCodes.LEAGUE_CLASS_DROP_NOTICE,
            _ => ViewControl.OpenPopup<LeagueResultPopup>(param, ViewControl.OnClosed(() =>
        {
            // Restored only if it was active before, and ahead of the callback, which thus finds
            // it as the caller left it.
            if (wasLoading)
                LoadingIndicator.Active();
            callback?.Invoke();
        })));
    }
}
