namespace Limelight.Records.Tables;

/// <summary>A collection achievement level and its reward.</summary>
[Table("cac.bin")]
public class CollectionAchievementData : IAsset
{
    /// <summary>Collection point kind.</summary>
    public short collectionPointType;

    /// <summary>Display order.</summary>
    public short orderIndex;

    /// <summary>Achievement level.</summary>
    public short level;

    /// <summary>Collection points of the level.</summary>
    public int pointValue;

    /// <summary>Text id of the goal.</summary>
    public int missionLocale;

    /// <summary>Reward item.</summary>
    public int? rewardItem;

    /// <summary>Reward quantity.</summary>
    public int? rewardQuantity;

    /// <summary>Score bonus.</summary>
    public int? scoreQuantity;

    /// <summary>Reward icon (<c>ExtraResourceData</c> code).</summary>
    public short rewardIcon;
}
