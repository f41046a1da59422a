using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>One play from the song list: its loading, the play by keys, the result, and what leads on from there.</summary>
public class StageJourneys
{
    [Fact]
    public void A_song_cleared_by_keys_ends_on_its_result_and_can_be_played_again() => Journey.Run(game =>
    {
        // Past the tutorial, every play costs a headphone.
        StartPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);
        var loadingStart = Clock.Time;
        game.WaitForPlay();
        // Four seconds of the loading's own pacing and the fade into play; the rest is the loading's work.
        Assert.InRange(Clock.Time - loadingStart, 4, 4 + 0.7 + 1);

        // The play takes every finger and hides the popups; the result has them back.
        Assert.Equal((true, false, false), (Input.MultiTouchEnabled, Popup.IsActive, UICamera.EnableProcessOthers));
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging);
        Assert.Equal((false, true, true), (Input.MultiTouchEnabled, Popup.IsActive, UICamera.EnableProcessOthers));
        var results = GameControl.ResultsInstance!;
        Assert.Equal((3, results.NoteCount), (results.StarCount, results.SPerfectCount + results.PerfectCount + results.GoodCount));
        game.WaitFor(results.TotalScore.Grouped(), 60);
        // A play without a miss is stamped cleared, as every clear is.
        Assert.Equal((0, results.NoteCount), (results.MissCount, results.MaxCombo));
        game.WaitFor(LocaleCodes.RESULT_STAGE_CLEAR);

