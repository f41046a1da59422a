namespace Limelight.LocalServer;

/// <summary>The one way to give a player anything. Each method returns the grant list that the reply should carry.</summary>
public static class Grants
{
    const string DuplicateTag = "duplicateItemReward";
    const int DiamondsPerDuplicate = 10;

    /// <summary>A row's rewards that name both an item and a quantity, in the row's order; a slot that lacks either is empty.</summary>
    public static IEnumerable<(int Item, int Quantity)> Filled(params (int? Item, int? Quantity)[] rewards) => rewards
        .Where(reward => reward.Item is not null && reward.Quantity is not null)
        .Select(reward => (reward.Item!.Value, reward.Quantity!.Value));

    /// <param name="quantity">For a card pack, the number of cards in it.</param>
    public static List<RecentProvide> Give(Call call, ProvidableItem item, int quantity, string tag)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(quantity);
        if (quantity == 0)
            return [];
        var provided = call.Raise(new Granting(item, quantity, tag)).Provided;
        return provided.Count > 0 ? provided : throw new InvalidOperationException($"No hook grants {item.category}.");
    }

    public static List<RecentProvide> Give(Call call, int itemCode, int quantity, string tag) =>
        Give(call, ProvidableItem.Get(call, itemCode), quantity, tag);

    public static List<RecentProvide> Give(Call call, PaymentCategory category, int quantity, string tag, int target = 0) =>
        Give(call, ProvidableItem.Of(call, category, target), quantity, tag);

    /// <summary>Gives diamonds in place of a profile or background that the player has, and tells the game which it was.</summary>
    public static void ExchangeDuplicate(Call call, Granting grant, string pushedEvent, int code)
    {
        call.Push(pushedEvent, code);
        grant.Provided.AddRange(Give(call, PaymentCategory.FREE_DIAMOND, DiamondsPerDuplicate, DuplicateTag));
    }

    [On]
    static void AddToCounter(Call call, Granting grant)
    {
        var player = call.Player;
        switch (grant.Category)
        {
            case PaymentCategory.NICKNAME_CHANGER:
                player.nicknameChanger += grant.Quantity;
                break;
            case PaymentCategory.THEME_CHANGER:
                player.themeChanger += grant.Quantity;
                break;
            case PaymentCategory.CARD_INVENTORY_EXPAND:
                player.maxCardInvenCount += grant.Quantity;
                player.cardInvenExpandCount += grant.Quantity;
                break;
            default:
                return;
        }

        grant.Deliver();
    }
}
