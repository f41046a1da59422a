namespace Limelight.Records.Wire;

/// <summary>The reply of <c>LimelightLeague.GetReward</c>.</summary>
public sealed class LimelightLeagueReward
{
    /// <summary>League turn.</summary>
    public int turn { get; set; }

    /// <summary>Player's rank.</summary>
    public long rank { get; set; }

    /// <summary>Player's score.</summary>
    public long score { get; set; }

    /// <summary>Player's rank rate.</summary>
    public double rate { get; set; }

    /// <summary>Player's leader card.</summary>
    public LeaderCard? leaderCard { get; set; }

    /// <summary>Granted items.</summary>
    public List<RecentProvide>? reward { get; set; }
}
