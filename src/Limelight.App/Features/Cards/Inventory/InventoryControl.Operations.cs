/*
 * Sends card requests through CardInventory and changes the local inventory only after a
 * successful reply. OnSuccess builds the usual reply handler: it applies the local change, then
 * calls back with the result code, so a callback already sees the new state. Formation changes go
 * to the card's GroupItem through GroupOf, while sales and theme exchanges go through RemoveCard
 * and AddCard. Batch operations silence the single notifications and send one on BusKeys after the
 * last card.
 */
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Cards;

// Changes that the server must accept first. Each calls back with OK or the reason for the failure.
public static partial class InventoryControl
{
    public static void GetCardList(Action<int>? callback) => CardInventory.getCardList(handle =>
    {
        // A failed load closes the inventory, so its maps are already empty when the callback
        // runs.
        if (!handle.isSucceed)
            Close();
        callback?.Invoke(CodeOf(handle));
    });

    public static void Equip(bool isEnterImmediately, CardItem? beforeCardItem, CardItem? cardItem, Action<int>? callback)
    {
        // No request is sent and the callback is not invoked, so a caller must not wait for it
        // after passing null.
        if (cardItem is null)
            return;

        CardInventory.equip(OnSuccess(callback, () =>
        {
            // The old card comes off silently first, so the notification from equipping the new
            // one arrives when both changes are done.
            if (beforeCardItem is not null)
                GroupOf(beforeCardItem)?.UnequipCard(beforeCardItem, notify: false);
            GroupOf(cardItem)?.EquipCard(cardItem, notify: true);
        }), cardItem.ObjectID);
    }

    public static void Unequip(CardItem? cardItem, Action<int>? callback)
    {
        if (cardItem is not null)
            CardInventory.unequip(OnSuccess(callback, () => GroupOf(cardItem)?.UnequipCard(cardItem, notify: true)), cardItem.ObjectID);
    }

    public static void MulitEquip(CardItem[]? cardItems, Action<int>? callback)
    {
        // Null or empty input ends here without a callback; AutoEquipCard tests for an empty
        // result itself for that reason.
        if (cardItems is null or [])
            return;

        CardInventory.multiEquip(OnSuccess(callback, () =>
        {
            Array.ForEach(cardItems, card => GroupOf(card)?.EquipCard(card, notify: false));
            BusKeys.InventoryCardEquip.Notify();
        }), IdsOf(cardItems));
    }

    public static void MulitUnequip(CardItem[]? cardItems, Action<int>? callback)
    {
        if (cardItems is null or [])
            return;

        CardInventory.multiUnequip(OnSuccess(callback, () =>
        {
            Array.ForEach(cardItems, card => GroupOf(card)?.UnequipCard(card, notify: false));
            BusKeys.InventoryCardUnequip.Notify();
        }), IdsOf(cardItems));
    }

    public static void AllUnequipCard(CardItem[] cardItems, Action<int>? callback)
    {
        // An empty selection counts as done and reports OK at once, whereas MulitUnequip would
        // return without calling back.
        if (cardItems is [])
            callback?.Invoke(ResponseCode.OK);
        else
            MulitUnequip([.. cardItems], callback);
    }

    /// <summary>Each artist's best card among those given, where it beats the one that they wear: what the best team puts on.</summary>
    public static CardItem[] BetterCards(CardItem[] cardItems)
    {
        var best = new OrderedDictionary<int, CardItem>();
        foreach (var card in cardItems.Where(card => !card.IsUnAvailableCard))
        {
            // On equal stats the earlier card stays.
            if (best.TryGetValue(card.Card.ArtistCode, out var rival) && rival.StatSummary >= card.StatSummary)
                continue;
            // Removing before adding moves the artist to the end, so the result follows the
            // position of the winning cards. Given artist 1 with 80, artist 2 with 70 and artist 1
            // with 90, the order is artist 2, then artist 1.
            best.Remove(card.Card.ArtistCode);
            best.Add(card.Card.ArtistCode, card);
        }
        // The best card given may still be no stronger than the equipped one, so those are dropped
        // last.
        return [.. best.Values.Where(IsBetterCard)];
    }

