/*
 * Keeps one list per key in a SortedDictionary, so enumeration goes through the keys in the
 * comparer's order and, under each key, through its values in the order of that list. Add relies
 * on the indexer to create a missing list. A list that has become empty stays, so its key still
 * counts in Count and ContainsKey but yields no pairs.
 */
using System.Collections;

namespace Limelight.Foundation;

/// <summary>Maps sorted keys to lists of values.</summary>
public sealed class MultiSortedDictionary<TKey, TValue>(IComparer<TKey>? comparer = null) : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    readonly SortedDictionary<TKey, List<TValue>> dict = new(comparer);

    /// <summary>The number of keys.</summary>
    public int Count => dict.Count;
    public ICollection<TKey> Keys => dict.Keys;
    public IEnumerable<TValue> Values => this.Select(pair => pair.Value);
    public IEnumerator<KeyValuePair<TKey, List<TValue>>> Elements => dict.GetEnumerator();

    /// <summary>The key's own list. Reading an absent key inserts it.</summary>
    public List<TValue> this[TKey key] => dict.TryGetValue(key, out var values) ? values : dict[key] = [];

    public void Add(TKey key, TValue value) => this[key].Add(value);

    public bool Remove(TKey key) => dict.Remove(key);

    public void Clear() => dict.Clear();

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool ContainsValue(TValue value) => Values.Contains(value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var (key, values) in dict)
        {
            // The count is taken as each list begins, so values appended to that list during the
            // walk are left out.
            for (int i = 0, count = values.Count; i < count; i++) yield return new(key, values[i]);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
