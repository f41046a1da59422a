/*
 * Shows today's play-time board and hands out its rewards. Both calls refuse a board code other
 * than today's, and what can be taken rests on the step that PlaytimeDay.Report has stored.
 */
namespace Limelight.LocalServer;

public static partial class AttendanceCommands
{
    const string PlaytimeTag = "playtime";

    public static PlaytimeAttendance GetPlayTimeAttendanceInfo(Call call, int playtimeAttendanceCode)
    {
        call.Require(PlaytimeDay.BoardOfToday(call)?.code == playtimeAttendanceCode, ResponseCode.NOT_EXIST_PRODUCT);
        return PlaytimeDay.Today(call).ToInfo(call);
    }

    /// <summary>Takes a reached step's reward of today's board, once; <paramref name="rewardNumber"/> counts from 1.</summary>
    public static List<RecentProvide> PlaytimeAttendance(Call call, int playtimeAttendanceCode, int rewardNumber)
    {
        var board = PlaytimeDay.BoardOfToday(call);
        call.Require(board?.code == playtimeAttendanceCode, ResponseCode.NOT_EXIST_PRODUCT);
        var today = PlaytimeDay.Today(call);
        // Must come before Taken and Steps are indexed: with 3 steps reached on a board of 6, the
        // numbers 1 to 3 pass, while 0 and 4 are refused.
        call.Require(rewardNumber >= 1 && rewardNumber <= Math.Min(today.Reached, board!.Steps.Count), ResponseCode.INCOMPLETE_STATE);
        call.Require(!today.Taken[rewardNumber - 1], ResponseCode.ATTENDANCE_HAD_REWARD);
        today.Taken[rewardNumber - 1] = true;
        var (item, quantity) = board.Steps[rewardNumber - 1];
        // A step without an item is still marked as taken and gives an empty list.
        return item is { } code ? Grants.Give(call, code, quantity, PlaytimeTag) : [];
    }
}
