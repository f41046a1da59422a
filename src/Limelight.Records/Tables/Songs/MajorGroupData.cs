using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A family of groups shown together.</summary>
[Table("mgd.bin")]
public class MajorGroupData : IAsset
{
    /// <summary>Text id of the name.</summary>
    [JsonProperty("integrateLocale")] public int localeName;

    /// <summary>Address of the emblem image.</summary>
    public string? emblemImage;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;
}
