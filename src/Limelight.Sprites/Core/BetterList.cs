namespace Limelight.Sprites;

/// <summary>A list that keeps its buffer when it is cleared, so that refilling it every frame allocates nothing.</summary>
public sealed class BetterList<T>
{
    const int LeastGrowth = 32;

    public T[] buffer = [];
    public int size;

    public BetterList(int capacity = 0) => Reserve(capacity);

    public int Capacity => buffer.Length;
    public ref T this[int index] => ref buffer[index];

    public Span<T> AsSpan() => buffer.AsSpan(0, size);
    public Span<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();
    public T[] ToArray() => buffer[..size];
    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, size);
    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Reserve(int capacity)
    {
        if (buffer.Length < capacity)
            Array.Resize(ref buffer, capacity);
    }

    public void Add(T item)
    {
        MakeRoom(1);
        buffer[size++] = item;
    }

    /// <summary>Lengthens the list and returns the new slots, for the caller to fill.</summary>
    public Span<T> Append(int count)
    {
        MakeRoom(count);
        size += count;
        return buffer.AsSpan(size - count, count);
    }

    public void AddRange(params ReadOnlySpan<T> items) => items.CopyTo(Append(items.Length));

    public void Insert(int index, T item)
    {
        index = Math.Min(index, size);
        MakeRoom(1);
        Array.Copy(buffer, index, buffer, index + 1, size++ - index);
        buffer[index] = item;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>The slot just past the new end keeps what it held, as clearing and shrinking keep the buffer as it stands.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= size)
            return;
        buffer[index] = default!;
        Array.Copy(buffer, index + 1, buffer, index, --size - index);
    }

    public void Clear() => size = 0;

    public void ClearAndFillDefault()
    {
        AsSpan().Clear();
        size = 0;
    }

    public void Release() => (buffer, size) = ([], 0);

    /// <summary>A stable sort that takes one pass over a list that is already in order.</summary>
    public void Sort(Comparison<T> comparison)
    {
        for (var i = 1; i < size; i++)
        {
            for (var j = i; j > 0 && comparison(buffer[j - 1], buffer[j]) > 0; j--)
                (buffer[j - 1], buffer[j]) = (buffer[j], buffer[j - 1]);
        }
    }

    void MakeRoom(int count)
    {
        if (size + count > buffer.Length)
            Reserve(Math.Max(size + count, Math.Max(2 * buffer.Length, LeastGrowth)));
    }
}
