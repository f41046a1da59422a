/*
 * Holds the player's cards in CardMap and one GroupItem per catalogue group in GroupMap, both
 * built from the loaded storage. Open runs the steps in a fixed order: close, mark as open, load
 * the cards, then build the groups on top of them. Cards later enter through Keep and leave
 * through RemoveCard, which change the storage and CardMap together. The lookups return null for
 * an unknown code or id, so callers can chain them without checking first.
 */
using Limelight.Features.Songs;

namespace Limelight.Features.Cards;

/// <summary>The signed-in player's cards, and the formation that each group makes of them.</summary>
public static partial class InventoryControl
{
    /// <summary>The group of the cards that belong to no playable group.</summary>
    public const int NotAvailableGroupCode = 9999;

    public static bool IsOpened { get; private set; }

    /// <summary>The owned cards by object id, in the order in which they arrived; empty while closed.</summary>
    public static OrderedDictionary<long, CardItem> CardMap { get; private set; } = [];

    /// <summary>
    /// Has an item for each group in the catalogue, including those of which the player owns no
    /// card.
    /// </summary>
    public static Dictionary<int, GroupItem> GroupMap { get; private set; } = [];

    public static int CardMapCount => CardMap.Count;

    /// <summary>How many groups are the player's favourites.</summary>
    public static int FavoriteCount { get; set; }

    public static void Open()
    {
        // Drops the earlier maps and screen state, so opening twice starts afresh.
        Close();
        // Must be set before OpenGroup, because UpdateDisplayGroupList does nothing while the
        // inventory is closed.
        IsOpened = true;
        OpenCard();
        OpenGroup();
    }

    public static void Close()
    {
        // Makes repeated calls harmless, which Open relies on when nothing was open before.
        if (!IsOpened)
            return;

        IsOpened = false;
        // The maps are replaced, not cleared, so code still holding an old one keeps its contents.
        CardMap = [];
        GroupMap = [];
        DisplayGroupList = [];
        ResetScreenState();
    }

    /// <summary>
    /// Creates a new CardMap, which OpenGroup then hands to each GroupItem; after a reload the
    /// groups therefore have to be built again.
    /// </summary>
    public static void OpenCard()
    {
        CardMap = [];
        foreach (var card in Storage<long, Card>.Values)
        {
            // The server may hand out a card before this client has its row.
            if (CardControl.Find(card.cardID) is null)
                Log.Warning($"The catalogue has no card {card.cardID}.");
            else
                CardMap[card.objectID] = new CardItem(card);
        }

        // Runs once the map is complete, since it marks cards as new by comparing the whole map
        // with the seen list.
        CardListCompare();
    }

    public static void OpenGroup()
    {
        GroupMap = GroupControl.Map.Keys.ToDictionary(code => code, code => new GroupItem(code, CardMap));
        UpdateDisplayGroupList(true);
    }

    public static CardItem? FindToCardItem(long objectID) => CardMap.GetValueOrDefault(objectID);
    public static GroupItem? FindToGroupItem(int groupCode) => GroupMap.GetValueOrDefault(groupCode);
    public static int GetMaterialCardCount(int cardCode) => CardMap.Values.Count(card => card.Card.Code == cardCode);

    /// <summary>
    /// The artist's Index is the position in the group's formation. An unknown artist, a missing
    /// group, an index out of range or an empty place gives null.
    /// </summary>
    public static CardItem? GetEquippedCard(int artistCode) =>
        ArtistControl.Find(artistCode) is { } artist
            ? FindToGroupItem(artist.GroupCode)?.CardItemList.ElementAtOrDefault(artist.Index) : null;

    /// <summary>
    /// An empty place is beaten by any card; otherwise the stats must be strictly higher, so 50
    /// against 50 is false.
    /// </summary>
    public static bool IsBetterCard(CardItem cardItem) =>
        GetEquippedCard(cardItem.Card.ArtistCode) is not { } equipped || equipped.StatSummary < cardItem.StatSummary;

