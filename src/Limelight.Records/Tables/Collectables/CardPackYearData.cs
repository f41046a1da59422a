using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A card pack year.</summary>
[Table("cpy.bin")]
public class CardPackYearData : IAsset32
{
    /// <summary>Name of the pack year.</summary>
    public string? name;

    /// <summary>Item kind of the pack.</summary>
    public PaymentCategory category;

    /// <summary>Themes of the year.</summary>
    public string? themeList;

    /// <summary>Extra icon codes.</summary>
    [JsonProperty("selectedCode")] public string[]? iconExtra;
}
