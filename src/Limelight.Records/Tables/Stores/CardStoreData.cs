using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A card pack.</summary>
[Table("cds.bin")]
public class CardStoreData : IOrderedStoreGameMoneyAsset
{
    /// <summary>Code of the card pack sold.</summary>
    [JsonProperty("product")] public short cardPackCode;

    /// <summary>Item kind paid with or sold (<c>PaymentCategory</c>).</summary>
    public PaymentCategory paymentCategory;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Icon of the card pack.</summary>
    [JsonProperty("cardpackimage")] public short iconImage;

    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Code of the event the product belongs to.</summary>
    public string? eventCode;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary><c>StoreMenuData</c> code of the menu the product is listed in.</summary>
    public short storeMenuID;

    /// <summary>Text id of the product name.</summary>
    public int? productName;

    /// <summary>Text id of the product description.</summary>
    public int? productDescription;

    /// <summary>Icon of the currency paid.</summary>
    public short paymentIcon;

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

    /// <summary>Currency paid.</summary>
    public int paymentType;
}
