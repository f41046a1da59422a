using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the server class "Account".</summary>
public sealed partial class Account : ICommand
{
    public delegate void LoginReply(Handle handle, Player? player, DateTime createdAt,
        long? authObjectID, int playTimeTakeable, int playTimeStatus);

    public static Handle createAuthentication(Action<Handle, Authentication?>? callback) =>
        Anonymous("Account.createAuthentication").Fetch(callback);

    public static Handle createAccount(Action<Handle>? callback, AuthProvider authProvider, string? authProviderUserID,
        string? authProviderAccessToken, string nickname, int languageCode, Channel channel) =>
        Anonymous("Account.createAccount", authProvider, authProviderUserID, authProviderAccessToken, nickname, languageCode, channel)
            .Send(callback);

    public static Handle createSNSAccount(Action<Handle>? callback, AuthProvider authProvider, string? authProviderUserID,
        string? authProviderAccessToken, SNSPlatformType snsChannel,
            string? idToken, string nickname, int languageCode, Channel deviceType) =>
        Anonymous("Account.createSNSAccount", authProvider, authProviderUserID, authProviderAccessToken, snsChannel, idToken, nickname,
            languageCode, deviceType).Send(callback);

    /// <param name="isUpdateAccessToken">The login renews an expired token, so it goes before the waiting calls.</param>
    public static Handle login(LoginReply? callback, AuthProvider authProvider, string? authProviderUserID, string? authProviderAccessToken,
        string versionString, Channel channel, bool isIgnoreAssetUpdate, bool isUpdateAccessToken = false) =>
        Anonymous("Account.login", authProvider, authProviderUserID, authProviderAccessToken, channel, versionString, isUpdateAccessToken)
            .IgnoringAssets(isIgnoreAssetUpdate).AtFront(isUpdateAccessToken).Send(handle => loginResult(handle, callback));

    public static Handle loginSNS(LoginReply? callback, string? idToken,
        string versionString, Channel device, SNSPlatformType snsChannel) =>
        Anonymous("Account.loginSNS", snsChannel, idToken, device, versionString).Send(handle => loginResult(handle, callback));

    public static Handle leave(Action<Handle>? callback, AuthProvider authProvider, string? authProviderUserID,
        string? currentAuthProviderAccessToken) =>
        Call("Account.leave", authProvider, authProviderUserID, currentAuthProviderAccessToken).Send(callback);

    /// <summary>The new token arrives as a pushed event.</summary>
    public static Handle refreshAccessToken(Action<Handle>? callback) => Call("Account.refreshAccessToken").Send(callback);

    public static Handle changeAuthentication(Action<Handle, List<RecentProvide>?>? callback, long authObjectId, string? curAuthAccessToken,
        AuthProvider authProvider, string? newAuthUserID, string? newAuthAccessToken, Channel newChannel) =>
        Call("Account.changeAuthentication", authObjectId, curAuthAccessToken, authProvider, newAuthUserID, newAuthAccessToken, newChannel)
            .Fetch(callback);

    public static Handle checkSNS(Action<Handle, bool>? callback, string? idToken, SNSPlatformType snsChannel) =>
        Anonymous("Account.checkSNS", snsChannel, idToken).Fetch(callback, handle => AnyMember<bool>(handle, "isSigned"));

    public static Handle connectSNS(Action<Handle>? callback, string? idToken, SNSPlatformType snsChannel) =>
        Call("Account.connectSNS", snsChannel, idToken).Send(callback);

    public static Handle disconnectSNSBegin(Action<Handle, DisconnectResponse?>? callback) =>
        Call("Account.disconnectSNSBegin").FetchAny(callback);

    public static Handle disconnectSNSConfirm(Action<Handle>? callback) => Call("Account.disconnectSNSConfirm").Send(callback);

    public static Handle conversion(Action<Handle>? callback, string? idToken) =>
        Call("Account.conversion", SNSPlatformType.CORVAN_ACCOUNT, idToken).Send(callback);

    public static Handle disconnectCorvanSSO(Action<Handle, DisconnectResponse?>? callback, string? idToken) =>
        Call("Account.disconnectCorvanSSO", idToken).FetchAny(callback);

    public static Handle checkCorvanSSOReward(Action<Handle, CheckCorvanSSORewardEntity?>? callback, string? corvanid_token) =>
        Call("Account.checkCorvanSSOReward", corvanid_token).FetchAny(callback);

    public static Handle requestReward(Action<Handle>? callback, string type) => Call("Account.requestReward", type).Send(callback);

    /// <summary>The callback gets the user id and the password with which the Apple account signs in.</summary>
    public static Handle checkAppleID(Action<Handle, string, string>? callback, string authoricationCode) =>
        Anonymous("Account.checkAppleID", authoricationCode)
            .Send(handle => callback?.Invoke(handle, AnyMember<string>(handle, "userId") ?? "",
                AnyMember<string>(handle, "password") ?? ""));

    public static Handle DeleteAppleTokenData(long userObjectID,
        string? accessToken, string? authorizationCode, Action<Handle>? callback) =>
        Anonymous("Account.deleteAppleTokenData", userObjectID, accessToken, authorizationCode).Send(callback);

    internal static Handle ApplyAccessToken(Action<Handle> callback) => Call("Account.applyAccessToken").Send(callback);

    static void loginResult(Handle handle, LoginReply? callback)
    {
        if (handle.ReadResult<LoginResponse>() is not { player: { } player } reply)
        {
            callback?.Invoke(handle, null, DateTime.MinValue, null, 0, 0);
            return;
        }

        player.specialUserCode = reply.specialUserCode;
        player.nickname = reply.nickname;
        player.userType = reply.userType;
        player.isRegularUser = reply.isRegularUser;
        player.burningTicketStatus = [.. reply.burningTicketStatus ?? []];
        Client.userObjectID = player.objectID;

        var createdAt = reply.createdAt > 0 ? TimeExtension.MsToDateTime(reply.createdAt) : DateTime.MinValue;
        callback?.Invoke(handle, player, createdAt, reply.authObjectID, reply.playTimeTakeable, reply.playTimeStatus);
    }
}
