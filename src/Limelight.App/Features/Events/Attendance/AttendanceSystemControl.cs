/*
 * Carries the attendance requests to the server and keeps or passes on their answers. The monthly
 * answer fills the days of this class, while the newcomer, comeback and event answers go into the
 * state of EventAttendanceControl. Requests that grant rewards turn the grants into a list; the
 * monthly, play-time and comeback ones also report it and register it with the card book before
 * they call back. AttendanceControl's DayMap has to be filled before GetAttendanceInfo is
 * answered, as it limits the days stored.
 */
using System.Collections;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Events;

/// <summary>
/// What the server says of the player's attendances: which days of the month were taken, the newcomer and comeback boards, the event
/// check-ins, today's comeback reward and the play-time boards.
/// </summary>
public static class AttendanceSystemControl
{
    public enum MONTH_TEXT { JANUARY = 1, FEBRUARY, MARCH, APRIL, MAY, JUNE, JULY, AUGUST, SEPTEMBER, OCTOBER, NOVEMBER, DECEMBER }

    public delegate void CheckAttendanceCallback(int code, List<ProvideControl.Data>? list);

    const float PlaytimeSyncWait = 2;

    /// <summary>The most days that a month's calendar holds.</summary>
    public const int MonthDays = 31;

    /// <summary>
    /// Keyed by the day of the month from 1, and replaced as a whole by each successful
    /// GetAttendanceInfo.
    /// </summary>
    static readonly Dictionary<int, AttendanceItem> days = [];

    public static bool IsOpened { get; private set; }
    public static DateTime LastOpenTime { get; set; } = DateTime.MinValue;
    public static short ConsecutiveCount { get; private set; }
    public static ComebackAttendanceItem? ComebackItem { get; set; }
    public static DateTime ComebackLastOpenTime { get; set; }

    /// <summary>Today's reward of the month was taken; false while nothing is known.</summary>
    public static bool IsTakeReward => Find(TimeControl.CurrentTime.Day)?.IsTakeReward ?? false;

    public static void Open() => (IsOpened, LastOpenTime) = (true, DateTime.MinValue);

    /// <summary>The next opening after a login counts as a new day.</summary>
    public static void Close()
    {
        IsOpened = false;
        days.Clear();
        (LastOpenTime, ConsecutiveCount, ComebackItem) = (DateTime.MinValue, 0, null);
    }

    public static AttendanceItem? Find(int day) => days.GetValueOrDefault(day);

    /// <summary>The month's English name in capitals ("DECEMBER"), or the empty text outside 1 to 12.</summary>
    public static string GetMonthText(int month) => month is >= 1 and <= 12 ? ((MONTH_TEXT)month).ToString() : "";

    public static void GetAttendanceInfo(Action<int>? callback) => Attendance.getAttendanceInfo((handle, info) =>
    {
        if (!handle.isSucceed || info is null)
        {
            // A success without a body is passed on as EXCEPT, so that the caller does not take it
            // for an answer.
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
            return;
        }
        IsOpened = true;
        ConsecutiveCount = info.consecutiveCount;
        var taken = info.GetTakeRewardArray();
        days.Clear();
        // Stops at the shorter of the table and the server's array: 30 rows and 31 flags give 30
        // days. The flags count from 0, so day 1 reads taken[0]. An empty DayMap leaves no days,
        // and IsTakeReward then answers false.
        for (var day = 1; day <= AttendanceControl.DayMap.Count && day <= taken.Length; day++)
            days[day] = new AttendanceItem(AttendanceControl.Find(day), taken[day - 1]);
        callback?.Invoke(ResponseCode.OK);
    });

