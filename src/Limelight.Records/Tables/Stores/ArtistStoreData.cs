namespace Limelight.Records.Tables;

/// <summary>An artist voice pack.</summary>
[Table("ats.bin")]
public class ArtistStoreData : IOrderedStoreRealMoneyAsset
{
    /// <summary><c>StoreMenuData</c> code of the menu the product is listed in.</summary>
    public short storeMenuID;

    /// <summary>Product code.</summary>
    public int product;

    /// <summary><c>GroupData</c> code.</summary>
    public int group;

    /// <summary><c>ArtistPackData</c> code of the voice pack sold.</summary>
    public short artistPackID;

    /// <summary>Badge shown on the product.</summary>
    public short? badgeIconType;

    /// <summary>Currency paid.</summary>
    public short paymentType;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Text id of the product name.</summary>
    public int productName;

    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Address of the description image.</summary>
    public string? descriptionImage;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Shown but cannot be bought.</summary>
    public bool? isNonPurchasable;
}
