namespace Limelight.Features.Stage;

/// <summary>The world-record seasons: one row per reward tier of a season, in table order.</summary>
public static class WorldRecordControl
{
    static readonly CodeTable<short, WorldRecordData, Data> seasons = new(row => new Data(row));

    public static bool IsOpened => seasons.IsOpened;
    public static Dictionary<short, Data> Map => seasons.Map;

    public static void Open()
    {
        Close();
        seasons.Open();
    }

    public static void Close()
    {
        if (IsOpened)
            seasons.Close();
    }

    public static short GetCurrentWorldRecordSeasonCode() => GetCurrentWorldRecordSeasonCode(TimeControl.CurrentTime);

    /// <summary>Of two seasons that both run at the time, the one earlier in the table.</summary>
    public static short GetCurrentWorldRecordSeasonCode(DateTime time) =>
        Map.Values.FirstOrDefault(row => row.displayTerm.Contains(time))?.SeasonCode ?? -1;

    public static Data? FindSeasonData(short seasonCode)
    {
        if (seasonCode <= 0 || !IsOpened)
            return null;
        return Map.Values.FirstOrDefault(row => row.SeasonCode == seasonCode);
    }

    /// <summary>The reward tiers of a season.</summary>
    public static List<Data> FindSaesonDataList(short seasonCode) => [.. Map.Values.Where(row => row.SeasonCode == seasonCode)];

    /// <summary>The seasons that the world-record screen lists: those of the last years that have started, each run once.</summary>
    public static List<short> GetWorldRecordCodes(int years)
    {
        var now = TimeControl.CurrentTime;
        var since = now.AddYears(-(years - 1));
        var codes = new List<short>();
        foreach (var row in Map.Values)
        {
            if (row.displayTerm.EndAt < since || row.displayTerm.StartAt > now)
                continue;
            if (codes.Count == 0 || codes[^1] != row.SeasonCode)
                codes.Add(row.SeasonCode);
        }

        return codes;
    }

    public sealed class Data(WorldRecordData row) : RecordRewardData(row)
    {
        public readonly WorldRecordData model = row;

        public short SeasonCode => model.seasonCode;
        public int Rank => model.rank ?? -1;
        public int MaxRewardAchieveCount => model.rewardAchieveCount ?? 0;

        /// <summary>Whatever its value, a present version field counts.</summary>
        public bool Version => model.version is not null;
    }
}
