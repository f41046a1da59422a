using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The free reward and the experience of one tier.</summary>
[Table("fpr.bin")]
public class FreePassRewardData : IAsset, ISorted
{
    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary><c>StarPassData</c> code.</summary>
    public short starPassID;

    /// <summary>Icon of the free reward.</summary>
    public short? freePassitemIcon;

    /// <summary>Tier of the row.</summary>
    public short passTier;

    /// <summary>Quantity of the free reward.</summary>
    public int? freePassRewardQuantity;

    /// <summary>Experience of the tier.</summary>
    public short passExperience;

    /// <summary>Experience needed in total up to the tier.</summary>
    public short passCumulativeExperience;
}
