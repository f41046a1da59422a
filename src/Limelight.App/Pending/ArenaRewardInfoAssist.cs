/*
 * Hands the callback to PendingScreen, which decides when it runs.
 */
namespace Limelight.Pending;

public static class ArenaRewardInfoAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
