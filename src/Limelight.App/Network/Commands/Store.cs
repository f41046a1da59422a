/*
 * Sends the shop's commands, most of which hand the granted items or a status object to the
 * callback. Each method names a server command, converts its arguments and chooses between Fetch,
 * for a typed result, and Send, for the handle alone. Many product codes are int in the parameters
 * but go out as short, so they must lie between -32768 and 32767. A few methods do more: they look
 * up a count, replace a missing list, or report offers one by one.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stores;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands that buy, give and count items.</summary>
public sealed class Store : ICommand
{
    /// <summary>
    /// The gift overload further down sends the same command name. Only the arguments tell the two
    /// apart, as a gift adds the receiver's id and a text.
    /// </summary>
    public static Handle buyCardPack(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buyCardPack", (short)code).IgnoringAssets().Fetch(callback);

    public static Handle buyHeadphone(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buyHeadphone", (short)code).Fetch(callback);

    public static Handle buyRhythmPoint(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buyRhythmPoint", (short)code).Fetch(callback);

    public static Handle buySpecialItem(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buySpecialItem", (short)code).Fetch(callback);

    public static Handle buyArtistPack(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buyArtistPack", (short)code).Fetch(callback);

    /// <summary>
    /// Sends the limited count that StoreControl finds for this code along with the purchase, so
    /// StoreControl has to know the offer before this call. The lookup takes the full int code,
    /// while the server gets the short.
    /// </summary>
    public static Handle buyRecommendItem(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Store.buyRecommendItem", (short)code, (int)StoreControl.FindLimitedCount(code)).IgnoringAssets().Fetch(callback);

    /// <summary>Buys the pack as a gift.</summary>
    public static Handle buyCardPack(Action<Handle>? callback, int code, long targetUserObjectID, string? description) =>
        Call("Store.buyCardPack", (short)code, targetUserObjectID, description).Send(callback);

    /// <summary>Buys the headphones as a gift.</summary>
    public static Handle buyHeadphone(Action<Handle>? callback, int code, long targetUserObjectID, string? description) =>
        Call("Store.buyHeadphone", (short)code, targetUserObjectID, description).Send(callback);

    /// <summary>Buys the rhythm points as a gift.</summary>
    public static Handle buyRhythmPoint(Action<Handle>? callback, int code, long targetUserObjectID, string? description) =>
        Call("Store.buyRhythmPoint", (short)code, targetUserObjectID, description).Send(callback);

    /// <summary>
    /// Takes no code, and the callback gets only the handle, so a caller that needs the new size
    /// has to get it elsewhere.
    /// </summary>
    public static Handle buyInvenExpand(Action<Handle>? callback) => Call("Store.buyInvenExpand").IgnoringAssets().Send(callback);

    public static Handle buyLobbyBgItem(Action<Handle>? callback, int code) => Call("Store.buyLobbyBgItem", (short)code).Send(callback);

    /// <summary>
    /// Counts for the signed-in player, returned directly to the callback, unlike the limited
    /// counts below.
    /// </summary>
    public static Handle getBuyCount(Action<Handle, List<BuyCount>?>? callback) => Call("Store.getBuyCount").Fetch(callback);

    /// <summary>The counts arrive as a pushed event.</summary>
    public static Handle getLimitedBuyCount(Action<Handle>? callback) => Anonymous("Store.getLimitedBuyCount").Send(callback);

    public static Handle getConsumableItemCount(Action<Handle, List<ConsumableItemCount>?>? callback) =>
        Call("Store.getConsumableItemCount").Fetch(callback);

    public static Handle getMembership(Action<Handle, List<MembershipReward>?>? callback) => Call("Store.getMembership").Fetch(callback);

    public static Handle getPurchaseEvent(Action<Handle, List<PurchaseEventStatus>?>? callback) =>
        Call("Store.getPurchaseEvent").IgnoringAssets().Fetch(callback);

    /// <param name="availableListener">Hears of each open offer, with its index, before the callback runs.</param>
    public static Handle isAvailablePopupStore(Action<Handle, List<AvailablePopupStore>?>? callback, IEnumerable<short> popupStoreCodeList,
        Action<int, AvailablePopupStore>? availableListener) =>
        Call("Store.isAvailablePopupStore", JsonText(popupStoreCodeList)).IgnoringAssets().Fetch(callback, handle =>
        {
            // Read into a variable because the list serves twice, for the listener and for the
            // callback.
            var offers = handle.ReadResult<List<AvailablePopupStore>>();
            // The index is the offer's place in the reply, not in popupStoreCodeList. If three
            // codes are asked for and only the third is returned, the listener hears index 0. A
            // missing list counts as empty here, so the listener hears nothing.
            foreach (var (index, offer) in (offers ?? []).Index())
                availableListener?.Invoke(index, offer);
            // Returns the list as it was read, so the callback can still tell a missing list
            // (null) from an empty one.
            return offers;
        });

    /// <summary>
    /// Only the type is cast to short; the item's code keeps its full int range.
    /// </summary>
    public static Handle checkDuplicateItem(Action<Handle, DuplicateItemCheck?>? callback, int storeType, int storeCode) =>
        Call("Store.checkDuplicateItem", (short)storeType, storeCode).IgnoringAssets().Fetch(callback);

    /// <summary>
    /// The command is called selectItem on the server and takes the store code as a long, without
    /// narrowing. getSelectArtistCardItem also runs through here and passes its group code in the
    /// place of the card code.
    /// </summary>
    public static Handle getSelectCardItem(Action<Handle, List<RecentProvide>?>? callback, long storeCode, int cardCode) =>
        Call("Store.selectItem", storeCode, cardCode).Fetch(callback);

    /// <summary>The server names no cards to choose from, so the callback's second list is always null.</summary>
    public static Handle getSelectArtistCardItem(Action<Handle, List<RecentProvide>?, List<CardControl.Data>?>? callback, long storeCode,
        int groupCode) =>
        getSelectCardItem((handle, grants) => callback?.Invoke(handle, grants, null), storeCode, groupCode);

    /// <summary>
    /// A missing result becomes an empty list, so this callback can loop without a null check,
    /// which the other list callbacks here can't.
    /// </summary>
    public static Handle getStoreCardPackPoint(Action<Handle, List<PointRewardInfo>>? callback, bool loginState) =>
        Call("Store.getStoreCardPackPoint", loginState).IgnoringAssets().Fetch(callback,
            handle => handle.ReadResult<List<PointRewardInfo>>() ?? []);

    /// <summary>
    /// A null cardCode is passed on as null, for a reward that involves no choice of card; it still
    /// takes up its place among the arguments.
    /// </summary>
    public static Handle getPointReward(Action<Handle, List<RecentProvide>?>? callback, int code, int? cardCode) =>
        Call("Store.getPointReward", (short)code, cardCode).IgnoringAssets().Fetch(callback);

    public static Handle getMyStoreInfo(Action<Handle, MyStoreInfo?>? callback) => Call("Store.getMyStoreInfo").Fetch(callback);

    /// <param name="code">The object id of the offer.</param>
    public static Handle buyMyStore(Action<Handle, List<RecentProvide>?>? callback, long code) =>
        Call("Store.buyMyStore", code).Fetch(callback);

    /// <summary>
    /// Replies with a whole MyStoreInfo, the same type as getMyStoreInfo, so one handler can serve
    /// both.
    /// </summary>
    public static Handle resetMyStoreList(Action<Handle, MyStoreInfo?>? callback, int resetCount) =>
        Call("Store.resetMyStoreList", resetCount).Fetch(callback);

    public static Handle getMyArtistPack(Action<Handle, List<ArtistPackContext>?>? callback) =>
        Call("Store.getMyArtistPack").Fetch(callback);

    /// <summary>
    /// One command both puts a pack on and takes it off, depending on isEquip. The reply carries no
    /// pack list to the callback.
    /// </summary>
    public static Handle equipArtistPack(Action<Handle>? callback, int code, bool isEquip) =>
        Call("Store.equipArtistPack", (short)code, isEquip).Send(callback);

    /// <summary>
    /// The code is sent as an int here, not as a short like the product codes above.
    /// </summary>
    public static Handle useBurningTicket(Action<Handle, BurningTicketStatus?>? callback, int code) =>
        Call("Store.useBurningTicket", code).IgnoringAssets().Fetch(callback);
}
