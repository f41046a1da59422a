using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The leagues against the local server: what a newcomer, a player who clears songs and a week's end are answered.</summary>
public sealed class LeagueServerTests : ServerTest
{
    // The sample rivals' ids lie far above those that accounts are given.
    const long SampleRivalIds = 900_000_000_000;

    int Rank() => Await<int>(done => LeagueControl.GetRank((code, _, _, _) => done(code)));

    /// <summary>What the completion of a play would carry as its league class.</summary>
    LeagueWeeklyClass Clear(StageCleared.PlayMode mode, short song, int score) =>
        OnServer(call => call.Raise(new StageCleared(mode, song, Difficult.NORMAL, score)).LeagueClass);

    // A rival's best on a song, which the song rankings, the star league and the weekly groups all show, is a score that their own
    // cards can reach: no more than the song's hard chart gives to every note judged at its best under the highest fever, with the
    // strongest card that the rival holds in front.
    [Fact]
    public void Every_sample_rivals_best_on_a_song_is_within_what_their_own_cards_can_score_on_it()
    {
        SignIn();
        var bests = Server.Transact(call => SampleRivals.All(call).SelectMany(rival =>
        {
            var strongest = call.StateOf<OwnedCards>(rival.Id).Cards.Max(card => (int)card.score);
            return rival.Best.Select(song =>
            {
                var notes = call.Server.Service<ChartNotes>().Of(call, song.Key, Difficult.HARD) ?? 0;
                var limits = ScoreCeilings.Of(call, song.Key, Difficult.HARD) with { MostCardPoint = strongest, MostAddRate = 0 };
                return (Rival: rival.Id, Song: song.Key, Best: song.Value, Most: ScoreRules.Ceiling(limits, notes, 0, 0, notes));
            });
        }).ToList());

        // Every row of the sample rivals' table but its heading.
        Assert.Equal(346, bests.Count);
        Assert.DoesNotContain(bests, entry => entry.Best > entry.Most);
    }

    // The rivals' profiles are filled as players fill theirs: most wrote a line, and each shows the theme of the card they lead with,
    // with their own cards of it, and a background of that card's group.
    [Fact]
    public void Every_sample_rival_shows_a_theme_of_their_own_cards_and_a_background_and_most_wrote_a_line()
    {
        SignIn();
        var profiles = Server.Transact(call => SampleRivals.All(call).Select(rival =>
        {
            var info = call.StateOf<ProfileCard>(rival.Id).Info;
            var owned = call.StateOf<OwnedCards>(rival.Id).Cards.ToDictionary(card => card.objectID);
            var leader = call.Tables.Get<CardData>(info.repCardInfo!.cardID);
            var themeOk = info.repThemeCode == leader.theme && info.repThemeCardList is { Count: > 0 } themed
                && themed.All(card => owned.TryGetValue(card.cardObejctID, out var mine) && mine.cardID == card.cardID
                    && call.Tables.Get<CardData>(card.cardID).theme == leader.theme);
            var background = info.repLobbyBgCode is { } code and not -1 ? call.Tables.Find<LobbyBgData>(code) : null;
            return (rival.Id, Status: info.stateMsg, themeOk, BackgroundOk: background?.groupID == leader.group);
        }).ToList());

        Assert.Equal(36, profiles.Count);
        Assert.All(profiles, profile => Assert.True(profile.themeOk && profile.BackgroundOk, $"rival {profile.Id}"));
        var written = profiles.Count(profile => !string.IsNullOrWhiteSpace(profile.Status));
        Assert.InRange(written, 27, 35);
    }

    // A rival's card book, which their profile opens, knows every card they hold at its grade, as a player's book knows every card won.
    [Fact]
    public void Every_sample_rivals_card_book_holds_the_cards_they_own()
    {
        SignIn();
        var books = Server.Transact(call => SampleRivals.All(call).Select(rival =>
        {
            var owned = call.StateOf<OwnedCards>(rival.Id).Cards.GroupBy(card => card.cardID)
                .ToDictionary(cards => cards.Key, cards => cards.Max(card => card.grade));
            var book = call.StateOf<CardCollection>(rival.Id).Cards.ToDictionary(entry => entry.Key, entry => entry.Value.grade);
            return (rival.Id, owned, book);
        }).ToList());

        Assert.Equal(36, books.Count);
        Assert.All(books, entry =>
        {
            Assert.NotEmpty(entry.owned);
            Assert.Equal(entry.owned.OrderBy(pair => pair.Key), entry.book.OrderBy(pair => pair.Key));
        });
    }

