/*
 * Hands out reusable objects from two arrays of equal length, which are sized once and do not
 * grow. Alloc and AllocAt go through Take, which pops a free object, or has the Allocator make
 * one, and puts it into the ordered run of used ones; removals end in RemoveRange, which pushes
 * the objects back. Free and used objects together never exceed Capacity, so neither array can run
 * over. An Allocator must be set before the pool has to make an object.
 */
using System.Collections;

namespace Limelight.Foundation;

/// <summary>
/// At most <see cref="Capacity"/> objects: those in use lie in order, the free ones on a stack.
/// An object is handed out as it was left, so the caller sets it up again.
/// </summary>
public sealed class FixedPool<T> : IEnumerable<T> where T : class
{
    public delegate T TAllocator(FixedPool<T> pool);

    /// <summary>
    /// Slots below FreeCount form the stack, with its top at FreeCount - 1. Slots above may still
    /// point at objects that were handed out.
    /// </summary>
    readonly T[] free = [];
    readonly T[] used = [];

    /// <summary>
    /// Leaves both arrays empty: Capacity is 0, so Alloc throws.
    /// </summary>
    public FixedPool() { }

    public FixedPool(int capacity)
    {
        CheckSizes(capacity, 0);
        free = new T[capacity];
        used = new T[capacity];
    }

    public FixedPool(int capacity, int reserveCount, TAllocator allocator)
    {
        CheckSizes(capacity, reserveCount);
        free = new T[capacity];
        used = new T[capacity];
        Allocator = allocator;
        ReserveAdd(reserveCount);
    }

    public int Capacity => used.Length;
    public int AllocCount => FreeCount + Count;
    public int FreeCount { get; private set; }
    public int Count { get; private set; }
    public TAllocator? Allocator { get; set; }
    public bool IsAvailablePool => Count < Capacity;

    /// <summary>
    /// Checked against the array, not Count: an index from Count up to Capacity - 1 gives null or
    /// an object left over from a removal.
    /// </summary>
    public T this[int idx] => used[idx];

    static void CheckSizes(int capacity, int reserveCount)
    {
        string? fault = capacity < 1 || reserveCount < 0 ? "invalid param" : capacity < reserveCount ? "capacity < reserveCount" : null;
        if (fault is null) return;
        throw new InvalidOperationException(
            $"ERROR: new FixedPool create failed. {fault}. capacity = {capacity}, reserveCount = {reserveCount}");
    }

    public void ReserveAdd(int reserveCount)
    {
        if (AllocCount + reserveCount > Capacity)
        {
            throw new OverflowException(
                $"ERROR: FixedPool.ReserveAdd() failed. capacity = {Capacity}, alloc count = {AllocCount}, " +
                $"add count = {reserveCount}, alloc count + add count = {AllocCount + reserveCount}");
        }
        if (Allocator is null) throw new InvalidOperationException("ERROR: FixedPool.ReserveAdd() failed. the allocator is null");

        // FreeCount rises only after the loop, so if the allocator throws, the objects made so far
        // do not count as free.
        for (int k = 0; k < reserveCount; k++) free[FreeCount + k] = Allocator(this);
        FreeCount += reserveCount;
    }

    /// <summary>
    /// Cuts the request to the room left: with capacity 8, 3 used and 2 free, a request for 10
    /// makes 3.
    /// </summary>
    public void ReserveAddSafe(int reserveCount) => ReserveAdd(Math.Min(reserveCount, Capacity - AllocCount));

    public T Alloc() => Take(Count, "Add");

    public T AllocAt(int idx)
    {
        if (idx < 0 || idx > Count)
            throw new ArgumentOutOfRangeException(null, $"ERROR: FixedPool.AddAt() failed. idx = {idx}, count = {Count}");
        return Take(idx, "AddAt");
    }

    T Take(int idx, string operation)
    {
        if (!IsAvailablePool) throw new OverflowException($"ERROR: FixedPool.{operation}() failed. capacity = {Capacity}, count = {Count}");
        if (FreeCount == 0) ReserveAdd(1);

        // Opens a gap at idx; Array.Copy copes with the overlap. With A, B, C in use, AllocAt(1)
        // gives A, new, B, C.
        if (idx < Count) Array.Copy(used, idx, used, idx + 1, Count - idx);
        Count++;
        return used[idx] = free[--FreeCount];
    }

