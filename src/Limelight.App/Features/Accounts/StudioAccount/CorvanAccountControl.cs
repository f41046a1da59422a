using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Accounts;

/// <summary>
/// The player's sign-in with the maker's own account service. Every call takes the spinner, goes to the service, passes the reply
/// through one check that shows what went wrong, and then acts, asks again, renews the token, or reports the failure.
/// </summary>
public static partial class CorvanAccountControl
{
    public const int GENDER_VALUE_NONE = 0, GENDER_VALUE_MAN = 1, GENDER_VALUE_WOMEN = 2;

    const string ExpiryKey = "xhzmsaksfytlrks", RefreshTokenKey = "rodtlsxhzmswjdqh", RegionKey = "flwjswjdqh", DefaultRegion = "EN";
    const string ExpiryFormat = "yyyyMMddHHmmss";

    /// <summary>The birth year and gender that this game sends: it asks for neither.</summary>
    const string UnaskedBirthYear = "1900";

    static SNSLoginResult.CorvanAccount? mLoginInfo;

    public enum CHECK_RESULT
    {
        SUCCESS = 0,
        FAILED = 1,
        FAILED_ID_OR_PASSWORD_IS_INCORRECT = 2,
        RETRY = 3,
        TIMEOUT = 4,
        REFRESH_TOKEN = 5,
        LOGIN_FAILED_NOT_VERIFY_EMAIL = 6,
    }

    /// <summary>Set by the title when it goes on to the lobby after another kind of sign-in; the lobby shows the join event once.</summary>
    public static bool _isViewJoinEvent { get; set; }

    /// <summary>Whether the join event may be shown at all; the game configuration sets it after the tables load.</summary>
    public static bool _isCorvanAccountJoinEventPopup { get; set; }

    /// <summary>Whether the service is offered; the game configuration sets it after the tables load.</summary>
    public static bool _isEnableCorvanAccountJoin { get; set; } = true;

    public static bool IsViewJoinEvent { get => _isViewJoinEvent; set => _isViewJoinEvent = value; }
    public static bool IsCorvanAccountJoinEventPopup => _isCorvanAccountJoinEventPopup;
    public static bool IsEnableCorvanAccount => _isEnableCorvanAccountJoin;

    static bool isCorvanAccountDev => NetworkControl.IsCorvanAccountDev;

    public static string Region => Preferences.GetString(RegionKey, DefaultRegion);

    public static string GetToken() => mLoginInfo?.token ?? "";
    public static string GetID() => mLoginInfo?.id ?? "";
    public static string GetUserID() => mLoginInfo?.user_id ?? "";
    public static string GetEmail() => mLoginInfo?.email ?? "";
    public static bool GetMailing() => mLoginInfo?.mailing ?? true;
    public static bool GetIsLinked() => mLoginInfo?.is_linked ?? false;
    public static bool GetEnableReward() => mLoginInfo?.enable_reward == 1;

    public static void SetEnableReward(bool isEnable) => SetEnableReward(isEnable ? 1 : 0);

    public static void SetEnableReward(int value)
    {
        if (mLoginInfo is not null)
            mLoginInfo.enable_reward = value;
    }

    public static void SetLoginInfo(string token) => (mLoginInfo ??= new()).token = token;

    public static void SetLoginInfo(string? id, string? user_id, string? email, string? year, int gender, bool mailing, bool is_linked,
        int enable_reward)
    {
        var info = mLoginInfo ??= new();
        (info.id, info.user_id, info.email, info.birth_year) = (id ?? "", user_id ?? "", email ?? "", year ?? "");
        (info.gender, info.mailing, info.is_linked, info.enable_reward) = (gender, mailing, is_linked, enable_reward);
    }

    public static void SetLoginInfo(string year, int gender, bool mailing)
    {
        var info = mLoginInfo ??= new();
        (info.birth_year, info.gender, info.mailing) = (year, gender, mailing);
    }

    public static int ConvertGender(string text, string none, string man, string women) =>
        text == none ? GENDER_VALUE_NONE : text == man ? GENDER_VALUE_MAN : GENDER_VALUE_WOMEN;

    public static string ConvertGender(int number, string none, string man, string women) => number switch
    {
        GENDER_VALUE_NONE => none,
        GENDER_VALUE_MAN => man,
        _ => women,
    };

    /// <summary>Makes the own account the saved one, so that the game signs in with it from now on.</summary>
    public static void ChangeAccountInfo(string email, string token, bool isUpdateState)
    {
        var login = LoginControl.Instance;
        if (isUpdateState)
        {
            if (login.IsGoogle && login.ConnectingGoogleStep != 0)
                login.ConnectingGoogleStep = 0;
            if (login.IsFacebook && login.ConnectingFacebookStep != 0)
                login.ConnectingFacebookStep = 0;
            if (login.IsAppleAccount && login.ConnectingAppleStep != 0)
                login.ConnectingAppleStep = 0;
            login.ConnectingCorvanAccountStep = 2;
        }
        login.SetupAccount(AuthProvider.GUEST, SNSPlatformType.CORVAN_ACCOUNT, email, token, true);
    }

    public static void DeleteCorvanAccountData()
    {
        if (Preferences.HasKey(ExpiryKey))
            Preferences.DeleteKey(ExpiryKey);
        if (Secrets.Has(RefreshTokenKey))
            Secrets.Delete(RefreshTokenKey);
        LoginControl.Instance.ConnectingCorvanAccountStep = 0;
        mLoginInfo = null;
    }

    static void StoreTokens(TokenInfo? tokens)
    {
        if (tokens is null)
            return;
        var expiry = TimeControl.CurrentTime.AddSeconds(tokens.expires_in);
        Preferences.SetString(ExpiryKey, expiry.ToString(ExpiryFormat, System.Globalization.CultureInfo.InvariantCulture));
        Secrets.Set(RefreshTokenKey, tokens.refresh_token);
        Preferences.Save();
    }

    /// <summary>The stored expiry; one that cannot be read counts as a week ahead, so it never blocks a sign-in.</summary>
    static DateTime StoredExpiry()
    {
        var text = Preferences.GetString(ExpiryKey);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (DateTime.TryParseExact(text, ExpiryFormat, culture, System.Globalization.DateTimeStyles.None, out var exact))
            return exact;
        if (DateTime.TryParse(text, culture, System.Globalization.DateTimeStyles.None, out var general))
            return general;
        return TimeControl.CurrentTime.AddDays(7);
    }

    [GameConfigTuning(CORVAN_ACCOUNT_JOIN_EVENT_POPUP)]
    static void ReadJoinEventTuning() =>
        _isCorvanAccountJoinEventPopup = GetSafe(_isCorvanAccountJoinEventPopup, CORVAN_ACCOUNT_JOIN_EVENT_POPUP);

    [GameConfigTuning(ENABLE_CORVAN_ACCOUNT_JOIN)]
    static void ReadJoinTuning() => _isEnableCorvanAccountJoin = GetSafe(_isEnableCorvanAccountJoin, ENABLE_CORVAN_ACCOUNT_JOIN);
}
