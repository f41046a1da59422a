/*
 * Reports playtime attendance as closed, with zero seconds gathered and no data for today. The
 * setup and refill calls change nothing; only the settable properties keep state between calls.
 */
namespace Limelight.Pending;

public static class PlaytimeAttendanceControl
{
    public static void Open() { }
    public static void Close() { }
    public static int CumulTimePref => 0;
    public static int CumulativeSec => 0;

    /// <summary>
    /// Reads as DateTime.MinValue until something sets it.
    /// </summary>
    public static DateTime TodayPref { get; set; }

    public static void SetupPlayTimePrefabs(int seconds) { }
    public static void Playtime_Refill(int playTimeTakeable, int playTimeStatus) { }
    public static bool IsOpened => false;
    public static bool IsEnablePlaytimeIcon => false;
    public static Data? TodayPlaytimeData => null;
    /// <summary>
    /// Six flags, false at first; the array can be replaced, so check its length before indexing.
    /// </summary>
    public static bool[] IsPlaytimeRewardInfo { get; set; } = new bool[6];
    public static bool IsCumulTimeStart { get; set; }
    public sealed class Data
    {
        public short Code => 0;
        public int RewardCount => 0;
        /// <summary>
        /// Builds a new empty list on each call, in step with RewardCount being 0.
        /// </summary>
        public List<RewardInfo> GetRewardInfoList() => [];
    }
    public sealed record RewardInfo(int RunningTime);
}
