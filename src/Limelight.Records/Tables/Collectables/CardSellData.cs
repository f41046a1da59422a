namespace Limelight.Records.Tables;

/// <summary>The sale price of a card kind.</summary>
[Table("csd.bin")]
public class CardSellData : IAsset
{
    /// <summary>Sale price of a card.</summary>
    public int price;
}
