/*
 * Keeps values in the linked nodes of its base pool, so that adding reuses freed nodes before new
 * ones are made. Each Add method has the base take and link a node, then writes the value into it.
 * Removal and searching come from the base unchanged.
 */
namespace Limelight.Foundation;

/// <summary>A linked list of values that recycles its nodes.</summary>
public sealed class CachedList<T>(int capacity = 0) : CachedPool<T>(capacity, static _ => default!), ICloneable
{
    public LinkedListNode<T> AddFirst(T value) => Holding(AllocFirst(), value);

    public LinkedListNode<T> AddLast(T value) => Holding(AllocLast(), value);

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => Holding(AllocBefore(node), value);

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => Holding(AllocAfter(node), value);

    static LinkedListNode<T> Holding(LinkedListNode<T> node, T value)
    {
        // A recycled node still carries its former value, so it must be overwritten before it is
        // handed out.
        node.Value = value;
        return node;
    }

    public static CachedList<T> Copy(CachedList<T> src)
    {
        // Reserves as many nodes as the source has, and the values are then copied one by one;
        // objects behind references are shared.
        var copy = new CachedList<T>(src.Capacity);
        foreach (var value in src.AccessPool) copy.AddLast(value);
        return copy;
    }

    public object Clone() => Copy(this);

    public void CopyTo(T[] array, int index)
    {
        // Three values copied to index 2 need an array of at least 5.
        if (array.Length < index + Count)
        {
            throw new ArgumentOutOfRangeException(
                null, $"ERROR: CachedPool.CopyTo() failed. out of range(dst len = {array.Length}, end idx = {index + Count})");
        }
        AccessPool.CopyTo(array, index);
    }

    /// <summary>Moves every value of <paramref name="buffer"/> to the end of this list.</summary>
    public void Poll(CachedList<T>? buffer)
    {
        if (buffer is null) return;
        foreach (var value in buffer.AccessPool) AddLast(value);
        // Returns the nodes to the buffer's own free list, ready for its next filling.
        buffer.Clear();
    }
}
