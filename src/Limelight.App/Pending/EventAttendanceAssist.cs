/*
 * Passes the callback to PendingScreen.Show, which controls when the caller continues.
 */
namespace Limelight.Pending;

public static class EventAttendanceAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
