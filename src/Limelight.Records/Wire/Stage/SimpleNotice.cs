using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>A short server notice shown in a ticker.</summary>
public sealed class SimpleNotice
{
    /// <summary>Notice code.</summary>
    public short code { get; set; }

    /// <summary>Korean text.</summary>
    public string? commentKR { get; set; }

    /// <summary>Text for every other language.</summary>
    public string? commentEN { get; set; }

    /// <summary>Minutes before the notice may be shown again.</summary>
    public short intervalTime { get; set; }

    /// <summary>Notice switched on.</summary>
    public bool isEnable { get; set; }

    /// <summary>Start of the notice.</summary>
    [JsonProperty("startAt")]
    public long? timeStartAt { get; set; }

    /// <summary>End of the notice.</summary>
    [JsonProperty("endAt")]
    public long? timeEndAt { get; set; }
}
