namespace Limelight.Records.Wire;

/// <summary>The arena's state for the player, the reply of <c>Arena.getArenaData</c>.</summary>
public sealed class ArenaBasicInfo
{
    /// <summary>Average score per grade.</summary>
    public List<ArenaAvgScore>? scoreList { get; set; }

    /// <summary>Time the averages were computed.</summary>
    public long? scoreUpdateTime { get; set; }

    /// <summary>Arena is open to the player.</summary>
    public bool? isAvailableArena { get; set; }

    /// <summary>End of the arena.</summary>
    public long? arenaEndAt { get; set; }

    /// <summary>Player's total score of the last league week.</summary>
    public int? lastLeagueTotalScore { get; set; }

    /// <summary>Player's class of the last league week.</summary>
    public int? lastLeagueClass { get; set; }

    /// <summary>Player's rank of the last league week.</summary>
    public int? lastLeagueRank { get; set; }
}
