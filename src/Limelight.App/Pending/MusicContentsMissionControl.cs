/*
 * Gives the same title for each mission and leaves the mission object untouched.
 */
namespace Limelight.Pending;

public static class MusicContentsMissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
}
