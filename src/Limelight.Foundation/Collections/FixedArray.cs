namespace Limelight.Foundation;

/// <summary>A <see cref="FastArray{T}"/> that fails rather than grow.</summary>
public sealed class FixedArray<T> : FastArray<T> where T : class?
{
    public FixedArray(int capacity) : base(capacity) => Fix = true;

    public FixedArray(int capacity, int count) : base(capacity, count) => Fix = true;
}
