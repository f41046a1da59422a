namespace Limelight.Pending;

public static class StarPassControl
{
    public static string GetTitleAndRefreshMissionInfo(MissionInfo mission) => "";
    public static void SetTierInfo(int previousTier, int currentTier) { }
    public static void Open() { }
    public static void Close() { }
}
