using System.Globalization;
using Limelight.Data;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Records;
using Limelight.Shell;

namespace Limelight.Ui.Popups;

// The short notices of the arena. Each calls back once its notice has closed, however it closed.
public static partial class ViewControl
{
    const int TopArenaClass = (int)LeagueWeeklyClass.ClassM3;

    static string TopArenaName => ArenaControl.GetArenaName(TopArenaClass);

    public static Popup? OpenArenaCanNotEnterTime(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.ARENA_ENTER_TIME_OVER, TopArenaName), callback);

    public static Popup? OpenArenaEnterEndTimePopup(Action? callback) =>
        OpenLocalePopup(PopupCodes.CAN_NOT_ENTER_ARENA_TIME_POPUP, _ => callback?.Invoke());

    public static Popup? OpenArenaIsNotProgress(string? msg, Action? callback) =>
        OpenLocalePopup(PopupCodes.ARENA_IS_NOT_PROGRESS, msg, _ => callback?.Invoke());

    /// <summary>The set's message is a format that the class name fills.</summary>
    public static Popup? OpenFailedEntryArenaConditionPopup(ArenaWeeklyClass arena, Action? callback)
    {
        var p = MakeSimplePopupParam(PopupCodes.ALREADY_ENTERED_POPUP);
        p.message = string.Format(p.message ?? "{0}", ArenaControl.GetArenaClassName(arena));
        return OpenNotice(p, callback);
    }

    public static Popup? OpenAlreadyReceivedFreeDailyMICPopup(Action? callback)
    {
        var p = MakeSimplePopupParam(PopupCodes.ARENA_MUSIC_SELECT_POPUP);
        p.message = string.Format(LocalePopupControl.Find(PopupCodes.ARENA_MUSIC_SELECT_POPUP)?.GetMessage(0) ?? "",
            UserControl.MaxMicCount.ToString(CultureInfo.InvariantCulture), UserControl.Mic.ToString(CultureInfo.InvariantCulture));
        (p.foremost, p.backBtnIsOk) = (true, true);
        return OpenNotice(p, callback);
    }

    public static Popup? OpenArenaEndCalculatingPopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.ARENA_SETTLEMENT_POP_ICON,
        LocaleCodes.ARENA_SETTLEMENT_POP_TITLE, LocaleCodes.ARENA_SETTLEMENT_POP_MSG, LocaleCodes.ARENA_SETTLEMENT_POP_BTN1), callback);
}
