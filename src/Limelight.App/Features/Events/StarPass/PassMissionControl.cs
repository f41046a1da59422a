namespace Limelight.Features.Events;

/// <summary>
/// The star passes' own missions. A pass's missions fall into tabs: tab 0 holds the daily missions of today's weekday, tab n the
/// missions of week n.
/// </summary>
public static class PassMissionControl
{
    public const string CLASSNAME = "PassMissionControl";

    /// <summary>A claimed mission sorts after every row of its tab.</summary>
    const int CompleteOrder = 1000;

    static readonly CodeTable<short, PassMissionData, Data> missions = new(row => new Data(row));

    public static bool IsOpened => missions.IsOpened;
    public static Dictionary<short, Data> Map => missions.Map;

    public static void Open() => missions.Open();

    public static void Close() => missions.Close();

    public static Data? GetData(int code) => missions.Find((short)code);

    /// <summary>
    /// The pass's tabs, each holding the server's missions of it in the server's order. Every tab of the pass is there, even an empty
    /// one; a mission without a row of this pass is left out.
    /// </summary>
    public static Dictionary<short, List<MissionInfoData>> RefreshDisplayList(int progressStarPassID, List<MissionInfo> missionList)
    {
        Dictionary<short, List<MissionInfoData>> tabs = [];
        foreach (var row in Map.Values.Where(row => row.StarPassID == progressStarPassID))
            tabs.TryAdd(row.WeeklymissionType, []);

        var weekday = (short)TimeControl.CurrentTime.DayOfWeek;
        foreach (var info in missionList.Where(info => info.starPassID == progressStarPassID))
        {
            if (GetData(info.code) is not { } row || !tabs.TryGetValue(row.WeeklymissionType, out var tab))
                continue;
            if (row.WeeklymissionType != 0 || row.DailyMissionType == weekday)
                tab.Add(new MissionInfoData(info));
        }
        return tabs;
    }

    public sealed class Data(PassMissionData model)
    {
        public short Code => model.code;
        public short OrderIndex => model.index;
        public short StarPassID => model.starPassID;
        public short WeeklymissionType => model.weeklymissionType;

        /// <summary>The weekday of a daily row, Sunday 0; a daily row without one is never shown.</summary>
        public short? DailyMissionType => model.dailyMissionType;

        public string Name => LocaleControl.GetString(model.titleLocale);
        public string Description => LocaleControl.GetString(model.descLocale);
        public string ItemName => LocaleControl.GetString(model.itemName);
        public long ClearValue => model.value;
        public WWWFile.DownloadPath? ItemIcon => ExtraResourceControl.FindPath(model.itemIcon);
        public int RewardQuantity => model.rewardQuantity;
        public string? UriString => model.uri;
    }

    /// <summary>The player's progress on one pass mission; a pushed update swaps it.</summary>
    public sealed class MissionInfoData(MissionInfo? info)
    {
        MissionInfo? info = info;

        public MissionInfo? GetInfoData() => info;
        public void SetInfoData(MissionInfo? value) => info = value;
        public Data? GetData() => info is null ? null : PassMissionControl.GetData(info.code);

        public short OrderIndex =>
            (short)((GetData()?.OrderIndex ?? 0) + (info?.status == (int)MISSION_RESULT_TPYE.Complete ? CompleteOrder : 0));
    }
}
