using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A special item, payable in one of two currencies.</summary>
[Table("dcs.bin")]
public class SpecialStoreData : IAsset, ITiming, ISorted
{
    /// <summary>Item kind sold.</summary>
    [JsonProperty("itemCategory")] public PaymentCategory paymentCategory;

    /// <summary>Code of the item within its kind.</summary>
    public int? itemDetailCode;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>Text id of the description.</summary>
    public int? description;

    /// <summary>First currency the product can be paid with.</summary>
    public short? payment1;

    /// <summary>Second currency.</summary>
    public short? payment2;

    /// <summary>Price in the first currency.</summary>
    public int? price1;

    /// <summary>Price in the second currency.</summary>
    public int? price2;

    /// <summary>Amount sold.</summary>
    public short? quantity;

    /// <summary>Bonus amount.</summary>
    public short? bonusQuantity;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Addresses of the small product images.</summary>
    public string[]? productSmallImage;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Product goes to the item inventory.</summary>
    public bool inventory;

    /// <summary>Code of the parent product.</summary>
    public short? parentsID;

    /// <summary>Time from which the product is sold.</summary>
    [JsonProperty("sellStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is sold.</summary>
    [JsonProperty("sellEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Product sold per day (no value: false).</summary>
    public bool? onedaySell;

    /// <summary><c>StoreMenuData</c> code of the menu the product is listed in.</summary>
    public short storeMenuID;

    /// <summary>Text id of the product name.</summary>
    public int? productName;

    /// <summary>Text id of the product description.</summary>
    public int? productDescription;

    /// <summary>Icon of the first currency.</summary>
    public short? paymentIcon1;

    /// <summary>Icon of the second currency.</summary>
    public short? paymentIcon2;

    /// <summary>Badge shown on the product.</summary>
    public short? badgeIconType;

    /// <summary>Size of the product's slot.</summary>
    public short sizeType;

    /// <summary>Layout of the description.</summary>
    public short? descriptionType;

    /// <summary>Address of the product's background image.</summary>
    public string? productBgImage;

    /// <summary>Most purchases a player may make of the product.</summary>
    public short buyCount;
}
