using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;
using Channel = System.Threading.Channels.Channel;

namespace Limelight.LocalServer;

/// <summary>
/// One Engine.IO 4 connection: packets queue up for the client, which takes them by long-polling until it upgrades to a WebSocket,
/// and the server pings it. A session that stops answering, or whose transport fails, closes, once.
/// </summary>
public sealed class EngineSession
{
    public const char Separator = '\u001e';

    const char Open = '0', Close = '1', Ping = '2', Pong = '3', Message = '4', Switch = '5', Noop = '6';
    const string Probe = "probe";

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    readonly EngineEndpoint endpoint;
    readonly CancellationTokenSource closing = new();
    int isPolling, isClosed;
    long lastHeardMs;

    internal EngineSession(EngineEndpoint endpoint, string id)
    {
        (this.endpoint, Id) = (endpoint, id);
        lastHeardMs = Environment.TickCount64;
    }

    public string Id { get; }

    public bool IsUpgraded { get; private set; }

    public bool IsClosed => Volatile.Read(ref isClosed) == 1;

    /// <summary>The text of each message packet, in order, on the thread of the request that brought it.</summary>
    public event Action<string>? Received;

    /// <summary>Raised once, with the reason.</summary>
    public event Action<string>? Closed;

    internal string Handshake(bool canUpgrade) => Open + $$"""{"sid":"{{Id}}","upgrades":[{{(canUpgrade ? "\"websocket\"" : "")}}],"pingInterval":{{EngineEndpoint.PingIntervalMs}},"pingTimeout":{{EngineEndpoint.PingTimeoutMs}},"maxPayload":{{EngineEndpoint.MaxPayload}}}""";

    public void Send(string message)
    {
        if (!IsClosed)
            outgoing.Writer.TryWrite(Message + message);
    }

    /// <summary>Closes the connection; the client hears it with the packets sent before.</summary>
    public void Shut(string reason) => End(reason, isHeard: true);

    void End(string reason, bool isHeard)
    {
        if (Interlocked.Exchange(ref isClosed, 1) == 1)
            return;
        if (isHeard)
            outgoing.Writer.TryWrite(Close.ToString());
        outgoing.Writer.TryComplete();
        // A polling client hears the close in a poll of its own, after the packets before it, so the session stays known until
        // that poll has taken it, or for as long as a client takes to come back for it.
        if (isHeard && !IsUpgraded)
            _ = Task.Delay(EngineEndpoint.PingTimeoutMs).ContinueWith(_ => endpoint.Forget(this), TaskScheduler.Default);
        else
            endpoint.Forget(this);
        closing.CancelAfter(TimeSpan.FromSeconds(1));
        Closed?.Invoke(reason);
    }

    /// <summary>
    /// Drops the connection at once, as a lost network would: a WebSocket goes without a word. A client that still polls would only
    /// find out at its ping time-out, if ever, so it is told that the transport closed.
    /// </summary>
    public void Cut()
    {
        if (!IsUpgraded)
        {
            Shut("cut");
            return;
        }
        closing.Cancel();
        End("cut", isHeard: false);
    }

    /// <summary>Pings the client, or closes when it has not been heard from within the interval and the time-out together.</summary>
    internal void Beat(long nowMs)
    {
        if (nowMs - Interlocked.Read(ref lastHeardMs) > EngineEndpoint.PingIntervalMs + EngineEndpoint.PingTimeoutMs)
            Shut("ping timeout");
        else if (!IsClosed)
            outgoing.Writer.TryWrite(Ping.ToString());
    }

    /// <summary>
    /// A long-poll: whatever is queued, or what comes within the ping interval. A close goes alone: a client reads the packets of a
    /// reply in order but acts on a close at once, before it has handed the messages of the same reply to their listeners.
    /// </summary>
    internal async Task Poll(HttpContext http)
    {
        if (IsUpgraded)
        {
            await EngineEndpoint.Refuse(http, 3, "Bad request");
            return;
        }
        if (Interlocked.Exchange(ref isPolling, 1) == 1)
        {
            Shut("transport error");
            await EngineEndpoint.Refuse(http, 3, "Bad request");
            return;
        }
        try
        {
            var packets = await Queued(http.RequestAborted);
            if (packets.Count == 0)
                packets.Add(IsClosed ? Close.ToString() : Noop.ToString());
            if (packets.Contains(Close.ToString()))
                endpoint.Forget(this);
            http.Response.ContentType = "text/plain; charset=UTF-8";
            await http.Response.WriteAsync(string.Join(Separator, packets));
        }
        finally
        {
            Volatile.Write(ref isPolling, 0);
        }
    }

