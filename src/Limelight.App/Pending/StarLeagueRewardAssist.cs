/*
 * Shows the note and then runs the callback, which may be null.
 */
namespace Limelight.Pending;

public static class StarLeagueRewardAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
