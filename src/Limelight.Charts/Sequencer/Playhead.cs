namespace Limelight.Charts;

/// <summary>A position that runs along a chart. It moves only when told the time, so all readings within a frame agree.</summary>
sealed class Playhead(OpenChart chart, int viewCapacity)
{
    // While playing, the chart's second is the clock's second less this; measuring from one origin lets no error add up.
    double origin;

    // Where the clock last started or moved to: a moment before that lies in a pause or before a seek, which the chart never saw.
    double runFrom;

    public OpenChart Chart => chart;
    public List<int> Viewed { get; } = new(viewCapacity);
    public int State { get; private set; } = seq.SEQ_STATE_STOP;
    public double Sec { get; private set; }
    public double TickReal { get; private set; }

    public ref readonly SEQTempo Tempo => ref chart.Time.At(TickReal);
    public int TempoId => Tempo.tempoId;
    public int Tick => (int)TickReal;
    public int Ms => (int)(Sec * seq.SEQ_TIME_MS_PER_SEC);
    public double NormalizedTime => TickReal / chart.Info.tickLength;
    public double Beat => TickReal / chart.Info.tickPerBeat;
    public double Measure => Tempo.measureStart + MeasureInTempo;
    public double BeatInTempo => (TickReal - Tempo.tick) / chart.Info.tickPerBeat;
    public double MeasureInTempo => (TickReal - Tempo.tick) / Tempo.tickPerMeasure;
    public double BeatInMeasure => BeatInTempo % Tempo.beatPerMeasure;
    public int TickInTempo => Tick - Tempo.tick;
    public int TickInMeasure => TickInTempo % Tempo.tickPerMeasure;
    public int TickInBeat => TickInTempo % chart.Info.tickPerBeat;
    public float Beat01 => (float)(BeatInTempo % 1);
    public float Measure01 => (float)(MeasureInTempo % 1);

    public int Seek(int tick, double now)
    {
        TickReal = Math.Clamp(tick, 0, chart.Info.tickLength);
        Sec = runFrom = chart.Time.ToSec(TickReal);
        origin = now - Sec;
        return seq.SEQ_OK;
    }

    public int Play(double now)
    {
        if (State == seq.SEQ_STATE_PLAYING)
            return seq.SEQ_ERROR_SEQUENCER_PLAY_ALREADY;

        (origin, runFrom) = (now - Sec, Sec);
        State = seq.SEQ_STATE_PLAYING;
        return seq.SEQ_OK;
    }

    public int Pause(double now)
    {
        if (State != seq.SEQ_STATE_PLAYING)
            return State == seq.SEQ_STATE_PAUSED ? seq.SEQ_ERROR_SEQUENCER_PAUSE_ALREADY : seq.SEQ_ERROR_SEQUENCER_NOT_PLAYING;

        // The song has played on since the last update; without this step every pause would leave the chart a frame behind it.
        Advance(now);
        State = seq.SEQ_STATE_PAUSED;
        return seq.SEQ_OK;
    }

    /// <summary>
    /// The chart's second at a moment of the clock, without moving to it: while playing, the second that it stood at then, such as at a
    /// press, or will stand at, such as now; otherwise where it stands.
    /// </summary>
    public double SecAt(double moment) =>
        State == seq.SEQ_STATE_PLAYING ? Math.Clamp(moment - origin, runFrom, Math.Max(runFrom, chart.Info.secLength)) : Sec;

    /// <summary>Keeps the position: the play asks whether the end was reached after it has stopped.</summary>
    public int Stop()
    {
        if (State == seq.SEQ_STATE_STOP)
            return seq.SEQ_ERROR_SEQUENCER_STOP_ALREADY;

        State = seq.SEQ_STATE_STOP;
        return seq.SEQ_OK;
    }

    /// <summary>Moves to the present and gives the state, which is "stopped" once the chart has run out.</summary>
    public int Update(double now)
    {
        if (State != seq.SEQ_STATE_PLAYING)
            return State;

        Advance(now);
        if (Tick >= chart.Info.tickLength)
            State = seq.SEQ_STATE_STOP;
        return State;
    }

    public bool View(int tickStart, int duration, bool skipBegun, int firstEventId)
    {
        Viewed.Clear();
        var events = chart.Events;
        var tickEnd = (long)tickStart + duration;
        for (var id = Math.Max(firstEventId, 0); id < events.Length && events[id].tick <= tickEnd; id++)
        {
            if ((skipBegun ? events[id].tick : events[id].tickEnd) >= tickStart)
                Viewed.Add(id);
        }

        return Viewed.Count > 0;
    }

    void Advance(double now)
    {
        var sec = now - origin;
        if (sec <= Sec)
            return;

        Sec = Math.Min(sec, chart.Info.secLength);
        TickReal = sec < chart.Info.secLength ? chart.Time.ToTick(sec) : chart.Info.tickLength;
    }
}
