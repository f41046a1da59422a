using System.Collections;

namespace Limelight.Foundation;

/// <summary>
/// A keyed cache whose entries are shared by reference count. An entry that nobody holds moves to the background, from where
/// it can be taken back, until newer entries need its room. Main thread only, except <see cref="__InternalAddGarbage"/>.
/// </summary>
public sealed class PoolDictionary<TKey, TValue> : IEnumerable<PoolDictionary<TKey, TValue>.RefData> where TKey : notnull
{
    public enum FLAG { Null, Committed, Uncommitted }

    /// <summary>One entry, shared by the cache and the handles that hold it.</summary>
    public sealed class RefData(TKey key, TValue value, int weight)
    {
        public int RefCount { get; private set; }
        public TKey Key { get; } = key;
        public TValue Value { get; } = value;
        public int Weight { get; internal set; } = weight;

        /// <summary>How often the entry has become committed; tells a stale release from a current one.</summary>
        public int ForegroundGeneration { get; private set; }
        public LinkedListNode<RefData>? InternalBackgroundNode { get; internal set; }

        public void AddRef() => RefCount++;

        /// <summary>True when no holder is left.</summary>
        public bool ReleaseRef() => (RefCount = Math.Max(0, RefCount - 1)) == 0;

        public void AddForegroundGeneration() => ForegroundGeneration++;

        public void Discard() => RefCount = 0;
    }

    readonly record struct GarbageData(TKey Key, int ForegroundGeneration);

    readonly Dictionary<TKey, RefData> Foreground = [];

    // The most recently released entry comes first.
    readonly LinkedList<RefData> Background = new();
    readonly Lock GarbageSync = new();
    readonly List<GarbageData> GarbageList = [];

    public PoolDictionary(int capacity, int weightCapacity) => Initialize(capacity, weightCapacity);

    public int Capacity { get; set; }

    /// <summary>0 or less switches the weight limit off.</summary>
    public int WeightCapacity { get; set; }
    public int WeightCurrent { get; set; }
    public int Count => CommitCount + UncommitCount;
    public int CommitCount => Foreground.Count;
    public int UncommitCount => Background.Count;

    public void Initialize(int capacity, int weightCapacity)
    {
        Purge();
        Foreground.EnsureCapacity(capacity);
        Capacity = capacity;
        WeightCapacity = weightCapacity;
    }

    public FLAG TryGetValue(TKey key, out RefData? entry)
    {
        if (Foreground.TryGetValue(key, out entry)) return FLAG.Committed;
        foreach (var released in Background)
        {
            if (!EqualityComparer<TKey>.Default.Equals(released.Key, key)) continue;
            entry = released;
            return FLAG.Uncommitted;
        }
        return FLAG.Null;
    }

    public FLAG QueryState(TKey key) => TryGetValue(key, out _);

    public bool Contains(TKey key) => QueryState(key) != FLAG.Null;

    public bool IsCommitted(TKey key) => Foreground.ContainsKey(key);

    public bool IsUncommitted(TKey key) => QueryState(key) == FLAG.Uncommitted;

    /// <summary>-1 when the key is not in the cache.</summary>
    public int GetReferenceCount(TKey key) => Find(key)?.RefCount ?? -1;

    RefData? Find(TKey key)
    {
        TryGetValue(key, out var entry);
        return entry;
    }

    /// <summary>Does not look for the key in the background: try <see cref="Commit"/> first.</summary>
    public RefData Add(TKey key, TValue value, int weight, bool isCommit = true)
    {
        CheckWeight(weight, modify: null);
        var entry = new RefData(key, value, Math.Max(0, weight));
        if (isCommit)
        {
            entry.AddRef();
            entry.AddForegroundGeneration();
            Foreground.Add(key, entry);
        }
        else
        {
            entry.InternalBackgroundNode = Background.AddFirst(entry);
        }
        WeightCurrent += entry.Weight;
        return entry;
    }

