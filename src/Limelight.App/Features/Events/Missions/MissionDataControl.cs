namespace Limelight.Features.Events;

/// <summary>The daily and weekly missions of the table: their texts, goals, rewards and order.</summary>
public static class MissionDataControl
{
    static readonly CodeTable<short, MissionData, Data> missions = new(row => new Data(row));

    public static bool IsOpened => missions.IsOpened;
    public static Dictionary<short, Data> Map => missions.Map;

    public static void Open() => missions.Open();
    public static void Close() => missions.Close();

    public static Data? GetData(int code) => missions.Find((short)code);

    public sealed class Data(MissionData model)
    {
        public short Code => model.code;
        public short Index => model.index;
        public string Name => LocaleControl.GetString((int)model.titleLocale);

        /// <summary>A format: the goal fills its first place.</summary>
        public string Description => LocaleControl.GetString((int)model.descLocale);

        public long CompleteCount => model.value;
        public WWWFile.DownloadPath? ItemIconPath => ExtraResourceControl.FindPath(model.itemIcon);
        public string ItemName => LocaleControl.GetString((int)model.itemName);
        public int RewardQuantity => model.rewardQuantity;

        /// <summary>The in-app link of the mission's button; a format that the conditions fill.</summary>
        public string UriString => model.uri ?? "";

        /// <summary>The row's own copy of its condition, which the player's last fetched mission of this row fills.</summary>
        public MissionDetailControl.Data? detailData => field ??= MissionDetailControl.Find(model.conditionCode)?.Clone();
    }
}
