namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>The player's records could not be fetched.</summary>
    public static Popup? OpenGetRecordErrorPopup(Action? callback) => OpenNotice(MakeSimplePopupParam(PopupCodes.RECORD_ERROR_POPUP), callback);

    /// <summary>A play reached the song's target score of the month.</summary>
    public static Popup? OpenMonthlyAchievementPopup(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.MONTHLY_SCORE_ACHIEVEMENT_POPUP), callback);
}
