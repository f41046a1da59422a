/*
 * Builds the parameters of each sign-in popup from locale texts, opens it and turns its result
 * into the caller's callback. Notices that must stand above the rest go through OpenUrgentNotice,
 * and popups with a picture go through AfterPreload, which opens them once the picture is dealt
 * with. Callers usually continue their own flow in the callback, so check for each method on which
 * paths it runs and what it is told.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using static Limelight.Shell.LocaleCodes;

namespace Limelight.Ui.Popups;

// The notices of signing in: the choice of server, policies, permissions and the account service.
public static partial class ViewControl
{
    /// <summary>
    /// For developer builds. The callback gets the server, its two addresses and the two options, and runs only after OK.
    /// </summary>
    public static Popup? OpenSeverPopup(Action<int, string, string, bool[]> callback) =>
        OpenPopup<ServerPopup>(new ServerPopup.Params { message = "", btnOkText = "OK" }, (popup, result) =>
        {
            // The choice is read from the popup itself, which still exists here because Close runs
            // the result callback before it destroys or recycles the popup.
            if (result.isOk && popup is ServerPopup chosen)
                callback(chosen.selectServer, chosen.serverUrl, chosen.rankingUrl, chosen.CheckInfo);
        });

    public static Popup? OpenNeedPolicyCheckAgreePopup(Action? callback)
    {
        // Back is switched on for as long as the popup is open, so that it can be answered that
        // way too.
        SceneControl.IsEnableBackButton = true;
        var parameters = MakeParams(NEED_POLICY_AGREE_POP_ICON, NEED_POLICY_AGREE_POP_TITLE,
            NEED_POLICY_AGREE_POP_MSG, NEED_POLICY_AGREE_POP_OK);
        return OpenPopup<NoticePopup>(parameters, (_, _) =>
        {
            // The result is ignored, so closing the popup in any way that gives a result continues
            // the same as OK.
            callback?.Invoke();
            // Comes after the callback, so Back ends up off even if the callback switched it on.
            SceneControl.IsEnableBackButton = false;
        });
    }

    /// <summary>Says, in the device's language, why a permission is needed. One that has no text opens nothing.</summary>
    public static void PermissionUpdatePopup(AndroidPermission permissionType, Action<bool>? callback)
    {
        int? reason = permissionType switch
        {
            AndroidPermission.READ_PHONE_STATE => PERMISSION_ACCEPT_READ_PHONE_STATE,
            AndroidPermission.WRITE_EXTERNAL_STORAGE => PERMISSION_ACCEPT_WRITE_EXTERNAL_STORAGE,
            AndroidPermission.READ_MEDIA_IMAGES or AndroidPermission.READ_MEDIA_VIDEO => PERMISSION_ACCEPT_READ_MEDIA_IMAGES_AND_VIDEO,
            AndroidPermission.READ_MEDIA_AUDIO => PERMISSION_ACCEPT_READ_MEDIA_AUDIO,
            _ => null,
        };
        // The callback does not run on this path either, so a caller must not wait for an answer
        // here.
        if (reason is null)
            return;
        OpenUrgentNotice(callback, new()
        {
            icon = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_POPUP_ICON),
            title = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_POPUP_TITLE),
            message = LocaleControl.GetString_DeviceLanguage(reason.Value),
            btnOkText = LocaleControl.GetString_DeviceLanguage(PERMISSION_ACCEPT_POPUP_OK),
        });
    }

    /// <summary>
    /// The answer is ignored: OK and Back both quit.
    /// </summary>
    public static void OpenTryLoginTooMuchTime() =>
        OpenUrgentNotice(_ => SystemControl.Quit(), MakeSimplePopupParam(PopupCodes.SEQUENTIAL_LOGIN_NOT_WAIT_POPUP));

    public static void OpenWebSignUpPopup(Action? callback)
    {
        const float BrowserDelay = 0.5f;
        var address = KeyVault.ETCInfo.GetRegisterUrl(VersionControl.ServerType);
        var parameters = MakeParams(0, 0, 0, CORVAN_ACCOUNT_WEB_SIGN_UP_OK, CORVAN_ACCOUNT_WEB_SIGN_UP_CANCEL);
        // The message code above is 0 because this text needs the address put into it, which is
        // done here.
        parameters.message = LocaleControl.Format(CORVAN_ACCOUNT_WEB_SIGN_UP_MSG, address);
        OpenNoticePopup(parameters, isOk =>
        {
            if (isOk)
                UriExecuteControl.OpenUrlSafe(address, true, BrowserDelay);
            // Runs after either answer and is not told which; only OK opens the browser.
            callback?.Invoke();
        });
    }

    /// <summary>Invites the player to join the account service, while that event is on.</summary>
    public static void OpenCorvanAccountEvent(Action<bool>? callBack)
    {
        // Reset before the checks, so it happens even when the event is off and no popup opens.
        UpdateNoticeAssist.CurrentPageIndex = 0;
        if (!CorvanAccountControl._isCorvanAccountJoinEventPopup)
        {
            // Answers false at once, so that a caller waiting for the callback can go on without a
            // popup.
            callBack?.Invoke(false);
            return;
        }
        if (ExtraResourceControl.FindPath(ExtraResourceCodes.CORVAN_ACCOUNT_EVENT_POPUP) is not { } picture)
        {
            // The callback is handed on to this popup and not run here, so the caller's flow waits
            // for it.
            OpenUnknownPopup("엑스트라 리소스에 이미지 코드가 없음. > " + ExtraResourceCodes.CORVAN_ACCOUNT_EVENT_POPUP,
                () => callBack?.Invoke(false));
            return;
        }
        var parameters = new CorvanAccountEventPopup.CorvanAccountEventPopupParams
        {
            icon = TextOf(NOTICE_POP_TITLE),
            title = TextOf(CORVAN_ACCOUNT_JOIN_EVENT),
            btnOkText = TextOf(CORVAN_ACCOUNT_JOIN_BUTTON),
            imagePath = picture,
        };
        AfterPreload(picture, () => OpenPopup<CorvanAccountEventPopup>(parameters, OnAnswer(callBack)));
    }

    public static void OpenCorvanAccountJoinComplete(Action? callback)
    {
        var parameters = new CorvanAccountJonCompletePopup.PopupParams
        {
            icon = TextOf(NOTICE_POP_TITLE),
            title = TextOf(CORVAN_ACCOUNT_TITLE),
            join = TextOf(CORVAN_ACCOUNT_JOIN),
            verify = TextOf(CORVAN_ACCOUNT_VEFIRY),
            joinComplete = TextOf(CORVAN_ACCOUNT_JOIN_COMPLETE),
            completeContent1 = TextOf(CORVAN_ACCOUNT_COMPLETE_CONTENT1),
            completeContent2 = TextOf(CORVAN_ACCOUNT_COMPLETE_CONTENT2),
            completeContent3 = TextOf(CORVAN_ACCOUNT_COMPLETE_CONTENT3),
            completeContent4 = TextOf(CORVAN_ACCOUNT_COMPLETE_CONTENT4),
            btnOkText = TextOf(SETTING_POPUP_OK_TEXT),
            backBtnIsOk = true,
            imagePath = ExtraResourceControl.FindPath(ExtraResourceCodes.CORVAN_ACCOUNT_JOIN_COMPLETE),
        };
        // Unlike the event popup, this one also opens when no picture is found: imagePath is then
        // null and AfterPreload opens it at once.
        AfterPreload(parameters.imagePath, () => OpenPopup<CorvanAccountJonCompletePopup>(parameters, OnClosed(callback)));
    }

    static void AfterPreload(WWWFile.DownloadPath? picture, Action open)
    {
        // With a picture, opening is left to the preload's callback, so the popup may not be open
        // yet when this returns. That is why the callers return no popup.
        if (picture is null)
            open();
        else
            AssetControl.PreloadTexture(picture, open);
    }

    /// <summary>
    /// Changes the parameters it is given, so pass an object made for this one notice. As Back
    /// counts as OK, the callback cannot tell the two apart.
    /// </summary>
    static void OpenUrgentNotice(Action<bool>? callback, Popup.Params parameters)
    {
        (parameters.foremost, parameters.backBtnIsOk) = (true, true);
        // Ends the loading indicator before the notice opens, since the player now has to answer.
        LoadingIndicator.Complete();
        OpenNoticePopup(parameters, callback);
    }
}
