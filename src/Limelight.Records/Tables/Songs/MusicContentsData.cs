using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One extra content of a song's tab.</summary>
[Table("mc.bin")]
public class MusicContentsData : IAsset, ITiming
{
    /// <summary>Display order within its tab.</summary>
    public short? contentsOrderIndex;

    /// <summary>Text id of the name.</summary>
    public long? contentsName;

    /// <summary>Address of the preview image.</summary>
    public string? previewImage;

    /// <summary>Address of the picture or video.</summary>
    public string? contentsResource;

    /// <summary>Text id of the description.</summary>
    public long? descLocale;

    /// <summary>In-app link opened from the content.</summary>
    public string? uri;

    /// <summary><c>MusicContentsTabData</c> code of its tab.</summary>
    public short tabCode;

    /// <summary>1 picture, 2 video (the <c>MusicContentInfo</c> types).</summary>
    public short type;

    /// <summary>Unlock condition.</summary>
    public short? conditionCode;

    /// <summary>Value of the unlock condition.</summary>
    public short? value;

    /// <summary>Time from which the content is shown.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is shown.</summary>
    [JsonProperty("displayEndAt")] public long? timeEndAt { get; set; }
}
