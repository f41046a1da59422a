using System.Collections;
using System.Globalization;
using Limelight.Network;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Events;

/// <summary>
/// The player's play time of the day and the play-time board that rewards it: up to six steps, each reached after a number of
/// minutes. Seconds are counted in memory once a second and moved into the preferences a whole minute at a time outside play; the
/// server is told each new step reached, and tells it back at the next login, so that a day's progress survives a new device.
/// </summary>
public static class PlaytimeAttendanceControl
{
    public const string CLASSNAME = "PlaytimeAttendanceControl";

    /// <summary>Added to the stored seconds, so that the preference does not read as a plain number of seconds.</summary>
    const int constVar = 52_381;

    const string PlayTimeKey = "uyts", LegacyPlayTimeKey = "oihnx", PlayDayKey = "nvhxz";
    const int SecondsPerMinute = 60, ReportedStatus = 2;

    static readonly CodeTable<short, PlaytimeAttendanceData, Data> boards = new(row => new Data(row));
    static Routine? task;
    static int lastReported = -1;

    public static bool IsOpened => boards.IsOpened;
    public static Dictionary<short, Data> Map => boards.Map;

    public static Data? TodayPlaytimeData { get; private set; }

    /// <summary>Counting runs once the lobby has shown the play-time icon.</summary>
    public static bool IsCumulTimeStart { get; set; }

    public static bool IsEnablePlaytimeIcon { get; private set; }

    /// <summary>Per step: its reward was taken today.</summary>
    public static bool[] IsPlaytimeRewardInfo { get; set; } = [];

    /// <summary>Every step's reward was taken; the steps are not looked at any more today.</summary>
    public static bool IsAllReceive { get; set; }

    /// <summary>The running time of the board's last step, in seconds: counting stops there.</summary>
    public static int MaxSecond { get; private set; }

    /// <summary>A new day has begun; the open play-time popup rebuilds its steps and clears this.</summary>
    public static bool Renew { get; set; }

    /// <summary>Seconds counted and not yet stored.</summary>
    public static int CumulativeSec { get; private set; }

    public static void Open()
    {
        Close();
        boards.Open();
        IsCumulTimeStart = false;
        IsEnablePlaytimeIcon = ConfigControl.GetSafe(false, GameConfig.ENABLE_PLAYTIME_ATTENDANCE);
        TodayPlaytimeData = null;
        if (AttendanceManagementControl.FindPlaytimeTodayData()?.PlaytimeAttendanceCode is { } code and not -1)
            TodayPlaytimeData = Find(code);
        if (TodayPlaytimeData is { } today)
            IsPlaytimeRewardInfo = new bool[today.RewardCount];
        lastReported = -1;
        task = CoroutineTaskManager.AddTask(CumulativeTimeCalc(() => !SystemControl.IsOpened));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        boards.Close();
        CoroutineTaskManager.RemoveTask(task);
        task = null;
    }

    public static Data? Find(int code) => boards.Find((short)code);

