using System.Diagnostics;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// The whole fault table: records the calls and downloads of the main road, then fails each of them in every way in turn, each road
/// in a process of its own, and reports every road that did not end well.
/// </summary>
sealed class FaultsCommand : IWorkbenchCommand
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(8);

    public string Name => "faults";
    public string Usage => "[--only PART] [--first N] [--one-per-folder] [--calls | --downloads]\n" +
        "      Fails every call and download of the road to a result in turn. PART narrows it, N stops early, --one-per-folder\n" +
        "      takes one download of each folder, since the files of a folder are fetched alike, and the last keep to one kind.";

    public int Run(CommandLine line)
    {
        var only = line.Text("--only");
        var first = line.Number("--first") ?? int.MaxValue;
        var onePerFolder = line.Flag("--one-per-folder");
        var (callsOnly, downloadsOnly) = (line.Flag("--calls"), line.Flag("--downloads"));
        line.RefuseRest();

        using var scratch = new ScratchFolder();
        var recording = Path.Combine(scratch.Path, "road.txt");
        var recorded = ChildProcess.Run([FaultRoadCommand.CommandName, "--record", recording], timeLimit);
        if (recorded.ExitCode != 0)
        {
            Console.Error.WriteLine($"The road without faults did not end well:\n{recorded.Errors}");
            return 1;
        }

        var road = File.ReadAllLines(recording).Where(at => only is null || at.Contains(only, StringComparison.Ordinal))
            .Where(at => at.StartsWith('/') ? !callsOnly : !downloadsOnly);
        if (onePerFolder)
            road = road.DistinctBy(at => at.StartsWith('/') ? at[..at.LastIndexOf('/')] : at);
        var table = road
            .SelectMany(at => RoadFault.KindsFor(at).Select(kind => new RoadFault(at, kind))).Take(first).ToList();
        Console.WriteLine($"{table.Count} faults on a road of {File.ReadAllLines(recording).Length} calls and downloads");
        var found = 0;
        foreach (var fault in table)
        {
            var start = Stopwatch.GetTimestamp();
            var child = ChildProcess.Run([FaultRoadCommand.CommandName, "--fault", fault.ToString()], timeLimit);
            var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (child.ExitCode == 0)
                Console.WriteLine($"ok    {fault} ({child.Output.Trim()}, {seconds:0} s)");
            else
            {
                found++;
                Console.WriteLine($"FAULT {fault}:\n{Indent(child.Errors)}");
            }
        }
        Console.WriteLine($"{table.Count} faults tried, {found} ended badly");
        return found == 0 ? 0 : 1;
    }

    static string Indent(string text) => string.Join('\n', text.Trim().Split('\n').Select(row => $"      {row}"));
}
