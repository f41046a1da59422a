using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A computer-controlled player of the NPC control, with a name and the profile image of an artist.</summary>
[Table("npd.bin")]
public class NpcData : IAsset
{
    /// <summary>Text id of the name.</summary>
    public int nickname;

    /// <summary>Artist code whose profile image the entry shows.</summary>
    [JsonProperty("artistID")] public int profileCode;
}
