/*
 * Keeps neither the notices nor the version it is given: ServerNoticeVersion stays 0 and
 * GetServerNotice null, even after StartServerNotice.
 */
namespace Limelight.Pending;

public static class ServerNoticeControl
{
    public static void SetData(List<SimpleNotice>? notices) { }
    public static void SetServerNoticeVersion(int version) { }
    public static int ServerNoticeVersion => 0;

    public static void Open() { }
    public static void StopServerNotice() { }
    public static void StartServerNotice() { }
    public static bool IsOpened => false;
    public static string? GetServerNotice() => null;
}
