/*
 * Fetching the list reports OK, but claiming a reward reports EXCEPT with a null list, so check
 * the code before the list.
 */
namespace Limelight.Pending;

public static class MissionControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";

    public static void GetMissionReward(long progressId, Action<int, List<RecentProvide>?>? callback) => callback?.Invoke(ResponseCode.EXCEPT, null);
    public static void GetMissionList(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
}