    public void RemoveAt(int idx)
    {
        if (idx < 0 || idx >= Count)
            throw new ArgumentOutOfRangeException(null, $"ERROR: FixedPool.RemoveAt() failed. idx = {idx}, count = {Count}");
        RemoveRange(idx, 1);
    }

    public bool Remove(T item)
    {
        int idx = IndexOf(item);
        if (idx >= 0) RemoveAt(idx);
        return idx >= 0;
    }

    public void RemoveRange(int startIdx, int count)
    {
        // Must come first: Clear on an empty pool asks for start 0 with Count 0, which the range
        // check below would reject.
        if (count == 0) return;
        int end = startIdx + count;
        if (startIdx >= Count || end > Count)
        {
            throw new ArgumentOutOfRangeException(
                null, $"ERROR: FixedPool.RemoveRange() failed. start idx = {startIdx}, end idx = {end}, count = {Count}");
        }

        // The removed objects go on the stack in their order, so the last of them is the next one
        // handed out. They must be copied before the next line overwrites their slots.
        Array.Copy(used, startIdx, free, FreeCount, count);
        Array.Copy(used, end, used, startIdx, Count - end);
        FreeCount += count;
        Count -= count;
    }

    public void Clear() => RemoveRange(0, Count);

    /// <summary>Lets go of every object that the pool has made.</summary>
    public void Purge()
    {
        // Clears the whole arrays, since slots past the counts can keep references that would hold
        // the objects in memory.
        Array.Clear(free);
        Array.Clear(used);
        Count = FreeCount = 0;
    }

    public int IndexOf(T item) => IndexOf(item, 0, Count);

    public int IndexOf(T item, int startIdx) => IndexOf(item, startIdx, CountFrom(startIdx, nameof(IndexOf)));

    public int IndexOf(T item, int startIdx, int count) => ArrayExtension.IndexOf(used, startIdx, startIdx + count, item);

    public int LastIndexOf(T item) => LastIndexOf(item, 0, Count);

    public int LastIndexOf(T item, int startIdx) => LastIndexOf(item, startIdx, CountFrom(startIdx, nameof(LastIndexOf)));

    public int LastIndexOf(T item, int startIdx, int count) => ArrayExtension.LastIndexOf(used, startIdx, startIdx + count, item);

    /// <summary>
    /// A startIdx equal to Count is allowed and gives an empty range.
    /// </summary>
    int CountFrom(int startIdx, string operation) => startIdx <= Count
        ? Count - startIdx
        : throw new IndexOutOfRangeException($"ERROR: FixedPool.{operation}(startIdx) failed. start idx = {startIdx}, count = {Count}");

    public bool Contains(T item) => IndexOf(item) != -1;

    public int BinarySearch<K>(K key, ReusableArray<T>.SearchComparison<K> comparison) => BinarySearch(0, Count, key, comparison);

    public int BinarySearch<K>(int startIdx, int count, K key, ReusableArray<T>.SearchComparison<K> comparison) =>
        ReusableArray<T>.BinarySearch(used, startIdx, count, key, comparison);

    public void Reverse() => Reverse(0, Count);

    public void Reverse(int startIdx, int count) => Array.Reverse(used, startIdx, count);

    public void Sort(Comparison<T> comparison) => Sort(0, Count, comparison);

    public void Sort(int startIdx, int count, Comparison<T> comparison) => used.AsSpan(startIdx, count).Sort(comparison);

    public void ForEach(Action<T> action)
    {
        // Count is read at each step: objects appended by the action are visited too, while
        // removing the current one shifts its successor into its slot, where the loop passes it
        // over.
        for (int i = 0; i < Count; i++) action(used[i]);
    }

    /// <summary>The live array of the objects in use, with all <see cref="Capacity"/> slots.</summary>
    public T[] ToArray() => used;

    /// <summary>A copy of the objects in use.</summary>
    public T[] Trim() => used[..Count];

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return used[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
