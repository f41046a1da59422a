using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The result of a finished arena week, the reply of <c>Arena.getArenaReward</c>.</summary>
public sealed class ArenaLeagueReward
{
    /// <summary>Player's final rank.</summary>
    public int myRank { get; set; }

    /// <summary>Granted items.</summary>
    public List<RecentProvide>? reward { get; set; }

    /// <summary>Final ranking rows.</summary>
    public List<Ranking>? ranking { get; set; }

    /// <summary>First three rows.</summary>
    public List<Ranking>? rankingTop3 { get; set; }

    /// <summary>One user of the final arena ranking.</summary>
    public sealed class Ranking : User, IUpdatedAt
    {
        /// <summary>Time of the first arena play.</summary>
        [JsonProperty("firstPlayAt")]
        public long updatedAt { get; set; }

        /// <summary>Total score.</summary>
        public int totalScore { get; set; }

        /// <summary>Sort key of the row.</summary>
        public long sortId { get; set; }
    }
}
