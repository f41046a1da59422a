/*
 * Runs in two passes, with the game itself only in child processes. Record first plays each chosen
 * way without a fault and reads back the calls and downloads that the child wrote to a file. Run
 * then filters these into a table of cases and starts worker threads that share it. Each worker
 * hands its case to Try, whose child's exit code decides between pass and fault. PrintSummary
 * counts the results once the workers have ended.
 */
using System.Diagnostics;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// The whole fault table: records the calls and downloads of the main road and of each way from the lobby's hub to another screen, then
/// fails each of them in every way in turn, each in a process of its own, and reports every road or way that did not end well.
/// </summary>
sealed class FaultsCommand : IWorkbenchCommand
{
    /// <summary>
    /// Applies to one child at a time, in recording and in fault runs alike, so it does not bound
    /// the length of the whole table.
    /// </summary>
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(8);

    public string Name => "faults";
    public string Usage => "[--way NAME] [--only PART] [--from N] [--first N] [--one-per-folder] [--calls | --downloads] [--jobs N]\n" +
        "      Fails every call and download of the road to a result, and of each way from the lobby's hub to another screen\n" +
        $"      ({string.Join(", ", FaultRoute.All)}), in turn.\n" +
        "      --way keeps to one of them, or to the road. PART narrows it; --from starts at the Nth case of the table and\n" +
        "      --first stops after N; --one-per-folder takes one download of each folder, since the files of a folder are\n" +
        "      fetched alike, and the next two keep to one kind. --jobs runs that many roads at once (1), each with its own\n" +
        "      data folder and server; the lines still come in table order.";

