/*
 * Lays the stored tempos end to end once, in the constructor, and then answers each conversion by
 * finding the stretch and going on linearly from its start. At searches by tick and ToTick by
 * second, so both arrays need rising order and at least one tempo, which ChartFile checks for the
 * charts it reads.
 */
namespace Limelight.Charts;

/// <summary>Converts between ticks and seconds. The first and last tempo carry on beyond the chart's ends.</summary>
public sealed class TempoMap
{
    readonly SEQTempo[] tempos;

    // The records keep their seconds in single precision, which would add up to a drift over many tempo changes.
    readonly double[] startSecs;

    public TempoMap(IReadOnlyList<SEQData_Tempo> stored, int tickPerBeat, int tickLength)
    {
        tempos = new SEQTempo[stored.Count];
        startSecs = new double[stored.Count];
        var sec = 0.0;
        var measure = 0;
        for (var id = 0; id < stored.Count; id++)
        {
            var (tick, beatPerMinute, beatPerMeasure) = stored[id];
            var tickEnd = id + 1 < stored.Count ? stored[id + 1].tick : tickLength;
            var tickPerSec = beatPerMinute * tickPerBeat / seq.SEQ_TIME_SEC_PER_MINUTE;
            var tickPerMeasure = tickPerBeat * beatPerMeasure;
            var secEnd = sec + (tickEnd - tick) / tickPerSec;
            startSecs[id] = sec;
            // measureCount rounds up, because the next tempo begins a new measure even when it
            // cuts one short: with 1,920 ticks per measure, a stretch of 2,000 ticks counts as 2.
            tempos[id] = new SEQTempo
            {
                tempoId = id,
                tick = tick,
                tickEnd = tickEnd,
                sec = (float)sec,
                secEnd = (float)secEnd,
                beatPerMinute = beatPerMinute,
                beatPerMeasure = beatPerMeasure,
                tickPerMeasure = tickPerMeasure,
                tickPerSec = tickPerSec,
                measureStart = measure,
                measureCount = (tickEnd - tick + tickPerMeasure - 1) / tickPerMeasure,
            };
            sec = secEnd;
            measure += tempos[id].measureCount;
        }
    }

    public IReadOnlyList<SEQTempo> Tempos => tempos;

    public ref readonly SEQTempo At(double tick)
    {
        int low = 0, high = tempos.Length - 1;
        while (low < high)
        {
            // Rounds up so that the upper of two remaining candidates is tested; rounding down
            // would test the lower one again and never end.
            var middle = (low + high + 1) / 2;
            (low, high) = tempos[middle].tick <= tick ? (middle, high) : (low, middle - 1);
        }

        return ref tempos[low];
    }

    public double ToSec(double tick)
    {
        ref readonly var tempo = ref At(tick);
        return startSecs[tempo.tempoId] + (tick - tempo.tick) / tempo.tickPerSec;
    }

    public double ToTick(double sec)
    {
        var found = startSecs.AsSpan().BinarySearch(sec);
        // On a miss the complement is the index of the next later start: with starts 0, 2 and 5,
        // second 3 gives 2 and so stretch 1. A second before 0 is held at stretch 0.
        var id = found >= 0 ? found : Math.Max(~found - 1, 0);
        return tempos[id].tick + (sec - startSecs[id]) * tempos[id].tickPerSec;
    }
}
