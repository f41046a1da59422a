/*
 * Opens the music battle's notices, one method for each reason that the hub may have to stop or
 * inform the player. Most only pick a popup code and go through OpenBattleNotice, which looks up
 * that code's texts and hands them to OpenNotice with the callback. The refused join is the
 * exception and builds its Params from locale codes.
 */
namespace Limelight.Ui.Popups;

// The short notices of the music battle. Each calls back once its notice has closed, however it closed.
public static partial class ViewControl
{
    public static Popup? OpenGetMusicBattleInfoFailedPopup(Action? callback) =>
        OpenBattleNotice(PopupCodes.MUSIC_BATTLE_GET_INFO_FAILED_POPUP, callback);
    public static Popup? OpenNotMatchDayPopup(Action? callback) => OpenBattleNotice(PopupCodes.MUSIC_BATTLE_NOT_MATCH_DAY_POPUP, callback);
    public static Popup? OpenNotOpenMusicBattlePopup(Action? callback) =>
        OpenBattleNotice(PopupCodes.MUSIC_BATTLE_NOT_OPEN_POPUP, callback);
    public static Popup? OpenNotPlayTimePopup(Action? callback) => OpenBattleNotice(PopupCodes.MUSIC_BATTLE_NOT_PLAY_TIME_POPUP, callback);
    public static Popup? OpenMusicBattlePlayCountExceedPopup(Action? callback) =>
        OpenBattleNotice(PopupCodes.MUSIC_BATTLE_EXCEED_PLAY_COUNT_POPUP, callback);
    public static Popup? OpenMusicBattleEndSeasonPopup(Action? callback) =>
        OpenBattleNotice(PopupCodes.MUSIC_BATTLE_END_SEASON_POPUP, callback);
    public static Popup? OpenMusicBattleRewardInfoPopup(Action? callback) =>
        OpenBattleNotice(PopupCodes.MUSIC_BATTLE_REWARD_INFO_POPUP, callback);

    /// <summary>
    /// This notice has no popup code: its title, message and button text are named one by one, so a
    /// change to OpenBattleNotice does not reach it.
    /// </summary>
    public static Popup? OpenMusicBattleJoinDenied(Action? callback) => OpenNotice(MakeParams(0, LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT,
        LocaleCodes.MUSIC_BATTLE_JOIN_DENIED, LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_OK_BTN_TEXT), callback);

    /// <summary>The battle's notices carry no icon.</summary>
    static Popup? OpenBattleNotice(int code, Action? callback)
    {
        // A code without an entry gives null here, and the notice is then still requested, with
        // null for its title, message and button.
        var texts = LocalePopupControl.Find(code);
        return OpenNotice(new Popup.Params { title = texts?.Title, message = texts?.GetMessage(0), btnOkText = texts?.GetButton(0) },
            callback);
    }
}
