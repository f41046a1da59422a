namespace Limelight.Pending;

public static class EventMissionAssist
{
    public static void GetEventMissionList(Action? callback) => callback?.Invoke();
    public static bool IsChanged => false;
}
