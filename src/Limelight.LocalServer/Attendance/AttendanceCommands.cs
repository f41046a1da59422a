namespace Limelight.LocalServer;

/// <summary>
/// The server class "Attendance": the monthly calendar with its days in a row, the newcomer, comeback, event and play-time boards,
/// and a returning player's seven-day track.
/// </summary>
public static partial class AttendanceCommands
{
    const string RewardTag = "attendanceReward";
    const string ConsecutiveTag = "attendanceConsecutiveReward";

    public static AttendanceInfo GetAttendanceInfo(Call call) => Month(call).ToInfo();

    /// <summary>Today's check-in: the day's rewards, and a milestone's when the days in a row reach one.</summary>
    public static List<RecentProvide> CheckAttendance(Call call)
    {
        var month = Month(call);
        var today = call.Now.Day;
        call.Require(!month.Taken[today - 1], ResponseCode.ATTENDANCE_HAD_REWARD);
        var day = call.Tables.Rows<AttendanceDay>().FirstOrDefault(row => row.months == call.Now.Month && row.days == today);
        call.Require(day is not null, ResponseCode.ATTENDANCE_HAD_REWARD);

        month.Consecutive = month.LastDay == today - 1 ? (short)(month.Consecutive + 1) : (short)1;
        (month.Taken[today - 1], month.LastDay) = (true, today);
        List<RecentProvide> granted = [.. day.Rewards().SelectMany(reward => Grants.Give(call, reward.Item, reward.Quantity, RewardTag))];
        foreach (var milestone in call.Tables.Rows<AttendanceMilestone>()
            .Where(row => row.months == call.Now.Month && row.consecutive == month.Consecutive && row.item is not null))
            granted.AddRange(Grants.Give(call, milestone.item!.Value, milestone.quantity, ConsecutiveTag));
        return granted;
    }

    /// <summary>The boards of the groups asked for, one status each in their order; a group that runs no board is left out.</summary>
    public static List<NewAndComebackStatus> GetNewAndComebackAttendanceInfo(Call call, int attendanceType, List<short> attendanceGroup) =>
        [.. attendanceGroup.Select(group => AttendanceBoard.Running(call, attendanceType, group)).OfType<AttendanceBoard.RunningBoard>()
            .Select(board => board.Visit(call))];

    public static NewAndComebackStatus GetEventAttendanceInfo(Call call, int attendanceType, int? attendanceGroup) =>
        AttendanceBoard.Running(call, attendanceType, attendanceGroup ?? 0)?.Visit(call)
        ?? throw new Refusal(ResponseCode.EVENT_ATTENDANCE_TIME_END);

    /// <summary>Takes day <paramref name="index"/> (from 1) of a board, once the days come by have reached it.</summary>
    public static List<RecentProvide> NewAndComebackAttendance(Call call, int attendanceType, int? attendanceGroup, int index)
    {
        var board = AttendanceBoard.Running(call, attendanceType, attendanceGroup ?? 0);
        call.Require(board is not null, ResponseCode.EVENT_ATTENDANCE_TIME_END);
        var state = board!.State(call);
        var day = call.Tables.Rows<AttendanceBoardDay>().FirstOrDefault(row => row.attendanceGroup == attendanceGroup && row.days == index);
        call.Require(day is not null && index >= 1 && index <= state.Count, ResponseCode.EVENT_ATTENDANCE_TIME_END);
        call.Require(!state.Taken[index - 1], ResponseCode.ATTENDANCE_HAD_REWARD);
        state.Taken[index - 1] = true;
        // The game names a claim by the board's kind: an event's board, wherever it was opened, as an event's; a welcome or comeback
        // board among the player's own by the player's kind.
        var tag = attendanceType == (int)AttendanceType.NONE || attendanceType != call.Player.userType ? "newAndComebackAttendance-event"
            : call.Player.userType == 1 ? "newAndComebackAttendance-new" : "newAndComebackAttendance-comeback";
        return [.. day!.Rewards().SelectMany(reward => Grants.Give(call, reward.Item, reward.Quantity, tag))];
    }

    public static void CheckEventAttendanceInfo(Call call, List<short> attendanceGroup) { }

    public static object ComebackAttendanceGetAndTake(Call call) => ComebackTrack.GetAndTake(call);

    /// <summary>A days-in-a-row count is kept only while no day is missed; a new month starts afresh.</summary>
    static MonthState Month(Call call) =>
        call.State<MonthState>(call.Now.ToString("yyyyMM", System.Globalization.CultureInfo.InvariantCulture));
}
