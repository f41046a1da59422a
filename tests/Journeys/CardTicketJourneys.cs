/*
 * Drives a card ticket from the store's Items menu in two journeys. The first puts one ticket into
 * the player's stacks on the server, waits until the client counts it and uses it on a chosen
 * card; its second run signs in again on what the first left and checks the spent ticket and the
 * new card once more. The other journey taps Use with no ticket held and leaves the choice unused.
 * SelectGroupAssist.Instance tells both whether a choice is still under way.
 */
namespace Limelight.Journeys;

public class CardTicketJourneys
{
    const int TicketCode = 3, Tove = 30201;

    [Fact]
    public void A_card_ticket_held_in_the_store_is_used_on_a_chosen_card_which_a_new_sign_in_finds_in_the_book() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer();
            // The ticket is written straight into the server's state, before the lobby is entered,
            // so that no purchase is needed.
            game.Server.Transact(call =>
                call.For(Client.userObjectID).State<LocalServer.ItemStacks>().Add(PaymentCategory.SELECT_CARD, TicketCode, 1));
            game.EnterLobbyFromTitle();
            // The game hears of the ticket with its next count of items, as after a purchase.
            StoreControl.GetConsumableItemCount(null);
            game.WaitUntil(() => UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode) == 1);
            game.OpenStoreFromLobby();
            game.OpenStoreMenu("Items", "Items");
            game.Tap(Target.Of<Button>(button => button.Name == "Use" && button.IsInteractable));

            game.ChooseCardOfGroup("Northbound", Tove, grid => Assert.Equal(3, grid.ArtistItems.Count));
            // The instance is gone only once the choice has ended, so the checks below cannot run
            // halfway through it.
            game.WaitUntil(() => SelectGroupAssist.Instance is null, 60);
            // The grade-up popup may or may not come up, so its Ok is tapped only when it is
            // found.
            if (game.Find<GradeUpPopup>() is { } gradeUp)
                game.Tap(((Target)"Ok").In(gradeUp));

            Assert.Equal(0, UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode));
            Assert.Contains(InventoryControl.CardMap.Values, card => card.CardID == Tove && card.Grade == CardGrade.B);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            Assert.Equal(0, UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode));
            Assert.Contains(InventoryControl.CardMap.Values, card => card.CardID == Tove && card.Grade == CardGrade.B);
            // The book passes at grade B or above, where the inventory check wants B exactly.
            Assert.Contains(CardBookControl.GetGroupItem(CardBookControl.MyInfo!.GroupList, 3)!.ThemeList.SelectMany(theme => theme.CardList),
                entry => entry is { IsVaild: true, Data.Code: Tove, Grade: >= CardGrade.B });
        });

    // A card ticket's Use starts the card choice with the tickets held, none left included; the choice closed, the store comes back
    // with the count unchanged.
    [Fact]
    public void Using_a_card_ticket_starts_the_card_choice_with_the_tickets_held() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        Assert.Equal(0, UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode));
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Items", "Items");
        game.Tap(Target.Of<Button>(button => button.Name == "Use" && button.IsInteractable));

        var groups = game.WaitFor<ChangeGroupPopup>();
        Assert.NotNull(SelectGroupAssist.Instance);
        Assert.False(game.Sees(LocaleCodes.SELECT_CARD_NO_COUNT_MSG));
        game.Tap(((Target)"X").In(groups));
        // Both halves count: the choice must be gone, and the store must be active again.
        game.WaitUntil(() => SelectGroupAssist.Instance is null && store.IsStoreActive, what: "the store again");
        Assert.Equal(0, UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode));
    });
}
