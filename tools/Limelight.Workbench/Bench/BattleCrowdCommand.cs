using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using Limelight.Desktop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Workbench;

/// <summary>
/// The crowd of <see cref="BattleCrowdBenchmark"/>, in a process of its own so that its sockets, threads and garbage are not the
/// server's: the first two tokens play a battle to warm up, a file says so, and then every other token searches at once (with
/// --burst, within one second, by polling and then the upgrade) and plays its battle through. Each player is a line of the output:
/// the wait from its join to "matched" in milliseconds (empty when it was never matched), whether the battle ended whole, the wait
/// from its start to its join, and what went wrong.
/// </summary>
sealed class BattleCrowdCommand : IWorkbenchCommand
{
    public const string CommandName = "battle-crowd";

    public string Name => CommandName;
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        string match = line.Text("--match") ?? throw new UsageException("Give the --match address.");
        string tokens = line.Text("--tokens") ?? throw new UsageException("Give the --tokens file.");
        string warm = line.Text("--warm") ?? throw new UsageException("Give the --warm file to write after the first battle.");
        bool isBurst = line.Flag("--burst");
        line.RefuseRest();

        var all = File.ReadAllLines(tokens);
        Task.WhenAll(all.Take(2).Select(token => Battle(match, token, isBurst, TimeSpan.Zero))).Wait();
        File.WriteAllText(warm, "");
        var crowd = all.Skip(2).ToArray();
        // A burst's players come within one second, evenly spread; the others all at once.
        var outcomes = Task.WhenAll(crowd.Select((token, n) => Battle(match, token, isBurst, isBurst ? Burst * n / crowd.Length : TimeSpan.Zero))).Result;
        foreach (var outcome in outcomes)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{outcome.MatchMs}\t{(outcome.IsWhole ? 1 : 0)}\t{outcome.ConnectMs}\t{outcome.Problem}"));
        return 0;
    }

    static readonly TimeSpan Burst = TimeSpan.FromSeconds(1);

    sealed record Outcome(double? MatchMs, bool IsWhole, double? ConnectMs, string Problem);

    // One player: the search, then the battle, loaded at once and reported right after the start with nothing judged. A burst's
    // player connects as the game does, by polling and then the upgrade, and its wait to the queue is from its start to the join.
    static async Task<Outcome> Battle(string match, string token, bool isBurst, TimeSpan after)
    {
        double? waited = null, connected = null;
        try
        {
            await Task.Delay(after);
            string address;
            var start = Stopwatch.GetTimestamp();
            using (var seeker = await Connect(match, isBurst))
            {
                var joined = Stopwatch.GetTimestamp();
                connected = Stopwatch.GetElapsedTime(start, joined).TotalMilliseconds;
                await seeker.Emit("join", new { token });
                var matched = await seeker.WaitFor("matched");
                waited = Stopwatch.GetElapsedTime(joined, seeker.HeardAt("matched")).TotalMilliseconds;
                address = (string)matched!["serverAddress"]!;
                await seeker.Leave();
            }
            using var player = await Connect(address, isBurst);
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
            return new Outcome(waited, isHeard && isLetGo, connected, isHeard ? "no disconnect after the result" : "no result");
        }
        catch (Exception error) when (error is WebSocketException or IOException or TimeoutException or OperationCanceledException or HttpRequestException or FormatException)
        {
            return new Outcome(waited, false, connected, error.Message);
        }
    }

    static async Task<Client> Connect(string server, bool isPolling)
    {
        var client = new Client();
        if (isPolling)
            await client.OpenPolling(server + "/socket.io/?EIO=4");
        else
            await client.Open(server.Replace("http:", "ws:") + "/socket.io/?EIO=4&transport=websocket");
        return client;
    }

    /// <summary>A Socket.IO client of the root namespace, as little of one as the battle needs.</summary>
    sealed class Client : IDisposable
    {
        static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
        // Each of the game's players has a client of its own; the crowd's share one, which opens a connection for each at once.
        static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Limit };

        readonly ClientWebSocket socket = new();
        readonly ConcurrentDictionary<string, TaskCompletionSource<JToken?>> awaited = new();
        readonly ConcurrentDictionary<string, long> heard = new();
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

        /// <summary>
        /// As the game's client connects: the handshake by polling, the join of the namespace posted at once, then the upgrade
        /// without a probe, over which the join's answer comes.
        /// </summary>
        public async Task OpenPolling(string address)
        {
            string opened = await Http.GetStringAsync(address + "&transport=polling");
            string sid = opened.StartsWith('0') ? (string?)JObject.Parse(opened[1..])["sid"] ?? "" : throw new FormatException($"No handshake: {opened}");
            using (var posted = await Http.PostAsync($"{address}&transport=polling&sid={sid}", new StringContent("40")))
                posted.EnsureSuccessStatusCode();
            var connected = Expect("\u0000connect");
            await socket.ConnectAsync(new Uri($"{address.Replace("http:", "ws:")}&transport=websocket&sid={sid}"), new CancellationTokenSource(Limit).Token);
            _ = Read();
            await Send("5");
            await connected.Task.WaitAsync(Limit);
        }

        public Task Emit(string name, object payload) =>
            Send("42" + JsonConvert.SerializeObject(new object[] { name, JsonConvert.SerializeObject(payload) }));

        public async Task<JToken?> WaitFor(string name) => await Expect(name).Task.WaitAsync(Limit);

        /// <summary>When the event came off the socket, before the crowd's own threads got round to the player who waits for it.</summary>
        public long HeardAt(string name) => heard[name];

        /// <summary>Whether the server said that it let the client go ("41") before the socket closed.</summary>
        public async Task<bool> WaitForDisconnect() => await disconnected.Task.WaitAsync(Limit);

        TaskCompletionSource<JToken?> Expect(string name) =>
            awaited.GetOrAdd(name, _ => new TaskCompletionSource<JToken?>(TaskCreationOptions.RunContinuationsAsynchronously));

        /// <summary>As the game leaves the match server: the namespace first, then the socket, closed as a WebSocket closes.</summary>
        public async Task Leave()
        {
            await Send("41");
            await Close();
            await disconnected.Task.WaitAsync(Limit);
        }

        async Task Close()
        {
            await sending.WaitAsync();
            try
            {
                if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, new CancellationTokenSource(Limit).Token);
            }
            finally
            {
                sending.Release();
            }
        }

        async Task Send(string text)
        {
            await sending.WaitAsync();
            try
            {
                // What a client emits once the socket has closed goes nowhere, as in the game's client.
                if (socket.State is not WebSocketState.Open)
                    return;
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, default);
            }
            finally
            {
                sending.Release();
            }
        }

        // The server's packets are small: a small buffer, kept for the whole connection, reads them.
        async Task Read()
        {
            bool isLetGo = false;
            try
            {
                var buffer = new byte[4096];
                using var message = new MemoryStream();
                while (true)
                {
                    message.SetLength(0);
                    ValueWebSocketReceiveResult part;
                    do
                    {
                        part = await socket.ReceiveAsync(buffer.AsMemory(), default);
                        message.Write(buffer, 0, part.Count);
                    }
                    while (!part.EndOfMessage);
                    if (part.MessageType == WebSocketMessageType.Close)
                    {
                        // The server's close is answered, as a client answers it.
                        await Close();
                        break;
                    }
                    string packet = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
                    if (packet == "2")
                        await Send("3");
                    else if (packet.StartsWith("40", StringComparison.Ordinal))
                        Expect("\u0000connect").TrySetResult(null);
                    else if (packet == "41")
                        isLetGo = true;
                    else if (packet.StartsWith("42", StringComparison.Ordinal) && JToken.Parse(packet[2..]) is JArray { Count: > 0 } arguments)
                    {
                        heard.TryAdd((string)arguments[0]!, Stopwatch.GetTimestamp());
                        Expect((string)arguments[0]!).TrySetResult(arguments.Count > 1 ? arguments[1] : null);
                    }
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
}
