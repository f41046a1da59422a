namespace Limelight.Engine;

/// <summary>
/// What a routine may yield besides null (the next frame), another routine, a task or any <see cref="IPending"/>.
/// A timed wait counts from the moment it is yielded, so one can be kept and yielded again.
/// </summary>
public static class Yield
{
    /// <summary>Continues after this frame's late ticks and layout.</summary>
    public static readonly object EndOfFrame = new();

    public static object Seconds(float seconds) => new Pause(seconds, IsScaled: true);
    public static object UnscaledSeconds(float seconds) => new Pause(seconds, IsScaled: false);
    public static IPending Until(Func<bool> condition) => new Condition(condition, Wanted: true);
    public static IPending While(Func<bool> condition) => new Condition(condition, Wanted: false);

    internal sealed record Pause(float Seconds, bool IsScaled)
    {
        public double Now => IsScaled ? Clock.TimeAsDouble : Clock.UnscaledTimeAsDouble;
    }

    sealed record Condition(Func<bool> Test, bool Wanted) : IPending
    {
        public bool IsDone => Test() == Wanted;
    }
}
