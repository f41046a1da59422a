/*
 * Checks the rules around a play on the device, without a server: grades, records, failure counts,
 * challenges, hidden-stage scripts and the world-record bar. The controls keep their state in
 * static members, so the constructor opens a player and sets the record dates before each test,
 * and Dispose clears the challenge and closes the player after it. A test that opens results
 * closes them itself. Within a test the order of calls matters, as later records and failures
 * build on the earlier ones.
 */
using static Limelight.Records.Wire.Difficult;
using static Limelight.Records.Wire.ScoreGrade;

namespace Limelight.App.Tests;

/// <summary>Star grades, the device's song records and the missions of a play.</summary>
public sealed class StageRulesTests : AppTest
{
    const short Song = 1;

    /// <summary>
    /// C# runs this initializer before the constructor of AppTest, so the sample data exists before
    /// any set-up code.
    /// </summary>
    readonly SampleData data = new();

    public StageRulesTests()
    {
        UserControl.Open(new Player { objectID = 5, language = LocaleControl.LanguageCode });
        // A listing time in the current month lets a first play keep its score; the test of
        // another month moves it back.
        GameControl.MyRecordListingTime = TimeControl.CurrentTime;
        RecordControl.startAt = 0;
    }

    public override void Dispose()
    {
        // A challenge left in the static state would still set the goal value for a later test.
        GameControl.ChallengeMission.Clear();
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Stars outside 1 to 3, or a difficulty outside the three named ones, give null and not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(3, EASY, EASY_THREE_STAR)]
    [InlineData(2, NORMAL, NORMAL_TWO_STAR)]
    [InlineData(1, HARD, HARD_ONE_STAR)]
    [InlineData(0, HARD, null)]
    [InlineData(4, EASY, null)]
    [InlineData(2, (Difficult)3, null)]
    public void Stars_and_a_difficulty_make_a_grade(int stars, Difficult difficult, ScoreGrade? grade) =>
        Assert.Equal(grade, GameControl.ToScoreGrade(stars, difficult));

    [Fact]
    public void A_better_grade_alone_is_no_new_record_and_a_grade_is_never_lowered()
    {
        long t = 1_000;
        // The result tells whether the score is a new best: 500,000 is, 400,000 is not, 600,000
        // is. The second call still raises the grade to three stars and sets all-perfect, and the
        // third, with one star and no all-perfect, takes neither away.
        Assert.True(GameControl.SetRecord_ForClient(Song, 500_000, t, null, NORMAL_TWO_STAR, null, false));
        Assert.False(GameControl.SetRecord_ForClient(Song, 400_000, t, null, NORMAL_THREE_STAR, null, true));
        Assert.True(GameControl.SetRecord_ForClient(Song, 600_000, t, null, NORMAL_ONE_STAR, null, false));

        var record = GameControl.GetRecord(Song)!;
        // Two updates on one clock tick still come out in order.
        Assert.Equal((600_000, NORMAL_THREE_STAR, true, t + 1, -1),
            (record.highscore, record.normalScoreGrade, record.normalAllPerfect, record.updatedAt, record.seasonCode));
        Assert.Equal((3, 3), (GameControl.GetMusicStarCount_Normal(Song), (int)GameControl.GetRecordStarCount(record)));
        // A clear on NORMAL counts for EASY as well, unless clearLowDiffcult is false and the
        // difficulty's own grade is asked for.
        Assert.True(GameControl.ContainsGrade(Song, EASY));
        Assert.False(GameControl.ContainsGradeByDifficult(Song, EASY, clearLowDiffcult: false));
    }

    [Fact]
    public void A_first_play_in_another_month_keeps_its_grade_but_no_score()
    {
        GameControl.MyRecordListingTime = TimeControl.CurrentTime.AddMonths(-1);

        // The call still reports a new record, though the 500,000 is dropped and highscore stays
        // 0. The all-perfect flag goes to EASY, the difficulty whose grade was passed, and not to
        // HARD.
        Assert.True(GameControl.SetRecord_ForClient(Song, 500_000, 9, EASY_ONE_STAR, null, null, true));
        var record = GameControl.GetRecord(Song)!;
        Assert.Equal((0, EASY_ONE_STAR, 9L, true, false),
            (record.highscore, record.easyScoreGrade, record.updatedAt, record.easyAllPerfect, record.hardAllPerfect));
    }

    // The device's count of plays stops at 99,999,999.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99_999_998, 99_999_999)]
    [InlineData(99_999_999, 99_999_999)]
    public void Each_loading_counts_a_play_up_to_its_cap(int before, int after)
    {
        GameControl.PlayCount = before;
        GameControl.CountPlay();
        Assert.Equal(after, GameControl.PlayCount);
    }

