using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>A play through the game's controls and the local server: what it costs, what it pays and what is kept.</summary>
public sealed class StageServerTests : ServerTest
{
    const short PaperComet = 1;

    public override void Dispose()
    {
        GameControl.CloseResults();
        base.Dispose();
    }

    [Fact]
    public void A_cleared_stage_costs_a_headphone_pays_once_and_outlasts_the_sign_in()
    {
        Start(headphones: 5);

        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        Assert.Equal((4, 4), (UserControl.Headphone, OnServer(call => call.Player.freeHeadphone)));
        // Leaving the cap starts a new period on both sides.
        Assert.Equal(UserControl.LastHeadphoneChargeMs, OnServer(call => call.Player.lastHeadphoneCharge), tolerance: 1000);

        Play(score: 800_000, superPerfect: 160, perfect: 20, good: 3, miss: 0);
        var points = OnServer(call => call.Player.freeRhythmPoint);
        var (code, granted, leagueGifts) = Complete();
        var rewards = granted!.Select(grant => grant.Account).ToList();
        var paid = OnServer(call => call.Player.freeRhythmPoint);
        var (again, _, _) = Complete();

        // 2 for super perfects × 75 for normal, + 800,000 / 9,000 + 275, in single precision: 513.8889, twice of which rounds to 1,028.
        Assert.Equal((ResponseCode.OK, ResponseCode.OK, 0), (code, again, leagueGifts));
        Assert.Equal(1028, rewards.Where(reward => reward.tag == StageRewards.ClearTag).Sum(reward => reward.quantity));
        Assert.Equal(points + rewards.Sum(reward => reward.quantity), paid);
        Assert.Equal(paid, OnServer(call => call.Player.freeRhythmPoint));

        var shown = (UserControl.Headphone, Record: Shown(GameControl.GetRecord(PaperComet)));
        SignInAgain();
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        Assert.Equal(shown, (UserControl.Headphone, Shown(GameControl.GetRecord(PaperComet))));
        Assert.Equal(OnServer(call => call.Player.freeRhythmPoint), UserControl.FreeRhythmPoint);
        Assert.Equal(3, GameControl.GetMusicStarCount_Normal(PaperComet));
    }

    // The song list holds its loading ring over the give-up, so a refusal that comes back to it must say so.
    [Fact]
    public void A_refused_give_up_keeps_the_challenge_and_says_so()
    {
        Start(headphones: 5);
        GameControl.ChallengeMission.Set(new Challenge { musicID = PaperComet, difficult = 1, achieveReference = 900_000, remainingCount = 2 });
        Server.Faults.Fail("Game.giveUpChallenge", ResponseCode.NOT_EXIST_CARD);
        Problems.Allow("giveUpChallenge");

        var answer = Await<string>(done => GameControl.ChallengeMission.GiveUp(() => done("given up"), () => done("refused")));

        Assert.Equal(("refused", 2), (answer, GameControl.ChallengeMission.TryCount));
    }

    // The loading screen leads back to the song list on this code, and waits for ever on a start that never answers.
    [Fact]
    public void A_start_refused_for_want_of_headphones_answers_with_its_code_and_charges_nothing()
    {
        Start(headphones: 0);
        Problems.Allow("-6002");

        Assert.Equal(ResponseCode.NOT_ENOUGH_HEADPHONE, Await<int>(GameControl.StageStart));
        Assert.Equal((0, 0), (UserControl.Headphone, OnServer(call => call.Player.freeHeadphone)));
    }

