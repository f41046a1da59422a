namespace Limelight.Pending;

public static class LeagueWeeklyRewardControl
{
    public static void Open() { }
    public static void Close() { }
}
