namespace Limelight.Pending;

public static class GuideAssist
{
    public enum GuideType { GamePlay = 0, Inventory = 2, MyRecord = 11, WorldRecord = 12 }

    public static void Open(GuideType type, Action? callback) => callback?.Invoke();
}
