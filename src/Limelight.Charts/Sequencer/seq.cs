using System.Diagnostics;

namespace Limelight.Charts;

/// <summary>
/// The chart sequencer's entry points. Open charts (contexts) and play clocks (sequencers) are known by id, and nothing throws:
/// a failure is a negative result or an absent record. The game uses it through <see cref="SeqContext"/> and
/// <see cref="SeqSequencer"/>, on the main thread only.
/// </summary>
public static partial class seq
{
    static Slots<OpenChart> contexts = new(0);
    static Slots<Playhead> sequencers = new(0);
    static bool isOpened;
    static int lastError;

    /// <summary>The monotonic clock, in seconds, that every sequencer follows. The game puts the engine's clock here.</summary>
    public static Func<double> TimeSource { get; set; } = () => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static bool seq_is_ok(int id) => id >= 0;

    public static bool seq_is_error(int id) => id < 0;

    public static bool seq_is_warning(int id) => id >= SEQ_WARNING;

    public static ulong seq_platform_time_ms() => (ulong)(TimeSource() * SEQ_TIME_MS_PER_SEC);

    /// <summary>Makes room for so many contexts and sequencers. A chart is read whole when it opens, so no stream stays open.</summary>
    public static int seq_open(int contextCapacity, int seqCapacity, int streamCapacity)
    {
        if (isOpened)
            return Report(SEQ_ERROR_OPEN_ALREADY);
        if (contextCapacity < 1 || seqCapacity < 1 || streamCapacity < 1)
            return Report(SEQ_ERROR_ARRAY_BAD_CAPACITY);

        (contexts, sequencers, isOpened) = (new(contextCapacity), new(seqCapacity), true);
        return SEQ_OK;
    }

    public static void seq_close() => (contexts, sequencers, isOpened) = (new(0), new(0), false);

    public static bool seq_is_opened() => isOpened;

    /// <summary>The most recent error of any entry point, or <see cref="SEQ_OK"/>.</summary>
    public static int seq_error() => lastError;

    public static void seq_error_clear() => lastError = SEQ_OK;

    static int Report(int result)
    {
        if (seq_is_error(result))
            lastError = result;
        return result;
    }

    static T? RecordAt<T>(IReadOnlyList<T>? records, int id) where T : struct =>
        records is not null && (uint)id < records.Count ? records[id] : null;
}
