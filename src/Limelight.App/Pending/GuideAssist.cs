namespace Limelight.Pending;

public static class GuideAssist
{
    public enum GuideType { Inventory = 2 }

    public static void Open(GuideType type, Action? callback) => callback?.Invoke();
}
