using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// The missions of the running passes. Tab 0 holds the missions of today's weekday, which start afresh every day at midnight; tab
/// n the missions of the pass's week n, which show from that week on and keep their progress, and an unclaimed reward, to the end
/// of the pass. A finished song moves the open missions that count songs, and new cards those that count cards; every change is
/// pushed. A week's missions count only what is done in that week, and the pass's last week runs to its end.
/// </summary>
public sealed class PassMissions : MissionPeriod
{
    const int DailyIds = 1_500_000_000, WeeklyIds = 1_800_000_000, IdsPerDay = 1_000, IdsPerPass = 1_000_000;

    /// <summary>Daily ids repeat after this many days, so that they stay within an int.</summary>
    const int DailyIdDays = 500_000;
    static readonly DateTime Epoch = new(1970, 1, 1);

    sealed record Mission(PassMissionData Row, StarPassData Pass, PassMissions Period, int ProgressId, long StartMs, long EndMs)
    {
        public bool IsDaily => Row.weeklymissionType == 0;

        public MISSION_RESULT_TPYE Status => Period.StatusOf(Row.code, Row.value);

        public int Count
        {
            get => Period.CountOf(Row.code);
            set => Period.SetCount(Row.code, value, Row.value);
        }

        public MissionInfo ToInfo(Call call) => new()
        {
            code = Row.code,
            category = (int)(IsDaily ? MISSION_CATEGORY_TYPE.StarPass_Daily : MISSION_CATEGORY_TYPE.StarPass_Weekly),
            status = (int)Status,
            progress = Count,
            progressId = ProgressId,
            conditionScript = call.Tables.Find<MissionDetailData>(Row.conditionCode)?.conditionScript is { Length: > 0 } script
                ? JObject.Parse(script) : [],
            starPassID = Row.starPassID,
            startedAt = StartMs,
            endedAt = EndMs,
        };
    }

    public static List<MissionInfo> ListOf(Call call)
    {
        call.Require(StarPassCommands.Running(call).Any(), ResponseCode.NOT_STARPASS_PERIOD);
        return [.. MissionsOf(call).Select(mission => mission.ToInfo(call))];
    }

    /// <summary>Today's missions and those of the weeks begun so far, of every running pass, in table order.</summary>
    static List<Mission> MissionsOf(Call call)
    {
        var today = call.Now.Date;
        var day = (int)(today - Epoch).TotalDays;
        List<Mission> missions = [];
        foreach (var pass in StarPassCommands.Running(call))
        {
            var start = pass.timeStartAt is { } ms ? ServerClock.ToDateTime(ms).Date : today;
            var week = (int)(today - start).TotalDays / 7 + 1;
            var passEnd = pass.timeEndAt ?? ServerClock.ToMs(today.AddDays(1));
            var daily = call.State<PassMissions>($"pass-{pass.code}-day-{day}");
            var weekly = call.State<PassMissions>($"pass-{pass.code}-{pass.timeStartAt}");
            var rows = call.Tables.Rows<PassMissionData>().Where(row => row.starPassID == pass.code).ToList();
            var lastWeek = rows.Select(row => (int)row.weeklymissionType).DefaultIfEmpty().Max();
            long WeekEnd(int n) => n == lastWeek ? passEnd : Math.Min(passEnd, ServerClock.ToMs(start.AddDays(7 * n)));
            foreach (var row in rows)
            {
                if (row.weeklymissionType == 0 && row.dailyMissionType == (short)call.Now.DayOfWeek)
                    missions.Add(new(row, pass, daily, DailyIds + day % DailyIdDays * IdsPerDay + row.code % IdsPerDay,
                        ServerClock.ToMs(today), ServerClock.ToMs(today.AddDays(1))));
                else if (row.weeklymissionType > 0 && row.weeklymissionType <= week)
                    missions.Add(new(row, pass, weekly, WeeklyIds + pass.code * IdsPerPass + row.code,
                        ServerClock.ToMs(start.AddDays(7 * (row.weeklymissionType - 1))), WeekEnd(row.weeklymissionType)));
            }
        }
        return missions;
    }

    [On]
    static void Advance(Call call, StageCleared stage)
    {
        if (stage.Mode != StageCleared.PlayMode.Rehearsal)
            Advance(call, MissionType.STARPASS_MUSIC_CLEAR, 1);
    }

    /// <summary>A card mission counts the cards gained in its week, so cards owned before it or gained after it do not count.</summary>
    [On]
    static void Advance(Call call, CardsGained gained) => Advance(call, MissionType.STARPASS_CARD_GET, gained.Count);

    static void Advance(Call call, MissionType type, int by)
    {
        if (!StarPassCommands.Running(call).Any())
            return;
        List<MissionInfo> changed = [];
        foreach (var mission in MissionsOf(call))
        {
            if (mission.Status != MISSION_RESULT_TPYE.Progress || call.NowMs >= mission.EndMs
                || call.Tables.Find<MissionDetailData>(mission.Row.conditionCode)?.type != type)
                continue;
            mission.Count += by;
            changed.Add(mission.ToInfo(call));
        }
        if (changed.Count > 0)
            call.Push("updateMissionProgress", [.. changed]);
    }

    /// <summary>A pass mission's reward is tier points for its own pass; the reply tells the tier before and after.</summary>
    [On]
    static void Claim(Call call, PassMissionClaimed claim)
    {
        if (MissionsOf(call).Find(mission => mission.ProgressId == claim.ProgressId) is not { } mission)
            return;
        call.Require(mission.Status == MISSION_RESULT_TPYE.ActiveReward, ResponseCode.INCOMPLETE_STATE);
        var progress = PassProgress.Of(call, mission.Pass);
        claim.PreviousTier = progress.TierIn(call, mission.Pass);
        claim.Rewards.AddRange(Grants.Give(call, PaymentCategory.TIER_POINT,
            mission.Row.rewardQuantity, "starPassMission", mission.Pass.code));
        claim.CurrentTier = progress.TierIn(call, mission.Pass);
        mission.Period.Claimed.Add(mission.Row.code);
        call.Push("updateMissionProgress", mission.ToInfo(call));
        claim.IsAnswered = true;
    }
}
