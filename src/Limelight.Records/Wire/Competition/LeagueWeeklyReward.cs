using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The result of a finished league week, the reply of <c>LeagueWeekly.getWeeklyReward</c>.</summary>
public sealed class LeagueWeeklyReward
{
    /// <summary>Weekly league id.</summary>
    public long leagueWeeklyID { get; set; }

    /// <summary>Class of the finished week.</summary>
    public LeagueWeeklyClass leagueClass { get; set; }

    /// <summary>New class.</summary>
    public LeagueWeeklyClass updateClass { get; set; }

    /// <summary>Class reached with a jump-up ticket.</summary>
    public LeagueWeeklyClass jumpedClass { get; set; }

    /// <summary>Granted items.</summary>
    public List<RecentProvide>? reward { get; set; }

    /// <summary>Final ranking rows.</summary>
    [JsonProperty("rankInfo")]
    public List<Ranking>? ranking { get; set; }

    /// <summary>One user of the final ranking.</summary>
    public sealed class Ranking : User, IUpdatedAt
    {
        /// <summary>Time of the last score change.</summary>
        [JsonProperty("updateAt")]
        public long updatedAt { get; set; }

        /// <summary>Total score of the week.</summary>
        public int totalScore { get; set; }
    }
}
