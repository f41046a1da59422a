namespace Limelight.LocalServer;

/// <summary>
/// The sample players of the songs' rankings stand in the other rankings too, so that a player never ranks alone: each plays the
/// days of the star league's week whose song they know at their best on it, played every class of each past week of the weekly
/// league, and those of the master classes keep their seven best songs in the arena; the first three battle through a season at a
/// rate of their own. What they score follows from the sample rows
/// and the day, so nothing of theirs is stored.
/// </summary>
static class SampleRivals
{
    // The better rivals come first in the file; each wins a smaller share of their battles than the one before.
    static readonly double[] BattleRates = [0.72, 0.55, 0.38, 0.25];
    const int BattlesPerDay = 3, BattlingRivals = 3;

    // They battled first in the opening hour of the season's first day, a little apart.
    static readonly TimeSpan FirstBattle = TimeSpan.FromHours(12) + TimeSpan.FromMinutes(3),
        FirstBattleBetween = TimeSpan.FromMinutes(17) + TimeSpan.FromSeconds(41), BattlesApart = TimeSpan.FromMinutes(31);

    public sealed record Rival(long Id, int Index, IReadOnlyDictionary<short, int> Best);

    /// <summary>The rivals whose player the server has made, in the file's order.</summary>
    public static List<Rival> All(AnonymousCall call) => [.. Made(call)];

    /// <summary>The rivals who battle: the three who lead the file. The battles' rankings read them often, so the rest are left alone.</summary>
    public static List<Rival> Battling(AnonymousCall call) => [.. Made(call).Take(BattlingRivals)];

    static IEnumerable<Rival> Made(AnonymousCall call) =>
        call.Tables.ServerRows<SongRankingFiles.SongRival>(SongRankingFiles.Rivals).GroupBy(row => row.objectID)
            .Where(rows => call.UserExists(rows.Key))
            .Select((rows, index) => new Rival(rows.Key, index,
                rows.GroupBy(row => row.music).ToDictionary(song => song.Key, song => song.Max(row => row.highscore))));

    /// <summary>The rivals of the master classes, who are members of every arena.</summary>
    public static List<Rival> InArena(AnonymousCall call, int songsCounted)
    {
        var rivals = All(call);
        return [.. rivals.Where(rival => WeeklyClass(rivals, rival, songsCounted) >= LeagueWeeklyClass.ClassM1)];
    }

    /// <summary>A rival's star-league total of a week: their best on the song of each day that has come.</summary>
    public static long StarWeekTotal(Rival rival, IEnumerable<short> daySongs, int daysCome) =>
        daySongs.Take(daysCome).Sum(song => (long)rival.Best.GetValueOrDefault(song));

    /// <summary>A rival's weekly-league total: their best songs, as many as the league counts.</summary>
    public static long LeagueWeekTotal(Rival rival, int songsCounted) =>
        rival.Best.Values.OrderDescending().Take(songsCounted).Sum(score => (long)score);

    /// <summary>
    /// A rival's songs of a weekly-league week: their best songs at their best, one more for each day that has come (every other
    /// rival a day ahead), as many as the league counts.
    /// </summary>
    public static Dictionary<short, int> LeagueWeekSongs(Rival rival, int songsCounted, int daysCome) =>
        rival.Best.OrderByDescending(song => song.Value).ThenBy(song => song.Key)
            .Take(SongsBy(rival, songsCounted, daysCome)).ToDictionary(song => song.Key, song => song.Value);

    /// <summary>
    /// How often a rival has played the song that they played most in a week by a day: each day they play every song of their week
    /// so far, so their best song, which opens their week, once a day from Monday on.
    /// </summary>
    public static int WeekPlaysOfBest(Rival rival, int songsCounted, int daysCome) =>
        Enumerable.Range(1, Math.Max(0, daysCome)).Count(day => SongsBy(rival, songsCounted, day) > 0);

    /// <summary>
    /// What a rival has played of a month by a day: each day, every song of their weekly-league week so far (as
    /// <see cref="LeagueWeekSongs"/> adds them), on the days of the month up to that day; the days with a play, and the songs played
    /// on them. A week that began last month is played again on the month's days, so the month holds at least the week's songs.
    /// </summary>
    public static (int Plays, int Days, int Songs) MonthOfPlays(Rival rival, int songsCounted, DateTime now)
    {
        var (plays, days, songs) = (0, 0, 0);
        for (var day = new DateTime(now.Year, now.Month, 1); day <= now.Date; day = day.AddDays(1))
        {
            var held = SongsBy(rival, songsCounted, LeagueWeeks.DayOf(day));
            (plays, days, songs) = (plays + held, days + (held > 0 ? 1 : 0), Math.Max(songs, held));
        }
        return (plays, days, songs);
    }

    // The songs of a rival's week by a day of it: one a day from Monday, every other rival a day ahead.
    static int SongsBy(Rival rival, int songsCounted, int daysCome) =>
        daysCome < 1 ? 0 : Math.Min(Math.Clamp(daysCome + (rival.Index % 2), 0, songsCounted), rival.Best.Count);

    /// <summary>
    /// The rivals who fill the empty places of a group: those whose weekly class lies nearest the group's, and of those as near the
    /// weaker first, so that a group of newcomers meets newcomers.
    /// </summary>
    public static List<Rival> ForGroup(IReadOnlyList<Rival> rivals, LeagueWeeklyClass leagueClass, int count, int songsCounted) =>
    [
        .. rivals.Select(rival => (Rival: rival, Distance: Math.Abs((int)WeeklyClass(rivals, rival, songsCounted) - (int)leagueClass)))
            .OrderBy(entry => entry.Distance).ThenByDescending(entry => entry.Rival.Index).Take(Math.Max(0, count))
            .Select(entry => entry.Rival),
    ];

    /// <summary>
    /// The weekly class that a rival's profile shows: the strongest week among the rivals stands in Master III and each weaker one a
    /// class below, so that the leaders of the other rankings are never shown as beginners.
    /// </summary>
    public static LeagueWeeklyClass WeeklyClass(IReadOnlyList<Rival> rivals, Rival rival, int songsCounted)
    {
        var week = LeagueWeekTotal(rival, songsCounted);
        var stronger = rivals.Count(other => LeagueWeekTotal(other, songsCounted) > week);
        return (LeagueWeeklyClass)Math.Max((int)LeagueWeeklyClass.ClassB1, (int)LeagueWeeklyClass.ClassM3 - stronger);
    }

    /// <summary>
    /// A rival's battles of a season by now: a few a day since their first, in the day's opening battle hour at a time of their own,
    /// won at the rival's own rate. None before their first.
    /// </summary>
    public static MusicBattleCommands.BattleSeason Season(Rival rival, long seasonStartMs, long nowMs)
    {
        var firstMs = seasonStartMs + (long)(FirstBattle + (FirstBattleBetween * rival.Index)).TotalMilliseconds;
        if (nowMs < firstMs)
            return new MusicBattleCommands.BattleSeason();
        var since = TimeSpan.FromMilliseconds(nowMs - firstMs);
        var today = Math.Min(BattlesPerDay, (int)((since.Ticks % TimeSpan.TicksPerDay) / BattlesApart.Ticks) + 1);
        var played = (since.Days * BattlesPerDay) + today;
        var won = (int)Math.Round(played * BattleRates[Math.Min(rival.Index, BattleRates.Length - 1)]);
        return new MusicBattleCommands.BattleSeason { Win = won, Lose = played - won, TotalPlayCount = played, CreatedAt = firstMs };
    }
}
