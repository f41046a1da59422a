/*
 * Plays star-league and arena songs through the game's own controls against the local server, then
 * compares the two sides. SignIn prepares the player on the server, Await runs a callback-style
 * request to its end, and OnServer reads the server's state directly. The order of requests
 * matters: stage status and league data are fetched first, then a stage is started, played and
 * completed. The last test moves the clock instead, to find when arena entry closes.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>Star-league and arena plays against the local server: what each costs, and where its score goes.</summary>
public sealed class LeaguePlayServerTests : ServerTest
{
    (int Headphones, int RhythmPoints) Wallet() =>
        OnServer(call => (call.Player.freeHeadphone + call.Player.headphone, call.Player.freeRhythmPoint + call.Player.rhythmPoint));

    /// <summary>
    /// Plays one day's song from start to finish with a chosen score. The results are opened before
    /// the chart is played, and the score is written over them afterwards, so that playing does not
    /// change it.
    /// </summary>
    void PlayStarDay(int day, int score)
    {
        LimelightLeagueControl.SelectDay = day;
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var results = GameControl.OpenResults();
        // The chart's real note count goes into the result as perfects and combo, so the report
        // agrees with the chart although its score is made up.
        int notes = PlayOpenChartThrough();
        (results.TotalScore, results.PerfectCount, results.MaxCombo) = (score, notes, notes);
        Assert.Equal(ResponseCode.OK, Await<int>(done => GameControl.LimelightLeagueComplete((code, _, _) => done(code))));
        // Fetches the songs again so that the scores and play counts checked later include this
        // play.
        Assert.Equal(ResponseCode.OK, Await<int>(LimelightLeagueControl.GetMusic));
    }

    // Wednesday: three free plays of today's song cost a headphone each, then 10 and 20 rhythm points; Monday's song costs 20
    // rhythm points for its first four plays and 30 for the fifth. The game's own wallet agrees with the server's after each.
    [Fact]
    public void Star_league_plays_are_free_then_priced_and_the_game_charges_what_the_server_does()
    {
        // Ten headphones and 1000 rhythm points cover the whole run, which costs 3 headphones and
        // 160 rhythm points.
        SignIn(arrange: call =>
        {
            call.Player.tutorialStep = TutorialStep.PROFILE_SETTING;
            (call.Player.freeHeadphone, call.Player.freeRhythmPoint) = (10, 1000);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(LimelightLeagueControl.GetRank));
        Assert.Equal(ResponseCode.OK, Await<int>(LimelightLeagueControl.GetMusic));
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Limelight);
        var today = LimelightLeagueControl.LeagueMusics!.Today;
        // Days count from Monday as 1, so 3 is Wednesday and the day 1 plays below are of a song
        // from earlier in the week.
        Assert.Equal(3, today);

        List<(int, int)> spent = [], spentByGame = [];
        // Wallet adds free and paid amounts together, so the comparison does not depend on which
        // of the two is charged.
        var before = Wallet();
        var game = (UserControl.Headphone, UserControl.RhythmPoint);
        foreach (var (day, score) in new[] { (3, 500_000), (3, 700_000), (3, 600_000), (3, 100_000), (3, 100_000),
                     (1, 300_000), (1, 1), (1, 1), (1, 1), (1, 1) })
        {
            PlayStarDay(day, score);
            var after = Wallet();
            // Both starting amounts move forward after each play, so an entry is the cost of that
            // one play and not a running total.
            spent.Add((before.Headphones - after.Headphones, before.RhythmPoints - after.RhythmPoints));
            spentByGame.Add((game.Headphone - UserControl.Headphone, game.RhythmPoint - UserControl.RhythmPoint));
            (before, game) = (after, (UserControl.Headphone, UserControl.RhythmPoint));
        }

        Assert.Equal([(1, 0), (1, 0), (1, 0), (0, 10), (0, 20), (0, 20), (0, 20), (0, 20), (0, 20), (0, 30)], spent);
        Assert.Equal(spent, spentByGame);
        // The best score of a day is kept: Wednesday stays at 700,000 after the later 600,000 and
        // 100,000, and Monday at 300,000. Tuesday was not played and reads 0.
        Assert.Equal([300_000, 0, 700_000], LimelightLeagueControl.LeagueMusics!.MusicInfoArray!.Take(3).Select(day => day.score));
        Assert.Equal(5, LimelightLeagueControl.GetPlayCount(1));
    }

    [Fact]
    public void Entering_the_arena_pays_both_fees_posts_its_gifts_and_an_arena_play_costs_a_mic_and_counts()
    {
        SignIn(arrange: call =>
        {
            call.Player.tutorialStep = TutorialStep.PROFILE_SETTING;
            // A place in last week's ClassM3 result, together with the class itself, is what the
            // arena's entry check needs. The week number is taken relative to the server's current
            // week.
            var league = call.State<LeagueStanding>();
            league.Class = LeagueWeeklyClass.ClassM3;
            league.Last = new LeagueResult(LeagueWeeks.Current(call) - 1, LeagueWeeklyClass.ClassM3, 2_100_000, 1);
            (call.Player.freeDiamond, call.Player.freeArenaCoin, call.Player.freeMic) = (150, 400, 2);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetArenaData(done)));
        Assert.True(ArenaControl.IsAvailableJoinArena);

        var (ok, code) = Await<bool, int>(done => ArenaControl.EnterArena(done));

        Assert.Equal((true, ResponseCode.OK), (ok, code));
        // Entry took 100 diamonds from 150 and 300 arena coins from 400.
        Assert.Equal((50, 100), OnServer(call => (call.Player.freeDiamond, call.Player.freeArenaCoin)));
        // The gifts wait in the post box and are not added to the wallet, which is why the mic
        // count further down starts from the original 2.
        Assert.Equal([PaymentCategory.FREE_MIC, PaymentCategory.ARENACOIN],
            OnServer(call => call.State<PostBoxState>().Messages.TakeLast(2).Select(mail => mail.provideItem)));

        (GameControl.LeagueMode, GameControl.SelectedMusicCode) = (GameControl.LEAGUE_TYPE.Arena, 2);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var results = GameControl.OpenResults();
        // The count is kept for two uses: one note more makes a result that the server must
        // refuse, and the exact number makes the valid one.
        int notes = PlayOpenChartThrough();
        // More notes than the chart holds, or none at all, give the arena no score.
        Assert.Equal(ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED,
            CodeOf(Game.arenaStageComplete(null, 812_000, 0, 0, notes + 1, 0, 0, 0, false, 0, 0, 0, 0)));
        (results.TotalScore, results.PerfectCount) = (812_000, notes);
        // The refused report above did not use up the stage, so the same play can still be
        // completed here.
        Assert.Equal(ResponseCode.OK, Await<int>(done => GameControl.ArenaLeagueComplete((result, _, _) => done(result))));

        // One of the two mics is gone. The refused report cost nothing extra.
        Assert.Equal(1, OnServer(call => call.Player.freeMic));
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetRank(done)));
        // The three sample rivals are members with their seven best songs, over 3,000,000 each: one song of 812,000 is fourth.
        Assert.Equal(812_000, ArenaControl.MyRanking!.Score);
        // Rank counts from 0, so fourth place reads as 3.
        Assert.Equal(3, ArenaControl.MyRanking.Rank);
    }

    //  seconds before the arena's end   31:00   30:01   29:00
    //  the game's own check             OK      OK      too late
    // (The driver's frames move the clock on a little, so the boundary itself is a second early.)
    [Theory]
    [InlineData(31 * 60, ResponseCode.OK)]
    [InlineData(30 * 60 + 1, ResponseCode.OK)]
    [InlineData(29 * 60, ResponseCode.ARENA_CAN_NOT_ENTER_TIME)]
    public void Entry_closes_half_an_hour_before_the_arenas_end(int secondsLeft, int code)
    {
        // The player has the class and last week's result that entry needs, so the time left is
        // what decides between the cases.
        SignIn(arrange: call =>
        {
            var league = call.State<LeagueStanding>();
            (league.Class, league.Last) =
                (LeagueWeeklyClass.ClassM3, new LeagueResult(LeagueWeeks.Current(call) - 1, LeagueWeeklyClass.ClassM3, 2_000_000, 3));
        });
        Assert.Equal(ResponseCode.OK, Await<int>(done => ArenaControl.GetArenaData(done)));
        // The stored place counts from 0 and LastLeagueWeeklyRanking from 1, so 3 becomes 4.
        Assert.Equal(3 + 1, ArenaControl.LastLeagueWeeklyRanking);

        // Moves the clock to secondsLeft before the end: 29 * 60 stops it 1740 seconds short. The
        // arena data must be loaded first, because EndTime comes from it.
        Advance(ArenaControl.EndTime - TimeSpan.FromSeconds(secondsLeft) - TimeControl.CurrentTime);

        // This check answers at once from the game's own state and clock, without a request to the
        // server.
        Assert.Equal(code, ArenaJoinAssist.CheckArenaJoinResponseCode());
    }
}
