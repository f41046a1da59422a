namespace Limelight.Journeys;

public class StoreOfferJourneys
{
    [Fact]
    public void The_first_visit_shows_the_offers_and_a_real_money_offer_says_it_cannot_be_bought_here() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        if (!TutorialControl.IsCompleted)
            game.FinishLobbyTutorial();
        game.CheckInToday();
        game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
        game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);

        var commands = new List<string>();
        game.Server.Received += call => commands.Add(call.Command);
        var offers = game.WaitFor<PopupListStorePopup>(60);
        var wallet = (UserControl.Diamond, UserControl.RhythmPoint);
        game.Tap(((Target)"Buy").In(offers));
        game.WaitFor(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE);
        game.Tap(LocaleCodes.STORE_BUY_FAILED_POP_BTN1);
        game.WaitUntil(() => offers.IsOpened && offers.SceneObject.ActiveInHierarchy, what: "the offers again");

        game.WaitForLobbyHub();
        Assert.Equal(wallet, (UserControl.Diamond, UserControl.RhythmPoint));
        Assert.DoesNotContain(commands, command => command.StartsWith("Store.buy", StringComparison.OrdinalIgnoreCase));
    });
}
