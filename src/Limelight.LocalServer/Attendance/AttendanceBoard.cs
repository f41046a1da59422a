using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// A player's attendance board of up to 30 days: every day on which they come by while it runs adds one to its count, and day n can
/// be taken once the count has reached n. The state is kept per board and window, so that a board that runs again starts afresh.
/// </summary>
public sealed class AttendanceBoard
{
    public int Count { get; set; }
    public string? LastDay { get; set; }
    public bool[] Taken { get; set; } = new bool[30];

    public sealed record RunningBoard(AttendanceManagementData Board)
    {
        public AttendanceBoard State(Call call) => call.State<AttendanceBoard>($"board-{Board.code}-{Board.timeStartAt}");

        /// <summary>Counts today, once, and answers the board's state.</summary>
        public NewAndComebackStatus Visit(Call call)
        {
            var state = State(call);
            var today = call.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            var days = call.Tables.Rows<AttendanceBoardDay>().Count(row => row.attendanceGroup == Board.attendanceGroup);
            if (state.LastDay != today && state.Count < days)
                (state.Count, state.LastDay) = (state.Count + 1, today);
            var status = new NewAndComebackStatus { consecutiveCount = (short)state.Count, endAt = Board.timeEndAt ?? 0 };
            for (var i = 0; i < state.Taken.Length; i++)
                typeof(NewAndComebackStatus).GetProperty($"isTakeReward{i + 1}")?.SetValue(status, state.Taken[i]);
            return status;
        }
    }

    /// <summary>The board of that kind and group whose window holds now.</summary>
    public static RunningBoard? Running(Call call, int attendanceType, int group) =>
        call.Tables.Rows<AttendanceManagementData>().FirstOrDefault(board => board.attendanceType == attendanceType
            && board.attendanceGroup == group && !(board.timeStartAt > call.NowMs) && !(board.timeEndAt < call.NowMs)) is { } found
            ? new RunningBoard(found) : null;
}

/// <summary>A day of an attendance board with the items that its rewards stand for.</summary>
public sealed class AttendanceBoardDay : EventAttendanceData
{
    public int? item1, item2, item3, item4, item5;

    public IEnumerable<(int Item, int Quantity)> Rewards() =>
        Grants.Filled((item1, rewardQuantity1), (item2, rewardQuantity2), (item3, rewardQuantity3), (item4, rewardQuantity4), (item5, rewardQuantity5));
}