    [Fact]
    public void A_newcomer_is_not_placed_until_a_cleared_song_places_them_and_moves_their_score()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.False(LeagueControl.IsRegisteredWeeklyLeague);
        Assert.Equal(LeagueWeeklyClass.None, LeagueControl.LeagueClass);
        Assert.True(LeagueControl.EndTime > TimeControl.CurrentTime);
        Assert.False(LeagueControl.IsReward(DateTime.MaxValue));

        Assert.Equal(LeagueWeeklyClass.ClassB1, Clear(StageCleared.PlayMode.Normal, 1, 500_000));
        Clear(StageCleared.PlayMode.Normal, 1, 600_000);
        Clear(StageCleared.PlayMode.Normal, 2, 300_000);
        Assert.Equal(LeagueWeeklyClass.None, Clear(StageCleared.PlayMode.Rehearsal, 3, 900_000));
        Assert.Equal(ResponseCode.OK, Rank());

        Assert.True(LeagueControl.IsRegisteredWeeklyLeague);
        Assert.Equal(LeagueWeeklyClass.ClassB1, LeagueControl.LeagueClass);
        Assert.Equal(900_000, LeagueControl.MyRanking!.Score);
        Assert.Equal([600_000, 300_000], LeagueControl.MyRanking.RecordList!.Where(song => song.MusicID != -1).Select(song => song.Score));
        Assert.Equal(LeagueControl.MaxCount, LeagueControl.RankingList!.Count);
        Assert.True(LeagueControl.EndTime > TimeControl.CurrentTime);

