using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One artist card.</summary>
[Table("cdd.bin")]
public class CardData : IAsset32, ITiming
{
    /// <summary>Address of the small card image.</summary>
    public string? cardImageSmall;

    /// <summary>Address of the large card image.</summary>
    public string? cardImageLarge;

    /// <summary><c>ThemeData</c> code of the card's theme.</summary>
    public int theme;

    /// <summary>Address of the enlarged card image.</summary>
    public string? zoomUpCardImage;

    /// <summary>Address of the card's video.</summary>
    public string? zoomUpCardVideo;

    /// <summary>Address of the video's preview image.</summary>
    public string? zoomUpCardVideoPreview;

    /// <summary>Video plays with sound.</summary>
    public bool? zoomUpCardVideoSound;

    /// <summary>Condition that unlocks the video.</summary>
    public short? zoomUpCardVideoUnlock;

    /// <summary>Text id of the video's description.</summary>
    public int? zoomUpCardVideoDes;

    /// <summary>Address of the large image without background.</summary>
    public string? cardImageLargeRemove;

    /// <summary>Text of a JSON object with the position and scale of the artist on that image; empty: position zero, scale one.</summary>
    public string? cardImageRemovePosition;

    /// <summary><c>GroupData</c> code.</summary>
    [JsonProperty("groupID")] public int group;

    /// <summary>Group the card is listed under; a card whose <c>parentsGroupID</c> differs from <c>group</c> is an event card.</summary>
    public int parentsGroupID;

    /// <summary><c>ArtistData</c> code.</summary>
    [JsonProperty("artistID")] public int artist;

    /// <summary>Card's percentage value, shown by the card views.</summary>
    public double percentage;

    /// <summary>Card can be chosen with a card choice ticket.</summary>
    public bool isSelect;

    /// <summary>A <c>MaterialCardType</c> value; not 0 marks a material card.</summary>
    public int material;

    /// <summary>Time from which the card is sold.</summary>
    [JsonProperty("sellStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is sold.</summary>
    [JsonProperty("sellEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Time from which it can be chosen with a ticket.</summary>
    [JsonProperty("selectStartAt")] public long? openingTime;

    /// <summary>Intensify bonus percentage.</summary>
    public short? intensifyPercentage;
}
