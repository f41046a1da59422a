using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// Sign-in with Apple. A desktop has no Apple authentication manager, so every request is answered at once with a failure, and there is
/// never an authorization code; the title then offers the other roads.
/// </summary>
public static class AppleLoginControl
{
    public const string APPLESIGNIN_NEED_IOS13 = "NEED_IOS13";
    public const string AppleUserIdKey = "dovmfdbwjdkdlel";

    const string Disabled = "Disable APPLE SIGNIN";
    const string NoManager = "is not opened. or authmanager is null.";

    public static bool IsOpened { get; set; }

    /// <summary>An Apple sign-in is active. Nothing here can make one.</summary>
    public static bool IsLogined { get; private set; }

    public static bool IsAddCallback { get; private set; }

    public static void Open(bool isAutoLogin, Action<SNSLoginResult>? callback)
    {
        Complete(callback, false, "", null, null, Disabled);
        IsOpened = false;
    }

    public static void Close(bool isDeleteLocalID) => IsOpened = false;

    public static void GetAuthorizationCode(Action<string?>? callback) => callback?.Invoke(null);

    /// <summary>Signs in again with the saved Apple user. Without the platform's manager it can only fail.</summary>
    public static void AutoLogin(Action<SNSLoginResult>? callback) => FailWithoutManager(callback);

    public static void Login(Action<SNSLoginResult>? callback) => FailWithoutManager(callback);

    public static void Complete(Action<SNSLoginResult>? callback, bool isSuccess, string? userID,
        SNSLoginResult.Apple.IdCredential? appleIdCredential, object? passwordCredential, string? error)
    {
        var result = new SNSLoginResult(SNSLoginResult.LoginType.APPLE);
        var apple = result.appleResult!;
        (apple.isSuccess, apple.userId, apple.appleIdCredential, apple.passwordCredential, apple.error) =
            (isSuccess, userID, appleIdCredential, passwordCredential, error);
        if (!isSuccess)
            IsAddCallback = false;
        callback?.Invoke(result);
    }

    /// <summary>The player withdrew the game's access to their Apple ID: an Apple account signs out and the game starts over.</summary>
    public static void RevokedCredential(string? result)
    {
        if (!LoginControl.Instance.IsLogined || !LoginControl.Instance.IsAppleAccount)
            return;
        ViewControl.OpenLocalePopup(PopupCodes.APPLE_SIGN_IN_LOGOUT, _ =>
        {
            IsOpened = false;
            LoginControl.Instance.ClearAccount(isDeleteCorvanAccountData: true);
            SystemControl.Reset();
        });
    }

    static void FailWithoutManager(Action<SNSLoginResult>? callback)
    {
        IsOpened = false;
        Complete(callback, false, "", null, null, NoManager);
    }
}
