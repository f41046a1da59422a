using Limelight.Data;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>The player's records could not be fetched.</summary>
    public static Popup? OpenGetRecordErrorPopup(Action? callback) => OpenLocalePopup(PopupCodes.RECORD_ERROR_POPUP, _ => callback?.Invoke());

    /// <summary>A play reached the song's target score of the month.</summary>
    public static Popup? OpenMonthlyAchievementPopup(Action? callback) =>
        OpenLocalePopup(PopupCodes.MONTHLY_SCORE_ACHIEVEMENT_POPUP, _ => callback?.Invoke());
}
