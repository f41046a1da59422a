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
/// server's: the first two tokens play a battle to warm up, a file says so, and then every other token searches at once and plays its
/// battle through. Each player is a line of the output: the wait from its join to "matched" in milliseconds (empty when it was never
/// matched), whether the battle ended whole, and what went wrong.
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
        line.RefuseRest();

        var all = File.ReadAllLines(tokens);
        Task.WhenAll(all.Take(2).Select(token => Battle(match, token))).Wait();
        File.WriteAllText(warm, "");
        foreach (var outcome in Task.WhenAll(all.Skip(2).Select(token => Battle(match, token))).Result)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{outcome.MatchMs}\t{(outcome.IsWhole ? 1 : 0)}\t{outcome.Problem}"));
        return 0;
    }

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
                        break;
                    string packet = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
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
}
