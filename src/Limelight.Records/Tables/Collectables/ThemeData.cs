using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A card theme.</summary>
[Table("tmd.bin")]
public class ThemeData : IAsset32, ISorted
{
    /// <summary>Text id of the theme name.</summary>
    public int localeName;

    /// <summary>Address of the small name image.</summary>
    public string? nameImageSmall;

    /// <summary>Address of the large name image.</summary>
    public string? nameImageLarge;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary><c>ThemeTypeData</c> code.</summary>
    public short themeTypeCode;

    /// <summary>Card-book mark of the theme.</summary>
    public string? cardbookMarkCode;

    /// <summary>Theme of the rehearsal cards.</summary>
    public bool rehearsalTheme;

    /// <summary>Limited-edition kind.</summary>
    public short limitedType;

    /// <summary>Theme bonus percentage.</summary>
    public short? themePercentage;

    /// <summary>Address of the enlarged name image.</summary>
    public string? nameImageZoom;

    /// <summary><c>SpecialTypeData</c> code.</summary>
    public short? specialType;

    /// <summary>Effect kind.</summary>
    public short? effectType;

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
