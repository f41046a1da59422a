namespace Limelight.LocalServer;

/// <summary>The weeks in which the player scored, and those whose reward they have claimed.</summary>
public sealed class StarLeagueHistory
{
    public HashSet<long> Played { get; set; } = [];
    public HashSet<long> Claimed { get; set; } = [];
}
