using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>
/// One reward step of the player's record: a player whose number of cleared songs lies between <c>clearMusicMin</c> and
/// <c>clearMusicMax</c> earns the step's up to five rewards.
/// </summary>
[Table("mrc.bin")]
public class MyRecordData : IAsset, ITiming
{
    /// <summary>Fewest cleared songs of the reward step.</summary>
    public short clearMusicMin;

    /// <summary>Most cleared songs of the reward step.</summary>
    public short clearMusicMax;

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
