using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The player's star-league standing and the ranking, the reply of <c>LimelightLeague.GetRank</c>.</summary>
public sealed class LimelightLeagueRank
{
    /// <summary>Year and week of the league.</summary>
    public int yearWeek { get; set; }

    /// <summary>Current day of the week.</summary>
    public int curDay { get; set; }

    /// <summary>End of the league week.</summary>
    public long endAt { get; set; }

    /// <summary>Player's rank.</summary>
    public long rank { get; set; }

    /// <summary>Player's total score.</summary>
    public double totalScore { get; set; }

    /// <summary>Player's rank rate.</summary>
    public double rate { get; set; }

    /// <summary>Reward received.</summary>
    public bool isReceived { get; set; }

    /// <summary>Ranking rows.</summary>
    public List<RankInfo>? rankList { get; set; }

    /// <summary>One ranked user.</summary>
    public sealed class RankInfo : IUser
    {
        /// <summary>Total score.</summary>
        public double totalScore { get; set; }

        public long rank { get; set; }

        /// <summary>Server shard of the user.</summary>
        public long shardID { get; set; }

        /// <summary>Profile image code.</summary>
        [JsonProperty("profileImage")]
        public int? profileCode { get; set; }

        /// <summary>User object id.</summary>
        public long objectID { get; set; }

        /// <summary>Special user type.</summary>
        public short specialUserCode { get; set; }

        public string? nickname { get; set; }

        /// <summary>Leader card.</summary>
        public LeaderCard? leaderCard { get; set; }
    }
}