    // The packets of one poll's reply: those queued up to a close, or the close alone.
    async Task<List<string>> Queued(CancellationToken aborted)
    {
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(aborted, closing.Token);
        wait.CancelAfter(EngineEndpoint.PingIntervalMs + EngineEndpoint.PingTimeoutMs);
        var packets = new List<string>();
        try
        {
            if (!outgoing.Reader.TryPeek(out _) && !await outgoing.Reader.WaitToReadAsync(wait.Token))
                return packets;
        }
        catch (OperationCanceledException) when (!aborted.IsCancellationRequested)
        {
            return packets;
        }
        while (outgoing.Reader.TryPeek(out var packet) && (packet != Close.ToString() || packets.Count == 0))
        {
            outgoing.Reader.TryRead(out _);
            packets.Add(packet);
            if (packet == Close.ToString())
                break;
        }
        return packets;
    }

    /// <summary>The packets of a poll's POST.</summary>
    internal async Task Post(HttpContext http)
    {
        if (IsUpgraded)
        {
            await EngineEndpoint.Refuse(http, 3, "Bad request");
            return;
        }
        using var reader = new StreamReader(http.Request.Body, Encoding.UTF8);
        string body = await reader.ReadToEndAsync(http.RequestAborted);
        foreach (string packet in body.Split(Separator))
        {
            if (IsClosed)
                break;
            Take(packet);
        }
        http.Response.ContentType = "text/html";
        await http.Response.WriteAsync("ok");
    }

    /// <summary>
    /// The upgrade of a polling session: the probe and its answer, then the switch, then every packet over the socket. Some
    /// clients switch without a probe.
    /// </summary>
    internal async Task Upgrade(WebSocket socket, CancellationToken aborted)
    {
        string? packet = await ReadText(socket, aborted);
        if (packet == Ping + Probe && !IsClosed)
        {
            await SendText(socket, Pong + Probe, aborted);
            // The poll that waits is answered, so that the client can make the switch.
            outgoing.Writer.TryWrite(Noop.ToString());
            packet = await ReadText(socket, aborted);
        }
        if (packet != Switch.ToString() || IsClosed)
            return;
        IsUpgraded = true;
        await Run(socket, aborted);
    }

    /// <summary>A session that began on a WebSocket and stays there.</summary>
    internal async Task Start(WebSocket socket, CancellationToken aborted)
    {
        IsUpgraded = true;
        await SendText(socket, Handshake(canUpgrade: false), aborted);
        await Run(socket, aborted);
    }

    async Task Run(WebSocket socket, CancellationToken aborted)
    {
        using var both = CancellationTokenSource.CreateLinkedTokenSource(aborted, closing.Token);
        var writing = Write(socket, both.Token);
        try
        {
            while (await ReadText(socket, both.Token) is { } packet)
                Take(packet);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
        }
        Shut("transport close");
        await writing;
    }

    async Task Write(WebSocket socket, CancellationToken cancellation)
    {
        try
        {
            await foreach (string packet in outgoing.Reader.ReadAllAsync(cancellation))
            {
                if (packet == Close.ToString())
                    break;
                await SendText(socket, packet, cancellation);
            }
            if (socket.State == WebSocketState.Open)
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, cancellation);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
        }
    }

    // As a Socket.IO 4 server: a ping from the client is the wrong way round, and a packet that cannot be read ends the session.
    void Take(string packet)
    {
        Interlocked.Exchange(ref lastHeardMs, Environment.TickCount64);
        switch (packet.Length == 0 ? '\0' : packet[0])
        {
            case Message:
                Received?.Invoke(packet[1..]);
                break;
            case Pong or Switch or Noop:
                break;
            case Close:
                Shut("transport close");
                break;
            case Ping:
                Shut("transport error");
                break;
            default:
                Shut("parse error");
                break;
        }
    }

    static async Task SendText(WebSocket socket, string text, CancellationToken cancellation) =>
        await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancellation);

    /// <summary>One text message, or null when the socket closed; a message above the payload limit closes it.</summary>
    static async Task<string?> ReadText(WebSocket socket, CancellationToken cancellation)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, cancellation);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            message.Write(buffer, 0, part.Count);
            if (message.Length > EngineEndpoint.MaxPayload)
                return null;
            if (part.EndOfMessage)
                return part.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(message.ToArray()) : "";
        }
    }
}
