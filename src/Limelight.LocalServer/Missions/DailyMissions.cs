using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// A player's daily and weekly missions. A mission day runs from 02:00 to 02:00 in the game's zone and a mission week from the
/// Monday of such a day; each period keeps its own progress, so a new one starts from nothing. A row whose condition type is below
/// 1000 is daily, the others weekly. Finishing a song moves the missions that it meets, and the missions that count completed
/// missions follow; every change is pushed.
/// </summary>
public sealed class DailyMissions : MissionPeriod
{
    static readonly TimeSpan DayStart = TimeSpan.FromHours(2);
    static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>
    /// A progress id is the period's number times this, plus the row's code; weekly ids start at <see cref="WeeklyIds"/>.
    /// </summary>
    const int IdsPerPeriod = 40_000;
    const int WeeklyIds = 1_000_000_000;

    const MissionType FirstWeeklyType = (MissionType)1000;

    /// <summary>A mission row with the item that its reward grants.</summary>
    public sealed class Row : MissionData
    {
        public int item;
    }

    sealed record Mission(Row Row, MissionDetailData Detail, MISSION_CATEGORY_TYPE Category, DailyMissions Period, int ProgressId)
    {
        public MISSION_RESULT_TPYE Status => Period.StatusOf(Row.code, Row.value);

        public bool IsReached => Status != MISSION_RESULT_TPYE.Progress;

        public int Count
        {
            get => Period.CountOf(Row.code);
            set => Period.SetCount(Row.code, value, Row.value);
        }

        public JObject Conditions => string.IsNullOrWhiteSpace(Detail.conditionScript) ? [] : JObject.Parse(Detail.conditionScript);

        public MissionInfo ToInfo(long startMs, long endMs) => new()
        {
            code = Row.code,
            category = (int)Category,
            status = (int)Status,
            progress = Count,
            progressId = ProgressId,
            conditionScript = Conditions,
            startedAt = startMs,
            endedAt = endMs,
        };
    }

    public static DateTime MissionDay(DateTime now) => (now - DayStart).Date;

    public static DateTime WeekOf(DateTime now) => LeagueWeeks.StartOf(MissionDay(now));

    public static List<MissionInfo> ListOf(Call call) =>
        [.. MissionsOf(call).Select(mission => mission.ToInfo(StartMs(call, mission.Category), EndMs(call, mission.Category)))];

    static long StartMs(Call call, MISSION_CATEGORY_TYPE category) =>
        ServerClock.ToMs((category == MISSION_CATEGORY_TYPE.Daily ? MissionDay(call.Now) : WeekOf(call.Now)) + DayStart);

    static long EndMs(Call call, MISSION_CATEGORY_TYPE category) =>
        ServerClock.ToMs((category == MISSION_CATEGORY_TYPE.Daily ? MissionDay(call.Now).AddDays(1) : WeekOf(call.Now).AddDays(7))
            + DayStart);

    /// <summary>Today's and this week's missions, in table order.</summary>
    static List<Mission> MissionsOf(Call call)
    {
        var day = (int)(MissionDay(call.Now) - Epoch).TotalDays;
        var week = (int)LeagueWeeks.Of(MissionDay(call.Now));
        var daily = call.State<DailyMissions>($"day-{day}");
        var weekly = call.State<DailyMissions>($"week-{week}");
        List<Mission> missions = [];
        foreach (var row in call.Tables.Rows<Row>())
        {
            if (call.Tables.Find<MissionDetailData>(row.conditionCode) is not { } detail)
                continue;
            missions.Add(detail.type < FirstWeeklyType
                ? new Mission(row, detail, MISSION_CATEGORY_TYPE.Daily, daily, day * IdsPerPeriod + row.code)
                : new Mission(row, detail, MISSION_CATEGORY_TYPE.Weekly, weekly, WeeklyIds + week * IdsPerPeriod + row.code));
        }
        return missions;
    }

