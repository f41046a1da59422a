using Limelight.Records.Tables;
using Limelight.Records.Wire;

namespace Limelight.LocalServer;

// The statistics of a player's profile page, worked out from their records and plays.
public static partial class AccountCommands
{
    public static List<StatisticsInfo> GetStatistics(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        var target = call.For(targetUserObjectID);
        var records = SongRecords.Of(target);
        var chosen = target.State<ChosenStatistics>().Targets;
        var best = records.Songs.Values.MaxBy(record => record.highscore);
        var plays = target.State<Favourites>().Plays;
        var mostPlayed = plays.Count > 0 ? plays.MaxBy(play => play.Value) : default;
        int qualified = records.Songs.Values.Count(record =>
            record.highscore >= (call.Tables.Find<MusicData>(record.musicID)?.myrecordQualifyingScore ?? int.MaxValue));
        return
        [
            Entry(StatisticsInfoType.WeeklyBestScoreMusic, best is { highscore: > 0 } ? $"{best.musicID}" : "", best?.highscore ?? 0),
            Entry(StatisticsInfoType.WeeklyMostPlayMusic, mostPlayed.Value > 0 ? $"{mostPlayed.Key}" : "", mostPlayed.Value),
            Entry(StatisticsInfoType.MonthlyMyRecordCount,
                chosen.GetValueOrDefault(StatisticsInfoType.MonthlyMyRecordCount) ?? "", qualified),
        ];
    }

    /// <summary>Remembers which record the player shows for a statistic.</summary>
    public static void SetStatistics(Call call, StatisticsInfoType type, string? target, int value)
    {
        call.Require(Enum.IsDefined(type), ResponseCode.WRONG_MYINFO_TYPE);
        call.State<ChosenStatistics>().Targets[type] = target ?? "";
    }

    static StatisticsInfo Entry(StatisticsInfoType type, string target, int value) =>
        new() { category = 0, type = (short)type, target = target, value = value, updatedAt = 0, endAt = 0 };

    sealed class ChosenStatistics
    {
        public Dictionary<StatisticsInfoType, string?> Targets { get; set; } = [];
    }
}
