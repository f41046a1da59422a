namespace Limelight.Pending;

public static class StarPassAssist
{
    public static void OpenPopup_StarPassPeriod(Action? callback) => callback?.Invoke();
}
