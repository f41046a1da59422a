using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The count of one consumable item.</summary>
public sealed class ConsumableItemCount
{
    public ConsumableItemCount()
    {
    }

    public ConsumableItemCount(PaymentCategory paymentCategory, int code, long count)
    {
        this.paymentCategory = paymentCategory;
        this.code = code;
        this.count = count;
    }

    /// <summary>Item kind.</summary>
    [JsonProperty("category")]
    public PaymentCategory paymentCategory { get; set; }

    /// <summary>Item code within the kind.</summary>
    public int code { get; set; }

    /// <summary>Number owned.</summary>
    public long count { get; set; }
}
