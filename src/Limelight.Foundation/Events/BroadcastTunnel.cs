namespace Limelight.Foundation;

/// <summary>
/// The event bus. Each pair of type arguments is a bus of its own; <see cref="BusKeys"/> ties every key to its payload type.
/// Listeners run in subscription order, and a listener's exception reaches the publisher. Main thread only.
/// </summary>
public static class BroadcastTunnel<TKey, TValue> where TKey : notnull
{
    const int UsualListenerCount = 16;

    /// <summary>A listener removed during a notify leaves a gap until the walk ends, so that no other one is skipped.</summary>
    sealed class Listeners(int capacity) : List<Action<TValue>?>(capacity)
    {
        public int Walks;
    }

    static Dictionary<TKey, Listeners>? map;

    /// <summary>The subscriptions under all keys.</summary>
    public static int ListenerCount => map?.Values.Sum(list => list.Count(listener => listener is not null)) ?? 0;

    public static void Add(TKey key, Action<TValue> receiver) => ListOf(key, UsualListenerCount).Add(receiver);

    public static void Adds(TKey key, params Action<TValue>[] receivers) => ListOf(key, receivers.Length).AddRange(receivers);

    static Listeners ListOf(TKey key, int capacity)
    {
        map ??= [];
        return map.TryGetValue(key, out var list) ? list : map[key] = new(capacity);
    }

    /// <summary>A listener added meanwhile is first called by the next notify; one removed meanwhile is not called.</summary>
    public static void Notify(TKey key, TValue value)
    {
        if (map is null || !map.TryGetValue(key, out var list)) return;
        list.Walks++;
        try
        {
            for (int i = 0, count = list.Count; i < count; i++) list[i]?.Invoke(value);
        }
        finally
        {
            list.Walks--;
            CloseGaps(key, list);
        }
    }

    /// <summary>Removes the first listener with the same target and method.</summary>
    public static bool Remove(TKey key, Action<TValue> receiver) => RemoveFirst(key, listener => listener == receiver);

    internal static bool RemoveFirst(TKey key, Predicate<Action<TValue>?> match)
    {
        if (map is null || !map.TryGetValue(key, out var list)) return false;
        int index = list.FindIndex(match);
        if (index >= 0) list[index] = null;
        CloseGaps(key, list);
        return index >= 0;
    }

    static void CloseGaps(TKey key, Listeners list)
    {
        if (list.Walks > 0) return;
        list.RemoveAll(static listener => listener is null);
        if (list.Count == 0 && map?.GetValueOrDefault(key) == list) RemoveAllByKey(key);
    }

    public static bool RemoveAllByKey(TKey key)
    {
        if (map is null) return false;
        bool removed = map.Remove(key);
        if (map.Count == 0) map = null;
        return removed;
    }

    public static void RemoveAll() => map = null;
}
