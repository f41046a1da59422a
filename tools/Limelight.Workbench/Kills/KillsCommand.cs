using System.Diagnostics;
using System.Globalization;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Kills the game at random moments, each run in a real process of its own, and starts the game again on what each kill left. Every
/// other run is the road from the first start to a result; the rest are the monkey, which wanders, so that the kills fall on screens all
/// over the game.
/// </summary>
sealed class KillsCommand : IWorkbenchCommand
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(8);

    /// <summary>How many runs a kill may take before the test gives up on runs that keep ending before their moment.</summary>
    const int MostRunsPerKill = 3;

    public string Name => "kills";
    public string Usage =>
        "[--count N] [--seed N] [--jobs N]\n" +
        "      Kills the road to a result, and the monkey, N times (50) in all at random moments, and checks that every next start\n" +
        "      reaches the lobby as the player who had been saved. --jobs runs that many at once (1).";

    enum Victim { Road, Monkey }

    sealed record Outcome(bool WasKilled, bool Passed, string Line, string? Screen);

    public int Run(CommandLine line)
    {
        var count = line.Number("--count") ?? 50;
        var seed = line.Number("--seed") ?? 1;
        var jobs = Math.Max(1, line.Number("--jobs") ?? 1);
        line.RefuseRest();

        // How long each victim takes when nothing kills it. A run that ends before its moment was not killed; it still gets its next
        // start, but another moment is drawn, within the time that such a run has now been seen to take.
        var whole = new Dictionary<Victim, TimeSpan>();
        Parallel.ForEach(Enum.GetValues<Victim>(), victim =>
        {
            if (Time(victim, seed) is { } time)
            {
                lock (whole)
                    whole[victim] = time;
            }
        });
        if (whole.Count < 2)
            return 1;
        Console.WriteLine($"The road takes {whole[Victim.Road].TotalSeconds:0.0} s, {KillRoadCommand.MonkeyActions} actions of the monkey " +
            $"{whole[Victim.Monkey].TotalSeconds:0.0} s; {count} kills within them");

        var random = new Random(seed);
        var (kills, runs, finished, found) = (0, 0, 0, 0);
        var screens = new SortedDictionary<string, int>(StringComparer.Ordinal);
        void Work()
        {
            while (true)
            {
                int run;
                double fraction;
                lock (whole)
                {
                    // Runs in flight may each still make a kill, and a run starts only when they would not make the count.
                    if (kills + (runs - finished) >= count || runs >= count * MostRunsPerKill)
                        return;
                    (run, fraction) = (++runs, random.NextDouble());
                }
                var victim = run % 2 == 1 ? Victim.Road : Victim.Monkey;
                TimeSpan at;
                lock (whole)
                    at = whole[victim] * fraction;
                var outcome = Try(victim, run, seed, at, whole);
                lock (whole)
                {
                    finished++;
                    if (outcome.WasKilled)
                        kills++;
                    if (!outcome.Passed)
                        found++;
                    if (outcome.Screen is { } screen)
                        screens[screen] = screens.GetValueOrDefault(screen) + 1;
                    Console.WriteLine(outcome.Line);
                }
            }
        }
        var workers = Enumerable.Range(0, jobs).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        Console.WriteLine($"{kills} kills in {runs} runs, {found} failed");
        Console.WriteLine($"The monkey's kills fell on {screens.Count} screens: " +
            string.Join(", ", screens.Select(pair => pair.Value > 1 ? $"{pair.Key} ({pair.Value})" : pair.Key)));
        return found == 0 && kills >= count ? 0 : 1;
    }

    static string[] Arguments(Victim victim, int run, int seed, string folder) => victim == Victim.Road
        ? [KillRoadCommand.CommandName, "--data-dir", folder]
        : [KillRoadCommand.CommandName, "--data-dir", folder, "--monkey", (seed * 1000 + run).ToString(CultureInfo.InvariantCulture)];

    static Outcome Try(Victim victim, int run, int seed, TimeSpan at, Dictionary<Victim, TimeSpan> whole)
    {
        using var scratch = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        var killed = ChildProcess.Run(Arguments(victim, run, seed, scratch.Path), at);
        var wasKilled = killed.ExitCode == -1;
        if (killed.ExitCode == 0)
        {
            lock (whole)
                whole[victim] = TimeSpan.FromTicks(Math.Min(whole[victim].Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }
        var screen = victim == Victim.Monkey ? ScreenOfKill(scratch.Path) : null;
        var next = ChildProcess.Run([KillRoadCommand.CommandName, "--data-dir", scratch.Path, "--check"], timeLimit);
        var what = victim == Victim.Road ? "road" : $"monkey{(screen is null ? "" : $" on {screen}")}";
        var ended = wasKilled
            ? $"{what} killed at {at.TotalSeconds:0.00} s"
            : $"{what} ended by itself ({killed.ExitCode}) before {at.TotalSeconds:0.00} s";
        // A run that fails by itself, before any kill, has found something too.
        if (killed.ExitCode is not (0 or -1))
            return new(false, false, $"FAULT {run}: {ended}:\n{killed.Errors}", screen);
        return next.ExitCode == 0
            ? new(wasKilled, true, $"ok    {run}: {ended}; the next start reached the {next.Output.Trim()}", wasKilled ? screen : null)
            : new(wasKilled, false, $"FAULT {run}: {ended}; the next start did not reach the lobby:\n{next.Errors}", screen);
    }

    // The last action that the monkey wrote before it was killed.
    static string? ScreenOfKill(string folder)
    {
        var path = Path.Combine(folder, KillRoadCommand.MonkeyTrace);
        if (!File.Exists(path) || File.ReadLines(path).LastOrDefault() is not { } last)
            return null;
        // "  417   151.22 Lobby/StorePopup: tap Box/Buy"
        var parts = last.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 3 && parts[2].IndexOf(':', StringComparison.Ordinal) is > 0 and var colon ? parts[2][..colon] : null;
    }

    static TimeSpan? Time(Victim victim, int seed)
    {
        using var scratch = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        var run = ChildProcess.Run(Arguments(victim, 0, seed, scratch.Path), timeLimit);
        if (run.ExitCode == 0)
            return Stopwatch.GetElapsedTime(start);
        Console.Error.WriteLine($"The {victim.ToString().ToLowerInvariant()} did not end well without a kill:\n{run.Errors}");
        return null;
    }
}