    /// <summary>Whether the player has a free card that could be given up to upgrade this one.</summary>
    public static bool HasUpgradeCard(CardItem cardItem) => CardMap.Values.Any(other =>
        other.ObjectID != cardItem.ObjectID && !other.IsLock && !other.IsEquip && other.Card.ArtistCode == cardItem.Card.ArtistCode
        && other.CardGradeBonusValue == cardItem.CardGradeBonusValue && other.Level == cardItem.Level);

    /// <summary>
    /// Sends no notification, unlike AddCardList; the caller does so once its own changes are
    /// finished, as ThemeExchange does.
    /// </summary>
    public static void AddCard(CardItem? cardItem)
    {
        if (cardItem is null)
        {
            Log.Warning("There is no card to add.");
            return;
        }

        Keep(cardItem);
        CardListCompare();
    }

    public static CardItem[] AddCardList(CardItem[]? cardItems)
    {
        if (cardItems is null or [])
            return [];

        Array.ForEach(cardItems, Keep);
        BusKeys.InventoryCardGet.Notify();
        BusKeys.InventoryCardCount.Notify();
        CardListCompare();
        return cardItems;
    }

    /// <summary>
    /// Touches neither the formations nor the notifications, which remain with the caller.
    /// </summary>
    public static void RemoveCard(CardItem? cardItem)
    {
        if (cardItem is null)
        {
            Log.Warning("There is no card to remove.");
            return;
        }

        if (Storage<long, Card>.IsOpened)
            Storage<long, Card>.Remove(cardItem.ObjectID);
        CardMap.Remove(cardItem.ObjectID);
    }

    public static void SetLiveThemeData()
    {
        foreach (var group in GroupMap.Values)
        {
            group.SetupLiveThemeItems();
            group.SetupCurrentLiveTheme();
        }
    }

    /// <summary>A formation of lent R cards for a rehearsal. It is not one of the player's groups.</summary>
    public static GroupItem CreateRehearsalCard(int groupCode)
    {
        // The deck settings give the level and the balance row from which each lent card takes its
        // score and energy; without that row both are 0.
        var deck = KeyVault.RehearsalDeckSettingInfo;
        var balance = Storage<short, CardBalanceData>.Find(deck.DeckInfoIndex);
        var lent = new OrderedDictionary<long, CardItem>();
        foreach (var code in CardControl.RehearsalMAP.GetValueOrDefault(groupCode) ?? [])
        {
            // Lent cards are keyed by card code instead of object id, and go into a map of their
            // own, so they never mix with CardMap. A group without a rehearsal deck gets an empty
            // formation.
            lent[code] = new CardItem(CardControl.Map[code], CardGrade.R, (short)deck.CardMaxLevel)
            {
                Score = balance?.maxScore ?? 0,
                Energy = balance?.maxEnergy ?? 0,
            };
        }

        return new GroupItem(groupCode, lent);
    }

    /// <summary>
    /// Copies the item's values into a storage row, but under the given card code, which may differ
    /// from the item's own.
    /// </summary>
    public static Card ToCard(CardItem cardItem, int cardCode) => new()
    {
        objectID = cardItem.ObjectID,
        energy = cardItem.Energy,
        score = cardItem.Score,
        level = cardItem.Level,
        cardID = cardCode,
        grade = cardItem.Grade,
        isEquip = cardItem.IsEquip,
    };

    static void Keep(CardItem cardItem)
    {
        // A row already in storage is left as it is, while CardMap takes the new item. An object
        // id already in the map keeps its place in the order.
        if (Storage<long, Card>.IsOpened && !Storage<long, Card>.Contains(cardItem.ObjectID))
            Storage<long, Card>.Add(cardItem.ObjectID, cardItem.Raw);
        CardMap[cardItem.ObjectID] = cardItem;
    }

    /// <summary>
    /// Null when the card's group is not in GroupMap; the operations then skip the formation
    /// change.
    /// </summary>
    static GroupItem? GroupOf(CardItem cardItem) => FindToGroupItem(cardItem.Card.GroupCode);
}
