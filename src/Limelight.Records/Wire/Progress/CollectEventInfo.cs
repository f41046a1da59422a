using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The player's collect-event state, the reply of <c>Promotion.getCollectEventInfo</c>.</summary>
public sealed class CollectEventInfo
{
    /// <summary>Event items owned.</summary>
    public int ticketCount { get; set; }

    /// <summary>Time the general box was last opened.</summary>
    [JsonProperty("normalCreatedAt")]
    public long? normalBoxLastOpenTime { get; set; }

    /// <summary>Time the premium box was last opened.</summary>
    [JsonProperty("premiumCreatedAt")]
    public long? premiumBoxLastOpenTime { get; set; }

    /// <summary>Premium boxes opened today.</summary>
    [JsonProperty("premiumTodayCount")]
    public int premiumBoxOpenCount { get; set; }
}
