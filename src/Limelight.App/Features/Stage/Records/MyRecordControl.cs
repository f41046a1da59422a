namespace Limelight.Features.Stage;

/// <summary>The reward tiers of the monthly record: a range of songs that reached their qualifying score, and up to five rewards.</summary>
public static class MyRecordControl
{
    const short NoUpperBound = 9999;

    static readonly CodeTable<short, MyRecordData, Data> tiers = new(row => new Data(row));

    public static bool IsOpened => tiers.IsOpened;
    public static Dictionary<short, Data> Map => tiers.Map;

    /// <summary>The tiers of this month, as the last <see cref="UpdateDisplayList"/> found them.</summary>
    public static List<Data>? CurrentRecordList { get; private set; }

    public static void Open()
    {
        Close();
        tiers.Open();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        tiers.Close();
        CurrentRecordList = null;
    }

    public static Data? Find(short code) => tiers.Find(code);

    public static void UpdateDisplayList()
    {
        var now = TimeControl.CurrentTime;
        CurrentRecordList = [.. Map.Values.Where(row => row.displayTerm.Contains(now))];
    }

    public sealed class Data(MyRecordData row) : RecordRewardData(row)
    {
        public readonly MyRecordData model = row;

        public short ClearMusicMin => model.clearMusicMin;
        public short ClearMusicMax => model.clearMusicMax;

        /// <summary>A tier without an upper bound shows only its lower one.</summary>
        public string QualifyingText => LocaleControl.Format(LocaleCodes.MY_RECORD_REWARD_COUNT, ClearMusicMin,
            ClearMusicMax == NoUpperBound ? "" : ClearMusicMax);
    }
}
