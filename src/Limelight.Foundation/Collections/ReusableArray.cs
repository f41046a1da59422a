/*
 * Keeps the elements in pool, of which the first count slots are in use. Growth runs from Add,
 * AddAt and Resize through AllocateMore, which enforces Fix, to Reserve, which swaps in a larger
 * array. Removals move the tail down and lower count without clearing anything themselves; derived
 * classes can act on the removed slots through Vacate. The static BinarySearch works on a plain
 * array, so that other collections can share it.
 */
using System.Collections;

namespace Limelight.Foundation;

/// <summary>
/// A list that reuses its storage. Indexes are checked against the storage only, never against <see cref="Count"/>,
/// and shrinking keeps the slots' contents, so raising the count again shows the old elements.
/// </summary>
public abstract class ReusableArray<T> : IList<T>, IReadOnlyList<T>
{
    public delegate T Creator(int index);

    /// <summary>Positive when the key lies above the element.</summary>
    public delegate int SearchComparison<in K>(T element, K key);

    const int LeastGrowth = 32;

    /// <summary>
    /// Replaced when the storage grows, so an array or span taken earlier no longer follows this
    /// one. Cast in FastValueArray puts a caller's array here.
    /// </summary>
    protected T[] pool = [];
    protected int count;

    protected ReusableArray() { }

    protected ReusableArray(int capacity) => pool = new T[Math.Max(1, capacity)];

    /// <summary>The live storage, with all <see cref="Capacity"/> slots.</summary>
    public T[] Pool => pool;
    public int Capacity => pool.Length;
    public int Count => count;

    /// <summary>Whether the array refuses to grow on its own.</summary>
    public bool Fix { get; protected init; }
    public bool IsReadOnly => false;

    /// <summary>The class that error messages name.</summary>
    protected abstract string Kind { get; }

    public T this[int idx]
    {
        get => pool[idx];
        set => pool[idx] = value;
    }

    /// <summary>Called for slots whose elements have been removed.</summary>
    protected virtual void Vacate(int startIdx, int length) { }

    /// <summary>The live storage, like <see cref="Pool"/>. Use <see cref="Trim"/> for a copy of the elements.</summary>
    public T[] ToArray() => pool;

    public Span<T> AsSpan() => pool.AsSpan(0, count);

    public void Resize(int count)
    {
        if (Capacity < count)
        {
            // AllocateMore throws when Fix is set and otherwise grows by the usual step; Reserve
            // then covers what is still lacking. From 10 elements in 10 slots, Resize(20) gives 32
            // slots, and Resize(100) gives 32 and then 100.
            AllocateMore();
            Reserve(count);
        }
        this.count = count;
    }

    public void Reserve(int reserveCount)
    {
        if (Capacity >= reserveCount) return;
        var larger = new T[reserveCount];
        // Only the elements in use move over, so contents left in slots past count are lost when
        // the storage grows.
        Array.Copy(pool, larger, count);
        pool = larger;
    }

    public void AllocateMore()
    {
        // Fix is checked here and not in Reserve, so a direct call to Reserve enlarges a fixed
        // array too.
        if (Fix) throw new OverflowException($"ERROR: {Kind}.AllocateMore() failed. capacity:{Capacity}, count:{count}");
        Reserve(Math.Max(LeastGrowth, 2 * count));
    }

    public void Add(T item)
    {
        if (count >= Capacity) AllocateMore();
        pool[count++] = item;
    }

    public void AddAt(T item, int idx)
    {
        if (count >= Capacity) AllocateMore();
        // Runs from the top down so that no element is overwritten before it has moved.
        for (int i = count; i > idx; i--) pool[i] = pool[i - 1];
        pool[idx] = item;
        count++;
    }

    public void Insert(int index, T item) => AddAt(item, index);

    public void AddRange(IReadOnlyList<T> items, int start, int count)
    {
        // Adds one by one, so on a fixed array the items that fit are already in when the overflow
        // is thrown.
        for (int k = 0; k < count; k++) Add(items[start + k]);
    }

    public void AddAtRange(IReadOnlyList<T> items, int idx, int start, int count)
    {
        for (int k = 0; k < count; k++) AddAt(items[start + k], idx + k);
    }

    /// <summary>Fills slots that the storage already has, raising the count to cover them.</summary>
    public void Fill(int idx, int count, Creator creator)
    {
        // The storage does not grow here, so idx + count must stay within Capacity. Slots between
        // the old count and idx come into use with whatever they hold.
        this.count = Math.Max(this.count, idx + count);
        for (int i = idx; i < idx + count; i++) pool[i] = creator(i);
    }

    public void RemoveAt(int idx)
    {
        if ((uint)idx >= (uint)Capacity) throw new IndexOutOfRangeException();
        // Vacate comes before the shift, while the slot still holds the removed element. The shift
        // itself leaves the last slot as it was: A, B, C without its first element becomes B, C, C
        // with a count of 2.
        Vacate(idx, 1);
        for (int i = idx + 1; i < count; i++) pool[i - 1] = pool[i];
        count--;
    }

    public bool Remove(T item)
    {
        int idx = IndexOf(item);
        if (idx >= 0) RemoveAt(idx);
        return idx >= 0;
    }

