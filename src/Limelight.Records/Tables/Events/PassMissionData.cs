using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A mission of a star pass.</summary>
[Table("pms.bin")]
public class PassMissionData : IAsset, ISorted
{
    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>Mission code within the pass.</summary>
    public short passMissionID;

    /// <summary>Reward item.</summary>
    public int itemName;

    /// <summary>Reward icon.</summary>
    public short itemIcon;

    /// <summary>In-app link of the mission's button.</summary>
    public string? uri;

    /// <summary>Text id of the title.</summary>
    public int titleLocale;

    /// <summary>Text id of the description.</summary>
    public int descLocale;

    /// <summary><c>StarPassData</c> code.</summary>
    public short starPassID;

    /// <summary>A <c>STARPASS_MISSION_WEEKLY_TYPE</c> value.</summary>
    public short weeklymissionType;

    /// <summary>Kind of a daily mission.</summary>
    public short? dailyMissionType;

    /// <summary><c>MissionDetailData</c> code of the condition.</summary>
    public short conditionCode;

    /// <summary>Target value of the condition.</summary>
    public long value;

    /// <summary>Reward quantity.</summary>
    public int rewardQuantity;
}
