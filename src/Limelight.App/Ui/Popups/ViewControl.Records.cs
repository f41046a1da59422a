using Limelight.Data;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>The player's records could not be fetched.</summary>
    public static Popup? OpenGetRecordErrorPopup(Action? callback) => OpenLocalePopup(PopupCodes.RECORD_ERROR_POPUP, _ => callback?.Invoke());

    /// <summary>
    /// A play reached the song's target score of the month. It is told over the result, which stays in sight under it, as the new
    /// best score before it is.
    /// </summary>
    public static Popup? OpenMonthlyAchievementPopup(Action? callback)
    {
        if (LocalePopupControl.Find(PopupCodes.MONTHLY_SCORE_ACHIEVEMENT_POPUP) is null)
            return OpenLocalePopup(PopupCodes.MONTHLY_SCORE_ACHIEVEMENT_POPUP, _ => callback?.Invoke());
        var parameters = WithTexts(new Popup.Params { hideScene = false }, PopupCodes.MONTHLY_SCORE_ACHIEVEMENT_POPUP);
        return OpenNoticePopup(parameters, _ => callback?.Invoke());
    }
}
