namespace Limelight.LocalServer;

/// <summary>A player's days of one star-league week.</summary>
public sealed class StarWeek
{
    public List<LimelightLeagueMusic.MusicInfo> Days { get; set; } = [];
}