    [Fact]
    public void A_game_over_counts_until_the_difficulty_is_cleared()
    {
        GameControl.StageFailed(Song, NORMAL);
        GameControl.StageFailed(Song, NORMAL);
        // Reading the stored key itself pins its spelling: under another name, counts already
        // saved on a device would no longer be found.
        Assert.Equal(2, UserControl.Prefs.GetInt("urw6rw5tkgk1.NORMAL", 0));

        // Once NORMAL has a grade, its count reads 0 and the failure that follows does not raise
        // it.
        GameControl.SetRecord_ForClient(Song, 1, 1, null, NORMAL_ONE_STAR, null, false);
        GameControl.StageFailed(Song, NORMAL);
        Assert.Equal(0, GameControl.GetStageFailedCount(Song, NORMAL));
    }

    [Fact]
    public void A_challenge_loses_a_try_for_each_failed_play_and_ends_with_the_last()
    {
        GameControl.SelectedMusicCode = Song;
        GameControl.SelectedDifficult = HARD;
        GameControl.ChallengeMission.SetResult(new Challenge
        {
            musicID = Song,
            difficult = (short)HARD,
            achieveReference = 900_000,
            remainingCount = 5,
        });
        Assert.Equal(GameControl.ChallengeMission.TRYCOUNT_MAX, GameControl.ChallengeMission.BeforeCount);

        // One try is left, so the two checks below bring the count from 1 to 0 and end the
        // mission. The goal value shows the change: 900,000 while the challenge runs, GoalNone
        // after it.
        GameControl.ChallengeMission.Set(new Challenge
        {
            musicID = Song,
            difficult = (short)HARD,
            achieveReference = 900_000,
            remainingCount = 1,
        });
        Assert.Equal(900_000, GameControl.GetGoalsValue(MusicControl.GetData(Song), HARD));
        GameControl.ChallengeMission.CheckMissionNotServer();
        GameControl.ChallengeMission.CheckMissionStateClear();

        Assert.Equal((0, false), (GameControl.ChallengeMission.BeforeCount, GameControl.ChallengeMission.IsMision()));
        Assert.Equal(GameControl.GoalNone, GameControl.GetGoalsValue(MusicControl.GetData(Song), HARD));
    }

    /// <summary>
    /// All conditions of a script must pass. The unknown name in the first row is ignored, song 3
    /// is not in the list of the second, and 899,999 is one below the minimum in the third. In the
    /// last row a range with only one value does not hold back a score of 0, and TRUE is read
    /// despite its capitals.
    /// </summary>
    [Theory]
    [InlineData("ScoreMinMax=900000,1000000\nMusics=1,2\nNoSuchThing=1", 950_000, (short)2, true)]
    [InlineData("ScoreMinMax=900000,1000000\nMusics=1,2", 950_000, (short)3, false)]
    [InlineData("ScoreMinMax=900000,1000000\nMusics=1,2", 899_999, (short)1, false)]
    [InlineData("ScoreMinMax=900000\nChallengeMission=TRUE", 0, (short)1, true)]
    public void A_hidden_stage_tests_its_script_against_the_play(string script, int score, short song, bool passes)
    {
        var stage = new HiddenGameControl.Data(new HiddenGameData { code = 1, musicCode = Song, rate = 1, conditionScript = script });
        // The conditions read the open results and the selected song, so both are set before Test
        // runs. The stage's own musicCode is 1, yet the first row passes with song 2.
        GameControl.OpenResults().TotalScore = score;
        GameControl.ResultsInstance!.IsChallengeMode = true;
        GameControl.SelectedMusicCode = song;

        Assert.Equal(passes, stage.Conditions.All(condition => condition.Test(stage)));
        GameControl.CloseResults();
    }

    [Fact]
    public void Conditions_write_themselves_out_with_every_value()
    {
        var stage = new HiddenGameControl.Data(new HiddenGameData
        {
            code = 1,
            conditionScript = "Musics=101,102\nChallengeMission=true\nScoreMinMax=1,2,3",
        });

        // Conditions keep the script's order. The list writes a comma after every value, the last
        // included, and the range drops its third value, 3.
        Assert.Equal(["{Type:Musics, Values:101,102,}", "{Type:ChallengeMission, Value:True}", "{Type:ScoreMinMax, Min:1, Max:2}"],
            stage.Conditions.Select(condition => condition.ToString()));
    }

    //  the rule date           |
    //  a score below the bar  x|x      seconds from the date of the world-record rule: from the date on, every score counts
    [Theory]
    [InlineData(-1, -1, false)]
    [InlineData(-1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(1, -1, true)]
    public void Before_the_rule_date_only_a_score_at_the_songs_bar_holds_a_world_record(int seconds, int fromTheBar, bool holds)
    {
        var song = MusicControl.GetData(Song)!;
        // The rows are only offsets from this date, so without this check a moved date would go
        // unnoticed.
        Assert.Equal(new DateTime(2024, 1, 1), WorldRecordVersion.Date);

        Assert.Equal(holds, WorldRecordVersion.Qualifies(song.WorldrecordQualifyingScore + fromTheBar, song,
            WorldRecordVersion.Date.AddSeconds(seconds)));
    }
}
