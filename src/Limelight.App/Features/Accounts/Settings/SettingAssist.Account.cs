/*
 * Fills the account page for the kind of login in use and links the game to another account. A
 * linking flow hides the settings popup, hands over to a sign-in window or platform, and shows or
 * closes the popup from a callback. OnEventSignup lets the player choose and passes on to a
 * sign-up method. Google, Facebook and Apple then share one path: the platform signs in,
 * ConnectSNS asks the server, and the response code picks the success, already-linked or failure
 * popup. The loading indicator raised at the start of that path is taken down by whichever
 * callback ends it.
 */
using System.Globalization;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// The account page: what it shows for each kind of account, and linking the game to another account.
public sealed partial class SettingAssist
{
    /// <summary>
    /// The kind of login picks the texts, and button texts are told apart only by their place in
    /// btnText, so their order matters. Headers and buttons are appended to the lists, never
    /// assigned, so the page comes out right only when GetParam hands the lists over empty.
    /// </summary>
    public InfoAccountView.Params OnSettingAccountFunc(InfoAccountView view)
    {
        var login = LoginControl.Instance;
        var p = view.GetParam();
        // A member of the game's own e-mail accounts is none of these, and gets the page cleared.
        if (login.IsGuest)
        {
            p.type = InfoAccountView.TYPE.Guest;
            p.headers.AddRange([Text(LocaleCodes.INFO_POP_TEXT_GUEST_HEADER1), Text(LocaleCodes.INFO_POP_TEXT_GUEST_HEADER2)]);
            p.btnText.AddRange([Text(LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE), Text(LocaleCodes.INFO_POP_BTN_SUPPORT),
                Text(LocaleCodes.INFO_POP_BTN_LOGIN), Text(LocaleCodes.INFO_POP_BTN_CLEARDATA), Text(LocaleCodes.INFO_POP_BTN_SIGN_UP)]);
        }
        else if (login.IsCorvanAccount)
        {
            p.type = InfoAccountView.TYPE.RegularCorvanAccount;
            // Invariant formatting keeps the header the same in every language: an ID of 42 with
            // the mail M gives "42(M)".
            p.headers.AddRange([string.Format(CultureInfo.InvariantCulture, "{0}({1})", CorvanAccountControl.GetUserID(),
                CorvanAccountControl.GetEmail()), Text(LocaleCodes.CORVAN_ACCOUNT_CURRENT_CORVANID)]);
            p.btnText.AddRange([Text(LocaleCodes.CORVAN_ACCOUNT_INFO_MYGAME), Text(LocaleCodes.INFO_POP_BTN_SUPPORT),
                Text(LocaleCodes.CORVAN_ACCOUNT_INFO_UPDATE), Text(LocaleCodes.INFO_POP_BTN_REGULAR_LOGOUT),
                Text(LocaleCodes.CORVAN_ACCOUNT_SIGNOUT)]);
            p.isCorvanIDReward = CorvanAccountControl.GetEnableReward();
        }
        else if (login.IsGoogle || login.IsFacebook || login.IsAppleAccount)
        {
            // The branch guarantees that one of the three holds, so Apple needs no test of its
            // own. Should more than one be set, Google goes before Facebook and Facebook before
            // Apple.
            p.type = login.IsGoogle ? InfoAccountView.TYPE.RegularGoogle
                : login.IsFacebook ? InfoAccountView.TYPE.RegularFacebook : InfoAccountView.TYPE.RegularApple;
            p.headers.Add(Text(LocaleCodes.INFO_POP_TEXT_GOOGLE_LOGIN_HEADER));
            // The empty text holds the fifth place, where a guest has the sign-up button, so that
            // the join text lands on the sixth.
            p.btnText.AddRange([Text(LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE), Text(LocaleCodes.INFO_POP_BTN_SUPPORT),
                Text(LocaleCodes.INFO_POP_BTN_REGULAR_LOGOUT), Text(LocaleCodes.INFO_POP_BTN_CLEARDATA), "",
                Text(LocaleCodes.CORVAN_ACCOUNT_JOIN_BUTTON)]);
        }
        return p;
    }

