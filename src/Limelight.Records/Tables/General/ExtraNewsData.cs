using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An extra news entry built by its control.</summary>
public class ExtraNewsData : IAsset, ITiming
{
    /// <summary>Language the entry is shown in.</summary>
    public Language targetLanguage;

    /// <summary>Image address.</summary>
    public string? image;

    /// <summary>In-app link or web address opened on touch.</summary>
    public string? uri;

    /// <summary>Start of the row's window.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the row's window.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