    public static void CheckAttendance(CheckAttendanceCallback? callback, string tag) => Attendance.checkAttendance((handle, grants) =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code, null);
            return;
        }
        var list = ProvideControl.CreateList(grants);
        TrackingBusinessControl.SendProvideList(list, "attendance");
        // The callback waits for the card book and gets its code, not that of the check-in. The
        // list goes along even when that code is a failure, since the server has granted the
        // rewards by then.
        CardBookControl.RegistWithProvideList(list, code => callback?.Invoke(code, list), tag);
    });

    public static void GetNewAndComebackAttendanceInfo(Action<int>? callback)
    {
        EventAttendanceControl.MoveDayChange();
        // Only running boards of the player's own type are asked for, and those without a group
        // are left out.
        var groups = AttendanceManagementControl.FindBoards(UserControl.UserType)
            .Where(board => board.AttendanceGroup is not null).Select(board => board.AttendanceGroup!.Value).ToArray();
        Attendance.getNewAndComebackAttendanceInfo((handle, statuses) =>
        {
            if (handle.isSucceed)
            {
                EventAttendanceControl.NewAndComebackStatusList = statuses ?? [];
                // Turns counts into indexes from 0: a count of 3 gives 2, and a count of 0 gives
                // -1. After a failure both lists keep their former values.
                EventAttendanceControl.TodayNewAndComebackCount =
                    [.. EventAttendanceControl.NewAndComebackStatusList.Select(status => status.consecutiveCount - 1)];
            }
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, UserControl.UserType, groups);
    }

    public static void CheckEventAttendanceInfo(Action<int>? callback)
    {
        // Type NONE stands for the event boards; as above, boards without a group are left out.
        var groups = AttendanceManagementControl.FindBoards(AttendanceType.NONE)
            .Where(board => board.AttendanceGroup is not null).Select(board => board.AttendanceGroup!.Value).ToArray();
        Attendance.checkEventAttendanceInfo(handle => callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code), groups);
    }

    public static void GetEventAttendanceInfo(Action<int>? callback, int attendanceType, int? attendanceGroup, bool isNewAndComeback)
    {
        EventAttendanceControl.MoveDayChange();
        Attendance.getEventAttendanceInfo((handle, status) =>
        {
            // A success without a status still calls back with OK, but leaves the event state as
            // it was.
            if (handle.isSucceed && status is not null)
            {
                EventAttendanceControl.TodayEventCount = status.consecutiveCount - 1;
                EventAttendanceControl.IsEventRewardList = status.GetTakeRewardArray();
                EventAttendanceControl.EventEndTime = status.endAt.MsToDateTime();
            }
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, attendanceType, attendanceGroup);
    }

    /// <summary>
    /// Hands the grants straight to the callback, without the report and the card book step of the
    /// monthly check-in; after a failure the list is null.
    /// </summary>
    public static void NewAndComebackAttendance(CheckAttendanceCallback? callback,
        int attendanceType, int? attendanceGroup, int index, string tag) =>
        Attendance.newAndComebackAttendance((handle, grants) =>
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code, handle.isSucceed ? ProvideControl.CreateList(grants) : null),
            attendanceType, attendanceGroup, index);

    /// <summary>
    /// Asks once more, two seconds on, when the board still belongs to yesterday; the callback hears whether the days agree.
    /// </summary>
    public static void GetPlaytimeAttendanceInfo(Action<int, PlaytimeAttendance?, bool>? callback, int playtimeCode, int popupCallCount)
    {
        // While the play-time table is closed there is neither a request nor a callback.
        if (!PlaytimeAttendanceControl.IsOpened)
            return;
        Attendance.getPlayTimeAttendanceInfo((handle, state) =>
        {
            // A failed fetch answers too, so that a caller who holds the spinner for it can let go.
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code, null, false);
                return;
            }
            // A missing state counts as the same day, so it is passed on without a second request.
            var sameDay = state is null || state.createdAt.MsToDateTime().DayOfYear == TimeControl.CurrentTime.DayOfYear;
            // A caller that starts with 1 gets a single repeat: the count rises to 2, and a second
            // mismatch is then reported with false instead of being asked about again.
            if (!sameDay && popupCallCount <= 1)
            {
                CoroutineTaskManager.AddTask(AskAgain(callback, playtimeCode, popupCallCount + 1));
                return;
            }
            callback?.Invoke(ResponseCode.OK, state, sameDay || popupCallCount < 2);
        }, playtimeCode);
    }

    public static void PlaytimeAttendance_Step1(CheckAttendanceCallback? callback, int playtimeAttendanceCode, int rewardStep, string tag)
    {
        LoadingIndicator.Active();
        Attendance.playtimeAttendance((handle, grants) =>
        {
            // Comes before the test for failure, so that the indicator ends on both paths.
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code, null);
                return;
            }
            var list = ProvideControl.CreateList(grants);
            TrackingBusinessControl.SendProvideList(list, "playtime");
            CardBookControl.RegistWithProvideList(list, code =>
            {
                // The callback is handed to the window that shows the rewards, and it gets the
                // card book's code; the window opens whatever that code is.
                ProvideControl.Open(list, ProvideControl.Param.Obtained(), _ => callback?.Invoke(code, list), tag);
            }, null);
        }, playtimeAttendanceCode, rewardStep);
    }

    /// <summary>
    /// Fetches and takes today's comeback reward; <see cref="ResponseCode.EXCEPT"/> without a call when no comeback runs or the held one
    /// has ended.
    /// </summary>
    public static void ComebackAttendanceGetAndTake(Action<int>? callback)
    {
        // Without a held item the request goes out, as there is no end time to compare yet.
        if (!Client.isComebackAttendance || (ComebackItem is { } held && held.EndTime < TimeControl.CurrentTime))
        {
            callback?.Invoke(ResponseCode.EXCEPT);
            return;
        }
        Attendance.comebackAttendanceGetAndTake((handle, status, grants) =>
        {
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }
            var list = ProvideControl.CreateList(grants);
            TrackingBusinessControl.SendProvideList(list, "event_attendance");
            CardBookControl.RegistWithProvideList(list, code =>
            {
                // The held item changes only after the card book has accepted the list; a missing
                // status then clears it. After another code the former item stays.
                if (code == ResponseCode.OK)
                    ComebackItem = status is null ? null : new ComebackAttendanceItem(status, list ?? [], grants ?? []);
                callback?.Invoke(code);
            }, null);
        });
    }

    static IEnumerator AskAgain(Action<int, PlaytimeAttendance?, bool>? callback, int playtimeCode, int count)
    {
        // Unscaled time keeps the wait at two seconds even when the game's time is slowed or
        // paused.
        var end = Clock.UnscaledTime + PlaytimeSyncWait;
        while (Clock.UnscaledTime < end)
            yield return null;
        GetPlaytimeAttendanceInfo(callback, playtimeCode, count);
    }

    /// <summary>One day of the month: its row, and whether its reward was taken.</summary>
    public sealed class AttendanceItem(AttendanceControl.Data? data, bool isTakeReward)
    {
        public AttendanceControl.Data? Data => data;
        public bool IsTakeReward => isTakeReward;
    }

    /// <summary>The comeback track that the server answered with today.</summary>
    public sealed class ComebackAttendanceItem(ComebackStatus status, List<ProvideControl.Data> provideList, List<RecentProvide> granted)
    {
        public ComebackStatus Status => status;
        /// <summary>
        /// Looked up once, when the item is made; it is null if the table has no such track, and
        /// GetPackageItem then answers null.
        /// </summary>
        public ComebackAttendanceControl.Data? Data { get; } = ComebackAttendanceControl.Find(status.comebackAttendanceID);
        public List<ProvideControl.Data> ProvideList => provideList;

        /// <summary>The tags of the grants, which carry the day of the track after their "-".</summary>
        public List<RecentProvide> Granted => granted;

        /// <summary>
        /// Indexes run from 0 to 6, so the first day's flag is RewardList[0].
        /// </summary>
        public bool[] RewardList { get; } =
        [
            status.isTakeReward1, status.isTakeReward2, status.isTakeReward3, status.isTakeReward4, status.isTakeReward5,
            status.isTakeReward6, status.isTakeReward7,
        ];

        public DateTime EndTime => status.endAt.MsToDateTime();

        public PackageItem? GetPackageItem(int index) => Data?.Item is { } items && index >= 0 && index < items.Count ? items[index] : null;
    }
}
