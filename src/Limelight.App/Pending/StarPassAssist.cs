namespace Limelight.Pending;

public static class StarPassAssist
{
    public static void OpenPopup_StarPassPeriod(Action? callback) => callback?.Invoke();
    public static bool IsRefreshStarPassInfo => false;
    public static bool IsMissionChanged(DateTime now) => false;
    public static void GetMissionList(Action? callback) => callback?.Invoke();
    public static void GetStarPassState(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