    /// <summary>The day that the stored play time belongs to; the earliest date when none is kept.</summary>
    public static DateTime TodayPref
    {
        get => DateTime.TryParse(Preferences.GetString(PlayDayKey), CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day : DateTime.MinValue;
        set
        {
            Preferences.SetString(PlayDayKey, value.ToString("o", CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    /// <summary>The stored play time of the day, in seconds. A value of the old form is taken over on the first read.</summary>
    public static int CumulTimePref
    {
        get
        {
            if (!Preferences.HasKey(LegacyPlayTimeKey))
                return Preferences.GetInt(PlayTimeKey, constVar) - constVar;
            var seconds = Math.Max(0, Preferences.GetInt(LegacyPlayTimeKey) - LegacyMask());
            Preferences.SetInt(PlayTimeKey, seconds + constVar);
            Preferences.DeleteKey(LegacyPlayTimeKey);
            Preferences.Save();
            return seconds;
        }
        set
        {
            if (Preferences.HasKey(LegacyPlayTimeKey))
                Preferences.SetInt(LegacyPlayTimeKey, value + LegacyMask());
            else
                Preferences.SetInt(PlayTimeKey, value + constVar);
            Preferences.Save();
        }
    }

    /// <summary>Stores the day's play time and starts counting afresh from it.</summary>
    public static void SetupPlayTimePrefabs(int sec)
    {
        CumulTimePref = sec;
        CumulativeSec = 0;
    }

    /// <summary>Raises the stored time to the step that the server says was reached; only status 2 says so.</summary>
    public static void Playtime_Refill(int playTimeTakeable, int playTimeStatus)
    {
        if (playTimeStatus != ReportedStatus || !IsOpened || playTimeTakeable == 0)
            return;
        if (AttendanceManagementControl.FindPlaytimeTodayData()?.PlaytimeAttendanceCode is not { } code || code == -1
            || Find(code)?.GetRewardInfoList() is not { } steps || steps.Count < playTimeTakeable || playTimeTakeable < 0)
            return;
        var reached = steps[playTimeTakeable - 1].RunningTime * SecondsPerMinute;
        if (CumulTimePref < reached)
            CumulTimePref = reached;
    }

    /// <summary>Tells the server which step was reached; its answer is not looked at.</summary>
    public static void SavePlayTime(int playTimeTakeable, int playTimeStatus) => Account.savePlayTime(playTimeTakeable, playTimeStatus);

    /// <summary>Counts a second at a time until the shell closes, the board is gone, or the switch is off.</summary>
    public static IEnumerator CumulativeTimeCalc(Func<bool> cancelled)
    {
        while (true)
        {
            var end = Clock.UnscaledTime + 1;
            while (Clock.UnscaledTime < end)
                yield return null;
            if (!Tick())
                yield break;
            if (cancelled())
                yield break;
        }
    }

    /// <summary>One second of counting. False once counting is over for good.</summary>
    internal static bool Tick()
    {
        if (!TimeControl.IsSynced || !AttendanceManagementControl.IsOpened || !IsOpened || !IsCumulTimeStart)
            return true;
        if (TodayPlaytimeData is null || !IsEnablePlaytimeIcon)
            return false;
        if (!TimeControl.IsTodayLogIn(TodayPref))
            return NewDay();

        var total = CumulTimePref + CumulativeSec;
        if (total < MaxSecond)
            CumulativeSec++;
        else if (total > MaxSecond)
            SetupPlayTimePrefabs(MaxSecond);
        if (SceneControl.SceneId == SCENE_TYPE.Ingame)
            return true;

        if (CumulativeSec >= SecondsPerMinute)
        {
            var minutes = CumulativeSec / SecondsPerMinute * SecondsPerMinute;
            CumulTimePref += minutes;
            CumulativeSec -= minutes;
        }
        if (!IsAllReceive)
            ReportReachedStep();
        return true;
    }

    /// <summary>Reports the highest step reached and not yet taken, once per step.</summary>
    static void ReportReachedStep()
    {
        var steps = TodayPlaytimeData?.GetRewardInfoList() ?? [];
        var total = CumulTimePref + CumulativeSec;
        for (var index = Math.Min(IsPlaytimeRewardInfo.Length, steps.Count) - 1; index >= 0; index--)
        {
            if (IsPlaytimeRewardInfo[index] || steps[index].RunningTime * SecondsPerMinute > total)
                continue;
            if (index > lastReported)
            {
                lastReported = index;
                SavePlayTime(index + 1, ReportedStatus);
            }
            return;
        }
    }

    /// <summary>The day has turned: counting starts from nothing on the new day's board, or ends when the new day has none.</summary>
    static bool NewDay()
    {
        CumulativeSec = 0;
        CumulTimePref = 0;
        IsAllReceive = false;
        TodayPref = TimeControl.CurrentTime;
        lastReported = -1;
        if (AttendanceManagementControl.FindPlaytimeTodayData() is not { } board)
        {
            TodayPlaytimeData = null;
            return false;
        }
        // A board that the table does not hold leaves none, and counting ends at the next second.
        if (board.PlaytimeAttendanceCode is { } code and not -1)
        {
            TodayPlaytimeData = Find(code);
            if (TodayPlaytimeData is { } today)
            {
                today.Init();
                IsPlaytimeRewardInfo = new bool[today.RewardCount];
            }
        }
        Renew = true;
        return true;
    }

    /// <summary>The old form of the stored time was masked with the year times the day of the year.</summary>
    static int LegacyMask() => TimeControl.CurrentTime.Year * TimeControl.CurrentTime.DayOfYear;

    /// <summary>One step of a board: minutes of play, the reward's picture and quantity, and whether the quantity shows.</summary>
    public sealed record PlaytimeStruct(short RunningTime, WWWFile.DownloadPath? Icon, int Quantity, bool ItemShow);

    public sealed class Data(PlaytimeAttendanceData model)
    {
        const short NoTime = 10000;

        int rewardCount = -1;
        readonly List<PlaytimeStruct> playtimeStructList = [];

        public short Code => model.code;

        public short RunningTime1 => model.runningTime1 ?? NoTime;
        public short RunningTime2 => model.runningTime2 ?? NoTime;
        public short RunningTime3 => model.runningTime3 ?? NoTime;
        public short RunningTime4 => model.runningTime4 ?? NoTime;
        public short RunningTime5 => model.runningTime5 ?? NoTime;
        public short RunningTime6 => model.runningTime6 ?? NoTime;
        public short RewardIcon1 => model.rewardIcon1 ?? -1;
        public short RewardIcon2 => model.rewardIcon2 ?? -1;
        public short RewardIcon3 => model.rewardIcon3 ?? -1;
        public short RewardIcon4 => model.rewardIcon4 ?? -1;
        public short RewardIcon5 => model.rewardIcon5 ?? -1;
        public short RewardIcon6 => model.rewardIcon6 ?? -1;
        public int RewardQuantify1 => model.rewardQuantity1 ?? -1;
        public int RewardQuantify2 => model.rewardQuantity2 ?? -1;
        public int RewardQuantify3 => model.rewardQuantity3 ?? -1;
        public int RewardQuantify4 => model.rewardQuantity4 ?? -1;
        public int RewardQuantify5 => model.rewardQuantity5 ?? -1;
        public int RewardQuantify6 => model.rewardQuantity6 ?? -1;
        public bool RewardQuantityShow1 => model.rewardQuantityShow1 ?? false;
        public bool RewardQuantityShow2 => model.rewardQuantityShow2 ?? false;
        public bool RewardQuantityShow3 => model.rewardQuantityShow3 ?? false;
        public bool RewardQuantityShow4 => model.rewardQuantityShow4 ?? false;
        public bool RewardQuantityShow5 => model.rewardQuantityShow5 ?? false;
        public bool RewardQuantityShow6 => model.rewardQuantityShow6 ?? false;

        /// <summary>The number of steps that the row has; a missing step leaves no gap. Counting it sets the board's last second.</summary>
        public int RewardCount
        {
            get
            {
                if (rewardCount != -1)
                    return rewardCount;
                playtimeStructList.Clear();
                foreach (var (time, icon, quantity, show) in Steps())
                {
                    if (time is { } minutes)
                        playtimeStructList.Add(new PlaytimeStruct(minutes,
                            ExtraResourceControl.FindPath(icon ?? -1), quantity ?? -1, show ?? false));
                }
                rewardCount = playtimeStructList.Count;
                if (rewardCount > 0)
                    MaxSecond = playtimeStructList[^1].RunningTime * SecondsPerMinute;
                return rewardCount;
            }
        }

        /// <summary>The steps in order; null when the row has none.</summary>
        public List<PlaytimeStruct>? GetRewardInfoList() => RewardCount > 0 ? playtimeStructList : null;

        public void Init() => rewardCount = -1;

        IEnumerable<(short?, short?, int?, bool?)> Steps() =>
        [
            (model.runningTime1, model.rewardIcon1, model.rewardQuantity1, model.rewardQuantityShow1),
            (model.runningTime2, model.rewardIcon2, model.rewardQuantity2, model.rewardQuantityShow2),
            (model.runningTime3, model.rewardIcon3, model.rewardQuantity3, model.rewardQuantityShow3),
            (model.runningTime4, model.rewardIcon4, model.rewardQuantity4, model.rewardQuantityShow4),
            (model.runningTime5, model.rewardIcon5, model.rewardQuantity5, model.rewardQuantityShow5),
            (model.runningTime6, model.rewardIcon6, model.rewardQuantity6, model.rewardQuantityShow6),
        ];
    }
}
