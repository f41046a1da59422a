/*
 * Reports false first, then signals closing, both before Open returns.
 */
namespace Limelight.Pending;

public static class CollectEventAssist
{
    public static void Open(Action<bool>? callback, Action? closeCallBack)
    {
        callback?.Invoke(false);
        closeCallBack?.Invoke();
    }
}
