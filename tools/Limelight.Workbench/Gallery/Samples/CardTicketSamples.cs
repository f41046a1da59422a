/*
 * Opens the steps of a card choice ticket by calling each step's assist with fixed codes, without
 * going through the store or the inventory screen. Each sample starts a new player with Lobby,
 * opens its popup and waits for it. Where the popup fills a list, the sample also waits for the
 * first item, so that it doesn't end on an empty list.
 */
namespace Limelight.Workbench;

/// <summary>A card choice ticket's steps for a player in the lobby: the cards of a group, the chosen card, and a group ticket's question.</summary>
static class CardTicketSamples
{
    /// <summary>
    /// GradeB is both the grade given to the openers and the code of the ticket added in
    /// ChosenCard, so the ticket held matches the one used.
    /// </summary>
    const int Northbound = 3, GradeB = 3, Tove = 30201;

    [Sample(typeof(SelectCardPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ByArtist(GameDriver game)
    {
        Lobby(game);
        SelectCardAssist.Open(-1, 3, true, Northbound, GradeB, 2, null);
        var grid = game.WaitFor<SelectCardPopup>();
        game.WaitUntil(() => grid.Items.Count > 0);
    }

    [Sample(typeof(SelectCardDetailPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ChosenCard(GameDriver game)
    {
        Lobby(game);
        // The player holds the ticket that the store row offers, so that choosing the card uses it up.
        game.Server.Transact(call =>
            call.For(Client.userObjectID).State<LocalServer.ItemStacks>().Add(PaymentCategory.SELECT_CARD, GradeB, 1));
        // Asked after the server has added the ticket and before the popup opens; an earlier
        // request would miss it.
        StoreControl.GetConsumableItemCount(null);
        SelectCardDetailAssist.Open(-1, 3, true, GradeB, Tove, null);
        game.WaitFor<SelectCardDetailPopup>();
    }

    [Sample(typeof(SpecialCardTicketPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void GroupTicket(GameDriver game)
    {
        Lobby(game);
        // Called before DisplayGroupList is read. First throws if the list doesn't hold the group.
        InventoryControl.OpenGroup();
        var group = InventoryControl.DisplayGroupList.First(item => item.Group.Code == Northbound);
        SelectCardTicketAssist.Open(-1, 3, PaymentCategory.SELECT_GROUP, group, 1, 4, 2, null);
        game.WaitFor<SpecialCardTicketPopup>();
    }

    [Sample(typeof(SelectThemePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void StarterThemes(GameDriver game)
    {
        Lobby(game);
        SelectThemeAssist.Open(Northbound, null);
        var themes = game.WaitFor<SelectThemePopup>();
        game.WaitUntil(() => themes.Scroller.ActiveCells.Count > 0);
    }

    [Sample(typeof(CardPackPreviewPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void EveryGroup(GameDriver game)
    {
        Lobby(game);
        CardPackPreviewAssist.Open(null, 0, 0, 0, null);
        var preview = game.WaitFor<CardPackPreviewPopup>();
        game.WaitUntil(() => preview.ItemObjects.Count > 0);
    }

    static void Lobby(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
    }
}
