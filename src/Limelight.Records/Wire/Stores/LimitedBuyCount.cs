using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>Payload of "limitedRecommendStore".</summary>
public sealed class LimitedBuyCount
{
    /// <summary>Store code of the limited product.</summary>
    [JsonProperty("storeCode")]
    public short code { get; set; }

    /// <summary>Purchases left.</summary>
    public long remainCount { get; set; }
}
