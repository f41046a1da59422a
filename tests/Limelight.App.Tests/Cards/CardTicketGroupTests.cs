using static Limelight.Records.PaymentCategory;

namespace Limelight.App.Tests;

/// <summary>Which groups the first step of a card ticket offers.</summary>
public sealed class CardTicketGroupTests : CardTest
{
    // Halcyon Five (1, five members) and Kite Club (4, seven) become the sub-groups of one major group, listed as Halcyon Five, its
    // first sub-group and so its own group; each has three themes of choosable cards.
    [Theory]
    [InlineData("[1]", 15)]
    [InlineData("[4]", 0)]
    [InlineData("[2]", 0)]
    public void A_major_group_counts_the_cards_of_its_own_group(string groups, int offered)
    {
        OpenCatalogue(() => MakeMajorGroup(1, 4));
        Own("");
        InventoryControl.OpenGroup();
        var major = InventoryControl.DisplayGroupList.Single(item => item.IsSubGroup);
        var ticket = new SelectCardControl.Data(new SelectCardData { cardData = "selectTicket", groupData = groups });

        Assert.Equal(offered, SelectGroupAssist.CountOffered(ticket, major));
    }

    [Fact]
    public void The_cards_of_a_group_are_offered_by_artist_and_then_theme_and_a_card_out_of_its_period_not_at_all()
    {
        OpenCatalogue(() => Row<CardData>(30102).timeEndAt = 1);
        var ticket = SelectCardControl.Find(SELECT_CARD, 3);

        Assert.Equal([30101, 30103, 30201, 30202, 30203, 30301, 30302, 30303],
            SelectCardAssist.Offered(ticket, 3).Select(card => card.Code));
    }
}
