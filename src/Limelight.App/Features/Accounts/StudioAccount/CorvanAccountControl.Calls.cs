using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Accounts;

// The service's operations. Each reports to its callback once, unless a sign-in that can no longer be renewed restarts the game.
public static partial class CorvanAccountControl
{
    /// <summary>The spinner of one request: taken only when it is not already shown, and released only by the request that took it.</summary>
    sealed class Spinner
    {
        readonly bool isTaken;

        Spinner(bool take)
        {
            isTaken = take;
            if (take)
                LoadingIndicator.Active();
        }

        public static Spinner Take() => new(!LoadingIndicator.IsActive);

        public static Spinner Always() => new(true);

        public static Spinner None() => new(false);

        public void Done()
        {
            if (isTaken)
                LoadingIndicator.Complete();
        }

        public static void Release() => LoadingIndicator.Complete();
    }

    public static void CreateAccount(string id, string pw, string packageName, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.CreateAccount(id, pw, packageName, isCorvanAccountDev, response => Simple(spinner, response, true, completeCallback,
            () => CreateAccount(id, pw, packageName, completeCallback)));
    }

    public static void AccountStateCheck(string id, string pw, Action<bool, int>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.AccountStateCheck(id, pw, isCorvanAccountDev, response =>
        {
            spinner.Done();
            APIErrorCheck(response, true, result =>
            {
                if (result == CHECK_RESULT.RETRY)
                {
                    AccountStateCheck(id, pw, completeCallback);
                    return;
                }
                if (result != CHECK_RESULT.SUCCESS || Read<StateReply>(response.response_byte)?.data is not { } state)
                {
                    completeCallback?.Invoke(false, -1);
                    return;
                }
                if (state.step == 1)
                    SetLoginInfo(state.id, state.user_id, state.email, state.birth_year, state.gender, state.mailing, true, 1);
                if (state.step is >= 0 and <= 2)
                    completeCallback?.Invoke(true, state.step);
                else
                    completeCallback?.Invoke(false, -1);
            });
        });
    }

    public static void InsertInfo(string id, string pw, string email, bool isMailing, string region, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.InsertInfo(id, pw, email, UnaskedBirthYear, GENDER_VALUE_NONE, isMailing, region, isCorvanAccountDev, response =>
            Simple(spinner, response, true, completeCallback, () => InsertInfo(id, pw, email, isMailing, region, completeCallback)));
    }

    public static void CertificateEmailCode(string email, string code, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.CertificateEmailCode(email, code, isCorvanAccountDev, response =>
            Simple(spinner, response, true, completeCallback, () => CertificateEmailCode(email, code, completeCallback)));
    }

    public static void RefreshCertificateEmailCode(string id, string pw, string region, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Always();
        CorvanAccount.RefreshCertificateEmailCode(id, pw, region, isCorvanAccountDev, response =>
            Simple(spinner, response, true, completeCallback, () => RefreshCertificateEmailCode(id, pw, region, completeCallback)));
    }

    public static void FindID(string email, string region, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.FindID(email, region, isCorvanAccountDev, response =>
            Simple(spinner, response, true, completeCallback, () => FindID(email, region, completeCallback)));
    }

    /// <summary>A retry only comes from the network question, so it asks again with notices on.</summary>
    public static void FindPassword(string email, string region, Action<bool>? completeCallback, bool isNotice)
    {
        var spinner = Spinner.Take();
        CorvanAccount.FindPassword(email, region, isCorvanAccountDev, response =>
            Simple(spinner, response, isNotice, completeCallback, () => FindPassword(email, region, completeCallback, true)));
    }

