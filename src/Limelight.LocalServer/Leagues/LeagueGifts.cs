namespace Limelight.LocalServer;

/// <summary>Headphones sent to the player by others of their group, not yet taken.</summary>
public sealed class LeagueGifts
{
    public List<GiveSendHeadphone> Waiting { get; set; } = [];
}
