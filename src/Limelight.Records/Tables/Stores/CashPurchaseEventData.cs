using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A purchase event on a diamond product.</summary>
[Table("ced.bin")]
public class CashPurchaseEventData : IAsset, ITiming
{
    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Item kind paid with or sold (<c>PaymentCategory</c>).</summary>
    public PaymentCategory paymentCategory;

    /// <summary><c>DiamondStoreData</c> code the event applies to.</summary>
    public short diamondStoreCode;

    /// <summary>Most purchases a player may make of the product.</summary>
    public short buyCount;

    /// <summary>Start of the event.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the event.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }

    /// <summary>Text id of the product name.</summary>
    public int productName;

    /// <summary>Text id of the product description.</summary>
    public int productDescription;

    /// <summary>Address of the product's background image.</summary>
    public string? productBgImage;
}
