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
}
