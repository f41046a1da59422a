/*
 * Feeds hand-made server replies and the sample tables to the static arena controls, then checks
 * the places, reward bands, free mic and opening times they work out. Each ranking test replaces
 * the weekly state through SetArenaRankingItem and reads it back from ArenaControl. Final rankings
 * go through an ArenaControl.Reward object instead and leave that weekly state alone. Places count
 * from 0 throughout.
 */
namespace Limelight.App.Tests;

/// <summary>The arena's ranking numbering, its reward numbering, its free mic and its tables, on the sample tables.</summary>
public sealed class ArenaTests : LeagueTest
{
    /// <summary>
    /// The base constructor has run by now and must have set UserControl.Me, or the first line
    /// throws.
    /// </summary>
    public ArenaTests()
    {
        UserControl.Me!.isArenaMember = true;
        ArenaControl.Open();
    }

    static ArenaWeeklyInfo.Ranking Row(long id, int score) =>
        new() { objectID = id, nickname = id == Me ? "Me" : $"Player {id}", profileCode = 1002, score1 = score, music1ID = 1, sortId = id };

    // The server sends the first place apart and the rows around the player, who is 0-based place 7.
    //  index in the list   0 (first)  1  2  3 (me)  4  5
    //  place               0          5  6  7       8  9
    [Fact]
    public void The_rows_around_the_player_count_from_the_players_place()
    {
        // The rows arrive out of order on purpose, and the control has to sort them by falling
        // score before it can number them.
        ArenaControl.SetArenaRankingItem(new ArenaWeeklyInfo
        {
            myRank = 7,
            rankingTop1 = Row(50, 9_000),
            ranking = [Row(8, 500), Row(6, 700), Row(Me, 600), Row(9, 400), Row(5, 800)],
        });

        // The player stands at index 2 of the sorted rows with place 7, so the first row gets 7 -
        // 2 = 5 and the others count up from there.
        Assert.Equal([5, 6, 7, 8, 9], ArenaControl.RankingList!.Select(row => row!.Rank));
        Assert.Equal([5L, 6, Me, 8, 9], ArenaControl.RankingList!.Select(row => row!.User!.ObjectID));
        Assert.Equal(0, ArenaControl.RankingFirst!.Rank);
        Assert.Equal(7, ArenaControl.MyRanking!.Rank);
        // Find looks up by place, not by list index, and place 0 is the separately held first row.
        Assert.Same(ArenaControl.RankingFirst, ArenaControl.Find(0));
        // This index is within RankingList, which leaves the first place out, so the player is at
        // 2 and not 3.
        Assert.Equal(2, ArenaControl.GetRankingIndexByObjectID(Me));
    }

    [Fact]
    public void The_first_place_numbers_the_rest_from_1_and_a_missing_first_place_is_an_empty_row()
    {
        // The player is the first place and has no row in the list, so there is no own row to
        // count from and the others simply start at 1.
        ArenaControl.SetArenaRankingItem(new ArenaWeeklyInfo
        {
            myRank = 0,
            rankingTop1 = Row(Me, 900),
            ranking = [Row(2, 800), Row(3, 700)],
        });
        Assert.Equal([1, 2], ArenaControl.RankingList!.Select(row => row!.Rank));
        Assert.Same(ArenaControl.RankingFirst, ArenaControl.MyRanking);

        // This reply has no rankingTop1. RankingFirst is then a row whose User is null, not a null
        // row, so readers must check User.
        ArenaControl.SetArenaRankingItem(new ArenaWeeklyInfo { myRank = 1, ranking = [Row(Me, 800)] });
        Assert.Null(ArenaControl.RankingFirst!.User);
        Assert.Equal(1, ArenaControl.MyRanking!.Rank);
    }

    static ArenaLeagueReward.Ranking Final(long id, int score) =>
        new() { objectID = id, nickname = id == Me ? "Me" : $"Player {id}", totalScore = score, sortId = id };

    //  index   0  1  2   3   4   5 (me)  6
    //  place   0  1  2   10  11  12      13     with myRank 12
    //  place   0  1  2   3   4   5       6      with myRank 1
    [Theory]
    [InlineData(12, new[] { 0, 1, 2, 10, 11, 12, 13 })]
    [InlineData(1, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    public void A_final_ranking_leads_with_the_first_three(int myRank, int[] places)
    {
        // The rows after the first three are numbered back from the player, who is third among
        // them: 12 - 2 = 10 for the first. With myRank 1 that would give -1 and collide with the
        // leading three, so the numbering runs on from 3 and the player shows as 5.
        var reward = new ArenaControl.Reward(new ArenaLeagueReward
        {
            myRank = myRank,
            rankingTop3 = [Final(101, 9_000), Final(102, 8_000), Final(103, 7_000)],
            ranking = [Final(20, 600), Final(21, 500), Final(Me, 400), Final(22, 300)],
        });

        Assert.Equal(places, reward.RankingList.Select(row => row!.Rank));
        Assert.Equal(Me, reward.MyRanking!.User!.ObjectID);
    }

    // The free mic of a day: the last one was received at 23:00 on the last day of January.
    [Theory]
    [InlineData("2027-01-31 23:30", false)]
    [InlineData("2027-02-01 00:10", true)]
    [InlineData("2027-02-07 23:59:59", false)]
    public void The_free_mic_comes_once_a_calendar_day_inside_its_window(string now, bool receivable)
    {
        // What counts is the calendar day and not 24 hours: 00:10 is just 70 minutes after the
        // last mic and is enough. The last case shows that a mic is already refused one second
        // before micChargeEndAt.
        ArenaControl.SetArenaRankingItem(new ArenaWeeklyInfo
        {
            rankingTop1 = Row(Me, 1),
            lastMicCharged = Ms("2027-01-31 23:00"),
            micChargeEndAt = Ms("2027-02-08 00:00"),
        });
        At(now);
        Assert.Equal(receivable, ArenaControl.IsGetUseMic);
    }

    // Bands [0, 1), [1, 2), [2, 3), [3, 10), [10, open) of the sample table.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(5000, 4)]
    public void A_place_finds_its_reward_band(int place, short band) => Assert.Equal(band, ArenaRewardControl.FindDetailInfo(place)!.Code);

    [Fact]
    public void The_weekly_arena_is_open_from_its_start_to_before_its_end()
    {
        var arena = ArenaInfoControl.FindArenaData(LeagueWeeklyClass.ClassM3)!;
        // The format drops seconds, so this check relies on the sample arena starting on a whole
        // minute.
        At($"{arena.ArenaStartTime:yyyy-MM-dd HH:mm}");
        Assert.Same(arena, ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3));
        // The end itself is outside the opening time: at this minute the arena is no longer found.
        At($"{arena.ArenaEndTime:yyyy-MM-dd HH:mm}");
        Assert.Null(ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3));
        Assert.Null(ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM2));
        // With no later arena in the table the answer is DateTime.MaxValue, which callers must
        // read as none.
        Assert.Equal(DateTime.MaxValue, ArenaInfoControl.FindNextArenaTime(14));
    }

    [Fact]
    public void The_arena_is_named_by_its_class()
    {
        Assert.Equal("Masters Arena", ArenaControl.GetArenaName(14));
        // A class without a name gives this fixed text instead of throwing, so the string must
        // match exactly.
        Assert.Equal("ERROR : 이름 로케일 추가 필요", ArenaControl.GetArenaClassName(13));
    }
}
