using Limelight.LocalServer;

namespace Limelight.Journeys;

public class LeagueJourneys
{
    [Fact]
    public void A_player_outside_a_league_opens_the_hub_from_the_lobby_and_goes_to_play() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
        Assert.False(LeagueControl.IsRegisteredWeeklyLeague);
        game.Screenshot("/tmp/league-journey-hub.png");

        game.Tap(LocaleCodes.SONG_PLAY_TEXT);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.SelectMusic && !SceneControl.IsSceneChanging, 60);
        Assert.False(game.Sees(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED));
    });

    // A first leader card replaces nothing, and the popup still shows where the old card stands: the artist's empty slot, then the
    // arrow to the new card.
    [Fact]
    public void A_first_leader_card_faces_an_empty_slot() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var card = new InventoryControl.CardItem(CardControl.Find(30201)!, CardGrade.B, 12);
        var popup = ViewControl.OpenPopup<LeagueLeaderCardPopup>(new LeagueLeaderCardPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_OK),
            nickname = "Nightowl",
            score = 594_378,
            nextCardParams = card,
        })!;
        var empty = game.WaitFor(((Target)"Previous").In(popup)).SceneObject.GetComponent<StageCardFace>()!;
        game.WaitFor(((Target)"Arrow").In(popup));
        Assert.Equal("", empty.letter.Text);
    });

    // The week ends at midnight from Sunday to Monday in the game's time (UTC+9); the player opens the hub ten minutes before.
    [Fact]
    public void The_weeks_countdown_runs_down_to_its_end_and_stops_at_zero() => Journey.Run(
        new DriverOptions { UtcNow = new(2026, 7, 5, 14, 50, 0, DateTimeKind.Utc) }, game =>
        {
            game.StartInLobbyAsNewPlayer();
            game.WaitForLobbyHub();

            game.Tap(((Target)"League").In("MyLobby"));
            game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
            var countdown = game.Find<WeeklyLeagueView>()!.remainingTime;
            game.WaitUntil(() => countdown.Text is { } left && left.StartsWith("00:00:", StringComparison.Ordinal) && left != WeeklyLeagueView.Ended,
                what: "minutes and seconds left of the week");
            game.WaitFor(WeeklyLeagueView.Ended, 600);
            game.Wait(2);
            Assert.Equal(WeeklyLeagueView.Ended, countdown.Text);
            game.Screenshot("/tmp/league-journey-week-countdown-end.png");
        });

    [Fact]
    public void The_hubs_star_league_and_arena_tabs_show_the_week_the_arena_and_their_rewards() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
        game.Tap(LocaleCodes.LEAGUE_INFO_LIMELIGHT);
        game.WaitFor(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7);
        game.WaitFor("Mon");
        // Listed in the week's ranking before a first play, the player has no place and no top percent yet, rather than place 0.
        Assert.Equal((true, -1L), (LimelightLeagueControl.IsLimelightLeague, LimelightLeagueControl.Rank!.Rank));
        var star = LeagueAssist.GetLimelightLeagueParam();
        Assert.Equal(("-", "-"), (star.rankingIndex, star.percentileIndex));
        game.Tap(LocaleCodes.LIMELIGHT_LEAGUE_REWARD_INFO);
        game.WaitFor(LocaleCodes.STARLEAGUE_REWARD_TITLE);
        game.Tap(LocaleCodes.STARLEAGUE_REWARD_OK);
        game.WaitUntilGone(LocaleCodes.STARLEAGUE_REWARD_TITLE);

        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL);
        game.Tap(LocaleCodes.ARENA_LEAGUE_INFO);
        game.WaitFor(LocaleCodes.ARENA_POPUP_HELP_TAB1);
        game.Tap(LocaleCodes.ARENA_POPUP_HELP_TAB5);
        game.WaitFor(LocaleCodes.ARENA_COIN);
        game.Tap("X");
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_JOIN);
        game.Screenshot("/tmp/league-journey-arena.png");
    });

    // The star league's leader holds the best week of the sample players, and so stands in the top class, not in the first.
    [Fact]
    public void The_star_leagues_leader_opens_a_profile_in_the_class_that_their_scores_earn() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_LIMELIGHT);
        game.Tap("Starling");
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitFor("Master III");
        Assert.False(game.Sees("Bronze I"));
        game.Screenshot("/tmp/league-journey-star-leader.png");
    });

    // The star league's week, on its Wednesday, for a player who has not played it: the seven days' slots lead nowhere and say nothing
    // at a tap.
    [Fact]
    public void The_star_leagues_days_open_nothing() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_LIMELIGHT);
        game.WaitFor(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7);
        Assert.Equal(3, LimelightLeagueControl.LeagueMusics!.Today);
        var week = game.Find<LimelightLeagueView>()!.LimelightRecord;

        Assert.Empty(week.SceneObject.GetComponentsInChildren<Button>());
        var friday = week.RecordSlots[4].Transform.WorldRect.Center;
        Assert.Null(Sighting.ControlAt(Screen.ToPixels(friday)));
        var hub = Popup.Focused;
        game.TapAt(Screen.ToPixels(friday));
        game.Wait(1);
        Assert.False(Toast.IsActive, "A tap on a day said something.");
        Assert.Equal(hub, Popup.Focused);
    });

    [Fact]
    public void The_lobbys_league_button_shows_each_class_with_last_weeks_average_and_each_tiers_rewards() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
            call.For(Client.userObjectID).Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 612_000)));
        var loaded = false;
        LeagueControl.GetRank((_, _, _, _) => loaded = true);
        game.WaitUntil(() => loaded);
        game.WaitForLobbyHub();

        // The menu's League button opens the weekly league's reward table, over the lobby.
        game.Tap(((Target)"League").In("Menu"));
        game.WaitFor(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("Master III");
        // Last week's Master III was played by the strongest sample rival alone, with five songs of 7,418,624 in all, a figure that
        // five strong plays reach.
        game.WaitFor("7,418,624");
        game.Tap("Tab3");
        game.WaitFor("Gold II");
        Assert.False(game.Sees("Master III"));
        // Bronze II pays more than Bronze I: 32 diamonds for first place where Bronze I pays 30.
        game.Tap("Tab1");
        game.WaitFor("32");
        game.Tap("X");
        game.WaitUntilGone(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("Ready");

        // The league's bubble opens the league itself: the player's group, filled with rivals who played their own week.
        game.Tap(((Target)"League").In("MyLobby"));
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT);
        Assert.Equal(LeagueControl.MaxCount, LeagueControl.RankingList!.Count(entry => entry.User is not null));
    });

    // Declining the jump-up offer, or taking it with a ticket that the server will not spend, leaves the class that the week earned:
    // its result and rewards follow and the lobby opens, where a week's end that stopped at the refused ticket would hold the lobby's
    // opening for good.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_week_ended_at_the_top_shows_the_final_ranking_the_jump_up_offer_the_new_class_and_the_reward(bool ticketRefused) =>
        Journey.Run(game =>
        {
            PlayAWeekAtTheTop(game);
            if (ticketRefused)
                game.Server.Transact(call => LocalServer.Grants.Give(call.For(Client.userObjectID), PaymentCategory.JUMPUP_TICKET, 1, "journey"));
        },
        game =>
        {
            if (ticketRefused)
            {
                game.Problems.Allow("Warning: ");
                game.Server.Faults.Fail("LeagueWeekly.jumpUp", ResponseCode.NOT_REWARD_TIMING);
            }
            if (game.Within(60, () => game.Sees("Skip the tutorial?")))
                game.Tap("Skip");
            game.WaitFor(LocaleCodes.LEAGUE_RANKING_POP_TITLE, 120);
            game.WaitFor("Nightowl");
            game.Screenshot("/tmp/league-journey-week-end.png");
            game.Tap("Ok");

            var offer = game.WaitFor<LeagueJumpUpPopup>();
            if (ticketRefused)
            {
                game.Tap(((Target)"Ok").In(offer));
                game.Tap(((Target)"Ok").In(game.WaitFor<LeagueJumpUpUsePopup>()));
            }
            else
            {
                game.Tap("X");
            }
            game.WaitFor(LocaleCodes.LEAGUE_RESULT_POP_TITLE);
            game.WaitFor("1st");
            game.Wait(1.5);
            game.Screenshot("/tmp/league-journey-class-change.png");
            game.Tap("Ok");
            // First place of Bronze I pays headphones and diamonds, a popup each.
            game.WaitFor(LocaleCodes.LEAGUE_REWARD_POP_TITLE);
            while (game.Within(2, () => game.Sees(LocaleCodes.LEAGUE_REWARD_POP_TITLE)))
                game.Tap("Ok");
            game.EnterLobbyFromTitle();
            Assert.Equal(LeagueWeeklyClass.ClassB2,
                game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.LeagueStanding>().Class));
        });

    // A claim that the server refuses with a code that the week's end has no answer for ends it quietly, as the lobby's other steps
    // end theirs; the reward stays on the server, and the next time the lobby opens the week's end is claimed again.
    [Fact]
    public void A_week_end_claim_that_the_server_refuses_is_made_again_the_next_time_the_lobby_opens() => Journey.Run(
        PlayAWeekAtTheTop,
        game =>
        {
            game.Problems.Allow("Warning: ");
            game.Server.Faults.Fail("LeagueWeekly.getReward", ResponseCode.BAD_STATE_MSG);
            if (game.Within(60, () => game.Sees("Skip the tutorial?")))
                game.Tap("Skip");
            game.EnterLobbyFromTitle();
            Assert.Null(game.Find<LeagueRankingPopup>());

            game.Tap(LocaleCodes.LOBBY_BTN_READY);
            game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
            game.Tap("Back");
            game.WaitFor(LocaleCodes.LEAGUE_RANKING_POP_TITLE, 120);
        });

    // Wednesday: two of today's three free plays are used. The last free one costs a headphone; the next asks for 10 rhythm points.
    [Fact]
    public void The_star_leagues_last_free_play_of_the_day_costs_a_headphone_and_the_next_is_paid_for() => Journey.Run(game =>
    {
        game.OpenSongSelect(arrange: call =>
        {
            StarLeagueCommands.GetWeekPlayMusic(call);
            call.State<StarWeek>(LeagueWeeks.Current(call)).Days[2].count = 2;
        });
        OpenStarWeek(game);
        game.WaitFor("1/3");
        var (headphones, rhythmPoints) = (UserControl.Headphone, UserControl.RhythmPoint);
        PlayStarSong(game, download: true);
        Assert.Equal(headphones - 1, UserControl.Headphone);

        game.WaitFor("10");
        game.Tap("START");
        game.WaitFor(LocaleCodes.STARLEAGUE_PLAY_FEE_MSG);
        game.Screenshot("/tmp/league-journey-star-fee.png");
        game.Tap(LocaleCodes.STARLEAGUE_PLAY_FEE_OK);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        PlayStarSong(game, download: false);
        Assert.Equal(rhythmPoints - 10, UserControl.RhythmPoint);
        Assert.Equal(4, LimelightLeagueControl.GetPlayCount(3));
        game.WaitFor("20");
    });

    // Wednesday, the week's third day, is chosen when the list opens; every day that has come takes a tap, the chosen one too, and a
    // tap on Monday chooses Monday.
    [Fact]
    public void The_star_leagues_days_that_have_come_take_a_tap_and_a_tap_chooses_one() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        OpenStarWeek(game);
        bool? Takes(int day) => Row(day)?.Enabled;

        game.WaitUntil(() => LimelightLeagueControl.SelectDay == 3 && Takes(3) == true, what: "Wednesday chosen");
        game.Tap("First");
        game.WaitUntil(() => Takes(1) == true && Takes(2) == true, what: "Monday and Tuesday in sight");
        game.Tap(Row(1)!);
        game.WaitUntil(() => LimelightLeagueControl.SelectDay == 1, what: "Monday chosen");
    });

    // The days already out line up down the list: each cover at one left edge, and each new mark inside its own row.
    [Fact]
    public void The_star_leagues_open_days_line_up_and_keep_their_marks_inside_their_rows() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        OpenStarWeek(game);
        game.Tap("First");
        game.Wait(1);
        var cells = DayCells().Where(cell => cell.DataIndex < LimelightLeagueControl.LeagueMusics!.Today).ToList();
        Assert.True(cells.Count >= 2, $"{cells.Count} open days in sight");
        var rows = cells.Select(cell => cell.SceneObject.GetComponentInChildren<SelectMusicStarItemView>()!).ToList();
        var covers = rows.Select(row => row.openObj.album.Transform.WorldRect.X).ToList();
        Assert.All(covers, x => Assert.Equal(covers[0], x, 0.5f));
        Assert.Contains(rows, row => row.mark.ActiveInHierarchy);
        foreach (var (box, mark) in rows.Where(row => row.mark.ActiveInHierarchy).Select(row => (row.Transform.WorldRect, row.mark.Transform.WorldRect)))
            Assert.True(mark.X >= box.X && mark.XMax <= box.XMax && mark.Y >= box.Y && mark.YMax <= box.YMax,
                $"the mark {mark} stands outside its row {box}");
    });

    // A day still to come cannot be chosen: a tap on its row leaves Wednesday chosen.
    [Fact]
    public void A_star_league_day_still_to_come_cannot_be_chosen() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        OpenStarWeek(game);
        game.WaitUntil(() => LimelightLeagueControl.SelectDay == 3 && Row(4) is not null, what: "Thursday in sight");
        game.Wait(1);
        game.Tap(Row(4)!);
        game.Wait(1);
        Assert.Equal(3, LimelightLeagueControl.SelectDay);
    });

    // A star league play loads the world records of its own song, whatever the ordinary list has chosen: here none, as when the
    // song chosen there has left the list.
    [Fact]
    public void A_star_league_play_loads_the_world_records_of_its_own_song() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        OpenStarWeek(game);
        GameControl.SelectedMusicCode = -1;
        game.Tap("START");
        game.Tap("Download");
        game.WaitFor(LocaleCodes.SUCCEED_INSTALL_POP_TITLE);
        game.Tap("Ok");
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging, 60);
        Assert.NotNull(MusicRankingControl.Get(LimelightLeagueControl.SelectedMusic!.Code));
    });

    // The week's last minute runs out while its song plays: the result tells of it before its buttons lead back to the week.
    [Fact]
    public void A_star_league_week_that_ends_during_the_play_is_told_of_before_the_result_can_be_left() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        OpenStarWeek(game);
        game.StartWithDownload();
        game.WaitForPlay(60);
        LimelightLeagueControl.EndTime = TimeControl.CurrentTime;
        game.PlayByKeys();
        game.WaitUntil(() =>
        {
            if (game.Sees(LocaleCodes.STARLEAGUE_OVER_DAY_MSG))
                return true;
            game.AnswerResultPopup();
            return false;
        }, 180, "the notice that the week is over");
        Assert.False(game.Sees(LocaleCodes.RESULT_SONGS));
        game.Screenshot("/tmp/league-journey-star-week-over.png");

        game.Tap(LocaleCodes.STARLEAGUE_OVER_DAY_OK);
        game.Tap(LocaleCodes.RESULT_SONGS);
        game.WaitUntil(() => SceneControl.SceneInstance is not ResultScene && !SceneControl.IsSceneChanging, 60);
    });

    // A new player whose one clear puts them first of their class, and the week over on the server's clock.
    // Five plays with the starter cards, about 950,000 each, lead a group of Bronze I, whose rivals' weeks stay under 3,600,000.
    static void PlayAWeekAtTheTop(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            foreach (var song in new short[] { 1, 2, 3, 4, 5 })
                call.For(Client.userObjectID).Raise(new LocalServer.StageCleared(LocalServer.StageCleared.PlayMode.Normal, song,
                    Difficult.NORMAL, 950_000));
        });
        game.Server.Clock.Advance(TimeSpan.FromDays(7));
    }

    // The song list's way into the star league's week, once the week's list has settled.
    static void OpenStarWeek(GameDriver game)
    {
        game.Tap("Limelight");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone });
    }

    // The week's days in sight, and the row of one of them (1 for Monday) when it is.
    static IEnumerable<SelectMusicSlotCellView> DayCells() => ((SelectMusicStarScene)SceneControl.SceneInstance!).View!.SlotView.SceneObject
        .GetComponentsInChildren<SelectMusicSlotCellView>().Where(cell => cell.SceneObject.ActiveInHierarchy);

    static Button? Row(int day) => DayCells().FirstOrDefault(cell => cell.DataIndex == day - 1)?.button;

    static void PlayStarSong(GameDriver game, bool download)
    {
        if (download)
        {
            game.StartWithDownload();
        }
        game.WaitForPlay(60);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging);
        // The result's notices come and go; the song list leads back to the week.
        game.WaitUntil(() =>
        {
            if (SceneControl.IsSceneChanging || SceneControl.SceneInstance is not ResultScene)
                return SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone };
            if (!game.AnswerResultPopup() && game.Sees(LocaleCodes.RESULT_SONGS))
                game.Tap(LocaleCodes.RESULT_SONGS);
            return false;
        }, 180);
    }

    // On the first of January 2027, a Friday, a new player clears a song of their first pack's group by keys, wearing its cards. The rivals of their
    // group of Bronze I play the songs of their week as players of that class do, none at under half or over twice the player's score,
    // and the profile of the one who leads them has played this month at least the songs of their week, each day, on as many days.
    [Fact]
    public void A_rival_of_a_new_players_group_scores_as_the_class_does_and_their_profile_agrees_with_their_week() => Journey.Run(game =>
    {
        game.Server.Clock.MoveTo(new DateTime(2027, 1, 1, 20, 0, 0));
        game.StartInLobbyAsNewPlayer();
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.ChooseSong("Tidal");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.WaitForPlay();
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, what: "the result");
        var played = GameControl.ResultsInstance!.TotalScore;
        game.WaitUntil(() =>
        {
            if (SceneControl.IsSceneChanging || SceneControl.SceneInstance is not ResultScene)
                return SceneControl.SceneInstance is LobbyScene;
            if (!game.AnswerResultPopup() && game.CanTap(LocaleCodes.RESULT_LOBBY))
                game.Tap(LocaleCodes.RESULT_LOBBY);
            return false;
        }, 180);
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT);
        Assert.Equal(LeagueWeeklyClass.ClassB1, LeagueControl.LeagueClass);
        var rivals = LeagueControl.RankingList!.Where(place => place?.User is { ObjectID: >= SampleRivalIds }).ToList();
        Assert.NotEmpty(rivals);
        foreach (var rival in rivals)
            Assert.All(rival!.RecordList!.Where(record => record.MusicID != RecordInfo.NoMusic),
                record => Assert.True(record.Score >= played / 2 && record.Score <= played * 2, $"{record.Score} beside {played}"));
        game.Screenshot("/tmp/league-journey-bronze-group.png");

        var leader = rivals[0]!;
        game.Tap(leader.Name!);
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitFor(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.Tap("Next");
        var numbers = game.WaitFor<InfoStatisticsView>();
        game.Screenshot("/tmp/league-journey-rival-numbers.png");
        int Count(Label label) => int.Parse(label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        var songs = leader.RecordList!.Count(record => record.MusicID != RecordInfo.NoMusic);
        var (plays, records, days) = (Count(numbers.monthPlayCount), Count(numbers.monthMyRecordCount), Count(numbers.monthAttendCount));
        Assert.True(plays >= songs && records >= songs && days == 1 && Count(numbers.mostPlayCount) is >= 1 and <= 5,
            $"{songs} songs this week, {Count(numbers.mostPlayCount)} plays of the most played; this month {plays} plays, " +
            $"{records} records, {days} days");
        Assert.Equal(leader.RecordList!.Max(record => record.Score).Grouped(), numbers.highScore.Text);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT);
    });

    const long SampleRivalIds = 900_000_000_000;

    [Fact]
    public void A_rivals_card_book_replaces_their_profile_and_Back_leads_to_the_screen_before_it() => Journey.Run(game =>
    {
        StartBelowTempoTam(game);

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap("Tempo Tam");
        game.WaitFor<LeagueUserInfoPopup>();
        game.Tap("Next");
        game.Tap("CardBook");
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.CardBook && !SceneControl.IsSceneChanging, 60);
        game.WaitFor("Tempo Tam's card book");
        Assert.NotNull(CardBookControl.SharedInfo?.Person);
        game.WaitUntil(() => game.Find<LeagueUserInfoPopup>() is null, what: "the profile closed");

        // The profile was closed on the way in; Back returns to the lobby alone, with neither the league nor the profile over it.
        game.Tap("Back");
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Lobby && !SceneControl.IsSceneChanging, 60);
        game.WaitForLobbyHub();
        game.Wait(2);
        Assert.Null(game.Find<LeagueUserInfoPopup>());
        Assert.False(game.Sees(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT));
    });

    [Fact]
    public void A_tap_on_another_players_row_of_the_week_opens_their_league_profile() => Journey.Run(game =>
    {
        StartBelowTempoTam(game, (call, other, me) =>
        {
            // They lead with a card like one of the player's own.
            var mine = me.State<OwnedCards>().Cards.First();
            var theirs = new Card { objectID = call.NextId(), cardID = mine.cardID, grade = mine.grade, level = mine.level };
            other.State<OwnedCards>().Cards.Add(theirs);
            AccountCommands.ChangeMyInfo(other, PlayerInfoCategory.LeaderCard, theirs.objectID, null);
        });

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap("Tempo Tam");
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitFor(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.Screenshot("/tmp/league-journey-profile.png");

        // Their favourite card is only shown: a tap on it opens nothing.
        var profile = game.Find<LeagueUserInfoPopup>()!;
        var card = game.WaitFor(((Target)"MainCard").In(profile)).WorldRect.Center;
        Assert.Null(Sighting.ControlAt(Screen.ToPixels(card)));
        game.TapAt(Screen.ToPixels(card));
        game.Wait(1);
        Assert.Null(game.Find<CardInfoPopup>());
        Assert.Equal(profile, Popup.Focused);

        // The third page's best songs: each score stands clear of its neighbours, so three of 1,150,000 read as three.
        game.Tap("Next");
        game.Tap("Next");
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_TOP_5);
        var scores = game.Find<LeagueUserInfoPopup>()!.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.Text == "1,150,000" && label.SceneObject.ActiveInHierarchy)
            .Select(label => (Left: label.Transform.WorldRect.Center.X - label.PreferredWidth / 2,
                Right: label.Transform.WorldRect.Center.X + label.PreferredWidth / 2))
            .OrderBy(span => span.Left).ToList();
        Assert.Equal(3, scores.Count);
        foreach (var (left, right) in scores.Zip(scores.Skip(1)))
            Assert.True(right.Left - left.Right >= 32, $"a score ends at {left.Right} and the next begins at {right.Left}");
        game.Tap("Ok");
        game.WaitUntilGone(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT);
    });

    /// <summary>A player of Masters III who was second last week; they sign in after this.</summary>
    static void MakeMaster(GameDriver game) => game.Server.Transact(call =>
    {
        var me = call.For(Players.FindByNickname(call, "Nightowl")!.objectID);
        var league = me.State<LeagueStanding>();
        (league.Class, league.Last) =
            (LeagueWeeklyClass.ClassM3, new LeagueResult(LeagueWeeks.Current(me) - 1, LeagueWeeklyClass.ClassM3, 3_100_000, 1));
        // A first play of the week places them in a group of their class.
        me.Raise(new StageCleared(StageCleared.PlayMode.Normal, 2, Difficult.NORMAL, 400_000));
    });

    /// <summary>The wallet of a signed-in player, on both ends, with two mics to play the arena.</summary>
    // Another player of the group, who played three songs with strong cards, leads it in view above the player's one song; `more`
    // then gives the two what a journey needs of them.
    static void StartBelowTempoTam(GameDriver game, Action<AnonymousCall, Call, Call>? more = null)
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            var other = Players.Create(call, call.NextId(), "Tempo Tam", Language.enUS, Channel.ANDROID);
            foreach (var song in new short[] { 2, 3, 4 })
                other.Raise(new StageCleared(StageCleared.PlayMode.Normal, song, Difficult.NORMAL, 1_150_000));
            var me = call.For(Client.userObjectID);
            me.Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 612_000));
            more?.Invoke(call, other, me);
        });
        var loaded = false;
        LeagueControl.GetRank((_, _, _, _) => loaded = true);
        game.WaitUntil(() => loaded);
        game.WaitForLobbyHub();
    }

    static void GiveFees(GameDriver game, int diamonds, int arenaCoins)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            (me.Player.diamond, me.Player.freeDiamond, me.Player.arenaCoin, me.Player.freeArenaCoin) = (0, diamonds, 0, arenaCoins);
            (me.Player.mic, me.Player.freeMic) = (0, 2);
        });
        (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.PaidArenaCoin, UserControl.FreeArenaCoin) = (0, diamonds, 0, arenaCoins);
        (UserControl.PaidMic, UserControl.FreeMic) = (0, 2);
        // A first sign-in goes through the tutorial, which loads no league; the lobby of a later day would have.
        var loaded = false;
        LeagueControl.GetRank((_, _, _, _) => loaded = true);
        game.WaitUntil(() => loaded);
    }

    // A player outside the top class finds the entry greyed: a tap on it does nothing, and the help's tabs each tell their part.
    [Fact]
    public void The_greyed_arena_entry_does_nothing_and_the_arenas_help_tells_each_tab() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        var entry = game.WaitFor(LocaleCodes.ARENA_LEAGUE_JOIN);
        Assert.False(entry.GetComponentInParent<Button>()!.IsInteractable);
        game.TapAt(Screen.ToPixels(entry.WorldRect.Center));
        game.Wait(1);
        Assert.False(Toast.IsActive, "The greyed entry said something.");
        Assert.Null(ArenaJoinAssist.Instance);

        game.Tap(LocaleCodes.ARENA_LEAGUE_INFO);
        var help = game.WaitFor<ArenaHelpPopup>();
        (int Tab, string Part)[] tabs =
        [
            (1, "eight best arena songs"), (2, "Entry closes 30 minutes before the end"), (3, "Each arena play costs one mic"),
            (4, "your final place sets your reward"),
        ];
        foreach (var (tab, part) in tabs)
        {
            game.Tap($"Tab{tab}");
            game.WaitFor(Target.Containing(part).In(help));
        }
    });

    [Fact]
    public void A_master_enters_the_arena_for_its_fees_plays_a_song_in_it_and_finds_themselves_in_its_ranking() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        MakeMaster(game);
        game.EnterLobbyFromTitle();
        GiveFees(game, 500, 300);
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        game.Tap(LocaleCodes.ARENA_LEAGUE_JOIN);
        game.WaitFor<ArenaJoinPopup>();
        game.WaitFor(LocaleCodes.ARENA_JOIN_MYLEAGUE_SECOND_CLASS);
        game.WaitFor("Masters Arena");
        game.Wait(1);
        game.Screenshot("/tmp/league-journey-arena-join.png");
        game.Tap(LocaleCodes.ARENA_JOIN_OK);
        game.WaitFor(Target.Containing("Your entry brings"));
        Assert.Equal((400, 0), (UserControl.Diamond, UserControl.ArenaCoin));
        Assert.Equal((400, 0), game.Server.Transact(call =>
            (call.For(Client.userObjectID).Player.freeDiamond, call.For(Client.userObjectID).Player.freeArenaCoin)));
        Assert.True(UserControl.IsArenaEntered);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_RANKING);
        game.Tap("X");

        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        game.Tap("Arena");
        game.WaitUntil(() => GameControl.IsLeagueModeArena && SceneControl.SceneInstance is SelectMusicScene
        { State: (int)SelectMusicScene.STATE.WaitDone } && !SceneControl.IsSceneChanging);
        var mics = UserControl.Mic;
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.WaitForPlay(60);
        Assert.Equal(mics - 1, UserControl.Mic);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging);
        var score = GameControl.ResultsInstance!.TotalScore;

        var ranked = false;
        ArenaControl.GetRank(_ => ranked = true);
        game.WaitUntil(() => ranked);
        Assert.Equal(score, ArenaControl.MyRanking!.Score);
        // A first play by keys ranks behind the week's three sample rivals, counted from nought.
        Assert.Equal(3, ArenaControl.MyRanking.Rank);
    });

    // Masters III with the diamonds but none of the 300 arena coins: the entry says so and ends, and the hub stays usable.
    [Fact]
    public void An_entry_that_the_arena_coins_do_not_cover_says_so_and_leaves_the_hub_usable() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        MakeMaster(game);
        game.EnterLobbyFromTitle();
        GiveFees(game, 500, 0);
        game.WaitForLobbyHub();

        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        game.Tap(LocaleCodes.ARENA_LEAGUE_JOIN);
        game.Tap(LocaleCodes.ARENA_JOIN_OK);
        game.WaitFor(LocalePopupControl.Find(PopupCodes.ARENACOIN_SHORTAGE_POPUP)!.Title!);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_JOIN);
        Assert.False(UserControl.IsArenaEntered);
        Assert.Null(ArenaJoinAssist.Instance);
        game.Tap(LocaleCodes.LEAGUE_INFO_LIMELIGHT);
        game.WaitFor(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7);
    });

    // A reply without the week's songs leaves the screen waiting where it was, and Back still leads out of it.
    [Fact]
    public void Star_league_songs_that_do_not_come_leave_the_screen_waiting_and_back_leads_out() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        game.Server.Faults.Answer("StarLeague.getWeekPlayMusic", """{"code":1000,"result":null}""");
        game.Tap("Limelight");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene && !SceneControl.IsSceneChanging);
        game.Wait(2);
        Assert.Equal((int)SelectMusicScene.STATE.LoadingData, SceneControl.SceneInstance!.State);
        game.Back();
        game.WaitUntil(() => SceneControl.SceneInstance is not SelectMusicStarScene && !SceneControl.IsSceneChanging, 60);
    });
}
