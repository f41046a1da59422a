using Limelight.Records;

namespace Limelight.LocalServer.Tests;

public sealed class SampleRivalTests
{
    // Three rivals by their five best songs of the weekly league: 5 × 500,000, 5 × 300,000 and 5 × 100,000 (a sixth song does not count).
    static readonly List<SampleRivals.Rival> rivals =
    [
        Rival(1, 500_000, 500_000, 500_000, 500_000, 500_000),
        Rival(2, 300_000, 300_000, 300_000, 300_000, 300_000, 900),
        Rival(3, 100_000, 100_000, 100_000, 100_000, 100_000),
    ];

    [Theory]
    [InlineData(1, LeagueWeeklyClass.ClassM3)]
    [InlineData(2, LeagueWeeklyClass.ClassM2)]
    [InlineData(3, LeagueWeeklyClass.ClassM1)]
    public void A_rival_stands_a_class_below_each_rival_of_a_stronger_week(long id, LeagueWeeklyClass expected) =>
        Assert.Equal(expected, SampleRivals.WeeklyClass(rivals, rivals.Find(rival => rival.Id == id)!, LeagueRules.SongsCounted));

    [Fact]
    public void Rivals_of_equal_weeks_share_a_class_and_no_rival_falls_below_Bronze_I()
    {
        var field = Enumerable.Range(0, 20).Select(index => Rival(index, 1_000_000 - index * 1_000)).Append(Rival(99, 999_000)).ToList();
        Assert.Equal(LeagueWeeklyClass.ClassM2, SampleRivals.WeeklyClass(field, field.Find(rival => rival.Id == 99)!, LeagueRules.SongsCounted));
        Assert.Equal(LeagueWeeklyClass.ClassB1, SampleRivals.WeeklyClass(field, field.Find(rival => rival.Id == 19)!, LeagueRules.SongsCounted));
    }

    // A season that opened at midnight: the first rival battles first at 12:03, the second at 12:20:41, each three times a day.
    [Theory]
    [InlineData(0, "07:25", 0)]
    [InlineData(0, "12:02", 0)]
    [InlineData(0, "12:03", 1)]
    [InlineData(0, "12:40", 2)]
    [InlineData(0, "23:59", 3)]
    [InlineData(0, "1.12:02", 3)]
    [InlineData(0, "1.12:03", 4)]
    [InlineData(1, "12:20", 0)]
    [InlineData(1, "12:21", 1)]
    [InlineData(1, "2.23:00", 9)]
    public void A_rival_has_battled_only_from_their_first_battle_on(int index, string sinceStart, int played)
    {
        var rival = Rival(index, 1);
        var now = Opened + (long)TimeSpan.Parse(sinceStart, System.Globalization.CultureInfo.InvariantCulture).TotalMilliseconds;
        var season = SampleRivals.Season(rival, Opened, now);
        Assert.Equal(played, season.TotalPlayCount);
        Assert.Equal(played, season.Win + season.Lose);
        if (played > 0)
            Assert.InRange(season.CreatedAt, Opened, now);
    }

    // Each day a rival plays every song of their week so far, one more a day from Monday (every other rival a day ahead), up to five:
    // the month of January 2027 opens on a Friday, in a week whose songs were first played in December and are played again in it.
    [Theory]
    [InlineData(0, "2027-01-01", 5, 1, 5)]
    [InlineData(0, "2027-01-03", 15, 3, 5)]
    [InlineData(0, "2027-01-04", 16, 4, 5)]
    [InlineData(1, "2027-01-04", 17, 4, 5)]
    [InlineData(0, "2027-01-08", 30, 8, 5)]
    [InlineData(0, "2027-01-15", 55, 15, 5)]
    public void A_rivals_month_counts_the_plays_and_songs_of_its_own_days(int index, string day, int plays, int days, int songs)
    {
        var month = SampleRivals.MonthOfPlays(Rival(index, 6, 5, 4, 3, 2, 1), LeagueRules.SongsCounted,
            DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture).AddHours(20));
        Assert.Equal((plays, days, songs), month);
    }

    // On every day of a month, whichever day it opens on, a rival's month holds at least the songs of their week and a play on each
    // day that it counts, and their most played song of the week is played no more often than the week has days.
    [Theory]
    [InlineData("2027-01-01")]
    [InlineData("2027-02-01")]
    [InlineData("2027-03-01")]
    public void A_rivals_month_never_holds_fewer_plays_or_songs_than_their_week(string first)
    {
        var start = DateTime.Parse(first, System.Globalization.CultureInfo.InvariantCulture).AddHours(20);
        foreach (var rival in new[] { Rival(0, 6, 5, 4, 3, 2, 1), Rival(1, 6, 5, 4, 3, 2, 1), Rival(2, 9, 8), Rival(3, 7) })
        {
            for (var now = start; now.Month == start.Month; now = now.AddDays(1))
            {
                var daysCome = LeagueWeeks.DayOf(now);
                var week = SampleRivals.LeagueWeekSongs(rival, LeagueRules.SongsCounted, daysCome).Count;
                var (plays, days, songs) = SampleRivals.MonthOfPlays(rival, LeagueRules.SongsCounted, now);
                Assert.True(plays >= week && songs >= week && days <= plays && days <= now.Day,
                    $"rival {rival.Id} on {now:yyyy-MM-dd}: {week} songs this week, {plays} plays, {songs} songs, {days} days this month");
                Assert.InRange(SampleRivals.WeekPlaysOfBest(rival, LeagueRules.SongsCounted, daysCome), 1, daysCome);
            }
        }
    }

    static readonly long Opened = ServerClock.ToMs(new DateTime(2027, 1, 1));

    static SampleRivals.Rival Rival(long id, params int[] scores) =>
        new(id, (int)id, scores.Select((score, song) => (Song: (short)song, Score: score)).ToDictionary(pair => pair.Song, pair => pair.Score));
}
