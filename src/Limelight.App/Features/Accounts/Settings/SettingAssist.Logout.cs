using Limelight.Data;
using Limelight.Features.Events;
using Limelight.Shell;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// Logging out, leaving, and unlinking: the first two start the game again, the others turn the account back into a guest.
public sealed partial class SettingAssist
{
    const string PlayTimeKey = "uyts";

    public void OnEventLogout(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        InfoLogoutAssist.Open((isOk, type) =>
        {
            popup.Show();
            if (!isOk)
                return;
            (LoginControl.strChangeLogin, LoginControl.isChangeLogin) = ("", false);
            PlaytimeAttendanceControl.SetupPlayTimePrefabs(0);
            Preferences.DeleteKey(PlayTimeKey);
            switch (type)
            {
                case InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularGoogle:
                    GoogleSignInControl.Instance.OnSignOut();
                    break;
                case InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularFacebook:
                    FacebookControl.Instance.OnSignOut();
                    break;
                case InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularApple:
                    AppleLoginControl.Close(true);
                    break;
            }
            LoginControl.Instance.ClearAccount(true);
            SystemControl.Reset();
        });
    }

    public void OnEventLeave(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        var login = LoginControl.Instance;
        var signState = login.IsGoogle ? "Custom/Popup_GoogleSignState_1Btn"
            : login.IsFacebook ? "Custom/Popup_FacebookSignState_1Btn"
            : login.IsAppleAccount ? "Custom/Popup_AppleSignState_1Btn" : null;
        if (signState is not null)
        {
            var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_UNABLE_LEAVE);
            ViewControl.OpenPopup(signState, new()
            {
                icon = texts?.Icon,
                title = texts?.Title,
                message = texts?.GetMessage(0),
                btnOkText = texts?.GetButton(0)
            }, (_, _) => popup.Show());
            return;
        }
        LeaveAssist.Open(login.IsMembership, isOk =>
        {
            popup.Show();
            if (!isOk)
                return;
            popup.Close();
            SystemControl.Reset();
        });
    }

    public void OnEventCorvanAccountSignout(SettingPopup popup)
    {
        PlaySelect();
        // With the service switched off the screen stays as it is, as the join button does.
        if (!CorvanAccountControl._isEnableCorvanAccountJoin)
        {
            Toast.Active(Text(LocaleCodes.PREPARE_SERVICE));
            return;
        }
        popup.Hide();
        var parameters = new Popup.Params
        {
            icon = Text(LocaleCodes.CORVAN_SIGN_OUT_ICON),
            title = Text(LocaleCodes.CORVAN_SIGN_OUT_TITLE),
            messageList = [Text(LocaleCodes.CORVAN_SIGN_OUT_MSG), Text(LocaleCodes.CORVAN_SIGN_OUT_WARNING)],
        };
        ViewControl.OpenPopup("Custom/Popup_CorvanSign_Out", parameters, (_, result) =>
        {
            popup.Show();
            if (result.isOk)
                OnEventCorvanAccountSignoutCheck(popup);
        }, ShowOk);
    }

    public void OnEventCorvanAccountSignoutCheck(SettingPopup popup)
    {
        popup.Hide();
        var parameters = new Popup.Params
        {
            icon = Text(LocaleCodes.CORVAN_SIGN_OUT_ICON),
            title = Text(LocaleCodes.CORVAN_SIGN_OUT_TITLE),
            messageList = [Text(LocaleCodes.CORVAN_SIGN_OUT_CONFIRM), Text(LocaleCodes.CORVAN_SIGN_OUT_WARNING)],
            btnCancelText = Text(LocaleCodes.CORVAN_SIGN_OUT_CANCEL),
            btnOkText = Text(LocaleCodes.CORVAN_SIGN_OUT_OK),
        };
        ViewControl.OpenPopup("Custom/Popup_2Text_2Btn", parameters, (_, result) =>
        {
            popup.Show();
            if (!result.isOk)
                return;
            // The own account's tokens are dropped only once the server has let go of the link: a refused unlink keeps them.
            LoginControl.Instance.DisconnectCorvanAccount(isDone =>
            {
                if (!isDone)
                    return;
                CorvanAccountControl.DeleteCorvanAccountData();
                popup.Refresh();
            });
        });
    }

    public void OnEventGoogleSignout(SettingPopup popup) => OpenUnlink(popup, "Custom/Popup_GoogleSign_Out", OnEventGoogleSignoutCheck);

    public void OnEventFacebookSignout(SettingPopup popup) =>
        OpenUnlink(popup, "Custom/Popup_FacebookSign_Out", OnEventFacebookSignoutCheck);

    public void OnEventAppleSignout(SettingPopup popup) => OpenUnlink(popup, "Custom/Popup_AppleSign_Out", OnEventAppleSignoutCheck);

    public void OnEventGoogleSignoutCheck(SettingPopup popup) => ConfirmUnlink(popup, () =>
    {
        GoogleSignInControl.Instance.OnSignOut();
        Disconnect(popup);
    });

    public void OnEventFacebookSignoutCheck(SettingPopup popup) => ConfirmUnlink(popup, () =>
    {
        FacebookControl.Instance.OnSignOut();
        Disconnect(popup);
    });

    public void OnEventAppleSignoutCheck(SettingPopup popup) => ConfirmUnlink(popup, () =>
    {
        AppleLoginControl.Close(true);
        LoadingIndicator.Active();
        LoginControl.Instance.DeleteAppleToken(isDeleted =>
        {
            LoadingIndicator.Complete();
            if (isDeleted)
                Disconnect(popup);
        });
    });

    void OpenUnlink(SettingPopup popup, string template, Action<SettingPopup> check)
    {
        PlaySelect();
        popup.Hide();
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_SIGN_OUT1);
        ViewControl.OpenPopup(template, new()
        {
            icon = texts?.Icon,
            title = texts?.Title,
            messageList = [texts?.GetMessage(0), texts?.GetMessage(1)]
        }, (_, result) =>
        {
            popup.Show();
            if (result.isOk)
                check(popup);
        }, ShowOk);
    }

    static void ConfirmUnlink(SettingPopup popup, Action unlink)
    {
        popup.Hide();
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_SIGN_OUT2);
        ViewControl.OpenPopup("Custom/Popup_2Text_2Btn", new()
        {
            icon = texts?.Icon,
            title = texts?.Title,
            messageList = [texts?.GetMessage(0), texts?.GetMessage(1)],
            btnCancelText = texts?.GetButton(0),
            btnOkText = texts?.GetButton(1)
        }, (_, result) =>
        {
            popup.Show();
            if (result.isOk)
                unlink();
        });
    }

    static void Disconnect(SettingPopup popup) => LoginControl.Instance.DisconnectSNS(isDone =>
    {
        if (isDone)
            popup.Refresh();
    });

    // These dialogs are given no button texts: their OK is a picture, shown once they have loaded.
    static void ShowOk(Popup dialog)
    {
        dialog.BtnOkVisible = true;
        dialog.Refresh();
    }
}
