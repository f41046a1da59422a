using Newtonsoft.Json.Linq;

namespace Limelight.Records.Wire;

/// <summary>One granted item. Rewards, purchases and mail all answer with a list of them.</summary>
public sealed class RecentProvide
{
    /// <summary>Tag of the grant (where it came from).</summary>
    public string? tag { get; set; }

    /// <summary>Item kind granted.</summary>
    public PaymentCategory? item { get; set; }

    /// <summary>Quantity granted.</summary>
    public int quantity { get; set; }

    /// <summary>Details of the granted objects; the element record depends on the item kind.</summary>
    public JArray? context { get; set; }

    /// <summary>Code of the granted item within its kind.</summary>
    public int providableItemCode { get; set; }
}
