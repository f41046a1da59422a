/*
 * Builds RankData from hand-made server rankings and checks who is listed, when a copy goes stale
 * and which days carry new marks; further tests read fees and rewards straight from the sample
 * tables. LimelightLeagueControl is static, and building a RankData also sets its
 * IsLimelightLeague by whether the player is among the entries, so tests set the static values
 * they depend on before they act.
 */
namespace Limelight.App.Tests;

/// <summary>The star league's ranking, its stale copies, its new marks and the fees of its common values, on the sample tables.</summary>
public sealed class StarLeagueTests : LeagueTest
{
    static LimelightLeagueRank.RankInfo Entry(long id, long rank, double score) =>
        new() { objectID = id, rank = rank, totalScore = score, nickname = id == Me ? "Me" : $"Player {id}" };

    static LimelightLeagueRank Rank(params LimelightLeagueRank.RankInfo[] entries) =>
        new() { yearWeek = 202624, curDay = 3, endAt = Ms("2026-06-15 00:00"), rankList = [.. entries] };

    [Fact]
    public void A_ranking_of_one_gets_the_player_as_a_placeholder_and_an_empty_one_puts_them_first()
    {
        // The player has no entry, so a row with rank -1 is added for them after the real one, and
        // SlotMe points at it.
        var single = new LimelightLeagueControl.RankData(Rank(Entry(7, 0, 900)));
        Assert.False(LimelightLeagueControl.IsLimelightLeague);
        Assert.Equal(2, single.RankArray!.Count);
        Assert.Equal(-1, single.RankArray[1].rank);
        Assert.Equal(1, single.SlotMe);

        var empty = new LimelightLeagueControl.RankData(Rank());
        Assert.Equal(0, empty.SlotMe);
        Assert.Equal(Me, empty.Rank1st!.User!.ObjectID);
        Assert.Equal(Me, Assert.Single(empty.RankingList).User!.ObjectID);
    }

    [Fact]
    public void The_first_place_player_is_listed_once()
    {
        // The player's entry comes twice, as first place both times. Neither copy may reach the
        // list below the first place, and SlotMe is -1 because there is no row of theirs to scroll
        // to.
        var rank = new LimelightLeagueControl.RankData(Rank(Entry(Me, 0, 900), Entry(2, 1, 800), Entry(Me, 0, 900)));

        Assert.True(LimelightLeagueControl.IsLimelightLeague);
        Assert.Equal(-1, rank.SlotMe);
        Assert.Equal(Me, rank.Rank1st!.User!.ObjectID);
        Assert.Equal([2L], rank.RankingList.Select(row => row.User!.ObjectID));
    }

    // Loaded 2 days and 5 hours before the week's end: stale from the next day boundary, 2 days before the end.
    [Theory]
    [InlineData("2026-06-12 19:00", false)]
    [InlineData("2026-06-12 23:59", false)]
    [InlineData("2026-06-13 00:00:01", true)]
    [InlineData("2026-06-15 00:00", true)]
    public void A_copy_is_stale_once_a_day_has_passed(string now, bool stale)
    {
        // The clock and the end time are set before the copy is built, since its age is judged
        // from that moment; only then does the clock move on to the tested time.
        At("2026-06-12 19:00");
        LimelightLeagueControl.EndTime = new DateTime(2026, 6, 15);
        var rank = new LimelightLeagueControl.RankData(Rank(Entry(2, 0, 10), Entry(Me, 1, 5)));

        At(now);
        Assert.Equal(stale, rank.IsExpired());
    }

    [Fact]
    public void A_new_week_starts_new_marks_that_show_on_the_days_before_today()
    {
        Preferences.SetString(LimelightLeagueControl.NEWMARK_KEY,
            Newtonsoft.Json.JsonConvert.SerializeObject(new LimelightLeagueNewMark(202601, 7)));
        // Dropping the marks in memory leaves the stored ones, of another week, as the only old
        // state.
        LimelightLeagueControl.MarkInfo = null;

        LimelightLeagueControl.SetNewMarkBasicInfo(202624, 3);

        // Today is day 3, so days 1 and 2 are marked; today and the days to come are not.
        Assert.Equal([true, true, false, false, false, false, false],
            Enumerable.Range(1, 7).Select(day => LimelightLeagueControl.GetNewMarkInfo(day).Song));
        // The old week's entry is removed at once, but the new marks are stored only when one of
        // them changes. Clearing the song mark leaves the day's other mark on.
        Assert.False(Preferences.HasKey(LimelightLeagueControl.NEWMARK_KEY));
        LimelightLeagueControl.SetSongNewMark(1, false);
        Assert.Equal((false, true), LimelightLeagueControl.GetNewMarkInfo(1));
        Assert.True(Preferences.HasKey(LimelightLeagueControl.NEWMARK_KEY));
    }

    // The sample: 3 free plays a day, then 5 price steps; earlier days 4 steps after the first 3 plays; 5 song-change steps.
    //  plays so far   0     2     3    7    20        earlier day: 0   3   4   9
    //  today          free  free  10   50   50                     20  20  30  50
    [Theory]
    [InlineData(0, true, 20)]
    [InlineData(2, true, 20)]
    [InlineData(3, false, 20)]
    [InlineData(4, false, 30)]
    [InlineData(7, false, 50)]
    [InlineData(9, false, 50)]
    public void Plays_are_free_then_priced_by_step(int count, bool free, int pastPrice)
    {
        Assert.Equal(free, CommonControl.IsFreePlay(count));
        Assert.Equal(pastPrice, CommonControl.GetPastPlayFee(count).Price);
        var (price, currency) = CommonControl.GetPlayFee(count);
        // GetPlayFee names the first step's 10 even while plays are free, so a caller has to ask
        // IsFreePlay first. Beyond the last step the price stays at 50.
        Assert.Equal(count switch { < 3 => 10, 3 => 10, 4 => 20, _ => 50 }, price);
        Assert.Equal(CommonControl.RhythmPointFee, currency);
    }

    /// <summary>
    /// The count is of changes already made, so the first costs 10 at count 0. After the fifth step
    /// the cost stays at 50, as 12 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(4, 50)]
    [InlineData(12, 50)]
    public void A_song_change_costs_more_each_time_that_day(int changes, int diamonds) =>
        Assert.Equal(diamonds, CommonControl.GetMusicChangeCost(changes));

    [Fact]
    public void The_reward_table_has_medals_then_bands_of_percent()
    {
        Assert.Equal(2, LimelightLeagueRewardControl.Find(1)!.GradeMax);
        var band = LimelightLeagueRewardControl.Find(4)!;
        // A band of percents leaves its grade at 0 and fills the range instead, which tells it
        // from a medal row.
        Assert.Equal((0, 10, 30), (band.GradeMax, band.RangeMin, band.RangeMax));
        Assert.Equal(2, band.GetItemCount());
        Assert.Equal(30, band.GetRewardValue(0));
        // The band has two items, so index 5 is out of range: the value falls back to 0 and the
        // icon to that of resource 0, without an exception.
        Assert.Equal(0, band.GetRewardValue(5));
        Assert.Equal(ExtraResourceControl.FindPath(0), band.GetIconPath(5));
        Assert.Equal(0, CommonControl.GetValue((CommonCodes)99, 0));
    }
}
