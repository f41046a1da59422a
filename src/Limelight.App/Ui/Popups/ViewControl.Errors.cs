/*
 * Turns locale codes into ready-made error popups. An opener typically describes its texts as a
 * Notice and hands it to OpenError, which builds the parameters and chooses a one-button or a
 * two-button template. OpenErrorOverSpinner wraps that call for notices that must lie above the
 * loading ring, while OpenAdNotice takes its texts from a popup text set instead. The openers that
 * return a popup give null when its template is missing; OpenPopup has then already run the
 * callback, as for a cancel.
 */
using Limelight.Features.Lobby;
using Limelight.Network;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using static Limelight.Shell.LocaleCodes;
using static Limelight.Ui.Popups.Popup;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Ui.Popups;

// The notices of the outer loop: no network, failed calls and downloads, maintenance, updates and restricted accounts.
public static partial class ViewControl
{
    /// <summary>The codes of a notice's icon, title, message and OK button.</summary>
    readonly record struct Notice(int Icon, int Title, int Message, int Ok);


    /// <summary>
    /// Shared by the no-network openers below, which differ in their buttons and in what a press
    /// reports.
    /// </summary>
    static readonly Notice notConnected = new(NET_NOT_CONNECT_POP_ICON,
        NET_NOT_CONNECT_POP_TITLE, NET_NOT_CONNECT_POP_MSG, NET_NOT_CONNECT_POP_BTN1);
    static readonly Notice callFailed = new(NET_FAILED_POP_ICON, NET_FAILED_POP_TITLE, NET_FAILED_POP_MSG, NET_FAILED_POP_BTN1);
    /// <summary>
    /// Static fields are set in textual order, so this must stay below callFailed; above it, the
    /// copy would start from a Notice whose codes are all 0, which stands for no text.
    /// </summary>
    static readonly Notice callFailedForGood = callFailed with { Message = NET_FAILED_POP_MSG2 };

    /// <summary>
    /// The cancel code makes this a question, so the callback can tell the two buttons apart by
    /// isOk.
    /// </summary>
    public static Popup? OpenNetworkNotConnectedPopup(OnResultCallback? callback) =>
        OpenError(notConnected, callback, cancel: NET_NOT_CONNECT_POP_BTN2);

    public static Popup? OpenNetworkNotConnectedPopup_OneBtn_Retry(OnResultCallback? callback) => OpenError(notConnected, callback);

    /// <summary>
    /// The text that is Cancel in the two-button notice becomes the lone OK button here, so
    /// pressing it is reported as OK.
    /// </summary>
    public static Popup? OpenNetworkNotConnectedIrreduciblePopup(OnResultCallback? callback) =>
        OpenError(notConnected with { Ok = NET_NOT_CONNECT_POP_BTN2 }, callback);

    /// <summary>
    /// Borrows the button text of the maintenance notice, so a change to that text shows here too.
    /// </summary>
    public static Popup? OpenNetworkNotConnectedPopup_OneBtn_OK(OnResultCallback? callback) =>
        OpenError(new(NET_NOT_CONNECT_POP_ICON, URL_NET_NOT_CONNECT_POP_TITLE, URL_NET_NOT_CONNECT_POP_MSG,
            NET_SERVER_MAINTENANCE_POP_BTN1), callback);

    public static Popup? OpenServerMainternancePopup(OnResultCallback? callback) => OpenError(
        new(NET_SERVER_MAINTENANCE_POP_ICON, NET_SERVER_MAINTENANCE_POP_TITLE, NET_SERVER_MAINTENANCE_POP_MSG,
            NET_SERVER_MAINTENANCE_POP_BTN1), callback);

    public static Popup? OpenDownloadByDataWarningPopup_WithSetupWifi(OnResultCallback? callback) => OpenError(
        new(NET_DOWNLOAD_DATA_WARNING_POP_ICON, CLIENT_SECURITY_TITLE,
            NET_DOWNLOAD_DATA_WARNING_POP_MSG2, NET_DOWNLOAD_DATA_WARNING_POP_BTN1),
        callback, cancel: NET_DOWNLOAD_DATA_WARNING_POP_BTN3);

    public static Popup? OpenDownloadFailedPopup(OnResultCallback? callback) =>
        OpenError(new(NET_DOWNLOAD_FAILED_POP_ICON, NET_DOWNLOAD_FAILED_POP_TITLE, NET_DOWNLOAD_FAILED_POP_MSG,
            NET_DOWNLOAD_FAILED_POP_BTN1), callback);

    /// <summary>
    /// The code and comment become a second message under the fixed one, and the cancel code adds a
    /// second button.
    /// </summary>
    public static Popup? OpenNetworkFailedPopup(int code, OnResultCallback? callback, string? comment = null) =>
        OpenErrorOverSpinner(callFailed, callback, Detail(code, comment), NET_FAILED_POP_BTN4);

