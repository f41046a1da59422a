namespace Limelight.Records.Tables;

/// <summary>Value ranges of a card's energy and score; the intensify flow reads the four bounds.</summary>
[Table("cbd.bin")]
public class CardBalanceData : IAsset
{
    /// <summary>Lowest energy value.</summary>
    public short minEnergy;

    /// <summary>Highest energy value.</summary>
    public short maxEnergy;

    /// <summary>Lowest score value.</summary>
    public short minScore;

    /// <summary>Highest score value.</summary>
    public short maxScore;

    /// <summary>Point value.</summary>
    public short point;
}