    /// <summary>Equips each artist's best card among those given, where it beats the one that they wear.</summary>
    public static void AutoEquipCard(CardItem[] cardItems, Action? callback)
    {
        var better = BetterCards(cardItems);
        if (better is [])
        {
            callback?.Invoke();
            return;
        }

        LoadingIndicator.Active();
        // The result code is discarded: the indicator is completed and the callback runs whether
        // or not the server accepted.
        MulitEquip(better, _ =>
        {
            LoadingIndicator.Complete();
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Gives null for an empty array. Unlike BetterCards, it does not skip unavailable cards or
    /// compare with the equipped one.
    /// </summary>
    public static CardItem? AutoBestCard(CardItem[] cardItems) => cardItems.MaxBy(card => card.StatSummary);

    /// <summary>
    /// The caller learns only OK or EXCEPT, because HidingReason replaces every other code.
    /// </summary>
    public static void LockCard(Action<int>? callback, CardItem cardItem, bool isLock) =>
        CardInventory.lockCard(OnSuccess(HidingReason(callback), () => cardItem.IsLock = isLock), cardItem.ObjectID, isLock);

    public static void MultiLock(CardItem[] cardItems, bool isLock, Action<int>? callback) =>
        CardInventory.multiLock(OnSuccess(HidingReason(callback), () =>
        {
            Array.ForEach(cardItems, card => card.IsLock = isLock);
            BusKeys.InventoryCardAllLock.Notify();
        }), IdsOf(cardItems), isLock);

    public static void Sell(CardItem? cardItem, Action<int>? callback)
    {
        if (cardItem is not null)
            CardInventory.sell(OnSuccess(callback, () => CompleteSale([cardItem], cardItem.SellPrice, "sell_card")), cardItem.ObjectID);
    }

    public static void SellBundle(List<CardItem>? sellList, long[] sellArray, int totalPrice, Action<int>? callback)
    {
        if (sellList is null or [])
            return;

        // Pairs cards with ids by position, so sellArray must follow the order of sellList: with 5
        // cards and 3 ids, the first 3 cards are removed. The copy is taken before the request, so
        // later edits to sellList do not change what is removed.
        CardItem[] sold = [.. sellList.Take(sellArray.Length)];
        CardInventory.sellBundle(OnSuccess(callback, () => CompleteSale(sold, totalPrice, "sell_bundle")), sellArray);
    }

    /// <summary>Spends a theme changer on swapping the card for one of the same artist in another theme.</summary>
    public static void ThemeExchange(CardItem targetCardItem, Action<int, CardItem?>? callback) =>
        CardInventory.changeTheme((handle, card) =>
    {
        // A successful reply without a card, or with one that the catalogue lacks, is reported as
        // EXCEPT, since no CardItem can be shown for it.
        if (!handle.isSucceed || card is null || CardControl.Find(card.cardID) is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
            return;
        }

        var received = new CardItem(card);
        UserControl.ThemeChanger--;
        // Removal comes first: were both cards to carry the same object id, the opposite order
        // would delete the one just received.
        RemoveCard(targetCardItem);
        AddCard(received);
        // The received card can arrive already equipped, so the formation has to be brought into
        // line with it.
        if (received.IsEquip)
            GroupOf(received)?.EquipCard(received, notify: false);
        BusKeys.InventoryCardGet.Notify();
        BusKeys.InventoryCardCount.Notify();
        // The callback waits for the card book and receives the book's result code, not that of
        // the exchange.
        RegisterInBook(received, code => callback?.Invoke(code, received));
    }, targetCardItem.ObjectID);

    static void CompleteSale(CardItem[] sold, int price, string source)
    {
        UserControl.FreeRhythmPoint += price;
        // The cards leave the inventory before the notifications, so listeners that count cards
        // get the new number.
        Array.ForEach(sold, RemoveCard);
        BusKeys.InventoryCardSell.Notify();
        BusKeys.InventoryCardCount.Notify();
        TrackingControl.TrackEventEarnRP(price, source);
    }

    static void RegisterInBook(CardItem cardItem, Action<int> then) =>
        CardBookControl.RegistWithCardItemMap(new Dictionary<long, CardItem> { [cardItem.ObjectID] = cardItem }, then, false);

    static Action<Client.NetworkHandler> OnSuccess(Action<int>? callback, Action apply) => handle =>
    {
        if (handle.isSucceed)
            apply();
        callback?.Invoke(CodeOf(handle));
    };

    static Action<int> HidingReason(Action<int>? callback) =>
        code => callback?.Invoke(code == ResponseCode.OK ? code : ResponseCode.EXCEPT);
    static int CodeOf(Client.NetworkHandler handle) => handle.isSucceed ? ResponseCode.OK : handle.code;
    static long[] IdsOf(CardItem[] cardItems) => Array.ConvertAll(cardItems, card => card.ObjectID);
}
