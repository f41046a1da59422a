/*
 * Handles logging out, leaving the game and unlinking an account. Logging out and leaving end in
 * SystemControl.Reset, while unlinking keeps the game running and refreshes the settings popup.
 * Unlinking asks twice: a first dialog opens the matching check method, whose second dialog does
 * the work. Each dialog's callback shows the popup before reading the answer, so a refusal needs
 * no clean-up, and the next step hides it again.
 */
using Limelight.Features.Events;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// Logging out, leaving, and unlinking: the first two start the game again, the others turn the account back into a guest.
public sealed partial class SettingAssist
{
    /// <summary>
    /// The preference deleted at logout, when the play time is also set back to 0.
    /// </summary>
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
            // Only the three platforms have a session of their own to end. Other types pass
            // straight on to ClearAccount, which runs for all of them before the reset.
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

    // An account signed in through a platform is left through that platform, which the popup names.
    static void TellSignedIn<T>(SettingPopup popup) where T : Popup
    {
        // The three platforms share these texts; only the popup type T differs between them.
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_UNABLE_LEAVE);
        ViewControl.OpenPopup<T>(new()
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnOkText = texts?.GetButton(0)
        }, (_, _) => popup.Show());
    }

    /// <summary>
    /// A platform login cannot leave from here: it gets a popup that only informs and then returns
    /// to the settings. Other logins go to LeaveAssist.
    /// </summary>
    public void OnEventLeave(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        var login = LoginControl.Instance;
        if (login.IsGoogle || login.IsFacebook || login.IsAppleAccount)
        {
            if (login.IsGoogle)
                TellSignedIn<GoogleSignStatePopup>(popup);
            else if (login.IsFacebook)
                TellSignedIn<FacebookSignStatePopup>(popup);
            else
                TellSignedIn<AppleSignStatePopup>(popup);
            return;
        }
        LeaveAssist.Open(login.IsMembership, isOk =>
        {
            popup.Show();
            if (!isOk)
                return;
            // Reached only after leaving has succeeded; a refusal has already returned with the
            // settings shown.
            popup.Close();
            SystemControl.Reset();
        });
    }

    /// <summary>
    /// Asks the first of two questions before unlinking the own account. Its OK leads to
    /// OnEventCorvanAccountSignoutCheck, which asks again and does the unlinking.
    /// </summary>
    public void OnEventCorvanAccountSignout(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        // With the service switched off nothing opens over the screen, so it comes back at once rather than stay hidden.
        if (!CorvanAccountControl._isEnableCorvanAccountJoin)
        {
            popup.Show();
            return;
        }
        var parameters = new Popup.Params
        {
            icon = Text(LocaleCodes.CORVAN_SIGN_OUT_ICON),
            title = Text(LocaleCodes.CORVAN_SIGN_OUT_TITLE),
            messageList = [Text(LocaleCodes.CORVAN_SIGN_OUT_MSG), Text(LocaleCodes.CORVAN_SIGN_OUT_WARNING)],
        };
        ViewControl.OpenPopup<CorvanSignOutPopup>(parameters, (_, result) =>
        {
            popup.Show();
            if (result.isOk)
                OnEventCorvanAccountSignoutCheck(popup);
        }, ShowOk);
    }

    /// <summary>
    /// Asks the second question, this time with texts on both buttons, and unlinks on OK.
    /// </summary>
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
        ViewControl.OpenPopup<TwoTextPopup>(parameters, (_, result) =>
        {
            popup.Show();
            if (!result.isOk)
                return;
            // The device lets go of the own account first, as it does of Google or Facebook; a refused unlink leaves the page as it is.
            CorvanAccountControl.DeleteCorvanAccountData();
            LoginControl.Instance.DisconnectCorvanAccount(isDone =>
            {
                if (isDone)
                    popup.Refresh();
            });
        });
    }

    public void OnEventGoogleSignout(SettingPopup popup) => OpenUnlink<GoogleSignOutPopup>(popup, OnEventGoogleSignoutCheck);

    public void OnEventFacebookSignout(SettingPopup popup) =>
        OpenUnlink<FacebookSignOutPopup>(popup, OnEventFacebookSignoutCheck);

    public void OnEventAppleSignout(SettingPopup popup) => OpenUnlink<AppleSignOutPopup>(popup, OnEventAppleSignoutCheck);

    /// <summary>
    /// Signs out on the device first and then asks the server to unlink, as the Facebook check does
    /// too.
    /// </summary>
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

    /// <summary>
    /// Apple needs one step more: its token has to be deleted before Disconnect is called. If that
    /// fails, the link is left alone and the page is not refreshed.
    /// </summary>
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

    /// <summary>
    /// Asks the first question for any platform. T picks the dialog and check is the second
    /// question, called only on OK. The texts are shared by all platforms, and ShowOk is handed
    /// over to reveal the OK button.
    /// </summary>
    void OpenUnlink<T>(SettingPopup popup, Action<SettingPopup> check) where T : Popup
    {
        PlaySelect();
        popup.Hide();
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_SIGN_OUT1);
        ViewControl.OpenPopup<T>(new()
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

    /// <summary>
    /// Asks the second question and runs unlink only on OK. The popup is already visible by then,
    /// so unlink need not show it.
    /// </summary>
    static void ConfirmUnlink(SettingPopup popup, Action unlink)
    {
        popup.Hide();
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_SIGN_OUT2);
        ViewControl.OpenPopup<TwoTextPopup>(new()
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

    /// <summary>
    /// Asks the server to drop the platform link. The page is refreshed only when that is done; a
    /// refusal leaves it showing the linked account.
    /// </summary>
    static void Disconnect(SettingPopup popup) => LoginControl.Instance.DisconnectSNS(isDone =>
    {
        if (isDone)
            popup.Refresh();
    });

    // These dialogs are given no button texts: their OK is a picture, shown once they have loaded.
    static void ShowOk(Popup dialog)
    {
        dialog.BtnOkVisible = true;
        // The button's visibility is set first, so that this refresh takes it into account.
        dialog.Refresh();
    }
}
