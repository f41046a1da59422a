using Limelight.Network;

namespace Limelight.Features.Accounts;

// Signing in and renewing the tokens. The expiry and the refresh token outlive restarts; signing out deletes them.
public static partial class CorvanAccountControl
{
    public static void Login(string id, string pw, bool isSimple, bool isNotice, Action<SNSLoginResult>? completeCallback)
    {
        if (!Preferences.HasKey(ExpiryKey) || StoredExpiry() > TimeControl.CurrentTime)
        {
            DoLogin(id, pw, isSimple, isNotice, completeCallback);
            return;
        }
        RefreshAccessToken(true, isRefreshed =>
        {
            if (isRefreshed)
            {
                DoLogin(id, pw, isSimple, isNotice, completeCallback);
                return;
            }
            DeleteCorvanAccountData();
            completeCallback?.Invoke(new SNSLoginResult(SNSLoginResult.LoginType.CORVAN_ACCOUNT));
        });
    }

    static void DoLogin(string id, string pw, bool isSimple, bool isNotice, Action<SNSLoginResult>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.Login(id, pw, isCorvanAccountDev, response =>
        {
            spinner.Done();
            APIErrorCheck(response, isNotice, result =>
            {
                var signIn = new SNSLoginResult(SNSLoginResult.LoginType.CORVAN_ACCOUNT);
                var account = signIn.corvanResult!;
                switch (result)
                {
                    case CHECK_RESULT.SUCCESS when Read<CorvanAccountLoginEntity>(response.response_byte)?.info is { } tokens:
                        account.token = tokens.access_token;
                        if (isSimple)
                        {
                            account.isSuccess = true;
                            completeCallback?.Invoke(signIn);
                            return;
                        }
                        SetLoginInfo(tokens.access_token ?? "");
                        StoreTokens(tokens);
                        GetInfo(tokens.access_token ?? "", (isSuccess, entity) =>
                        {
                            if (isSuccess && entity?.info is { } user)
                                account.Succeed(tokens.access_token, user);
                            completeCallback?.Invoke(signIn);
                        });
                        return;
                    case CHECK_RESULT.FAILED_ID_OR_PASSWORD_IS_INCORRECT:
                        account.isIncorrectIDorPassword = true;
                        break;
                    case CHECK_RESULT.LOGIN_FAILED_NOT_VERIFY_EMAIL:
                        account.isNeedEmailVerify = true;
                        break;
                    case CHECK_RESULT.RETRY or CHECK_RESULT.REFRESH_TOKEN:
                        DoLogin(id, pw, isSimple, isNotice, completeCallback);
                        return;
                }
                completeCallback?.Invoke(signIn);
            });
        });
    }

    public static void RefreshAccessToken(bool isNotice, Action<bool>? completeCallback)
    {
        var refreshToken = Secrets.Get(RefreshTokenKey);
        if (string.IsNullOrEmpty(refreshToken))
        {
            completeCallback?.Invoke(false);
            return;
        }
        var spinner = Spinner.Take();
        CorvanAccount.RefreshToken(refreshToken, isCorvanAccountDev, response =>
        {
            spinner.Done();
            APIErrorCheck(response, isNotice, result =>
            {
                if (result == CHECK_RESULT.RETRY)
                {
                    RefreshAccessToken(isNotice, completeCallback);
                    return;
                }
                if (result != CHECK_RESULT.SUCCESS || Read<CorvanAccountLoginEntity>(response.response_byte)?.info is not { } tokens)
                {
                    completeCallback?.Invoke(false);
                    return;
                }
                StoreTokens(tokens);
                var login = LoginControl.Instance;
                login.SetupAccount(AuthProvider.GUEST, SNSPlatformType.CORVAN_ACCOUNT, login.AccountCode, tokens.access_token, true);
                completeCallback?.Invoke(true);
            });
        });
    }
}
