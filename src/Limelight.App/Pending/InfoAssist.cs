/*
 * Shows PendingScreen for any user ID and passes the callback along.
 */
namespace Limelight.Pending;

public static class InfoAssist
{
    public static void Open(long userObjectID, Action? callback) => PendingScreen.Show(callback);
}
