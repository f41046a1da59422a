/*
 * Turns a performance into a finished chart: RhythmPicker chooses the gestures, LanePlanner gives
 * them lanes, and the local Events function writes one event per moment. Place must run before any
 * events are made, because it fills the Lanes that are paired by index with each gesture's
 * Moments.
 */
using Limelight.Charts;

namespace Limelight.ContentBuilder.Music;

/// <summary>Makes the chart of a performance for one lane layout.</summary>
static class ChartMaker
{
    const double SecondsAfterLastNote = 3;

    public static ChartData Make(Performance performance, int lanes, string audioFile)
    {
        var difficulty = Difficulty.Of(lanes);
        var gestures = new RhythmPicker(performance, difficulty).Pick();
        var planner = new LanePlanner(performance, difficulty);
        planner.Place(gestures);

        List<SEQData_Event> events = [SEQData_Event.SongStart(0)];
        foreach (var gesture in gestures)
        {
            events.AddRange(Events(gesture, gesture.Lanes, ChartCodes.FirstLongStart));
            if (gesture.IsChord)
                events.AddRange(Events(gesture, gesture.Lanes.Select(planner.Mirror), ChartCodes.SecondLongStart));
        }

        // The three seconds are added in seconds and turned back into ticks, so the tempo doesn't
        // change their length. The song start event keeps Max from failing on an empty chart.
        var end = performance.ToTick(performance.ToSec(events.Max(note => note.tick)) + SecondsAfterLastNote);
        return new ChartData(
            ChartCodes.TypeOf(lanes), Performance.TicksPerBeat, end, [.. performance.Tempos.Where(tempo => tempo.tick < end)],
            [new(0, ""), new(0, audioFile)], [.. events.OrderBy(note => note.tick)]);

        IEnumerable<SEQData_Event> Events(Gesture gesture, IEnumerable<int> path, int longStart) => path.Select((lane, index) =>
            new SEQData_Event(
                gesture.Moments[index].Tick,
                ChartCodes.ChannelOf(lane, lanes),
                gesture.IsLong ? longStart + Math.Min(index, 1) : ChartCodes.Tap));
    }
}
