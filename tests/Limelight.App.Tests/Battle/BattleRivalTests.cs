using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The rival whom a player meets when nobody else is searching.</summary>
public sealed class BattleRivalTests : ServerTest
{
    // A player wears three cards of the group's last themes: two C cards of level 1 and an A card of level 3. The rival wears a card
    // of each of the same artists, of the group's first theme, at the same grade, level, score and energy, and so starts from the
    // same head start; a player who wears nothing meets a rival who wears nothing.
    [Fact]
    public void A_rival_met_alone_is_as_strong_as_the_player()
    {
        SignIn();
        var (mine, theirs, myStart, theirStart, none) = OnServer(call =>
        {
            var rows = call.Tables.Rows<CardData>().Where(row => row.group == Group && row.material == 0)
                .GroupBy(row => row.artist).Select(rows => rows.MaxBy(row => row.code32)!).Take(3).ToList();
            var worn = rows.Select((row, index) => CardRules.Give(call, row.code32, index < 2 ? CardGrade.C : CardGrade.A,
                level: (short)(index < 2 ? 1 : 3))).ToList();
            worn.ForEach(card => card.isEquip = true);
            var rival = BattleRivals.All[0];
            var deck = BattleRivals.Worn(call, rival, Group, CardRules.Equipped(call, Group));
            return (worn, deck, DeckBonus.StartBonus(call, worn, Group), DeckBonus.StartBonus(call, deck, Group),
                BattleRivals.Worn(call, rival, Group, []));
        });

        Assert.Equal(3, theirs.Count);
        Assert.Equal(mine.Select(Strength), theirs.Select(Strength));
        Assert.Equal(mine.Select(card => Artist(card.cardID)), theirs.Select(card => Artist(card.cardID)));
        Assert.All(theirs, card => Assert.Equal(FirstTheme, Theme(card.cardID)));
        Assert.Equal(myStart, theirStart);
        Assert.Empty(none);
    }

    const int Group = 1;

    static (CardGrade, short, short, short) Strength(Card card) => (card.grade, card.level, card.score, card.energy);

    int Artist(int cardId) => Server.Transact(call => call.Tables.Get<CardData>(cardId).artist);

    int Theme(int cardId) => Server.Transact(call => call.Tables.Get<CardData>(cardId).theme);

    int FirstTheme => Server.Transact(call => call.Tables.Rows<CardData>().Where(row => row.group == Group && row.material == 0)
        .MinBy(row => row.code32)!.theme);
}
