using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One card of a live theme.</summary>
[Table("ltc.bin")]
public class LiveThemeCardData : IAsset
{
    /// <summary><c>LiveThemeData</c> code.</summary>
    public short liveThemeID;

    /// <summary><c>ArtistData</c> code.</summary>
    public int artistID;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index;

    /// <summary>Address of the small placeholder image.</summary>
    public string? emptyImageSmall;

    /// <summary>Address of the large placeholder image.</summary>
    public string? emptyImageLarge;

    /// <summary>Address of the small image.</summary>
    public string? liveThemeImageSmall;

    /// <summary>Address of the large image.</summary>
    public string? liveThemeImageLarge;

    /// <summary>Address of the large image without background.</summary>
    public string? removeBGImageLarge;

    /// <summary>Address of the artist background image.</summary>
    public string? artistBgImage;

    /// <summary>Address of the large signature image.</summary>
    public string? liveThemeSignLarge;

    /// <summary>Address of the small signature image.</summary>
    public string? liveThemeSignSmall;

    /// <summary><c>LiveThemeSoundData</c> code.</summary>
    public short? liveThemeSoundID;

    /// <summary><c>LiveThemeGifData</c> code.</summary>
    public short? liveThemeGifID;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;
}
