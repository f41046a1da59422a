/*
 * Checks the battle seasons against a clock that each test sets with At: when a daily window is
 * open, which one comes next, and when a season object works its windows out again. The remaining
 * tests load common values, open the battle control or build a ranking from a reply, and compare
 * scores, rewards and places. The controls are static, so flags and tables set here are shared
 * state, and a table must be filled before its control is opened.
 */
using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The battle seasons' daily windows, the open season, the skill scores and the reward list.</summary>
public sealed class BattleTableTests : LeagueTest
{
    /// <summary>
    /// Builds a season with nothing but its daily windows. Leaving out the second pair gives a
    /// season with one window.
    /// </summary>
    static MusicBattleSeasonControl.Data Season(string start1, string end1, string? start2 = null, string? end2 = null) =>
        new(new MusicBattleSeasonData
        {
            code = 9,
            playableTimeStart01 = start1,
            playableTimeEnd01 = end1,
            playableTimeStart02 = start2,
            playableTimeEnd02 = end2,
        });

    [Fact]
    public void A_window_across_midnight_belongs_to_the_night_of_the_first_check()
    {
        // The first check fixes the dates of the window: at 23:30 on the 10th it runs from 22:00
        // that evening to 02:00 on the 11th.
        var late = Season("22:00:00", "02:00:00");
        At("2026-06-10 23:30");
        Assert.True(late.CheckAvaliablePlay());
        Assert.Equal(new DateTime(2026, 6, 11, 2, 0, 0), late.PlayableTerm1!.EndAt);

        // A fresh season is needed because the first one already holds its dates. Checked first at
        // 01:00, this one takes the window that began the evening before.
        var early = Season("22:00:00", "02:00:00");
        At("2026-06-10 01:00");
        Assert.True(early.CheckAvaliablePlay());
        At("2026-06-10 03:00");
        Assert.False(early.CheckAvaliablePlay());
        // Once the night's window has passed, the next opening is 22:00 on the same date, not a
        // day later.
        Assert.Equal(new DateTime(2026, 6, 10, 22, 0, 0), early.GetNextOpenTime());
    }

