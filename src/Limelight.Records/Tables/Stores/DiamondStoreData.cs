namespace Limelight.Records.Tables;

/// <summary>Diamonds.</summary>
[Table("dis.bin")]
public class DiamondStoreData : IOrderedStoreRealMoneyAsset
{
    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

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
