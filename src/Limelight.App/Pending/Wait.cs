/*
 * Runs the callback at once, not after timeLength, and takes no lock.
 */
namespace Limelight.Pending;

public static class Wait
{
    public static bool IsActive => false;

    public static void Active(float timeLength, bool isUsingLock, Action? callback) => callback?.Invoke();
}
