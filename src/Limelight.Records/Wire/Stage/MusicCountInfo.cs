using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>A count per song.</summary>
public sealed class MusicCountInfo
{
    /// <summary><c>MusicData</c> code.</summary>
    [JsonProperty("musicID")]
    public short code { get; set; }

    public int count { get; set; }
}
