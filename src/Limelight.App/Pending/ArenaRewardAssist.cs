/*
 * Runs the callback straight away, so the caller's flow continues.
 */
namespace Limelight.Pending;

public static class ArenaRewardAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
