/*
 * Shows the note first, then runs the callback if there is one.
 */
namespace Limelight.Pending;

public static class PlaytimeAttendanceAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
