namespace Limelight.Records.Tables;

/// <summary>The up to three rewards of a range of wins in a season.</summary>
[Table("mbr.bin")]
public class MusicBattleRewardData : IAsset
{
    /// <summary><c>MusicBattleSeasonData</c> code.</summary>
    public short seasonCode;

    /// <summary>Fewest wins of the reward step.</summary>
    public int? winMin;

    /// <summary>Most wins of the step.</summary>
    public int? winMax;

    /// <summary>Icon of reward 1 to 3.</summary>
    public short? icon1;

    /// <summary>Quantity of reward 1 to 3.</summary>
    public int? quantity1;

    public short? icon2;
    public int? quantity2;
    public short? icon3;
    public int? quantity3;
}
