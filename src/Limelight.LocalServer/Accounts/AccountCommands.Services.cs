namespace Limelight.LocalServer;

// Accounts that a sign-in service vouches for.
public static partial class AccountCommands
{
    public static object CheckSNS(AnonymousCall call, SNSPlatformType platform, string idToken) =>
        new { isSigned = call.UserExists(ServiceLink.Of(call, platform, idToken).UserId) };

    public static void CreateSNSAccount(AnonymousCall call, AuthProvider provider,
        string authProviderUserID, string authProviderAccessToken, SNSPlatformType platform,
        string idToken, string nickname, Language languageCode, Channel channel)
    {
        var link = ServiceLink.Of(call, platform, idToken);
        link.Connect(Players.Create(call, Credential.Check(call, provider, authProviderUserID, authProviderAccessToken).UserId, nickname, languageCode, channel));
    }

    public static LoginResponse LoginSNS(AnonymousCall call, SNSPlatformType platform, string idToken, Channel channel, string versionString)
    {
        var link = ServiceLink.Of(call, platform, idToken);
        return Players.Login(call, link.UserId, link.AuthObjectId);
    }

    /// <summary>Only Apple can redeem the code, and this server has no standing there.</summary>
    public static void CheckAppleID(AnonymousCall call, string authoricationCode) =>
        throw new Refusal(ResponseCode.APPLE_ID_INVALID_CLIENT);
}
