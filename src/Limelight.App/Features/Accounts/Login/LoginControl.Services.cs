using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// Signing in with Google, Facebook, Apple or the maker's own account service.
public sealed partial class LoginControl
{
    /// <summary>Signs in with what another service has just answered.</summary>
    public void LoginSNS(SNSPlatformType snsPlatform, SNSLoginResult? snsLoginResult, bool isAutoLogin, LoginCallback? callback)
    {
        if (snsLoginResult is not { IsSuccess: true } result || (int)result.currentLoginType != (int)snsPlatform)
        {
            callback?.Invoke(ResponseCode.SNS_PLATFORM_LOGIN_FAIL, null);
        }
        else if (result.appleResult is { } apple)
        {
            FindAppleCredentials(apple, callback, () => SendLogin(AuthProvider.GUEST, apple.accountCode, apple.accessToken, reply =>
            {
                OnLoginSNS(snsPlatform, result, isAutoLogin, callback, reply);
                UpdatePlayTime(reply);
            }));
        }
        else
        {
            SendLoginSNS(snsPlatform, result.Token, reply =>
            {
                UpdatePlayTime(reply);
                OnLoginSNS(snsPlatform, result, isAutoLogin, callback, reply);
            });
        }
    }

    /// <summary>An Apple account signs in like a guest, with a code and a token that the server trades for Apple's authorization.</summary>
    void FindAppleCredentials(SNSLoginResult.Apple apple, LoginCallback? callback, Action login)
    {
        if (!apple.HasLoginInfo && IsAccountExists && LoginAccessToken.Length > 0)
            apple.SetCodeNToken(AccountCode, LoginAccessToken);

        if (apple.HasLoginInfo)
        {
            login();
        }
        else if (apple.GetAuthorizationCode() is { Length: > 0 } authorization)
        {
            LoadingIndicator.Active();
            Account.checkAppleID(OnChecked, authorization);
        }
        else
        {
            callback?.Invoke(ResponseCode.SNS_PLATFORM_LOGIN_FAIL, null);
        }

        void OnChecked(Client.NetworkHandler handle, string code, string token)
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
            {
                callback?.Invoke(ResponseCode.SNS_PLATFORM_LOGIN_FAIL, null);
                return;
            }

            apple.SetCodeNToken(code, token);
            login();
        }
    }

    void OnLoginSNS(SNSPlatformType snsPlatform, SNSLoginResult result, bool isAutoLogin, LoginCallback? callback, Reply reply)
    {
        if (reply.Player is not { } player)
        {
            if (isAutoLogin)
                UserControl.Close();
            OnLoginSNSFailed(snsPlatform, reply.FailureCode, isAutoLogin, callback);
            return;
        }

        BeginSession(reply);
        isCreatedNow = false;
        if (!isAutoLogin)
            SetupAccount(AuthProvider.GUEST, snsPlatform, result.AccountCode, result.Token, isUpdateData: true);
        OpenPlayer(player);
        IdentifyToServices(player);
        LoadPlayerState(callback);
    }

    void OnLoginSNSFailed(SNSPlatformType platform, int code, bool isAutoLogin, LoginCallback? callback)
    {
        switch (code)
        {
            case ResponseCode.CORVAN_SSO_RESPONSE_ERROR:
                Report(PopupCodes.PLEASE_TRY_AGAIN_IN_A_FEW_MINUTES);
                break;
            case ResponseCode.CORVAN_SSO_TOKEN_EXPIRED or ResponseCode.CORVAN_SSO_TOKEN_VERIFY_FAIL:
                CorvanAccountControl.RefreshAccessToken(isNotice: true, OnRefreshed);
                break;
            case >= ResponseCode.APPLE_ID_INVALID_SCOPE and <= ResponseCode.APPLE_ID_TOKEN_EXPIRED:
                AppleLoginControl.Close(isDeleteLocalID: true);
                ReloginSNS(platform, callback);
                break;
            case ResponseCode.FACEBOOK_RESPONSE_ERROR or ResponseCode.FACEBOOK_INPUT_TOKEN_EXPIRED:
                FacebookControl.Instance.OnSignOut();
                ReloginSNS(platform, callback);
                break;
            case ResponseCode.GOOGLE_ID_TOKEN_EXPIRED:
                GoogleSignInControl.Instance.OnSignOut();
                GoogleSignInControl.Instance.ForceRefresh = 1;
                ReloginSNS(platform, callback);
                break;
            case ResponseCode.FACEBOOK_INPUT_TOKEN_VERIFT_FAIL or ResponseCode.GOOGLE_INVALID_ID_TOKEN
                or ResponseCode.GOOGLE_ID_TOKEN_VERIFY_FAIL or ResponseCode.UNKNOWN_SNS_CHANNEL_TYPE when isAutoLogin:
                ClearAccount(isDeleteCorvanAccountData: true);
                LoginStepFinal(code, callback);
                break;
            default:
                LoginStepFinal(code, callback);
                break;
        }

        void Report(int popupCode) => ViewControl.OpenLocalePopup(popupCode, _ => LoginStepFinal(code, callback));

        void OnRefreshed(bool isRefreshed)
        {
            if (isRefreshed)
                ReloginSNS(platform, callback);
            else
                Report(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED);
        }
    }

    /// <summary>Asks the service again, in the open, after the server has refused its token.</summary>
    void ReloginSNS(SNSPlatformType snsPlatform, LoginCallback? callback) => SignInAndLogin(snsPlatform, isAutoLogin: false, callback);

    void SignInAndLogin(SNSPlatformType platform, bool isAutoLogin, LoginCallback? callback) => SignIn(platform, isAutoLogin, result =>
    {
        if (result is { IsSuccess: true })
            LoginSNS(platform, result, isAutoLogin, callback);
        else if (result?.appleResult?.error == AppleLoginControl.APPLESIGNIN_NEED_IOS13)
            ViewControl.OpenLocalePopup(PopupCodes.APPLE_SIGN_IN_NEED_IOS13, _ => callback?.Invoke(ResponseCode.EXCEPT, null));
        else
            callback?.Invoke(ResponseCode.EXCEPT, null);
    });

    void SignIn(SNSPlatformType platform, bool isSilent, Action<SNSLoginResult?> then)
    {
        switch (platform)
        {
            case SNSPlatformType.GOOGLE when isSilent:
                GoogleSignInControl.Instance.OnSignInSilently(then);
                break;
            case SNSPlatformType.GOOGLE:
                GoogleSignInControl.Instance.OnSignIn(then);
                break;
            case SNSPlatformType.FACEBOOK:
                FacebookControl.Instance.OnSignIn(then, forceRefresh: false);
                break;
            case SNSPlatformType.APPLE:
                AppleLoginControl.Open(isSilent, then);
                break;
            case SNSPlatformType.CORVAN_ACCOUNT:
                SignInWithSavedToken(then);
                break;
            default:
                DebugX.LogError("Provider Error! > {0}", platform);
                break;
        }
    }

    internal void SignInWithSavedToken(Action<SNSLoginResult> then) => CorvanAccountControl.GetInfo(LoginAccessToken, (isSuccess, reply) =>
    {
        var result = new SNSLoginResult(SNSLoginResult.LoginType.CORVAN_ACCOUNT);
        if (isSuccess && reply?.info is { } user)
            result.corvanResult!.Succeed(LoginAccessToken, user);
        then(result);
    });
}
