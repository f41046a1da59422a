/*
 * Answers each position query by looking up the id's Playhead and reading one property, without
 * moving it. An id that finds none, such as SEQ_INVALID, takes the fallback. Seconds, beats and
 * measures are worked out in double and narrowed to float at the end.
 */
namespace Limelight.Charts;

// The position as of the last update or seek. A sequencer that is not open stands at zero.
public static partial class seq
{
    public static int seq_sequencer_get_cur_tick(int seqId) => sequencers[seqId]?.Tick ?? 0;

    public static double seq_sequencer_get_cur_tick_real(int seqId) => sequencers[seqId]?.TickReal ?? 0;

    public static float seq_sequencer_get_cur_sec(int seqId) => (float)(sequencers[seqId]?.Sec ?? 0);

    public static int seq_sequencer_get_cur_ms(int seqId) => sequencers[seqId]?.Ms ?? 0;

    /// <summary>
    /// A share of the ticks, not of the seconds: where the tempo changes, 0.5 need not be half the
    /// playing time.
    /// </summary>
    public static double seq_sequencer_get_cur_normalized_time(int seqId) => sequencers[seqId]?.NormalizedTime ?? 0;

    public static float seq_sequencer_get_cur_measure(int seqId) => (float)(sequencers[seqId]?.Measure ?? 0);

    /// <summary>
    /// Counted from the chart's start, across tempos: tick 120 at 48 per beat gives 2.5.
    /// </summary>
    public static float seq_sequencer_get_cur_beat(int seqId) => (float)(sequencers[seqId]?.Beat ?? 0);

    /// <summary>
    /// Counted from the tempo's start: tick 170 in a tempo that begins at 100, at 48 per beat,
    /// gives 70 % 48 = 22.
    /// </summary>
    public static int seq_sequencer_get_cur_tick_in_beat(int seqId) => sequencers[seqId]?.TickInBeat ?? 0;

    public static float seq_sequencer_get_cur_beat_in_measure(int seqId) => (float)(sequencers[seqId]?.BeatInMeasure ?? 0);

    public static int seq_sequencer_get_cur_tick_in_measure(int seqId) => sequencers[seqId]?.TickInMeasure ?? 0;

    public static float seq_sequencer_get_cur_measure_in_tempo(int seqId) => (float)(sequencers[seqId]?.MeasureInTempo ?? 0);

    public static float seq_sequencer_get_cur_beat_in_tempo(int seqId) => (float)(sequencers[seqId]?.BeatInTempo ?? 0);

    public static int seq_sequencer_get_cur_tick_in_tempo(int seqId) => sequencers[seqId]?.TickInTempo ?? 0;

    public static float seq_sequencer_get_cur_measure_timing_01(int seqId) => sequencers[seqId]?.Measure01 ?? 0;

    public static float seq_sequencer_get_cur_beat_timing_01(int seqId) => sequencers[seqId]?.Beat01 ?? 0;

    public static int seq_sequencer_get_cur_tempo_id(int seqId) => sequencers[seqId]?.TempoId ?? 0;

    /// <summary>
    /// Unlike the numbers above, this gives null when the sequencer is not open.
    /// </summary>
    public static SEQTempo? seq_sequencer_get_cur_tempo(int seqId) => sequencers[seqId]?.Tempo;
}