    public bool ModifyWeight(TKey key, int weight)
    {
        if (Find(key) is not { } entry) return false;
        SubtractWeight(entry);
        if (weight > 0) CheckWeight(weight, entry);
        entry.Weight = Math.Max(0, weight);
        WeightCurrent += entry.Weight;
        return true;
    }

    /// <summary>Evicts released entries, the oldest first, until the weight fits or none is left.</summary>
    void CheckWeight(int weight, RefData? modify)
    {
        if (!NeedsRoom(weight)) return;
        if (Background.Count == 0 && modify is null && Foreground.Count > 0) throw new OverflowException("PoolDictionary Error: overflow");

        var node = Background.Last;
        while (node is not null && NeedsRoom(weight))
        {
            var entry = node.Value;
            node = node.Previous;
            if (entry != modify) Drop(entry);
        }
    }

    bool NeedsRoom(int weight) =>
        Count >= Capacity || (weight > 0 && WeightCapacity > 0 && (long)WeightCurrent + weight >= WeightCapacity);

    /// <summary>Takes a reference to an existing entry.</summary>
    public RefData? Commit(TKey key)
    {
        if (Find(key) is not { } entry) return null;
        entry.AddRef();
        if (Unlink(entry))
        {
            entry.AddForegroundGeneration();
            Foreground.Add(key, entry);
        }
        return entry;
    }

    /// <summary>Gives a reference back, or all of them. False when the key is not committed.</summary>
    public bool Decommit(TKey key, bool force)
    {
        if (!Foreground.TryGetValue(key, out var entry)) return false;
        if (force || entry.ReleaseRef())
        {
            MoveToBackground(entry);
            Foreground.Remove(key);
        }
        return true;
    }

    public bool DecommitWithGeneration(TKey key, int foregroundGeneration) =>
        Foreground.TryGetValue(key, out var entry) && entry.ForegroundGeneration == foregroundGeneration && Decommit(key, force: false);

    public void DecommitForceAll()
    {
        foreach (var entry in Foreground.Values) MoveToBackground(entry);
        Foreground.Clear();
    }

    void MoveToBackground(RefData entry)
    {
        entry.Discard();
        entry.InternalBackgroundNode = Background.AddFirst(entry);
    }

    /// <summary>Handles that still hold the entry keep its key and value.</summary>
    public bool Remove(TKey key)
    {
        if (Find(key) is not { } entry) return false;
        Drop(entry);
        return true;
    }

    public void RemoveUnusedAll()
    {
        while (Background.First is { } node) Drop(node.Value);
    }

    public void Purge()
    {
        DecommitForceAll();
        RemoveUnusedAll();
        WeightCurrent = 0;
    }

    void Drop(RefData entry)
    {
        if (!Unlink(entry)) Foreground.Remove(entry.Key);
        entry.Discard();
        SubtractWeight(entry);
    }

    bool Unlink(RefData entry)
    {
        if (entry.InternalBackgroundNode is not { } node) return false;
        Background.Remove(node);
        entry.InternalBackgroundNode = null;
        return true;
    }

    void SubtractWeight(RefData entry) => WeightCurrent = Math.Max(0, WeightCurrent - entry.Weight);

    /// <summary>Queues the release of a finalized handle. Any thread.</summary>
    public void __InternalAddGarbage(TKey key, int foregroundGeneration)
    {
        lock (GarbageSync) GarbageList.Add(new(key, foregroundGeneration));
    }

    public void __InternalClearGarbages()
    {
        lock (GarbageSync) GarbageList.Clear();
    }

    /// <summary>Applies the queued releases; called once per frame.</summary>
    public void UpdateGarbages()
    {
        if (GarbageList.Count == 0) return;
        lock (GarbageSync)
        {
            foreach (var (key, generation) in GarbageList) DecommitWithGeneration(key, generation);
            GarbageList.Clear();
        }
    }

    public IEnumerator<RefData> GetEnumerator() => Foreground.Values.Concat(Background).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
