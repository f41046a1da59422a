using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One artist.</summary>
[Table("atd.bin")]
public class ArtistData : IAsset32, ISorted
{
    /// <summary>Text id of the artist's name.</summary>
    public int localeName;

    /// <summary><c>GroupData</c> code of the artist's group.</summary>
    public int group;

    /// <summary>Role in the group (<c>PositionType</c>).</summary>
    public PositionType? position;

    /// <summary>Address of the name image.</summary>
    public string? nameImage;

    /// <summary>Address of the profile image.</summary>
    public string? profileImage;

    /// <summary>Address of the small placeholder image.</summary>
    public string? emptyImageSmall;

    /// <summary>Address of the large placeholder image.</summary>
    public string? emptyImageLarge;

    /// <summary>Text id of the birthday text.</summary>
    public int birthday;

    /// <summary>Time of the birthday (birthday bonus).</summary>
    public long? bonusBirthday;

    /// <summary>Birthday bonus switched on.</summary>
    public bool bonusBirthdayUse;

    /// <summary>Text id of the debut date text.</summary>
    public int debut;

    /// <summary>Text id of the debut album text.</summary>
    public int debutAlbum;

    /// <summary>Artist has a profile image.</summary>
    public bool isProfileImage;

    /// <summary><c>ArtistTypeData</c> code.</summary>
    public short? artistType;

    /// <summary>Text of a JSON array of theme codes; read only when <c>artistType</c> is greater than 1.</summary>
    public string? issueThemeCode;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Artist's mapping name.</summary>
    [JsonProperty("mapping")] public string? artistName;

    /// <summary>Address of the enlarged name image.</summary>
    public string? nameImageZoom;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
