/*
 * Notices passed to AddLocalNotice are not kept, so GetNotice returns null for each index and
 * DeleteLocalNotice has nothing to remove.
 */
namespace Limelight.Pending;

public static class LocalNoticeControl
{
    public static void Open() { }
    public static void AddLocalNotice(int type, string content) { }
    public static bool IsOpened => false;
    public static bool IsLocalNotice => false;
    public sealed record Notice(string Title, string Content);
    public static Notice? GetNotice(int index) => null;
    public static void DeleteLocalNotice() { }
}
