/*
 * Builds weekly league replies in memory with Week, hands them to LeagueControl.Open and reads the
 * outcome back from that class's static members, so a test sees the state left by the latest Open.
 * Real players are sorted into places, and NpcControl fills the places below them with rivals
 * whose scores derive from the place above. Other tests call the rival arithmetic and the reward
 * table directly, without opening a league. The flag that asks for new rivals is static too, and
 * it matters in which order it is set and the league is opened.
 */
namespace Limelight.App.Tests;

/// <summary>The group ranking of the weekly league, its rivals, and its class and reward tables, on the sample tables.</summary>
public sealed class WeeklyLeagueTests : LeagueTest
{
    /// <summary>
    /// The reply of a placed player in Gold II. It is a plain object, so a test can still change
    /// single fields before it opens the league. Only three averages are given, which leaves the
    /// higher classes without one.
    /// </summary>
    static LeagueWeeklyInfo Week(params LeagueWeeklyInfo.Ranking[] rows) => new()
    {
        leagueWeeklyID = 3000,
        allocated = true,
        leagueClass = LeagueWeeklyClass.ClassG2,
        endAt = Ms("2026-06-15 00:00"),
        currentEndAt = Ms("2026-06-15 00:00"),
        lastWeekAverage = [10, 20, 30],
        ranking = [.. rows],
    };

    //  id   total      updated    place
    //  1    1,000,000  300        0      the highest total
    //  9    900,000    50         1      same total and time as 3: the higher id first
    //  3    900,000    50         2
    //  5    900,000    100        3      same total, updated later
    [Fact]
    public void A_group_is_ranked_by_total_then_time_then_id_and_rivals_fall_below_the_last_player()
    {
        // The rows go in unsorted, and a player's total is the sum of the song scores after the id
        // and the time: 500,000 + 400,000 puts player 3 level with player 5 at 900,000.
        LeagueControl.Open(Week(Player(5, 100, 900_000), Player(3, 50, 500_000, 400_000),
            Player(Me, 300, 200_000, 200_000, 200_000, 200_000, 200_000),
            Player(9, 50, 300_000, 300_000, 300_000)));

        Assert.Equal([Me, 9, 3, 5], Enumerable.Range(0, 4).Select(place => LeagueControl.Find(place)!.User!.ObjectID));
        Assert.Equal(0, LeagueControl.MyRanking!.Rank);
        Assert.Equal(1_000_000, LeagueControl.MyRanking.Score);
        Assert.Equal("Gold II", LeagueControl.ClassName);

        // Four real players hold places 0 to 3, so the rivals take places 4 to 19, which makes 16.
        var rivals = Enumerable.Range(4, 16).Select(place => LeagueControl.Find(place)!).ToList();
        Assert.All(rivals, rival => Assert.Equal(-1, rival.User!.ObjectID));
        // The last real player has 900,000, and the first rival gets from 95% of that, 855,000, up
        // to one point less, 899,999.
        Assert.InRange(rivals[0].Score, 855_000, 899_999);
        // Scores fall strictly until they reach 0, and from there on zeros may repeat.
        Assert.All(rivals.Zip(rivals.Skip(1)), pair => Assert.True(pair.Second.Score < pair.First.Score || pair.Second.Score == 0));
        Assert.Equal(16, rivals.Select(rival => rival.Name).Distinct().Count());
        // A rival with no points has no record list, so a missing list counts as a sum of 0.
        Assert.All(rivals, rival => Assert.Equal(rival.Score, rival.RecordList?.Sum(song => song.Score) ?? 0));
        Assert.Null(LeagueControl.Find(20));
        Assert.Equal(30, LeagueControl.GetLastLeagueAverage(2));
        // Class 14 lies past the end of the three averages and reads 0 instead of throwing.
        Assert.Equal(0, LeagueControl.GetLastLeagueAverage(14));
    }

    [Fact]
    public void A_reply_with_more_players_than_places_keeps_the_best_of_them()
    {
        // The ids run from 2 to 26 and leave out the player's own, so MyRanking stays null. The
        // totals run from 2,000 to 26,000; the best 20 of them end at 26,000 - 19 x 1,000 = 7,000.
        LeagueControl.Open(Week([.. Enumerable.Range(2, 25).Select(id => Player(id, 0, id * 1000))]));

        Assert.Equal(LeagueControl.MaxCount, LeagueControl.RankingList!.Count);
        Assert.Equal(26_000, LeagueControl.Find(0)!.Score);
        Assert.Equal(7_000, LeagueControl.Find(19)!.Score);
        Assert.Null(LeagueControl.MyRanking);
    }

