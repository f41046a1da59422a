using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A lobby background for sale.</summary>
[Table("lbs.bin")]
public class LobbyBgStoreData : IAsset, ITiming
{
    /// <summary><c>LobbyBgData</c> code.</summary>
    public short lobbyBgID;

    /// <summary>Display order.</summary>
    public short orderIndex;

    /// <summary>How the background is sold.</summary>
    public short sellType;

    /// <summary>Text id of the sale name.</summary>
    public int? sellName;

    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Item kind paid with or sold (<c>PaymentCategory</c>).</summary>
    public short? paymentCategory;

    /// <summary>Shown price.</summary>
    [JsonProperty("bgPrice")] public double? price;

    /// <summary>Product id of the platform's store.</summary>
    [JsonProperty("bgSku")] public string? sku;

    /// <summary>Platform the row is offered on (<c>Channel</c> value).</summary>
    public int? targetDevice;

    /// <summary>Price reported to analytics.</summary>
    public double? analyticsPrice;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Time from which it is sold.</summary>
    [JsonProperty("sellStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is sold.</summary>
    [JsonProperty("sellEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Row leads to an event.</summary>
    public bool? isLink;

    /// <summary><c>EventManagementData</c> code of that event.</summary>
    public short? eventManagementID;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary><c>StoreMenuData</c> code of the menu.</summary>
    public short StoreMenuID;

    /// <summary>Shown but cannot be bought.</summary>
    public bool? isNonPurchasable;
}