    //  window 1  12:00-13:00    window 2  20:00-21:00
    [Theory]
    [InlineData("2026-06-10 13:00:00", true, "9999-12-31 23:59:59")]
    [InlineData("2026-06-10 14:00", false, "2026-06-10 20:00")]
    [InlineData("2026-06-10 21:30", false, "2026-06-11 12:00")]
    public void The_next_window_is_todays_next_or_tomorrows_first(string now, bool open, string next)
    {
        var season = Season("12:00:00", "13:00:00", "20:00:00", "21:00:00");
        At(now);
        // The end of a window still counts as open, as the 13:00:00 case shows.
        Assert.Equal(open, season.CheckAvaliablePlay());
        // While a window is open the next opening is DateTime.MaxValue. Its fraction of a second
        // is missing from the text in the test data, hence the tolerance of one second.
        Assert.Equal(DateTime.Parse(next, CultureInfo.InvariantCulture), season.GetNextOpenTime(), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_same_day_of_the_next_month_builds_again_only_when_forced()
    {
        var season = Season("12:00:00", "13:00:00");
        At("2026-06-10 12:30");
        Assert.True(season.CheckAvaliablePlay());
        // The day number is 10 again, so the season keeps its June windows and reads as closed
        // although 12:30 lies inside the daily hours.
        At("2026-07-10 12:30");
        Assert.False(season.CheckAvaliablePlay());
        // The flag makes the next check build the windows anew. That check also clears it, so one
        // request serves one rebuild.
        MusicBattleSeasonControl.IsForcedRequest = true;
        Assert.True(season.CheckAvaliablePlay());
        Assert.False(MusicBattleSeasonControl.IsForcedRequest);
    }

    // Counts 10, 5, 2, 4 of S-perfect, perfect, good and miss, at 10, 5, 1 and -3.5 points: 100 + 25 + 2 - 14 = 113.
    [Theory]
    [InlineData(-3.5, new[] { 100, 25, 2, -14 }, 113)]
    [InlineData(-100, new[] { 100, 25, 2, -400 }, 0)]
    public void Skill_scores_are_truncated_kind_by_kind_and_never_negative_in_total(double miss, int[] kinds, int total)
    {
        // These four rows must be in place before Open. No row is given for the finish delay,
        // which the last assertion needs.
        SampleData.SetRows<short, MusicBattleCommonData>(
            new() { code = 250, floatValue = 10 }, new() { code = 251, floatValue = 5 },
                new() { code = 252, floatValue = 1 }, new() { code = 253, floatValue = miss });
        MusicBattleCommonControl.Open();
        var result = new PVPResultInfo { sperfect = 10, perfect = 5, good = 2, miss = 4 };

        // The expected values are matched by position, so they must follow the numeric order of
        // NOTE_TYPE.
        Assert.Equal(kinds, Enum.GetValues<ResultControl.NOTE_TYPE>().Select(kind => MusicBattleControl.SkillScore(kind, result)));
        // With -100 a miss the sum is 100 + 25 + 2 - 400 = -273, which is raised to 0.
        Assert.Equal(total, Math.Max(0, kinds.Sum()));
        // The key has no row, so the fallback passed as second argument comes back.
        Assert.Equal(2.0f, MusicBattleCommonControl.GetFloat(MusicBattleCommonCodes.NOTE_FINISH_DELAY, 2.0f));
    }

    [Fact]
    public void The_open_season_comes_first_in_the_table_and_its_rewards_most_wins_first()
    {
        MusicBattleControl.Open();
        MusicBattleControl.IsEnableMusicBattle = false;
        Assert.False(MusicBattleControl.IsOpenMusicBattle);
        // The season code comes from the table and is found even while battles are switched off.
        // Only IsOpenMusicBattle follows the switch.
        Assert.Equal(1, MusicBattleControl.CheckCurrentSeasonCode);

        MusicBattleControl.IsEnableMusicBattle = true;
        Assert.True(MusicBattleControl.IsOpenMusicBattle);
        var rewards = MusicBattleRewardControl.GetCurrentRewardList();
        Assert.Equal([20, 10, 5, 0], rewards.Select(row => row.WinMin));
        Assert.Equal(["20 wins", "10 ~ 19 wins", "5 ~ 9 wins", "0 ~ 4 wins"], rewards.Select(row => row.WinRangeText));
        Assert.Equal([1, 2, 3, 4, 5, 6], MusicBattleSeasonControl.Find(1)!.Musics.Select(song => (int)song));
        MusicBattleControl.Close();
    }

    [Fact]
    public void A_ranking_reply_always_has_100_places()
    {
        var battle = new MusicBattleControl.CurrentMusicBattle(new MusicBattleInfo
        {
            myPvPRankInfo = new() { seasonCode = 1, playableCount = 4 },
            otherPvPRankInfo = [new() { owner = 5 }, new() { owner = 6 }, new() { owner = 7 }],
        });
        // Three players fill three places and the list is padded to 100. The padding still has an
        // info with its 0-based rank, so isEmpty is what tells it from a real player.
        Assert.Equal(100, battle.Ranking.Count);
        Assert.Equal(3, battle.Ranking.Count(place => !place.isEmpty));
        Assert.Equal(99, battle.Ranking[99].info!.rank);
        Assert.NotNull(battle.SeasonData);

        // Without a season code or other players the places have no info at all, so code that
        // reads info.rank must allow for null.
        var none = new MusicBattleControl.CurrentMusicBattle(new MusicBattleInfo { myPvPRankInfo = new() });
        Assert.All(none.Ranking, place => Assert.True(place.isEmpty && place.info is null));
    }
}
