/*
 * Holds one month's check-ins, which CheckAttendance updates and ToInfo copies out for the game.
 */
namespace Limelight.LocalServer;

/// <summary>One month of a player's check-ins.</summary>
public sealed class MonthState
{
    public bool[] Taken { get; set; } = new bool[31];
    public short Consecutive { get; set; }
    public int LastDay { get; set; }

    public AttendanceInfo ToInfo()
    {
        var info = new AttendanceInfo { consecutiveCount = Consecutive };
        // Day n is at index n - 1; a missing day1 to day31 property would throw.
        for (var day = 1; day <= Taken.Length; day++)
            typeof(AttendanceInfo).GetProperty($"day{day}")!.SetValue(info, Taken[day - 1]);
        return info;
    }
}
