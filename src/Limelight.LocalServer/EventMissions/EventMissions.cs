using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// A player's missions of the mission events whose window holds now, and of the welcome event for the player's first days (from the
/// account's creation, for the game setting's number of days). A mission with a prior one stays locked until that one is claimed.
/// Progress lasts as long as the event; a finished song moves what it meets, and every change is pushed.
/// </summary>
public sealed class EventMissions : MissionPeriod
{
    const int Ids = 1_300_000_000, IdsPerEvent = 100_000;

    /// <summary>An event mission row with the item that its reward grants.</summary>
    public sealed class Row : EventMissionData
    {
        public int item;
    }

    sealed record Window(long Start, long End, MISSION_CATEGORY_TYPE Category);

    sealed record Mission(Row Row, EventManagementData Event, Window Window, EventMissions State, MissionDetailData? Detail)
    {
        public int ProgressId => Ids + Event.code * IdsPerEvent + Row.code;

        public MISSION_RESULT_TPYE Status => !State.Claimed.Contains(Row.code) && Row.priorMission is { } prior && !State.Claimed.Contains(prior)
            ? MISSION_RESULT_TPYE.Lock : State.StatusOf(Row.code, Row.value);

        public MissionInfo ToInfo() => new()
        {
            code = Row.code,
            category = (int)Window.Category,
            status = (int)Status,
            progress = State.CountOf(Row.code),
            progressId = ProgressId,
            conditionScript = Detail?.conditionScript is { Length: > 0 } script ? JObject.Parse(script) : [],
            eventCode = Row.eventCode,
            groupCode = Row.groupCode,
            startedAt = Window.Start,
            endedAt = Window.End,
        };
    }

    public static List<MissionInfo> ListOf(Call call) => [.. MissionsOf(call).Select(mission => mission.ToInfo())];

    static List<Mission> MissionsOf(Call call)
    {
        List<Mission> missions = [];
        foreach (var running in call.Tables.Rows<EventManagementData>().Where(row => !(row.timeStartAt > call.NowMs)
            && !(row.timeEndAt < call.NowMs)))
        {
            if (WindowOf(call, running) is not { } window || !(window.Start <= call.NowMs && call.NowMs < window.End))
                continue;
            var state = call.State<EventMissions>($"event-{running.code}-{window.Start}");
            // A row without a condition only names the tab of the event's closing picture.
            missions.AddRange(call.Tables.Rows<Row>().Where(row => row.eventCode == running.eventCode && row.conditionCode != 0)
                .Select(row => new Mission(row, running, window, state, call.Tables.Find<MissionDetailData>(row.conditionCode))));
        }
        return missions;
    }

    // A mission event runs in its own window; the welcome event in the player's first days.
    static Window? WindowOf(Call call, EventManagementData row)
    {
        switch (row.eventType)
        {
            case EventManagementType.MISSION:
                return new(row.timeStartAt ?? 0, row.timeEndAt ?? long.MaxValue, MISSION_CATEGORY_TYPE.Event);
            case EventManagementType.NEWBIE:
                var (start, end) = WelcomeWindow(call);
                return new(start, end, MISSION_CATEGORY_TYPE.Newbie);
            default:
                return null;
        }
    }

    /// <summary>The player's first days, from the account's creation for the game setting's number of days, when the welcome missions run.</summary>
    public static (long Start, long End) WelcomeWindow(Call call)
    {
        var created = Players.CreatedAt(call);
        var days = call.Tables.ConfigInt(GameConfig.MISSION_NEWBIEDAY);
        return (created, created + (long)TimeSpan.FromDays(days).TotalMilliseconds);
    }

    [On]
    static void Advance(Call call, StageCleared stage)
    {
        if (stage.Mode == StageCleared.PlayMode.Rehearsal)
            return;
        List<MissionInfo> changed = [];
        foreach (var mission in MissionsOf(call)
            .Where(mission => mission.Status == MISSION_RESULT_TPYE.Progress && mission.Detail is not null))
        {
            if (!DailyMissions.Meets(call, mission.Detail!, stage))
                continue;
            mission.State.SetCount(mission.Row.code, mission.State.CountOf(mission.Row.code) + 1, mission.Row.value);
            changed.Add(mission.ToInfo());
        }
        if (changed.Count > 0)
            call.Push("updateMissionProgress", [.. changed]);
    }

    /// <summary>Claiming a mission opens the ones that wait for it; they are pushed too.</summary>
    [On]
    static void Claim(Call call, MissionClaimed claim)
    {
        var missions = MissionsOf(call);
        if (missions.Find(mission => mission.ProgressId == claim.ProgressId) is not { } mission)
            return;
        call.Require(mission.Status == MISSION_RESULT_TPYE.ActiveReward, ResponseCode.INCOMPLETE_STATE);
        claim.Rewards.AddRange(Grants.Give(call, mission.Row.item, mission.Row.rewardQuantity, "eventMission"));
        mission.State.Claimed.Add(mission.Row.code);
        call.Push("updateMissionProgress",
            [.. missions.Where(other => other == mission || other.Row.priorMission == mission.Row.code).Select(other => other.ToInfo())]);
        claim.IsAnswered = true;
    }
}
