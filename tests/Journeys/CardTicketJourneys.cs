namespace Limelight.Journeys;

public class CardTicketJourneys
{
    const int TicketCode = 3, Tove = 30201;

    [Fact]
    public void A_card_ticket_held_in_the_store_is_used_on_a_chosen_card_which_a_new_sign_in_finds_in_the_book() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer();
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
            game.WaitUntil(() => SelectGroupAssist.Instance is null, 60);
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
            Assert.Contains(CardBookControl.GetGroupItem(CardBookControl.MyInfo!.GroupList, 3)!.ThemeList.SelectMany(theme => theme.CardList),
                entry => entry is { IsVaild: true, Data.Code: Tove, Grade: >= CardGrade.B });
        });

    // A card ticket's Use with none left says so at once, before any choice of group or card.
    [Fact]
    public void Using_a_card_ticket_with_none_left_says_so_at_the_first_tap() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        Assert.Equal(0, UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, TicketCode));
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Items", "Items");
        game.Tap(Target.Of<Button>(button => button.Name == "Use" && button.IsInteractable));

        game.WaitFor("You don't have enough tickets for this.");
        Assert.Null(SelectGroupAssist.Instance);
        game.Screenshot("/tmp/card-ticket-none-left.png");
        game.Tap("Ok");
        game.WaitFor<StorePopup>();
    });
}
