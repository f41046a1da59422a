using Limelight.Features.Stage;
using Limelight.Network;

namespace Limelight.Features.Events;

/// <summary>
/// The player's daily and weekly missions, each with its row of the mission table: which are shown under which tab and in which order,
/// when the day's and the week's missions end, and whether a reward waits. A mission day runs from 02:00 to 02:00, and a mission
/// week ends on the Monday after.
/// </summary>
public static class MissionControl
{
    public const string CLASSNAME = "MissionControl";

    /// <summary>A claimed mission sorts after every row of the table.</summary>
    const int CompleteOrder = 1000;

    static readonly TimeSpan DayStart = TimeSpan.FromHours(2);

    public enum EVENT_TYPE
    {
        Daily,
        Weekly,
        Event,
        SpecialEvent,
        Max,
    }

    public static bool IsOpened { get; private set; }

    /// <summary>The shown missions of each <see cref="EVENT_TYPE"/>; a list stays absent until the first fetch.</summary>
    public static List<Data>?[]? DisplayList { get; private set; } = new List<Data>?[(int)EVENT_TYPE.Max];

    static readonly DateTime[] endTime = new DateTime[(int)EVENT_TYPE.Max];

    /// <summary>The mission day that the ends were last reckoned from.</summary>
    public static DateTime lastTime { get; private set; } = SystemExtension.DateNone;

    public static void Open()
    {
        Close();
        IsOpened = true;
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        DisplayList = null;
    }

    /// <summary>Fetches every list anew. Calls back with OK, or with EXCEPT and the lists as they were.</summary>
    public static void GetMissionList(Action<int>? callback) => Mission.getMissionList((handler, missions) =>
    {
        var code = ResponseCode.EXCEPT;
        if (handler.isSucceed)
        {
            SetMissionList(missions ?? []);
            code = ResponseCode.OK;
        }
        MissionAssist.IsNewMark = IsNew();
        callback?.Invoke(code);
    });

    /// <summary>Claims one mission's reward. The server pushes the mission's new state itself; the caller hands out the grants.</summary>
    public static void GetMissionReward(long progressId, Action<int, List<RecentProvide>?>? callback) =>
        Mission.getMissionReward((handler, rewards) =>
            callback?.Invoke(handler.isSucceed ? ResponseCode.OK : handler.code, handler.isSucceed ? rewards : null), progressId);

    public static List<Data>? GetDisplayList(int type) =>
        DisplayList is { } lists && type is >= 0 and < (int)EVENT_TYPE.Max ? lists[type] : null;

    public static void Sort()
    {
        foreach (var list in DisplayList ?? [])
            list?.Sort((left, right) => OrderOf(left).CompareTo(OrderOf(right)));
    }

    public static bool IsNew() =>
        DisplayList?.Any(list => list?.Exists(mission => mission.info.status == (int)MISSION_RESULT_TPYE.ActiveReward) == true) == true;

    /// <summary>Whether a mission of that list has that status, leaving out the missions that count the others.</summary>
    public static bool IsCompleted(int type, int status) => GetDisplayList(type)?.Exists(mission => mission.info.status == status
        && mission.assetData.detailData?.Type is not (MissionType.DAILY_MISSION_CLEAR or MissionType.WEEKLY_MISSION_CLEAR)) == true;

    public static void SetTime()
    {
        var now = TimeControl.CurrentTime;
        var day = now.Hour < DayStart.Hours ? now.AddDays(-1) : now;
        endTime[(int)EVENT_TYPE.Daily] = day.Date.AddDays(1) + DayStart;
        endTime[(int)EVENT_TYPE.Weekly] = day.Date.AddDays(7 - ((int)day.DayOfWeek + 6) % 7) + DayStart;
        lastTime = day;
    }

    public static DateTime GetEndTime(int type) => type is >= 0 and < (int)EVENT_TYPE.Max ? endTime[type] : SystemExtension.DateNone;

    /// <summary>The time left, as a date counted from the zero date: a day and an hour left reads as the 2nd, 01:00.</summary>
    public static DateTime GetRemainTime(int type)
    {
        if (type is < 0 or > (int)EVENT_TYPE.Weekly)
            return SystemExtension.DateNone;
        var left = endTime[type] - TimeControl.CurrentTime;
        return left > TimeSpan.Zero ? SystemExtension.DateNone + left : SystemExtension.DateNone;
    }

    /// <summary>Takes a pushed change of a mission in the lists; a mission that is not there changes nothing.</summary>
    public static void ChangeMissionInfo(MissionInfo info)
    {
        var mission = GetDisplayList(info.category)?.Find(mission => mission.info.progressId == info.progressId);
        if (mission is null)
            return;
        mission.info = info;
        if (info.status != (int)MISSION_RESULT_TPYE.ActiveReward)
            return;
        MissionAssist.IsNewMark = true;
        if (mission.assetData.detailData?.Type == MissionType.WEEKLY_MISSION_CLEAR
            && VoiceControl.IsVoiceUse(VoiceControl.VoiceType.WeeklyMissionClear))
            VoiceControl.PlayVoice(VoiceControl.VoiceType.WeeklyMissionClear);
    }

    /// <summary>Takes a pushed change. Gives the mission's name when its reward now waits, otherwise the empty text.</summary>
    public static string GetTitleAndRefreshMissionInfo(MissionInfo info)
    {
        ChangeMissionInfo(info);
        return info.status == (int)MISSION_RESULT_TPYE.ActiveReward && MissionDataControl.GetData(info.code) is { } row ? row.Name : "";
    }

    static void SetMissionList(List<MissionInfo> missions)
    {
        var lists = DisplayList ??= new List<Data>?[(int)EVENT_TYPE.Max];
        for (var type = 0; type < lists.Length; type++)
            lists[type] = [];
        // A mission of another family, or one whose row the table lacks, has nowhere to be shown.
        foreach (var info in missions)
        {
            if (info.category is >= 0 and < (int)EVENT_TYPE.Max && MissionDataControl.GetData(info.code) is { } row)
                lists[info.category]!.Add(new Data(info, row));
        }
        Sort();
        SetTime();
        IsOpened = true;
    }

    static int OrderOf(Data mission) => mission.info.status == (int)MISSION_RESULT_TPYE.Complete ? CompleteOrder : mission.assetData.Index;

    /// <summary>One shown mission: the player's progress and the row it counts towards.</summary>
    public sealed class Data
    {
        public Data(MissionInfo info, MissionDataControl.Data assetData)
        {
            (this.info, this.assetData) = (info, assetData);
            assetData.detailData?.SetInfoConditions(info.conditionScript, true);
        }

        public MissionInfo info { get; set; }
        public MissionDataControl.Data assetData { get; }
    }
}
