namespace Limelight.Data;

/// <summary>
/// An in-memory table: rows of one type, indexed by key and kept in the order of their addition. Each pair of key and row type has
/// one current table, which the static members act on.
/// </summary>
/// <remarks>A table has no lock: one thread fills it, and it is read only after its <see cref="Open"/> has returned.</remarks>
public sealed class Storage<K, V> : IDisposable where K : notnull where V : class
{
    public delegate K GetKeyCallback(V row);

    public static readonly string CLASSNAME = $"Storage<{typeof(K).Name}, {typeof(V).Name}>";

    readonly Dictionary<K, Data> Map_ = [];
    readonly LinkedList<KeyValuePair<K, V>> OrderedValues_ = [];
    string DisposeTag = DisposeMap.DefaultTag;

    public static Storage<K, V>? Instance { get; private set; }

    public static bool IsOpened => Instance is not null;
    public static int Count => Instance?.Map_.Count ?? 0;
    public static LinkedListNode<KeyValuePair<K, V>>? First => Instance?.OrderedValues_.First;
    public static LinkedListNode<KeyValuePair<K, V>>? Last => Instance?.OrderedValues_.Last;
    public static IEnumerable<K> Keys => KeyValues.Select(pair => pair.Key);
    public static IEnumerable<V> Values => KeyValues.Select(pair => pair.Value);

    /// <summary>Walks the table that is current at the first step; a closed table gives an empty walk.</summary>
    public static IEnumerable<KeyValuePair<K, V>> KeyValues
    {
        get
        {
            if (Instance is not { } table)
                yield break;
            foreach (var pair in table.OrderedValues_)
                yield return pair;
        }
    }

    public static IEnumerator<KeyValuePair<K, V>>? GetEnumerator() => Instance?.OrderedValues_.GetEnumerator();

    /// <summary>Replaces the current table by one filled from the rows, to be disposed together with the others of its tag.</summary>
    public static void Open(IEnumerable<V>? rows, GetKeyCallback? getKey, string? tag = null)
    {
        Close();
        var table = Instance = new Storage<K, V>();
        AddArray(rows, getKey);
        table.DisposeTag = tag ?? table.DisposeTag;
        DisposeMap.AddObject(table.DisposeTag, table);
    }

    /// <summary>Drops the table without emptying it, so that a walk which is under way still sees its rows.</summary>
    public static void Close()
    {
        if (Instance is not { } table)
            return;
        DisposeMap.RemoveObject(table.DisposeTag, table);
        Instance = null;
    }

    public void Dispose() => Close();

    public static V? Find(K key) => (Instance ?? throw NotOpened($"Find({key})")).Map_.GetValueOrDefault(key)?.Value;

    public static bool Contains(K key) => (Instance ?? throw NotOpened($"Contains({key})")).Map_.ContainsKey(key);

    public static void Add(K key, V row)
    {
        var table = Instance ?? throw NotOpened($"Add({key}, {Describe(row)})");
        if (table.Map_.TryGetValue(key, out var present))
            throw Failure($"Add({key}, {Describe(row)})", "DUPLICATE:" + Describe(new { present.Key, present.Value }));
        table.Append(key, row);
    }

    /// <summary>
    /// Appends the rows in order. A row without a usable key, or with one that is present already, is logged and skipped.
    /// </summary>
    public static void AddArray(IEnumerable<V>? rows, GetKeyCallback? getKey)
    {
        var table = Instance ?? throw NotOpened($"AddArray({rows}, {getKey})");
        foreach (var (index, row) in (rows ?? []).Index())
        {
            K? key = default;
            var hasKey = false;
            try
            {
                key = getKey!(row);
                hasKey = true;
                table.Append(key, row);
            }
            catch (Exception refusal)
            {
                DebugX.LogWarning($"{CLASSNAME}.AddArray({rows}, {getKey}) FAILED: EXCEPTION, IDX:{index}");
                DebugX.LogError(refusal);
                if (hasKey)
                    DebugX.LogWarning($"K:{key}, V:{Describe(row)}");
            }
        }
    }

    public static bool Remove(K key)
    {
        var table = Instance ?? throw NotOpened($"Remove({key})");
        if (!table.Map_.Remove(key, out var removed))
            return false;
        table.OrderedValues_.Remove(removed.Node);
        return true;
    }

    public static void Clear()
    {
        Instance?.Map_.Clear();
        Instance?.OrderedValues_.Clear();
    }

    void Append(K key, V row)
    {
        var node = new LinkedListNode<KeyValuePair<K, V>>(new(key, row));
        Map_.Add(key, new Data(key, row, node));
        OrderedValues_.AddLast(node);
    }

    static string Describe(object value) => WireJson.Write(value, indented: true);

    static InvalidOperationException NotOpened(string call) => Failure(call, "NOT OPENED");

    static InvalidOperationException Failure(string call, string reason) => new($"{CLASSNAME}.{call} FAILED: {reason}");

    /// <summary>An index entry. It knows its place in the order, so that removing a key needs no search.</summary>
    sealed record Data(K Key, V Value, LinkedListNode<KeyValuePair<K, V>> Node);
}
