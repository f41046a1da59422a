namespace Limelight.Records.Tables;

/// <summary>A recommended product.</summary>
[Table("rcs.bin")]
public class RecommendStoreData : IOrderedStoreRealMoneyAsset
{
    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Product code.</summary>
    public int? product;

    /// <summary>Item kind paid with or sold (<c>PaymentCategory</c>).</summary>
    public PaymentCategory? paymentCategory;

    /// <summary>Currency paid.</summary>
    public int paymentType;

    /// <summary>How the product is sold.</summary>
    public short sellType;

    /// <summary>Most purchases a player may make of the product.</summary>
    public short buyCount;

    /// <summary>Most purchases overall.</summary>
    public short? totalBuyCount;

    /// <summary>Link data of the row.</summary>
    public string? linkData;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Point reward code earned by buying.</summary>
    public short? pointReward;

    /// <summary>Points earned by buying.</summary>
    public int? getPoint;

    /// <summary><c>StoreMenuData</c> code of the menu the product is listed in.</summary>
    public short storeMenuID;

    /// <summary>Text id of the product name.</summary>
    public int? productName;

    /// <summary>Text id of the product description.</summary>
    public int? productDescription;

    /// <summary>Icon of the currency paid.</summary>
    public short? paymentIcon;

    /// <summary>Badge shown on the product.</summary>
    public short? badgeIconType;

    /// <summary>Size of the product's slot.</summary>
    public short sizeType;

    /// <summary>Layout of the description.</summary>
    public short descriptionType;

    /// <summary>Address of the product's background image.</summary>
    public string? productBgImage;

    /// <summary>Address of the description image.</summary>
    public string? descriptionImage;

    /// <summary>Product sold per day (no value: false).</summary>
    public bool? onedaySell;
}
