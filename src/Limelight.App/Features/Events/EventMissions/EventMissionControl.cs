using Limelight.Network;

namespace Limelight.Features.Events;

/// <summary>
/// The player's missions of the mission events and of the newcomer and comeback events, each with its row: listed by event, then
/// group, then the row's order, kept up to date by pushed progress.
/// </summary>
public static class EventMissionControl
{
    public const string CLASSNAME = "EventMissionControl";

    static Dictionary<int, List<Data>> byEvent = [];

    public static bool IsOpened { get; private set; }

    /// <summary>Every special event's missions are claimed, so nothing about them can change any more.</summary>
    public static bool IsAllCompleteRefresh => byEvent.Values.SelectMany(list => list)
        .Where(mission => mission.info.category is (int)MISSION_CATEGORY_TYPE.Newbie or (int)MISSION_CATEGORY_TYPE.Comeback)
        .All(mission => mission.info.status == (int)MISSION_RESULT_TPYE.Complete);

    public static void Close()
    {
        IsOpened = false;
        byEvent = [];
    }

    /// <summary>Fetches every event mission anew. Calls back with OK, or with the call's code and the lists as they were.</summary>
    public static void GetEventMissionList(Action<int>? callback) => Mission.getEventMissionList((handle, missions) =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code);
            return;
        }
        SetMissionList(missions ?? []);
        callback?.Invoke(ResponseCode.OK);
    });

    /// <summary>The event's missions in order; null when it has none.</summary>
    public static List<Data>? GetDisplayList(int eventCode) => byEvent.GetValueOrDefault(eventCode);

    /// <summary>A mission of that event waits for its reward: of that category (<c>Max</c>: any) and group (0: any).</summary>
    public static bool IsNew(MISSION_CATEGORY_TYPE category, int eventCode, int groupCode) => GetDisplayList(eventCode)?.Exists(mission =>
        (category == MISSION_CATEGORY_TYPE.Max || mission.info.category == (int)category)
            && (groupCode == 0 || mission.info.groupCode == groupCode)
        && mission.info.status == (int)MISSION_RESULT_TPYE.ActiveReward) == true;

    /// <summary>The groups of the event that have an open mission, in list order, each once.</summary>
    public static List<short> GetMissionGroupProgress(int eventCode) =>
        [.. (GetDisplayList(eventCode) ?? [])
            .Where(mission => mission.info.status != (int)MISSION_RESULT_TPYE.Lock).Select(mission => mission.info.groupCode).Distinct()];

    /// <summary>
    /// Takes a pushed change. Gives the mission's title when its reward now waits; for a mission of a newcomer or comeback event not
    /// known before, the notice that such missions have come; otherwise the empty text.
    /// </summary>
    public static string GetTitleAndRefreshMissionInfo(MissionInfo info)
    {
        var list = GetDisplayList(info.eventCode);
        var index = list?.FindIndex(mission => mission.info.progressId == info.progressId) ?? -1;
        if (index < 0)
        {
            if (EventMissionDataControl.Find(info.code) is not { } row)
                return "";
            Add(info, row);
            Sort(byEvent[info.eventCode]);
            EventManagementControl.MarkSpecialEventChanged();
            return info.category switch
            {
                (int)MISSION_CATEGORY_TYPE.Newbie => LocaleControl.GetString(LocaleCodes.EVENT_MISSION_NEWBIE_ARRIVED),
                (int)MISSION_CATEGORY_TYPE.Comeback => LocaleControl.GetString(LocaleCodes.EVENT_MISSION_COMEBACK_ARRIVED),
                _ => "",
            };
        }
        var mission = list![index];
        mission.info = info;
        mission.assetData.detailData?.SetInfoConditions(info.conditionScript, true);
        EventManagementControl.MarkSpecialEventChanged();
        return info.status == (int)MISSION_RESULT_TPYE.ActiveReward ? mission.assetData.Title : "";
    }

    static void SetMissionList(List<MissionInfo> missions)
    {
        byEvent = [];
        // A mission whose row the table lacks has nowhere to be shown.
        foreach (var info in missions)
        {
            if (EventMissionDataControl.Find(info.code) is { } row)
                Add(info, row);
        }
        foreach (var list in byEvent.Values)
            Sort(list);
        foreach (var (eventCode, list) in byEvent)
        {
            if (list[0].info.category is (int)MISSION_CATEGORY_TYPE.Newbie or (int)MISSION_CATEGORY_TYPE.Comeback)
                EventManagementControl.SetSpecialTime(eventCode,
                    new Term(list.Min(mission => mission.info.startedAt), list.Max(mission => mission.info.endedAt)));
        }
        IsOpened = true;
    }

    static void Add(MissionInfo info, EventMissionDataControl.Data row)
    {
        if (!byEvent.TryGetValue(info.eventCode, out var list))
            byEvent[info.eventCode] = list = [];
        list.Add(new Data(info, row));
    }

    static void Sort(List<Data> list) => list.Sort((left, right) =>
        (left.assetData.EventCode, left.assetData.GroupCode, left.assetData.Index)
            .CompareTo((right.assetData.EventCode, right.assetData.GroupCode, right.assetData.Index)));

    /// <summary>One shown mission: the player's progress and the row it counts towards.</summary>
    public sealed class Data
    {
        public Data(MissionInfo info, EventMissionDataControl.Data assetData)
        {
            (this.info, this.assetData) = (info, assetData);
            assetData.detailData?.SetInfoConditions(info.conditionScript, true);
        }

        public MissionInfo info { get; set; }
        public EventMissionDataControl.Data assetData { get; }
    }
}
