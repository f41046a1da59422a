/*
 * Runs the callback at once, with no note and no screen.
 */
namespace Limelight.Pending;

public static class MyRecordInfoAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
