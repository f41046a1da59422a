/*
 * Turns a ChartData into bytes and back. Write checks the chart with FindFault and then lays down
 * the magic, the header and three counted lists; Read takes the same fields in the same order and
 * runs the same check on the result. The field order in the two methods must therefore change
 * together. Truncated input ends as null, since short reads and impossible counts both surface as
 * the EndOfStreamException that Read catches.
 */
using System.Text;

namespace Limelight.Charts;

/// <summary>Reads and writes ".seq" files, whose layout is described in docs/charts.md.</summary>
public static class ChartFile
{
    public const int Version = seq.SEQ_DATA_LAYOUT_VER_LAST_SEQUENCIAL;
    public const int MaxBytes = 4 << 20;
    public const int MaxChannels = 64;

    const int MaxTickPerBeat = 9600;
    const int MaxBeats = 100_000;
    const int MaxBeatPerMeasure = 64;
    const double MinTempo = 1, MaxTempo = 2000;
    /// <summary>
    /// The smallest stored size of an entry: a tempo takes 4 + 8 + 4 bytes, an event five ints, and
    /// an object two ints when its text is empty. These must follow the fields that Write puts
    /// down.
    /// </summary>
    const int TempoBytes = 16, LeastObjectBytes = 8, EventBytes = 20;

    static ReadOnlySpan<byte> Magic => "LSEQ"u8;

    /// <exception cref="ArgumentException">The chart breaks a rule of the format, so that it could not be read again.</exception>
    public static byte[] Write(ChartData chart)
    {
        if (FindFault(chart) is { } fault)
            throw new ArgumentException($"The chart cannot be stored: {fault}.", nameof(chart));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        WriteInts(writer, Version, chart.Type, chart.TickPerBeat, chart.TickLength, chart.Tempos.Count);
        foreach (var tempo in chart.Tempos)
        {
            writer.Write(tempo.tick);
            writer.Write(tempo.beatPerMinute);
            writer.Write(tempo.beatPerMeasure);
        }

        writer.Write(chart.Objects.Count);
        foreach (var item in chart.Objects)
        {
            // The stored length is in bytes, not characters, because ReadText takes that many
            // bytes before it decodes them.
            var text = Encoding.UTF8.GetBytes(item.data);
            WriteInts(writer, item.property, text.Length);
            writer.Write(text);
        }

        writer.Write(chart.Events.Count);
        foreach (var e in chart.Events)
            WriteInts(writer, e.tick, e.channelId, e.property, e.objectId, e.duration);
        return stream.ToArray();
    }

    /// <summary>The chart in these bytes, or none when they are anything but one whole, valid chart.</summary>
    public static ChartData? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxBytes || !bytes.StartsWith(Magic))
            return null;

        using var reader = new BinaryReader(new MemoryStream(bytes[Magic.Length..].ToArray()));
        try
        {
            if (reader.ReadInt32() != Version)
                return null;

            // Arguments are evaluated in the order written here, so this order has to be the
            // file's order.
            var chart = new ChartData(
                Type: reader.ReadInt32(),
                TickPerBeat: reader.ReadInt32(),
                TickLength: reader.ReadInt32(),
                Tempos: ReadList(reader, TempoBytes, r => new SEQData_Tempo(r.ReadInt32(), r.ReadDouble(), r.ReadInt32())),
                Objects: ReadList(reader, LeastObjectBytes, r => new SEQData_Object(r.ReadInt32(), ReadText(r))),
                Events: ReadList(reader, EventBytes, ReadEvent));
            return BytesLeft(reader) == 0 && FindFault(chart) is null ? chart : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    static string? FindFault(ChartData chart)
    {
        // The whole-number division drops a partial beat: at 480 ticks per beat a length of
        // 48,000,479 still counts as 100,000 beats and passes, while 48,000,480 does not.
        if (chart.TickPerBeat is < 1 or > MaxTickPerBeat || chart.TickLength < 1 || chart.TickLength / chart.TickPerBeat > MaxBeats)
            return "its resolution or length is out of range";
        if (chart.Tempos is not [{ tick: 0 }, ..])
            return "it has no tempo at tick 0";

        // Starts below 0 so that the first tempo, at tick 0, passes the strict comparison. Two
        // tempos on one tick fail it, which keeps each stretch in TempoMap longer than zero.
        var previous = -1;
        foreach (var tempo in chart.Tempos)
        {
            if (tempo.tick <= previous || tempo.tick >= chart.TickLength)
                return $"the tempo at tick {tempo.tick} is out of order";
            // A tempo that is not a number matches no range, so it is refused here too.
            if (tempo is not { beatPerMinute: >= MinTempo and <= MaxTempo, beatPerMeasure: >= 1 and <= MaxBeatPerMeasure })
                return $"the tempo at tick {tempo.tick} is out of range";
            previous = tempo.tick;
        }

        // Events, unlike tempos, may share a tick; starting from 0 refuses negative ones.
        previous = 0;
        foreach (var e in chart.Events)
        {
            // The sum is taken as a long because two large ints would wrap to a negative number
            // and pass. An event may end exactly at TickLength.
            if (e.tick < previous || e.duration < 0 || (long)e.tick + e.duration > chart.TickLength)
                return $"the event at tick {e.tick} is out of order or past the end";
            if (e.channelId is < 0 or >= MaxChannels)
                return $"the event at tick {e.tick} has no valid channel";
            previous = e.tick;
        }

        return null;
    }

    static void WriteInts(BinaryWriter writer, params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            writer.Write(value);
    }

    static SEQData_Event ReadEvent(BinaryReader r) => new(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());

    /// <summary>
    /// With a least size of 1 the count is at most the bytes left. ReadBytes returns fewer bytes at
    /// the end of a stream instead of throwing, so this check is what rejects a cut-off text.
    /// </summary>
    static string ReadText(BinaryReader reader) => Encoding.UTF8.GetString(reader.ReadBytes(ReadCount(reader, 1)));

    static T[] ReadList<T>(BinaryReader reader, int leastBytesEach, Func<BinaryReader, T> read)
    {
        var items = new T[ReadCount(reader, leastBytesEach)];
        for (var i = 0; i < items.Length; i++)
            items[i] = read(reader);
        return items;
    }

    // A count is believed only when the file has room for that many, so that a damaged one cannot ask for gigabytes.
    static int ReadCount(BinaryReader reader, int leastBytesEach)
    {
        var count = reader.ReadInt32();
        return count >= 0 && (long)count * leastBytesEach <= BytesLeft(reader) ? count : throw new EndOfStreamException();
    }

    static long BytesLeft(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
