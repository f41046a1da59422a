namespace Limelight.Pending;

public static class LeagueControl
{
    public static bool IsRegisteredWeeklyLeague => false;

    public static void SetLeagueClass(int classIndex) { }
}
