/*
 * Delegates opening to PendingScreen, handing over the callback even when it is null.
 */
namespace Limelight.Pending;

public static class EventBannersAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
