using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A banner of the store's home page.</summary>
[Table("shomep.bin")]
public class StoreHomeData : IAsset, ITiming
{
    /// <summary>Display order.</summary>
    public short orderIndex;

    /// <summary><c>StoreMenuData</c> code of the menu.</summary>
    public short StoreMenuID;

    /// <summary>Store the banner leads to.</summary>
    public short? LinkedStore;

    /// <summary>Korean banner contents.</summary>
    public string? bannerContentsKR;

    /// <summary>English banner contents.</summary>
    public string? bannerContentsUS;

    /// <summary>Time from which the banner is shown.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is shown.</summary>
    [JsonProperty("displayEndAt")] public long? timeEndAt { get; set; }
}
