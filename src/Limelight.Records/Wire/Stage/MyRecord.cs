namespace Limelight.Records.Wire;

/// <summary>
/// One song of the player's monthly record, returned as a list inside the replies of <c>Game.getMyRecords</c> and
/// <c>Game.getMyWorldRecords</c>.
/// </summary>
public sealed class MyRecord
{
    /// <summary><c>MusicData</c> code.</summary>
    public short musicID { get; set; }

    /// <summary>Best score of the period.</summary>
    public int highscore { get; set; }

    /// <summary>Star grade on easy.</summary>
    public ScoreGrade? easyScoreGrade { get; set; }

    /// <summary>Star grade on normal.</summary>
    public ScoreGrade? normalScoreGrade { get; set; }

    /// <summary>Star grade on hard.</summary>
    public ScoreGrade? hardScoreGrade { get; set; }

    /// <summary>Time of the score.</summary>
    public long updatedAt { get; set; }

    /// <summary>Period of the record, as text.</summary>
    public string? yearMonth { get; set; }

    /// <summary>Cards of the play.</summary>
    public List<LeaderCard>? cards { get; set; }
}
