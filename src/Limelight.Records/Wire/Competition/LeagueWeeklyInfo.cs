namespace Limelight.Records.Wire;

/// <summary>The player's league week, the reply of <c>LeagueWeekly.getRank</c>.</summary>
public sealed class LeagueWeeklyInfo
{
    /// <summary>Weekly league id.</summary>
    public long leagueWeeklyID { get; set; }

    /// <summary>Player has been placed in a league this week.</summary>
    public bool allocated { get; set; }

    /// <summary>End of the league week.</summary>
    public long endAt { get; set; }

    /// <summary>Current end time shown for the league.</summary>
    public long currentEndAt { get; set; }

    /// <summary>Player's class.</summary>
    public LeagueWeeklyClass leagueClass { get; set; }

    /// <summary>Class the player moves to.</summary>
    public LeagueWeeklyClass updateClass { get; set; }

    /// <summary>Class of an inactive player.</summary>
    public LeagueWeeklyClass inactiveClass { get; set; }

    /// <summary>Averages of last week.</summary>
    public List<int>? lastWeekAverage { get; set; }

    /// <summary>Ranking rows of the league.</summary>
    public List<Ranking>? ranking { get; set; }

    /// <summary>One user of the league with their five songs and scores.</summary>
    public sealed class Ranking : WeeklyRanking, IRecord
    {
        /// <summary>User takes part in the arena.</summary>
        public bool isArenaMember { get; set; }
    }
}