    /// <summary>
    /// Without a cancel code there is one button only, so the player is offered no choice.
    /// </summary>
    public static Popup? OpenNetworkIrreducibleFailedPopup(int code, OnResultCallback? callback, string? comment = null) =>
        OpenErrorOverSpinner(callFailedForGood, callback, Detail(code, comment));

    public static Popup? OpenHttpErrorPopup(string? status, OnResultCallback? callback) =>
        OpenErrorOverSpinner(callFailed, callback, HttpDetail(status), NET_FAILED_POP_BTN4);

    public static Popup? OpenHttpIrreducibleErrorPopup(string? status, OnResultCallback? callback) =>
        OpenError(callFailedForGood, callback, HttpDetail(status));

    public static Popup? OpenClientStorageErrorPopup(int code, OnResultCallback? callback, string? comment = null) => OpenError(
        new(NET_FAILED_STORAGE_POP_ICON, NET_FAILED_STORAGE_POP_TITLE, NET_FAILED_STORAGE_POP_MSG, NET_FAILED_STORAGE_POP_BTN1),
            callback, Detail(code, comment));

    /// <summary>
    /// OnClosed drops the result, so the callback runs in the same way whichever button closed the
    /// notice.
    /// </summary>
    public static Popup? OpenGetDataFailedPopup(int code, Action? callback, string? comment = null) => OpenError(
        new(FAILED_GETDATA_POP_ICON, FAILED_GETDATA_POP_TITLE, FAILED_GETDATA_POP_MSG, FAILED_GETDATA_POP_BTN1),
            OnClosed(callback), Detail(code, comment));

    public static Popup? OpenLoginSessionExpiredPopup(int code, Action? callback, string? comment = null) => OpenError(
        new(LOGIN_SESSION_EXPIRED_POP_ICON, LOGIN_SESSION_EXPIRED_POP_TITLE,
            LOGIN_SESSION_EXPIRED_POP_MSG1, LOGIN_SESSION_EXPIRED_POP_BTN1),
        OnClosed(callback), Detail(code, comment));

    public static Popup? OpenAssetDataUpdatedPopup(OnResultCallback? callback)
    {
        // Must come before the notice opens, because it ends by hiding the popups through
        // PopupRoot, and the new one should not be among them.
        HideTopViewAndLobbyButton();
        return OpenErrorOverSpinner(new(NET_ASSET_UPDATE_POP_ICON, NET_ASSET_UPDATE_POP_TITLE, NET_ASSET_UPDATE_POP_MSG,
            NET_ASSET_UPDATE_POP_BTN1), callback);
    }

    /// <summary>Leads to the game's download page, and ends the game however it is closed.</summary>
    public static Popup? OpenClientUpdatedPopup() =>
        OpenErrorOverSpinner(new(NET_SERVER_UPDATE_POP_ICON, NET_SERVER_UPDATE_POP_TITLE, NET_SERVER_UPDATE_POP_MSG,
            NET_SERVER_UPDATE_POP_BTN1), (_, _) =>
        {
            // A null or empty address skips the page, but the game still quits below.
            if (LocaleControl.GetString_BuiltIn(MARKET_URL_GOOGLEPLAY) is { Length: > 0 } address)
                Device.OpenUrl(address);
            SystemControl.Quit();
        });

    public static Popup? OpenDuplicateLoginPopup(OnResultCallback? callback) =>
        OpenErrorOverSpinner(new(DUPLICATE_LOGIN_POP_ICON, DUPLICATE_LOGIN_POP_TITLE, DUPLICATE_LOGIN_POP_MSG, DUPLICATE_LOGIN_POP_BTN1),
            callback);

    /// <summary>
    /// The server's result is worked into the message itself, so the parameters are built here and
    /// not through a Notice.
    /// </summary>
    public static Popup? OpenLoginRestriction(Client.NetworkHandler handle, OnResultCallback? callback)
    {
        // This code selects the LOGIN_RESTRICTION text; any other falls to LOGIN_BLOCK.
        const int Restricted = -3011;
        DebugX.Log("ViewControl - OpenLoginRestriction");
        LoadingIndicator.Complete();
        // The message code is 0, which leaves the message null until the formatted text is set
        // below.
        var parameters = MakeParams(DUPLICATE_LOGIN_POP_ICON, LOGIN_RESTRICTION_TITLE, 0, LOGIN_RESTRICTION_BUTTON);
        // Keeps what stands before the first dot: a result printed as 12.75 gives 12. A missing
        // response prints as an empty string, and Split still returns one element for it, so the
        // index holds.
        parameters.message = LocaleControl.Format(handle.code == Restricted ? LOGIN_RESTRICTION : LOGIN_BLOCK,
            $"{handle.response?.result}".Split('.')[0]);
        return OpenPopup<ExceptionPopup>(parameters, callback);
    }

    public static Popup? OpenAdFailedToLoadPopup(string? errorReason, OnResultCallback? callback) =>
        OpenAdNotice(PopupCodes.AD_ERROR_MSG, errorReason, callback);

