/*
 * Turns the ChartData of a parsed chart into the arrays that the context getters and the Playhead
 * read. The constructor does all the work, and no property is set afterwards. Ids are positions in
 * these arrays, and a measure finds its events through a first id and a count.
 */
namespace Limelight.Charts;

/// <summary>A chart with all its records worked out, so that every query afterwards is a look-up.</summary>
sealed class OpenChart
{
    /// <summary>
    /// The order matters: events take their seconds from Time, channels group the finished events,
    /// and measures need both.
    /// </summary>
    public OpenChart(ChartData data, string? path)
    {
        Time = new TempoMap(data.Tempos, data.TickPerBeat, data.TickLength);
        Objects = [.. data.Objects.Select((item, id) => new SEQObject { objectId = id, property = item.property, data = item.data })];
        Events = PlaceEvents(data.Events);
        Channels = GroupByChannel();
        Measures = [.. CountMeasures()];
        // The beat count rounds up: 100 ticks at 48 per beat give 147 / 48 = 3. The path is null
        // for a chart opened from bytes.
        Info = new SEQInfo
        {
            layout = ChartFile.Version,
            type = data.Type,
            tickLength = data.TickLength,
            secLength = Time.ToSec(data.TickLength),
            tickPerBeat = data.TickPerBeat,
            tempoCount = data.Tempos.Count,
            objectCount = Objects.Length,
            channelCount = Channels.Length,
            eventCount = Events.Length,
            measureCount = Measures.Length,
            beatCount = (data.TickLength + data.TickPerBeat - 1) / data.TickPerBeat,
            path = path,
        };
    }

    public SEQInfo Info { get; }
    public TempoMap Time { get; }
    public SEQObject[] Objects { get; }
    public SEQEvent[] Events { get; }
    public SEQChannel[] Channels { get; }
    public SEQMeasure[] Measures { get; }

    SEQEvent[] PlaceEvents(IReadOnlyList<SEQData_Event> stored)
    {
        // The projection below bumps these counters as it goes, so the list must be walked once
        // and in order.
        var inChannel = new int[ChartFile.MaxChannels];
        return
        [
            .. stored.Select((e, id) => new SEQEvent
            {
                eventId = id,
                tick = e.tick,
                duration = e.duration,
                tickEnd = e.tick + e.duration,
                sec = (float)Time.ToSec(e.tick),
                secEnd = (float)Time.ToSec(e.tick + e.duration),
                channelId = e.channelId,
                indexInChannel = inChannel[e.channelId]++,
                objectId = e.objectId,
                property = e.property,
            }),
        ];
    }

    /// <summary>
    /// The lookup keeps event order, so indexInChannel matches the place in the channel's array.
    /// Channels without events get an empty array, which keeps id and index equal.
    /// </summary>
    SEQChannel[] GroupByChannel()
    {
        var byChannel = Events.ToLookup(e => e.channelId);
        var count = byChannel.Select(channel => channel.Key + 1).Append(ChartCodes.LaneSlots).Max();
        return [.. Enumerable.Range(0, count).Select(id => new SEQChannel { channelId = id, events = [.. byChannel[id]] })];
    }

    IEnumerable<SEQMeasure> CountMeasures()
    {
        // This cursor never goes back, so events must be sorted by tick. One that falls on a
        // boundary goes to the later measure.
        var next = 0;
        foreach (var tempo in Time.Tempos)
        {
            for (var i = 0; i < tempo.measureCount; i++)
            {
                var tick = tempo.tick + i * tempo.tickPerMeasure;
                // A tempo's end cuts a measure short: at 192 ticks per measure in a tempo from 0
                // to 500, the measure from 384 ends at 500, not 576.
                var tickEnd = Math.Min(tick + tempo.tickPerMeasure, tempo.tickEnd);
                var first = next;
                while (next < Events.Length && Events[next].tick < tickEnd)
                    next++;
                yield return new SEQMeasure
                {
                    measureId = tempo.measureStart + i,
                    tempoId = tempo.tempoId,
                    tick = tick,
                    eventStartId = first,
                    eventCount = next - first,
                };
            }
        }
    }
}
