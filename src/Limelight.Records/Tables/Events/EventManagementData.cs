using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An event on the calendar.</summary>
[Table("emt.bin")]
public class EventManagementData : IAsset, ITiming, ISorted
{
    /// <summary>A <c>EventManagementType</c> value.</summary>
    public EventManagementType eventType;

    /// <summary>Text id of the event name.</summary>
    public long eventNameLocale;

    /// <summary>Text id of the help text.</summary>
    public long helpDescLocale;

    /// <summary>Code of the event's content (mission event, collect event, star pass).</summary>
    public short eventCode;

    /// <summary>Event group.</summary>
    [JsonProperty("eventGroupCode")] public int? groupCode;

    /// <summary>Address of the main image.</summary>
    public string? eventImageMain;

    /// <summary>Address of the header image.</summary>
    public string? eventImageHead;

    /// <summary>Address of the footer image.</summary>
    public string? eventImageTail;

    /// <summary>Address of the footer background.</summary>
    public string? eventImageTailbg;

    /// <summary>Start of the event.</summary>
    [JsonProperty("eventStartAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the event.</summary>
    [JsonProperty("eventEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Time until which the event's items can be used.</summary>
    public long? eventItemEndAt;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
