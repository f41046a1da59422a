using static Limelight.Charts.seq;

namespace Limelight.Charts;

/// <summary>The clock of a play, running over a <see cref="SeqContext"/>. Nothing that a frame asks of it allocates.</summary>
public class SeqSequencer
{
    /// <summary>The chart of the last successful open. Its holder closes it, after this sequencer.</summary>
    public SeqContext? Context { get; set; }

    public int SeqId { get; set; } = SEQ_INVALID;

    /// <summary>The event ids that the last <see cref="ViewEvent"/> collected, in chart order.</summary>
    public List<int> ViewEventList { get; set; } = [];

    public bool IsOpened => SeqId >= 0;
    public int State => seq_sequencer_state(SeqId);
    public bool IsPlaying => State == SEQ_STATE_PLAYING;
    public bool IsPaused => State == SEQ_STATE_PAUSED;
    public bool IsStopped => State is not (SEQ_STATE_PLAYING or SEQ_STATE_PAUSED);
    public bool IsEnd => Context?.Info is { } info && Tick >= info.tickLength;

    public int Tick
    {
        get => seq_sequencer_get_cur_tick(SeqId);
        set => seq_sequencer_seek(SeqId, value);
    }

    public double TickReal
    {
        get => seq_sequencer_get_cur_tick_real(SeqId);
        set => Tick = (int)value;
    }

    /// <summary>Setting a time that has no tick does nothing.</summary>
    public float Sec
    {
        get => seq_sequencer_get_cur_sec(SeqId);
        set
        {
            if (Context?.SecToTick(value) is int tick and >= 0)
                Tick = tick;
        }
    }

    /// <summary>The second at a moment of the clock, such as that of a press or now, without moving to it.</summary>
    /// <param name="moment">A reading of <see cref="seq.TimeSource"/>.</param>
    public float SecAt(double moment) => seq_sequencer_get_sec_at(SeqId, moment);

    public int Ms
    {
        get => seq_sequencer_get_cur_ms(SeqId);
        set => Sec = value * SEQ_TIME_SEC_PER_MS_REAL_F;
    }

    public double NormalizedTime
    {
        get => seq_sequencer_get_cur_normalized_time(SeqId);
        set => TickReal = Math.Clamp(value, 0, 1) * (Context?.Info?.tickLength ?? 0);
    }

    public float Measure => seq_sequencer_get_cur_measure(SeqId);
    public float Beat => seq_sequencer_get_cur_beat(SeqId);
    public float BeatInMeasure => seq_sequencer_get_cur_beat_in_measure(SeqId);
    public float MeasureInTempo => seq_sequencer_get_cur_measure_in_tempo(SeqId);
    public float BeatInTempo => seq_sequencer_get_cur_beat_in_tempo(SeqId);
    public float Measure01 => seq_sequencer_get_cur_measure_timing_01(SeqId);
    public float Beat01 => seq_sequencer_get_cur_beat_timing_01(SeqId);
    public int TickInBeat => seq_sequencer_get_cur_tick_in_beat(SeqId);
    public int TickInMeasure => seq_sequencer_get_cur_tick_in_measure(SeqId);
    public int TickInTempo => seq_sequencer_get_cur_tick_in_tempo(SeqId);
    public int TempoId => seq_sequencer_get_cur_tempo_id(SeqId);

    /// <summary>Wraps a sequencer that is open already; it has no <see cref="Context"/>.</summary>
    public static SeqSequencer? Link(int seqId) => seqId < 0 ? null : new SeqSequencer { SeqId = seqId };

    /// <exception cref="InvalidOperationException">The context is not open, or every sequencer is in use.</exception>
    public void Open(SeqContext context, int tick, int viewEventCapacity)
    {
        Close();
        SeqId = seq_sequencer_open(context.ContextId, tick, viewEventCapacity);
        if (!IsOpened)
        {
            throw new InvalidOperationException(
                FormattableString.Invariant($"seq.seq_sequencer_open({context.ContextId}, {tick}, {viewEventCapacity}) = {SeqId}"));
        }

        Context = context;
        ViewEventList.EnsureCapacity(viewEventCapacity);
    }

    public void Close()
    {
        if (IsOpened)
            seq_sequencer_close(SeqId);
        SeqId = SEQ_INVALID;
        ViewEventList.Clear();
    }

    public bool Play() => seq_is_ok(seq_sequencer_play(SeqId));

    public bool Pause() => seq_is_ok(seq_sequencer_pause(SeqId));

    /// <summary>Stops where it stands, so that <see cref="IsEnd"/> can still be read.</summary>
    public bool Stop()
    {
        ViewEventList.Clear();
        return seq_is_ok(seq_sequencer_stop(SeqId));
    }

    /// <inheritdoc cref="seq_sequencer_update"/>
    public int Update() => seq_sequencer_update(SeqId);

    /// <summary>Fills <see cref="ViewEventList"/> with the events of a window of ticks; false when there are none.</summary>
    public bool ViewEvent(int tickStart, int duration, bool isSkip, int beforeStartEventId)
    {
        ViewEventList.Clear();
        if (!seq_sequencer_view_event(SeqId, tickStart, duration, isSkip, beforeStartEventId))
            return false;

        var count = seq_sequencer_view_event_count(SeqId);
        for (var i = 0; i < count; i++)
            ViewEventList.Add(seq_sequencer_view_event_id(SeqId, i));
        return true;
    }

    /// <summary>The tempo at the current position, whatever <paramref name="id"/> says.</summary>
    public SEQTempo? GetTempo(int id) => seq_sequencer_get_cur_tempo(SeqId);

    public SEQTempo? GetTempoContext(int id) => Context?.GetTempo(id);
}
