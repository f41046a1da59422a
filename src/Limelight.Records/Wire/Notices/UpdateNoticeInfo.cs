using Limelight.Records.Tables;
using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One update notice.</summary>
public sealed class UpdateNoticeInfo : IAsset, ISorted, ITiming
{
    /// <summary>Notice code (its own field, beside the inherited one).</summary>
    public new short code { get; set; }

    /// <summary>Language the notice is shown in.</summary>
    public Language targetLanguage { get; set; }

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")]
    public short index { get; set; }

    /// <summary>Image address.</summary>
    [JsonProperty("imageUrl")]
    public string? image { get; set; }

    /// <summary>Address opened by touching the image.</summary>
    public string? clickUrl { get; set; }

    /// <summary>Address of the button image.</summary>
    public string? btnImage { get; set; }

    /// <summary>Title text.</summary>
    public string? title { get; set; }

    /// <summary>Body text.</summary>
    public string? description { get; set; }

    /// <summary>Start of the notice.</summary>
    [JsonProperty("starAt")]
    public long? timeStartAt { get; set; }

    /// <summary>End of the notice.</summary>
    [JsonProperty("endAt")]
    public long? timeEndAt { get; set; }

    /// <summary>In-app link of the notice.</summary>
    public string? uri { get; set; }

    /// <summary>How <c>clickUrl</c> is opened.</summary>
    public short externalUrl { get; set; }
}
