using Limelight.Network;

namespace Limelight.Features.Events;

/// <summary>
/// The star passes of the table and the player's state of each running one: tiers, experience, taken rewards and the pass missions.
/// It also knows when that state goes stale: when a running pass ends or a coming one starts (<see cref="RefreshTime"/>), and when a
/// new mission day begins (<see cref="MissionRefreshTime"/>). The lobby polls both through <see cref="StarPassAssist"/>.
/// </summary>
public static partial class StarPassControl
{
    public const string CLASSNAME = "StarPassControl";

    /// <summary>The pass missions change with the day, a little after midnight so that the server has moved on first.</summary>
    static readonly TimeSpan MissionDayTurn = TimeSpan.FromSeconds(5);

    /// <summary>A pass's window includes its last moment, so its state is reloaded just after it.</summary>
    static readonly TimeSpan AfterEnd = TimeSpan.FromSeconds(1);

    static readonly CodeTable<short, StarPassData, AssetData> passes = new(row => new AssetData(row));
    static readonly Dictionary<short, DataInfo> states = [];

    public static bool IsOpened => passes.IsOpened;
    public static Dictionary<short, AssetData> Map => passes.Map;

    /// <summary>The pass that the star pass screens show.</summary>
    public static short StarPassID { get; private set; }

    public static DateTime RefreshTime { get; private set; } = SystemExtension.DateNone;
    public static DateTime MissionRefreshTime { get; private set; } = SystemExtension.DateNone;
    public static bool IsRefreshTime => RefreshTime != SystemExtension.DateNone;
    public static bool IsMissionRefreshTime => MissionRefreshTime != SystemExtension.DateNone;

    /// <summary>Keeps the passes that have not ended by now; those without an end always.</summary>
    public static void Open()
    {
        Close();
        var now = TimeControl.CurrentTime;
        passes.Open(keep: pass => pass.model.timeEndAt is null || !pass.displayPassEventTerm.IsOld(now));
    }

    public static void Close()
    {
        passes.Close();
        states.Clear();
        StarPassID = 0;
        RefreshTime = MissionRefreshTime = SystemExtension.DateNone;
    }

    public static AssetData? Find(int code) => passes.Find((short)code);

    public static void SetStarPassID(int id) => StarPassID = (short)id;

    /// <summary>A pass's state is loaded and its window holds now.</summary>
    public static bool IsStarPassOpen => states.Values.Any(state => state.IsRunning(TimeControl.CurrentTime));

    public static DataInfo? DisplayData => GetDisplayData(StarPassID);

    public static DataInfo? GetDisplayData(int starPassID) => states.GetValueOrDefault((short)starPassID);

    public static List<short>? GetAllDisplayIDs() => states.Count == 0 ? null : [.. states.Keys];

    /// <summary>
    /// Loads the player's state of every pass in its window, then the pass missions. NOT_STARPASS_PERIOD when no pass runs, and then
    /// the next start of a pass is when to look again.
    /// </summary>
    public static void GetStarPassState(Action<int>? callback)
    {
        states.Clear();
        // Whatever the answer, this load is the one that was due: a failed one must not be tried again every frame.
        RefreshTime = SystemExtension.DateNone;
        var now = TimeControl.CurrentTime;
        if (!Map.Values.Any(pass => pass.displayPassEventTerm.Contains(now)))
        {
            SetRefreshTime();
            callback?.Invoke(ResponseCode.NOT_STARPASS_PERIOD);
            return;
        }
        StarPass.getPassStatus((handle, list) =>
        {
            if (!handle.isSucceed)
            {
                if (handle.code == ResponseCode.NOT_STARPASS_PERIOD)
                    SetRefreshTime();
                callback?.Invoke(handle.code);
                return;
            }
            SetStates(list ?? []);
            SetRefreshTime();
            if (!IsStarPassOpen)
            {
                callback?.Invoke(ResponseCode.NOT_STARPASS_PERIOD);
                return;
            }
            GetMissionList(callback);
        });
    }

