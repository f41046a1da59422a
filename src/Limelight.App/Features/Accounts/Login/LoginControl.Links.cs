using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// What the signed-in game account is tied to: linking and unlinking sign-in services, turning a guest into a member, and a
// member's new e-mail or password. Only an accepted change touches the saved account.
public sealed partial class LoginControl
{
    /// <summary>While set, the next saved account records the change as "old_new", and the flag clears.</summary>
    public static bool isChangeLogin { get; set; }

    public static string strChangeLogin { get; set; } = "";

    public void ConnectSNS(SNSPlatformType platform, string? email, string? idToken, Action<int>? callback)
    {
        LoadingIndicator.Active();
        Account.connectSNS(handle =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed)
            {
                if (platform == SNSPlatformType.APPLE)
                    SetupAccount(AuthProvider.GUEST, platform, "", "", isUpdateData: false);
                else
                    SetupAccount(AuthProvider.GUEST, platform, email, idToken, isUpdateData: true);
                strChangeLogin = "";
            }
            else if (handle.code is ResponseCode.CORVAN_SSO_ALREADY_CONNECTION or ResponseCode.CORVAN_SSO_CONNECTION_FAIL)
            {
                ViewControl.OpenUnknownPopup("ErrorCode - " + handle.code, SystemControl.Quit);
                return;
            }
            callback?.Invoke(handle.code);
        }, idToken, platform);
    }

    public void DisconnectSNS(Action<bool>? callback)
    {
        LoadingIndicator.Active();
        Account.disconnectSNSBegin((begin, guest) =>
        {
            if (!begin.isSucceed || guest is null)
            {
                LoadingIndicator.Complete();
                callback?.Invoke(false);
                return;
            }
            Account.disconnectSNSConfirm(confirm =>
            {
                LoadingIndicator.Complete();
                if (confirm.isSucceed)
                    SetupAccount(AuthProvider.GUEST, SNSPlatformType.NONE, guest.accountCode, guest.accessToken, isUpdateData: true);
                callback?.Invoke(confirm.isSucceed);
            });
        });
    }

    public void DisconnectCorvanAccount(Action<bool>? callback)
    {
        LoadingIndicator.Active();
        Account.disconnectCorvanSSO((handle, guest) =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed && guest is not null)
            {
                SetupAccount(AuthProvider.GUEST, SNSPlatformType.NONE, guest.accountCode, guest.accessToken, isUpdateData: true);
                callback?.Invoke(true);
                return;
            }
            switch (handle.code)
            {
                case ResponseCode.CORVAN_SSO_TRY_UNLICKED_FAIL or ResponseCode.CORVAN_SSO_DIFFER_UID or ResponseCode.CORVAN_SSO_ALREADY_UNLINKED:
                    ViewControl.OpenUnknownPopup("ErrorCode - " + handle.code, () => callback?.Invoke(false));
                    break;
                case ResponseCode.AUTH_PROVIDER_FAIL:
                    ViewControl.OpenDuplicateLoginPopup((_, _) =>
                    {
                        ClearAccount(true);
                        SystemControl.Reset();
                    });
                    break;
                default:
                    callback?.Invoke(false);
                    break;
            }
        }, LoginAccessToken);
    }

    public void DeleteAppleToken(Action<bool>? callback) => AppleLoginControl.GetAuthorizationCode(code =>
    {
        if (string.IsNullOrEmpty(code))
        {
            callback?.Invoke(false);
            return;
        }
        Account.DeleteAppleTokenData(Client.userObjectID, Client.accessToken, code, handle =>
        {
            if (!handle.isSucceed)
                DebugX.LogError($"code : {handle.code}, {nameof(Account.DeleteAppleTokenData)}");
            callback?.Invoke(handle.isSucceed);
        });
    });

    /// <summary>Turns the signed-in guest into an account of the given provider, and hands on what the server gave for it.</summary>
    public void ChangeAuth(AuthProvider provider, SNSPlatformType snsPlatform, string id, string accessToken,
        Action<int, List<RecentProvide>?>? callback)
    {
        if (!CanChange("BAD_LOGIC:ACCOUNT_NOT_FOUND"))
        {
            callback?.Invoke(ResponseCode.EXCEPT, null);
            return;
        }
        Account.changeAuthentication((handle, grants) =>
        {
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code, null);
                return;
            }
            SetupAccount(provider, snsPlatform, id, accessToken, isUpdateData: true);
            callback?.Invoke(ResponseCode.OK, grants);
        }, AuthObjectId, LoginAccessToken, provider, id, accessToken, VersionControl.TargetDevice);
    }

    /// <summary>A member's password is both the secret that proves the change and the one that stays.</summary>
    public void ChangeEmail(string email, string password, Action<int>? callback)
    {
        if (!CanChange("BAD_LOGIC:AUTH_NOT_FOUND"))
        {
            callback?.Invoke(ResponseCode.EXCEPT);
            return;
        }
        Account.changeAuthentication((handle, _) =>
        {
            if (handle.isSucceed)
            {
                AccountCode = email;
                Preferences.Save();
            }
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, AuthObjectId, password, Provider, email, password, VersionControl.TargetDevice);
    }

    public void ChangePassword(string password, string passwordNew, Action<int>? callback)
    {
        if (!CanChange("BAD_LOGIC:AUTH_NOT_FOUND"))
        {
            callback?.Invoke(ResponseCode.EXCEPT);
            return;
        }
        Account.changeAuthentication((handle, _) =>
        {
            if (handle.isSucceed)
                SetAccessToken(passwordNew);
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, AuthObjectId, password, Provider, AccountCode, passwordNew, VersionControl.TargetDevice);
    }

    bool CanChange(string missingAccount)
    {
        if (!IsAccountExists)
        {
            DebugX.LogWarning(missingAccount);
            return false;
        }
        if (AuthObjectId == 0)
        {
            DebugX.LogWarning("BAD_LOGIC:AUTH_OBJECT_ID_IS_NULL");
            return false;
        }
        return true;
    }

    static string KindOf(AuthProvider provider, SNSPlatformType platform) => (provider, platform) switch
    {
        (_, SNSPlatformType.GOOGLE) => "google",
        (_, SNSPlatformType.FACEBOOK) => "facebook",
        (_, SNSPlatformType.APPLE) => "apple",
        (_, SNSPlatformType.CORVAN_ACCOUNT) => "corvanAccount",
        _ => "guest",
    };
}
