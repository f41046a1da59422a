namespace Limelight.Records.Tables;

/// <summary>One expansion of the card inventory.</summary>
[Table("ces.bin")]
public class CardInvenExpandStoreData : IOrderedStoreGameMoneyAsset
{
    /// <summary>Number of expansions the row applies to.</summary>
    public int currentExpandCount;

    /// <summary>Item kind paid with or sold (<c>PaymentCategory</c>).</summary>
    public PaymentCategory paymentCategory;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Addresses of the small product images.</summary>
    public string[]? productSmallImage;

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
    public short? paymentIcon;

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
