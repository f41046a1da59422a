namespace Limelight.LocalServer;

// The statistics of a player's profile page, worked out from their records, plays and check-ins of the week and the month.
public static partial class AccountCommands
{
    public static List<StatisticsInfo> GetStatistics(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        if (SampleRivals.All(call).Find(rival => rival.Id == targetUserObjectID) is { } rival)
            return RivalStatistics(call, rival);
        var target = call.For(targetUserObjectID);
        var records = SongRecords.Of(target);
        var chosen = target.State<ChosenStatistics>();
        var (week, month) = (ProfileTally.Week(target), ProfileTally.Month(target));
        var best = week.BestScores.Count > 0 ? week.BestScores.MaxBy(song => song.Value) : default;
        var mostPlayed = week.SongPlays.Count > 0 ? week.SongPlays.MaxBy(song => song.Value) : default;
        // A song's record is its best score of the month, which a new month sets back to nothing: each song given one this month counts.
        int recordsSet = records.Songs.Values.Count(record => record.highscore > 0);
        int checkedIn = target.State<MonthState>(ProfileTally.MonthKey(call.Now)).Taken.Count(taken => taken);
        var (weekEnd, monthEnd) = (LeagueWeeks.EndMs(LeagueWeeks.Of(call.Now)),
            ServerClock.ToMs(new DateTime(call.Now.Year, call.Now.Month, 1).AddMonths(1)));
        List<StatisticsInfo> list =
        [
            Entry(StatisticsInfoType.WeeklyBestScoreMusic, best.Value > 0 ? $"{best.Key}" : "", best.Value, weekEnd),
            Entry(StatisticsInfoType.WeeklyMostPlayMusic, mostPlayed.Value > 0 ? $"{mostPlayed.Key}" : "", mostPlayed.Value, weekEnd),
            Entry(StatisticsInfoType.MonthlyAllSuperPerpectMusicCount, "", month.AllSuperPerfect.Count, monthEnd),
            Entry(StatisticsInfoType.MonthlyPlayCount, "", month.Plays, monthEnd),
            Entry(StatisticsInfoType.MonthlyMyRecordCount,
                chosen.Targets.GetValueOrDefault(StatisticsInfoType.MonthlyMyRecordCount) ?? "", recordsSet, monthEnd),
            Entry(StatisticsInfoType.MonthlyAttendanceCount, "", checkedIn, monthEnd),
        ];
        // What the game itself works out, the week's star card and the best card book, is handed back as it was told.
        if (week.Limelight is { } limelight)
            list.Add(Entry(StatisticsInfoType.WeeklyLimelight, limelight.Card, limelight.Score, weekEnd));
        if (chosen.Values.TryGetValue(StatisticsInfoType.BestCardbook, out int bestCardbook))
            list.Add(Entry(StatisticsInfoType.BestCardbook, "", bestCardbook, 0));
        return list;
    }

    // A sample rival keeps no plays of their own: their numbers are those of the weeks that the rankings show them playing.
    static List<StatisticsInfo> RivalStatistics(Call call, SampleRivals.Rival rival)
    {
        var daysCome = LeagueWeeks.DayOf(call.Now);
        var week = SampleRivals.LeagueWeekSongs(rival, LeagueRules.SongsCounted, daysCome);
        var best = week.Count > 0 ? week.MaxBy(song => song.Value) : default;
        var bestPlays = SampleRivals.WeekPlaysOfBest(rival, LeagueRules.SongsCounted, daysCome);
        var month = SampleRivals.MonthOfPlays(rival, LeagueRules.SongsCounted, call.Now);
        var (weekEnd, monthEnd) = (LeagueWeeks.EndMs(LeagueWeeks.Of(call.Now)),
            ServerClock.ToMs(new DateTime(call.Now.Year, call.Now.Month, 1).AddMonths(1)));
        return
        [
            Entry(StatisticsInfoType.WeeklyBestScoreMusic, best.Value > 0 ? $"{best.Key}" : "", best.Value, weekEnd),
            // Each day of the week they played every song of it so far: the best of them, which opened it, most.
            Entry(StatisticsInfoType.WeeklyMostPlayMusic, best.Value > 0 ? $"{best.Key}" : "", best.Value > 0 ? bestPlays : 0, weekEnd),
            Entry(StatisticsInfoType.MonthlyAllSuperPerpectMusicCount, "", 0, monthEnd),
            Entry(StatisticsInfoType.MonthlyPlayCount, "", month.Plays, monthEnd),
            Entry(StatisticsInfoType.MonthlyMyRecordCount, "", month.Songs, monthEnd),
            Entry(StatisticsInfoType.MonthlyAttendanceCount, "", month.Days, monthEnd),
        ];
    }

    // A card as the game writes it takes some two hundred characters.
    const int LongestStatisticTarget = 1000;

    /// <summary>
    /// Remembers which record the player shows for a statistic, and the value that the game worked out for it. Every other player
    /// sees them, so they are held to what the player can have: the week's star card scores no more than their best song of the
    /// week, and the best card book is a group of the game.
    /// </summary>
    public static void SetStatistics(Call call, StatisticsInfoType type, string? target, int value)
    {
        call.Require(Enum.IsDefined(type), ResponseCode.WRONG_MYINFO_TYPE);
        call.Require(value >= 0 && (target?.Length ?? 0) <= LongestStatisticTarget, ResponseCode.WRONG_MYINFO_VALUE);
        var chosen = call.State<ChosenStatistics>();
        if (type == StatisticsInfoType.WeeklyLimelight)
        {
            var week = ProfileTally.Week(call);
            int best = week.BestScores.Count > 0 ? week.BestScores.Values.Max() : 0;
            week.Limelight = new() { Card = target ?? "", Score = Math.Min(value, best) };
        }
        else if (type == StatisticsInfoType.BestCardbook)
        {
            call.Require(call.Tables.Find<Limelight.Records.Tables.GroupData>(value) is not null, ResponseCode.WRONG_MYINFO_VALUE);
            (chosen.Targets[type], chosen.Values[type]) = ("", value);
        }
        else
            (chosen.Targets[type], chosen.Values[type]) = (target ?? "", value);
    }

    static StatisticsInfo Entry(StatisticsInfoType type, string target, int value, long endAt) =>
        new() { category = 0, type = (short)type, target = target, value = value, updatedAt = 0, endAt = endAt };

    sealed class ChosenStatistics
    {
        public Dictionary<StatisticsInfoType, string?> Targets { get; set; } = [];
        public Dictionary<StatisticsInfoType, int> Values { get; set; } = [];
    }
}
