using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

// The player's name, profile, lobby and statistics.
public sealed partial class Account
{
    public static Handle getUserData(Action<Handle, Player?>? callback) => Call("Account.getUserData").Fetch(callback, handle =>
    {
        if (AnyMember<Player>(handle, "user") is not { } player)
            return null;

        player.nickname = AnyMember<string>(handle, "nickname");
        Client.userObjectID = player.objectID;
        return player;
    });

    public static Handle getUserData(Action<Handle>? callback, long searchUserObjectID) =>
        Call("Account.getUserData", searchUserObjectID).Send(callback);

    public static Handle getUserDataWithNickname(Action<Handle, User?>? callback, string nickname) =>
        Call("Account.getUserDataWithNickname", nickname).FetchAny(callback);

    public static Handle searchUser(Action<Handle, List<SearchUserInfo>?>? callback, string nickname) =>
        Call("Account.searchUser", nickname).Fetch(callback);

    public static Handle isValidNickname(Action<Handle>? callback, string nickname) =>
        Call("Account.isValidNickname", nickname).Send(callback);

    public static Handle changeNickname(Action<Handle>? callback, string nickname) =>
        Call("Account.changeNickname", nickname).Send(callback);

    public static Handle changeLanguage(Action<Handle>? callback, int language) => Call("Account.changeLanguage", (short)language).Send(callback);

    public static Handle changeProfileImage(Action<Handle>? callback, int profileCode) =>
        Call("Account.changeProfileImage", profileCode).Send(callback);

    public static Handle buyProfileImage(Action<Handle>? callback, int code) =>
        Call("Account.buyProfileImage", code).IgnoringAssets().Send(callback);

    public static Handle getBuyProfileImage(Action<Handle, List<int>?>? callback) =>
        Call("Account.getBuyProfileImage").IgnoringAssets().Fetch(callback);

    /// <summary>The caller reads the result from the handle.</summary>
    public static Handle getMyLobbyBgList(Action<Handle>? callback) => Call("Account.getMyLobbyBgList").Send(callback);

    public static Handle changeMyLobbyBg(Action<Handle>? callback, int code) => Call("Account.changeMyLobbyBg", code).Send(callback);

    public static Handle changeLobbyBgList(Action<Handle>? callback, int newBgCode, bool equip) =>
        Call("Account.changeLobbyBgList", newBgCode, equip).Send(callback);

    public static Handle changeADID(Action<Handle>? callback, string? value, int platform) =>
        Anonymous("Account.changeADID", Client.userObjectID, value, platform).Send(callback);

    public static void savePlayTime(int playTimeTakeable, int playTimeStatus) =>
        Call("Account.savePlayTime", playTimeTakeable, playTimeStatus).Send(null);

    public static Handle getMyInfo(Action<Handle, PlayerInfo?>? callback, long targetUserObjectID) =>
        Call("Account.getMyInfo", targetUserObjectID).Fetch(callback);

    public static Handle changeMyInfo(Action<Handle>? callback, int category, long numberValue, string? strValue) =>
        Call("Account.changeMyInfo", category, numberValue, strValue).Send(callback);

    public static Handle getStatistics(Action<Handle, List<StatisticsInfo>?>? callback, long targetUserObjectID) =>
        Call("Account.getStatistics", targetUserObjectID).Fetch(callback);

    public static Handle setStatistics(Action<Handle>? callback, int type, string? target, int value) =>
        Call("Account.setStatistics", (short)type, target, value).Send(callback);

    public static Handle getUserMusicContentsStatus(Action<Handle, List<MusicContentInfo>?>? callback) =>
        Call("Account.getUserMusicContentsStatus").Fetch(callback);

    public static Handle unlockUserMusicContents(Action<Handle, MusicContentInfo?>? callback, int contentsCode, int type) =>
        Call("Account.unlockUserMusicContents", (short)contentsCode, (short)type).Fetch(callback);

    public static Handle checkQRCodeCouponUseAndProvide(Action<Handle>? callback, string couponCode) =>
        Call("Account.checkQRCodeCouponUseAndProvide", couponCode).Send(callback);
}
