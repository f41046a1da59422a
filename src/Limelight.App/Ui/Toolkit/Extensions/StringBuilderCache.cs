namespace Limelight.Ui.Toolkit;

/// <summary>Keeps one small string builder for each thread.</summary>
public static class StringBuilderCache
{
    public const int MAX_BUILDER_SIZE = 360;

    [ThreadStatic] static System.Text.StringBuilder? _cachedInstance;

    public static System.Text.StringBuilder Acquire(int capacity = 16)
    {
        if (_cachedInstance is not { } cached || cached.Capacity < capacity)
            return new(capacity);
        _cachedInstance = null;
        return cached.Clear();
    }

    public static void Release(System.Text.StringBuilder builder)
    {
        if (builder.Capacity <= MAX_BUILDER_SIZE)
            _cachedInstance = builder;
    }
}
