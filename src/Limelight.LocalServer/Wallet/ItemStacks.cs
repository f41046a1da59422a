using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>A player's countable items, such as material cards and tickets.</summary>
public sealed class ItemStacks
{
    public List<ConsumableItemCount> Stacks { get; set; } = [];

    public void Add(PaymentCategory category, int code, long count)
    {
        if (Stacks.Find(stack => stack.paymentCategory == category && stack.code == code) is { } known)
            known.count += count;
        else
            Stacks.Add(new ConsumableItemCount(category, code, count));
    }

    /// <summary>Takes items from one stack; false, and nothing taken, when it is too small.</summary>
    /// <param name="code">Null for the first stack of the kind that is large enough.</param>
    public bool TryTake(PaymentCategory category, int? code, long count)
    {
        var source = Stacks.Find(stack => stack.paymentCategory == category && (code ?? stack.code) == stack.code && stack.count >= count);
        source?.count -= count;
        return source is not null;
    }

    /// <summary>The game is told the new size of the stack.</summary>
    [On]
    static void Stack(Call call, Granting grant)
    {
        if (grant.Category is not (CARD_PACK_MATERIAL or MULTI_UP_CARD or SELECT_CARD or SELECT_ARTIST or SELECT_GROUP or JUMPUP_TICKET
            or TRANSFER_CARD_LEVEL or BURNING_TICKET_CARD_INTENSIFY or BURNING_TICKET_RHYTHM_POINT))
            return;
        var own = call.State<ItemStacks>();
        own.Add(grant.Category, grant.Item.target, grant.Quantity);
        grant.Deliver(own.Stacks.Where(stack => stack.paymentCategory == grant.Category && stack.code == grant.Item.target));
    }
}
