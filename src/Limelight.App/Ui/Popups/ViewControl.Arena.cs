using Limelight.Data;
using Limelight.Shell;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>It is not the time for the free mic. Shown over everything; Back is OK.</summary>
    public static Popup? OpenNotATimeReceiveFreeMICPopup(Action? closed) => OpenArenaNotice(PopupCodes.NOT_A_TIME_RECEIVE_FREE_DAILY_MIC_POPUP, closed);

    public static Popup? OpenNotEnteredArenaTimePopup(string arenaName, Action? closed) =>
        OpenArenaNotice(PopupCodes.CAN_NOT_ENTER_ARENA_TIME_POPUP, closed, arenaName);

    public static Popup? OpenSucceedRecieveFreeMicPopup(int count, Action? closed) =>
        OpenArenaNotice(PopupCodes.SUCCESS_RECEIVED_FREE_DAILY_MIC, closed, Number(count));

    public static Popup? OpenLimitMicPopup(int maxCount, int count, Action? closed) =>
        OpenArenaNotice(PopupCodes.LIMIT_MIC_POPUP, closed, Number(maxCount), Number(count));

    static Popup? OpenArenaNotice(int code, Action? closed, string first = "", string second = "")
    {
        var param = MakeSimplePopupParam(code, first, second);
        (param.foremost, param.backBtnIsOk) = (true, true);
        return OpenNoticePopup(param, _ => closed?.Invoke());
    }

    static string Number(int value) => value.ToString("N0", LocaleFormats.Numbers);
}
