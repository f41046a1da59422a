namespace Limelight.Foundation;

/// <summary>A growable array of values that reuses its storage. Removed values stay in their slots.</summary>
public class FastValueArray<T> : ReusableArray<T>, ICloneable where T : struct
{
    public FastValueArray() { }

    public FastValueArray(int capacity) : base(capacity) { }

    public FastValueArray(int capacity, int count) : base(capacity) => Resize(count);

    public FastValueArray(int capacity, T[] items) : base(capacity) => AddRange(items, 0, items.Length);

    protected override string Kind => "FastValueArray";

    /// <summary>Adopts <paramref name="items"/> as the storage, without copying.</summary>
    public static FastValueArray<T> Cast(T[] items) => new() { pool = items, count = items.Length };

    public static explicit operator FastValueArray<T>(T[] items) => Cast(items);

    public static FastValueArray<T> Copy(FastValueArray<T> src)
    {
        var copy = new FastValueArray<T>(src.Capacity);
        copy.AddRange(src, 0, src.Count);
        return copy;
    }

    public object Clone() => Copy(this);
}
