using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>No advert can be watched in a desktop window: the buttons that offer one say so, grant nothing and give the window back.</summary>
public class AdvertJourneys
{
    [Fact]
    public void The_stores_advert_says_that_none_can_be_watched_here_and_grants_nothing() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var claims = 0;
        game.Server.Received += call => claims += call.Command == "Promotion.provideAdminReward" ? 1 : 0;
        var store = game.OpenStoreFromLobby();
        var wallet = Wallet();

        game.Tap("Advert");
        WatchAndHearThatNoneIsHere(game);
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert"), what: "the store again");

        // A player whose birth date is not known is asked for it; leaving that asks the question again, and Later ends it.
        VersionControl.IsDateOfBirth = false;
        game.Tap("Advert");
        game.Tap("Watch");
        game.WaitFor("BirthDate");
        game.Tap("Cancel");
        game.WaitFor("Watch a short video to get a reward?");
        game.Tap("Later");
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert"), what: "the store again");

        Assert.Equal(0, claims);
        Assert.Equal(wallet, Wallet());
        Assert.Equal(game.Server.Transact(call => call.For(Client.userObjectID).Player.freeDiamond), UserControl.FreeDiamond);
    });

    [Fact]
    public void The_post_boxs_advert_says_so_too_and_the_box_comes_back() => Journey.Run(game =>
    {
        // The sample server keeps the post box's advert off, so that the box's mark means mail; switched on, it offers one.
        game.Server.Faults.Answer("Promotion.getAdminInfo",
            """{"code":1000,"result":[{"code":2,"isEnable":true,"dateTime":0,"coolTimeHour":4}]}""");
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();
        var wallet = Wallet();

        game.Tap("Message");
        var list = game.WaitFor<MessageListPopup>();
        game.Tap("Ad");
        WatchAndHearThatNoneIsHere(game);
        game.WaitUntil(() => list.IsOpened && game.Sees("Ad"), what: "the post box again");
        Assert.Equal(wallet, Wallet());
        Assert.Single(list.DataList);
    });

    static void WatchAndHearThatNoneIsHere(GameDriver game)
    {
        game.WaitFor("Watch a short video to get a reward?");
        game.Tap("Watch");
        game.WaitFor(LocaleCodes.AD_NOT_AVAILABLE);
        game.Tap("Ok");
    }

    static (int, int, int) Wallet() => (UserControl.FreeDiamond, UserControl.RhythmPoint, UserControl.Headphone);
}
