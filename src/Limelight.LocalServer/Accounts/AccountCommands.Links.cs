using System.Text.RegularExpressions;

namespace Limelight.LocalServer;

// What a player's game account is tied to: a studio account, another sign-in service, or a member's e-mail and password.
public static partial class AccountCommands
{
    // Two cards of a premium pack, what the game's sign-up page and its reward popups show as the gift.
    const int SignUpGiftItem = 9, SignUpGiftQuantity = 2;
    const string SignUpTag = "signup";

    static readonly Regex memberEmail = new(@"^[^@\s]+@[^@\s]+\.[^@\s]+$");

    /// <summary>Links the signed-in player to the studio account whose token this is.</summary>
    public static void Conversion(Call call, SNSPlatformType platform, string idToken)
    {
        call.Require(platform == SNSPlatformType.CORVAN_ACCOUNT, ResponseCode.UNKNOWN_SNS_CHANNEL_TYPE);
        call.Require(call.State<LinkedService>().Subject is null, ResponseCode.CORVAN_SSO_ALREADY_CONNECTION);
        var link = ServiceLink.Of(call, platform, idToken);
        link.Connect(call);
        call.State<LinkedService>().Subject = SubjectOf(call, platform, idToken);
    }

    public static CheckCorvanSSORewardEntity CheckCorvanSSOReward(Call call, string corvanid_token) =>
        new()
        {
            enable_reward = call.State<LinkedService>().Subject is { } subject && !StudioLinks.IsRewardClaimed(call, call.UserId, subject)
                ? 1 : 0,
        };

    public static List<RecentProvide> RequestReward(Call call, string type)
    {
        var subject = call.State<LinkedService>().Subject;
        call.Require(type == "sso" && subject is not null, ResponseCode.CORVAN_SSO_NOT_CONNECTED);
        return StudioLinks.Reward.Claim(call, subject!);
    }

    /// <summary>Unlinks the studio account and gives the player a guest's sign-in of their own again.</summary>
    public static DisconnectResponse DisconnectCorvanSSO(Call call, string idToken)
    {
        var state = call.State<LinkedService>();
        call.Require(state.Subject is not null, ResponseCode.CORVAN_SSO_ALREADY_UNLINKED);
        var link = ServiceLink.Of(call, SNSPlatformType.CORVAN_ACCOUNT, idToken);
        call.Require(link.UserId == call.UserId, ResponseCode.CORVAN_SSO_DIFFER_UID);
        (link.UserId, link.AuthObjectId, state.Subject) = (0, 0, null);
        return NewGuestSignIn(call);
    }

    public static void ConnectSNS(Call call, SNSPlatformType platform, string idToken) => ServiceLink.Of(call, platform, idToken).Connect(call);

    /// <summary>Only links of the studio's service exist here, and those are undone by their own command.</summary>
    public static DisconnectResponse DisconnectSNSBegin(Call call) => throw new Refusal(ResponseCode.UNKNOWN_SNS_CHANNEL_TYPE);

    public static void DisconnectSNSConfirm(Call call) => throw new Refusal(ResponseCode.UNKNOWN_SNS_CHANNEL_TYPE);

    /// <summary>Only Apple can take its token back, and this server has no standing there.</summary>
    public static void DeleteAppleTokenData(AnonymousCall call, long userObjectID, string accessToken, string authorizationCode) =>
        throw new Refusal(ResponseCode.APPLE_ID_INVALID_CLIENT);

    /// <summary>
    /// A guest becomes a member, with a gift; a member changes their e-mail or password. The current secret proves the change. The
    /// gift is a new member's, once: not again to a player who was given it and became a guest once more by unlinking a studio
    /// account, nor to another account that signs up with an e-mail address that it was given with.
    /// </summary>
    public static List<RecentProvide> ChangeAuthentication(Call call, long authObjectId, string curAuthAccessToken, AuthProvider authProvider,
        string newAuthUserID, string newAuthAccessToken, Channel newChannel)
    {
        var current = Credential.OfAuth(call, authObjectId);
        call.Require(current is { PasswordHash: not null } && current.UserId == call.UserId, ResponseCode.NOT_EXIST_AUTH_INFO);
        call.Require(Secrets.MatchesPassword(curAuthAccessToken, current.PasswordHash), ResponseCode.AUTH_PROVIDER_FAIL);
        call.Require(authProvider == AuthProvider.MEMBERSHIP, ResponseCode.AUTH_PROVIDER_FAIL);
        call.Require(memberEmail.IsMatch(newAuthUserID), ResponseCode.INVALID_EMAIL_EXPRESSION);
        call.Require(newAuthAccessToken.Length is >= 6 and <= 20, ResponseCode.AUTH_PROVIDER_FAIL);
        var isSignUp = Credential.KeyOf(call, authObjectId)?.StartsWith($"{AuthProvider.GUEST}:", StringComparison.Ordinal) == true;
        var target = Credential.Find(call, AuthProvider.MEMBERSHIP, newAuthUserID);
        call.Require(target.PasswordHash is null || target == current, ResponseCode.ALREADY_USED_AUTH_INFO);
        Credential.Move(call, authObjectId, AuthProvider.MEMBERSHIP, newAuthUserID, newAuthAccessToken);
        if (!isSignUp)
            return [];
        call.Player.isRegularUser = true;
        var given = call.State<SignUpGift>();
        var address = call.Shared<SignUpGift>($"email:{newAuthUserID.Trim().ToUpperInvariant()}");
        if (given.IsGiven || address.IsGiven)
            return [];
        (given.IsGiven, address.IsGiven) = (true, true);
        return Grants.Give(call, SignUpGiftItem, SignUpGiftQuantity, SignUpTag);
    }

    /// <summary>Whether a new member's gift was given, to the player or for an e-mail address.</summary>
    sealed class SignUpGift
    {
        public bool IsGiven { get; set; }
    }

    static string? SubjectOf(AnonymousCall call, SNSPlatformType platform, string token) =>
        call.Raise(new ServiceTokenPresented(platform, token)).Subject;

    static DisconnectResponse NewGuestSignIn(Call call)
    {
        var (signInId, secret) = ($"guest{call.UserId}-{call.NextId()}", Secrets.Create());
        Credential.Add(call, AuthProvider.GUEST, signInId, secret, call.UserId);
        return new DisconnectResponse { provider = (int)AuthProvider.GUEST, accountCode = signInId, accessToken = secret };
    }

    /// <summary>The sign-in service that a player is linked to, by its id for the player.</summary>
    sealed class LinkedService
    {
        public string? Subject { get; set; }
    }
}
