using System.Diagnostics;
using System.Globalization;
using Limelight.Desktop;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// The server of <see cref="BattleCrowdBenchmark"/>, in a process of its own that runs as the server's own program does: it writes
/// the tokens and the match address into the folder, asks for a small page again and again from the moment the crowd has warmed up
/// until it has done, and prints the longest that one took.
/// </summary>
sealed class BattleCrowdServerCommand : IWorkbenchCommand
{
    public const string CommandName = "battle-crowd-server";
    public const string Tokens = "tokens.txt", Match = "match.txt", Warm = "warm", Done = "done";

    const string Key = "bench-key-of-thirty-two-chars-ab";

    public string Name => CommandName;
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        string folder = line.Text("--folder") ?? throw new UsageException("Give the --folder.");
        int players = line.Number("--players") ?? throw new UsageException("Give the number of --players.");
        line.RefuseRest();

        using var server = GameServer.Start(new ServerOptions { DataDirectory = Path.Combine(folder, "server"), PayloadKey = Key, TableKey = Key, LogError = _ => { } });
        var sockets = server.Service<BattleSockets>();
        sockets.BotWait = TimeSpan.FromMinutes(5);
        // The first two play a battle that warms the server up, as the battles of the day before would have.
        File.WriteAllLines(Path.Combine(folder, Tokens),
            server.Transact(call => Enumerable.Range(0, 2 + players).Select(_ => sockets.Issue(call.NextId(), 1)).ToArray()));
        string match = Path.Combine(folder, Match);
        File.WriteAllText(match + ".new", sockets.MatchAddress);
        File.Move(match + ".new", match);

        // A crowd that fails before it warms up is done all the same.
        string done = Path.Combine(folder, Done);
        WaitFor(Path.Combine(folder, Warm), done);
        using var probe = new Probe(server.ManifestAddress);
        WaitFor(done);
        Console.WriteLine(probe.Stop().ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    static void WaitFor(params string[] files)
    {
        while (!files.Any(File.Exists))
            Thread.Sleep(10);
    }

    /// <summary>Asks for a small page again and again, and keeps the longest that one took.</summary>
    sealed class Probe : IDisposable
    {
        readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
        readonly CancellationTokenSource stop = new();
        readonly Task<double> asking;

        public Probe(string address) => asking = Task.Run(async () =>
        {
            double longest = 0;
            while (!stop.IsCancellationRequested)
            {
                var start = Stopwatch.GetTimestamp();
                using (await http.GetAsync(address))
                    longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                await Task.Delay(10);
            }
            return longest;
        });

        public double Stop()
        {
            stop.Cancel();
            return asking.Result;
        }

        public void Dispose()
        {
            stop.Cancel();
            http.Dispose();
            stop.Dispose();
        }
    }
}
