namespace Limelight.Pending;

public static class EventMissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
}