    [Fact]
    public void An_unplaced_or_classless_reply_shows_no_class_but_a_placed_one_keeps_its_ranking()
    {
        // Only currentEndAt moves to 22 June while endAt stays at 15 June, so the end time checked
        // below shows which of the two fields was read.
        var unplaced = Week(Player(Me, 0, 100));
        (unplaced.allocated, unplaced.currentEndAt) = (false, Ms("2026-06-22 00:00"));
        LeagueControl.Open(unplaced);
        Assert.Null(LeagueControl.RankingList);
        Assert.Equal(LeagueWeeklyClass.None, LeagueControl.LeagueClass);
        Assert.Equal("Not in a league yet", LeagueControl.ClassName);
        Assert.Equal(new DateTime(2026, 6, 22), LeagueControl.EndTime);

        // Class 20 is outside the known classes 0 to 14. It turns into None, but since the reply
        // is still marked as allocated, the ranking is built.
        var classless = Week(Player(Me, 0, 100));
        (classless.leagueClass, classless.currentEndAt) = ((LeagueWeeklyClass)20, Ms("2026-06-22 00:00"));
        LeagueControl.Open(classless);
        Assert.Equal(LeagueWeeklyClass.None, LeagueControl.LeagueClass);
        Assert.Equal(new DateTime(2026, 6, 22), LeagueControl.EndTime);
        Assert.Equal(Me, LeagueControl.MyRanking!.User!.ObjectID);
    }

    // Weights of 1 to 5 songs, as shares of 1.2, 1.1, 1.0, 0.9, 0.8 rounded to two decimals.
    [Theory]
    [InlineData(1, new[] { 1.0f })]
    [InlineData(2, new[] { 0.52f, 0.48f })]
    [InlineData(3, new[] { 0.36f, 0.33f, 0.30f })]
    [InlineData(4, new[] { 0.29f, 0.26f, 0.24f, 0.21f })]
    [InlineData(5, new[] { 0.24f, 0.22f, 0.20f, 0.18f, 0.16f })]
    public void Rival_songs_are_weighted_by_place(int songs, float[] weights) => Assert.Equal(weights, NpcControl.AllocateRatio(songs));

    // A player above with `played` songs of 5 slots gives n in [played - 1, played + 1], at most the slots (here: `slots`).
    // 3 songs: 360,000 + 330,000 + 300,000 = 990,000; the first takes the missing 10,000.
    // 4 songs: 0.26f x 1,000,000 truncates to 259,999; the first takes the missing 1.
    [Theory]
    [InlineData(4, 3, new[] { 370_000, 330_000, 300_000 })]
    [InlineData(5, 4, new[] { 290_001, 259_999, 240_000, 210_000 })]
    public void A_rivals_songs_add_up_to_its_score_and_come_from_different_groups(int played, int slots, int[] scores)
    {
        // The draw cannot change the number of songs here: 4 played gives 3 to 5, cut to 3 slots,
        // and 5 played gives 4 to 6, cut to 4 slots.
        var records = NpcControl.GetRecord(played, slots, 1_000_000)!;

        Assert.Equal(scores, records.Select(record => record.Score));
        Assert.Equal(slots, records.Select(record => MusicControl.GetData(record.MusicID)!.GroupCode).Distinct().Count());
        // Without a played song or without a score the answer is null, not an empty list, so
        // callers have to check for it.
        Assert.Null(NpcControl.GetRecord(0, 5, 1_000_000));
        Assert.Null(NpcControl.GetRecord(3, 5, 0));
    }

    /// <summary>
    /// The lowest score is 95% of the one above and the highest is one point below it. For 20 both
    /// limits are 19; for 1 and 0 the only score left is 0, never a negative one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(20, 19, 19)]
    [InlineData(1_000_000, 950_000, 999_999)]
    public void A_rival_scores_below_the_place_above(int above, int lowest, int highest) =>
        Assert.InRange(NpcControl.CalcScore(new Ranking { Score = above }), lowest, highest);

    [Fact]
    public void The_weeks_rivals_stay_until_a_claim_asks_for_new_ones()
    {
        LeagueControl.Open(Week(Player(Me, 0, 100_000, 100_000)));
        var names = Names();
        // Opening the same week again must not draw new rivals, or the group would change under
        // the player at each refresh.
        LeagueControl.Open(Week(Player(Me, 0, 100_000, 100_000)));
        Assert.Equal(names, Names());
        Assert.False(NpcControl.GetBuilding(NpcControl.TYPE.Weekly));

        // The flag has to be set before the next Open, which is what reads it; the Open above left
        // it false.
        NpcControl.SetBuilding(NpcControl.TYPE.Weekly, true);
        // A fixed seed makes the new draw the same on every run, so the names cannot match the old
        // ones by chance.
        Rng.Seed(99);
        LeagueControl.Open(Week(Player(Me, 0, 100_000, 100_000)));
        Assert.NotEqual(names, Names());

        // Place 0 is the real player, whose name stays the same, so only the rivals are compared.
        static string[] Names() => [.. LeagueControl.RankingList!.Skip(1).Select(place => place!.Name)];
    }

    [Fact]
    public void A_group_without_a_real_player_stays_empty()
    {
        // Rivals are placed below a real player, and with none there the places carry no user. A
        // reader has to check User as well as the place itself.
        LeagueControl.Open(Week());
        Assert.All(LeagueControl.RankingList!, place => Assert.Null(place!.User));
    }

