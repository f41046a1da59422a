/*
 * Asks for confirmation of a logout and reports the answer with the account kind found when the
 * popup was opened. Open creates or reuses the single Instance, Start reads the kind from
 * LoginControl and opens InfoLogoutPopup, and Complete clears the state and calls back. Close
 * drops the instance without calling back.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to log out, and reports the answer with the kind of account that was signed in.</summary>
public sealed class InfoLogoutAssist
{
    public delegate void CompleteCallback(bool isOk, InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE type);

    public static InfoLogoutAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new InfoLogoutAssist()).Start(callback);

    public static void Close() => Instance = null;

    public void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        var login = LoginControl.Instance;
        // The first matching flag wins. With none set, the type falls back to the studio account,
        // but regularText below stays null because it tests the flag and not the type.
        var type = login.IsCorvanAccount ? InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularCorvanAccount
            : login.IsGoogle ? InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularGoogle
            : login.IsFacebook ? InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularFacebook
            : login.IsAppleAccount ? InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularApple
            : InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE.RegularCorvanAccount;
        var parameters = ViewControl.WithTexts(new InfoLogoutPopup.Params
        {
            regularText = login.IsCorvanAccount ? LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID_SIGNED_IN) : null,
            type = type,
        }, PopupCodes.LOGOUT);
        ViewControl.OpenPopup<InfoLogoutPopup>(parameters, (_, result) => Complete(result.isOk, type), _ => { });
    }

    public void Complete(bool isOk, InfoLogoutPopup.ACCOUNT_LOGOUT_TYPE type)
    {
        // State is cleared before the call, so a callback that opens the question again is not
        // wiped out afterwards.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk, type);
    }
}
