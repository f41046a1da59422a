/*
 * Queues the attendance calls and hands their decoded replies to the callbacks, keeping no state
 * of its own. Attendance groups travel either as one JSON array or as a single nullable number,
 * depending on the command. Values are matched by position, so their order in each call must stay
 * as it is.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the monthly, newcomer, comeback, event and play-time attendances.</summary>
public sealed class Attendance : ICommand
{
    public static Handle getAttendanceInfo(Action<Handle, AttendanceInfo?>? callback) =>
        Call("Attendance.getAttendanceInfo").Fetch(callback);

    public static Handle checkAttendance(Action<Handle, List<RecentProvide>?>? callback) =>
        Call("Attendance.checkAttendance").Fetch(callback);

    /// <summary>
    /// The type goes first as a plain number, then the whole group list as one JSON text; passing
    /// the list itself would change the shape of the values.
    /// </summary>
    public static Handle getNewAndComebackAttendanceInfo(Action<Handle, List<NewAndComebackStatus>?>? callback, int attendanceType,
        IEnumerable<short> attendanceGroup) =>
        Call("Attendance.getNewAndComebackAttendanceInfo", attendanceType, JsonText(attendanceGroup)).Fetch(callback);

    /// <summary>
    /// Goes through Send, so the callback learns only the outcome from the handle and no result is
    /// decoded for it.
    /// </summary>
    public static Handle checkEventAttendanceInfo(Action<Handle>? callback, IEnumerable<short> attendanceGroup) =>
        Call("Attendance.checkEventAttendanceInfo", JsonText(attendanceGroup)).Send(callback);

    /// <summary>
    /// A null group is still sent and keeps its place as the last value.
    /// </summary>
    public static Handle getEventAttendanceInfo(Action<Handle, NewAndComebackStatus?>? callback, int attendanceType,
        int? attendanceGroup) =>
        Call("Attendance.getEventAttendanceInfo", attendanceType, attendanceGroup).Fetch(callback);

    /// <param name="index">The number of the reward to take, from 1.</param>
    public static Handle newAndComebackAttendance(Action<Handle, List<RecentProvide>?>? callback, int attendanceType, int? attendanceGroup,
        int index) =>
        Call("Attendance.newAndComebackAttendance", attendanceType, attendanceGroup, index).Fetch(callback);

    /// <summary>
    /// One reply carries both the status and the rewards taken, so it is split here into two
    /// callback arguments.
    /// </summary>
    public static Handle comebackAttendanceGetAndTake(Action<Handle, ComebackStatus?, List<RecentProvide>?>? callback) =>
        Call("Attendance.comebackAttendanceGetAndTake").Send(handle =>
        {
            var reply = handle.ReadResult<ComebackResponse>();
            // Without a readable result both arguments are null; the callback still runs and must
            // check the handle.
            callback?.Invoke(handle, reply?.status, reply?.take);
        });

    public static Handle getPlayTimeAttendanceInfo(Action<Handle, PlaytimeAttendance?>? callback, int playtimeAttendanceCode) =>
        Call("Attendance.getPlayTimeAttendanceInfo", playtimeAttendanceCode).Fetch(callback);

    public static Handle playtimeAttendance(Action<Handle, List<RecentProvide>?>? callback, int playtimeAttendanceCode, int rewardNumber) =>
        Call("Attendance.playtimeAttendance", playtimeAttendanceCode, rewardNumber).Fetch(callback);

    /// <summary>
    /// The parameter names are the reply's JSON member names, so renaming one leaves its value
    /// null.
    /// </summary>
    sealed record ComebackResponse(ComebackStatus? status, List<RecentProvide>? take);
}
