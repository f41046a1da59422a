using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>The rules of the card choice tickets: which cards a ticket offers, what one use costs and what it gives.</summary>
public static class SelectTickets
{
    const int ArtistCostKey = 200, GroupCostKey = 205;

    /// <summary>The ticket of a kind that offers the grade that its code names: 0 R, 1 S, 2 A, 3 B, 4 C.</summary>
    public static SelectCardData? Find(Call call, PaymentCategory kind, int code) =>
        call.Tables.Rows<SelectCardData>().FirstOrDefault(row => row.cardData == NameOf(kind) && row.grade == (short)GradeOf(code));

    public static CardGrade GradeOf(int code) => code switch
    {
        0 => CardGrade.R,
        1 => CardGrade.S,
        2 => CardGrade.A,
        3 => CardGrade.B,
        _ => CardGrade.C,
    };

    /// <summary>A card ticket is used one at a time; an artist or group ticket takes what the game's settings say for its grade.</summary>
    public static int Cost(Call call, PaymentCategory kind, int code)
    {
        if (kind == SELECT_CARD)
            return 1;
        var key = (kind == SELECT_GROUP ? GroupCostKey : ArtistCostKey) + (code is >= 1 and <= 4 ? code : 0);
        return Math.Max(1, call.Tables.Find<GameConfigData>(key)?.integerValue ?? 0);
    }

    /// <summary>The chosen card, at the ticket's grade and level; refused when the ticket does not offer it.</summary>
    public static List<RecentProvide> GiveCard(Call call, SelectCardData ticket, int cardCode, string tag)
    {
        var card = call.Tables.Find<CardData>(cardCode);
        call.Require(card is not null && Offers(call, ticket, card), ResponseCode.NOT_EXIST_PRODUCT);
        var item = ProvidableItem.Of(call, SELECT_CARD_SELECTED, cardCode).OfGrade((CardGrade)ticket.grade) with { level = ticket.level };
        return Grants.Give(call, item, 1, tag);
    }

    /// <summary>A group ticket gives one card of each member of the group; an artist ticket one card of the group.</summary>
    public static List<RecentProvide> GiveGroup(Call call, SelectCardData ticket, PaymentCategory kind, int groupCode, string tag)
    {
        var offered = call.Tables.Rows<CardData>().Where(card => card.@group == groupCode && Offers(call, ticket, card)).ToList();
        call.Require(offered.Count > 0, ResponseCode.NOT_EXIST_PRODUCT);
        var artists = kind == SELECT_GROUP ? offered.Select(card => card.artist).Distinct().ToList() : [0];
        var selected = kind == SELECT_GROUP ? SELECT_GROUP_CARD_SELECTED : SELECT_ARTIST_CARD_SELECTED;
        List<RecentProvide> given = [];
        foreach (var artist in artists)
        {
            var choice = CardRules.Draw(call, [.. offered.Where(card => artist == 0 || card.artist == artist)], _ => 1);
            var item = ProvidableItem.Of(call, selected, choice.code32).OfGrade((CardGrade)ticket.grade) with { level = ticket.level };
            given.AddRange(Grants.Give(call, item, 1, tag));
        }
        return given;
    }

    /// <summary>What a ticket offers: the choosable cards of its groups that are on sale now.</summary>
    static bool Offers(Call call, SelectCardData ticket, CardData card)
    {
        var groups = string.IsNullOrEmpty(ticket.groupData) ? [] : WireJson.Read<List<int>>(ticket.groupData) ?? [];
        return card.material == 0 && card.isSelect && (groups.Count == 0 || groups.Contains(card.@group))
            && !(call.NowMs < card.timeStartAt) && !(call.NowMs > card.timeEndAt);
    }

    static string NameOf(PaymentCategory kind) => kind switch
    {
        SELECT_CARD => "selectTicket",
        SELECT_GROUP => "groupTicket",
        _ => "artistTicket",
    };
}
