using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One server event.</summary>
public sealed class gmEventList
{
    /// <summary>Event code.</summary>
    public long code { get; set; }

    /// <summary><c>GameEventType</c> of the event.</summary>
    public int type { get; set; }

    /// <summary>Event switched on.</summary>
    public bool isEnable { get; set; }

    /// <summary>Value of the event.</summary>
    public int value { get; set; }

    /// <summary>Start of the event.</summary>
    [JsonProperty("starAt")]
    public long? timeStartAt { get; set; }

    /// <summary>End of the event.</summary>
    [JsonProperty("endAt")]
    public long? timeEndAt { get; set; }
}
