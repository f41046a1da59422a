namespace Limelight.Records.Tables;

/// <summary>A product of the platform's store.</summary>
public class IOrderedStoreRealMoneyAsset : IOrderedStoreAsset
{
    /// <summary>Product id of the platform's store.</summary>
    public string? sku;

    /// <summary>Platform that the row is offered on.</summary>
    public Channel? targetDevice;

    /// <summary>Price shown to the player.</summary>
    public double price;

    /// <summary>Price reported to analytics.</summary>
    public double? analyticsPrice;
}
