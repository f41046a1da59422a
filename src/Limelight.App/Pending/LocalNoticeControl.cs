namespace Limelight.Pending;

public static class LocalNoticeControl
{
    public static void Open() { }
    public static void AddLocalNotice(int type, string content) { }
}
