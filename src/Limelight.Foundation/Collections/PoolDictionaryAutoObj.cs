namespace Limelight.Foundation;

/// <summary>Holds one reference to a cache entry, and gives it back when closed or, failing that, when finalized.</summary>
public class PoolDictionaryAutoObj<TKey, TValue> where TKey : notnull
{
    PoolDictionary<TKey, TValue>.RefData? __InternalRefData;

    ~PoolDictionaryAutoObj()
    {
        // An entry that was removed from the cache has no holders; its key may belong to a newer entry by now.
        if (__InternalRefData is { RefCount: > 0 } entry) Dictionary?.__InternalAddGarbage(entry.Key, entry.ForegroundGeneration);
    }

    public PoolDictionary<TKey, TValue>? Dictionary { get; private set; }
    public TKey? Key => __InternalRefData is { } entry ? entry.Key : default;
    public TValue? Value => __InternalRefData is { } entry ? entry.Value : default;
    public int Generation => __InternalRefData?.ForegroundGeneration ?? -1;

    /// <summary>-2 when the handle belongs to no cache.</summary>
    public int RefCount => Dictionary?.GetReferenceCount(Key!) ?? -2;

    /// <summary>Adds a new entry to the cache and holds it.</summary>
    public void Open(TKey key, TValue value, int weight, PoolDictionary<TKey, TValue>? dictionary)
    {
        AutoDecommit();
        __InternalRefData = dictionary?.Add(key, value, weight) ?? new(key, value, weight);
        Dictionary = dictionary;
    }

    /// <summary>Holds a private entry, outside any cache.</summary>
    public void ForceSet(TKey key, TValue value, int weight) => Open(key, value, weight, null);

    /// <summary>Holds an existing entry. False when the cache lacks the key.</summary>
    public bool Commit(TKey key, PoolDictionary<TKey, TValue> dictionary)
    {
        if (Dictionary != dictionary) AutoDecommit();
        __InternalRefData = dictionary.Commit(key);
        Dictionary = __InternalRefData is null ? null : dictionary;
        return __InternalRefData is not null;
    }

    public void AutoDecommit()
    {
        if (__InternalRefData is { RefCount: > 0 } entry) Dictionary?.Decommit(entry.Key, force: false);
        __InternalRefData = null;
        Dictionary = null;
    }

    public void Close() => AutoDecommit();

    public virtual bool ModifyWeight(int weight) => Dictionary?.ModifyWeight(Key!, weight) ?? false;
}
