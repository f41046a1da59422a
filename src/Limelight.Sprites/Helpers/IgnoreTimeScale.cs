namespace Limelight.Sprites;

/// <summary>The base of components that animate in real time.</summary>
public abstract class IgnoreTimeScale : Component
{
    [NonSerialized] double? countedUpTo;

    /// <summary>The whole milliseconds since the last call, in seconds; the rest waits for the next call. The first call gives 0.</summary>
    public float UpdateRealTimeDelta()
    {
        var now = Clock.UnscaledTimeAsDouble;
        countedUpTo ??= now;
        var delta = Math.Max(0, Math.Floor((now - countedUpTo.Value) * 1000) / 1000);
        countedUpTo += delta;
        return (float)delta;
    }
}
