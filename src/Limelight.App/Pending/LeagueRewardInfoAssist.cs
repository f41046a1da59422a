/*
 * Shows the not-yet note, then runs the callback before Open returns.
 */
namespace Limelight.Pending;

public static class LeagueRewardInfoAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
