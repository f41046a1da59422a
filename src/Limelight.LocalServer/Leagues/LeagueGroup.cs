/*
 * Players ranked together, found by their group's index in LeagueGroups.
 */
namespace Limelight.LocalServer;

public sealed class LeagueGroup
{
    public LeagueWeeklyClass Class { get; set; }
    /// <summary>
    /// Placed players only; LeagueRules.Members adds rivals when ranking.
    /// </summary>
    public List<long> Members { get; set; } = [];
}
