/*
 * Moves nodes between a list in use and a free list, so that objects and their nodes are made once
 * and used again. The Alloc methods take a node through PopCache, which calls Reserve when none is
 * free, and link it into AccessPool; Remove sends it back. Capacity counts the nodes made, and
 * FreeCount follows the free ones.
 */
namespace Limelight.Foundation;

/// <summary>A pool without limit, whose objects travel in list nodes. The node freed last is handed out first, as it was left.</summary>
public class CachedPool<T>
{
    public delegate T TAllocator(CachedPool<T> pool);

    public const int DEFAULT_CAPACITY = 16;

    public CachedPool() { }

    public CachedPool(TAllocator allocator) => Allocator = allocator;

    /// <summary>
    /// The allocator is stored first because Reserve calls it at once, while the pool is still
    /// being constructed.
    /// </summary>
    public CachedPool(int capacity, TAllocator allocator) : this(allocator) => Reserve(capacity);

    /// <summary>The free nodes.</summary>
    public LinkedList<T> AccessCache { get; } = new();

    /// <summary>The nodes in use.</summary>
    public LinkedList<T> AccessPool { get; } = new();
    public int Capacity { get; private set; }
    public int FreeCount { get; private set; }
    public int Count => AccessPool.Count;
    public TAllocator? Allocator { get; set; }
    public LinkedListNode<T>? First => AccessPool.First;
    public LinkedListNode<T>? Last => AccessPool.Last;

    public void Reserve(int reserveCount)
    {
        // Takes a total, not an addition: from 16, a reserve of 32 makes 16 more. The allocator
        // must be set before the pool has to grow.
        for (int made = Capacity; made < reserveCount; made++) AccessCache.AddLast(Allocator!(this));
        Capacity = reserveCount;
        FreeCount = AccessCache.Count;
    }

    /// <summary>Takes a free node and returns it unlinked.</summary>
    public LinkedListNode<T> PopCache()
    {
        // Growth doubles the total but starts at 16: a capacity of 0 or 5 becomes 16, and 10
        // becomes 20.
        if (AccessCache.Count == 0) Reserve(Math.Max(DEFAULT_CAPACITY, 2 * Capacity));
        var node = AccessCache.Last!;
        AccessCache.Remove(node);
        FreeCount--;
        // The node is now in neither list, so the caller must link it into AccessPool for Remove
        // to take it back later.
        return node;
    }

    public LinkedListNode<T> AllocFirst()
    {
        AccessPool.AddFirst(PopCache());
        return First!;
    }

    public LinkedListNode<T> AllocLast()
    {
        AccessPool.AddLast(PopCache());
        return Last!;
    }

    public LinkedListNode<T> AllocBefore(LinkedListNode<T> node)
    {
        AccessPool.AddBefore(node, PopCache());
        return node.Previous!;
    }

    public LinkedListNode<T> AllocAfter(LinkedListNode<T> node)
    {
        AccessPool.AddAfter(node, PopCache());
        return node.Next!;
    }

    public void Remove(LinkedListNode<T> node)
    {
        // Unlinking comes first, because a node can belong to only one list at a time.
        AccessPool.Remove(node);
        AccessCache.AddLast(node);
        FreeCount++;
    }

    public bool Remove(T value)
    {
        // Frees the first match from the front, by the default equality of T.
        var node = Find(value);
        if (node is not null) Remove(node);
        return node is not null;
    }

    /// <summary>
    /// The pool must not be empty, here and in RemoveLast.
    /// </summary>
    public void RemoveFirst() => Remove(First!);

    public void RemoveLast() => Remove(Last!);

    public LinkedListNode<T>? Find(T value) => AccessPool.Find(value);

    public LinkedListNode<T>? FindLast(T value) => AccessPool.FindLast(value);

    public LinkedListNode<T>? Find(Predicate<T> match)
    {
        var node = First;
        while (node is not null && !match(node.Value)) node = node.Next;
        return node;
    }

    public LinkedListNode<T>? FindLast(Predicate<T> match)
    {
        var node = Last;
        while (node is not null && !match(node.Value)) node = node.Previous;
        return node;
    }

    public bool Contains(T value) => Find(value) is not null;

    /// <summary>
    /// Takes the first node afresh each round, since a freed node's Next no longer leads through
    /// the pool. The objects stay in their nodes for reuse.
    /// </summary>
    public void Clear()
    {
        while (First is { } node) Remove(node);
        FreeCount = Capacity;
    }

    /// <summary>Drops every node and object.</summary>
    public void Purge()
    {
        AccessCache.Clear();
        AccessPool.Clear();
        // The allocator is kept, so the next allocation builds 16 new objects.
        Capacity = FreeCount = 0;
    }
}
