namespace Limelight.Pending;

public static class MissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
}
