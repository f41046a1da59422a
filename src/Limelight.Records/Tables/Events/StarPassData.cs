using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A star pass season.</summary>
[Table("sps.bin")]
public class StarPassData : IAsset, ITiming
{
    /// <summary>Highest tier.</summary>
    public short passMaxTier;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Start of the pass.</summary>
    [JsonProperty("passStartAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the pass.</summary>
    [JsonProperty("passEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Price of buying one tier.</summary>
    public short tierPrice;
}
