using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// A player is being given an item. The hook that owns its kind stores it and calls <see cref="Deliver"/>; the others do nothing.
/// </summary>
public sealed record Granting(ProvidableItem Item, int Quantity, string Tag)
{
    public PaymentCategory Category => Item.category;

    /// <summary>What the game is told: usually one entry, but a duplicate turns into diamonds and a box into its contents.</summary>
    public List<RecentProvide> Provided { get; } = [];

    /// <summary>Reports the item as given, with the records that the game reads for its kind.</summary>
    public void Deliver(params IEnumerable<object> context) => Provided.Add(new RecentProvide
    {
        tag = Tag,
        item = Category,
        quantity = Quantity,
        providableItemCode = Item.code,
        context = JArray.Parse(WireJson.Write(context.ToList())),
    });
}
