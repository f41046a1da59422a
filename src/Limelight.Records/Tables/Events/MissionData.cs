using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A daily or weekly mission.</summary>
[Table("mss.bin")]
public class MissionData : IAsset, ISorted
{
    /// <summary>Text id of the title.</summary>
    public long titleLocale;

    /// <summary>Text id of the description.</summary>
    public long descLocale;

    /// <summary><c>MissionDetailData</c> code of the condition.</summary>
    public short conditionCode;

    /// <summary>Target value of the condition.</summary>
    public long value;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>Reward item.</summary>
    public long itemName;

    /// <summary>Reward quantity.</summary>
    public int rewardQuantity;

    /// <summary>Reward icon.</summary>
    public short itemIcon;

    /// <summary>In-app link of the mission's button.</summary>
    public string? uri;

    /// <summary>Icon of the condition.</summary>
    public short conditionIcon;
}