    /// <summary>Whether a finished song counts towards a condition; the event missions count by the same rules.</summary>
    internal static bool Meets(Call call, MissionDetailData detail, StageCleared stage)
    {
        var conditions = string.IsNullOrWhiteSpace(detail.conditionScript) ? [] : JObject.Parse(detail.conditionScript);
        int? Condition(string name) => conditions.Value<int?>(name);
        bool Hard() => Condition("difficult") is not { } least || (int)stage.Difficulty >= least;
        bool Song() => Condition("music") == stage.MusicCode;
        bool Group() => Condition("group") is { } group && call.Tables.Find<MusicData>(stage.MusicCode)?.group == group;
        return detail.type switch
        {
            MissionType.MUSIC_PLAY => true,
            MissionType.MUSIC_CLEAR => Song() && Hard(),
            MissionType.MUSIC_CLEAR_NONE_DIFFICULT => Song(),
            MissionType.ARTIST_CLEAR => Group() && Hard(),
            MissionType.ARTIST_CLEAR_NONE_DIFFICULT => Group(),
            _ => false,
        };
    }

    [On]
    static void Advance(Call call, StageCleared stage)
    {
        if (stage.Mode == StageCleared.PlayMode.Rehearsal)
            return;
        var missions = MissionsOf(call);
        var before = missions.ToDictionary(mission => mission.ProgressId, mission => (mission.Status, mission.Count));
        var dailyBefore = missions.Count(mission => mission.Category == MISSION_CATEGORY_TYPE.Daily && mission.IsReached);

        foreach (var mission in missions.Where(mission =>
            mission.Status == MISSION_RESULT_TPYE.Progress && Meets(call, mission.Detail, stage)))
            mission.Count++;
        Follow(missions, MissionType.DAILY_MISSION_CLEAR, MISSION_CATEGORY_TYPE.Daily);
        var dailyReached = missions.Count(mission => mission.Category == MISSION_CATEGORY_TYPE.Daily && mission.IsReached) - dailyBefore;
        foreach (var mission in Open(missions, MissionType.DAILY_MISSION_CLEAR_FOR_WEEKLY))
            mission.Count += dailyReached;
        Follow(missions, MissionType.WEEKLY_MISSION_CLEAR, MISSION_CATEGORY_TYPE.Weekly);

        var changed = missions.Where(mission => before[mission.ProgressId] != (mission.Status, mission.Count)).ToList();
        if (changed.Count > 0)
            call.Push("updateMissionProgress",
                [.. changed.Select(mission => mission.ToInfo(StartMs(call, mission.Category), EndMs(call, mission.Category)))]);
    }

    /// <summary>A mission that counts the other reached missions of its period.</summary>
    static void Follow(List<Mission> missions, MissionType type, MISSION_CATEGORY_TYPE category)
    {
        foreach (var mission in Open(missions, type))
            mission.Count = missions.Count(other => other.Category == category && other.Detail.type != type && other.IsReached);
    }

    static IEnumerable<Mission> Open(List<Mission> missions, MissionType type) =>
        missions.Where(mission => mission.Detail.type == type && mission.Status == MISSION_RESULT_TPYE.Progress);

    /// <summary>Only a mission of the present day or week can be claimed; one of an ended period is not known any more.</summary>
    [On]
    static void Claim(Call call, MissionClaimed claim)
    {
        if (MissionsOf(call).Find(mission => mission.ProgressId == claim.ProgressId) is not { } mission)
            return;
        call.Require(mission.Status == MISSION_RESULT_TPYE.ActiveReward, ResponseCode.INCOMPLETE_STATE);
        claim.Rewards.AddRange(Grants.Give(call, mission.Row.item, mission.Row.rewardQuantity, "mission"));
        mission.Period.Claimed.Add(mission.Row.code);
        call.Push("updateMissionProgress", mission.ToInfo(StartMs(call, mission.Category), EndMs(call, mission.Category)));
        claim.IsAnswered = true;
    }
}
