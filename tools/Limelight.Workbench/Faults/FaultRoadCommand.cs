/*
 * Turns the command line into one drive of `FaultRoad` and answers with the exit code: 0 when it
 * returns, 1 with evidence on disk when it throws.
 */
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>The far end of <see cref="FaultsCommand"/>: one road in a fresh process, recorded or with one fault.</summary>
sealed class FaultRoadCommand : IWorkbenchCommand
{
    public const string CommandName = "fault-road";

    /// <summary>Where a road that ended badly leaves its log and its last picture.</summary>
    public static string EvidenceFolder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "faults"));

    public string Name => CommandName;
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        // Options are read outside the try, so a failure here leaves no picture or log.
        var record = line.Text("--record");
        var route = line.Text("--route") is { } name ? FaultRoute.Find(name) : null;
        var fault = line.Text("--fault") is { } text ? RoadFault.Parse(text) : null;
        line.RefuseRest();
        using var game = new GameDriver();
        try
        {
            // Recording wins over a fault, and only it uses `--route`; a faulted road takes its
            // route from the fault itself.
            if (record is not null)
                File.WriteAllLines(record, FaultRoad.Record(game, route));
            else if (fault is not null)
                Console.WriteLine($"notices {FaultRoad.Run(game, fault)}");
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure.Message);
            // Other characters become dashes, so "a/b:c" gives "a-b-c"; a failed recording is
            // named "road".
            var stem = Path.Combine(EvidenceFolder,
                string.Concat((fault?.ToString() ?? "road").Select(c => char.IsLetterOrDigit(c) ? c : '-')));
            Directory.CreateDirectory(EvidenceFolder);
            // Declared outside the try, the game is still undisposed here.
            game.Screenshot($"{stem}.png");
            File.WriteAllLines($"{stem}.log", game.Problems.Lines);
            Console.Error.WriteLine($"Picture and log: {stem}.png, .log");
            return 1;
        }
    }
}
