namespace Limelight.Records.Tables;

/// <summary>
/// A pack of multi-up cards. Unlike the other rows it carries <c>analyticsPrice</c> as text and <c>targetDevice</c> as a plain
/// <c>Channel</c>.
/// </summary>
[Table("mucpwceak.bin")]
public class MultiupCardPurchaseData : IAsset
{
    /// <summary>Number of multi-up cards.</summary>
    public short quantity;

    /// <summary>Platform the row is offered on.</summary>
    public Channel targetDevice;

    /// <summary>Product id of the platform's store.</summary>
    public string? sku;

    /// <summary>Shown price.</summary>
    public double price;

    /// <summary>Price reported to analytics, as text.</summary>
    public string? analyticsPrice;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;
}
