namespace Limelight.Foundation;

/// <summary>A <see cref="FastValueArray{T}"/> that fails rather than grow.</summary>
public sealed class FixedValueArray<T> : FastValueArray<T> where T : struct
{
    public FixedValueArray(int capacity) : base(capacity) => Fix = true;

    public FixedValueArray(int capacity, int count) : base(capacity, count) => Fix = true;
}
