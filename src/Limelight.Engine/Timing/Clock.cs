using System.Diagnostics;

namespace Limelight.Engine;

/// <summary>The one clock of the game, in seconds. On virtual time it moves only when a frame is stepped.</summary>
public static class Clock
{
    /// <summary>Game time never leaps further than this in one frame, however long the frame took.</summary>
    const double LongestStep = 1.0 / 3;

    static readonly List<(double Due, TaskCompletionSource Source)> delays = [];
    static long startStamp = Stopwatch.GetTimestamp();
    static DateTime? virtualStart;

    public static int Frame { get; private set; }
    public static float TimeScale { get; set; } = 1f;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double TimeAsDouble { get; private set; }
    public static double UnscaledTimeAsDouble { get; private set; }
    public static float Time => (float)TimeAsDouble;
    public static float UnscaledTime => (float)UnscaledTimeAsDouble;
    public static bool IsVirtual => virtualStart is not null;

    /// <summary>Monotonic seconds since the start, read at this instant and not at the start of the frame.</summary>
    public static double RealTime => IsVirtual ? UnscaledTimeAsDouble : Stopwatch.GetElapsedTime(startStamp).TotalSeconds;

    /// <summary>The device's wall clock.</summary>
    public static DateTime UtcNow => virtualStart?.AddSeconds(UnscaledTimeAsDouble) ?? DateTime.UtcNow;

    /// <summary>Switches to virtual time, or moves its wall clock, so that it is <paramref name="utcNow"/> now.</summary>
    public static void UseVirtualTime(DateTime utcNow) => virtualStart = utcNow.AddSeconds(-UnscaledTimeAsDouble);

    /// <summary>Lets virtual time pass without a frame, as it does while the window is minimised.</summary>
    public static void Skip(double seconds) => UnscaledTimeAsDouble += seconds;

    /// <summary>Completes in the first frame that lies at least that much unscaled time ahead. A negative delay never ends.</summary>
    public static Task Delay(int milliseconds, CancellationToken cancellation = default)
    {
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (milliseconds >= 0)
        {
            lock (delays)
                delays.Add((UnscaledTimeAsDouble + milliseconds / 1000.0, source));
        }
        return source.Task.WaitAsync(cancellation);
    }

    internal static void Advance(double seconds)
    {
        Frame++;
        UnscaledDeltaTime = (float)seconds;
        UnscaledTimeAsDouble += seconds;
        var scaled = Math.Min(seconds, LongestStep) * TimeScale;
        DeltaTime = (float)scaled;
        TimeAsDouble += scaled;
        lock (delays)
            delays.RemoveAll(static delay => delay.Due <= UnscaledTimeAsDouble && delay.Source.TrySetResult());
    }

    internal static void Reset()
    {
        virtualStart = IsVirtual ? UtcNow : null;
        startStamp = Stopwatch.GetTimestamp();
        (Frame, TimeScale, DeltaTime, UnscaledDeltaTime, TimeAsDouble, UnscaledTimeAsDouble) = (0, 1f, 0f, 0f, 0, 0);
        lock (delays)
            delays.Clear();
    }
}
