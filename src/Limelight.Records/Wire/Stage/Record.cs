namespace Limelight.Records.Wire;

/// <summary>The player's record of one song.</summary>
public sealed class Record
{
    /// <summary><c>MusicData</c> code.</summary>
    public short musicID { get; set; }

    /// <summary>Player's best score of the song.</summary>
    public int highscore { get; set; }

    /// <summary>Best score of the current world-record season.</summary>
    public int? worldRecordHighscore { get; set; }

    /// <summary>Time of that score.</summary>
    public long? worldrecordUpdatedAt { get; set; }

    /// <summary>Star grade reached on easy (<c>ScoreGrade</c>).</summary>
    public ScoreGrade? easyScoreGrade { get; set; }

    /// <summary>Star grade reached on normal.</summary>
    public ScoreGrade? normalScoreGrade { get; set; }

    /// <summary>Star grade reached on hard.</summary>
    public ScoreGrade? hardScoreGrade { get; set; }

    /// <summary>Time of the best score.</summary>
    public long updatedAt { get; set; }

    /// <summary>World-record season of <c>worldRecordHighscore</c>.</summary>
    public int seasonCode { get; set; }

    /// <summary>Song is unlocked for the player regardless of its lock.</summary>
    public bool isForceUnlock { get; set; }

    /// <summary>Easy chart cleared with all notes perfect.</summary>
    public bool? easyAllPerfect { get; set; }

    /// <summary>Normal chart likewise.</summary>
    public bool? normalAllPerfect { get; set; }

    /// <summary>Hard chart likewise.</summary>
    public bool? hardAllPerfect { get; set; }
}
