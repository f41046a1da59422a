namespace Limelight.Pending;

public static class PlaytimeAttendanceControl
{
    public static void Open() { }
    public static void Close() { }
    public static int CumulTimePref => 0;
    public static int CumulativeSec => 0;
    public static void SetupPlayTimePrefabs(int seconds) { }
}
