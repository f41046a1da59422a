/*
 * Shows PendingScreen and reports false through its callback; notice has no effect.
 */
namespace Limelight.Pending;

public static class EventManagementAssist
{
    public static void Open(Action<bool>? callback, bool notice) => PendingScreen.Show(() => callback?.Invoke(false));
}
