namespace Limelight.Records.Wire;

/// <summary>The average score of one grade.</summary>
public sealed class ArenaAvgScore
{
    public int grade { get; set; }

    /// <summary>Average score.</summary>
    public long score { get; set; }
}
