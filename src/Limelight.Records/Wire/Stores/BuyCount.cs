using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>Purchases made of one product, returned as a list by <c>Store.getBuyCount</c>.</summary>
public sealed class BuyCount
{
    /// <summary><c>CardStoreData</c> code, or -1.</summary>
    [JsonProperty("cardpackStoreCode")]
    public short cardpackcode { get; set; } = -1;

    /// <summary><c>HeadphoneStoreData</c> code, or -1.</summary>
    [JsonProperty("hpStoreCode")]
    public short headphonecode { get; set; } = -1;

    /// <summary><c>DiamondStoreData</c> code, or -1.</summary>
    [JsonProperty("diamondStoreCode")]
    public short diamondcode { get; set; } = -1;

    /// <summary><c>RhythmPointStoreData</c> code, or -1.</summary>
    [JsonProperty("rpStoreCode")]
    public short rythemcode { get; set; } = -1;

    /// <summary><c>SpecialStoreData</c> code, or -1.</summary>
    [JsonProperty("specialStoreCode")]
    public short specialcode { get; set; } = -1;

    /// <summary><c>RecommendStoreData</c> code, or -1.</summary>
    [JsonProperty("recommendStoreCode")]
    public short recommendcode { get; set; } = -1;

    /// <summary>Purchases made of that product.</summary>
    [JsonProperty("buyCnt")]
    public long buyCount { get; set; }
}
