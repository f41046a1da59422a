using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An update notice.</summary>
[Table("und.bin")]
public class UpdateNoticeData : IAsset, ITiming, ISorted
{
    /// <summary>Language the notice is shown in.</summary>
    public Language targetLanguage;

    /// <summary>How many times it may be shown.</summary>
    public short? showLimit;

    /// <summary>Title text.</summary>
    public string? subject;

    /// <summary>Body text.</summary>
    public string? description;

    /// <summary>Image address.</summary>
    public string? image;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>Start of the row's window.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the row's window.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
