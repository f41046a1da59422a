namespace Limelight.Charts;

/// <summary>A fixed number of places whose indexes serve as ids.</summary>
sealed class Slots<T>(int capacity) where T : class
{
    readonly T?[] items = new T?[capacity];

    public T? this[int id] => (uint)id < items.Length ? items[id] : null;

    /// <summary>The new item's id, or <paramref name="whenFull"/>.</summary>
    public int Add(T item, int whenFull)
    {
        var id = Array.IndexOf(items, null);
        if (id < 0)
            return whenFull;

        items[id] = item;
        return id;
    }

    public void RemoveAll(Predicate<T> match)
    {
        for (var id = 0; id < items.Length; id++)
        {
            if (items[id] is { } item && match(item))
                items[id] = null;
        }
    }
}
