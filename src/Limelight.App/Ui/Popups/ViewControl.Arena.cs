namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>It is not the time for the free mic. Shown over everything; Back is OK.</summary>
    public static Popup? OpenNotATimeReceiveFreeMICPopup(Action? closed) =>
        OpenForemostNotice(MakeSimplePopupParam(PopupCodes.NOT_A_TIME_RECEIVE_FREE_DAILY_MIC_POPUP), closed);

    public static Popup? OpenSucceedRecieveFreeMicPopup(int mic, Action? closed) =>
        OpenNoticePopup(MakeSimplePopupParam(PopupCodes.SUCCESS_RECEIVED_FREE_DAILY_MIC, Decimal(mic)), _ => closed?.Invoke());

    /// <summary>A notice that stands above every other popup and that Back answers as its OK.</summary>
    static Popup? OpenForemostNotice(Popup.Params param, Action? closed)
    {
        (param.foremost, param.backBtnIsOk) = (true, true);
        return OpenNoticePopup(param, _ => closed?.Invoke());
    }

    static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
