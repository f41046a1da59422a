using System.Diagnostics;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Kills a first run and a play at random moments, each in a real process of its own, and starts the game again on what each kill left.
/// </summary>
sealed class KillsCommand : IWorkbenchCommand
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(8);

    /// <summary>How many runs a kill may take before the test gives up on a road that keeps ending before its moment.</summary>
    const int MostRunsPerKill = 3;

    public string Name => "kills";
    public string Usage =>
        "[--count N] [--seed N]\n" +
        "      Kills the road to a result N times (50) at random, and checks that every next start reaches the lobby.";

    public int Run(CommandLine line)
    {
        var count = line.Number("--count") ?? 50;
        var random = new Random(line.Number("--seed") ?? 1);
        line.RefuseRest();

        var whole = TimeRoad();
        if (whole is null)
            return 1;
        Console.WriteLine($"The road takes {whole.Value.TotalSeconds:0.0} s; {count} kills within it");

        // A road that ends before its moment was not killed; it still gets its next start, but another moment is drawn, within the
        // time that the road has now been seen to take.
        var (kills, runs, found) = (0, 0, 0);
        var road = whole.Value;
        while (kills < count && runs < count * MostRunsPerKill)
        {
            runs++;
            using var scratch = new ScratchFolder();
            var at = road * random.NextDouble();
            var start = Stopwatch.GetTimestamp();
            var victim = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path], at);
            var wasKilled = victim.ExitCode == -1;
            if (wasKilled)
                kills++;
            else if (victim.ExitCode == 0)
                road = TimeSpan.FromTicks(Math.Min(road.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
            var next = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path, "--check"], timeLimit);
            var ended = wasKilled
                ? $"killed at {at.TotalSeconds:0.00} s"
                : $"ended by itself ({victim.ExitCode}) before {at.TotalSeconds:0.00} s";
            if (next.ExitCode == 0)
                Console.WriteLine($"ok    {runs}: {ended}; the next start reached the {next.Output.Trim()}");
            else
            {
                found++;
                Console.WriteLine($"FAULT {runs}: {ended}; the next start did not reach the lobby:\n{next.Errors}");
            }
        }
        Console.WriteLine($"{kills} kills in {runs} runs, {found} next starts failed");
        return found == 0 && kills == count ? 0 : 1;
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
