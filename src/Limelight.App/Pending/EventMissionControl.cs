/*
 * Answers mission queries with an empty title and nothing new, while list requests succeed
 * immediately.
 */
namespace Limelight.Pending;

public static class EventMissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
    public static void GetEventMissionList(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    /// <summary>
    /// Stays true, so a caller that waits for completion does not block.
    /// </summary>
    public static bool IsAllCompleteRefresh => true;
    public static bool IsNew(MISSION_CATEGORY_TYPE category, int eventCode, int groupCode) => false;
}
