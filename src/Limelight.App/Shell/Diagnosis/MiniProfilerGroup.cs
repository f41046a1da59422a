/*
 * Times several parts of a repeating job side by side. Open makes one profiler per tag; a caller
 * then brackets each part with Ready and Check on its index and calls Next at the end of a round,
 * which moves the profilers and the shared TimelineNo on together. That number lets slices of
 * different profilers be lined up again in BuildTimeline, while BuildLatencyReport ranks them by
 * latency. Both text builders look tags up by index, so they must run before Close or another
 * Open.
 */
using System.Globalization;
using System.Text;
using static Limelight.Shell.MiniProfiler;

namespace Limelight.Shell;

/// <summary>Runs several profilers on one slice counter, and reports on them as text, as a table or as a ranking.</summary>
public sealed class MiniProfilerGroup
{
    /// <summary>
    /// dataIndex is the position in the profiler's own store, which can differ from data.no, the
    /// slice number shared by the group.
    /// </summary>
    public sealed record LatencyReport(int profilerIndex, int dataIndex, MiniProfiler.Data data)
    {
        public override string ToString() => $"P:{profilerIndex}, I:{dataIndex}, {data}";
    }

    MiniProfiler[] _Profilers = [];

    public object? GroupTag { get; private set; }
    public DateTime StartDate { get; private set; }
    public bool IsOpened { get; private set; }
    public int TimelineNo { get; private set; }
    public bool Pause { get; set; }
    public int Count => _Profilers.Length;

    public MiniProfiler this[int index] => _Profilers[index];

    string StartDateText => StartDate.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Profiler i gets tags[i] and capacities[i], so capacities needs at least as many entries as
    /// tags.
    /// </summary>
    public void Open(object? groupTag, object[] tags, int[] capacities, uint leastLatencyMs)
    {
        Close();
        (GroupTag, StartDate, TimelineNo, Pause, IsOpened) = (groupTag, Clock.UtcNow, 0, false, true);
        _Profilers = [.. tags.Select(_ => new MiniProfiler())];
        for (var i = 0; i < Count; i++)
            this[i].Open(tags[i], capacities[i], leastLatencyMs);
    }

    public void Close()
    {
        // Closes the profilers before the array is dropped. StartDate and TimelineNo keep their
        // last values until the next Open.
        Array.ForEach(_Profilers, profiler => profiler.Close());
        (_Profilers, GroupTag, IsOpened) = ([], null, false);
    }

    public void Ready(int index)
    {
        if (!Pause)
            this[index].Ready(TimelineNo);
    }

    public void Check(int index)
    {
        if (!Pause)
            this[index].Check();
    }

    public void Next()
    {
        // A pause holds the number still as well and so leaves no gap: paused at 7, the group goes
        // on with 7.
        if (Pause)
            return;
        Array.ForEach(_Profilers, static profiler => profiler.Next());
        TimelineNo++;
    }

    public void SetLeastLatencyAll(uint leastLatencyMs) => Array.ForEach(_Profilers, profiler => profiler.LeastLatencyMs = leastLatencyMs);

    /// <summary>
    /// Compares by reference, so a tag that is merely equal, such as a number boxed a second time,
    /// gives -1.
    /// </summary>
    public int FindIndex(object? tag) => Array.FindIndex(_Profilers, profiler => ReferenceEquals(profiler.Tag, tag));

    public StringBuilder Print(StringBuilder text)
    {
        PrintHeader(text);
        for (var i = 0; i < Count; i++)
            PrintProfiler(text, i);
        PrintTail(text);
        return text;
    }

    public void PrintHeader(StringBuilder text) => text.Append($"GROUPTAG:{GroupTag}, DATE:{StartDateText}{LineEnd}");

    public void PrintProfiler(StringBuilder text, int index) => this[index].Print(text.Append($"PROFILER:{index}{LineEnd}"));

    public void PrintTail(StringBuilder text) => text.Append("END" + LineEnd);

    public override string ToString() => Print(new()).ToString();

    /// <summary>One row per slice number with one cell per profiler. A row in which nothing was kept is null.</summary>
    public FastArray<MiniProfiler.Data[]?>? BuildTimeline()
    {
        if (Count == 0)
            return null;

        // Slice numbers start at 0, so a highest number of 4 needs 5 rows.
        var rowCount = _Profilers.Max(profiler => profiler.LastNo) + 1;
        var timeline = new FastArray<MiniProfiler.Data[]?>(rowCount, rowCount);
        foreach (var (column, _, slice) in Slices())
            (timeline[slice.no] ??= new MiniProfiler.Data[Count])[column] = slice;
        return timeline;
    }

    /// <summary>
    /// A column takes three fields in the header and three in each row, so an empty cell still
    /// writes its three commas. The timeline must come from this same opening, as its rows are
    /// indexed up to Count.
    /// </summary>
    public string ToCsv(FastArray<MiniProfiler.Data[]?>? timeline, bool isEraseEmptyColumns)
    {
        if (Count == 0 || timeline is null)
            return "null";

        var columns = Enumerable.Range(0, Count).Where(i => !isEraseEmptyColumns || timeline.Any(row => row?[i].IsDone == true)).ToArray();
        var csv = new StringBuilder($"\"{GroupTag}_{StartDateText}\"");
        csv.AppendJoin("", columns.Select(i => $",NO.{i},\"{this[i].Tag}\",{this[i].Count}")).Append(LineEnd);
        foreach (var (no, row) in timeline.Index())
            csv.Append(no).AppendJoin("", columns.Select(i => Cells(row?[i]))).Append(LineEnd);
        return csv.ToString();

        static string Cells(MiniProfiler.Data? cell) =>
            cell is { IsDone: true } slice ? $",{slice.timeMs},{slice.latencyMs},{slice.callCount}" : ",,,";
    }

    /// <summary>The slices slower than the cut line, slowest first.</summary>
    public List<LatencyReport> BuildLatencyReport(uint cutLineMs) =>
        [.. Slices().Where(entry => entry.data.latencyMs > cutLineMs)
            .OrderByDescending(entry => entry.data.latencyMs).ThenBy(entry => entry.data.no)];

    /// <summary>
    /// RANK is the place in the given sequence, counted from 0; nothing is sorted here.
    /// </summary>
    public string ToLatencyReportText(IEnumerable<LatencyReport> report) => "LATENCY_REPORT" + LineEnd + string.Concat(
        report.Select((entry, rank) =>
            $"RANK:{rank}, TAG:{this[entry.profilerIndex].Tag}, LATENCY:{entry.data.latencyMs}, {{{entry}}}{LineEnd}"));

    IEnumerable<LatencyReport> Slices() =>
        _Profilers.SelectMany((profiler, column) =>
            Enumerable.Range(0, profiler.Count).Select(i => new LatencyReport(column, i, profiler[i])));
}
