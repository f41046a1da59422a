using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// The points that a player's diamond purchases earn towards each point reward whose window holds now, one point a diamond. A
/// reward is ready once its points reach its target; taking it spends the target, so that points beyond it carry over. A reward that
/// lets the player choose a card from its themes gives the card chosen; put off without a choice, it waits in the post box.
/// </summary>
public sealed class PointRewardPoints
{
    public Dictionary<short, int> Points { get; set; } = [];

    /// <summary>Card choices paid for and not yet made, as an earlier version kept them; they are now kept in the post box.</summary>
    public List<short> Owed { get; set; } = [];

    /// <summary>A point reward row with the item that its reward stands for.</summary>
    public sealed class Row : PointRewardData
    {
        public int item;
    }

    public static IEnumerable<Row> Running(Call call) => call.Tables.Rows<Row>().Where(row => (row.timeStartAt ?? 0) < 1
        || (row.timeStartAt < call.NowMs && call.NowMs < (row.timeEndAt ?? 0)));

    /// <summary>The running rows in table order, each with the player's points, and the themes and grade of a card choice.</summary>
    public static List<PointRewardInfo> ListOf(Call call)
    {
        var state = call.State<PointRewardPoints>();
        return [.. Running(call).Select(row =>
        {
            var item = ProvidableItem.Get(call, row.item);
            var isChoice = item.category == PaymentCategory.LIMITED_CARD_SELECT;
            return new PointRewardInfo
            {
                pointDataCode = row.code,
                point = state.Points.GetValueOrDefault(row.code),
                isAvailable = state.Points.GetValueOrDefault(row.code) >= row.pointMaximum || state.Owed.Contains(row.code),
                category = (short)item.category,
                grade = isChoice ? (short)item.target : (short)0,
                themeList = isChoice ? [.. (item.themes ?? []).Select(theme => theme.ToString(CultureInfo.InvariantCulture))] : null,
            };
        })];
    }

    /// <param name="cardCode">
    /// The card chosen from a card choice's themes. Without one the choice is paid for and put in the post box, where it waits until a
    /// card is chosen. A reward whose cards would not fit the inventory is refused before anything is spent.
    /// </param>
    public static List<RecentProvide> Take(Call call, short code, int? cardCode)
    {
        var row = Running(call).FirstOrDefault(row => row.code == code);
        call.Require(row is not null, ResponseCode.NOT_EXIST_PRODUCT);
        var state = call.State<PointRewardPoints>();
        var item = ProvidableItem.Get(call, row!.item);
        if (item.category != PaymentCategory.LIMITED_CARD_SELECT)
        {
            if (item.odds is not null)
                CardPacks.RequireRoom(call, row.quantity);
            Spend(call, state, row);
            return Grants.Give(call, item, row.quantity, Tag);
        }
        if (cardCode is not { } chosen)
        {
            PayForChoice(call, state, row);
            PostBoxCommands.SendCardChoice(call, item, ChoiceSubject, ChoiceText);
            return [];
        }
        var card = call.Tables.Find<CardData>(chosen);
        call.Require(card is not null && item.themes?.Contains(card.theme) == true, ResponseCode.NOT_EXIST_PRODUCT);
        CardPacks.RequireRoom(call, row.quantity);
        PayForChoice(call, state, row);
        var given = ProvidableItem.Of(call, PaymentCategory.LIMITED_CARD_SELECT_USE, chosen).OfGrade((CardGrade)item.target);
        given = given with { level = item.level };
        return Grants.Give(call, given, row.quantity, Tag);
    }

    /// <summary>A choice that an earlier version kept owed here is already paid for.</summary>
    static void PayForChoice(Call call, PointRewardPoints state, Row row)
    {
        if (!state.Owed.Remove(row.code))
            Spend(call, state, row);
    }

    static void Spend(Call call, PointRewardPoints state, Row row)
    {
        call.Require(state.Points.GetValueOrDefault(row.code) >= row.pointMaximum, ResponseCode.INCOMPLETE_STATE);
        state.Points[row.code] -= row.pointMaximum;
    }

    const string Tag = "pointReward";
    // The choice's mail is written in the player's language, from the game's texts.
    const string ChoiceSubject = PostBoxCommands.LocaleMark + "31900003", ChoiceText = PostBoxCommands.LocaleMark + "31900004";

    [On]
    static void Earn(Call call, CurrencySpent spent)
    {
        if (spent.Currency != Currency.Diamond)
            return;
        var points = call.State<PointRewardPoints>().Points;
        foreach (var row in Running(call))
            points[row.code] = points.GetValueOrDefault(row.code) + spent.Amount;
    }
}
