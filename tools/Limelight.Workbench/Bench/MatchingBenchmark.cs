using System.Diagnostics;
using Limelight.LocalServer;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Workbench;

/// <summary>
/// How long the match server takes to pair a thousand players who search at once, each a long-polling client of its own: from the
/// first join to the last "matched".
/// </summary>
sealed class MatchingBenchmark : IBenchmark
{
    const int Players = 1_000;
    const string Key = "bench-key-of-thirty-two-chars-ab";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("limelight-matching-").FullName;
        try
        {
            using var server = GameServer.Start(new ServerOptions { DataDirectory = folder, PayloadKey = Key, TableKey = Key, LogError = _ => { } });
            var sockets = server.Service<BattleSockets>();
            sockets.BotWait = TimeSpan.FromMinutes(5);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromMinutes(2) };
            string endpoint = sockets.MatchAddress + "/socket.io/?EIO=4&transport=polling";

            // A first battle warms the server up, as the battles of the day before would have.
            Match(http, endpoint, Tokens(server, sockets, 2));
            var elapsed = Match(http, endpoint, Tokens(server, sockets, Players));

            // The battles wait for players who never come, so they are counted before they end.
            if (sockets.Rooms.Count != (Players / 2) + 1 || sockets.Rooms.Any(room => room.HasBot))
                throw new DrivingException($"{Players} players made {sockets.Rooms.Count - 1} battles in {elapsed:0} ms, not {Players / 2} without a bot.");
            return [("matchThousandMs", elapsed)];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string[] Tokens(GameServer server, BattleSockets sockets, int count) =>
        server.Transact(call => Enumerable.Range(0, count).Select(_ => sockets.Issue(call.NextId(), 1)).ToArray());

    // The players' sessions are open before the clock starts; it stops when the last of them has heard "matched".
    static double Match(HttpClient http, string endpoint, string[] tokens)
    {
        var sessions = Task.WhenAll(tokens.Select(_ => Handshake(http, endpoint))).Result;
        var start = Stopwatch.GetTimestamp();
        Task.WhenAll(sessions.Zip(tokens, (session, token) => Search(http, session, token))).Wait();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static async Task<string> Handshake(HttpClient http, string endpoint)
    {
        string open = await http.GetStringAsync(endpoint);
        return endpoint + "&sid=" + Uri.EscapeDataString((string)JObject.Parse(open[1..])["sid"]!);
    }

    // Joins the root namespace, joins the match with the token, and polls until it is matched.
    static async Task Search(HttpClient http, string session, string token)
    {
        string join = "42" + JsonConvert.SerializeObject(new[] { "join", JsonConvert.SerializeObject(new { token }) });
        using (var posted = await http.PostAsync(session, new StringContent("40" + EngineSession.Separator + join)))
            posted.EnsureSuccessStatusCode();
        while (!(await http.GetStringAsync(session)).Contains("\"matched\"", StringComparison.Ordinal))
        {
        }
    }
}