    [Fact]
    public void Every_class_has_a_reward_for_every_place_and_tiers_of_three()
    {
        Assert.Equal(15, LeagueWeeklyInfoControl.Map.Count);
        Assert.Equal(5, LeagueWeeklyRewardControl.GetTotalTierCount());
        // With true the classes come highest first.
        Assert.Equal([14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], LeagueWeeklyRewardControl.GetAllClassIndex(true));
        for (var leagueClass = 0; leagueClass < 15; leagueClass++)
        {
            for (var place = 0; place < LeagueControl.MaxCount; place++)
                Assert.NotNull(LeagueWeeklyRewardControl.FindDetailInfo(leagueClass, place));
            // A class's own row is the one of its first place.
            Assert.Equal(LeagueWeeklyRewardControl.FindClass(leagueClass), LeagueWeeklyRewardControl.FindDetailInfo(leagueClass, 0));
            Assert.Equal(20, LeagueWeeklyRewardControl.GetLeagueData(leagueClass).Count);
        }
        // An index on either side of 0 to 14 gives an empty name instead of an exception.
        Assert.Equal("", LeagueWeeklyRewardControl.GetClassName(15));
        Assert.Equal("", LeagueWeeklyRewardControl.GetClassName(-1));
        Assert.Equal("Master", LeagueWeeklyRewardControl.GetTierName(14));
        // A row that sets no second quantity reads -1, which keeps a missing second reward apart
        // from a real amount.
        Assert.Equal(-1, new LeagueWeeklyRewardControl.Data(new LeagueWeeklyRewardData { code = 2005, quantity1 = 4 }).Quantity2);
    }

    // Each class pays Bronze I's reward at its rate, +5% a class, rounded: a place's diamonds (20 or more) grow by at least one a
    // class and its headphones never fall.
    //  place   Bronze I   Bronze II   Master III
    //  1st     5 + 30     5 + 32      9 + 51
    //  20th    1 + 20     1 + 21      2 + 34
    [Theory]
    [InlineData(0, 0, 5, 30)]
    [InlineData(1, 0, 5, 32)]
    [InlineData(14, 0, 9, 51)]
    [InlineData(0, 19, 1, 20)]
    [InlineData(1, 19, 1, 21)]
    [InlineData(14, 19, 2, 34)]
    public void Every_class_pays_more_than_the_class_below_at_every_place(int leagueClass, int place, int headphones, int diamonds)
    {
        // The rate of class n is 1 + 0.05n. Class 1 turns 30 diamonds into 31.5, rounded to 32,
        // and 5 headphones into 5.25, which stays 5. Class 14 has the rate 1.7: 5 becomes 8.5,
        // rounded to 9, and 30 becomes 51.
        var row = LeagueWeeklyRewardControl.FindDetailInfo(leagueClass, place)!;
        Assert.Equal((headphones, PaymentCategory.FREE_HEADPHONE, diamonds, (int)PaymentCategory.FREE_DIAMOND),
            (row.Quantity1, row.PaymentCategory1, row.Quantity2, row.PaymentCategory2));
        // Neighbouring classes are compared pair by pair. Headphones may tie because small amounts
        // round to the same number, but diamonds must grow: even the smallest base, 20, gains 20 x
        // 0.05 = 1 a class.
        for (var higher = 1; higher < 15; higher++)
        {
            var upper = LeagueWeeklyRewardControl.FindDetailInfo(higher, place)!;
            var lower = LeagueWeeklyRewardControl.FindDetailInfo(higher - 1, place)!;
            Assert.True(upper.Quantity1 >= lower.Quantity1 && upper.Quantity2 > lower.Quantity2, $"class {higher} at place {place}");
        }
    }

    /// <summary>
    /// Three classes make a tier, so index 3 is the first class after Bronze; -1 stands for no
    /// class.
    /// </summary>
    [Theory]
    [InlineData(3, "Silver I", LeagueWeeklyClass.ClassS1)]
    [InlineData(-1, "Not in a league yet", LeagueWeeklyClass.None)]
    public void A_play_sets_the_class_that_it_counted_for(int leagueClass, string name, LeagueWeeklyClass expected)
    {
        var told = 0;
        void Count(object[]? _) => told++;
        BusKeys.AccountUserLeagueSimple.Add(Count);

        LeagueControl.SetLeagueClass(leagueClass);

        // The listener goes before the assert, so a failed check cannot leave it on the shared key
        // for later tests.
        BusKeys.AccountUserLeagueSimple.Remove(Count);
        Assert.Equal((name, expected, 1), (LeagueControl.ClassName, LeagueControl.LeagueClass, told));
    }

    [Fact]
    public void Rivals_0_to_19_have_names_and_pictures()
    {
        // The codes 0 to 19 are as many as a group has places. A missing rival and a missing
        // picture both give null here and fail the same way.
        for (var code = 0; code < 20; code++)
            Assert.NotNull(NpcControl.Find(code)?.Profile);
    }
}
