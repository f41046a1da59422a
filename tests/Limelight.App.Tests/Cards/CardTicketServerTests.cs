/*
 * Uses up choice tickets on the local server, from the store, from the mail and by the server's
 * own giving code. The player's tickets or mail are arranged at sign-in, the claim goes through
 * the client control, and the checks then read both the grants returned and the server's stacks,
 * cards and mail. StoreControl has to be open before a claim, because the store row says which
 * ticket is spent.
 */
using Limelight.LocalServer;
using static Limelight.Records.PaymentCategory;

namespace Limelight.App.Tests;

/// <summary>Card choice tickets used up on the local server, and the groups that a ticket's first step offers.</summary>
public sealed class CardTicketServerTests : ServerTest
{
    // The sample store's row 3 sells card tickets of code 3, grade B.
    const short CardTicketRow = 3;
    /// <summary>
    /// Tove's card is among those that the ticket offers; 30104 is of the same group but is not.
    /// </summary>
    const int TicketCode = 3, Tove = 30201, Special = 30104;

    public CardTicketServerTests() => StoreControl.Open();

    public override void Dispose()
    {
        StoreControl.Close();
        base.Dispose();
    }

    [Fact]
    public void A_card_ticket_gives_the_chosen_card_at_its_grade_takes_one_ticket_and_enters_the_book()
    {
        SignIn(arrange: call => call.State<ItemStacks>().Add(SELECT_CARD, TicketCode, 1));

        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done => StoreControl.getSelectCardItem(done, CardTicketRow, Tove));

        Assert.Equal(ResponseCode.OK, code);
        var card = Assert.Single(Assert.Single(grants!).ToCard()!);
        Assert.Equal((Tove, CardGrade.B), (card.cardID, card.grade));
        // The used-up stack stays with a count of 0, so Single still finds it.
        Assert.Equal((0L, CardGrade.B), OnServer(call => (call.State<ItemStacks>().Stacks.Single(stack => stack.code == TicketCode).count,
            call.State<CardCollection>().Cards[Tove].grade)));
        // The client's book knows the card at once, without being fetched again.
        Assert.Contains(CardBookControl.GetGroupItem(CardBookControl.MyInfo!.GroupList, 3)!.ThemeList.SelectMany(theme => theme.CardList),
            entry => entry is { IsVaild: true, Data.Code: Tove });
    }

    [Theory]
    [InlineData(0, Tove)]
    [InlineData(1, Special)]
    public void A_card_ticket_is_refused_without_a_ticket_or_for_a_card_that_it_does_not_offer(int tickets, int choice)
    {
        // Each case has one thing wrong: no ticket for a card on offer, or a ticket for a card not
        // on offer. That is what decides the expected code.
        SignIn(arrange: call => call.State<ItemStacks>().Add(SELECT_CARD, TicketCode, tickets));
        ExpectRefusal(tickets == 0 ? ResponseCode.NOT_ENOUGH_BUY_COUNT : ResponseCode.NOT_EXIST_PRODUCT);

        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done => StoreControl.getSelectCardItem(done, CardTicketRow, choice));

        Assert.NotEqual(ResponseCode.OK, code);
        Assert.Null(grants);
        // A sum holds whether or not adding 0 tickets leaves a stack behind.
        Assert.Equal((long)tickets, OnServer(call => call.State<ItemStacks>().Stacks.Sum(stack => stack.count)));
        Assert.False(OnServer(call => call.State<OwnedCards>().Cards.Any(owned => owned.cardID == choice)));
    }

    [Fact]
    public void A_group_ticket_gives_one_card_of_each_member_and_an_artist_ticket_one_card()
    {
        SignIn();
        var (group, artist) = OnServer(call =>
        {
            // The same ticket row serves both calls; the category passed to GiveGroup decides
            // between a card for each member and a single card.
            var ticket = SelectTickets.Find(call, SELECT_GROUP, 4)!;
            return (SelectTickets.GiveGroup(call, ticket, SELECT_GROUP, 3, "test"), SelectTickets.GiveGroup(call, ticket, SELECT_ARTIST, 3, "test"));
        });

        // Each grant is converted by itself, and Single then proves that it carries exactly one
        // card. The artists are sorted before the comparison, so the order of giving is left open.
        var members = group.Select(grant => ProvideControl.CreateList([grant])![0].ToCard()!.Single()).ToList();
        Assert.Equal([301, 302, 303], members.Select(card => CardControl.Find(card.cardID)!.ArtistCode).Order());
        Assert.All(members, card => Assert.Equal(CardGrade.C, card.grade));
        Assert.Single(artist);
    }

    [Fact]
    public void A_card_ticket_by_mail_gives_the_chosen_card_and_takes_the_mail_and_a_second_claim_is_refused()
    {
        long mail = 0;
        SignIn(arrange: call => mail = PostBoxCommands.Send(call, "Ticket", "A card of your choice", SELECT_CARD, 1).objectID);
        // The mail has to say which ticket it holds: the code 3 goes in as text, and it must be
        // there before the claim.
        OnServer(call => call.State<PostBoxState>().Messages.Single(message => message.objectID == mail).provideItemSub = "3");

        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done =>
            MessageControl.TakeAttachedSelectItem(mail, Tove, false, (result, list) => done(result, list)));

        Assert.Equal(ResponseCode.OK, code);
        var card = Assert.Single(Assert.Single(grants!).ToCard()!);
        Assert.Equal((Tove, CardGrade.B), (card.cardID, card.grade));
        Assert.Empty(OnServer(call => call.State<PostBoxState>().Messages.Where(message => message.objectID == mail).ToList()));
        // The first claim removed the mail, so there is nothing left to choose from, and no second
        // card is given.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(PostBox.takeAttachmentSelectItem(null, mail, Tove, false)));
    }
}
