using System.Globalization;
using Limelight.LocalServer;
using Limelight.SocketPeers;

namespace Limelight.Workbench;

/// <summary>
/// The burst of <see cref="BattleCrowdBenchmark"/> played by the reference Socket.IO client under Node rather than by the
/// workbench's own: its players, in <see cref="Shares"/> processes, start within one second, connect by polling and then the upgrade,
/// emit "join" as soon as they are connected (mostly before the upgrade, so on the polling transport) and play their battles through.
/// Each share is tests/SocketPeers/battle-burst.js; the server is <see cref="BattleCrowdServerCommand"/>, in a process of its own.
/// </summary>
static class ReferenceCrowd
{
    public const int Shares = 8;

    static readonly TimeSpan Spread = TimeSpan.FromSeconds(1);
    // Node loads the client in a few tenths of a second, and each share says when it has; the crowd starts a moment after the last.
    static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(300);
    const double LoadSeconds = 60, PlaySeconds = 300;
    const string Result = "0,0,0,0,0";

    public sealed record Outcome(double MatchP50, double MatchP99, int WithoutResult);

    /// <summary>Why the crowd cannot play on this machine, or null when it can.</summary>
    public static string? Missing => NodePeer.NodePath is null ? NodePeer.NoNode : null;

    public static Outcome Play(int players)
    {
        string folder = Directory.CreateTempSubdirectory("limelight-reference-crowd-").FullName;
        try
        {
            using var server = ChildProcess.Start(
                [BattleCrowdServerCommand.CommandName, "--folder", folder, "--players", players.ToString(CultureInfo.InvariantCulture)],
                settings: typeof(GameServer).Assembly);
            string match = Path.Combine(folder, BattleCrowdServerCommand.Match);
            while (!File.Exists(match) && !server.HasExited)
                Thread.Sleep(10);
            if (!File.Exists(match))
                throw new DrivingException($"The server failed:\n{server.Finish(TimeSpan.FromSeconds(10)).Errors}");
            string address = File.ReadAllText(match);
            var tokens = File.ReadAllLines(Path.Combine(folder, BattleCrowdServerCommand.Tokens));

            // The first two play a battle that warms the server up, as in the workbench's own crowd.
            Run(address, Path.Combine(folder, "warm-tokens.txt"), tokens[..2], shares: 1);
            File.WriteAllText(Path.Combine(folder, BattleCrowdServerCommand.Warm), "");
            var lines = Run(address, Path.Combine(folder, "crowd-tokens.txt"), tokens[2..], Shares);
            File.WriteAllText(Path.Combine(folder, BattleCrowdServerCommand.Done), "");
            var served = server.Finish(TimeSpan.FromMinutes(1));
            if (served.ExitCode != 0)
                throw new DrivingException($"The server failed:\n{served.Errors}");
            return Outcomes(lines, players);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Each share's lines of its players, once all have ended.
    static List<string> Run(string address, string file, string[] tokens, int shares)
    {
        File.WriteAllLines(file, tokens);
        string spread = Spread.TotalMilliseconds.ToString(CultureInfo.InvariantCulture);
        var peers = Enumerable.Range(0, shares)
            .Select(share => new NodePeer("battle-burst.js", address, file, $"{share}", $"{shares}", spread, Result)).ToList();
        try
        {
            foreach (var peer in peers)
                peer.WaitFor("READY", LoadSeconds);
            long at = DateTimeOffset.UtcNow.Add(Lead).ToUnixTimeMilliseconds();
            foreach (var peer in peers)
                peer.Tell($"start {at}");
            foreach (var peer in peers)
                peer.WaitFor("DONE", PlaySeconds);
            return [.. peers.SelectMany(peer => peer.Seen)];
        }
        finally
        {
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    /// <summary>
    /// The median and 99th percentile of the waits from a join to "matched", and the players whose battle ended without the result
    /// or without the server's own disconnect after it. A player never matched fails the run, as in the workbench's own crowd.
    /// </summary>
    internal static Outcome Outcomes(IEnumerable<string> lines, int players)
    {
        var outcomes = lines.Where(line => line.StartsWith("PLAYER ", StringComparison.Ordinal)).Select(line => line.Split(' ')).ToList();
        if (outcomes.Count != players)
            throw new DrivingException($"{players - outcomes.Count} of {players} players of the reference client told nothing of their battle.");
        var unmatched = outcomes.Where(outcome => outcome[2] == "-").ToList();
        if (unmatched.Count > 0)
            throw new DrivingException($"{unmatched.Count} of {players} players of the reference client were never matched: {string.Join(' ', unmatched[0][3..])}");
        double[] waits = [.. outcomes.Select(outcome => double.Parse(outcome[2], CultureInfo.InvariantCulture)).Order()];
        int withoutResult = outcomes.Count(outcome => outcome is not [_, _, _, "result", "io-server-disconnect", ..]);
        return new Outcome(BattleCrowdBenchmark.Percentile(waits, 0.5), BattleCrowdBenchmark.Percentile(waits, 0.99), withoutResult);
    }
}