    public static void UpdateInfo(string accessToken, bool isMailing, Action<bool>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.UpdateInfo(accessToken, UnaskedBirthYear, GENDER_VALUE_NONE, isMailing, isCorvanAccountDev, response =>
        {
            spinner.Done();
            APIErrorCheck(response, true, result =>
            {
                switch (result)
                {
                    case CHECK_RESULT.SUCCESS:
                        SetLoginInfo(UnaskedBirthYear, GENDER_VALUE_NONE, isMailing);
                        completeCallback?.Invoke(true);
                        break;
                    case CHECK_RESULT.REFRESH_TOKEN:
                        UpdateInfo(LoginControl.Instance.LoginAccessToken, isMailing, completeCallback);
                        break;
                    case CHECK_RESULT.RETRY:
                        UpdateInfo(accessToken, isMailing, completeCallback);
                        break;
                    default:
                        completeCallback?.Invoke(false);
                        break;
                }
            });
        });
    }

    public static void GetInfo(string accessToken, Action<bool, CorvanAccountInfoEntity?>? completeCallback)
    {
        var spinner = Spinner.Take();
        CorvanAccount.GetInfo(accessToken, isCorvanAccountDev, response =>
        {
            spinner.Done();
            APIErrorCheck(response, true, result =>
            {
                switch (result)
                {
                    case CHECK_RESULT.SUCCESS when Read<CorvanAccountInfoEntity>(response.response_byte) is { info: { } user } entity:
                        SetLoginInfo(user.id, user.user_id, user.email, user.birth_year, user.gender, user.mailing, user.is_linked,
                            user.enable_reward);
                        BusKeys.AccountUserCorvanIdReward.Notify();
                        completeCallback?.Invoke(true, entity);
                        break;
                    case CHECK_RESULT.REFRESH_TOKEN:
                        GetInfo(LoginControl.Instance.LoginAccessToken, completeCallback);
                        break;
                    case CHECK_RESULT.RETRY:
                        GetInfo(accessToken, completeCallback);
                        break;
                    default:
                        completeCallback?.Invoke(false, null);
                        break;
                }
            });
        });
    }

    /// <summary>Renews the page's token first; a sign-in that cannot be renewed ends in signing out.</summary>
    public static void ViewMyGamePage() => RefreshAccessToken(true, isRefreshed =>
    {
        if (!isRefreshed)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ => SignOutAndRestart());
            return;
        }
        var page = string.Format(System.Globalization.CultureInfo.InvariantCulture, MyGamePage,
            Uri.EscapeDataString(LoginControl.Instance.LoginAccessToken), AppInfo.Identifier,
            VersionControl.TargetDevice == Channel.ANDROID ? 2 : 1, Region);
        UriExecuteControl.OpenUrlSafeWithoutEncoded(CorvanAccount.BaseAddress(isCorvanAccountDev) + page, false, 0.5f);
    });

    const string MyGamePage = "/v1/page/games?access_token={0}&client={1}&device={2}&region={3}";

    public static void RequestCorvanAccountReward(Action<bool>? callback) => Account.requestReward(handle =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(false);
            return;
        }
        PopupRoot.Instance?.HideAllPopup();
        ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_NOTICE_REWARD, _ =>
        {
            PopupRoot.Instance?.ShowAllPopup();
            PopupRoot.Instance?.ClosePopupForce();
            SetEnableReward(0);
            callback?.Invoke(true);
        });
    }, "sso");

    static void Simple(Spinner spinner, BranticExtension.ResponseData response, bool isNotice, Action<bool>? completeCallback, Action again)
    {
        spinner.Done();
        APIErrorCheck(response, isNotice, result =>
        {
            if (result == CHECK_RESULT.RETRY)
                again();
            else
                completeCallback?.Invoke(result == CHECK_RESULT.SUCCESS);
        });
    }

    sealed class StateReply : CorvanAccountEntity
    {
        public State? data { get; set; }
    }

    sealed class State
    {
        public int step { get; set; } = -1;
        public string? id { get; set; }
        public string? user_id { get; set; }
        public string? email { get; set; }
        public string? birth_year { get; set; }
        public int gender { get; set; }
        public bool mailing { get; set; }
    }
}
