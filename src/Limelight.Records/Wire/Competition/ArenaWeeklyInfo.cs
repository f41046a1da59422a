namespace Limelight.Records.Wire;

/// <summary>The player's arena week, the reply of <c>Arena.getRank</c>.</summary>
public sealed class ArenaWeeklyInfo
{
    /// <summary>Arena class.</summary>
    public ArenaWeeklyClass leagueClass { get; set; }

    /// <summary>Averages of last week.</summary>
    public List<int>? lastWeekAverage { get; set; }

    /// <summary>End of the arena week.</summary>
    public long arenaEndAt { get; set; }

    /// <summary>Ranking rows.</summary>
    public List<Ranking>? ranking { get; set; }

    /// <summary>First row of the ranking.</summary>
    public Ranking? rankingTop1 { get; set; }

    /// <summary>Player's rank.</summary>
    public int myRank { get; set; }

    /// <summary>Time of the last free mic charge.</summary>
    public long lastMicCharged { get; set; }

    /// <summary>End time of the free mic charge.</summary>
    public long micChargeEndAt { get; set; }

    /// <summary>One user of the arena with their eight songs and scores.</summary>
    public sealed class Ranking : WeeklyRanking, IArenaRecord
    {
        /// <summary>Time of the first arena play.</summary>
        public long firstPlayAt { get; set; }

        public short music6ID { get; set; }
        public int score6 { get; set; }
        public short music7ID { get; set; }
        public int score7 { get; set; }
        public short music8ID { get; set; }
        public int score8 { get; set; }

        /// <summary>Sort key of the row.</summary>
        public long sortId { get; set; }
    }
}