    /// <summary>A negative or too large count removes everything from <paramref name="startIdx"/> on.</summary>
    public void RemoveRange(int startIdx, int count)
    {
        if (startIdx < 0 || startIdx > this.count)
            throw new ArgumentOutOfRangeException(null, $"ERROR: {Kind}.RemoveRange() failed. start idx:{startIdx}, count:{this.count}");
        // With 5 elements, RemoveRange(3, 10) removes 2; a start equal to the count is valid and
        // removes none.
        if (count < 0 || count > this.count - startIdx) count = this.count - startIdx;

        Vacate(startIdx, count);
        Array.Copy(pool, startIdx + count, pool, startIdx, this.count - startIdx - count);
        this.count -= count;
    }

    public void Clear()
    {
        Vacate(0, count);
        count = 0;
    }

    public int IndexOf(T item) => IndexOf(item, 0, count);

    public int IndexOf(T item, int startIdx) => IndexOf(item, startIdx, count - startIdx);

    /// <summary>
    /// A start past the elements makes the shorter overload pass a negative count; it ends here as
    /// not found instead of as an exception.
    /// </summary>
    public int IndexOf(T item, int startIdx, int count) => count > 0 ? Array.IndexOf(pool, item, startIdx, count) : -1;

    public int LastIndexOf(T item) => LastIndexOf(item, 0, count);

    public int LastIndexOf(T item, int startIdx) => LastIndexOf(item, startIdx, count - startIdx);

    /// <summary>
    /// Array.LastIndexOf takes the highest index and walks down: start 2 and count 3 search slots
    /// 4, 3, 2.
    /// </summary>
    public int LastIndexOf(T item, int startIdx, int count) => count > 0 ? Array.LastIndexOf(pool, item, startIdx + count - 1, count) : -1;

    public bool Contains(T item) => IndexOf(item) != -1;

    public int BinarySearch<K>(K key, SearchComparison<K> comparison) => BinarySearch(0, count, key, comparison);

    public int BinarySearch<K>(int startIdx, int count, K key, SearchComparison<K> comparison) =>
        BinarySearch(pool, startIdx, count, key, comparison);

    /// <summary>
    /// Needs the range sorted in the order of the comparison, and may return any one of several
    /// equal matches. Searching 1, 3, 5, 7 for 7 tests 5 first, which leaves only slot 3, and finds
    /// it there.
    /// </summary>
    internal static int BinarySearch<K>(T[] slots, int startIdx, int count, K key, SearchComparison<K> comparison)
    {
        while (count > 0)
        {
            int half = count / 2;
            int order = comparison(slots[startIdx + half], key);
            if (order == 0) return startIdx + half;
            (startIdx, count) = order > 0 ? (startIdx + half + 1, count - half - 1) : (startIdx, half);
        }
        return -1;
    }

    public void Reverse() => Reverse(0, count);

    public void Reverse(int startIdx, int count) => Array.Reverse(pool, startIdx, count);

    /// <summary>Not stable.</summary>
    public void Sort(Comparison<T> comparison) => Sort(0, count, comparison);

    public void Sort(int startIdx, int count, Comparison<T> comparison) => pool.AsSpan(startIdx, count).Sort(comparison);

    public void CopyTo(int sourceIndex, T[] destination, int destinationIndex, int count)
    {
        int end = destinationIndex + count;
        if (destination.Length < end)
            throw new ArgumentOutOfRangeException(null, CopyFailure($"out of range:dest.Length:{destination.Length}, end:{end})"));
        Array.Copy(pool, sourceIndex, destination, destinationIndex, count);
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        if (array is null) throw new ArgumentNullException(null, CopyFailure("array is null"));
        if (arrayIndex < 0) throw new ArgumentOutOfRangeException(null, CopyFailure($"arrayIndex is negative:{arrayIndex}"));

        // The runtime's own collections copy an empty list to the very end of their storage.
        int room = array.Length - arrayIndex;
        if (room == 0 && count == 0) return;
        // An index past the end fails even for an empty list, as room is negative then: length 4
        // and index 5 give -1.
        if (room <= 0) throw new ArgumentException(CopyFailure($"invalid arrayIndex:{arrayIndex}, array.Length:{array.Length}"));
        if (room < count)
        {
            throw new ArgumentException(
                CopyFailure($"remain array size:{room}, list.Count:{count}, arrayIndex:{arrayIndex}, array.Length:{array.Length}"));
        }
        Array.Copy(pool, 0, array, arrayIndex, count);
    }

    string CopyFailure(string reason) => $"ERROR: {Kind}.CopyTo() failed. {reason}";

    /// <summary>A copy of a run of the elements.</summary>
    public T[] Trim(int start, int count)
    {
        if (this.count < start + count)
        {
            throw new InvalidOperationException(
                $"ERROR: {Kind}.Trim() failed. list.count:{this.count}, start:{start}, count:{count}, max:{start + count}");
        }
        return pool.AsSpan(start, count).ToArray();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Reads the count once, at its first step, and each slot when it gets there.</summary>
    public struct Enumerator(ReusableArray<T> array) : IEnumerator<T>
    {
        int index = -1;
        int end;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (index < 0) end = array.count;
            if (++index >= end) return false;
            // Reads the pool field anew, so a walk goes on in the new storage after the array has
            // grown.
            Current = array.pool[index];
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
