using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>Hashtags and a store link added to shared pictures while the row's window is open.</summary>
[Table("sht.bin")]
public class ShareHashtagData : IAsset, ITiming
{
    /// <summary>Number of hashtags.</summary>
    public short HashtagCount;

    /// <summary>Hashtags text.</summary>
    public string? HashtagCode;

    /// <summary>Text id of the store-link caption.</summary>
    public int MarketLocale;

    /// <summary>Store link.</summary>
    public string? MarketLink;

    /// <summary>Start of the row's window.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the row's window.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
