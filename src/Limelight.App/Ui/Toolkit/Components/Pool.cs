using System.Collections;

namespace Limelight.Ui.Toolkit;

/// <summary>A fixed set of objects, made by a layout, that are shown and hidden by index.</summary>
public class Pool : ManagedComponent, IEnumerable<PoolCache>
{
    public Transform? cacheBase;
    public PoolCache[]? pool;

    int nextIndexCounter;
    // Its nodes are kept for reuse, so that showing and hiding entries allocates nothing.
    [NonSerialized] readonly CachedList<PoolCache> visibledList = new();

    public Transform? CacheBase => cacheBase;
    public int Count => pool?.Length ?? 0;
    public int VisibledCount => visibledList.Count;
    public int RemainCount => Count - VisibledCount;

    /// <summary>The entry that has been in use the longest.</summary>
    public LinkedListNode<PoolCache>? VisibledFirstNode => visibledList.First;

    public PoolCache? this[int index] => index >= 0 && index < Count ? pool![index] : null;

    /// <summary>The index of a free entry, searched round robin, or -1.</summary>
    public int NextIndex
    {
        get
        {
            for (var tested = 0; tested < Count; tested++, nextIndexCounter++)
            {
                if (nextIndexCounter >= Count)
                    nextIndexCounter = 0;
                if (!pool![nextIndexCounter].Use)
                    return nextIndexCounter;
            }
            Log.Warning($"GRAHPIC_POOL_WARN:TOO_MANY_USING_CACHE:{GetType().Name}, POOL_COUNT:{Count}");
            return -1;
        }
    }

    /// <summary>Makes these the pool's entries. For layouts.</summary>
    public void SetEntries(params PoolCache[] entries)
    {
        pool = entries;
        for (var i = 0; i < entries.Length; i++)
            (entries[i].index, entries[i].pool) = (i, this);
    }

    public PoolCache? ShowCache(int index)
    {
        if (this[index] is not { } entry)
            return null;
        entry.Show();
        if (!entry.Use)
        {
            entry.InternalSetUse(true);
            visibledList.AddLast(entry);
        }
        return entry;
    }

    /// <summary>Returns whether the entry was in use.</summary>
    public bool HideCache(int index)
    {
        if (this[index] is not { } entry)
            return false;
        entry.Hide();
        if (!entry.Use)
            return false;
        entry.InternalSetUse(false);
        visibledList.Remove(entry);
        return true;
    }

    public void HideAll()
    {
        foreach (var entry in pool ?? [])
        {
            if (entry.Use)
                HideCache(entry.Index);
        }
    }

    public IEnumerator<PoolCache> GetEnumerator()
    {
        for (int i = 0, count = Count; i < count; i++)
            yield return pool![i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{{Type:{GetType().Name}, Name:{Name}, Count:{Count}, Remain:{RemainCount}}}";

    protected override void OnCreated()
    {
        visibledList.Reserve(Count);
        for (var i = 0; i < Count; i++)
            HideCache(i);
    }

    protected override void OnDestroyed() => pool = null;
}
