using System.Globalization;
using Limelight.Data;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>It is not the time for the free mic. Shown over everything; Back is OK.</summary>
    public static Popup? OpenNotATimeReceiveFreeMICPopup(Action? closed) => OpenArenaNotice(PopupCodes.ARENA_FREE_MIC_NOT_NOW, closed);

    public static Popup? OpenNotEnteredArenaTimePopup(string arenaName, Action? closed) =>
        OpenArenaNotice(PopupCodes.ARENA_NOT_ENTERED_IN_TIME, closed, arenaName);

    public static Popup? OpenSucceedRecieveFreeMicPopup(int count, Action? closed) =>
        OpenArenaNotice(PopupCodes.ARENA_FREE_MIC_RECEIVED, closed, Number(count));

    public static Popup? OpenLimitMicPopup(int maxCount, int count, Action? closed) =>
        OpenArenaNotice(PopupCodes.ARENA_MIC_LIMIT, closed, Number(maxCount), Number(count));

    static Popup? OpenArenaNotice(int code, Action? closed, string first = "", string second = "")
    {
        var param = MakeSimplePopupParam(code, first, second);
        (param.foremost, param.backBtnIsOk) = (true, true);
        return OpenNoticePopup(param, _ => closed?.Invoke());
    }

    static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
