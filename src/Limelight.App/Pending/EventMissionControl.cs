namespace Limelight.Pending;

public static class EventMissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
    public static void GetEventMissionList(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
}
