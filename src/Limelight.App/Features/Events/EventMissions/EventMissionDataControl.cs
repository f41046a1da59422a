using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Events;

/// <summary>The missions of the mission events: their groups and tabs, texts, goals, rewards, links and backgrounds.</summary>
public static class EventMissionDataControl
{
    public const string CLASSNAME = "EventMissionDataControl";

    static readonly CodeTable<short, EventMissionData, Data> missions = new(row => new Data(row));

    public static bool IsOpened => missions.IsOpened;
    public static Dictionary<short, Data> Map => missions.Map;

    public static void Open() => missions.Open();

    public static void Close() => missions.Close();

    public static Data? Find(int code) => missions.Find((short)code);

    /// <summary>The row that names a group's tab: the first of that event and group with a tab title.</summary>
    public static Data? FindGroupData(int eventCode, int groupCode) =>
        Map.Values.FirstOrDefault(row => row.EventCode == eventCode && row.GroupCode == groupCode && row.TabTitle.Length > 0);

    public sealed class Data(EventMissionData model)
    {
        public short Code => model.code;
        public short EventCode => model.eventCode;
        public short GroupCode => model.groupCode;
        public short Index => model.index;
        public short? PriorMission => model.priorMission;
        public string Title => LocaleControl.GetString((int)model.titleLocale);
        public string Desc => model.descLocale is { } text ? LocaleControl.GetString((int)text) : "";
        public string TabTitle => model.tabTitleLocale is { } text ? LocaleControl.GetString((int)text) : "";
        public string MissionDesc => model.missionDescLocale is { } text ? LocaleControl.GetString((int)text) : "";
        public long CompleteCount => model.value;
        public WWWFile.DownloadPath? ItemIconPath => ExtraResourceControl.FindPath(model.itemIcon);
        public string ItemName => LocaleControl.GetString((int)model.itemName);
        public int RewardQuantity => model.rewardQuantity;

        /// <summary>The in-app link of the mission's button.</summary>
        public string Uri => model.uri ?? "";

        public WWWFile.DownloadPath? BackgroundPath => field ??= string.IsNullOrEmpty(model.backgroundImage)
            ? null : ToImagePath(model.backgroundImage, PATH_FOLDER_IMAGE_EVENT_MISSION, $"{Code}");

        /// <summary>The row's own copy of its condition, which the player's mission of this row fills.</summary>
        public MissionDetailControl.Data? detailData => field ??= MissionDetailControl.Find(model.conditionCode)?.Clone();

        /// <summary>The event of the calendar that the mission belongs to.</summary>
        public EventManagementControl.Data? EventData => EventManagementControl.FindMission(EventCode);
    }
}
