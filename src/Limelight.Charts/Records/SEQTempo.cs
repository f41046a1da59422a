/*
 * Carries the bounds and rates of a stretch as TempoMap fills them in, and works out the other
 * rates from these on each read. At 120 beats per minute and 4 beats per measure, secPerMeasure is
 * 2 and measurePerSec 0.5.
 */
namespace Limelight.Charts;

/// <summary>A stretch of the chart with one tempo and one metre. It always begins a new measure.</summary>
public readonly record struct SEQTempo
{
    public int tempoId { get; init; }
    public int tick { get; init; }
    /// <summary>
    /// Exclusive: the tick at which the next tempo begins, or the chart's length for the last one.
    /// </summary>
    public int tickEnd { get; init; }
    public float sec { get; init; }
    public float secEnd { get; init; }
    public double beatPerMinute { get; init; }
    public int beatPerMeasure { get; init; }
    public int tickPerMeasure { get; init; }
    public double tickPerSec { get; init; }
    public int measureStart { get; init; }
    public int measureCount { get; init; }
    public double calculatedStartTick => tick;
    public double measurePerBeat => 1.0 / beatPerMeasure;
    public double measurePerTick => 1.0 / tickPerMeasure;
    public double beatPerSec => beatPerMinute / seq.SEQ_TIME_SEC_PER_MINUTE;
    public double secPerBeat => seq.SEQ_TIME_SEC_PER_MINUTE / beatPerMinute;
    public double secPerTick => 1.0 / tickPerSec;
    public double measurePerSec => beatPerSec / beatPerMeasure;
    public double secPerMeasure => secPerBeat * beatPerMeasure;
}
