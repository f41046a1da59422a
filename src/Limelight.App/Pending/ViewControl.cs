/*
 * Answers popup requests at once instead of showing anything. Callbacks run inside the call, so a
 * caller has its answer before it has the returned popup, which is null. The answer depends on the
 * method: a notice gives true, a locale popup false, and the others a default Result.
 */
namespace Limelight.Pending;

public static class ViewControl
{
    /// <summary>
    /// Answers true, so the caller's confirmed branch runs.
    /// </summary>
    public static Popup? OpenNoticePopup(Popup.Params param, Action<bool>? callback)
    {
        callback?.Invoke(true);
        return null;
    }
    public static int LoadingTipCount { get; set; } = 16;
    public static int LoadingTipStarCount { get; set; } = 5;
    public static int LoadingTipMusicBattleCount { get; set; } = 5;
    public static float LoadingTipTerm { get; set; } = 5;
    /// <summary>
    /// Answers false, unlike OpenNoticePopup, so the caller takes its declined branch; code and
    /// message are ignored.
    /// </summary>
    public static void OpenLocalePopup(int popupCode, string message, Action<bool>? callback) => callback?.Invoke(false);

    public static Popup? OpenPopup(string name, Popup.Params param, Popup.OnResultCallback? resultCallback)
    {
        // The null! only quiets the nullable check: the callback really gets null as its popup and
        // must not use it.
        resultCallback?.Invoke(null!, new());
        return null;
    }
    public static void OpenNetworkNotConnectedPopup(Popup.OnResultCallback? callback) => callback?.Invoke(null!, new());
    public static void OpenNetworkNotConnectedPopup_OneBtn_Retry(Popup.OnResultCallback? callback) => callback?.Invoke(null!, new());
    public static string GetLoadingTip(int count = 0) => "";
    public static void OpenLocalePopup(int popupCode, Action<bool>? callback) => callback?.Invoke(false);
    public static void OpenNetworkFailedPopup(int code, Popup.OnResultCallback? callback, string? comment = null) => Dismiss(callback);
    public static void OpenNetworkIrreducibleFailedPopup(int code, Popup.OnResultCallback? callback, string? comment = null) => Dismiss(callback);
    public static void OpenHttpErrorPopup(string? status, Popup.OnResultCallback? callback) => Dismiss(callback);
    public static void OpenLoginRestriction(Client.NetworkHandler handle, Popup.OnResultCallback? callback) => Dismiss(callback);
    public static void OpenDuplicateLoginPopup(Popup.OnResultCallback? callback) => Dismiss(callback);
    public static void OpenAssetDataUpdatedPopup(Popup.OnResultCallback? callback) => Dismiss(callback);
    public static void OpenServerMainternancePopup(Popup.OnResultCallback? callback) => Dismiss(callback);
    /// <summary>
    /// Takes no callback, so a flow that calls it gets no signal to continue from.
    /// </summary>
    public static void OpenClientUpdatedPopup() { }
    public static WWWFile.DownloadPath? ToProfilePath(int code) => null;
    public static WWWFile.DownloadPath? ToEmblemPath(int groupCode) => null;

    /// <summary>
    /// Passes a new Popup rather than null, so handlers of the failure popups may use that
    /// argument, unlike those of OpenPopup.
    /// </summary>
    static void Dismiss(Popup.OnResultCallback? callback) => callback?.Invoke(new Popup(), new Popup.Result());
}
