using static Limelight.Shell.LocaleCodes;

namespace Limelight.Ui.Popups;

// The title's own notices.
public static partial class ViewControl
{
    /// <summary>
    /// A permission that the player has refused for good. OK ends the game; the other button starts it over, to ask again.
    /// </summary>
    public static Popup? OpenPermissionDeniedPopup(Action<bool> callback)
    {
        var parameters = new Popup.Params
        {
            icon = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_POPUP_ICON),
            title = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_POPUP_TITLE),
            message = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_DONTASKAGAIN_MSG),
            btnOkText = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_DONTASKAGAIN_OK),
            btnCancelText = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_DONTASKAGAIN_CANCEL),
            backBtnIsOk = true,
            foremost = true,
        };
        return OpenPopup<ExceptionQuestionPopup>(parameters, (_, result) => callback(result.isOk));
    }
}
