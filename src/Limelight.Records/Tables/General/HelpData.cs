using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A help and guide entry.</summary>
[Table("gde.bin")]
public class HelpData : IAsset, ISorted
{
    /// <summary>Help group number.</summary>
    public short group;

    /// <summary>Text id of the group name.</summary>
    public long groupName;

    /// <summary>Text id of the tab title.</summary>
    public long tabTitle;

    /// <summary>Text id of the content title.</summary>
    public long contentTitle;

    /// <summary>Korean guide contents: the text of a JSON array of content entries.</summary>
    public string? contentsKR;

    /// <summary>The same for English.</summary>
    public string? contentsUS;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
