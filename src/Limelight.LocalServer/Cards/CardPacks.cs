namespace Limelight.LocalServer;

/// <summary>Grants the items that turn into cards at once: those whose row gives the odds of the grades.</summary>
public static class CardPacks
{
    const short LimitedTheme = 1;

    /// <summary>Refuses a purchase whose cards would not fit. Rewards are given even to a full inventory.</summary>
    public static void RequireRoom(Call call, int cards) =>
        call.Require(call.State<OwnedCards>().Cards.Count + cards <= call.Player.maxCardInvenCount, ResponseCode.EXCEED_MAX_CARD_INVENTORY);

    /// <summary>Draws one card of an item without giving it.</summary>
    public static (int CardCode, CardGrade Grade) Draw(Call call, ProvidableItem item)
    {
        var odds = item.odds ?? throw new ArgumentException($"Item {item.code} holds no cards.");
        double mark = call.Random.NextDouble() * odds.Sum();
        var grade = (CardGrade)Array.FindIndex(odds, weight => (mark -= weight) < 0);
        return (item.target != 0 ? item.target : CardRules.Draw(call, Pool(call, item), row => row.percentage).code32, grade);
    }

    [On]
    static void Open(Call call, Granting grant)
    {
        if (grant.Item.odds is null || IsChoice(grant.Category))
            return;
        grant.Deliver(Enumerable.Range(0, grant.Quantity)
            .Select(_ => Draw(call, grant.Item))
            .Select(drawn => CardRules.Give(call, drawn.CardCode, drawn.Grade, grant.Item.level)));
    }

    static bool IsChoice(PaymentCategory category) => category is PaymentCategory.LIMITED_CARD_SELECT or PaymentCategory.EVENT_SELECT_CARD;

    /// <summary>A limited theme is drawn only from an item that names it.</summary>
    internal static List<CardData> Pool(Call call, ProvidableItem item) =>
    [
        .. call.Tables.Rows<CardData>().Where(row => row.material == 0
            && !(call.NowMs < row.timeStartAt || call.NowMs > row.timeEndAt)
            && item.groups?.Contains(row.group) != false
            && item.artists?.Contains(row.artist) != false
            && (item.themes?.Contains(row.theme) ?? call.Tables.Find<ThemeData>(row.theme)?.limitedType != LimitedTheme)),
    ];
}
