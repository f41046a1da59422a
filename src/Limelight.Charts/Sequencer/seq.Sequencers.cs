namespace Limelight.Charts;

public static partial class seq
{
    static int NoSequencer => isOpened ? SEQ_ERROR_SEQUENCER_BAD_ID : SEQ_ERROR_SEQUENCER_NOT_OPENED;

    public static int seq_sequencer_open(int contextId, int tick, int viewEventCapacity)
    {
        if (contexts[contextId] is not { } chart)
            return Report(NoContext);
        if (viewEventCapacity < 0)
            return Report(SEQ_ERROR_ARRAY_BAD_CAPACITY);

        var playhead = new Playhead(chart, viewEventCapacity);
        playhead.Seek(tick, TimeSource());
        return Report(sequencers.Add(playhead, SEQ_ERROR_SEQUENCER_FULL));
    }

    public static int seq_sequencer_close(int seqId) =>
        sequencers[seqId] is { } playhead ? CloseSequencers(other => other == playhead) : Report(NoSequencer);

    public static int seq_sequencer_close_all() => CloseSequencers(_ => true);

    public static int seq_sequencer_close_all_by_context(int contextId) =>
        contexts[contextId] is { } chart ? CloseSequencers(playhead => playhead.Chart == chart) : Report(NoContext);

    public static bool seq_sequencer_is_opened(int seqId) => sequencers[seqId] is not null;

    public static int seq_sequencer_seek(int seqId, int tick) => Report(sequencers[seqId]?.Seek(tick, TimeSource()) ?? NoSequencer);

    public static int seq_sequencer_play(int seqId) => Report(sequencers[seqId]?.Play(TimeSource()) ?? NoSequencer);

    public static int seq_sequencer_stop(int seqId) => Report(sequencers[seqId]?.Stop() ?? NoSequencer);

    public static int seq_sequencer_pause(int seqId) => Report(sequencers[seqId]?.Pause(TimeSource()) ?? NoSequencer);

    public static int seq_sequencer_state(int seqId) => Report(sequencers[seqId]?.State ?? NoSequencer);

    /// <summary>Moves the clock to the present: 1 or more while the chart runs, 0 once it has stopped.</summary>
    public static int seq_sequencer_update(int seqId) => Report(sequencers[seqId]?.Update(TimeSource()) ?? NoSequencer);

    /// <summary>The chart's second at a moment, without moving to it: while playing, where it then stood or will stand; else where it stands.</summary>
    /// <param name="moment">A reading of <see cref="TimeSource"/>.</param>
    public static float seq_sequencer_get_sec_at(int seqId, double moment) => (float)(sequencers[seqId]?.SecAt(moment) ?? 0);

    /// <summary>
    /// Collects the events that touch the window, both ends included, in any state of the sequencer.
    /// <paramref name="isSkip"/> leaves out those that began before the window.
    /// </summary>
    public static bool seq_sequencer_view_event(int seqId, int tickStart, int duration, bool isSkip, int beforeStartEventId) =>
        sequencers[seqId]?.View(tickStart, duration, isSkip, beforeStartEventId) ?? false;

    public static int seq_sequencer_view_event_count(int seqId) => Report(sequencers[seqId]?.Viewed.Count ?? NoSequencer);

    public static int seq_sequencer_view_event_id(int seqId, int index) =>
        Report(sequencers[seqId] is { } playhead ? RecordAt(playhead.Viewed, index) ?? SEQ_ERROR_SEQUENCER_BAD_SUB_ID : NoSequencer);

    public static SEQEvent? seq_sequencer_view_event_get(int seqId, int index) => EventOf(seqId, seq_sequencer_view_event_id(seqId, index));

    /// <summary>How close a moment is to an event: 1 on it, falling to 0 over the early ("up") or the late ("down") window.</summary>
    public static float seq_sequencer_event_timing_by_tick(int seqId, int eventId, int tickStart, int durationUp, int durationDown) =>
        EventOf(seqId, eventId) is { } e ? Closeness((float)tickStart - e.tick, durationUp, durationDown) : 0;

    /// <inheritdoc cref="seq_sequencer_event_timing_by_tick"/>
    public static float seq_sequencer_event_timing_by_sec(int seqId, int eventId, float secStart, float secUp, float secDown) =>
        EventOf(seqId, eventId) is { } e ? Closeness(secStart - e.sec, secUp, secDown) : 0;

    static SEQEvent? EventOf(int seqId, int eventId) => RecordAt(sequencers[seqId]?.Chart.Events, eventId);

    static float Closeness(float late, float earlyWindow, float lateWindow) =>
        late == 0 ? 1 : Math.Clamp(1 - Math.Abs(late) / (late < 0 ? earlyWindow : lateWindow), 0, 1);

    static int CloseSequencers(Predicate<Playhead> match)
    {
        sequencers.RemoveAll(match);
        return SEQ_OK;
    }
}
