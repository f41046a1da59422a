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

    static SampleRivals.Rival Rival(long id, params int[] scores) =>
        new(id, (int)id, scores.Select((score, song) => (Song: (short)song, Score: score)).ToDictionary(pair => pair.Song, pair => pair.Score));
}
