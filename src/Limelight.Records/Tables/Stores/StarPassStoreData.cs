using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A star pass.</summary>
[Table("spi.bin")]
public class StarPassStoreData : IOrderedStoreRealMoneyAsset
{
    /// <summary>Text id of the pass name.</summary>
    public int passName;

    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary><c>StarPassData</c> code.</summary>
    public short starPassID;

    /// <summary>Product id of the platform's store (own field).</summary>
    [JsonProperty("passSku")] public new string? sku;

    /// <summary>Shown price (own field).</summary>
    [JsonProperty("passPrice")] public new double price;
}
