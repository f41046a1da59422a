using System.Globalization;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// A crowd that searches at once and plays its battles through, each player a WebSocket client of its own: how long each waited from its
/// join to "matched" (the median and the 99th percentile, at 1,000 and 2,000 players), how many battles ended for a player without the
/// result or without the server's own disconnect after it, and the longest that the server left a small request unanswered meanwhile. Then
/// a burst: 2,000 players who start within the same second and connect as the game does, by polling and then the upgrade, each asking for a
/// match as soon as it has joined: the same figures, and the wait from each one's start to its join (battleBurstConnect). Last, the same
/// burst of 1,000 and of 2,000 from the reference Socket.IO client under Node (<see cref="ReferenceCrowd"/>), whose players join as soon as
/// they are connected, mostly before the upgrade (battleCrowd); where Node is missing, it says so and leaves those figures out. The server
/// (<see cref="BattleCrowdServerCommand"/>) and the crowd (<see cref="BattleCrowdCommand"/>) each run in a process of their own, with the
/// settings of the server's own program, so that the figures are the server's: in one process, the crowd's sockets would take the threads
/// and the collections that the server needs, and the workbench's settings, which are the game's, would keep the server's memory as small
/// as the game's.
/// </summary>
sealed class BattleCrowdBenchmark : IBenchmark
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        List<(string, double)> figures = [];
        foreach (int players in (int[])[1_000, 2_000])
        {
            var crowd = Play(players, isBurst: false);
            figures.Add(($"battleMatchP50Ms{players}", crowd.MatchP50));
            figures.Add(($"battleMatchP99Ms{players}", crowd.MatchP99));
            figures.Add(($"battlesWithoutResult{players}", crowd.WithoutResult));
            figures.Add(($"battleServerStillMaxMs{players}", crowd.StillMaxMs));
        }
        foreach (int players in BurstPlayers())
        {
            var burst = Play(players, isBurst: true);
            figures.Add(($"battleBurstMatchP50Ms{players}", burst.MatchP50));
            figures.Add(($"battleBurstMatchP99Ms{players}", burst.MatchP99));
            figures.Add(($"battleBurstConnectP50Ms{players}", burst.ConnectP50));
            figures.Add(($"battleBurstConnectP99Ms{players}", burst.ConnectP99));
            figures.Add(($"battleBurstWithoutResult{players}", burst.WithoutResult));
            figures.Add(($"battleBurstServerStillMaxMs{players}", burst.StillMaxMs));
        }
        if (ReferenceCrowd.Missing is { } missing)
        {
            Console.Error.WriteLine($"battleCrowd: left out: {missing}.");
            return figures;
        }
        foreach (int players in (int[])[1_000, 2_000])
        {
            var crowd = ReferenceCrowd.Play(players);
            figures.Add(($"battleCrowdMatchP50Ms{players}", crowd.MatchP50));
            figures.Add(($"battleCrowdMatchP99Ms{players}", crowd.MatchP99));
            figures.Add(($"battleCrowdWithoutResult{players}", crowd.WithoutResult));
        }
        return figures;
    }

    // LIMELIGHT_BURST_PLAYERS=1000,2000 measures other bursts than the 2,000 of every run.
    static int[] BurstPlayers() => Environment.GetEnvironmentVariable("LIMELIGHT_BURST_PLAYERS") is { Length: > 0 } given
        ? [.. given.Split(',').Select(count => int.Parse(count, CultureInfo.InvariantCulture))]
        : [2_000];

    sealed record Crowd(double MatchP50, double MatchP99, double ConnectP50, double ConnectP99, int WithoutResult, double StillMaxMs);

    static Crowd Play(int players, bool isBurst)
    {
        string folder = Directory.CreateTempSubdirectory("limelight-crowd-").FullName;
        var serverProgram = typeof(GameServer).Assembly;
        try
        {
            using var server = ChildProcess.Start(
                [BattleCrowdServerCommand.CommandName, "--folder", folder, "--players", players.ToString(CultureInfo.InvariantCulture)], settings: serverProgram);
            string match = Path.Combine(folder, BattleCrowdServerCommand.Match);
            while (!File.Exists(match) && !server.HasExited)
                Thread.Sleep(10);
            ChildProcess.Result played;
            using (var crowd = ChildProcess.Start([BattleCrowdCommand.CommandName, "--match", File.Exists(match) ? File.ReadAllText(match) : "",
                "--tokens", Path.Combine(folder, BattleCrowdServerCommand.Tokens), "--warm", Path.Combine(folder, BattleCrowdServerCommand.Warm), .. (isBurst ? (string[])["--burst"] : [])], settings: serverProgram))
                played = crowd.Finish(Limit);
            File.WriteAllText(Path.Combine(folder, BattleCrowdServerCommand.Done), "");
            var served = server.Finish(Limit);
            if (served.ExitCode != 0)
                throw new DrivingException($"The server failed:\n{served.Errors}");
            if (played.ExitCode != 0)
                throw new DrivingException($"The crowd failed:\n{played.Errors}");

            var outcomes = played.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t')).ToArray();
            var waits = Sorted(outcomes, 0);
            if (waits.Length < players)
                throw new DrivingException($"{players - waits.Length} of {players} players were never matched: {outcomes.FirstOrDefault(outcome => outcome[0].Length == 0)?[3]}");
            var connects = Sorted(outcomes, 2);
            double still = double.Parse(served.Output.Trim().Split('\n')[^1], CultureInfo.InvariantCulture);
            return new Crowd(Percentile(waits, 0.5), Percentile(waits, 0.99), Percentile(connects, 0.5), Percentile(connects, 0.99),
                outcomes.Count(outcome => outcome[1] != "1"), still);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static double[] Sorted(string[][] outcomes, int column) => [.. outcomes.Where(outcome => outcome[column].Length > 0)
        .Select(outcome => double.Parse(outcome[column], CultureInfo.InvariantCulture)).Order()];

    internal static double Percentile(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
}
