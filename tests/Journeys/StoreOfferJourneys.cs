/*
 * Drives the game client through its store screens against a test server and checks both what the
 * player sees and what the server was sent. Each test hands its steps to Journey.Run and starts as
 * a new player, either on the offers of the first visit or in the lobby's store. Steps tap or wait
 * for targets, then asserts compare the client's static state with values taken earlier. Where a
 * purchase must not happen, the commands that reach the server are recorded before the tap and
 * searched afterwards.
 */
namespace Limelight.Journeys;

public class StoreOfferJourneys
{
    [Fact]
    public void The_first_visit_shows_the_offers_and_a_real_money_offer_says_it_cannot_be_bought_here() => Journey.Run(game =>
    {
        var offers = OpenOffersOfTheFirstVisit(game);
        var commands = new List<string>();
        game.Server.Received += call => commands.Add(call.Command);
        // Taken before the tap and compared as a pair at the end, so a change in either balance
        // fails the test.
        var wallet = (UserControl.Diamond, UserControl.RhythmPoint);
        game.Tap(((Target)"Buy").In(offers));
        game.WaitFor(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE);
        game.Tap(LocaleCodes.STORE_BUY_FAILED_POP_BTN1);
        // IsOpened alone would not tell that the popup is on the screen, so its object must be
        // active too.
        game.WaitUntil(() => offers.IsOpened && offers.SceneObject.ActiveInHierarchy, what: "the offers again");

        game.WaitForLobbyHub();
        Assert.Equal(wallet, (UserControl.Diamond, UserControl.RhythmPoint));
        // The prefix catches each Store command whose name begins with buy, whatever its case.
        Assert.DoesNotContain(commands, command => command.StartsWith("Store.buy", StringComparison.OrdinalIgnoreCase));
    });

    // A new player's page holds one offer: the frame closes round it, with as much room on either side, its price reads as the store
    // writes its prices, and its Details say how many cards the pack holds and how often it can be bought.
    [Fact]
    public void A_lone_offer_stands_centred_in_a_frame_that_closes_round_it_and_its_details_say_what_it_holds() => Journey.Run(game =>
    {
        var offers = OpenOffersOfTheFirstVisit(game);
        game.WaitUntil(() => offers.ItemParams is not null, what: "the offers built");
        Assert.Single(offers.ItemParams!);
        // The rectangles below are read once, not polled, so a frame still changing size here
        // would fail the checks.
        game.Wait(0.5);
        var card = game.WaitFor(((Target)"Offer").In(offers)).WorldRect;
        var frame = offers.ContentsBaseTransform!.WorldRect;
        // A frame from 100 to 500 round a card from 140 to 460 leaves 40 on both sides, which
        // passes.
        var (left, right) = (card.X - frame.X, frame.XMax - card.XMax);
        Assert.True(Math.Abs(left - right) < 2, $"the offer {card} is off the middle of its frame {frame}");
        Assert.True(left < 150, $"the offer {card} stands in a frame {frame} far wider than it");
        game.WaitFor(((Target)"$ 4.99").In(offers));

        game.Tap(((Target)"Detail").In(offers));
        game.WaitFor(Target.Containing("Twenty premium cards of the festival week in one pack. You can buy it up to three times"));
        game.Tap("Ok");
        game.WaitUntil(() => offers.IsOpened && offers.SceneObject.ActiveInHierarchy, what: "the offers again");
    });

    [Fact]
    public void An_artist_pack_bought_with_diamonds_is_owned_and_the_wallet_is_the_server_s() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var row = ArtistStoreDataControl.Map.Values.First(pack => pack.Code >= 0 && !pack.Purchased);
        var diamonds = UserControl.Diamond;
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Artist packs", "Artist packs");

        // Buttons named Buy can belong to other packs, so the match goes through the parent item,
        // which must be visible and stand for the chosen code.
        game.Tap(Target.Of<Button>(button => button.Name == "Buy"
            && button.GetComponentInParent<ArtistPackItem>() is { SceneObject.ActiveInHierarchy: true } item && item.IsFor(row.Code)));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.WaitFor(LocaleCodes.STORE_ARTISTPACK_BUY_MSG2, 60);
        game.Tap(LocaleCodes.COLLECT_REWARD_POP_OK);
        game.WaitUntil(() => store.SceneObject.ActiveInHierarchy && !LoadingIndicator.IsActive, what: "the store again");

        // Looked up again by code, so the check does not depend on the row object taken before the
        // purchase.
        Assert.True(ArtistStoreDataControl.FindData(row.Code)!.Purchased);
        Assert.Equal(diamonds - (int)row.Price, UserControl.Diamond);
        // The server keeps two amounts where the client shows one: 30 diamond and 70 freeDiamond
        // there must read 100 here.
        Assert.Equal(UserControl.Diamond, game.Server.Transact(call =>
        {
            var player = call.For(Client.userObjectID).Player;
            return player.diamond + player.freeDiamond;
        }));
        game.WaitFor(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY);
    });

    [Fact]
    public void A_paid_refresh_a_minute_before_the_free_one_is_refused_and_closing_the_notice_brings_the_store_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("My store", "My store");
        var commands = new List<string>();
        game.Server.Received += call => commands.Add(call.Command);

        // The free refresh is at midnight; from 23:59 a paid one is refused.
        game.Server.Clock.Advance(MyStoreInfoControl.RefreshTime - TimeControl.CurrentTime - TimeSpan.FromSeconds(30));
        // From 15:00:00 the jump is 8:59:30, landing at 23:59:30. The client's time is refreshed,
        // and the callback awaited, before the tap that depends on it.
        var synced = false;
        TimeControl.Refresh(_ => synced = true);
        game.WaitUntil(() => synced, what: "the clock");
        game.Tap("PaidRefresh");
        game.WaitFor(LocaleControl.GetString(PopupCodes.STORE_MYSTORE_PAID_RESET_TIME_OUT, LocaleType.Message));
        game.Tap("X");
        game.WaitUntil(() => store.IsStoreActive && store.SceneObject.ActiveInHierarchy, what: "the store again");

        // The notice must appear without the reset command having been sent.
        Assert.DoesNotContain(commands, command => command.Equals("Store.resetMyStoreList", StringComparison.OrdinalIgnoreCase));
    });

    // A new player's first day ends, after the check-in and the notices, on the offers.
    static PopupListStorePopup OpenOffersOfTheFirstVisit(GameDriver game)
    {
        game.StartAsNewPlayer();
        if (!TutorialControl.IsCompleted)
            game.FinishLobbyTutorial();
        game.CheckInToday();
        game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
        game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        // Callers search inside this returned popup, which keeps their taps off buttons of the
        // same name elsewhere.
        return game.WaitFor<PopupListStorePopup>(60);
    }
}
