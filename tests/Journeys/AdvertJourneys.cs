/*
 * Drives the game through its adverts in the store, the post box, the song result and the start of
 * a song, and checks what they pay. Where an amount is checked, it is read before the advert and
 * again after it; several journeys also compare the client's own copy with the server's, so a
 * reward that reached one side alone fails. Refusals and one cooling advert are staged through the
 * server's faults ahead of the tap that meets them. PlayToTheStageReward and WatchAndTakeTheReward
 * hold the steps that journeys share.
 */
namespace Limelight.Journeys;

/// <summary>A desktop window shows no video: an advert counts as watched once asked for, and the server pays it within its cool time.</summary>
public class AdvertJourneys
{
    [Fact]
    public void The_stores_advert_pays_its_free_diamonds_once_and_then_counts_down_to_the_next() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var claims = 0;
        // Counts the claims as the server receives them, so a claim that pays nothing would still
        // show in the checks below.
        game.Server.Received += call => claims += call.Command == "Promotion.provideAdminReward" ? 1 : 0;
        var store = game.OpenStoreFromLobby();
        var diamonds = ServerDiamonds(game);

        // A player whose birth date is not known is asked for it; leaving that asks the question again, and Later ends it.
        VersionControl.IsDateOfBirth = false;
        game.Tap("Advert");
        game.Tap("Watch");
        game.WaitFor("BirthDate");
        game.Tap("Cancel");
        game.WaitFor("Watch a short video to get 10 free diamonds?");
        game.Tap("Later");
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert"), what: "the store again");
        // Asking for the birth date, cancelling and choosing Later must not send a claim.
        Assert.Equal(0, claims);

        VersionControl.IsDateOfBirth = true;
        game.Tap("Advert");
        WatchAndTakeTheReward(game);
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert"), what: "the store again");
        Assert.Equal(diamonds + 10, ServerDiamonds(game));
        // The line before proves the server's payment; this one proves that the client took over
        // the new amount without a restart.
        Assert.Equal(ServerDiamonds(game), UserControl.FreeDiamond);