    /// <summary>
    /// Returns 0 when every tried case passed, and 1 when a case failed or a way could not be
    /// recorded.
    /// </summary>
    public int Run(CommandLine line)
    {
        var only = line.Text("--only");
        var from = Math.Max(1, line.Number("--from") ?? 1);
        var first = line.Number("--first") ?? int.MaxValue;
        var onePerFolder = line.Flag("--one-per-folder");
        var (callsOnly, downloadsOnly) = (line.Flag("--calls"), line.Flag("--downloads"));
        var jobs = Math.Max(1, line.Number("--jobs") ?? 1);
        var way = line.Text("--way");
        line.RefuseRest();

        // A null entry stands for the main road, which has no FaultRoute of its own. The position
        // in this list is also the index into what Record returns.
        var ways = way switch
        {
            null => [null, .. FaultRoute.All],
            "road" => [null],
            _ => new List<FaultRoute?> { FaultRoute.Find(way) },
        };
        // The table is built from what these runs met, so one way that fails here ends the command
        // before any fault is tried.
        if (Record(ways, jobs) is not { } recorded)
            return 1;

        var table = ways.SelectMany(route =>
        {
            // An entry that begins with a slash is a download, any other a call. Each flag drops
            // the other kind, so both flags together leave nothing.
            var met = recorded[ways.IndexOf(route)].Where(at => only is null || at.Contains(only, StringComparison.Ordinal))
                .Where(at => at.StartsWith('/') ? !callsOnly : !downloadsOnly);
            // A download's key is its path up to the last slash, so /a/b/1.png and /a/b/2.png
            // share /a/b and only the first stays. A call is its own key.
            if (onePerFolder)
                met = met.DistinctBy(at => at.StartsWith('/') ? at[..at.LastIndexOf('/')] : at);
            // One entry gives a case for each kind of fault that suits it. Skip and Take come
            // after all filters and count cases, not entries: --from 3 --first 2 runs the third
            // and fourth.
            return met.SelectMany(at => RoadFault.KindsFor(at).Select(kind => new RoadFault(at, kind, route?.Name)));
        }).Skip(from - 1).Take(first).ToList();
        Console.WriteLine($"{table.Count} faults on {string.Join(", ", ways.Select((route, index) =>
            $"{(route is null ? "the road" : route.Name)} ({recorded[index].Count})"))} calls and downloads");

        // Each job takes the next case of the table, so that the lines come out in order as the cases end.
        var outcomes = new Outcome?[table.Count];
        // Starts at -1 because Interlocked.Increment returns the raised value, which makes the
        // first case 0.
        var (taken, printed) = (-1, 0);
        void Work()
        {
            for (var index = Interlocked.Increment(ref taken); index < table.Count; index = Interlocked.Increment(ref taken))
            {
                var outcome = Try(table[index]);
                // The lock guards both the slots and the printed count. If case 1 ends before case
                // 0, its line waits in its slot; the worker that stores case 0 then prints both.
                lock (outcomes)
                {
                    outcomes[index] = outcome;
                    for (; printed < outcomes.Length && outcomes[printed] is { } next; printed++)
                        Console.WriteLine(next.Line);
                }
            }
        }
        var workers = Enumerable.Range(0, jobs).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        // Every slot is filled once all workers are joined, which is what the null-forgiving marks
        // rely on.
        PrintSummary(table, outcomes.Select(outcome => outcome!).ToList());
        return outcomes.All(outcome => outcome!.Passed) ? 0 : 1;
    }

    sealed record Outcome(bool Passed, string Line);

    /// <summary>The calls and downloads of each way without a fault, each recorded in a process of its own; null when one went wrong.</summary>
    static List<string>[]? Record(List<FaultRoute?> ways, int jobs)
    {
        using var scratch = new ScratchFolder();
        var recorded = new List<string>[ways.Count];
        var failed = false;
        // Each run writes only its own slot, so the array needs no lock. A failed way does not
        // stop the others, so each bad one gets its message.
        Parallel.For(0, ways.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            var file = Path.Combine(scratch.Path, $"way-{index}.txt");
            string[] route = ways[index] is { } named ? ["--route", named.Name] : [];
            var child = ChildProcess.Run([FaultRoadCommand.CommandName, "--record", file, .. route], timeLimit);
            if (child.ExitCode == 0)
            {
                recorded[index] = [.. File.ReadAllLines(file)];
                return;
            }
            Console.Error.WriteLine($"The way {ways[index]?.Name ?? "road"} without faults did not end well:\n{child.Errors}");
            failed = true;
        });
        return failed ? null : recorded;
    }

    static Outcome Try(RoadFault fault)
    {
        var start = Stopwatch.GetTimestamp();
        // The case travels to the child as a single text argument.
        var child = ChildProcess.Run([FaultRoadCommand.CommandName, "--fault", fault.ToString()], timeLimit);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return child.ExitCode == 0
            ? new(true, $"ok    {fault} ({child.Output.Trim()}, {seconds:0} s)")
            : new(false, $"FAULT {fault} ({seconds:0} s): {OneLine(child.Errors)}");
    }

    // The child leaves its whole log and a picture beside the line that says where; the table keeps to one line a case.
    static string OneLine(string errors) =>
        string.Join(" / ", errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    static void PrintSummary(List<RoadFault> table, List<Outcome> outcomes)
    {
        // Pairs by position, so the outcomes must be in table order.
        var cases = table.Zip(outcomes, (fault, outcome) => (Fault: fault, Outcome: outcome)).ToList();
        string Count(IEnumerable<(RoadFault Fault, Outcome Outcome)> some)
        {
            var list = some.ToList();
            return $"{list.Count(pair => !pair.Outcome.Passed)} of {list.Count}";
        }

        var (calls, downloads) = (cases.Where(pair => !pair.Fault.IsDownload), cases.Where(pair => pair.Fault.IsDownload));
        // Kinds that no case had are left out, rather than shown as 0 of 0.
        var byKind = Enum.GetValues<FaultKind>().Where(kind => cases.Any(pair => pair.Fault.Kind == kind))
            .Select(kind => $"{kind} {Count(cases.Where(pair => pair.Fault.Kind == kind))}");
        var failed = outcomes.Count(outcome => !outcome.Passed);
        Console.WriteLine($"{table.Count} faults tried ({calls.Count()} on calls, {downloads.Count()} on downloads), " +
            $"{table.Count - failed} passed, {failed} failed");
        Console.WriteLine($"Failed: calls {Count(calls)}, downloads {Count(downloads)}; by kind: {string.Join(", ", byKind)}");
    }
}
