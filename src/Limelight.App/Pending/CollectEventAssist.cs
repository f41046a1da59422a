namespace Limelight.Pending;

public static class CollectEventAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
