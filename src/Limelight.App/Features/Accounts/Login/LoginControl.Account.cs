using System.Globalization;
using Limelight.Features.Events;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Accounts;

// The saved account. Its token is a credential and lies with the secrets, as does which account it is; the rest are plain
// preferences.
public sealed partial class LoginControl
{
    public const string LOGIN_ACCESS_TOKEN_KEY = "675tgh";

    const string AccountCodeKey = "vjckkjd";
    const string ProviderKey = "adkjsad";
    const string PlatformKey = "dptmdpsdptm";
    const string AuthObjectIdKey = "gsdkln23r8yu9";
    const string GoogleStepKey = "rnfmrfrhdmsl";
    const string FacebookStepKey = "vpdltmqnrtmxpq";
    const string AppleStepKey = "dovmftmxpq";
    const string CorvanAccountStepKey = "own_account_step";
    const string PlayTimeKey = "uyts";

    string _loginAccessToken = "";

    /// <summary>The id that the account signs in with: one that the server made, or an e-mail address.</summary>
    public string AccountCode { get => Saved(AccountCodeKey); set => Save(AccountCodeKey, value); }

    public AuthProvider Provider
    {
        get
        {
            // Older versions kept the sign-in service here too.
            if (SavedNumber(ProviderKey, 0) > (int)AuthProvider.MEMBERSHIP)
                Provider = AuthProvider.GUEST;
            return (AuthProvider)SavedNumber(ProviderKey, 0);
        }
        set => Save(ProviderKey, ((int)value).ToString(CultureInfo.InvariantCulture));
    }

    public SNSPlatformType SNSPlatform
    {
        get => (SNSPlatformType)SavedNumber(PlatformKey, (int)SNSPlatformType.NONE);
        set => Save(PlatformKey, ((int)value).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>From the last successful login; 0 while the account cannot sign in by itself.</summary>
    public long AuthObjectId
    {
        get => long.TryParse(Saved(AuthObjectIdKey), CultureInfo.InvariantCulture, out var id) ? id : 0;
        set => Save(AuthObjectIdKey, value.ToString(CultureInfo.InvariantCulture));
    }

    // Which account this is lies with its token among the secrets too, so that damaged preferences with no good copy leave the
    // player whose sign-in is intact. Older versions kept it with the preferences alone, which are read while the secrets lack it.
    static string Saved(string key) => Secrets.Has(key) ? Secrets.Get(key) : Preferences.GetString(key);

    static int SavedNumber(string key, int fallback) =>
        int.TryParse(Saved(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    static void Save(string key, string value)
    {
        if (Saved(key) == value && Secrets.Has(key))
            return;
        Secrets.Set(key, value);
        Preferences.SetString(key, value);
    }

    /// <summary>The account's password, or the token of the service that vouches for it.</summary>
    public string LoginAccessToken => _loginAccessToken;

    // How far the title got with a newly signed-in service: 0 nothing pending, 1 creating the game account, 2 its first login.
    public int ConnectingGoogleStep { get => Preferences.GetInt(GoogleStepKey); set => Preferences.SetInt(GoogleStepKey, value); }
    public int ConnectingFacebookStep { get => Preferences.GetInt(FacebookStepKey); set => Preferences.SetInt(FacebookStepKey, value); }
    public int ConnectingAppleStep { get => Preferences.GetInt(AppleStepKey); set => Preferences.SetInt(AppleStepKey, value); }

    public int ConnectingCorvanAccountStep
    {
        get => Preferences.GetInt(CorvanAccountStepKey);
        set => Preferences.SetInt(CorvanAccountStepKey, value);
    }

    public bool IsAccountExists => AccountCode.Length > 0;
    public bool IsLoginAvailable => AuthObjectId != 0;
    public bool IsMembership => Provider == AuthProvider.MEMBERSHIP;
    public bool IsGuest => IsOn(SNSPlatformType.NONE);
    public bool IsGoogle => IsOn(SNSPlatformType.GOOGLE);
    public bool IsFacebook => IsOn(SNSPlatformType.FACEBOOK);
    public bool IsAppleAccount => IsOn(SNSPlatformType.APPLE);
    public bool IsCorvanAccount => IsOn(SNSPlatformType.CORVAN_ACCOUNT);

    public void InitAccessToken() => _loginAccessToken = Secrets.Get(LOGIN_ACCESS_TOKEN_KEY);

    public void SetAccessToken(string? token) => Secrets.Set(LOGIN_ACCESS_TOKEN_KEY, _loginAccessToken = token ?? "");

    /// <param name="isUpdateData">False keeps the saved code and token.</param>
    public void SetupAccount(AuthProvider provider, SNSPlatformType snsPlatform, string? accountCode, string? accessToken,
        bool isUpdateData)
    {
        if (isChangeLogin)
        {
            var target = IsService(snsPlatform) ? snsPlatform : SNSPlatformType.NONE;
            (strChangeLogin, isChangeLogin) = (KindOf(Provider, SNSPlatform) + "_" + KindOf(provider, target), false);
        }
        (Provider, SNSPlatform) = IsService(snsPlatform) ? (AuthProvider.GUEST, snsPlatform) : (provider, SNSPlatformType.NONE);
        if (isUpdateData)
        {
            AccountCode = accountCode ?? "";
            SetAccessToken(accessToken);
        }

        // The token is on disk already, and is of no use without the code.
        Preferences.Save();
    }

    /// <summary>Signs out and forgets the account.</summary>
    public void ClearAccount(bool isDeleteCorvanAccountData)
    {
        UserControl.Close();
        TutorialControl.Step = (int)TutorialStep.NONE;
        SetupAccount(AuthProvider.GUEST, SNSPlatformType.NONE, "", "", isUpdateData: true);
        if (isDeleteCorvanAccountData)
            CorvanAccountControl.DeleteCorvanAccountData();

        ResetCard = isCreatedNow = false;
        AuthObjectId = 0;
        LoginProvideList = null;
        Client.userObjectID = 0;
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(0);
        Preferences.DeleteKey(PlayTimeKey);
    }

    static bool IsService(SNSPlatformType platform) => platform is >= SNSPlatformType.GOOGLE and <= SNSPlatformType.CORVAN_ACCOUNT;

    bool IsOn(SNSPlatformType platform) => Provider == AuthProvider.GUEST && SNSPlatform == platform;
}
