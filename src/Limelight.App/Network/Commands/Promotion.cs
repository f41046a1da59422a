/*
 * Sends the commands for news, adverts and events, and passes the typed replies to the callbacks.
 * The game event and the update notices go out through Anonymous, as the requests before sign-in
 * do; the others use Call. Some codes and types are cast to short and others stay int, so check
 * each command before changing an argument.
 */
using Limelight.PlatformServices;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of news, advert rewards and the server's events.</summary>
public sealed class Promotion : ICommand
{
    public static Handle getNewsData(Action<Handle, List<News>?>? callback) => Call("Promotion.getNewsData").Fetch(callback);

    public static Handle getAdminInfo(Action<Handle, List<ADInfo>?>? callback) => Call("Promotion.getAdminInfo").Fetch(callback);

    public static Handle provideAdminReward(Action<Handle, List<RecentProvide>?>? callback, int type) =>
        Call("Promotion.provideAdminReward", type).Fetch(callback);

    public static Handle getCollectEventInfo(Action<Handle, CollectEventInfo?>? callback, int code) =>
        Call("Promotion.getCollectEventInfo", (short)code).Fetch(callback);

    /// <summary>
    /// Narrows the type but not the code, the reverse of getCollectEventInfo, which casts its code.
    /// </summary>
    public static Handle playGotcha(Action<Handle, PlayGotcha?>? callback, int code, int type) =>
        Call("Promotion.playGotcha", code, (short)type).Fetch(callback);

    public static Handle getGMEvent(Action<Handle, GameEventInfo?>? callback) =>
        Anonymous("Promotion.getGMEventInfo", ServerNoticeControl.ServerNoticeVersion).Fetch(callback);

    /// <summary>
    /// The result is a bare list, wrapped here in one UpdateNotice. An empty list still gives an
    /// object, and only a missing one gives null.
    /// </summary>
    public static Handle getUpdateNoticeData(Action<Handle, UpdateNotice?>? callback) => Anonymous("Promotion.getNoticePopupData")
        .Fetch(callback, handle =>
            handle.ReadResult<List<UpdateNoticeInfo>>() is { } notices ? new UpdateNotice { noticeInfo = notices } : null);
}
