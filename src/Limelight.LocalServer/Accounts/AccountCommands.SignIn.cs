namespace Limelight.LocalServer;

/// <summary>The server class "Account".</summary>
public static partial class AccountCommands
{
    public static Authentication CreateAuthentication(AnonymousCall call)
    {
        long userId = call.NextId();
        var guest = new Authentication
        {
            userObjectID = userId,
            provider = AuthProvider.GUEST,
            userID = $"guest{userId}",
            localPassword = Secrets.Create(),
        };
        Credential.Add(call, guest.provider, guest.userID, guest.localPassword, userId);
        return guest;
    }

    public static void CreateAccount(
        AnonymousCall call, AuthProvider provider, string authProviderUserID, string authProviderAccessToken, string nickname, Language languageCode, Channel channel)
    {
        var credential = Credential.Check(call, provider, authProviderUserID, authProviderAccessToken);
        try
        {
            Players.Create(call, credential.UserId, nickname, languageCode, channel);
        }
        catch (Refusal refused) when (provider == AuthProvider.GUEST && refused.Code is ResponseCode.BAD_NICKNAME or ResponseCode.DUPLICATE_NICKNAME)
        {
            // The game makes a new guest for its next try, so the sign-in record made for this one would stay empty for ever.
            throw refused.AndThen(after => Credential.Find(after, provider, authProviderUserID).PasswordHash = null);
        }
    }

    public static LoginResponse Login(
        AnonymousCall call, AuthProvider provider, string authProviderUserID, string authProviderAccessToken, Channel channel, string versionString, bool immediately)
    {
        var credential = Credential.Check(call, provider, authProviderUserID, authProviderAccessToken);
        return Players.Login(call, credential.UserId, credential.AuthObjectId);
    }

    public static void RefreshAccessToken(Call call) => AccessTokens.Issue(call);

    /// <summary>
    /// The game confirms a pushed token before it has read the login's result, so the id is 0 or the previous player's, and the
    /// token may be the one being replaced. The call grants nothing, so any token that this server issued will do: it is found by
    /// the player that it names, and a token of the form before, which names none, by the id of the call.
    /// </summary>
    public static void ApplyAccessToken(AnonymousCall call, long userId, string token) =>
        call.Require(AccessTokens.WasIssued(call, userId, token), ResponseCode.ACCESSTOKEN_UNVALIDATE);

    public static object GetUserData(Call call)
    {
        call.Raise(new PlayerRequested());
        return new { user = call.Player, call.Player.nickname };
    }
}
