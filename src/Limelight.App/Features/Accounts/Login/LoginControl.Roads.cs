using Limelight.Features.Events;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;

namespace Limelight.Features.Accounts;

// Signing in with an id and a secret, renewing the session, and making a new account.
public sealed partial class LoginControl
{
    /// <summary>The provider under which older versions saved a Google account.</summary>
    const int LegacyGoogleProvider = 3;

    /// <summary>Signs in with the saved account.</summary>
    public void LoginAuto(LoginCallback? callback)
    {
        if (Preferences.GetInt(ProviderKey) == LegacyGoogleProvider)
            (SNSPlatform, Provider) = (SNSPlatformType.GOOGLE, AuthProvider.GUEST);

        if (IsService(SNSPlatform))
        {
            SignInAndLogin(SNSPlatform, isAutoLogin: true, callback);
        }
        else if (IsAccountExists)
        {
            Login(Provider, SNSPlatform, AccountCode, LoginAccessToken, isAutoLogin: true, callback);
        }
        else
        {
            DebugX.LogWarning("BAD_LOGIC:AUTH_NOT_FOUND");
            callback?.Invoke(ResponseCode.EXCEPT, null);
        }
    }

    /// <param name="isAutoLogin">The credentials are the saved ones: they are not saved again, and are forgotten if the account is
    /// gone.</param>
    public void Login(AuthProvider provider, SNSPlatformType snsPlatform, string accountCode, string accessToken, bool isAutoLogin,
        LoginCallback? callback) => SendLogin(provider, accountCode, accessToken, reply =>
    {
        if (reply.Player is not { } player)
        {
            OnLoginFailed(reply.FailureCode, isAutoLogin, callback);
            return;
        }

        BeginSession(reply);
        if (!isAutoLogin)
            SetupAccount(provider, snsPlatform, accountCode, accessToken, isUpdateData: true);
        OpenPlayer(player);
        UpdatePlayTime(reply);
        IdentifyToServices(player);
        LoadPlayerState(callback);
    });

    /// <summary>Gets a new access token by signing in again, without reloading the player. Reports OK or EXCEPT.</summary>
    public void UpdateAccessToken(Action<int>? callback)
    {
        if (!IsAccountExists || !IsLogined)
            callback?.Invoke(ResponseCode.EXCEPT);
        else if (SNSPlatform is SNSPlatformType.GOOGLE or SNSPlatformType.FACEBOOK or SNSPlatformType.CORVAN_ACCOUNT)
            SendLoginSNS(SNSPlatform, LoginAccessToken, OnRenewed);
        else
            SendLogin(Provider, AccountCode, LoginAccessToken, OnRenewed, isRenewal: true);

        void OnRenewed(Reply reply)
        {
            if (reply.Player is null)
            {
                UserControl.Close();
                callback?.Invoke(ResponseCode.EXCEPT);
                return;
            }

            Remember(reply);
            isCreatedNow = false;
            UpdatePlayTime(reply);
            callback?.Invoke(ResponseCode.OK);
        }
    }

    /// <summary>Replaces the saved account by a new one, without signing in. Reports OK or the server's code.</summary>
    public void CreateAuthentication(
        AuthProvider provider, SNSPlatformType snsPlatform, string? idToken, string nickname, Language languageCode, Action<int>? callback)
    {
        ClearAccount(isDeleteCorvanAccountData: false);
        Account.createAuthentication((handle, issued) =>
        {
            if (issued is null)
            {
                callback?.Invoke(FailureCodeOf(handle));
                return;
            }

            SetupAccount(issued.provider, snsPlatform, issued.userID, issued.localPassword, isUpdateData: true);
            KeepNewGuest(issued, snsPlatform);
            LocaleControl.LanguageCode = languageCode;
            isCreatedNow = true;

            var (language, device) = ((int)languageCode, VersionControl.TargetDevice);
            if (IsService(snsPlatform))
                Account.createSNSAccount(OnCreated, Provider, AccountCode, LoginAccessToken, snsPlatform, idToken, nickname, language,
                    device);
            else
                Account.createAccount(OnCreated, provider, AccountCode, LoginAccessToken, nickname, language, device);
        });

        void OnCreated(Client.NetworkHandler handle)
        {
            if (handle.isSucceed)
                TrackingControl.TrackEventLogin(snsPlatform.ToString().ToLowerInvariant());
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }
    }

