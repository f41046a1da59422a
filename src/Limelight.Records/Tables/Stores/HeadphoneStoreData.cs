namespace Limelight.Records.Tables;

/// <summary>Headphones (play stamina), and the other consumables of play.</summary>
[Table("hps.bin")]
public class HeadphoneStoreData : IOrderedStorePackAsset
{
    /// <summary>Item kind sold.</summary>
    public short itemCategory;
}
