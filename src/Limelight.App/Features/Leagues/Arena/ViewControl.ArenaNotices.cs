using System.Globalization;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;

namespace Limelight.Ui.Popups;

// The short notices of the arena. Each calls back once its notice has closed, however it closed.
public static partial class ViewControl
{
    const int TopArenaClass = (int)LeagueWeeklyClass.ClassM3;

    static string TopArenaName => ArenaControl.GetArenaName(TopArenaClass);

    public static Popup? OpenArenaCanNotEnterTime(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.ARENA_ENTER_TIME_OVER, TopArenaName), callback);

    /// <summary>The arena cannot be entered at this time. Shown over everything; Back is OK.</summary>
    public static Popup? OpenNotEnteredArenaTimePopup(Action? callback) =>
        OpenForemostNotice(MakeSimplePopupParam(PopupCodes.CAN_NOT_ENTER_ARENA_TIME_POPUP, TopArenaName), callback);

    /// <summary>The player holds as many mics as they may. Shown over everything; Back is OK.</summary>
    public static Popup? OpenLimitMicPopup(Action? callback) =>
        OpenForemostNotice(MicCountParams(PopupCodes.LIMIT_MIC_POPUP), callback);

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

    public static Popup? OpenAlreadyReceivedFreeDailyMICPopup(Action? callback) =>
        OpenForemostNotice(MicCountParams(PopupCodes.ARENA_MUSIC_SELECT_POPUP), callback);

    public static Popup? OpenArenaEndCalculatingPopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.ARENA_SETTLEMENT_POP_ICON,
        LocaleCodes.ARENA_SETTLEMENT_POP_TITLE, LocaleCodes.ARENA_SETTLEMENT_POP_MSG, LocaleCodes.ARENA_SETTLEMENT_POP_BTN1), callback);

    /// <summary>A text set whose first message the mic limit and the player's mics fill, in that order.</summary>
    static Popup.Params MicCountParams(int code)
    {
        var p = MakeSimplePopupParam(code);
        p.message = string.Format(CultureInfo.InvariantCulture, LocalePopupControl.Find(code)?.GetMessage(0) ?? "",
            Decimal(UserControl.MaxMicCount), Decimal(UserControl.Mic));
        return p;
    }
}
