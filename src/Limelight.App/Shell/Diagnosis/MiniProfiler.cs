using System.Text;
using Limelight.Charts;

namespace Limelight.Shell;

/// <summary>Measures how long one section of code takes in each slice of time, and keeps the slices that reach a threshold.</summary>
public sealed class MiniProfiler
{
    internal const string LineEnd = "\r\n";

    /// <summary>One slice: its number, when it began, the time measured in it and in how many sections.</summary>
    public record struct Data(int no, uint timeMs, uint latencyMs, int callCount)
    {
        public readonly bool IsDone => callCount > 0;

        public override readonly string ToString() => $"N:{no}, T:{timeMs}, L:{latencyMs}, C:{callCount}{(IsDone ? "" : ", TEMP")}";
    }

    FixedValueArray<Data>? _TimeSliced;
    Data _WriteBuffer;
    uint _StartMs;

    public static ulong ResetTimeMs { get; private set; }

    public object? Tag { get; private set; }
    public uint LeastLatencyMs { get; set; }
    public bool IsOpened => _TimeSliced is not null;
    public bool IsWriting { get; private set; }
    public bool IsChecked { get; private set; }
    public int LastNo { get; private set; } = -1;
    public int Count => _TimeSliced?.Count ?? 0;

    public Data this[int index] => _TimeSliced?[index] ?? default;

    public static void ResetEnvironment() => ResetTimeMs = seq.seq_platform_time_ms();

    public static uint GetTimeMs() => (uint)(seq.seq_platform_time_ms() - ResetTimeMs);

    /// <param name="capacity">The most slices to keep; one more fails.</param>
    public void Open(object? tag, int capacity, uint leastLatencyMs)
    {
        (Tag, _TimeSliced, LeastLatencyMs) = (tag, new(capacity), leastLatencyMs);
        (_WriteBuffer, IsWriting, IsChecked, LastNo) = (default, false, false, -1);
    }

    public void Close() => (Tag, _TimeSliced) = (null, null);

    /// <summary>Starts a section, and with the first one a slice. Slice numbers only ever grow.</summary>
    public void Ready(int no)
    {
        if (!IsOpened)
            return;
        _StartMs = GetTimeMs();
        if (IsWriting)
            return;

        (IsWriting, LastNo) = (true, Math.Max(no, LastNo + 1));
        _WriteBuffer = new(LastNo, _StartMs, 0, 0);
    }

    /// <summary>Ends the section.</summary>
    public void Check()
    {
        if (!IsOpened || _WriteBuffer.timeMs == 0)
            return;
        IsChecked = true;
        _WriteBuffer.latencyMs += GetTimeMs() - _StartMs;
        _WriteBuffer.callCount++;
    }

    /// <summary>Ends the slice.</summary>
    public void Next()
    {
        if (_WriteBuffer.IsDone && _WriteBuffer.latencyMs >= LeastLatencyMs)
            _TimeSliced?.Add(_WriteBuffer);
        (_WriteBuffer, IsWriting, IsChecked) = (default, false, false);
    }

    public StringBuilder Print(StringBuilder text)
    {
        PrintHeader(text);
        for (var i = 0; i < Count; i++)
            PrintLine(text, i);
        return text;
    }

    public void PrintHeader(StringBuilder text) => text.Append($"TAG:{Tag ?? "null"}, COUNT:{Count}{LineEnd}");

    public void PrintLine(StringBuilder text, int index) =>
        text.Append($"IDX:{index}, {(this[index].IsDone ? this[index] : "null")}{LineEnd}");

    public override string ToString() => Print(new()).ToString();
}