        // The sample rivals hold the world record, so this is the player's own best.
        game.WaitFor("New best score!", 30);
        game.Screenshot("/tmp/play-loop-journey-record.png");
        game.PassFirstBest();
        game.Screenshot("/tmp/play-loop-journey-reward.png");
        game.Tap(GameDriver.PlayRewardOk);
        var headphones = UserControl.Headphone;
        game.Tap(LocaleCodes.RESULT_RETRY);
        game.WaitForPlay();
        Assert.Equal(headphones - 1, UserControl.Headphone);
        Assert.Equal(results.TotalScore, GameControl.GetRecord(1)!.highscore);
    }, game =>
    {
        // A cold start: the world records of the song show the score of the run before.
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitForScene(SCENE_TYPE.Lobby, 120);
        GameControl.SelectedMusicCode = 1;
        var best = GameControl.GetRecord(1)!.worldRecordHighscore!.Value;
        NewWorldRecordAssist.Open(null);
        game.WaitFor(best.Grouped());
        game.WaitFor("Starling");
        game.Wait(2);
        Assert.False(LoadingIndicator.IsOne);
        game.Screenshot("/tmp/play-loop-journey-world-records.png");
    });

    // The rivals of the world records are sample players, whose profile opens like anybody's.
    [Fact]
    public void A_sample_rival_of_the_world_records_opens_their_profile() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        GameControl.SelectedMusicCode = 1;
        NewWorldRecordAssist.Open(null);
        game.WaitFor("Starling");
        game.Tap(((Target)"Profile").In(Target.Of<WorldRecordItemCellView>(cell => cell.DataIndex == 0)));
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitFor(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.WaitFor("Starling");
        game.Tap("Ok");
        game.WaitFor<NewWorldRecordPopup>();
    });

    [Fact]
    public void A_lost_play_offers_another_go_or_the_song_list_and_a_left_one_leads_to_the_lobby() => Journey.Run(game =>
    {
        // A player who has not finished the tutorial cannot lose their first plays.
        StartPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);
        var view = game.PlayByKeys(plays: _ => false);
        Assert.True(view.IsGameOver);
        // The lanes answer the fingers in play; the ripple of the menus is back once the play has gone.
        Assert.False(TouchEffect.Instance!.IsShowEffect);
        game.Tap(LocaleCodes.PLAY_TO_SONGS);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        Assert.Equal(GameControl.PLAYMODE_TYPE.Game, GameControl.PlayMode);
        Assert.True(TouchEffect.Instance!.IsShowEffect);

        game.Tap("START");
        game.WaitForPlay();
        game.PlayByKeys(until: () => IngameView.Instance!.secPrev > 5);
        LeaveForTheLobby(game);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Lobby && !SceneControl.IsSceneChanging);
        Assert.Null(IngameView.Instance);
    });

    // One tap, as soon as "Try again" can be hit, must be enough: an ignored tap would leave the popup standing.
    [Fact]
    public void Try_again_after_a_game_over_plays_the_song_again_at_the_first_tap() => Journey.Run(game =>
    {
        StartPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);
        Assert.True(game.PlayByKeys(plays: _ => false).IsGameOver);

        game.Tap(LocaleCodes.PLAY_RETRY);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading, RetryFadeAndSlack);
        game.WaitForPlay();
        Assert.False(IngameView.Instance!.IsGameOver);
    });

    // A retry with no headphone to pay for it goes back to the song list, whose start offers the advert play in place of the notice.
    [Fact]
    public void A_retry_without_headphones_offers_the_advert_play_on_the_song_list() => Journey.Run(game =>
    {
        StartPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);
        Assert.True(game.PlayByKeys(plays: _ => false).IsGameOver);
        (UserControl.PaidHeadphone, UserControl.FreeHeadphone) = (0, 0);
        Assert.True(ADControl.IsEnabled(ADType.GamePlay));

        game.Tap(LocaleCodes.PLAY_RETRY);
        game.WaitFor(LocalePopupControl.Find(PopupCodes.AD_GAME_PLAY)!.GetMessage(0)!, 60);
        Assert.IsAssignableFrom<SelectMusicScene>(SceneControl.SceneInstance);
    });

    // The retry fades out for 0.8 s before it leaves.
    const double RetryFadeAndSlack = 2;

    [Fact]
    public void A_missing_or_broken_song_says_so_and_leads_back_to_the_song_list() => Journey.Run(game =>
    {
        DownloadPaperComet(game);

        var song = MusicControl.GetData(1)!;
        File.WriteAllBytes(song.SeqDownloadPath(GameControl.SelectedDifficult)!.FilePath!, [1, 2, 3]);
        game.Problems.Expect("seq.");
        SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        game.WaitFor("This song can't be played", 30);
        game.Tap("Ok");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        Assert.False(IngameLoadingDatas.IsSucceed(IngameLoadingScene.Datas));

        File.Delete(song.SoundDownloadPath.FilePath!);
        game.Problems.Expect("Resource Not Installed");
        game.Problems.Allow("RESOURCE_NOT_FOUND");
        SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        game.WaitFor("The song isn't here yet", 30);
        game.Tap("Ok");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
    });

    // A sound that cannot be opened leaves the play without its song; the loading still ends in the play, which runs on the chart.
    [Fact]
    public void A_song_whose_sound_cannot_be_opened_still_reaches_its_play() => Journey.Run(game =>
    {
        DownloadPaperComet(game);

        File.WriteAllBytes(MusicControl.GetData(1)!.SoundDownloadPath.FilePath!, [1, 2, 3]);
        game.Problems.Allow("MINA_ERROR");
        SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        game.WaitForPlay();
        Assert.Null(IngameView.Instance!.Audio);
    });

    [Theory]
    [InlineData("chart", "truncated")]
    [InlineData("chart", "garbled")]
    [InlineData("chart", "emptied")]
    [InlineData("sound", "truncated")]
    [InlineData("sound", "garbled")]
    [InlineData("sound", "emptied")]
    public void A_damaged_download_is_fetched_again_before_the_play_is_charged(string file, string damage) => Journey.Run(game =>
    {
        DownloadPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);

        var song = MusicControl.GetData(1)!;
        var path = file == "chart" ? song.SeqDownloadPath(GameControl.SelectedDifficult)!.FilePath! : song.SoundDownloadPath.FilePath!;
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length * 2 / 3)],
            "garbled" => [.. bytes.Select((value, at) => at > bytes.Length / 8 && at % 31 == 7 ? (byte)(value ^ 0x11) : value)],
            _ => [],
        });
        var headphones = UserControl.Headphone;

        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        game.WaitFor("Paper Comet");
        game.StartWithDownload();
        game.WaitForPlay();
        Assert.Equal(headphones - 1, UserControl.Headphone);
        Assert.True(URLsControl.IsSound(file == "chart" ? song.SeqDownloadPath(GameControl.SelectedDifficult) : song.SoundDownloadPath));
    });

    // A newcomer is late on every note, so that each one they hit is a good, and misses one in five.
    [Fact]
    public void A_new_player_who_hits_four_notes_in_five_clears_easy_on_their_first_song_with_their_own_cards() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        var group = ProfileControl.Find(UserControl.ProfileCode)!.GroupCode;
        game.ChooseSong(MusicControl.DisplayList.First(song => song.GroupCode == group).MusicName);
        Assert.Equal(Difficult.EASY, GameControl.SelectedDifficult);
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();

        var hits = 0;
        var view = game.PlayByKeys(lateSec: 0.2f, plays: _ => ++hits % 5 != 0);
        Assert.False(view.IsGameOver);
        Assert.True(IngameView.CurrentLifeGaugeCardPoint > 0);
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging);
        var results = GameControl.ResultsInstance!;
        Assert.InRange(results.MissCount, results.NoteCount / 6, results.NoteCount / 4);
        Assert.Equal(0, results.PerfectCount + results.SPerfectCount);
        Assert.All(results.CardScoresWithScore, card => Assert.Equal(group, card.CardItem?.Card.GroupCode));
        game.WaitFor(LocaleCodes.RESULT_STAGE_CLEAR, 60);
    });

    // The first clear of a song earns a card: revealed on the result, it can be drawn again after an advert while its draws last,
    // and the card kept is the player's, here and on the server. A second clear of the song earns no card.
    [Fact]
    public void A_first_clear_reveals_a_card_that_the_player_keeps_and_a_second_clear_none() => Journey.Run(game =>
    {
        var claims = 0;
        game.Server.Received += call => claims += call.Command == "Game.getGotchaCard" ? 1 : 0;
        StartPaperComet(game, () => TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1);
        game.WaitForPlay();
        game.PlayByKeys();
        game.WaitFor("New best score!", 60);
        game.Tap("Ok");
        game.PassMonthlyTarget();

        var first = UserControl.CardRefreshControl!.FirstClearReward!;
        FirstClearCards.Card? drawn = null;
        game.TakeFirstClearCard(look: reveal =>
        {
            game.WaitFor("2× left");
            game.Screenshot("/tmp/play-loop-journey-first-clear-card.png");
            game.Tap(((Target)"Refresh").In(reveal));
            // The advert passes at once on a desktop, and the server draws the card again and counts the draw.
            game.WaitUntil(() => UserControl.CardRefreshControl.RemainRefreshCardCount == 1, what: "a new draw");
            drawn = game.Server.Transact(call => call.For(Client.userObjectID).State<FirstClearCards>().Waiting!.Reward);
            Assert.Equal(drawn.cardID, UserControl.CardRefreshControl.FirstClearReward!.CardID);
            Assert.NotSame(first, UserControl.CardRefreshControl.FirstClearReward);
            // The new card is revealed as the first was, from a card back that stands again.
            game.WaitFor(((Target)"Back").In(reveal));
            game.Tap(((Target)"Open").In(reveal));
            game.WaitUntil(() => reveal.CurrentGroup is AppearCardGroupRefreshView { IsDone: true }, what: "the new card");
            game.WaitFor("1× left");
            // The question whether to keep or equip it: Back leaves the player on the card, with the draw and OK as they were.
            var group = reveal.CurrentGroup!;
            game.Tap(((Target)"Ok").In(group));
            game.WaitFor<ThreeButtonConfirmPopup>();
            game.Tap(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_BACK);
            game.WaitUntil(() => game.CanTap(((Target)"Refresh").In(group)) && game.CanTap(((Target)"Ok").In(group)), what: "the draw");
        });
        var reward = UserControl.CardRefreshControl.FirstClearReward!;
        int Owned() => InventoryControl.CardMap.Values.Count(card => card.Raw.cardID == reward.CardID);
        int OwnedOnServer() => game.Server.Transact(call =>
            call.For(Client.userObjectID).State<OwnedCards>().Cards.Count(card => card.cardID == reward.CardID));
        game.WaitFor("Your rewards");
        Assert.Equal(1, claims);
        Assert.True(Owned() >= 1 && OwnedOnServer() == Owned());
        Assert.Null(game.Server.Transact(call => call.For(Client.userObjectID).State<FirstClearCards>().Waiting));
        game.Tap(GameDriver.PlayRewardOk);

        game.Tap(LocaleCodes.RESULT_RETRY);
        game.WaitForPlay();
        game.PlayByKeys();
        game.WaitUntil(() =>
        {
            Assert.Null(game.Find<CardGetPopup>());
            if (game.Sees("New best score!"))
                game.Tap("Ok");
            return game.Sees("Your rewards");
        }, 120, "the stage's reward");
        Assert.False(UserControl.HasFirstClearReward);
        Assert.Equal(1, claims);
    });

    // A play with no card of the song's group worn starts from nothing, and its result says nothing of a head start; still, played
    // well, even on Easy, it reaches the month's target that the list shows beside the song.
    [Fact]
    public void A_play_without_cards_of_the_songs_group_has_no_head_start_and_can_reach_the_months_target() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        // The starter cards are Northbound's; Lemon Neon is Kite Club's.
        game.ChooseSong("Lemon Neon");
        Assert.DoesNotContain(InventoryControl.FindToGroupItem(GameControl.SelectedMusic!.GroupCode)!.CardItemList, card => card is not null);
        game.WaitFor("Monthly target");
        game.WaitFor("50,000");
        game.PlayChosenSongToTheResult();
        game.AnswerResultPopupsThroughTheStageReward();

        var results = GameControl.ResultsInstance!;
        // The cards' own scores make the basic score, but for the rounding of each card's share.
        Assert.InRange(results.TotalScore - results.bonusScore - results.CardScoresWithScore.Sum(card => card.Score), -1, 1);
        Assert.InRange(results.TotalScore, 50_000, 60_000);
        Assert.True(results.IsMonthlyAchievement);
        game.WaitFor(LocaleCodes.RESULT_RETRY);
    });

    // A desktop has no share sheet and no social apps: each share puts the picture on the clipboard, to paste where the player likes.
    [Fact]
    public void Sharing_a_result_puts_its_picture_on_the_clipboard_and_saving_keeps_it() => Journey.Run(game =>
    {
        // Cards of the song's group, worn, give the play a head start by their grade.
        game.OpenSongSelect(arrange: call =>
        {
            var group = call.Tables.Get<MusicData>((short)1).group;
            GameDriver.GiveWornCards(call, group, call.Tables.Rows<CardData>().First(row => row.group == group).theme, CardGrade.A);
        });
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.PlayChosenSongToTheResult();
        // A play with cards of its group may also reach the month's target and lead in the league before its card and reward.
        game.AnswerResultPopupsThroughTheStageReward();

        // What the worn group's grade gave at the start is part of the basic score, beyond the cards' own scores.
        var results = GameControl.ResultsInstance!;
        Assert.True(results.TotalScore - results.bonusScore > results.CardScoresWithScore.Sum(card => card.Score));

        // Each word of the share stands where it covers none of the popup, whose buttons the player goes on to press.
        void StandsClearOfThePopup(string toast)
        {
            game.WaitFor(toast);
            game.Wait(0.5);
            var words = game.WaitFor(toast).Parent!.WorldRect;
            var popup = game.WaitFor(((Target)"Contents").In(Target.Of<ResultSharePopup>())).WorldRect;
            Assert.False(words.Overlaps(popup), $"The toast at {words} lies over the share popup at {popup}.");
        }
        game.Tap("Share");
        game.WaitFor<ResultSharePopup>();
        game.Tap(LocaleCodes.SHARE_FACEBOOK);
        StandsClearOfThePopup("Picture copied. Paste it into Facebook to share it.");
        Assert.NotNull(Texture.Decode(Input.ClipboardPicture!));
        game.Screenshot("/tmp/share-copied.png");
        game.Tap(LocaleCodes.SHARE_SHARE);
        StandsClearOfThePopup("Picture copied. Paste it into any app to share it.");
        game.Tap(LocaleCodes.SHARE_SAVE);
        // Where the file went is said in a player's words, without its path.
        StandsClearOfThePopup("Saved to your Pictures folder.");

        // Its close control leads back to the result, whose share takes a fresh picture.
        game.Tap(((Target)"X").In(Target.Of<ResultSharePopup>()));
        game.WaitUntil(() => game.Find<ResultSharePopup>() is null, 10, "the share popup to close");
        Assert.Null(ResultShareAssist.Instance);
        game.Tap("Share");
        game.WaitFor<ResultSharePopup>();
        game.Tap(((Target)"X").In(Target.Of<ResultSharePopup>()));
        game.WaitUntil(() => game.Find<ResultSharePopup>() is null, 10, "the share popup to close again");
        game.Tap(LocaleCodes.RESULT_LOBBY);
        game.WaitForScene(SCENE_TYPE.Lobby);
    });

    // A new player wears cards of their own group only. On a song of another group, the play drew each artist's empty slot, and the
    // result's Cards tab shows the same slots and says that no card was equipped, rather than leaving a blank where a card would be.
    [Fact]
    public void A_song_of_a_group_that_wears_no_card_shows_each_artists_empty_slot_on_the_cards_tab() => Journey.Run(game =>
    {
        StartPaperComet(game);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, 60);
        var results = GameControl.ResultsInstance!;
        Assert.Empty(results.CardScoresWithExistsCard);
        Assert.NotEmpty(results.CardScoresWithScore);
        game.AnswerResultPopupsThroughTheStageReward();

        game.Tap(LocaleCodes.RESULT_TAB_CARDS);
        game.WaitFor("No card worn");
        game.Wait(1);
        var rows = game.Find<ResultCardScoreView>()!.GetComponentsInChildren<ResultCardScoreItem>();
        Assert.Equal(results.CardScoresWithScore.Select(card => card.ArtistData.Name), rows.Select(row => row.textArtistName.Text));
        Assert.All(rows, row =>
        {
            Assert.Equal("No card worn", row.textThemeName.Text);
            Assert.True(row.card.SceneObject.ActiveInHierarchy, $"{row.textArtistName.Text} has no slot drawn");
            Assert.NotNull(row.card.picture.Texture);
        });
        game.Screenshot("/tmp/result-cards-empty.png");
    });

    // The gift counter of a collect event counts each gift note as it is hit; a gift that is missed is not picked up. The counter at
    // the end of the play and the result's "+ N" are the same figure, and both leave out the gifts that were let go.
    [Fact]
    public void The_gifts_counted_in_play_are_those_that_the_result_says_were_picked_up() => Journey.Run(game =>
    {
        StartPaperComet(game);
        game.WaitForPlay();
        Assert.True(IngameView.EnableCollectEvent);
        var gifts = CollectEventControl.NoteCount[(int)GameControl.SelectedDifficult];
        Assert.True(gifts >= 2, $"Paper Comet's easy chart carries {gifts} gifts");
        // Every second gift is let go; every other note is hit.
        Dictionary<Note, bool> decided = [];
        bool Plays(Note note) => note.SpecialType != Note.SPECIAL_TYPE.CollectEvent
            || (decided.TryGetValue(note, out var hit) ? hit : decided[note] = decided.Count % 2 == 1);
        var view = game.PlayByKeys(plays: Plays);
        var picked = gifts / 2;
        Assert.Equal((uint)picked, view.Renderer.CollectEventNumber!.Value);

        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, 60);
        Assert.Equal(picked, GameControl.ResultsInstance!.CollectCount);
        game.WaitFor("+ " + picked.Grouped());
    });

    // The song-select button of the result wears the worn artist pack's lettering, and is lettered anew when the lettering changes
    // while the result is up.
    [Fact]
    public void The_results_song_select_button_follows_the_artist_lettering() => Journey.Run(game =>
    {
        const short IroPack = 1;
        game.OpenSongSelect();
        game.Server.Transact(call => Grants.Give(call.For(UserControl.ObjectID), PaymentCategory.ARTIST_PACK, 1, "driver", IroPack));
        var worn = false;
        ArtistPackDataControl.GetMyArtistPack(_ => ArtistPackDataControl.EquipArtistPack(IroPack, true, true, ok => worn = ok));
        game.WaitUntil(() => worn, what: "the pack worn");
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.PlayChosenSongToTheResult();
        var view = (ResultView)SceneControl.SceneInstance!.SceneViewComponent!;
        game.WaitUntil(() => view.selectMusicAutograph.SceneObject.ActiveSelf, what: "the lettered button");

        Setting.ArtistLettering = 1;
        BusKeys.AutographResultRefresh.Notify();
        Assert.True(view.selectMusicText.SceneObject.ActiveSelf);
        Assert.False(view.selectMusicAutograph.SceneObject.ActiveSelf);
    });

    static void StartPaperComet(GameDriver game, Action? arrange = null)
    {
        game.OpenSongSelect();
        arrange?.Invoke();
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
    }

    // The song's chart and sound are downloaded by a short play of it, after which the player is back in the lobby.
    static void DownloadPaperComet(GameDriver game, Action? arrange = null)
    {
        StartPaperComet(game, arrange);
        game.PlayByKeys(until: () => IngameView.Instance!.secPrev > 2);
        LeaveForTheLobby(game);
        game.WaitForScene(SCENE_TYPE.Lobby);
    }

    static void LeaveForTheLobby(GameDriver game)
    {
        game.Back();
        game.Tap(LocaleCodes.PLAY_TO_LOBBY);
        game.Tap(LocaleCodes.PLAY_LEAVE_YES);
    }
}
