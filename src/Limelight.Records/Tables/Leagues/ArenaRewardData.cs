namespace Limelight.Records.Tables;

/// <summary>One reward step of the arena ranking.</summary>
[Table("arr.bin")]
public class ArenaRewardData : IAsset
{
    /// <summary>Lower bound of the step's rank grade.</summary>
    public int gradeMin;

    /// <summary>Upper bound of the step's rank grade.</summary>
    public int? gradeMax;

    /// <summary>Item kind of the reward.</summary>
    public short itemCategory;

    /// <summary>Item code of the reward.</summary>
    public int rewardItem;

    /// <summary>Quantity of the reward.</summary>
    public int rewardValue;

    /// <summary>Text id of the rank text.</summary>
    public int rankingLocale;
}
