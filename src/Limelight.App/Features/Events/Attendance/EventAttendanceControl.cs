/*
 * Keeps the day rows of the attendance boards and the shared state that the boards and lobby marks
 * read. Open loads the rows and empties the state, and Find picks the rows of a board by its
 * attendance group. MoveDayChange sets the instant that IsChangeDay tests.
 * NewAndComebackStatusList and TodayNewAndComebackCount belong together by index, so they must be
 * filled in the same order.
 */
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Events;

/// <summary>The day rows of the event, newcomer and comeback boards, and what the server last said of them.</summary>
public static class EventAttendanceControl
{
    static readonly TimeSpan dayChangeDelay = TimeSpan.FromSeconds(5);

    static readonly CodeTable<short, EventAttendanceData, Data> rows = new(row => new Data(row));

    /// <summary>The header icon of a gift box day; the game config can change it.</summary>
    public static short GiftBoxCode { get; set; } = 1504;

    public static bool IsOpened => rows.IsOpened;
    public static DateTime DayChangeTime { get; private set; } = DateTime.MinValue;
    public static bool[] IsEventRewardList { get; set; } = [];
    public static int TodayEventCount { get; set; }
    public static DateTime EventEndTime { get; set; }
    public static List<NewAndComebackStatus> NewAndComebackStatusList { get; set; } = [];
    public static List<int> TodayNewAndComebackCount { get; set; } = [];
    public static DateTime NewAndComebackEndTime { get; private set; } = DateTime.MinValue;

    public static void Open()
    {
        rows.Open();
        (DayChangeTime, NewAndComebackEndTime) = (DateTime.MinValue, DateTime.MinValue);
        (NewAndComebackStatusList, TodayNewAndComebackCount, IsEventRewardList) = ([], [], []);
    }

    public static void Close() => rows.Close();

    /// <summary>
    /// Null means no board, no group or a closed table, while a group without days gives an empty
    /// list. The list is new at each call, so changing it leaves the table alone.
    /// </summary>
    public static List<Data>? Find(AttendanceManagementControl.Data? board) =>
        board?.AttendanceGroup is { } group && IsOpened ? [.. rows.Map.Values.Where(day => day.Model.attendanceGroup == group)] : null;

    /// <summary>
    /// True also before the first MoveDayChange, as the minimum date lies before any current time.
    /// </summary>
    public static bool IsChangeDay() => DayChangeTime < TimeControl.CurrentTime;

    /// <summary>A board turns its day a few seconds after midnight, so that the server has turned it first.</summary>
    public static void MoveDayChange()
    {
        // An instant still ahead is kept, so repeated calls on one day change nothing. A call at
        // 14:00 with none set gives 00:00:05 of the next day.
        if (DayChangeTime == DateTime.MinValue || IsChangeDay())
            DayChangeTime = TimeControl.CurrentTime.Date.AddDays(1) + dayChangeDelay;
    }

    /// <summary>Some newcomer or comeback board runs; also notes the latest end of them.</summary>
    public static bool IsNewAndComebackAttendance()
    {
        // Read once so that all boards are compared with the same instant.
        var now = TimeControl.CurrentTime;
        var running = NewAndComebackStatusList.Where(status => status.endAt.MsToDateTime() > now).ToArray();
        // A later call with nothing running sets the end back to the minimum date, which also
        // turns the button check below off.
        NewAndComebackEndTime = running.Length > 0 ? running.Max(status => status.endAt).MsToDateTime() : DateTime.MinValue;
        return running.Length > 0;
    }

    /// <summary>
    /// Compares the end noted by the last IsNewAndComebackAttendance call and does not look through
    /// the boards again, so it stays false until that method has found a running one.
    /// </summary>
    public static bool IsUpdateNewAndComebackAttendanceButton => NewAndComebackEndTime > TimeControl.CurrentTime;

    /// <summary>Some board still has today's reward to take.</summary>
    public static bool IsNewMark => NewAndComebackStatusList.Select((status, index) => (status, index)).Any(pair =>
        pair.index < TodayNewAndComebackCount.Count && TodayNewAndComebackCount[pair.index] is var today && today >= 0
        && today < 30 && !pair.status.GetTakeRewardArray()[today]);

    /// <summary>
    /// One day of a board: the config row with its usable rewards gathered and its missing flags
    /// filled in.
    /// </summary>
    public sealed class Data
    {
        public Data(EventAttendanceData model)
        {
            Model = model;
            // Empty slots are dropped, so the list can hold fewer than five items and its count
            // tells whether a day has more than one reward.
            Item = [.. Slots(model).Where(item => item.IsValid)];
            // A flag missing from the row counts as true, so a quantity is hidden only where the
            // config says so.
            IsRewardItemQuantityShow = [model.rewardQuantityShow1 ?? true,
                model.rewardQuantityShow2 ?? true, model.rewardQuantityShow3 ?? true,
                model.rewardQuantityShow4 ?? true, model.rewardQuantityShow5 ?? true];
        }

        public EventAttendanceData Model { get; }
        public short Days => Model.days;
        public short? HeaderIcon => Model.headerIcon;
        /// <summary>
        /// Compared at each read, so a gift box code changed by the config also applies to rows
        /// already built.
        /// </summary>
        public IconType HeaderIconType => Model.headerIcon == GiftBoxCode ? IconType.GIFT_BOX : IconType.NORMAL;
        public List<PackageItem> Item { get; }
        public bool[] IsRewardItemQuantityShow { get; }
        public int? RewardQuantity1 => Model.rewardQuantity1;
        public bool RewardQuantityShow1 => Model.rewardQuantityShow1 ?? true;

        static IEnumerable<PackageItem> Slots(EventAttendanceData row) =>
        [
            new((short)IconType.NORMAL, row.rewardIcon1, row.rewardQuantity1),
            new((short)IconType.NORMAL, row.rewardIcon2, row.rewardQuantity2),
            new((short)IconType.NORMAL, row.rewardIcon3, row.rewardQuantity3),
            new((short)IconType.NORMAL, row.rewardIcon4, row.rewardQuantity4),
            new((short)IconType.NORMAL, row.rewardIcon5, row.rewardQuantity5),
        ];
    }

    [GameConfigTuning(ICON_EVENT_GIFT_BOX_CODE)]
    static void ReadTuning() => GiftBoxCode = GetSafe(GiftBoxCode, ICON_EVENT_GIFT_BOX_CODE);
}
