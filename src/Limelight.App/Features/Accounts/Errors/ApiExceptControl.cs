using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Decides what a failed game-server call leads to: its own callback, a new token, the offer of a retry, or a restart.</summary>
public static partial class ApiExceptControl
{
    /// <summary>The option of a call whose callback wants every failure for itself.</summary>
    public const int FLAG_IGNORE = 1;

    const int BattleJoinFailed = -304;

    public static bool IsOpened { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        Client.registExceptionHandler(Except);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;

        IsOpened = false;
        Client.unregistExceptionHandler(Except);
    }

    public static void Except(Client.NetworkHandler handle)
    {
        if (handle.code >= 0 || (handle.externalOptionFlag & FLAG_IGNORE) != 0)
        {
            handle.request.callback?.Invoke(handle);
            return;
        }

        DebugX.LogWarning("REQUSET IS NOT OK! Class : {0} / Method : {1} / Code : {2}", handle.request.clazz, handle.request.method,
            handle.code);
        if (handedBack.Contains(handle.code))
            handle.request.callback?.Invoke(handle);
        else
            TakeOver(handle);
    }

    /// <summary>Tells the player of a failure that nothing can mend. Its button restarts the game unless a callback is given.</summary>
    /// <param name="code">0 stands for the code of the call that failed last.</param>
    public static void Except(int code, Action? customCallback = null) => ViewControl.OpenNetworkIrreducibleFailedPopup(
        code == 0 ? Client.NetworkHandler.lastErrorCode : code, WrappedCallback((_, _) => (customCallback ?? SystemControl.Reset)()));

    /// <summary>Pauses the call queue now, until the popup's answer has been handled.</summary>
    public static Popup.OnResultCallback WrappedCallback(Popup.OnResultCallback? callback)
    {
        Client.instance.pause(true);
        return (popup, result) =>
        {
            try
            {
                callback?.Invoke(popup, result);
            }
            finally
            {
                Client.instance.pause(false);
            }
        };
    }

    /// <summary>The text for a battle server's error code; empty when it has none.</summary>
    public static string Except_SocketIO(int code) =>
        code == BattleJoinFailed ? LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_JOIN_FAIL) : "";

    static void TakeOver(Client.NetworkHandler handle)
    {
        switch (handle.code)
        {
            case ResponseCode.TIMEOUT_AND_DISPOSE or ResponseCode.TIMEOUT or ResponseCode.HTTP_DATA_ERROR
                or ResponseCode.COULD_NOT_OPEN_DB_CONNECTION:
                OfferRetry(handle, answered => ViewControl.OpenNetworkFailedPopup(handle.code, answered));
                break;
            case ResponseCode.HTTP_ERROR:
                OfferRetry(handle, answered => ViewControl.OpenHttpErrorPopup(handle.httpErrorStatus, answered));
                break;
            case ResponseCode.LOGIN_BLOCK or ResponseCode.LOGIN_RESTRICTION:
                ViewControl.OpenLoginRestriction(handle, WrappedCallback((_, _) => Runtime.Quit()));
                break;
            case ResponseCode.ACCESSTOKEN_UNVALIDATE:
                ViewControl.OpenDuplicateLoginPopup(WrappedCallback((_, _) => SignOutAndRestart()));
                break;
            case ResponseCode.ACCESSTOKEN_EXPIRED:
                RenewTokenAndRetry(handle);
                break;
            case ResponseCode.REQUIRED_UPDATE_CLIENT:
                ViewControl.OpenClientUpdatedPopup();
                break;
            case ResponseCode.REQUIRED_UPDATE_ASSET_DATA:
                ViewControl.OpenAssetDataUpdatedPopup(Restart());
                break;
            case ResponseCode.MAINTENANCE when string.IsNullOrEmpty(NetworkControl.MaintenanceUrl):
                ViewControl.OpenServerMainternancePopup(Restart());
                break;
            case ResponseCode.MAINTENANCE:
                NetworkControl.OpenMaintenanceNoticeURL();
                break;
            default:
                Except(handle.code);
                break;
        }
    }

    static Popup.OnResultCallback Restart() => WrappedCallback((_, _) => SystemControl.Reset());

    /// <summary>
    /// Opens the notice of a failed call, which takes the busy ring down, and on its OK shows the ring again and resends the call; its
    /// cancel restarts the game. The ring comes back only if it was up for the call and its holder has not let go of it meanwhile: a
    /// call that nobody waited on, such as a poll, or one sent as a scene opened under the ring, has nobody who would take it down again
    /// once the scene has done so, and the screen would stay locked.
    /// </summary>
    static void OfferRetry(Client.NetworkHandler handle, Func<Popup.OnResultCallback, Popup?> open)
    {
        var wasBusy = LoadingIndicator.IsOne;
        var releases = 0;
        open(WrappedCallback((_, result) =>
        {
            if (!result.isOk)
            {
                SystemControl.Reset();
                return;
            }

            if (wasBusy && LoadingIndicator.Releases == releases)
                LoadingIndicator.Active();
            Client.instance.requestRetry(handle);
        }));
        releases = LoadingIndicator.Releases;
    }

    static void SignOutAndRestart()
    {
        // A guest has no other way back into their account.
        if (!LoginControl.Instance.IsGuest)
            LoginControl.Instance.ClearAccount(isDeleteCorvanAccountData: true);
        SystemControl.Reset();
    }

    static void RenewTokenAndRetry(Client.NetworkHandler handle)
    {
        var expired = Client.accessToken;
        LoginControl.Instance.UpdateAccessToken(result =>
        {
            if (result == ResponseCode.EXCEPT)
            {
                LoadingIndicator.Complete();
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ => SystemControl.Reset());
                return;
            }

            var values = handle.request.paramz ?? [];
            if (Array.FindIndex(values, value => value is string text && text == expired) is >= 0 and var index)
                values[index] = Client.accessToken;
            Client.instance.requestRetry(handle);
        });
    }
}
