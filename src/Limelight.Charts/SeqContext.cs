using System.Text;
using static Limelight.Charts.seq;

namespace Limelight.Charts;

/// <summary>One open chart. Every open closes the chart before it, and a failed open throws an <see cref="IOException"/>.</summary>
public class SeqContext
{
    public int ContextId { get; set; } = SEQ_INVALID;
    public bool IsOpened => ContextId >= 0;
    public SEQInfo? Info => seq_context_get_info(ContextId);

    /// <summary>Wraps a context that is open already.</summary>
    public static SeqContext? Link(int contextId) => contextId < 0 ? null : new SeqContext { ContextId = contextId };

    /// <summary>Would hand over a phone's packaged assets. On a desktop the built-in charts are plain files.</summary>
    public static void OpenJni(string activityClassPath) { }

    /// <inheritdoc cref="OpenJni"/>
    public static void CloseJni() { }

    public void Open(int streamId) => Reopen(() => seq_context_open_from_stream(streamId), $"seq_context_open_from_stream({streamId})");

    public void Open(string? path) => Reopen(() => seq_context_open_from_file(path), $"seq_context_open_from_file({Describe(path)})");

    public void OpenFromUri(string? uri) => Reopen(() => seq_context_open_from_uri(uri), $"seq_context_open_from_uri({Describe(uri)})");

    // The message's last argument is the buffer's address, which a managed array does not have.
    public void OpenFromMemory(byte[] bytes) => Reopen(
        () => seq_context_open_advanced(SEQ_STREAM_TYPE_MEM, SEQ_STREAM_OPTION_EXTERNAL, 0, bytes.Length, bytes),
        $"seq_context_open_advanced({SEQ_STREAM_TYPE_MEM}, {SEQ_STREAM_OPTION_EXTERNAL}, 0, {bytes.Length}, 0)");

    public void Close()
    {
        if (IsOpened)
            seq_context_close(ContextId);
        ContextId = SEQ_INVALID;
    }

    public SEQTempo? GetTempo(int tempoId) => seq_context_get_tempo(ContextId, tempoId);

    public SEQObject? GetObject(int objectId) => seq_context_get_object(ContextId, objectId);

    public SEQChannel? GetChannel(int channelId) => seq_context_get_channel(ContextId, channelId);

    public SEQEvent? GetEvent(int eventId) => seq_context_get_event(ContextId, eventId);

    public SEQEvent? GetEventFromChannel(int channelId, int indexInChannel) =>
        GetChannel(channelId) is { } channel && (uint)indexInChannel < channel.eventCount ? channel.events[indexInChannel] : null;

    public SEQMeasure? GetMeasure(int measureId) => seq_context_get_measure(ContextId, measureId);

    public float TickToSec(int tick) => seq_calc_convert_tick_to_sec(ContextId, tick);

    /// <summary>Negative when the time has no tick.</summary>
    public int SecToTick(float sec) => seq_calc_convert_sec_to_tick(ContextId, sec);

    void Reopen(Func<int> open, string call)
    {
        Close();
        ContextId = open();
        if (!IsOpened)
            throw new IOException(FormattableString.Invariant($"seq.{call} = {ContextId}"));
    }

    // The length counts a terminating zero.
    static string Describe(string? text) => $"{(string.IsNullOrEmpty(text) ? 0 : Encoding.UTF8.GetByteCount(text) + 1)}, {text}";
}
