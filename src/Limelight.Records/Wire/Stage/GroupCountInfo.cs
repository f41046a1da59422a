using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>A count per group.</summary>
public sealed class GroupCountInfo
{
    /// <summary><c>GroupData</c> code.</summary>
    [JsonProperty("groupID")]
    public int code { get; set; }

    public int count { get; set; }
}