    public static Popup? OpenAdLoadingPopup(string? errorReason, OnResultCallback? callback) =>
        OpenAdNotice(PopupCodes.AD_LOADING_MSG, errorReason, callback);

    /// <summary>
    /// Uses literal texts and a literal icon name, so it needs no locale entries.
    /// </summary>
    public static Popup? OpenDebugPopup(string? text1, string? text2, string? text3, OnResultCallback? callback)
    {
        LoadingIndicator.Complete();
        // Logged before opening, so the three texts are kept even when the template can't be
        // loaded.
        DebugX.LogWarning("DEBUG_ERROR:\ntext1:\n{0}\ntext2:\n{1}\ntext3:\n{2}", text1, text2, text3);
        return OpenPopup<DebugPopup>(
            new() { icon = "icon_fail", title = "DEBUG ERROR", messageList = [text1, text2, text3], btnOkText = "EXIT" }, callback);
    }

    public static Popup? OpenWarningCheckPopup(string? str, Action? callback) =>
        OpenPopup<NoticePopup>(new() { title = "ERROR VALUE", message = str, btnOkText = "close" }, OnClosed(callback));

    /// <summary>With nobody waiting for it, an unknown error is not worth a notice.</summary>
    public static void OpenUnknownPopup(string? message) { }

    /// <summary>
    /// Waits for the notice to close and then runs the callback, ignoring the answer. The overload
    /// without a callback shows nothing.
    /// </summary>
    public static void OpenUnknownPopup(string? message, Action? callback)
    {
        var parameters = MakeParams(UNKNOWN_NOTICE_ICON, UNKNOWN_NOTICE_TITLE, UNKNOWN_NOTICE_MSG, UNKNOWN_NOTICE_BTN1);
        // A null message adds only the two line breaks, since joining null to a string counts as
        // empty.
        parameters.message += "\n\n" + message;
        OpenNoticePopup(parameters, _ => callback?.Invoke());
    }

    /// <summary>
    /// Detail(7, "busy") gives 7 and busy on two lines; a null or empty comment gives just 7.
    /// </summary>
    static string Detail(int code, string? comment) => string.IsNullOrEmpty(comment) ? $"{code}" : $"{code}\n{comment}";

    static string HttpDetail(string? status) => $"(HTTP STATUS:{status})";

    /// <summary>
    /// A cancel of 0 means no second button, and a null detail leaves the message on its own.
    /// </summary>
    static Popup? OpenError(Notice notice, OnResultCallback? callback, string? detail = null, int cancel = 0)
    {
        var parameters = MakeParams(notice.Icon, notice.Title, notice.Message, notice.Ok, cancel);
        // The fixed text goes first and the detail second; the template receives them as a list.
        if (detail is not null)
            parameters.messageList = [parameters.message, detail];
        // The choice rests on the code, not on the text found for it, so a code other than 0 opens
        // the question template even if its text is empty.
        return cancel == 0 ? OpenPopup<ExceptionPopup>(parameters, callback) : OpenPopup<ExceptionQuestionPopup>(parameters, callback);
    }

    /// <summary>
    /// These notices hold the call queue until they are answered, so they lie over the busy ring: a flow that takes the ring again while
    /// one is open, such as a screen that loads its data, would otherwise hide the only way on.
    /// </summary>
    static Popup? OpenErrorOverSpinner(Notice notice, OnResultCallback? callback, string? detail = null, int cancel = 0)
    {
        // Ends the busy ring before the notice appears.
        LoadingIndicator.Complete();
        var popup = OpenError(notice, callback, detail, cancel);
        // The order is the distance from the popup layer to the ring's, plus one. With layers 10
        // and 50 it would be 41, and 10 + 41 lies just above 50. A popup that failed to load is
        // skipped.
        popup?.SetOrder(Layers.LoadingIndicator - Layers.Popups + 1);
        return popup;
    }

    /// <summary>
    /// The text set supplies the icon, title, first message and button; errorReason follows as the
    /// second message, even when it is null.
    /// </summary>
    static Popup? OpenAdNotice(int popupCode, string? errorReason, OnResultCallback? callback)
    {
        var parameters = MakeSimplePopupParam(popupCode);
        parameters.messageList = [parameters.message, errorReason];
        return OpenPopup<ExceptionPopup>(parameters, callback);
    }

    /// <summary>
    /// Clears the screen for a notice that follows. Each step is skipped when its view or control
    /// does not exist, so it can run in any scene.
    /// </summary>
    static void HideTopViewAndLobbyButton()
    {
        TopViewControl.Instance?.HideSceneLayout();
        // The menu button belongs to the lobby's view, so it is looked up in that scene only.
        if (SceneControl.SceneId == SCENE_TYPE.Lobby)
            SceneControl.SceneObject?.GetComponentInChildren<LobbyView>()?.SetMenuButton(false);
        PopupRoot.Instance?.HideAllPopup();
    }
}
