using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A card choice ticket: which cards it offers and at which grade and level the chosen card is granted.</summary>
[Table("scd.bin")]
public class SelectCardData : IAsset32, ITiming
{
    /// <summary>Text of a JSON array of <c>GroupData</c> codes the ticket's cards come from.</summary>
    public string? groupData;

    /// <summary>Name of the card kind the ticket selects from.</summary>
    public string? cardData;

    /// <summary>Grade of the chosen card.</summary>
    public short grade;

    /// <summary>Level of the chosen card.</summary>
    public short level;

    /// <summary>Address of the ticket image.</summary>
    public string? productImage;

    /// <summary>Time from which the ticket is valid.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is valid.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