    // The top bar's time to the next headphone is the server's: the headphone spent from a full stock comes back on the second that
    // the time runs out, in the game's copy and after a fresh sign-in alike, and not a moment before.
    [Fact]
    public void A_headphone_spent_from_a_full_stock_comes_back_when_the_top_bars_time_runs_out()
    {
        Start(headphones: 5);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));

        foreach (var (seconds, count, remaining) in new[] { (1, 4, "04:5"), (240, 4, "00:5"), (57, 4, "00:0"), (3, 5, null) })
        {
            Advance(TimeSpan.FromSeconds(seconds));
            UserControl.UpdateHeadphone(forced: true);
            Assert.Equal(count, UserControl.Headphone);
            if (remaining is not null)
                Assert.StartsWith(remaining, TopView.FormatRemaining(UserControl.HeadphoneRemainingTime));
            var timer = UserControl.HeadphoneRemainingTimeMs;

            SignInAgain();
            UserControl.UpdateHeadphone(forced: true);
            Assert.Equal(count, UserControl.Headphone);
            if (remaining is not null)
                Assert.Equal(timer, UserControl.HeadphoneRemainingTimeMs, tolerance: 1000);
        }
    }

    [Fact]
    public void What_the_player_may_not_do_is_refused_and_changes_nothing()
    {
        Start(headphones: 0);
        var before = ServerState();

        ExpectRefusal(ResponseCode.NOT_ENOUGH_HEADPHONE);
        Assert.Equal(ResponseCode.NOT_ENOUGH_HEADPHONE, Await<int>(GameControl.StageStart));
        Assert.Equal(ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED,
            CodeOf(Game.stageComplete(null, 1, 0, 0, 0, 0, 0, 0, false, 0, 0, 0, 0, "[]")));
        Assert.Equal(before, ServerState());

        OnServer(call => call.Player.freeHeadphone = 1);
        Assert.True(Await<bool>(done => UserControl.UpdatePlayerInfo(done.Invoke)));
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        before = ServerState();
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(Game.stageComplete(null, 1, 0, 0, 0, 0, 0, 123, false, 0, 0, 0, 0, "[]")));
        Assert.Equal(ResponseCode.NOT_EXIST_CARD,
            CodeOf(Game.stageComplete(null, 1, 0, 0, 0, 0, 0, 0, false, 0, 0, 0, 0, """[{"o":5,"s":1}]""")));
        Assert.Equal(before, ServerState());
    }

    // Paper Comet's 7-lane chart has 183 notes.
    [Theory]
    [InlineData(800_000, 0, 0, 0, 477_889, 0)]
    [InlineData(800_000, 0, 100, 100, 100, 0)]
    [InlineData(800_000, -50, 0, 0, 233, 183)]
    [InlineData(800_000, 0, 0, int.MaxValue, int.MaxValue, 0)]
    [InlineData(-1, 0, 0, 0, 183, 183)]
    [InlineData(800_000, 0, 0, 0, 183, 184)]
    public void A_completion_that_no_play_of_the_chart_can_give_is_refused_and_pays_nothing(
        int score, int miss, int good, int perfect, int superPerfect, int combo)
    {
        Start(headphones: 1);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var before = ServerState();

        Assert.Equal(ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED,
            CodeOf(Game.stageComplete(null, score, miss, good, perfect, superPerfect, combo, 0, false, 0, 0, 0, 0, "[]")));
        Assert.Equal(before, ServerState());
        var player = OnServer(call => call.Player.objectID);
        Assert.DoesNotContain(OnServer(call => SongRankingFiles.Ranking(call, RecordControl.GetCurrentWorldRecordCode(), PaperComet, 100)),
            row => row.objectID == player);
    }

    // Paper Comet's normal chart: the most that its counts can score with the best cards and bonuses of the tables, and the least time
    // in which a play reaches the last note that it judged. A play that ended early needs only the time to its last judged note.
    //  start            judged note n                last note
    //  |----------------------|-----------------------|     server seconds
    [Theory]
    [InlineData(183, 0, 0, ResponseCode.OK)]
    [InlineData(183, 1, 0, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED)]
    [InlineData(183, 0, -2, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED)]
    [InlineData(20, 0, 0, ResponseCode.OK)]
    [InlineData(20, 1, 0, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED)]
    [InlineData(20, 0, -2, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED)]
    public void A_completion_is_held_to_the_score_and_the_time_that_its_judged_notes_allow(int superPerfect, int overCeiling,
        int secondsAfterTheLastNote, int expected)
    {
        Start(headphones: 1);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var (ceiling, least) = Server.Transact(call => (
            ScoreRules.Ceiling(ScoreCeilings.Of(call, PaperComet, Difficult.NORMAL), 183, 0, 0, superPerfect),
            call.Server.Service<ChartNotes>().LeastTimeFor(call, PaperComet, Difficult.NORMAL, superPerfect)));
        Advance(least + TimeSpan.FromSeconds(secondsAfterTheLastNote));
        var before = ServerState();

        var code = CodeOf(Game.stageComplete(null, (int)ceiling + overCeiling, 0, 0, 0, superPerfect, superPerfect, 0, false, 0, 0, 0,
            0, "[]"));

        Assert.Equal(expected, code);
        if (expected != ResponseCode.OK)
            Assert.Equal(before, ServerState());
    }

    // A play that ended early, with none of its notes judged a tenth of a second after its start or 100 of the chart's 183 in the
    // time that they take. 300,000 and 100 super perfects make a clear's 917 rhythm points: 2 × 75 + 300,000 / 9,000 + 275, twice.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(300_000, 100, 917 * 100 / 183)]
    public void A_play_that_ended_early_is_answered_but_clears_nothing_and_earns_its_share(int score, int superPerfect, int earned)
    {
        Start(headphones: 2);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        Play(score, superPerfect, perfect: 0, good: 0, miss: 0);
        if (superPerfect == 0)
            Advance(TimeSpan.FromSeconds(0.1));
        else
            PlayThrough(PaperComet, Difficult.NORMAL, superPerfect);
        var points = OnServer(call => call.Player.freeRhythmPoint);

        var (code, _, _) = Await<(int, List<ProvideControl.Data>?, int)>(done =>
            GameControl.StageComplete((code, list, count) => done((code, list, count))));

        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal(points + earned, OnServer(call => call.Player.freeRhythmPoint));
        Assert.False(UserControl.HasFirstClearReward);
        Assert.Empty(OnServer(call => call.State<SongRecords>().Songs));
        Assert.Equal(0, OnServer(call => call.State<LeagueStanding>().Week));

        // The song is still to be cleared for the first time.
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        Play(500_000, superPerfect: 183, perfect: 0, good: 0, miss: 0);
        Assert.Equal(ResponseCode.OK, Complete().Item1);
        Assert.True(UserControl.HasFirstClearReward);
    }

    [Fact]
    public void A_failed_player_lookup_still_calls_back()
    {
        Start(headphones: 1);
        Server.Faults.Fail("Game.getUserInfo", ResponseCode.NOT_EXIST_USER);
        ExpectRefusal(ResponseCode.NOT_EXIST_USER);

        var (code, leagueClass) =
            Await<int, int>(done => UserControl.GetUserInfo(12345, (code, leagueClass, _, _) => done(code, leagueClass)));

        Assert.Equal((ResponseCode.NOT_EXIST_USER, -1), (code, leagueClass));
    }

    [Fact]
    public void The_first_clear_of_a_song_offers_a_card_that_is_claimed_once()
    {
        ClearASongForTheFirstTime();
        var holder = UserControl.CardRefreshControl!;
        var cards = OnServer(call => call.State<OwnedCards>().Cards.Count);
        var granted = OnServer(call => GameCommands.GetGotchaCard(call, holder.GotchaCardObjectID));
        Assert.Equal(ResponseCode.NOT_EXIST_CARD,
            Assert.Throws<Refusal>(() => OnServer(call => GameCommands.GetGotchaCard(call, holder.GotchaCardObjectID))).Code);
        Assert.Equal(("gotchaCard", holder.FirstClearReward!.CardID),
            (granted.Single().tag, granted.Single().context![0]!["cardID"]!.ToObject<int>()));
        Assert.Equal(cards + 1, OnServer(call => call.State<OwnedCards>().Cards.Count));
    }

    // The card of a first clear, and every draw of it again, is of the group that sings the song.
    [Fact]
    public void A_first_clears_card_is_of_the_songs_own_group()
    {
        SignIn();
        OnServer(call =>
        {
            var groupOfCard = call.Tables.Rows<CardData>().ToDictionary(row => row.code32, row => row.group);
            foreach (var song in call.Tables.Rows<MusicData>())
                for (var draw = 0; draw < 8; draw++)
                    Assert.Equal(song.group, groupOfCard[FirstClearCards.Draw(call, song.code).cardID]);
        });
    }

    // A song played and completed for the first time, whose result offers a first clear's card.
    void ClearASongForTheFirstTime()
    {
        Start(headphones: 5);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        Play(score: 500_000, superPerfect: 183, perfect: 0, good: 0, miss: 0);
        Complete();
        Assert.True(UserControl.HasFirstClearReward);
    }

    // The star league's reply is its grant alone, with no first-clear card: a card that an earlier play offered is not offered again,
    // where claiming it a second time would be refused.
    [Fact]
    public void A_star_league_play_after_a_first_clear_offers_no_card()
    {
        ClearASongForTheFirstTime();

        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Limelight;
        var today = OnServer(call => LeagueWeeks.DayOf(call.Now));
        Assert.Equal(ResponseCode.OK, Await<int>(done => Game.limelightLeagueStart(handle => done(handle.code), today, Difficult.NORMAL)));
        int notes = PlayOpenChartThrough();
        Assert.Equal(ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED,
            CodeOf(Game.limelightLeagueComplete(null, 100_000, 0, 0, notes + 1, 0, notes, 0, 0, 0, 0, 0, 0, 0, 0)));
        Assert.Equal(ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED,
            CodeOf(Game.limelightLeagueComplete(null, 100_000, 0, 0, notes, 0, notes, 0, 0, 0, 0, 1, 0, 0, 0)));
        Assert.Equal(ResponseCode.OK, Await<int>(done => Game.limelightLeagueComplete((handle, _, _, _, _) => done(handle.code),
            100_000, 0, 0, notes, 0, notes, 0, 0, 0, 0, 0, 0, 0, 0)));

        Assert.False(UserControl.HasFirstClearReward);
    }

    [Fact]
    public void A_cleared_stage_places_a_newcomer_in_the_weekly_league_with_its_score()
    {
        Start(headphones: 5);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        Play(score: 700_000, superPerfect: 150, perfect: 27, good: 5, miss: 1);
        Assert.Equal(ResponseCode.OK, Complete().Item1);
        Assert.Equal(LeagueWeeklyClass.ClassB1, LeagueControl.LeagueClass);

        Assert.Equal(ResponseCode.OK, Await<int>(done => LeagueControl.GetRank((code, _, _, _) => done(code))));
        Assert.Equal(700_000, LeagueControl.MyRanking!.Score);
    }

    // The profile's new records of the month are the songs whose best score of the month the player set, however low: here under
    // the song's monthly target of 100,000. A lower score after it is no record, a higher one beats the same song's record, and a
    // new month counts from nothing again.
    [Fact]
    public void A_new_best_score_is_one_new_record_of_the_month_on_the_profile()
    {
        Start(headphones: 5);
        foreach (var score in new[] { 60_000, 40_000, 80_000 })
        {
            Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
            Play(score, superPerfect: 150, perfect: 27, good: 5, miss: 1);
            Assert.Equal(ResponseCode.OK, Complete().Item1);
        }

        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyStatistics));
        Assert.Equal((1, 3), (UserControl.MonthlyMyRecordCount, UserControl.MonthlyPlayCount));

        Advance(TimeSpan.FromDays(21));
        SignInAgain();
        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyStatistics));
        Assert.Equal(0, UserControl.MonthlyMyRecordCount);
    }

    // Every play that comes to its end counts on the profile, whether it cleared the song or ended early: three plays of one song,
    // the second of them given up after 100 of its 183 notes, are three plays of the month and the week's most played song three times.
    [Fact]
    public void A_play_that_ended_early_counts_among_the_profiles_plays()
    {
        Start(headphones: 5);
        foreach (var judged in new[] { 183, 100, 183 })
        {
            Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
            Play(score: judged * 1_000, superPerfect: judged, perfect: 0, good: 0, miss: 0);
            Assert.Equal(ResponseCode.OK, Complete().Item1);
        }

        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyStatistics));
        Assert.Equal((3, PaperComet, 3),
            (UserControl.MonthlyPlayCount, UserControl.WeeklyMostPlayMusicCode, UserControl.WeeklyMostPlayMusicCount));
    }

    void Start(int headphones)
    {
        SignIn(arrange: call =>
        {
            call.Player.tutorialStep = TutorialStep.PROFILE_SETTING;
            (call.Player.headphone, call.Player.freeHeadphone) = (0, headphones);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Weekly);
        GameControl.SelectedMusicCode = PaperComet;
        GameControl.SelectedDifficult = Difficult.NORMAL;
    }

    /// <summary>What the play scene leaves behind.</summary>
    static void Play(int score, int superPerfect, int perfect, int good, int miss)
    {
        var results = GameControl.OpenResults();
        (results.TotalScore, results.SPerfectCount, results.PerfectCount, results.GoodCount, results.MissCount) =
            (score, superPerfect, perfect, good, miss);
        results.MaxCombo = superPerfect + perfect + good;
        results.StarCount = 3;
        GameControl.SetRecord_ForClient(PaperComet, score, TimeControl.RealTimeMs, null,
            GameControl.ToScoreGrade(results.StarCount, Difficult.NORMAL), null, isAllSuperPerfect: false);
    }

    (int, List<ProvideControl.Data>?, int) Complete()
    {
        var results = GameControl.ResultsInstance!;
        PlayThrough(PaperComet, Difficult.NORMAL, results.MissCount + results.GoodCount + results.PerfectCount + results.SPerfectCount);
        return Await<(int, List<ProvideControl.Data>?, int)>(done => GameControl.StageComplete((code, list, count) => done((code, list, count))));
    }

    /// <summary>A record as the song list shows it; the two clocks may disagree on its time by a tick.</summary>
    static object Shown(Records.Wire.Record? record) => (record!.highscore,
        record.normalScoreGrade, record.normalAllPerfect, record.seasonCode,
        record.worldRecordHighscore);

    string ServerState() => OnServer(call => WireJson.Write(new
    {
        call.Player,
        Records = call.State<SongRecords>(),
        Cards = call.State<OwnedCards>(),
    }));
}
