namespace Limelight.Charts;

public static partial class seq
{
    const string FileScheme = "file://";

    static int NoContext => isOpened ? SEQ_ERROR_CONTEXT_BAD_ID : SEQ_ERROR_CONTEXT_NOT_OPENED;

    public static int seq_context_open(ReadOnlySpan<byte> data) => Report(OpenBytes(data, path: null));

    /// <summary>No entry point hands out a stream id, so every id is a bad one.</summary>
    public static int seq_context_open_from_stream(int streamId) => Report(isOpened ? SEQ_ERROR_STREAM_BAD_ID : SEQ_ERROR_OPEN_NOT_OPENED);

    public static int seq_context_open_from_file(string? path) => Report(OpenFile(path));

    public static int seq_context_open_from_uri(string? uri)
    {
        if (uri is null || !uri.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return Report(SEQ_ERROR_STREAM_UNKNOWN_URI);

        // The game puts the scheme before a path as it stands, while other callers escape it; a drive letter follows a spare slash.
        var path = uri[FileScheme.Length..];
        if (path is ['/', _, ':', ..])
            path = path[1..];
        return seq_context_open_from_file(File.Exists(path) ? path : Uri.UnescapeDataString(path));
    }

    /// <summary>Opens a chart that lies inside a buffer. The bytes are not needed after the call, whatever the options say.</summary>
    public static int seq_context_open_advanced(int streamType, int streamOptionFlag, int streamStart, int streamSize, byte[]? buffer)
    {
        if (streamType != SEQ_STREAM_TYPE_MEM)
            return Report(SEQ_ERROR_BACKEND_INVALID_TYPE);
        if (buffer is null)
            return Report(SEQ_ERROR_STREAM_BAD_PTR);
        if (streamStart < 0 || streamStart > buffer.Length)
            return Report(SEQ_ERROR_STREAM_BAD_START);
        if (streamSize < 0 || streamSize > buffer.Length - streamStart)
            return Report(SEQ_ERROR_STREAM_BAD_SIZE);
        return seq_context_open(buffer.AsSpan(streamStart, streamSize));
    }

    /// <summary>Frees the id. A sequencer on the context keeps its chart until it is closed itself.</summary>
    public static int seq_context_close(int contextId)
    {
        if (contexts[contextId] is not { } chart)
            return Report(NoContext);

        contexts.RemoveAll(other => other == chart);
        return SEQ_OK;
    }

    public static int seq_context_close_all()
    {
        contexts.RemoveAll(_ => true);
        return SEQ_OK;
    }

    public static bool seq_context_is_opened(int contextId) => contexts[contextId] is not null;

    public static SEQInfo? seq_context_get_info(int contextId) => contexts[contextId]?.Info;

    public static SEQTempo? seq_context_get_tempo(int contextId, int tempoId) => RecordAt(contexts[contextId]?.Time.Tempos, tempoId);

    public static SEQObject? seq_context_get_object(int contextId, int objectId) => RecordAt(contexts[contextId]?.Objects, objectId);

    public static SEQChannel? seq_context_get_channel(int contextId, int channelId) => RecordAt(contexts[contextId]?.Channels, channelId);

    public static SEQEvent? seq_context_get_event(int contextId, int eventId) => RecordAt(contexts[contextId]?.Events, eventId);

    public static SEQMeasure? seq_context_get_measure(int contextId, int measureId) => RecordAt(contexts[contextId]?.Measures, measureId);

    public static float seq_calc_convert_tick_to_sec(int contextId, int tick) =>
        contexts[contextId] is { } chart ? (float)chart.Time.ToSec(tick) : Report(NoContext);

    /// <summary>The nearest tick, so that a tick survives the trip through single-precision seconds; negative before the start.</summary>
    public static int seq_calc_convert_sec_to_tick(int contextId, float sec)
    {
        if (contexts[contextId] is not { } chart)
            return Report(NoContext);
        return sec >= 0 ? (int)Math.Min(Math.Round(chart.Time.ToTick(sec)), int.MaxValue) : SEQ_INVALID;
    }

    static int OpenFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return SEQ_ERROR_STREAM_BAD_PATH;
        if (!File.Exists(path))
            return SEQ_ERROR_STREAM_NOT_FOUND;

        try
        {
            using var file = File.OpenRead(path);
            if (!file.CanSeek || file.Length > ChartFile.MaxBytes)
                return SEQ_ERROR_DATA_BAD_FILE;

            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return OpenBytes(bytes, path);
        }
        catch (UnauthorizedAccessException)
        {
            return SEQ_ERROR_STREAM_CANNOT_OPEN;
        }
        catch (IOException)
        {
            return SEQ_ERROR_STREAM_READ_FAILED;
        }
    }

    static int OpenBytes(ReadOnlySpan<byte> bytes, string? path)
    {
        if (!isOpened)
            return SEQ_ERROR_OPEN_NOT_OPENED;
        if (ChartFile.Read(bytes) is not { } data)
            return SEQ_ERROR_DATA_BAD_FILE;
        return contexts.Add(new OpenChart(data, path), SEQ_ERROR_CONTEXT_FULL);
    }
}
