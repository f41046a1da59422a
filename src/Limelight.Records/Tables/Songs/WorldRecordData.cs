using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One reward step of a world-record season.</summary>
[Table("wrc.bin")]
public class WorldRecordData : IAsset, ITiming
{
    /// <summary>Only whether it is given is read.</summary>
    public bool? version;

    /// <summary>Most rewards that can be achieved (no value: 0).</summary>
    public int? rewardAchieveCount;

    /// <summary>Rank of the reward step (no value: -1).</summary>
    public int? rank;

    /// <summary>World-record season.</summary>
    public short seasonCode;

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

    /// <summary>Start of the season.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the season.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
