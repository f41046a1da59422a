using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The base of the store rows: what is sold, and when.</summary>
public class IStoreAsset : IAsset, ITiming
{
    public int quantity;

    /// <summary>Extra amount shown as a bonus.</summary>
    public int bonusQuantity;

    [JsonProperty("sellStartAt")] public long? timeStartAt { get; set; }
    [JsonProperty("sellEndAt")] public long? timeEndAt { get; set; }
}
