using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A mission of an event.</summary>
[Table("emd.bin")]
public class EventMissionData : IAsset, ISorted
{
    /// <summary>Event the mission belongs to.</summary>
    public short eventCode;

    /// <summary>Mission group within the event.</summary>
    public short groupCode;

    /// <summary>Code of the mission that must be done first.</summary>
    public short? priorMission;

    /// <summary>Text id of the tab title.</summary>
    public long? tabTitleLocale;

    /// <summary>Text id of the mission description.</summary>
    public long? missionDescLocale;

    /// <summary>Address of the background image.</summary>
    public string? backgroundImage;

    /// <summary>Text id of the title.</summary>
    public long titleLocale;

    /// <summary>Text id of the description.</summary>
    public long? descLocale;

    /// <summary><c>MissionDetailData</c> code of the condition.</summary>
    public short conditionCode;

    /// <summary>Target value of the condition.</summary>
    public long value;

    /// <summary>Reward item.</summary>
    public long itemName;

    /// <summary>Reward icon.</summary>
    public short itemIcon;

    /// <summary>Reward quantity.</summary>
    public int rewardQuantity;

    /// <summary>In-app link of the mission's button.</summary>
    public string? uri;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
