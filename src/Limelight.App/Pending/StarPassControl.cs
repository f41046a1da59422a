/*
 * Answers star pass questions with fixed values and keeps no state: the pass reads as closed, and
 * no display data exists. Callbacks run synchronously, before the method returns.
 */
namespace Limelight.Pending;

public static class StarPassControl
{
    public static bool IsTotalNewMark => false;
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
    public static void SetTierInfo(int previousTier, int currentTier) { }
    public static DataInfo? DisplayData => null;
    public static DataInfo? GetDisplayData(int starPassID) => null;
    /// <summary>
    /// Reports EXCEPT without reading info, while GetStarPassState reports OK, so a good state
    /// answer doesn't mean that a refresh will succeed.
    /// </summary>
    public static void RefreshStarPassInfo(Action<int>? callback, DataInfo info) => callback?.Invoke(ResponseCode.EXCEPT);

    public sealed class DataInfo
    {
        public short CurrentStarPassTier => 1;
        /// <summary>
        /// Ignores the points: adding 500 still gives tier 1.
        /// </summary>
        public short AddTierPointLevel(int tierPoint) => CurrentStarPassTier;
    }
    public static void Open() { }
    public static void Close() { }
    public static void GetStarPassState(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static bool IsStarPassOpen => false;
}
