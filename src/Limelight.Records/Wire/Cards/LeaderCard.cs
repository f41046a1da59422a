using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The short form of a card shown with a user, with one-letter keys.</summary>
public sealed class LeaderCard
{
    /// <summary><c>CardData</c> code.</summary>
    [JsonProperty("c")]
    public int cardID { get; set; }

    [JsonProperty("g")]
    public CardGrade grade { get; set; }

    [JsonProperty("l")]
    public short level { get; set; }
}
