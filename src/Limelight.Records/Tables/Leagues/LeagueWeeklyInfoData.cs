using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One league class.</summary>
[Table("lwi.bin")]
public class LeagueWeeklyInfoData : IAsset
{
    /// <summary>Text id of the class name.</summary>
    public int className;

    /// <summary>Colour of the class (colour text).</summary>
    public string? classColor;

    /// <summary>Address of the tip image.</summary>
    public string? tipImage;

    /// <summary>Demotion setting of the class.</summary>
    public short degrade;

    /// <summary>Promotion setting of the class.</summary>
    public short promote;

    /// <summary>Score rate of the class.</summary>
    [JsonProperty("rate")] public double scoreRate;

    /// <summary>Text id of the rate text.</summary>
    public int rateLocale;

    /// <summary>Text id of the bonus text.</summary>
    public int bonusLocale;
}
