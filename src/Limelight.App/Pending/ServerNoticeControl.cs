namespace Limelight.Pending;

public static class ServerNoticeControl
{
    public static int ServerNoticeVersion => 0;

    public static void Open() { }
    public static void StopServerNotice() { }
    public static void StartServerNotice() { }
}
