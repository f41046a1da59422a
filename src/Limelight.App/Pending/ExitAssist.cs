/*
 * Runs the callback immediately without asking for confirmation; null means nothing happens.
 */
namespace Limelight.Pending;

public static class ExitAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
