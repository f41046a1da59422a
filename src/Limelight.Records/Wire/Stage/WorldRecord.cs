namespace Limelight.Records.Wire;

/// <summary>The best score of all players in one song.</summary>
public sealed class WorldRecord
{
    public short musicID { get; set; }
    public int highscore { get; set; }
    public long updatedAt { get; set; }
}