    /// <summary>
    /// Reloads the states and puts the one of <paramref name="info"/>'s pass into it, so that holders of it see the change.
    /// </summary>
    public static void RefreshStarPassInfo(Action<int>? callback, DataInfo info) => StarPass.getPassStatus((handle, list) =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code);
            return;
        }
        if (list?.Find(state => state.starPassID == info.StarPassID) is { } state)
            info.SetState(state);
        callback?.Invoke(ResponseCode.OK);
    });

    /// <summary>Reloads every loaded pass's mission tabs. A pass that has ended in the meantime has its state looked at again.</summary>
    public static void GetMissionList(Action<int>? callback) => StarPass.getMissionList((handle, missions) =>
    {
        if (!handle.isSucceed)
        {
            if (handle.code == ResponseCode.NOT_STARPASS_PERIOD)
            {
                MissionRefreshTime = SystemExtension.DateNone;
                RefreshTime = TimeControl.CurrentTime;
            }
            callback?.Invoke(handle.code);
            return;
        }
        foreach (var state in states.Values)
            state.SetMissions(PassMissionControl.RefreshDisplayList(state.StarPassID, missions ?? []));
        MissionRefreshTime = TimeControl.CurrentTime.Date.AddDays(1) + MissionDayTurn;
        callback?.Invoke(ResponseCode.OK);
    });

    /// <summary>The mission list of one tab of the pass; null when no pass is open or the pass is not loaded.</summary>
    public static List<PassMissionControl.MissionInfoData>? GetMissionData(int starPassID, short key) =>
        IsStarPassOpen && GetDisplayData(starPassID) is { } state ? state.GetMissionTab(key) : null;

    /// <summary>
    /// Takes a pushed change of a pass mission. Gives the mission's name when its reward now waits, otherwise the empty text.
    /// </summary>
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission)
    {
        if (GetDisplayData(mission.starPassID) is not { } state || !state.ChangeMission(mission))
            return "";
        return mission.status == (int)MISSION_RESULT_TPYE.ActiveReward && PassMissionControl.GetData(mission.code) is { } row
            ? row.Name : "";
    }

    /// <summary>
    /// Keeps the tier change of a claimed mission for the tier-up that the reward shows. Without a loaded pass there is nothing to
    /// show it on, and the claim must still reach its caller, so the change is then left out.
    /// </summary>
    public static void SetTierInfo(int previousTier, int currentTier)
    {
        if (DisplayData is { } state)
            state.TierInfo = new TierInfoData { previousTier = (short)previousTier, currentTier = (short)currentTier };
    }

    public static bool StarPassPremiumState(int starPassID) => GetDisplayData(starPassID)?.IsPremium == true;

    /// <summary>Some tier up to the player's own has a reward to claim: a premium one only with the premium track.</summary>
    public static bool StarPassRewardNewMark(int starPassID) => GetDisplayData(starPassID)?.IsStarPassReward() == true;

    public static bool IsTotalMissionNewCheck(int starPassID) => GetDisplayData(starPassID)?.IsMissionNew() == true;

    public static bool IsTotalNewMark(int starPassID) => StarPassRewardNewMark(starPassID) || IsTotalMissionNewCheck(starPassID);

    /// <summary>Some running pass has a reward or a mission to claim.</summary>
    public static bool IsTotalNewMark() =>
        states.Values.Any(state => state.IsRunning(TimeControl.CurrentTime) && IsTotalNewMark(state.StarPassID));

    static void SetStates(List<StarPassStateInfo> list)
    {
        foreach (var state in list)
        {
            if (Find(state.starPassID) is { } pass)
                states[state.starPassID] = new DataInfo(pass, state);
        }
        if (!states.ContainsKey(StarPassID) && states.Keys.Cast<short?>().FirstOrDefault() is { } first)
            StarPassID = first;
    }

    /// <summary>The next moment at which a loaded pass ends or a coming one starts; none when nothing is to come.</summary>
    static void SetRefreshTime()
    {
        var now = TimeControl.CurrentTime;
        var ends = states.Values.Where(state => state.IsRunning(now) && state.GetData().model.timeEndAt is not null)
            .Select(state => state.GetData().displayPassEventTerm.EndAt + AfterEnd);
        var starts = Map.Values.Where(pass => pass.displayPassEventTerm.IsFuture(now)).Select(pass => pass.displayPassEventTerm.StartAt);
        RefreshTime = NextAfter(now, ends.Concat(starts));
    }

    /// <summary>The earliest of the times that lie after now, so that a time check never fires at once again.</summary>
    internal static DateTime NextAfter(DateTime now, IEnumerable<DateTime> times) =>
        times.Where(time => time > now).DefaultIfEmpty(SystemExtension.DateNone).Min();

    /// <summary>One pass of the table with its window.</summary>
    public sealed class AssetData(StarPassData model)
    {
        public readonly StarPassData model = model;
        public readonly Term displayPassEventTerm = new(model.timeStartAt, model.timeEndAt);

        public short StarPassID => model.code;
        public short PassMaxTier => model.passMaxTier;

        /// <summary>Diamonds per tier bought.</summary>
        public short TierPrice => model.tierPrice;
    }

    /// <summary>The two rewards of one tier.</summary>
    public sealed record StarPassReward(FreePassRewardControl.Data? freeData, PremiumPassRewardControl.Data? premiumData);
}
