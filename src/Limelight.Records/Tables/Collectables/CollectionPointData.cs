namespace Limelight.Records.Tables;

/// <summary>Collection points granted per card.</summary>
[Table("cap.bin")]
public class CollectionPointData : IAsset
{
    /// <summary>Collection point kind.</summary>
    public short collectionPointType;

    /// <summary>Card grade the points are for.</summary>
    public short? cardGrade;

    /// <summary>Points per card.</summary>
    public int pointValue;
}
