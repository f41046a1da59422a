using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A profile image a player can own and show.</summary>
[Table("prd.bin")]
public class ProfileData : IAsset32, ITiming, ISorted
{
    /// <summary><c>GroupData</c> code.</summary>
    [JsonProperty("groupID")] public int groupCode;

    /// <summary><c>ArtistData</c> code.</summary>
    [JsonProperty("artistID")] public int artistCode;

    /// <summary>Text id of the name.</summary>
    public int? name;

    /// <summary>Address of the image.</summary>
    public string? profileImage;

    /// <summary>Event kind of the profile.</summary>
    public int eventType;

    /// <summary>Profile kind.</summary>
    public short profileType;

    /// <summary>How the profile is obtained.</summary>
    [JsonProperty("purchase")] public short saleItem;

    /// <summary>Currency of the price.</summary>
    public short? paymentType;

    /// <summary>Price.</summary>
    public int price;

    /// <summary>Code of the event that grants it.</summary>
    public string? eventCode;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Time from which the profile is offered.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which the profile is offered.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }
}
