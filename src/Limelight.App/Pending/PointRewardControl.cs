/*
 * Takes point, theme and grade data without keeping it. GetPointRewardInfo reports OK before it
 * returns, for either login state, so an OK does not show that any reward data was set.
 */
namespace Limelight.Pending;

public static class PointRewardControl
{
    public static void SetPointRewardInfo(Dictionary<int, int> points, List<List<string>> themes, List<int> grades) { }
    public static void SetPointRewardState(bool state, int index, int themeIndex, PaymentCategory category, int message) { }
    public static void SetPointRewardMessage(bool state, long messageID, bool isLimited) { }
    public static void Open() { }
    public static void GetPointRewardInfo(bool loginState, Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
}
