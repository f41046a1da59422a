using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An entry of the free-diamond page that opens an offerwall.</summary>
[Table("fds.bin")]
public class FreeDiamondStoreData : IAsset, ISorted
{
    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>Offerwall the row opens.</summary>
    public string? offerwallType;

    /// <summary>Text id of the product name.</summary>
    public int? productName;

    /// <summary>Text id of the subtitle.</summary>
    public int? productSubtitle;

    /// <summary>Text id of the product description.</summary>
    public int? productDescription;

    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Address of the icon image.</summary>
    public string? productIconImage;

    /// <summary>Address of the background image.</summary>
    public string? productBGImage;
}
