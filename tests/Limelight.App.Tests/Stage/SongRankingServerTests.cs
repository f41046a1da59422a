using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The ranking files that the local server makes from its records, as the game reads them.</summary>
public sealed class SongRankingServerTests : ServerTest
{
    const short PaperComet = 1;

    public SongRankingServerTests()
    {
        NetworkControl.SetManifest(Server.ManifestAddress);
        Driver.WaitUntil(() => NetworkControl.ServerUrlChecked);
    }

    public override void Dispose()
    {
        GameControl.CloseResults();
        base.Dispose();
    }

    [Fact]
    public void A_cleared_song_puts_the_player_among_the_rivals_of_the_season_and_keeps_the_ranking()
    {
        SignIn(arrange: call => (call.Player.tutorialStep, call.Player.freeHeadphone) = (TutorialStep.PROFILE_SETTING, 5));
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        (GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (PaperComet, Difficult.NORMAL);
        var season = RecordControl.GetCurrentWorldRecordCode();
        var rivals = Load(season, MusicRank.Type.Full).List.Select(entry => entry.Score).ToList();

        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var results = GameControl.OpenResults();
        (results.TotalScore, results.SPerfectCount, results.StarCount) = (500_000, 183, 3);
        GameControl.SetRecord_ForClient(PaperComet, 500_000, TimeControl.RealTimeMs,
            null, GameControl.ToScoreGrade(3, Difficult.NORMAL), null, false);
        PlayThrough(PaperComet, Difficult.NORMAL, 183);
        Assert.Equal(ResponseCode.OK, Await<int>(done => GameControl.StageComplete((code, _, _) => done(code))));

        var full = Load(season, MusicRank.Type.Full);
        var first = Load(season, MusicRank.Type.Summary);

        Assert.Equal([.. rivals.Append(500_000).OrderDescending()], full.List.Select(entry => entry.Score));
        Assert.Equal((500_000, rivals.Count(score => score > 500_000)), (full.MyRanking!.Score, full.MyRanking.Rank));
        // The first place alone comes from the file; the player's own season record joins it.
        Assert.Equal([rivals.Max(), 500_000], first.List.Select(entry => entry.Score));
        Assert.Same(first, MusicRankingControl.Get(PaperComet));
        Settle();
        Driver.Wait(0.2f);
        Assert.True(File.Exists(MusicRankingControl.CachePath(PaperComet)));
    }

    // A new guest's first clear, a full combo on Easy with the starter cards (942,370 on the song list's first song), is no world
    // record: on every song three rivals hold a season's scores, the best of them above it.
    [Fact]
    public void A_new_players_first_clear_ranks_below_the_rivals_on_every_song()
    {
        const int FirstClear = 942_370;
        SignIn();
        var season = RecordControl.GetCurrentWorldRecordCode();
        var firsts = Server.Transact(call => call.Tables.Rows<MusicData>()
            .Select(song => (Song: (short)song.code, Ranking: SongRankingFiles.Ranking(call, season, (short)song.code, 3))).ToList());

        Assert.NotEmpty(firsts);
        Assert.All(firsts, song => Assert.True(song.Ranking.Count == 3 && song.Ranking[0].highscore > FirstClear,
            $"song {song.Song}: {string.Join(", ", song.Ranking.Select(item => $"{item.nickname} {item.highscore}"))}"));
        var summary = Load(season, MusicRank.Type.Summary);
        var record = new Limelight.Records.Wire.Record { musicID = PaperComet, seasonCode = season, worldRecordHighscore = FirstClear };
        Assert.False(ResultScene.IsWorldRecord(MusicControl.GetData(PaperComet)!, FirstClear, summary.List[0], record, TimeControl.CurrentTime));
    }

    //  June  1 06:00 ... 2 09:00 ... 2 12:00 ... 5 06:00
    //        Vesper      Starling    now         Tomo Reyes      the rivals' scores on the song, from the month's start
    // On the 2nd a score given for the 5th is dated now: no date of the world records lies ahead of the clock, the earlier ones keep
    // theirs, and every rival still stands in the month's season.
    [Fact]
    public void Early_in_a_month_no_rival_s_score_is_dated_after_the_moment_and_all_stay_in_the_season()
    {
        Server.Clock.MoveTo(new DateTime(2026, 6, 2, 12, 0, 0));
        SignIn();
        var season = RecordControl.GetCurrentWorldRecordCode();
        var (now, ranking) = Server.Transact(call => (call.NowMs, SongRankingFiles.Ranking(call, season, PaperComet, 100)));
        long DatedAt(string rival) => ranking.Single(item => item.nickname == rival).updatedAt;

        Assert.All(ranking, item => Assert.InRange(item.updatedAt, ServerClock.ToMs(new DateTime(2026, 6, 1)), now));
        Assert.Equal(now, DatedAt("Tomo Reyes"));
        Assert.Equal(ServerClock.ToMs(new DateTime(2026, 6, 2, 9, 0, 0)), DatedAt("Starling"));
        Assert.Equal(ServerClock.ToMs(new DateTime(2026, 6, 1, 6, 0, 0)), DatedAt("Vesper Kahn"));
    }

    [Fact]
    public void A_ranking_that_cannot_be_had_comes_back_empty_and_keeps_nothing()
    {
        SignIn();
        Problems.Expect("MUSICRANK_CONTROL_DOWNLOAD_FAILED");

        var data = Load(season: 7, MusicRank.Type.Full, music: 9999);

        Assert.Equal((MusicRank.Type.Empty, 0), (data.MusicRankType, data.List.Count));
        Assert.Null(MusicRankingControl.Get(9999));
    }

    // The loading screen waits for this answer, so a body that is no ranking must still give one.
    [Fact]
    public void A_ranking_file_that_is_no_ranking_comes_back_empty_and_keeps_nothing()
    {
        SignIn();
        Server.Faults.AnswerHttp("/ranking/*", 200, "<html>not a ranking</html>");
        Problems.Expect("MUSICRANK_CONTROL_PARSE_EXCEPT");

        var data = Load(season: 7, MusicRank.Type.Full);

        Assert.Equal((MusicRank.Type.Empty, 0), (data.MusicRankType, data.List.Count));
        Assert.Null(MusicRankingControl.Get(PaperComet));
    }

    MusicRankingControl.Data Load(int season, MusicRank.Type type, short music = PaperComet) =>
        Await<MusicRankingControl.Data>(done => MusicRankingControl.LoadRankData(music, season, needRequest: true, type, done));
}

