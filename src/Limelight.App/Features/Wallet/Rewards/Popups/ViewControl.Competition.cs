/*
 * Opens the arena and music battle notices from texts looked up by popup or locale code. An opener
 * either hands a code to OpenLocalePopup, or builds a Popup.Params, adjusts it where needed, and
 * passes it to OpenNotice, which ties the callback to closing. Battle notices with a popup code
 * share OpenBattleNotice. Nothing is kept between calls, so names and counts are as current as the
 * moment of opening.
 */
using System.Globalization;
using Limelight.Data;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Records;
using Limelight.Shell;

namespace Limelight.Ui.Popups;

// The short notices of the arena and the music battle. Each calls back once its notice has closed, however it closed.
public static partial class ViewControl
{
    const int TopArenaClass = (int)LeagueWeeklyClass.ClassM3;

    /// <summary>
    /// Looked up again at each read rather than stored, so the text is whatever GetArenaName
    /// returns when the notice opens.
    /// </summary>
    static string TopArenaName => ArenaControl.GetArenaName(TopArenaClass);

    public static Popup? OpenArenaCanNotEnterTime(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.ARENA_ENTER_TIME_OVER, TopArenaName), callback);

    /// <summary>
    /// The lambda drops the close result, so a caller cannot tell how the notice was closed.
    /// </summary>
    public static Popup? OpenArenaEnterEndTimePopup(Action? callback) =>
        OpenLocalePopup(PopupCodes.CAN_NOT_ENTER_ARENA_TIME_POPUP, _ => callback?.Invoke());

    public static Popup? OpenArenaIsNotProgress(string? msg, Action? callback) =>
        OpenLocalePopup(PopupCodes.ARENA_IS_NOT_PROGRESS, msg, _ => callback?.Invoke());

    /// <summary>The set's message is a format that the class name fills.</summary>
    public static Popup? OpenFailedEntryArenaConditionPopup(ArenaWeeklyClass arena, Action? callback)
    {
        // With no message in the set, the format falls back to "{0}" and the notice shows the bare
        // class name. A literal brace in the message has to be doubled, or string.Format throws.
        var p = MakeSimplePopupParam(PopupCodes.ALREADY_ENTERED_POPUP);
        p.message = string.Format(p.message ?? "{0}", ArenaControl.GetArenaClassName(arena));
        return OpenNotice(p, callback);
    }

    public static Popup? OpenAlreadyReceivedFreeDailyMICPopup(Action? callback)
    {
        var p = MakeSimplePopupParam(PopupCodes.ARENA_MUSIC_SELECT_POPUP);
        // The raw message is read from the set again and replaces the one in p. The maximum fills
        // {0} and the current count {1}: with 10 and 3, a text "{1}/{0}" shows as 3/10. A missing
        // set leaves the message empty.
        p.message = string.Format(LocalePopupControl.Find(PopupCodes.ARENA_MUSIC_SELECT_POPUP)?.GetMessage(0) ?? "",
            UserControl.MaxMicCount.ToString(CultureInfo.InvariantCulture), UserControl.Mic.ToString(CultureInfo.InvariantCulture));
        (p.foremost, p.backBtnIsOk) = (true, true);
        return OpenNotice(p, callback);
    }

    public static Popup? OpenArenaEndCalculatingPopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.ARENA_SETTLEMENT_POP_ICON,
        LocaleCodes.ARENA_SETTLEMENT_POP_TITLE, LocaleCodes.ARENA_SETTLEMENT_POP_MSG, LocaleCodes.ARENA_SETTLEMENT_POP_BTN1), callback);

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
    /// Takes its texts from single locale codes instead of a popup set, so it bypasses
    /// OpenBattleNotice; the 0 sits where the settlement notice passes its icon code.
    /// </summary>
    public static Popup? OpenMusicBattleJoinDenied(Action? callback) => OpenNotice(MakeParams(0, LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT,
        LocaleCodes.MUSIC_BATTLE_JOIN_DENIED, LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_OK_BTN_TEXT), callback);

    /// <summary>The battle's notices carry no icon.</summary>
    static Popup? OpenBattleNotice(int code, Action? callback)
    {
        // An unknown code gives a null set, and the notice still opens with null title, message
        // and button text.
        var texts = LocalePopupControl.Find(code);
        return OpenNotice(new Popup.Params { title = texts?.Title, message = texts?.GetMessage(0), btnOkText = texts?.GetButton(0) },
            callback);
    }
}
