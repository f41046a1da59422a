namespace Limelight.Pending;

public static class PlaytimeAttendanceControl
{
    public static void Open() { }
    public static void Close() { }
}
