/*
 * Lists, equips, locks and sells a player's cards, and changes their themes. Cards are looked up
 * through CardRules, which refuses an id that the player does not own. The list forms repeat the
 * single command for each id within one call, so one refusal undoes them all.
 */
using static Limelight.LocalServer.CardRules;

namespace Limelight.LocalServer;

public static partial class CardInventoryCommands
{
    const int NoGroup = 9999;

    public static List<Card> GetCardList(Call call) => call.State<OwnedCards>().Cards;

    public static void Equip(Call call, long cardObjectID)
    {
        var card = Own(call, cardObjectID);
        var row = RowOf(call, card);
        // An artist without a type counts as type 1; a missing artist or type row leaves null,
        // which is refused below.
        var artistType =
            call.Tables.Find<ArtistData>(row.artist) is { } artist ? call.Tables.Find<ArtistTypeData>(artist.artistType ?? 1) : null;
        call.Require(row.group != NoGroup && artistType is { equipType: true }, ResponseCode.HAS_ISSUE_ARTIST);

        // An artist wears one card at a time. Clearing comes first, so equipping a card that is
        // already worn leaves it on.
        foreach (var worn in Equipped(call, row.group).Where(worn => RowOf(call, worn).artist == row.artist))
            worn.isEquip = false;
        card.isEquip = true;
    }

    /// <summary>
    /// Order matters: of two cards of the same artist, the later one stays on.
    /// </summary>
    public static void MultiEquip(Call call, List<long> cardIds) => cardIds.ForEach(id => Equip(call, id));
    public static void Unequip(Call call, long cardObjectID) => Own(call, cardObjectID).isEquip = false;
    public static void MultiUnequip(Call call, List<long> cardIds) => cardIds.ForEach(id => Unequip(call, id));
    public static void Lock(Call call, long cardObjectID, bool isLock) => Own(call, cardObjectID).isLock = isLock;
    public static void MultiLock(Call call, List<long> cardIds, bool isLock) => cardIds.ForEach(id => Lock(call, id, isLock));
    public static void Sell(Call call, long cardObjectID) => Sells(call, [cardObjectID]);

    public static void Sells(Call call, List<long> cardIds)
    {
        // GiveUp removes each card as it goes, so a repeated id is refused instead of being paid
        // twice.
        var sold = cardIds.ConvertAll(id => GiveUp(call, id));
        // The price follows the grade alone; levels add nothing.
        call.Player.freeRhythmPoint += sold.Sum(card => call.Tables.Get<CardSellData>((int)card.grade).price);
        call.Raise(new CardsSold(sold));
    }

    /// <summary>The card keeps its id, rank and marks, and becomes the same artist's card of another theme.</summary>
    public static object ChangeTheme(Call call, long cardObjectID)
    {
        var card = Own(call, cardObjectID);
        var current = RowOf(call, card);
        // Themes with no row or no percentage weigh 0 and are left out, so a change cannot lead to
        // them.
        List<CardData> others =
            [.. call.Tables.Rows<CardData>().Where(row => row.artist == current.artist && row.theme != current.theme && WeightOf(row) > 0)];
        call.Require(call.Player.themeChanger > 0, ResponseCode.NOT_ENOUGH_THEME_CHANGER);
        call.Require(others.Count > 0, ResponseCode.NO_MORE_THEME);

        call.Player.themeChanger--;
        card.cardID = Draw(call, others, WeightOf).code32;
        // The leader's copy holds the card code, so it must be renewed after the code changes.
        RefreshLeader(call, card);
        return new { card };

        double WeightOf(CardData row) => call.Tables.Find<ThemeData>(row.theme)?.themePercentage ?? 0;
    }
}
