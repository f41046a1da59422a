using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A product of the player's own store.</summary>
[Table("mse.bin")]
public class MyStoreData : IOrderedStoreGameMoneyAsset
{
    /// <summary>Icon of the product.</summary>
    public short? productIcon;

    /// <summary>Icon of the price.</summary>
    public short icon;

    /// <summary>Text id of the description.</summary>
    public long descLocale;

    /// <summary>Address of the product's background image.</summary>
    public string? productBgImage;

    /// <summary>Product kind.</summary>
    public int productType;

    /// <summary>Currency paid.</summary>
    public long paymentType;

    /// <summary>A <c>MYSTORE_BESTPRODUCT_TYPE</c> value.</summary>
    public short bestProduct;

    /// <summary>A <c>MYSTORE_GOODS_TYPE</c> value.</summary>
    public short goodsType;

    /// <summary>Amount sold (own field, beside the inherited <c>quantity</c>).</summary>
    [JsonProperty("value")] public new int quantity;

    /// <summary>Card grade of a card product.</summary>
    public short? grade;

    /// <summary>A <c>MYSTORE_LIMITED_TYPE</c> value.</summary>
    public short? limited;
}