        RestartServer();
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.Equal(900_000, LeagueControl.MyRanking!.Score);
    }

    // The card by the player's name in the week's ranking is the one that the game named for the play (as the result says), not the
    // card that leads their profile; a play that names none keeps it, and a new week starts again from the profile's.
    [Fact]
    public void The_weeks_ranking_shows_the_card_named_by_the_play_beside_the_player()
    {
        SignIn();
        var (profileCard, playedCard) = OnServer(call => (call.Tables.Rows<CardData>()[0].code32, call.Tables.Rows<CardData>()[1].code32));
        int Shown() => OnServer(call => LeagueRules.Row(call, call.UserId, call.State<LeagueStanding>()).leaderCard?.cardID ?? -1);
        void Play(short song, int? card) => OnServer(call =>
            call.Raise(new StageCleared(StageCleared.PlayMode.Normal, song, Difficult.NORMAL, 500_000)
            {
                Leader = card is { } id ? new LeaderCard { cardID = id, grade = CardGrade.A, level = 1 } : null,
            }));
        OnServer(call => call.Player.leaderCard = new LeaderCard { cardID = profileCard, grade = CardGrade.B, level = 1 });

        Play(1, null);
        Assert.Equal(profileCard, Shown());
        Play(2, playedCard);
        Assert.Equal(playedCard, Shown());
        Play(3, null);
        Assert.Equal(playedCard, Shown());
        Assert.Equal(profileCard, OnServer(call => call.Player.leaderCard!.cardID));

        Advance(TimeSpan.FromDays(7));
        Play(1, null);
        Assert.Equal(profileCard, Shown());
    }

    // The game names the play's own best card, as its result does, and not the card that leads the player's profile.
    [Fact]
    public void A_play_puts_the_card_that_its_result_names_beside_the_player_in_the_weeks_ranking()
    {
        SignIn(arrange: call =>
        {
            (call.Player.tutorialStep, call.Player.freeHeadphone) = (TutorialStep.PROFILE_SETTING, 10);
            var rows = call.Tables.Rows<CardData>();
            AccountCommands.ChangeMyInfo(call, PlayerInfoCategory.LeaderCard, CardRules.Give(call, rows[0].code32, CardGrade.B).objectID, null);
            CardRules.Give(call, rows[1].code32, CardGrade.A);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(InventoryControl.GetCardList));
        InventoryControl.Open();
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Weekly);
        var played = InventoryControl.CardMap.Values.Single(card => card.ObjectID != UserControl.LeaderCard);

        ClearSong(1, Difficult.NORMAL, leaderCard: played);

        Assert.Equal(played.Card.Code, OnServer(call => LeagueRules.Row(call, call.UserId, call.State<LeagueStanding>()).leaderCard?.cardID));
    }

    // A sample rival's profile counts the plays of the weeks in which the weekly league shows them: on Thursday 10 December 2026 one
    // song joins a rival's week each day until it holds five, every other rival a day ahead, and each day they play every song of
    // their week so far. The first has four songs this week and played 2, 3, 4, 5, 5, 5 songs from Tuesday 1 December to Sunday, then
    // 1, 2, 3, 4: 34 plays on 10 days. The second, a day ahead, has five: 3, 4, 5, 5, 5, 5, then 2, 3, 4, 5, 41 plays on 10 days.
    // Both have a record of five songs, and played their best song of the week, which opened it, on each of its four days.
    [Fact]
    public void A_sample_rivals_profile_counts_the_plays_of_the_weeks_that_the_league_shows()
    {
        SignIn();
        Server.Clock.MoveTo(new DateTime(2026, 12, 10, 12, 0, 0));
        Advance(TimeSpan.Zero);
        var rivals = OnServer(call => SampleRivals.All(call).Take(2).Select(rival => (rival.Id, Songs: rival.Best.Count)).ToList());
        Assert.All(rivals, rival => Assert.True(rival.Songs >= 5));

        foreach (var ((id, _), (weekSongs, plays, days)) in rivals.Zip([(4, 34, 10), (5, 41, 10)]))
        {
            var (code, list) = Await<int, List<StatisticsInfo>?>(done => UserControl.GetOtherStatistics(id, done));
            Assert.Equal(ResponseCode.OK, code);
            int Value(StatisticsInfoType type) => list!.Single(entry => entry.type == (short)type).value ?? -1;
            Assert.Equal((plays, days, 5, 0), (Value(StatisticsInfoType.MonthlyPlayCount), Value(StatisticsInfoType.MonthlyAttendanceCount),
                Value(StatisticsInfoType.MonthlyMyRecordCount), Value(StatisticsInfoType.MonthlyAllSuperPerpectMusicCount)));
            var week = OnServer(call => LeagueRules.Row(call, id,
                LeagueRules.RivalStanding(call, SampleRivals.All(call).Single(rival => rival.Id == id), LeagueWeeks.Current(call),
                    LeagueWeeklyClass.ClassB1)));
            var best = week.score1;
            Assert.Equal(weekSongs, new[] { week.score1, week.score2, week.score3, week.score4, week.score5 }.Count(score => score > 0));
            Assert.Equal((best, $"{week.music1ID}"), (Value(StatisticsInfoType.WeeklyBestScoreMusic),
                list!.Single(entry => entry.type == (short)StatisticsInfoType.WeeklyBestScoreMusic).target));
            Assert.Equal(4, Value(StatisticsInfoType.WeeklyMostPlayMusic));
        }
    }

    // 24 others of the player's class clear a song in one moment, a second before the player: 20 fill the first group, and the
    // player joins the other 4. All five score 300,000: the four of the same moment go by the higher id, the player comes last.
    // Sample rivals of Bronze I take the group's other 15 places with their own weeks, so no place is left to a made-up rival.
    [Fact]
    public void Players_of_a_class_are_grouped_by_twenty_and_ranked_within_their_group()
    {
        SignIn();
        OnServer(call =>
        {
            for (var index = 0; index < 24; index++)
            {
                var other = Players.Create(call, call.NextId(), $"Player {index}", Language.enUS, Channel.ANDROID);
                other.Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, index < 20 ? 1000 : 300_000));
            }
        });
        Advance(TimeSpan.FromSeconds(1));
        Clear(StageCleared.PlayMode.Normal, 2, 300_000);
        Assert.Equal(ResponseCode.OK, Rank());

        var ranking = LeagueControl.RankingList!;
        Assert.Equal(["Player 23", "Player 22", "Player 21", "Player 20", "Tester"],
            ranking.Where(place => place!.User!.ObjectID < SampleRivalIds).Select(place => place!.Name));
        var rivals = ranking.Where(place => place!.User!.ObjectID >= SampleRivalIds).ToList();
        Assert.Equal(15, rivals.Count);
        Assert.Equal(15, rivals.DistinctBy(place => place!.Name).Count());
        Assert.All(rivals, place => Assert.InRange(place!.Score, 50_000, 3_600_000));
        Assert.Equal(ranking.Select(place => place!.Score).OrderDescending(), ranking.Select(place => place!.Score));
        Assert.Equal(ranking.IndexOf(ranking.Single(place => place!.Name == "Tester")), LeagueControl.MyRanking!.Rank);
        Assert.False(LeagueControl.IsReward(TimeControl.CurrentTime));
    }

    // Five plays of about 950,000 each lead a group of Bronze I, whose rivals' weeks of five songs stay under 3,600,000.
    [Fact]
    public void After_the_week_the_reward_is_due_and_its_claim_promotes_the_first_place()
    {
        SignIn();
        foreach (var song in new short[] { 1, 2, 3, 4, 5 })
            Clear(StageCleared.PlayMode.Normal, song, 950_000);
        var headphones = OnServer(call => call.Player.freeHeadphone);

        Advance(TimeSpan.FromDays(7));
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.True(LeagueControl.IsReward(TimeControl.CurrentTime));

        var (code, reward) = Await<int, LeagueControl.Reward?>(done => LeagueControl.GetWeeklyReward(done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal((LeagueWeeklyClass.ClassB1, LeagueWeeklyClass.ClassB2), (reward!.LeagueClass, reward.UpdateClass));
        Assert.Equal(Client.userObjectID, reward.MyRanking!.User!.ObjectID);
        Assert.Equal(0, reward.MyRanking.Rank);
        Assert.Equal(headphones + 5, OnServer(call => call.Player.freeHeadphone));
        Assert.Equal(2, reward.ProvideList.Count);
        Assert.True(NpcControl.GetBuilding(NpcControl.TYPE.Weekly));

        Assert.Equal(ResponseCode.OK, Rank());
        Assert.False(LeagueControl.IsRegisteredWeeklyLeague);
        Assert.True(LeagueControl.EndTime > TimeControl.CurrentTime);
        Assert.Equal(LeagueWeeklyClass.ClassB3, reward.JumpedClass);
        Assert.Equal(ResponseCode.NOT_ENOUGH_BUY_COUNT, CodeOf(LeagueWeekly.jumpUp(null)));
        OnServer(call => Grants.Give(call, PaymentCategory.JUMPUP_TICKET, 1, "test", 1));
        Assert.Equal(ResponseCode.OK, CodeOf(LeagueWeekly.jumpUp(null)));
        Assert.Equal(LeagueWeeklyClass.ClassB3, Clear(StageCleared.PlayMode.Normal, 2, 100));
        Assert.Equal(ResponseCode.NOT_REWARD_TIMING, CodeOf(LeagueWeekly.jumpUp(null)));
    }

    // The 36 sample rivals' weeks of five best songs run from Starling's 7,418,624 down: the strongest stands in Master III, each
    // of the next 13 a class below (the 14th's 3,639,071 in Bronze II), and the 22 weakest, 59,903,058 in all, in Bronze I, an
    // average of 2,722,866. Once the player has claimed that week and plays on, last week's Bronze I also holds their 500,000:
    // 60,403,058 / 23 = 2,626,219.
    [Fact]
    public void Last_weeks_average_of_each_class_counts_the_sample_rivals_in_the_class_that_their_weeks_earn()
    {
        SignIn();
        Clear(StageCleared.PlayMode.Normal, 1, 500_000);
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.Equal([2_722_866, 3_639_071, 7_418_624], new[] { 0, 1, 14 }.Select(LeagueControl.GetLastLeagueAverage));

        Advance(TimeSpan.FromDays(7));
        Assert.Equal(ResponseCode.OK, Await<int, LeagueControl.Reward?>(done => LeagueControl.GetWeeklyReward(done)).Item1);
        Clear(StageCleared.PlayMode.Normal, 2, 100);
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.Equal([2_626_219, 3_639_071, 7_418_624], new[] { 0, 1, 14 }.Select(LeagueControl.GetLastLeagueAverage));
    }

    // Placed in week 0 at the head of the group, the player claims in week 2 and goes up to Bronze II; having let week 1 pass, they
    // drop to Bronze I, which is shown once.
    [Fact]
    public void A_week_without_play_drops_a_class_and_the_drop_is_shown_once()
    {
        SignIn();
        foreach (var song in new short[] { 1, 2, 3 })
            Clear(StageCleared.PlayMode.Normal, song, 950_000);
        Advance(TimeSpan.FromDays(14));
        Rank();
        Assert.Equal(ResponseCode.OK, Await<int, LeagueControl.Reward?>(done => LeagueControl.GetWeeklyReward(done)).Item1);

        var shown = Await<(int, bool, LeagueWeeklyClass, LeagueWeeklyClass)>(done =>
            LeagueControl.GetRank((code, show, before, after) => done((code, show, before, after))));
        Assert.Equal((ResponseCode.OK, true, LeagueWeeklyClass.ClassB2, LeagueWeeklyClass.ClassB1), shown);
        Assert.Equal((ResponseCode.OK, false), Await<(int, bool)>(done => LeagueControl.GetRank((code, show, _, _) => done((code, show)))));
        Assert.Equal(LeagueWeeklyClass.ClassB1, Clear(StageCleared.PlayMode.Normal, 1, 100));
    }

    [Fact]
    public void An_ended_star_league_week_waits_for_its_reward_once()
    {
        SignIn();
        Await<int>(done => LimelightLeagueControl.GetRank(done));
        Await<int>(done => LimelightLeagueControl.GetMusic(done));
        var song = (short)LimelightLeagueControl.LeagueMusics!.TodayMusicInfo.music;
        OnServer(call => call.Raise(new StageCleared(StageCleared.PlayMode.StarLeague, song, Difficult.HARD, 400_000)));
        Assert.False(LimelightLeagueControl.Rank!.IsReceivedReward);

        Advance(TimeSpan.FromDays(7));
        Assert.Equal(ResponseCode.OK, Await<int>(done => LimelightLeagueControl.GetRank(done)));
        Assert.True(LimelightLeagueControl.Rank!.IsReceivedReward);
        var (code, reward) = Await<int, LimelightLeagueControl.RewardData?>(done => LimelightLeagueControl.GetReward(done));
        Assert.Equal(ResponseCode.OK, code);
        // The three sample rivals played all seven days at their best, above 300,000 each day, and so did most of the crowd after
        // them: one play of 400,000 stands below them, in the band of everyone who played, which gives diamonds alone.
        Assert.Equal(400_000L, reward!.Score);
        Assert.InRange(reward.Rank, 3L, 36L);
        Assert.Single(reward.RewardList);
        Assert.False(LimelightLeagueControl.Rank.IsReceivedReward);

        Assert.Equal(ResponseCode.OK, Await<int>(done => LimelightLeagueControl.GetRank(done)));
        Assert.False(LimelightLeagueControl.Rank!.IsReceivedReward);
    }

    [Fact]
    public void A_placed_reply_without_the_players_row_still_calls_back()
    {
        SignIn();
        Server.Faults.Answer("LeagueWeekly.getRank", """{"code":1000,"result":{"leagueWeeklyID":1,"allocated":true,"leagueClass":2,"endAt":4102444800000,"ranking":[{"objectID":77,"nickname":"Other","score1":5}]}}""");
        Assert.Equal(ResponseCode.OK, Rank());
        Assert.Null(LeagueControl.MyRanking);
        Assert.Equal(77, LeagueControl.Find(0)!.User!.ObjectID);
    }

    // From Sunday 31 May to Monday 8 June 2026: the last day of a week and of a month, then a whole week.
    [Fact]
    public void Every_day_of_the_week_and_across_a_months_end_is_answered_with_a_day_and_an_end_ahead()
    {
        SignIn();
        Server.Clock.MoveTo(new DateTime(2026, 5, 31, 12, 0, 0));
        Advance(TimeSpan.Zero);
        List<int> days = [];
        for (var day = 0; day < 9; day++)
        {
            Assert.Equal(ResponseCode.OK, Await<int>(done => LimelightLeagueControl.GetRank(done)));
            Assert.Equal(ResponseCode.OK, Await<int>(done => LimelightLeagueControl.GetMusic(done)));
            Assert.True(LimelightLeagueControl.EndTime > TimeControl.CurrentTime);
            Assert.False(LimelightLeagueControl.LeagueMusics!.IsExpired());
            Assert.All(LimelightLeagueControl.LeagueMusics.MusicDataArray, song => Assert.NotNull(song));
            days.Add(LimelightLeagueControl.LeagueMusics.Today);
            Assert.Equal(ResponseCode.OK, Rank());
            Assert.True(LeagueControl.EndTime > TimeControl.CurrentTime);
            Advance(TimeSpan.FromDays(1));
        }
        Assert.Equal([7, 1, 2, 3, 4, 5, 6, 7, 1], days);
    }

    [Fact]
    public void A_star_league_play_scores_its_day_and_a_song_change_costs_diamonds()
    {
        SignIn(arrange: call => call.Player.freeDiamond = 100);
        Await<int>(done => LimelightLeagueControl.GetRank(done));
        Await<int>(done => LimelightLeagueControl.GetMusic(done));
        var today = LimelightLeagueControl.LeagueMusics!.Today;
        var song = (short)LimelightLeagueControl.LeagueMusics.TodayMusicInfo.music;

        OnServer(call => call.Raise(new StageCleared(StageCleared.PlayMode.StarLeague, song, Difficult.HARD, 700_000)));
        Await<int>(done => LimelightLeagueControl.GetRank(done));
        Await<int>(done => LimelightLeagueControl.GetMusic(done));
        Assert.Equal((700_000L, 1), (LimelightLeagueControl.GetMusicInfo(today)!.score, LimelightLeagueControl.GetPlayCount(today)));
        // By Wednesday each sample rival has the days whose song they played at their best: one play of 700,000 stands below every
        // rival of a greater total and above the rest.
        var rows = LimelightLeagueControl.Rank!.RankArray!;
        var place = (int)LimelightLeagueControl.Rank.Rank;
        Assert.InRange(place, 3, rows.Count - 2);
        Assert.Equal(700_000, rows[place].totalScore);
        Assert.All(rows.Take(place), row => Assert.True(row.totalScore > 700_000));
        Assert.All(rows.Skip(place + 1), row => Assert.True(row.totalScore < 700_000));

        var (code, change) = Await<int, ChangeMusic?>(done => LimelightLeagueControl.ChangeMusic(today, done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.NotEqual(song, change!.music);
        Assert.Equal(today, LimelightLeagueControl.SelectDay);
        Assert.Equal(90, OnServer(call => call.Player.freeDiamond));
    }

    // The hub's week panel shows the player's best of each day whenever the week's ranking holds a row for them: also when they lead
    // it (their row is the first place, outside the list) and when they are alone in it (their row stands beside a placeholder).
    [Theory]
    [InlineData("leading")]
    [InlineData("alone")]
    [InlineData("fourth")]
    public void The_week_panel_shows_the_days_that_the_player_scored_wherever_the_ranking_places_them(string standing)
    {
        SignIn();
        Await<int>(done => LimelightLeagueControl.GetRank(done));
        Await<int>(done => LimelightLeagueControl.GetMusic(done));
        var week = LimelightLeagueControl.LeagueMusics!;
        var (today, song) = (week.Today, (short)week.TodayMusicInfo.music);
        OnServer(call => call.Raise(new StageCleared(StageCleared.PlayMode.StarLeague, song, Difficult.HARD, 700_000)));

        var model = LimelightLeagueControl.Rank!.model;
        string Row(long id, int rank, int score) =>
            $$"""{"objectID":{{id}},"rank":{{rank}},"totalScore":{{score}},"nickname":"{{(id == Client.userObjectID ? "Tester" : $"Rival {id}")}}"}""";
        var me = Client.userObjectID;
        var rows = standing switch
        {
            "leading" => [Row(me, 0, 700_000), Row(71, 1, 650_000), Row(72, 2, 600_000), Row(me, 0, 700_000)],
            "alone" => [Row(me, 0, 700_000)],
            _ => new[] { Row(71, 0, 900_000), Row(72, 1, 850_000), Row(73, 2, 800_000), Row(me, 3, 700_000) },
        };
        Server.Faults.Answer("StarLeague.getRank", $$$"""
            {"code":1000,"result":{"yearWeek":{{{model.yearWeek}}},"curDay":{{{model.curDay}}},"endAt":{{{model.endAt}}},
            "rank":{{{(standing == "fourth" ? 3 : 0)}}},"totalScore":700000,"rate":1.5,"isReceived":false,"rankList":[{{{string.Join(",", rows)}}}]}}
            """);
        Await<int>(done => LimelightLeagueControl.GetRank(done));
        Await<int>(done => LimelightLeagueControl.GetMusic(done));

        var slots = LeagueAssist.OnLimelightLeagueRecord().slotParams;
        Assert.Equal(700_000, slots[today - 1].score);
        Assert.NotNull(slots[today - 1].albumPath);
        Assert.All(slots.Where((_, day) => day != today - 1), slot => Assert.Null(slot.albumPath));
    }

    [Fact]
    public void The_arena_answers_a_player_below_its_class_and_every_free_mic_failure_calls_back()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetArenaData(done)));
        Assert.False(ArenaControl.IsAvailableJoinArena);
        Assert.True(ArenaControl.HasArenaAverageScoreData(14));
        // The arena's average is that of its members' totals: the three sample rivals of the master classes, with their eight best
        // songs, (11,767,057 + 9,360,058 + 9,175,385) / 3; not the weekly league's Master III, which held the strongest of them alone.
        Assert.Equal(10_100_833, ArenaControl.GetArenaAverageScore(14));
        // The help writes it with commas, as every score, in Spanish too.
        var language = LocaleControl.LanguageCode;
        LocaleControl.LanguageCode = Language.esES;
        Assert.Equal("10,100,833", ArenaRewardInfoAssist.GetParams().tab1_scoreContent);
        LocaleControl.LanguageCode = language;
        Assert.Null(ArenaControl.LastLeagueWeeklyClass);
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetRank(done)));

        Server.Faults.Fail("Arena.getArenaData", ResponseCode.NOT_ALLOCATE_LEAGUE);
        ExpectRefusal(ResponseCode.NOT_ALLOCATE_LEAGUE);
        Advance(TimeSpan.FromHours(2));
        Assert.Equal(ResponseCode.NOT_ALLOCATE_LEAGUE, Await<int>(done => ArenaControl.GetArenaData(done)));

        UserControl.Me!.isArenaMember = true;
        Server.Faults.Fail("Arena.getDailyMic", ResponseCode.ARENA_CAN_NOT_ENTER_TIME);
        ExpectRefusal(ResponseCode.ARENA_CAN_NOT_ENTER_TIME);
        Assert.Equal(ResponseCode.ARENA_CAN_NOT_ENTER_TIME, Await<int>(done => ArenaControl.RecieveFreeMIC(done)));
        Assert.DoesNotContain("Arena.enterArena", Commands);
        ArenaControl.Close();
    }

    [Fact]
    public void A_master_enters_the_arena_for_its_fees_scores_in_it_takes_a_free_mic_and_claims_the_reward_after_its_end()
    {
        SignIn(arrange: call =>
        {
            var league = call.State<LeagueStanding>();
            (league.Class, league.Last) =
                (LeagueWeeklyClass.ClassM3, new LeagueResult(LeagueWeeks.Current(call) - 1, LeagueWeeklyClass.ClassM2, 900, 0));
            (call.Player.freeDiamond, call.Player.freeArenaCoin) = (150, 300);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetArenaData(done)));
        Assert.True(ArenaControl.UseEnterArena);
        Assert.Equal(LeagueWeeklyClass.ClassM2, ArenaControl.LastLeagueWeeklyClass);

        Assert.Equal((true, ResponseCode.OK), Await<bool, int>(done => ArenaControl.EnterArena(done)));
        Assert.Equal((50, 0), OnServer(call => (call.Player.freeDiamond, call.Player.freeArenaCoin)));
        OnServer(call => call.Raise(new StageCleared(StageCleared.PlayMode.Arena, 3, Difficult.HARD, 800_000)));
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetRank(done)));
        // The sample rivals are members with their seven best songs, over 3,000,000 each: Starling, the best of them, leads.
        Assert.Equal(800_000, ArenaControl.MyRanking!.Score);
        Assert.Equal("Starling", ArenaControl.RankingFirst!.Name);
        Assert.True(ArenaControl.IsGetUseMic);

        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.RecieveFreeMIC(done)));
        Assert.Equal(3, UserControl.Me!.freeMic);
        ExpectRefusal(ResponseCode.ARENA_ALREADY_RECEIVED_FREE_DAILY_MIC);
        Assert.Equal(ResponseCode.ARENA_ALREADY_RECEIVED_FREE_DAILY_MIC, Await<int>(done => ArenaControl.RecieveFreeMIC(done)));

        Advance(ArenaControl.EndTime - TimeControl.CurrentTime);
        Assert.True(ArenaControl.IsUserArenaEnd());
        Assert.True(ArenaControl.IsReward(TimeControl.CurrentTime));
        var (code, reward) = Await<int, ArenaControl.Reward?>(done => ArenaControl.GetArenaReward(done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal(3, reward!.MyRanking!.Rank);
        Assert.Equal(100, OnServer(call => call.Player.arenaCoin + call.Player.freeArenaCoin));
        Assert.False(UserControl.Me.isArenaMember);
    }

    [Fact]
    public void The_open_battle_season_and_the_days_battles_come_from_the_server()
    {
        SignIn();
        MusicBattleControl.Open();
        Assert.Equal(ResponseCode.OK, Await<int>(done => MusicBattleControl.GetMusicBattle(done)));
        Assert.Equal(1, MusicBattleControl.MusicBattleCurrentData!.Code);
        Assert.Equal(10, MusicBattleControl.PlayAvaliableCount);
        Assert.Equal(ResponseCode.OK, Await<int>(done => MusicBattleControl.GetMyRankAndReward(done)));
        Assert.False(MusicBattleControl.IsSeasonResult);
        MusicBattleControl.Close();
    }

    // The sample rivals play in every ranking, so a player who has one star-league play and one battle sees them beside their own row,
    // and their own row once.
    [Fact]
    public void The_star_league_and_the_battle_season_rank_the_player_among_the_sample_rivals()
    {
        SignIn();
        Await<int>(done => LimelightLeagueControl.GetMusic(done));
        var song = (short)LimelightLeagueControl.LeagueMusics!.TodayMusicInfo.music;
        OnServer(call =>
        {
            call.Raise(new StageCleared(StageCleared.PlayMode.StarLeague, song, Difficult.HARD, 500_000));
            var season = call.State<MusicBattleCommands.BattleSeason>(1);
            (season.Win, season.Lose, season.TotalPlayCount) = (1, 1, 2);
        });
        // By Wednesday each rival has the days whose songs they played at their best: the three who played every song above 300,000
        // a day, the crowd after them from about 450,000 to 1,200,000 a song. Starling leads, and the player's one day of 500,000
        // stands among the tens of others, in order, each once.
        var stars = Fetch<LimelightLeagueRank>(done => LimelightLeague.GetRank(done))!;
        var rows = stars.rankList!;
        Assert.Equal("Starling", rows[0].nickname);
        // The sample content's 36 star league rivals have all played a day by Wednesday: with the player, 37 places, from 0.
        Assert.Equal(Enumerable.Range(0, 37).Select(place => (long)place), rows.Select(row => row.rank));
        Assert.Equal(rows.Select(row => row.totalScore).OrderDescending(), rows.Select(row => row.totalScore));
        Assert.Equal(rows.Count, rows.DistinctBy(row => row.objectID).Count());
        var mine = Assert.Single(rows, row => row.nickname == "Tester");
        Assert.Equal(500_000, mine.totalScore);
        Assert.InRange(mine.rank, 10, rows.Count - 3);
        Assert.Equal(mine.rank, stars.rank);

        // In battles the 20 regular rivals have won between 6 and 28 by now, battling since one of the season's first three days, and
        // of the 80 others the 67 who have joined by now between 0 and 3, a battle every few days; with the 3 sample rivals that makes
        // 90. The most wins lead, and of two with 25 wins the one with fewer losses. A player of one win and one loss stands below the
        // 49 with more wins, or as many and fewer losses, and above the others of one win and one loss, who came later. Starling,
        // who battles three times a day from 12:03, has not yet battled today at 12:00: 27 battles, 19 won, 8 lost, below Lumen's 19
        // wins and 7 losses.
        var battles = Fetch<MusicBattleInfo>(done => MusicBattle.getList(done))!;
        Assert.Equal(["Aria", "Echo", "Pulse", "Sable", "Kestrel", "Lumen", "Starling"],
            battles.otherPvPRankInfo!.Take(7).Select(row => row.nickname));
        Assert.Equal((28, 12), (battles.otherPvPRankInfo![0].win, battles.otherPvPRankInfo[0].lose));
        Assert.Equal(91, battles.otherPvPRankInfo!.Count);
        Assert.Equal(("Tester", 50L), (battles.otherPvPRankInfo[49].nickname, battles.otherPvPRankInfo[49].rank));
        Assert.Equal(50, battles.myPvPRankInfo!.rank);
        Assert.Single(battles.otherPvPRankInfo, row => row.nickname == "Tester");
    }
}
