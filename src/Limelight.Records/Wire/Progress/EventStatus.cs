/*
 * Carries an event's id, value, seven separate reward flags and a time whose property name differs
 * from its JSON key.
 */
using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The state of a seven-step event.</summary>
public sealed class EventStatus
{
    public long eventID { get; set; }
    public int value { get; set; }
    public bool isTakeReward1 { get; set; }
    public bool isTakeReward2 { get; set; }
    public bool isTakeReward3 { get; set; }
    public bool isTakeReward4 { get; set; }
    public bool isTakeReward5 { get; set; }
    public bool isTakeReward6 { get; set; }
    public bool isTakeReward7 { get; set; }

    /// <summary>
    /// Read from and written to JSON as endAt, so renaming the property leaves the wire format
    /// alone.
    /// </summary>
    [JsonProperty("endAt")]
    public long refreshAt { get; set; }
}
