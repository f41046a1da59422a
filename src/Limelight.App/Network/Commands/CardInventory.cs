/*
 * Queues the calls that equip, lock, sell and improve cards, and fills the local card table from
 * the full list. The other commands leave that table alone, so callers apply the outcome
 * themselves. Upgrades and intensifying share one reply handler, which replaces the callback with
 * a restart notice when the event values disagree.
 */
using Limelight.Ui.Popups;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands that act on the player's cards.</summary>
public sealed class CardInventory : ICommand
{
    /// <summary>Opens the table of the player's cards.</summary>
    public static Handle getCardList(Action<Handle>? callback) => Call("CardInventory.getCardList").Send(handle =>
    {
        // The table is opened before the callback runs, so the callback can look cards up by
        // object id. A failed call leaves the existing table in place.
        if (handle.isSucceed)
            Storage<long, Card>.Open(handle.ReadResult<Card[]>(), card => card.objectID);
        callback?.Invoke(handle);
    });

    /// <summary>
    /// Success is reported through the handle alone; the card held in the local table is not
    /// changed here.
    /// </summary>
    public static Handle equip(Action<Handle>? callback, long cardObjectID) => Call("CardInventory.equip", cardObjectID).Send(callback);

    public static Handle multiEquip(Action<Handle>? callback, IEnumerable<long> cardObjectID) =>
        Call("CardInventory.multiEquip", JsonText(cardObjectID)).Send(callback);

    public static Handle unequip(Action<Handle>? callback, long cardObjectID) => Call("CardInventory.unequip", cardObjectID).Send(callback);

    public static Handle multiUnequip(Action<Handle>? callback, IEnumerable<long> cardObjectID) =>
        Call("CardInventory.multiUnequip", JsonText(cardObjectID)).Send(callback);

    public static Handle lockCard(Action<Handle>? callback, long cardObjectID, bool isLock) =>
        Call("CardInventory.lock", cardObjectID, isLock).Send(callback);

    /// <summary>
    /// One lock state applies to the whole list, so locking some cards and unlocking others takes
    /// two calls.
    /// </summary>
    public static Handle multiLock(Action<Handle>? callback, IEnumerable<long> cardObjectID, bool isLock) =>
        Call("CardInventory.multiLock", JsonText(cardObjectID), isLock).Send(callback);

    public static Handle sell(Action<Handle>? callback, long cardObjectID) => Call("CardInventory.sell", cardObjectID).Send(callback);

    /// <summary>
    /// The command is named "sells" on the wire, unlike this method, so the text must not be
    /// brought in line with the method name.
    /// </summary>
    public static Handle sellBundle(Action<Handle>? callback, IEnumerable<long> sellArray) =>
        Call("CardInventory.sells", JsonText(sellArray)).Send(callback);

    /// <summary>
    /// The reply wraps the card in an object, which is unwrapped here; a failed call gives the
    /// callback null.
    /// </summary>
    public static Handle changeTheme(Action<Handle, Card?>? callback, long cardObjectID) =>
        Call("CardInventory.changeTheme", cardObjectID).Fetch(callback, handle => handle.ReadResult<ExchangeTheme>()?.card);

    /// <summary>
    /// The arguments are sent in another order than they are declared: the target card comes before
    /// the price rate. Both ids are longs, so swapping them would still compile.
    /// </summary>
    public static Handle upgrade(Action<Handle, CardIntensify?>? callback,
        long requestCardObjectID, double priceRate, long targetCardObjectID) =>
        Call("CardInventory.upgrade", requestCardObjectID, targetCardObjectID, priceRate).Send(handle => Improved(handle, callback));

    public static Handle upgradeWithMultiupCard(Action<Handle, CardIntensify?>? callback, long requestCardObjectID) =>
        Call("CardInventory.upgradeWithMultiupCard", requestCardObjectID).Send(handle =>
        {
            // This code is particular to the command, so it is tested before the shared handler;
            // the callback is not called in this case.
            if (handle.code == ResponseCode.UPGRADE_CARD_IS_EVENT_CARD)
                OpenRestartNotice();
            else
                Improved(handle, callback);
        });

    /// <param name="materialCardObjectID">Object ids; a material-only card is given as its negated card code.</param>
    public static Handle intensify(Action<Handle, CardIntensify?>? callback, long intensifyCardObjectID, double probabilityRate,
        double priceRate, IEnumerable<long> materialCardObjectID) =>
        Call("CardInventory.intensify", intensifyCardObjectID, JsonText(materialCardObjectID), probabilityRate, priceRate)
            .Send(handle => Improved(handle, callback));

    /// <summary>The callback gets both cards' new values, whether the call succeeded, and its code.</summary>
    public static Handle transferLevel(Action<TransferCardLevelContext?, bool, int>? callback, long sourceCardObjectID,
        long targetCardObjectID, int itemQuantity) =>
        Call("CardInventory.transferLevel", sourceCardObjectID, targetCardObjectID, itemQuantity)
            .Send(handle => callback?.Invoke(handle.ReadResult<TransferCardLevelContext>(), handle.isSucceed, handle.code));

    /// <summary>
    /// Ends an improvement in one of two ways. The two mismatch codes open the restart notice and
    /// skip the callback, so a caller must not rely on it to release a waiting state. Other codes
    /// reach the callback, with a null result if the call failed.
    /// </summary>
    static void Improved(Handle handle, Action<Handle, CardIntensify?>? callback)
    {
        if (handle.code is ResponseCode.NOT_MATCH_EVENT_VALUE or ResponseCode.MISS_MATCH_INTENSIFY_PRICE)
            OpenRestartNotice();
        else
            callback?.Invoke(handle, handle.ReadResult<CardIntensify>());
    }

    /// <summary>The game's idea of the running events is out of date, and only a restart fetches them again.</summary>
    static void OpenRestartNotice() => ViewControl.OpenNoticePopup(
        new Popup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.CLIENT_SECURITY_ICON),
            title = LocaleControl.GetString(LocaleCodes.CLIENT_SECURITY_TITLE),
            message = LocaleControl.GetString(LocaleCodes.INTENSIFY_EVENT_FAIL),
            btnOkText = LocaleControl.GetString(LocaleCodes.CLIENT_SECURITY_OK),
        },
        _ => SystemControl.Reset());

    /// <summary>
    /// Matches the object around the changed card in the reply.
    /// </summary>
    sealed record ExchangeTheme(Card? card);
}
