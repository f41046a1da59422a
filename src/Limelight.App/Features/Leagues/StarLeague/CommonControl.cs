namespace Limelight.Features.Leagues;

/// <summary>
/// The star league's tunable numbers: song-change costs, free plays and fees of today and of earlier days, daily score bonuses.
/// A missing row reads as 0 and as an empty text.
/// </summary>
public static class CommonControl
{
    public const string CLASSNAME = "CommonControl";

    /// <summary>The currency value of a fee in rhythm points; any other value is diamonds.</summary>
    public const int RhythmPointFee = 3;

    /// <summary>Plays of an earlier day that are charged at the first price.</summary>
    const int PastPlaysAtFirstPrice = 3;

    static readonly CodeTable<short, CommonData, Data> values = new(row => new Data(row));

    public static bool IsOpened => values.IsOpened;
    public static Dictionary<short, Data> Map => values.Map;

    public static void Open() => values.Open();
    public static void Close() => values.Close();

    public static Data? Find(CommonCodes code) => values.Find((short)code);

    public static int GetValue(CommonCodes code, int index) => Find(code)?.valueArray[index] ?? 0;

    public static string GetString(CommonCodes code, int index) => Find(code)?.stringArray[index] ?? "";

    /// <summary>The diamonds of a day's next song change, after <paramref name="changeCount"/> changes that day.</summary>
    public static int GetMusicChangeCost(int changeCount)
    {
        var steps = GetValue(CommonCodes.STARLEAGUE_MUSIC_CHANGE_COST_NUMBER, 0);
        return GetValue(CommonCodes.STARLEAGUE_MUSIC_CHANGE_COST, Step(changeCount, steps));
    }

    /// <summary>Whether today's next play is free, after <paramref name="count"/> plays today.</summary>
    public static bool IsFreePlay(int count) => count < GetValue(CommonCodes.STARLEAGUE_PLAY_FREE_COUNT, 0);

    /// <summary>The price and currency of today's next play once the free ones are used.</summary>
    public static (int Price, int Currency) GetPlayFee(int count)
    {
        var free = GetValue(CommonCodes.STARLEAGUE_PLAY_FREE_COUNT, 0);
        var steps = GetValue(CommonCodes.STARLEAGUE_PLAY_FEE_COST_NUMBER, 0);
        return (GetValue(CommonCodes.STARLEAGUE_PLAY_FEE_COST, Step(count - free, steps)),
            GetValue(CommonCodes.STARLEAGUE_PLAY_FEE_TYPE, 0));
    }

    /// <summary>The price and currency of a play of an earlier day of the week; every such play is paid.</summary>
    public static (int Price, int Currency) GetPastPlayFee(int count)
    {
        var steps = GetValue(CommonCodes.STARLEAGUE_PAST_PLAY_FEE_COST_NUMBER, 0);
        var step = count <= PastPlaysAtFirstPrice ? 0 : Step(count - PastPlaysAtFirstPrice, steps);
        return (GetValue(CommonCodes.STARLEAGUE_PAST_PLAY_FEE_COST, step), GetValue(CommonCodes.STARLEAGUE_PAST_PLAY_FEE_TYPE, 0));
    }

    /// <summary>The added score, in percent, of the song of a day from 1 to 7.</summary>
    public static int GetAddScorePercent(int day) => GetValue(CommonCodes.STARLEAGUE_ADD_SCORE_DAY1 + (day - 1), 0);

    /// <summary>The place in a row of prices: the last one is paid from then on.</summary>
    static int Step(int index, int steps) => Math.Clamp(index, 0, Math.Max(0, Math.Min(steps, Data.Values) - 1));

    public sealed class Data(CommonData row)
    {
        public const int Values = 5;

        public CommonData model { get; } = row;
        public string[] stringArray { get; } =
            [row.strValue1 ?? "", row.strValue2 ?? "", row.strValue3 ?? "", row.strValue4 ?? "", row.strValue5 ?? ""];
        public int[] valueArray { get; } = [row.value1 ?? 0, row.value2 ?? 0, row.value3 ?? 0, row.value4 ?? 0, row.value5 ?? 0];

        public short Code => model.code;
        public bool Enable => model.enable;
    }
}
