using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The card book, returned by <c>CardBook.getList</c>.</summary>
public sealed class CardBookInfo
{
    /// <summary>Cards entered in the card book.</summary>
    [JsonProperty("card")]
    public List<CardBookCardData>? cardList { get; set; }

    /// <summary>Theme points per group and theme.</summary>
    public List<CardBookThemePointData>? themePointList { get; set; }

    /// <summary>Card-book reward step code.</summary>
    public short cardRewardCode { get; set; }

    /// <summary>Theme reward step code.</summary>
    public short themeRewardCode { get; set; }

    /// <summary>Total bonus of the card book.</summary>
    public int totalBuff { get; set; }
}
