/*
 * Registers newly gained cards with the server and mirrors the accepted ones in the own book. Both
 * entry methods reduce their input to the best card of each code and pass it to Regist, which
 * sends only cards that improve a slot. On success Accept updates slots, grades, theme points and
 * new marks, and then notifies the listeners. The callback gets a response code in each case, at
 * once when there is nothing to send.
 */
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using OwnedCard = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

// Cards enter the own book once the server has registered them.
public static partial class CardBookControl
{
    /// <param name="tag">Only the grants with this tag count; an empty one accepts all.</param>
    public static void RegistWithProvideList(IEnumerable<ProvideControl.Data>? provideList, Action<int>? callback, string? tag = "",
        bool ignoreGradeup = false)
    {
        var grants = (provideList ?? []).Where(grant => string.IsNullOrEmpty(tag) || grant.Tag == tag);
        Regist(BestOfEach(grants.SelectMany(grant => ProvideControl.CollectCards(grant))), callback, ignoreGradeup, isItemMap: false);
    }

    public static void RegistWithCardItemMap(IReadOnlyDictionary<long, OwnedCard>? cardItemMap, Action<int>? callback, bool ignoreGradeup)
    {
        // An empty map is answered here and leaves the grade-up flags alone, unlike a filled map
        // without improvements, which goes through Regist.
        if (cardItemMap is not { Count: > 0 })
            callback?.Invoke(ResponseCode.OK);
        else
            Regist(BestOfEach(cardItemMap.Values.Where(card => !card.IsMaterialCard)), callback, ignoreGradeup, isItemMap: true);
    }

    /// <summary>Registers those of the cards that improve the own book.</summary>
    public static void Regist(Dictionary<int, OwnedCard> collectCardItemMap, Action<int>? callback, bool ignoreGradeup, bool isItemMap)
    {
        // Filtering against the book comes first, so cards it already holds at the same or a
        // better grade cause no request.
        var candidates = ExtractCardItemMap(collectCardItemMap);
        if (candidates is [])
        {
            callback?.Invoke(ResponseCode.OK);
            // With nothing to register no grade is recomputed, so flags left from before are
            // lowered here, and only after the callback has run.
            if (isItemMap && ignoreGradeup)
                MyGroups.ToList().ForEach(group => group.IsGradeup = false);
            return;
        }

        candidates.ForEach(TrackingBusinessControl.SendCard);
        // The book changes only in the reply and only on success; a failure leaves it as it was
        // and passes on the server's code. Accept runs before the callback, so the caller already
        // sees the new book.
        CardBook.regist((handle, themePoints) =>
        {
            if (handle.isSucceed)
                Accept(candidates, themePoints, ignoreGradeup);
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, WireJson.Write(candidates.ConvertAll(card => card.ObjectID)));
    }

    /// <summary>Keeps the highest grade of each card code; of equal ones, the first.</summary>
    public static void CheckCardItem(Dictionary<int, OwnedCard> cardItemMap, OwnedCard cardItem)
    {
        if (!cardItemMap.TryGetValue(cardItem.CardID, out var known) || known.Grade < cardItem.Grade)
            cardItemMap[cardItem.CardID] = cardItem;
    }

    public static void AddCardList(List<OwnedCard> list, bool ignoreGradeup) => list.ForEach(card => AddCard(card, ignoreGradeup));

    /// <summary>
    /// The order matters: the slot is filled, then the group's grade is computed from it, then the
    /// book's totals and best group from the grade. GetGroupItem yields the sub-group of a split
    /// group, so the grade refreshed is that of the part holding the card.
    /// </summary>
    public static void AddCard(OwnedCard card, bool ignoreGradeup)
    {
        var group = GetGroupItem(MyInfo?.GroupList, card.Card.GroupCode);
        group?.AddCard(card);
        group?.RefreshCardBookGradeInfo(isMe: true, ignoreGradeup);
        MyInfo?.Refresh(isMe: true);
    }

    static Dictionary<int, OwnedCard> BestOfEach(IEnumerable<OwnedCard> cards)
    {
        var best = new Dictionary<int, OwnedCard>();
        foreach (var card in cards)
            CheckCardItem(best, card);
        return best;
    }

    static List<OwnedCard> ExtractCardItemMap(Dictionary<int, OwnedCard> cardItemMap) => [.. cardItemMap.Values.Where(ExtractCardItem)];

    static bool ExtractCardItem(OwnedCard card)
    {
        // Without an own book, a matching group, a theme or a slot entry the result is false, so
        // such a card is not sent.
        var theme = GetGroupItem(MyInfo?.GroupList, card.Card.GroupCode)?.FindTheme(card.Card.ThemeCode);
        return theme?.CardList.ElementAtOrDefault(card.Card.MemberIndex) is { } entry && (!entry.IsVaild || entry.Grade < card.Grade);
    }

    static void Accept(List<OwnedCard> cards, List<CardBookThemePointData>? themePoints, bool ignoreGradeup)
    {
        // Cards go in first because AddCard raises the IsNew flags that CheckCardGroupNewMark sums
        // up. The notifications come last, so that listeners read the finished state.
        AddCardList(cards, ignoreGradeup);
        RefreshGroupThemePoint(MyInfo, themePoints);
        CheckCardGroupNewMark();
        CheckFavoriteNewMark();
        CheckCollectionNewMark();
        BusKeys.CardBookCardNew.Notify(false);
        BusKeys.CardBookCollection.Notify(true);
        BusKeys.CardBookBestCard.Notify(true);
        BusKeys.CardBookUserFavoriteGroupRefresh.Notify(true);
    }
}
