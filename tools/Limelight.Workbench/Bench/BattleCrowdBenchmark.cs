using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Limelight.LocalServer;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Workbench;

/// <summary>
/// A crowd that searches at once and plays its battles through, each player a WebSocket client of its own: how long each waited
/// from its join to "matched" (the median and the 99th percentile, at 1,000 and 2,000 players), how many battles ended for a player
/// without the result or without the server's own disconnect after it, and the longest that the server left a small request
/// unanswered meanwhile.
/// </summary>
sealed class BattleCrowdBenchmark : IBenchmark
{
    const string Key = "bench-key-of-thirty-two-chars-ab";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        List<(string, double)> figures = [];
        foreach (int players in (int[])[1_000, 2_000])
        {
            var crowd = Play(players);
            figures.Add(($"battleMatchP50Ms{players}", crowd.MatchP50));
            figures.Add(($"battleMatchP99Ms{players}", crowd.MatchP99));
            figures.Add(($"battlesWithoutResult{players}", crowd.WithoutResult));
            figures.Add(($"battleServerStillMaxMs{players}", crowd.StillMaxMs));
        }
        return figures;
    }

    sealed record Crowd(double MatchP50, double MatchP99, int WithoutResult, double StillMaxMs);

    static Crowd Play(int players)
    {
        string folder = Directory.CreateTempSubdirectory("limelight-crowd-").FullName;
        try
        {
            using var server = GameServer.Start(new ServerOptions { DataDirectory = folder, PayloadKey = Key, TableKey = Key, LogError = _ => { } });
            var sockets = server.Service<BattleSockets>();
            sockets.BotWait = TimeSpan.FromMinutes(5);
            string match = sockets.MatchAddress.Replace("http:", "ws:") + "/socket.io/?EIO=4&transport=websocket";

            // A first battle warms the server up, as the battles of the day before would have.
            Task.WhenAll(Tokens(server, sockets, 2).Select(token => Battle(match, token))).Wait();

            var tokens = Tokens(server, sockets, players);
            using var probe = new Probe(server.ManifestAddress);
            var outcomes = Task.WhenAll(tokens.Select(token => Battle(match, token))).Result;
            double still = probe.Stop();

            var waits = outcomes.Where(outcome => outcome.MatchMs is not null).Select(outcome => outcome.MatchMs!.Value).Order().ToArray();
            if (waits.Length < players)
                throw new DrivingException($"{players - waits.Length} of {players} players were never matched: {outcomes.First(outcome => outcome.MatchMs is null).Problem}");
            return new Crowd(Percentile(waits, 0.5), Percentile(waits, 0.99), outcomes.Count(outcome => !outcome.IsWhole), still);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static double Percentile(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];

    static string[] Tokens(GameServer server, BattleSockets sockets, int count) =>
        server.Transact(call => Enumerable.Range(0, count).Select(_ => sockets.Issue(call.NextId(), 1)).ToArray());

    sealed record Outcome(double? MatchMs, bool IsWhole, string Problem);

    // One player: the search, then the battle, loaded at once and reported right after the start with nothing judged.
    static async Task<Outcome> Battle(string match, string token)
    {
        double? waited = null;
        try
        {
            string address;
            using (var seeker = await Connect(match))
            {
                var joined = Stopwatch.GetTimestamp();
                await seeker.Emit("join", new { token });
                var matched = await seeker.WaitFor("matched");
                waited = Stopwatch.GetElapsedTime(joined).TotalMilliseconds;
                address = (string)matched!["serverAddress"]!;
            }
            using var player = await Connect(address.Replace("http:", "ws:") + "/socket.io/?EIO=4&transport=websocket");
            await player.Emit("join", new { token });
            await player.WaitFor("players");
            await player.Emit("heartbeat", new { status = "loading", loading = new { progress = 1 } });
            await player.WaitFor("start");
            var result = player.WaitFor("result");
            while (!result.IsCompleted)
            {
                await player.Emit("heartbeat", new { status = "result", result = new { miss = 0, good = 0, perfect = 0, sperfect = 0, score = 0, time = 0 } });
                await Task.WhenAny(result, Task.Delay(500));
            }
            bool isHeard = await result is not null;
            bool isLetGo = await player.WaitForDisconnect();
            return new Outcome(waited, isHeard && isLetGo, isHeard ? "no disconnect after the result" : "no result");
        }
        catch (Exception error) when (error is WebSocketException or IOException or TimeoutException or OperationCanceledException)
        {
            return new Outcome(waited, false, error.Message);
        }
    }

    static async Task<Client> Connect(string address)
    {
        var client = new Client();
        await client.Open(address);
        return client;
    }

    /// <summary>A Socket.IO client of the root namespace over a WebSocket from the start, as little of one as the battle needs.</summary>
    sealed class Client : IDisposable
    {
        static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

        readonly ClientWebSocket socket = new();
        readonly ConcurrentDictionary<string, TaskCompletionSource<JToken?>> awaited = new();
        readonly TaskCompletionSource<bool> disconnected = new(TaskCreationOptions.RunContinuationsAsynchronously);
        readonly SemaphoreSlim sending = new(1, 1);

        public async Task Open(string address)
        {
            await socket.ConnectAsync(new Uri(address), new CancellationTokenSource(Limit).Token);
            var connected = Expect("\u0000connect");
            _ = Read();
            await Send("40");
            await connected.Task.WaitAsync(Limit);
        }

        public Task Emit(string name, object payload) =>
            Send("42" + JsonConvert.SerializeObject(new object[] { name, JsonConvert.SerializeObject(payload) }));

        public async Task<JToken?> WaitFor(string name) => await Expect(name).Task.WaitAsync(Limit);

        /// <summary>Whether the server said that it let the client go ("41") before the socket closed.</summary>
        public async Task<bool> WaitForDisconnect() => await disconnected.Task.WaitAsync(Limit);

        TaskCompletionSource<JToken?> Expect(string name) =>
            awaited.GetOrAdd(name, _ => new TaskCompletionSource<JToken?>(TaskCreationOptions.RunContinuationsAsynchronously));

        async Task Send(string text)
        {
            await sending.WaitAsync();
            try
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, default);
            }
            finally
            {
                sending.Release();
            }
        }

        async Task Read()
        {
            bool isLetGo = false;
            try
            {
                var buffer = new byte[64 * 1024];
                while (true)
                {
                    using var message = new MemoryStream();
                    WebSocketReceiveResult part;
                    do
                    {
                        part = await socket.ReceiveAsync(buffer, default);
                        message.Write(buffer, 0, part.Count);
                    }
                    while (!part.EndOfMessage);
                    if (part.MessageType == WebSocketMessageType.Close)
                        break;
                    string packet = Encoding.UTF8.GetString(message.ToArray());
                    if (packet == "2")
                        await Send("3");
                    else if (packet.StartsWith("40", StringComparison.Ordinal))
                        Expect("\u0000connect").TrySetResult(null);
                    else if (packet == "41")
                        isLetGo = true;
                    else if (packet.StartsWith("42", StringComparison.Ordinal) && JToken.Parse(packet[2..]) is JArray { Count: > 0 } arguments)
                        Expect((string)arguments[0]!).TrySetResult(arguments.Count > 1 ? arguments[1] : null);
                }
            }
            catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException)
            {
            }
            disconnected.TrySetResult(isLetGo);
            foreach (var waiting in awaited.Values)
                waiting.TrySetResult(null);
        }

        public void Dispose()
        {
            socket.Abort();
            socket.Dispose();
            sending.Dispose();
        }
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
