using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>What the reward steps of the player's record and of a world-record season share: up to five rewards, and a period.</summary>
public abstract class RecordRewardRow : IAsset, ITiming
{
    /// <summary>Reward icons 1 to 5 (<c>ExtraResourceData</c> codes).</summary>
    public short? icon1;

    /// <summary>Reward quantities 1 to 5.</summary>
    public int? quantity1;

    public short? icon2;
    public int? quantity2;
    public short? icon3;
    public int? quantity3;
    public short? icon4;
    public int? quantity4;
    public short? icon5;
    public int? quantity5;

    /// <summary>Start of the period the row applies to.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of that period.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
