using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A point reward gauge that fills while points are saved within the row's window.</summary>
[Table("pre.bin")]
public class PointRewardData : IAsset, ITiming
{
    /// <summary>Points of the full gauge.</summary>
    public int pointMaximum;

    /// <summary>Text id of the description.</summary>
    public int description;

    /// <summary>Reward quantity.</summary>
    public int quantity;

    /// <summary>Text id of the reward name.</summary>
    public int rewardName;

    /// <summary>Colour of the gauge (colour text).</summary>
    public string? pointColor;

    /// <summary>Time from which points are saved.</summary>
    [JsonProperty("saveStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which points are saved.</summary>
    [JsonProperty("saveEndAt")] public long? timeEndAt { get; set; }
}
