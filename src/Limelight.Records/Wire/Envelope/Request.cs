using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One call to the game server, as it stands in the request's body.</summary>
public sealed class Request
{
    [JsonProperty("class")]
    public string? clazz { get; set; }

    public string? method { get; set; }

    [JsonProperty("params")]
    public object?[]? paramz { get; set; }
}
