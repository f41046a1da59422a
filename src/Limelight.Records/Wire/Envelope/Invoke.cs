using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>An event pushed inside a reply.</summary>
public sealed class Invoke
{
    public string? method { get; set; }

    /// <summary>As read: texts as strings, integers as <see cref="long"/>, objects and arrays as JSON tokens.</summary>
    [JsonProperty("params")]
    public object?[]? paramz { get; set; }
}
