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

    [Fact]
    public void The_results_advert_for_more_rhythm_points_says_so_and_the_reward_stays_as_it_was() => Journey.Run(game =>
    {
        // Switched on, the rhythm points of a result offer an advert for more.
        game.Server.Faults.Answer("Promotion.getAdminInfo",
            """{"code":1000,"result":[{"code":3,"isEnable":true,"dateTime":0,"coolTimeHour":0}]}""");
        var replays = 0;
        game.Server.Received += call => replays += call.Command == "Game.provideRewardAgain" ? 1 : 0;
        game.OpenSongSelect();
        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.PlayToStageReward();

        game.Tap(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT);
        game.WaitFor(LocaleCodes.AD_NOT_AVAILABLE);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT);
        game.Tap("Close");
        game.WaitFor(LocaleCodes.RESULT_LOBBY);

        // The stage's own reward is paid once, as the server has it.
        Assert.Equal(0, replays);
        Assert.Equal(game.Server.Transact(call => call.For(Client.userObjectID).Player.freeRhythmPoint), UserControl.FreeRhythmPoint);
    });

    [Fact]
    public void A_cooling_advert_counts_down_to_its_next_time_and_gives_the_store_back() => Journey.Run(game =>
    {
        // As if the store's advert had been rewarded an hour ago: it cools down for four.
        var rewarded = game.Server.Clock.NowMs - (long)TimeSpan.FromHours(1).TotalMilliseconds;
        game.Server.Faults.Answer("Promotion.getAdminInfo",
            $$"""{"code":1000,"result":[{"code":1,"isEnable":true,"dateTime":{{rewarded}},"coolTimeHour":4}]}""");
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var store = game.OpenStoreFromLobby();
        game.WaitFor("Next in 2h");

        game.Tap("Advert");
        var wait = game.WaitFor<AdTimePopup>();
        game.WaitUntil(() => wait.GetMessageString(1).StartsWith("2:59:", StringComparison.Ordinal), what: "the countdown");
        Assert.Equal("The next advert is ready in", wait.GetMessageString(0));
        game.Tap("Ok");
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert") && AdTimeAssist.Instance is null, what: "the store again");
    });

    [Fact]
    public void Out_of_headphones_the_free_play_advert_says_so_and_the_song_list_stays_usable() => Journey.Run(game =>
    {
        // Switched on, the free play offers an advert to a player without headphones.
        game.Server.Faults.Answer("Promotion.getAdminInfo",
            """{"code":1000,"result":[{"code":8,"isEnable":true,"dateTime":0,"coolTimeHour":1}]}""");
        var starts = 0;
        game.Server.Received += call => starts += call.Command == "Game.stageStart" ? 1 : 0;
        game.OpenSongSelect(arrange: call => (call.Player.headphone, call.Player.freeHeadphone) = (0, 0));
        (UserControl.PaidHeadphone, UserControl.FreeHeadphone) = (0, 0);
        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();

        game.WaitFor("Watch a short advert to play this song without a headphone?");
        game.Tap("Watch");
        game.WaitFor(LocaleCodes.AD_NOT_AVAILABLE);
        game.Tap("Ok");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene && game.Sees("START") && !LoadingIndicator.IsActive,
            what: "the song list again");

        // START asks again, and Not now leaves the list as it was.
        game.Tap("START");
        game.WaitFor("Watch a short advert to play this song without a headphone?");
        game.Tap("Not now");
        game.WaitUntil(() => game.Sees("START") && !LoadingIndicator.IsActive, what: "the song list again");
        Assert.Equal(0, starts);
        Assert.Equal(SCENE_TYPE.SelectMusic, SceneControl.SceneId);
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
