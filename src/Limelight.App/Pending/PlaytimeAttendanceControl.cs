namespace Limelight.Pending;

public static class PlaytimeAttendanceControl
{
    public static void Open() { }
    public static void Close() { }
    public static int CumulTimePref => 0;
    public static int CumulativeSec => 0;

    public static DateTime TodayPref { get; set; }

    public static void SetupPlayTimePrefabs(int seconds) { }
    public static void Playtime_Refill(int playTimeTakeable, int playTimeStatus) { }
}
