namespace Limelight.Foundation;

/// <summary>A growable array of references that reuses its storage and lets go of what is removed.</summary>
public class FastArray<T> : ReusableArray<T>, ICloneable where T : class?
{
    public FastArray() { }

    public FastArray(int capacity) : base(capacity) { }

    public FastArray(int capacity, int count) : base(capacity) => Resize(count);

    public FastArray(int capacity, T[] items) : base(capacity) => AddRange(items, 0, items.Length);

    protected override string Kind => "FastArray";

    /// <summary>Adopts <paramref name="items"/> as the storage, without copying.</summary>
    public static FastArray<T> Cast(T[] items) => new() { pool = items, count = items.Length };

    public static explicit operator FastArray<T>(T[] items) => Cast(items);

    public static FastArray<T> Copy(FastArray<T> src)
    {
        var copy = new FastArray<T>(src.Capacity);
        copy.AddRange(src, 0, src.Count);
        return copy;
    }

    public object Clone() => Copy(this);

    /// <summary>Replaces the storage by an empty one.</summary>
    public void Purge(int capacity, int count = 0)
    {
        if (capacity < 1) throw new InvalidOperationException($"ERROR: FastArray.Purge() failed. capacity:{capacity}");
        pool = new T[capacity];
        this.count = 0;
        Resize(count);
    }

    protected override void Vacate(int startIdx, int length) => Array.Clear(pool, startIdx, length);
}
