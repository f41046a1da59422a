namespace Limelight.LocalServer;

/// <summary>The groups of one league week.</summary>
public sealed class LeagueGroups
{
    public List<LeagueGroup> Groups { get; set; } = [];
}
