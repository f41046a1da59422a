/*
 * Runs the server's own charging and granting rules directly inside a signed-in player's call,
 * without going through a client request. Results are read back from the player and the owned
 * cards on the server.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

public sealed class ServerWalletTests : ServerTest
{
    [Fact]
    public void A_price_takes_paid_units_first_and_one_too_high_takes_nothing()
    {
        SignIn(arrange: call => (call.Player.diamond, call.Player.freeDiamond) = (3, 10));

        // The 5 takes all 3 paid and 2 free diamonds, leaving 0 and 8. The 9 is more than those 8,
        // so it is refused whole.
        OnServer(call => Balances.Charge(call, Currency.Diamond, 5));
        var refusal = Assert.Throws<Refusal>(() => OnServer(call => Balances.Charge(call, Currency.Diamond, 9)));

        Assert.Equal(ResponseCode.NOT_ENOUGH_DIAMOND, refusal.Code);
        Assert.Equal((0, 8), OnServer(call => (call.Player.diamond, call.Player.freeDiamond)));
    }

    [Fact]
    public void A_pack_holds_the_grades_and_themes_of_its_row()
    {
        SignIn();

        var normal =
            OnServer(call => Grants.Give(call, PaymentCategory.CARD_PACK_NORMAL, 60, "")).Single().context!.ToObject<List<Card>>()!;
        var limited =
            OnServer(call => Grants.Give(call, PaymentCategory.LIMITED_THEME_CARD, 5, "")).Single().context!.ToObject<List<Card>>()!;

        Assert.All(normal, card => Assert.True(card is { grade: >= CardGrade.C and <= CardGrade.A, level: 1 } && card.cardID % 100 != 4));
        // The last two digits of the card id tell the theme: 4 is found only in the limited pack
        // here.
        Assert.All(limited, card => Assert.Equal((4, CardGrade.A), (card.cardID % 100, card.grade)));
        // Both grants are stored as they are given: 60 + 5 = 65.
        Assert.Equal(65, OnServer(call => call.State<OwnedCards>().Cards.Count));
    }
}
