namespace Limelight.LocalServer;

/// <summary>A milestone of the days in a row, with the item that its reward stands for.</summary>
public sealed class AttendanceMilestone : AttendanceConsecutiveData
{
    public int? item;
}