    /// <summary>
    /// A guest's saved credentials are the only key to their account, so it signs in by itself from the moment the server has made it,
    /// even when its first login never comes back: until that login names the sign-in record, the player's own id stands in for it.
    /// A record without a player behind it is answered as a missing user at the next login, which leads to a new one.
    /// </summary>
    void KeepNewGuest(Authentication issued, SNSPlatformType snsPlatform)
    {
        if (IsService(snsPlatform))
            return;
        AuthObjectId = issued.userObjectID;
        Preferences.Save();
    }

    void SendLogin(AuthProvider provider, string? accountCode, string? accessToken, Action<Reply> then, bool isRenewal = false) =>
        Account.login(Reply.To(then), provider, accountCode, accessToken, VersionControl.VersionString, VersionControl.TargetDevice,
            isCreatedNow, isRenewal);

    static void SendLoginSNS(SNSPlatformType platform, string idToken, Action<Reply> then) =>
        Account.loginSNS(Reply.To(then), idToken, VersionControl.VersionString, VersionControl.TargetDevice, platform);

    void OnLoginFailed(int code, bool isAutoLogin, LoginCallback? callback)
    {
        if (isAutoLogin)
            UserControl.Close();
        if (code == ResponseCode.NOT_EXIST_USER)
            AuthObjectId = 0;

        var isGone = code is ResponseCode.NOT_EXIST_AUTH_INFO or ResponseCode.INVALID_EMAIL_EXPRESSION;
        if (isGone && isAutoLogin)
            ClearAccount(isDeleteCorvanAccountData: true);
        LoginStepFinal(isGone ? ResponseCode.NOT_EXIST_USER : code, callback);
    }

    void BeginSession(Reply reply)
    {
        LocalNoticeControl.Open();
        ServerNoticeControl.Open();
        Remember(reply);
    }

    void Remember(Reply reply) => (AuthObjectId, CreatedAt) = (reply.AuthObjectId ?? 0, reply.CreatedAt);

    static void OpenPlayer(Player player)
    {
        UserControl.Open(player);
        VersionControl.CheckDateOfBirth(NetworkControl.VersionOfDateOfBirth);
    }

    static void IdentifyToServices(Player player)
    {
        ADControl.SetUserId();
        FirebaseControl.SetUserID($"{player.objectID}");
        FirebaseControl.SendFCMToken(false);
    }

    static void UpdatePlayTime(Reply reply)
    {
        if (!TimeControl.IsTodayLogIn(PlaytimeAttendanceControl.TodayPref))
        {
            PlaytimeAttendanceControl.SetupPlayTimePrefabs(0);
            PlaytimeAttendanceControl.TodayPref = TimeControl.CurrentTime;
        }
        PlaytimeAttendanceControl.Playtime_Refill(reply.PlayTimeTakeable, reply.PlayTimeStatus);
    }

    /// <summary>A success that lacks its record must not be reported as OK.</summary>
    static int FailureCodeOf(Client.NetworkHandler handle) => handle.isSucceed ? ResponseCode.EXCEPT : handle.code;

    /// <summary>The answer to a login. It has a player only when it succeeded.</summary>
    sealed record Reply(Player? Player, int FailureCode, DateTime CreatedAt, long? AuthObjectId, int PlayTimeTakeable, int PlayTimeStatus)
    {
        public static Account.LoginReply To(Action<Reply> then) => (handle, player, createdAt, authObjectId, takeable, status) =>
            then(new(player, FailureCodeOf(handle), createdAt, authObjectId, takeable, status));
    }
}