        // Inside its cool time the button only counts down.
        game.Tap("Advert");
        game.WaitFor<AdTimePopup>();
        game.Tap("Ok");
        // Still the one claim from the first watch: the tap during the cool time sent none.
        Assert.Equal(1, claims);
    });

    [Fact]
    public void The_post_boxs_advert_pays_the_free_diamonds_that_its_question_names_and_the_box_comes_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        var diamonds = ServerDiamonds(game);

        game.Tap("Message");
        var list = game.WaitFor<MessageListPopup>();
        game.Tap("Ad");
        WatchAndTakeTheReward(game);
        // The list is the same popup that was open before the advert, so this checks that it
        // returns, not that another opens.
        game.WaitUntil(() => list.IsOpened && game.Sees(list.SceneObject), what: "the post box again");
        Assert.Equal(diamonds + 10, ServerDiamonds(game));
        Assert.Equal(ServerDiamonds(game), UserControl.FreeDiamond);
    });

    [Fact]
    public void The_results_advert_pays_the_clears_rhythm_points_once_more() => Journey.Run(game =>
    {
        PlayToTheStageReward(game);
        // The server remembers what the clear paid. Both this and the balance are read before the
        // advert, when the clear's own points are already in the balance: with 500 held and 40
        // from the clear, 540 must follow.
        var cleared = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.AdvertRewards>().LastClearPoints);
        var points = ServerRhythmPoints(game);

        game.Tap(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT);
        game.WaitFor(LocaleCodes.AD_REWARD_TITLE);
        game.Tap(LocaleCodes.AD_REWARD_BUTTON);
        game.WaitFor(LocaleCodes.RESULT_LOBBY);

        // Without this, a clear that paid 0 would satisfy the next check even if the advert paid
        // nothing.
        Assert.True(cleared > 0);
        Assert.Equal(points + cleared, ServerRhythmPoints(game));
        Assert.Equal(ServerRhythmPoints(game), UserControl.FreeRhythmPoint);
    });

    [Fact]
    public void A_cooling_advert_counts_down_to_its_next_time_and_gives_the_store_back() => Journey.Run(game =>
    {
        // As if the store's advert had been rewarded an hour ago: it cools down for four.
        var rewarded = game.Server.Clock.NowMs - (long)TimeSpan.FromHours(1).TotalMilliseconds;
        // The doubled dollar sign leaves single braces to the JSON and fills in only the doubled
        // ones. The answer is staged before the game starts, so that it is there when the client
        // first asks.
        game.Server.Faults.Answer("Promotion.getAdminInfo",
            $$"""{"code":1000,"result":[{"code":1,"isEnable":true,"dateTime":{{rewarded}},"coolTimeHour":4}]}""");
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        // Four hours less the one gone leaves three, and the seconds since then bring that just
        // below: the button shows the whole hours, 2, and the popup starts at 2:59.
        game.WaitFor("Next in 2h");

        game.Tap("Advert");
        var wait = game.WaitFor<AdTimePopup>();
        game.WaitUntil(() => wait.GetMessageString(1).StartsWith("2:59:", StringComparison.Ordinal), what: "the countdown");
        Assert.Equal("The next advert is ready in", wait.GetMessageString(0));
        game.Tap("Ok");
        // The assist must be gone as well as the popup, or the countdown's flow would still be
        // running behind the store.
        game.WaitUntil(() => store.IsOpened && game.Sees("Advert") && AdTimeAssist.Instance is null, what: "the store again");
    });

    [Fact]
    public void Out_of_headphones_a_watched_advert_plays_the_song_without_one() => Journey.Run(game =>
    {
        // The headphones are emptied twice, here in the server's player and on the next line in
        // the client's counters, so that neither side has one to spend.
        game.OpenSongSelect(arrange: call => (call.Player.headphone, call.Player.freeHeadphone) = (0, 0));
        (UserControl.PaidHeadphone, UserControl.FreeHeadphone) = (0, 0);
        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();

        game.WaitFor("Watch a short advert to play this song without a headphone?");
        game.Tap("Watch");
        game.WaitForPlay();
        // The server notes a play owed for a watched advert. Once the song runs the note must be
        // cleared, or the advert would be good for a second play; the headphone count staying at 0
        // shows that none was granted instead.
        var owed = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.AdvertRewards>().FreePlayOwed);
        Assert.False(owed);
        Assert.Equal(0, game.Server.Transact(call => call.For(Client.userObjectID).Player.freeHeadphone));
        Assert.Equal(SCENE_TYPE.Ingame, SceneControl.SceneId);
    });

    /// <summary>
    /// The menu and the code go together: 900 is the pack under Normal packs, 901 the one under
    /// Premium packs. The last check picks its advert type by the same code.
    /// </summary>
    [Theory]
    [InlineData("Normal packs", 900)]
    [InlineData("Premium packs", 901)]
    public void A_free_card_pack_is_opened_for_an_advert_once_a_day(string menu, short code) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        // Cards are counted on both sides, as the server's list and the client's map are separate
        // and each must grow by one.
        var cards = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards.Count);
        var held = InventoryControl.CardMapCount;
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", menu);

        game.Tap(((Target)"Free").In(Target.Of<StoreItem>(item => item.ParamBuffer?.code == code)));
        game.WaitFor(Target.Containing("Watch a short video for a free"));
        game.Tap("Watch");
        // The pack's card is revealed, and the store comes back once it is taken.
        game.WaitUntil(() =>
        {
            // Each poll makes one tap at most, on whichever window stands: the reward, the
            // reveal's Open, its Ok, or a grade-up. The order matters for the reveal, whose Ok is
            // tried only when Open cannot be tapped.
            if (game.CanTap(LocaleCodes.AD_REWARD_BUTTON))
                game.Tap(LocaleCodes.AD_REWARD_BUTTON);
            else if (game.Find<CardGetPopup>() is { IsOpened: true } reveal && game.CanTap(((Target)"Open").In(reveal)))
                game.Tap(((Target)"Open").In(reveal));
            else if (game.Find<CardGetPopup>() is { IsOpened: true } shown && game.CanTap(((Target)"Ok").In(shown)))
                game.Tap(((Target)"Ok").In(shown));
            else if (game.Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
                game.Tap(((Target)"Ok").In(gradeUp));
            // The new card can be counted while its reveal is still up, so the store must also
            // have the focus and no loading be under way.
            return InventoryControl.CardMapCount == held + 1 && Popup.Focused == store && !LoadingIndicator.IsActive;
        }, 60, "the card and the store again");
        Assert.Equal(cards + 1, game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards.Count));
        Assert.Equal(held + 1, InventoryControl.CardMapCount);
        // A pack that has been claimed must no longer be on offer, which is the once a day of the
        // name.
        Assert.False(ADControl.IsEnabled(code == 900 ? ADType.NormalCardPack : ADType.PremiumCardPack));
    });

    // A claim that the server refuses gives the window that the advert hid back, as a paid one does: the post box comes back, and the
    // result goes on to its buttons.
    [Fact]
    public void A_refused_advert_claim_gives_the_post_box_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        game.Problems.Allow("REQUSET IS NOT OK");
        game.Server.Faults.Fail("Promotion.provideAdminReward", ResponseCode.AD_ALREADY_TAKE_REWARD);

        game.Tap("Message");
        var list = game.WaitFor<MessageListPopup>();
        game.Tap("Ad");
        // These steps are written out because WatchAndTakeTheReward goes on to wait for the reward
        // window, which this journey does not expect after a refusal.
        game.WaitFor("Watch a short video to get 10 free diamonds?");
        game.Tap("Watch");
        game.WaitUntil(() => list.IsOpened && game.Sees(list.SceneObject), 10, "the post box again");
    });

    [Fact]
    public void A_refused_replay_reward_leaves_the_result_to_its_buttons() => Journey.Run(game =>
    {
        PlayToTheStageReward(game);
        game.Problems.Allow("REQUSET IS NOT OK");
        // The result's advert claims through a command of its own, so failing the one that the
        // post box uses would not touch it.
        game.Server.Faults.Fail("Game.provideRewardAgain", ResponseCode.AD_ALREADY_TAKE_REWARD);

        game.Tap(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT);
        // A paid claim shows the reward window first; here the lobby button must come without any
        // further tap.
        game.WaitFor(LocaleCodes.RESULT_LOBBY, 10);
    });

    // A first play of a song after the tutorial, up to the reward of its result.
    static void PlayToTheStageReward(GameDriver game)
    {
        game.OpenSongSelect();
        // Set after song select has opened and before the song is chosen, so the play starts with
        // the tutorial past its AUTOSYNC_PLAY step.
        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.PlayToStageReward();
    }

    /// <summary>
    /// Fits only the adverts that offer 10 diamonds, since it waits for that exact question. It
    /// ends on the tap that takes the reward, so the caller must wait for its own window before it
    /// reads a balance.
    /// </summary>
    static void WatchAndTakeTheReward(GameDriver game)
    {
        game.WaitFor("Watch a short video to get 10 free diamonds?");
        game.Tap("Watch");
        game.WaitFor(LocaleCodes.AD_REWARD_TITLE);
        game.Tap(LocaleCodes.AD_REWARD_BUTTON);
    }

    /// <summary>
    /// Reads the free diamonds alone, the same share that UserControl.FreeDiamond holds on the
    /// client.
    /// </summary>
    static int ServerDiamonds(GameDriver game) => game.Server.Transact(call => call.For(Client.userObjectID).Player.freeDiamond);

    static int ServerRhythmPoints(GameDriver game) => game.Server.Transact(call => call.For(Client.userObjectID).Player.freeRhythmPoint);
}
