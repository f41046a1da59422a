using Limelight.Records.Tables;
using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One news entry or banner, returned as a list by <c>Promotion.getNewsData</c>.</summary>
public sealed class News : ISorted, ITiming
{
    /// <summary>News object id.</summary>
    public long ObjectID { get; set; }

    /// <summary>Language the entry is shown in.</summary>
    public Language targetLanguage { get; set; }

    /// <summary>Image address.</summary>
    public string? image { get; set; }

    /// <summary>In-app link or web address opened on touch.</summary>
    public string? uri { get; set; }

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")]
    public short index { get; set; }

    /// <summary>How <c>uri</c> is opened.</summary>
    [JsonProperty("externalUrl")]
    public short external { get; set; }

    /// <summary>Text colour (colour text).</summary>
    public string? textColor { get; set; }

    /// <summary>Where the banner is shown.</summary>
    public short bannerLocate { get; set; }

    /// <summary>Position of the banner.</summary>
    public short bannerPosition { get; set; }

    /// <summary>Start time is shown.</summary>
    public bool startAtuse { get; set; }

    /// <summary>End time is shown.</summary>
    public bool endAtuse { get; set; }

    /// <summary>New badge shown.</summary>
    public bool newIconUse { get; set; }

    /// <summary>Popular badge shown.</summary>
    public bool popularIconUse { get; set; }

    /// <summary>Deadline badge shown.</summary>
    public bool deadlineIconUse { get; set; }

    /// <summary>Start of the entry.</summary>
    [JsonProperty("startAt")]
    public long? timeStartAt { get; set; }

    /// <summary>End of the entry.</summary>
    [JsonProperty("endAt")]
    public long? timeEndAt { get; set; }
}
