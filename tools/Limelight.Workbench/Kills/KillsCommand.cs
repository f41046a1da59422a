using System.Diagnostics;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Kills a first run and a play at random moments, each in a real process of its own, and starts the game again on what each kill left.
/// </summary>
sealed class KillsCommand : IWorkbenchCommand
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(8);

    public string Name => "kills";
    public string Usage => "[--count N] [--seed N]\n      Kills the road to a result N times (50) at random, and checks that every next start reaches the lobby.";

    public int Run(CommandLine line)
    {
        var count = line.Number("--count") ?? 50;
        var random = new Random(line.Number("--seed") ?? 1);
        line.RefuseRest();

        var whole = TimeRoad();
        if (whole is null)
            return 1;
        Console.WriteLine($"The road takes {whole.Value.TotalSeconds:0.0} s; {count} kills within it");

        var found = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            using var scratch = new ScratchFolder();
            var at = whole.Value * random.NextDouble();
            var victim = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path], at);
            var next = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path, "--check"], timeLimit);
            var ended = victim.ExitCode == -1 ? $"killed at {at.TotalSeconds:0.00} s" : $"ended by itself ({victim.ExitCode})";
            if (next.ExitCode == 0)
                Console.WriteLine($"ok    {kill}: {ended}; the next start reached the {next.Output.Trim()}");
            else
            {
                found++;
                Console.WriteLine($"FAULT {kill}: {ended}; the next start did not reach the lobby:\n{next.Errors}");
            }
        }
        Console.WriteLine($"{count} kills, {found} next starts failed");
        return found == 0 ? 0 : 1;
    }

    static TimeSpan? TimeRoad()
    {
        using var scratch = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        var road = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path], timeLimit);
        if (road.ExitCode == 0)
            return Stopwatch.GetElapsedTime(start);
        Console.Error.WriteLine($"The road did not end well without a kill:\n{road.Errors}");
        return null;
    }
}
