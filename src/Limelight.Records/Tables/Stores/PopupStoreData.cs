using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An offer shown in a popup after a player action.</summary>
[Table("sts.bin")]
public class PopupStoreData : IOrderedStoreRealMoneyAsset
{
    /// <summary>Address of the product image.</summary>
    public string? productImage;

    /// <summary>Text id of the popup title.</summary>
    [JsonProperty("popupSubject")] public int subject;

    /// <summary>Text id of the popup message.</summary>
    [JsonProperty("popupMessage")] public int description;

    /// <summary>Text id of the detailed description.</summary>
    [JsonProperty("description")] public int detailDescription;

    /// <summary>Screen the popup appears on (<c>PrintSight</c>).</summary>
    public PrintSight printSight;

    /// <summary>Player action that triggers it (<c>ActionType</c>).</summary>
    public ActionType actionType;

    /// <summary>Most showings per action.</summary>
    public short actionCount;

    /// <summary>Most showings per day.</summary>
    public short dayCount;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Currency of the shown price.</summary>
    public string? currencyCode;

    /// <summary>Most purchases a player may make of the product.</summary>
    public short buyCount;

    /// <summary>Product sold per day (no value: false).</summary>
    public bool? onedaySell;

    /// <summary>Player condition of the offer.</summary>
    public short userCheck;

    /// <summary>How long the offer stays available.</summary>
    public short? displayPeriod;
}
