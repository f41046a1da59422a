/*
 * Ignores the notice, attendance and store options and calls back at once.
 */
namespace Limelight.Pending;

public static class PopupListStoreAssist
{
    public static void Open(bool notice, bool connect, bool endOfAttendance, int type, bool fromStore, Action? callback) =>
        callback?.Invoke();
}