    /// <summary>
    /// Opens the choice of account types and starts the flow for the one picked. A type without a
    /// case does nothing more, and the settings are simply back.
    /// </summary>
    public void OnEventSignup(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        InfoLoginAssist.Open((isOk, type) =>
        {
            // Shown before the answer is read, so that cancelling needs no step of its own. The
            // sign-up flows below hide it again themselves.
            popup.Show();
            if (!isOk)
                return;
            switch (type)
            {
                // The guard sends the own account to its flow only while joining is switched on.
                // Otherwise the next case takes it, shows a toast and opens the choice afresh.
                case InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularCorvanAccount when CorvanAccountControl._isEnableCorvanAccountJoin:
                    OnEventRegularSignup(popup);
                    break;
                case InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularCorvanAccount:
                    Toast.Active(Text(LocaleCodes.PREPARE_SERVICE));
                    OnEventSignup(popup);
                    break;
                case InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularGoogle:
                    OnEventRegularGoogleSignup(popup);
                    break;
                case InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularFacebook:
                    OnEventRegularFacebookSignup(popup);
                    break;
                case InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularApple:
                    OnEventRegularAppleSignup(popup);
                    break;
            }
        }, isSign: true);
    }

    /// <summary>
    /// Does not look at _isEnableCorvanAccountJoin itself: OnEventSignup and
    /// OnEventCorvanAccountJoin test it before they call. The popup stays hidden until OnJoined
    /// decides what becomes of it.
    /// </summary>
    public void OnEventRegularSignup(SettingPopup popup)
    {
        popup.Hide();
        CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, true, result => OnJoined(popup, result));
    }

    /// <summary>
    /// While joining is switched off the popup is never hidden, so the toast appears with the
    /// settings still open.
    /// </summary>
    public void OnEventCorvanAccountJoin(SettingPopup popup)
    {
        PlaySelect();
        if (!CorvanAccountControl._isEnableCorvanAccountJoin)
        {
            Toast.Active(Text(LocaleCodes.PREPARE_SERVICE));
            return;
        }
        OnEventRegularSignup(popup);
    }

    /// <summary>
    /// Ends the own-account flow. Anything but a success that carries an account brings the
    /// settings back unchanged; each success closes them instead, after its notice. A restart is
    /// tested before a new account, so an account with both flags set restarts the game.
    /// </summary>
    void OnJoined(SettingPopup popup, CorvanAccountAssist.PopupResult result)
    {
        if (result.state != CorvanAccountPopup.RESULT_STATE.SUCCESS || result.snsLoginResult?.corvanResult is not { } account)
        {
            popup.Show();
            return;
        }
        if (account.isRestartSystem)
        {
            // Two notices follow one another, and only the answer to the second closes the
            // settings and resets the system.
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, account.user_id, _ =>
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_SYNC_GAME_DATA_RESTART, _ =>
                {
                    popup.Close();
                    SystemControl.Reset();
                }));
        }
        else if (account.isCreateAccount)
            ViewControl.OpenCorvanAccountJoinComplete(popup.Close);
        else
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, account.user_id, _ => popup.Close());
    }

    public void OnEventCorvanAccountMyGame(SettingPopup popup)
    {
        PlaySelect();
        // The page is opened only with a connection. Without one the settings give way to a notice
        // and return when it is answered.
        if (NetworkStatusCheck.CheckStatus())
        {
            CorvanAccountControl.ViewMyGamePage();
            return;
        }
        popup.Hide();
        ViewControl.OpenNetworkNotConnectedPopup_OneBtn_OK((_, _) => popup.Show());
    }

    public void OnEventCorvanAccountInfo(SettingPopup popup)
    {
        PlaySelect();
        popup.Hide();
        CorvanAccountInfoUpdateAssist.Open(popup.Show);
    }

    /// <summary>
    /// Signs in with Google, then asks the server to link that account. A missing result counts as
    /// a failure, and both end in the failure notice.
    /// </summary>
    public void OnEventRegularGoogleSignup(SettingPopup popup)
    {
        LoadingIndicator.Active();
        popup.Hide();
        GoogleSignInControl.Instance.OnSignIn(result =>
        {
            if (result.googleResult is { isSuccess: true } google)
            {
                // The indicator stays up while the server answers, and the handler chosen here
                // takes it down. An expired token has an arm of its own because it also sets
                // ForceRefresh; other unlisted codes end in ConnectFailed.
                LoginControl.Instance.ConnectSNS(SNSPlatformType.GOOGLE, google.email, google.idToken, code => _ = code switch
                {
                    ResponseCode.OK => OnRegularSNSConnectSuccessPopup(popup),
                    ResponseCode.SNS_CONNECTED_ANOTHER_ACCOUNT => OnRegularSNSAnotherAccountPopup(SNSPlatformType.GOOGLE, popup),
                    ResponseCode.GOOGLE_ID_TOKEN_EXPIRED => OnRegularGoogleAnotherAccountConnectTOKEN_ERROR(code, popup),
                    _ => OnRegularGoogleAnotherAccountConnectERROR(code, popup),
                });
                return;
            }
            LoadingIndicator.Complete();
            ViewControl.OpenLocalePopup(PopupCodes.ACCOUNT_CONNECT_FAIL, _ => popup.Show());
        });
    }

    /// <summary>
    /// Works as the Google flow does, except that a failed or cancelled sign-in returns to the
    /// settings without a notice, and an expired token has no arm of its own.
    /// </summary>
    public void OnEventRegularFacebookSignup(SettingPopup popup)
    {
        LoadingIndicator.Active();
        popup.Hide();
        FacebookControl.Instance.OnSignIn(result =>
        {
            if (result.facebookResult is { isSuccess: true } facebook)
            {
                LoginControl.Instance.ConnectSNS(SNSPlatformType.FACEBOOK, facebook.GetAccount(), facebook.accessToken, code => _ = code switch
                {
                    ResponseCode.OK => OnRegularSNSConnectSuccessPopup(popup),
                    ResponseCode.SNS_CONNECTED_ANOTHER_ACCOUNT => OnRegularSNSAnotherAccountPopup(SNSPlatformType.FACEBOOK, popup),
                    _ => OnRegularFacebookAnotherAccountConnectERROR(code, popup),
                });
                return;
            }
            popup.Show();
            LoadingIndicator.Complete();
        }, forceRefresh: false);
    }

    public void OnEventRegularAppleSignup(SettingPopup popup)
    {
        LoadingIndicator.Active();
        popup.Hide();
        AppleLoginControl.Open(false, result =>
        {
            if (result.appleResult is { isSuccess: true } apple)
            {
                // Apple is linked by user ID and authorization code, where the other two send a
                // mail or account and a token.
                LoginControl.Instance.ConnectSNS(SNSPlatformType.APPLE, apple.userId, apple.GetAuthorizationCode(), code => _ = code switch
                {
                    ResponseCode.OK => OnRegularSNSConnectSuccessPopup(popup),
                    ResponseCode.SNS_CONNECTED_ANOTHER_ACCOUNT => OnRegularSNSAnotherAccountPopup(SNSPlatformType.APPLE, popup),
                    _ => OnRegularAppleAccountConnectERROR(code, popup),
                });
                return;
            }
            LoadingIndicator.Complete();
            // A missing result compares as unequal here, so it returns to the settings without a
            // notice, as do all errors but this one.
            if (result.appleResult?.error == "NEED_IOS13")
                ViewControl.OpenLocalePopup(PopupCodes.APPLE_SIGN_IN_NEED_IOS13, _ => popup.Show());
            else
                popup.Show();
        });
    }

    /// <summary>
    /// The three platforms share the GOOGLE_SIGN_IN texts. If they are not found, the notice is
    /// still opened with its fields null.
    /// </summary>
    public Popup? OnRegularSNSConnectSuccessPopup(SettingPopup popup)
    {
        var texts = LocalePopupControl.Find(PopupCodes.GOOGLE_SIGN_IN);
        return ViewControl.OpenNoticePopup(new()
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnOkText = texts?.GetButton(0)
        }, _ => ShowRefreshed(popup));
    }

    /// <summary>
    /// The platform account already belongs to another game account. OK gives up the present login
    /// and restarts to go on with the other; cancel signs out of the platform and returns to the
    /// settings.
    /// </summary>
    public Popup? OnRegularSNSAnotherAccountPopup(SNSPlatformType platform, SettingPopup popup)
    {
        var texts = LocalePopupControl.Find(PopupCodes.LOGIN_ACCOUNT_NOT_NULL2);
        return ViewControl.OpenNoticePopup(new()
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnCancelText = texts?.GetButton(0),
            btnOkText = texts?.GetButton(1)
        }, isOk =>
        {
            if (isOk)
            {
                LoadingIndicator.Complete();
                var login = LoginControl.Instance;
                login.ClearAccount(true);
                // The step is set after ClearAccount, so that clearing cannot undo it, and before
                // Reset, so that it stands when the system starts over. Any platform other than
                // Apple and Facebook is taken as Google.
                if (platform == SNSPlatformType.APPLE)
                    login.ConnectingAppleStep = 2;
                else if (platform == SNSPlatformType.FACEBOOK)
                    login.ConnectingFacebookStep = 2;
                else
                    login.ConnectingGoogleStep = 2;
                SystemControl.Reset();
                return;
            }
            SignOutOf(platform);
            ShowRefreshed(popup);
        });
    }

    /// <summary>
    /// Differs from ConnectFailed in setting ForceRefresh once Google is signed out, so the flag is
    /// in place before the player can try again.
    /// </summary>
    public Popup? OnRegularGoogleAnotherAccountConnectTOKEN_ERROR(int code, SettingPopup popup) => SignUpAssist.OpenServerErrorPopup(() =>
    {
        GoogleSignInControl.Instance.OnSignOut();
        GoogleSignInControl.Instance.ForceRefresh = 1;
        LoadingIndicator.Complete();
        popup.Show();
    });

    public Popup? OnRegularGoogleAnotherAccountConnectERROR(int code, SettingPopup popup) => ConnectFailed(SNSPlatformType.GOOGLE, popup);

    public Popup? OnRegularFacebookAnotherAccountConnectERROR(int code, SettingPopup popup) => ConnectFailed(SNSPlatformType.FACEBOOK, popup);

    public Popup? OnRegularAppleAccountConnectERROR(int code, SettingPopup popup) => ConnectFailed(SNSPlatformType.APPLE, popup);

    /// <summary>
    /// Signs out of the platform when the error popup is answered, so the device does not stay
    /// signed in to an account that was not linked. The login itself is unchanged, so no Refresh is
    /// needed.
    /// </summary>
    Popup? ConnectFailed(SNSPlatformType platform, SettingPopup popup) => SignUpAssist.OpenServerErrorPopup(() =>
    {
        SignOutOf(platform);
        LoadingIndicator.Complete();
        popup.Show();
    });

    static void SignOutOf(SNSPlatformType platform)
    {
        if (platform == SNSPlatformType.APPLE)
            AppleLoginControl.Close(true);
        else if (platform == SNSPlatformType.FACEBOOK)
            FacebookControl.Instance.OnSignOut();
        else
            GoogleSignInControl.Instance.OnSignOut();
    }

    /// <summary>
    /// For endings that may have changed the login: the popup is shown and then refreshed, so that
    /// its page matches the account.
    /// </summary>
    static void ShowRefreshed(SettingPopup popup)
    {
        LoadingIndicator.Complete();
        popup.Show();
        popup.Refresh();
    }
}
