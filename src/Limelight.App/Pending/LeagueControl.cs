/*
 * Reports an unregistered player in class 0 with no ranking, alongside settable league limits.
 */
namespace Limelight.Pending;

public static class LeagueControl
{
    public static bool IsRegisteredWeeklyLeague => false;
    public static short LeagueClass => 0;
    public static Ranking? MyRanking => null;

    /// <summary>
    /// Does not affect LeagueClass, which still reads 0 afterwards.
    /// </summary>
    public static void SetLeagueClass(int classIndex) { }
    public static int MaxCount { get; set; } = 20;
    public static short ForcedPromote { get; set; } = 5;
}
