using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;
using Channel = System.Threading.Channels.Channel;

namespace Limelight.LocalServer;

/// <summary>
/// One Engine.IO 4 connection: packets queue up for the client, which takes them by long-polling until it upgrades to a WebSocket,
/// and the server pings it. A session that stops answering, or whose transport fails, closes, once. A client is alive while it
/// answers the pings that it has taken: what else it sends says nothing of whether it reads, so a client that only sends is let go
/// as one that is silent, and one that lets more than <see cref="MaxQueued"/> packets wait for it is dropped.
/// </summary>
public sealed class EngineSession
{
    public const char Separator = '\u001e';

    const char Open = '0', Close = '1', Ping = '2', Pong = '3', Message = '4', Switch = '5', Noop = '6', Binary = 'b';
    const string Probe = "probe";

    /// <summary>The most packets that wait for a client; one more is kept for the close.</summary>
    public const int MaxQueued = 1000;

    readonly Channel<string> outgoing = Channel.CreateBounded<string>(new BoundedChannelOptions(MaxQueued + 1) { FullMode = BoundedChannelFullMode.Wait });
    readonly EngineEndpoint endpoint;
    // Dropping: the transport goes at once, with nothing more sent. Releasing: the poll that waits is answered at once.
    readonly CancellationTokenSource dropping = new();
    CancellationTokenSource releasing = new();
    int isPolling, isClosed, isUpgrading, isDiscarding;
    // Held while a poll takes packets and while the switch hands the queue to the WebSocket, so that no poll takes one after it.
    readonly Lock taking = new();
    long lastHeardMs;
    // The pings that have left for the client and that it has not answered yet.
    int pingsTaken;
    WebSocketCloseStatus closeStatus = WebSocketCloseStatus.Empty;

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

    /// <summary>Each binary message, in order with the text ones.</summary>
    public event Action<byte[]>? ReceivedBinary;

    /// <summary>Raised once, with the reason.</summary>
    public event Action<string>? Closed;

    internal string Handshake(bool canUpgrade) => Open + $$"""{"sid":"{{Id}}","upgrades":[{{(canUpgrade ? "\"websocket\"" : "")}}],"pingInterval":{{EngineEndpoint.PingIntervalMs}},"pingTimeout":{{EngineEndpoint.PingTimeoutMs}},"maxPayload":{{EngineEndpoint.MaxPayload}}}""";

    public void Send(string message) => Queue(Message + message);

    // A client that has let the queue fill has fallen too far behind to catch up: it is dropped, with nothing more sent.
    void Queue(string packet)
    {
        if (IsClosed)
            return;
        if (outgoing.Reader.Count >= MaxQueued || !outgoing.Writer.TryWrite(packet))
            End("transport error", isHeard: false);
    }

    /// <summary>Closes the connection; the client hears it with the packets sent before.</summary>
    public void Shut(string reason) => End(reason, isHeard: true);

    /// <summary>
    /// Ends the session once. A close that the client is to hear follows what was queued before it, however long the transport
    /// takes to deliver it; one that it is not to hear, after a fault of the transport or the client's own close, sends nothing more.
    /// A client that never takes the rest is let go after the ping time-out.
    /// </summary>
    void End(string reason, bool isHeard, WebSocketCloseStatus status = WebSocketCloseStatus.Empty)
    {
        if (Interlocked.Exchange(ref isClosed, 1) == 1)
            return;
        closeStatus = status;
        if (isHeard)
            outgoing.Writer.TryWrite(Close.ToString());
        else
            Volatile.Write(ref isDiscarding, 1);
        outgoing.Writer.TryComplete();
        // A polling client hears the close in a poll of its own, after the packets before it, so the session stays known until
        // that poll has taken it, or for as long as a client takes to come back for it.
        if (isHeard && !IsUpgraded)
            _ = Task.Delay(EngineEndpoint.PingTimeoutMs).ContinueWith(_ => endpoint.Forget(this), TaskScheduler.Default);
        else
            endpoint.Forget(this);
        dropping.CancelAfter(EngineEndpoint.PingTimeoutMs);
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
        dropping.Cancel();
        End("cut", isHeard: false);
    }

    /// <summary>Pings the client, or closes when it has not been heard from within the interval and the time-out together.</summary>
    internal void Beat(long nowMs)
    {
        if (nowMs - Interlocked.Read(ref lastHeardMs) > EngineEndpoint.PingIntervalMs + EngineEndpoint.PingTimeoutMs)
            Shut("ping timeout");
        else
            Queue(Ping.ToString());
    }

    // A ping on its way to the client: its answer, once it comes, is a sign of life.
    void Taking(string packet)
    {
        if (packet == PingPacket)
            Interlocked.Increment(ref pingsTaken);
    }

    static readonly string PingPacket = Ping.ToString();

    /// <summary>
    /// A long-poll: whatever is queued, or what comes within the ping interval. A close goes alone: a client reads the packets of a
    /// reply in order but acts on a close at once, before it has handed the messages of the same reply to their listeners. A second
    /// poll while one waits, and a poll that the client gives up, are faults of the transport, as a Socket.IO 4 server takes them.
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
            End("transport error", isHeard: false);
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        try
        {
            var packets = await Queued(http.RequestAborted);
            if (http.RequestAborted.IsCancellationRequested)
            {
                End("transport error", isHeard: false);
                return;
            }
            if (packets.Count == 0)
                packets.Add(IsClosed ? Close.ToString() : Noop.ToString());
            if (packets.Contains(Close.ToString()))
                endpoint.Forget(this);
            http.Response.ContentType = "text/plain; charset=UTF-8";
            await http.Response.WriteAsync(string.Join(Separator, packets), http.RequestAborted);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException && http.RequestAborted.IsCancellationRequested)
        {
            End("transport error", isHeard: false);
        }
        finally
        {
            Volatile.Write(ref isPolling, 0);
        }
    }

    // The packets of one poll's reply: those queued up to a close, or the close alone; none when the wait ran out or was released.
    async Task<List<string>> Queued(CancellationToken aborted)
    {
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(aborted, dropping.Token, Volatile.Read(ref releasing).Token);
        wait.CancelAfter(EngineEndpoint.PingIntervalMs + EngineEndpoint.PingTimeoutMs);
        var packets = new List<string>();
        try
        {
            if (!outgoing.Reader.TryPeek(out _) && !await outgoing.Reader.WaitToReadAsync(wait.Token))
                return packets;
        }
        catch (OperationCanceledException)
        {
            return packets;
        }
        lock (taking)
        {
            // Once the client has switched, the queue is the WebSocket's: a poll that still waited takes none of it.
            while (!IsUpgraded && outgoing.Reader.TryPeek(out var packet) && (packet != Close.ToString() || packets.Count == 0))
            {
                outgoing.Reader.TryRead(out _);
                Taking(packet);
                packets.Add(packet);
                if (packet == Close.ToString())
                    break;
            }
        }
        return packets;
    }

    /// <summary>The packets of a poll's POST; a body above the payload limit is refused, and ends the session.</summary>
    internal async Task Post(HttpContext http)
    {
        if (IsUpgraded)
        {
            await EngineEndpoint.Refuse(http, 3, "Bad request");
            return;
        }
        if (await ReadBody(http) is not { } body)
        {
            End("transport error", isHeard: false);
            http.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }
        foreach (string packet in body.Split(Separator))
        {
            if (IsClosed)
                break;
            Take(packet, isPolling: true);
        }
        http.Response.ContentType = "text/html";
        await http.Response.WriteAsync("ok");
    }

    static async Task<string?> ReadBody(HttpContext http)
    {
        if (http.Request.ContentLength > EngineEndpoint.MaxPayload)
            return null;
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await http.Request.Body.ReadAsync(buffer, http.RequestAborted)) > 0)
        {
            body.Write(buffer, 0, read);
            if (body.Length > EngineEndpoint.MaxPayload)
                return null;
        }
        return System.Text.Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }

    /// <summary>Whether a WebSocket may still take the session over: only one ever does.</summary>
    internal bool TryBeginUpgrade() => !IsClosed && Interlocked.Exchange(ref isUpgrading, 1) == 0;

    /// <summary>
    /// The upgrade of a polling session: the probe and its answer, then the switch, then every packet over the socket. Some
    /// clients switch without a probe. A client that drops the socket on the way goes on polling.
    /// </summary>
    internal async Task Upgrade(ServerSocket socket, CancellationToken aborted)
    {
        try
        {
            string? packet = await ReadText(socket, aborted);
            if (packet == Ping + Probe && !IsClosed)
            {
                await SendText(socket, Pong + Probe, aborted);
                // Until the switch, every poll is answered at once, the one that waits now and any that comes later, so that the
                // client can pause its polling and switch however its polls fall: it holds back all that it sends meanwhile.
                var released = new CancellationTokenSource();
                released.Cancel();
                Interlocked.Exchange(ref releasing, released).Cancel();
                packet = await ReadText(socket, aborted);
            }
            if (packet != Switch.ToString() || IsClosed)
            {
                GoOnPolling();
                return;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
            GoOnPolling();
            return;
        }
        lock (taking)
            IsUpgraded = true;
        // A client that switched without a probe may still have a poll waiting, which it no longer reads: it is answered at once.
        Volatile.Read(ref releasing).Cancel();
        await Run(socket, aborted);
    }

    // An upgrade that failed: later polls wait again.
    void GoOnPolling()
    {
        Interlocked.Exchange(ref releasing, new());
        Volatile.Write(ref isUpgrading, 0);
    }

    /// <summary>A session that began on a WebSocket and stays there.</summary>
    internal async Task Start(ServerSocket socket, CancellationToken aborted)
    {
        IsUpgraded = true;
        isUpgrading = 1;
        try
        {
            await SendText(socket, Handshake(canUpgrade: false), aborted);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
            End("transport close", isHeard: false);
            return;
        }
        await Run(socket, aborted);
    }

    async Task Run(ServerSocket socket, CancellationToken aborted)
    {
        using var both = CancellationTokenSource.CreateLinkedTokenSource(aborted, dropping.Token);
        var writing = Write(socket, both.Token);
        try
        {
            while (await ReadFrame(socket, both.Token) is { } packet)
            {
                if (packet.Text is { } text)
                    Take(text, isPolling: false);
                else
                    TakeBinary(packet.Bytes!);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
        }
        End("transport close", isHeard: false);
        await writing;
    }

    // Sends what is queued up to the close, then closes the socket; a close that the client is not to hear sends nothing more.
    async Task Write(ServerSocket socket, CancellationToken cancellation)
    {
        try
        {
            await foreach (string packet in outgoing.Reader.ReadAllAsync(cancellation))
            {
                if (packet == Close.ToString() || Volatile.Read(ref isDiscarding) == 1)
                    break;
                Taking(packet);
                await SendText(socket, packet, cancellation);
            }
            await socket.CloseOutput(closeStatus, cancellation);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
        }
    }

    // As a Socket.IO 4 server: a ping from the client is the wrong way round, and a packet that cannot be read ends the session.
    // Only the answer to a ping that the client took is heard as a sign of life.
    void Take(string packet, bool isPolling)
    {
        switch (packet.Length == 0 ? '\0' : packet[0])
        {
            case Message:
                Received?.Invoke(packet[1..]);
                break;
            case Binary when isPolling && FromBase64(packet.AsSpan(1)) is { } bytes:
                TakeBinary(bytes);
                break;
            case Pong:
                if (Interlocked.Exchange(ref pingsTaken, 0) > 0)
                    Interlocked.Exchange(ref lastHeardMs, Environment.TickCount64);
                break;
            case Switch or Noop:
                break;
            case Close:
                End("transport close", isHeard: false);
                break;
            case Ping:
                End("transport error", isHeard: false);
                break;
            default:
                End("parse error", isHeard: false);
                break;
        }
    }

    void TakeBinary(byte[] bytes)
    {
        ReceivedBinary?.Invoke(bytes);
    }

    static byte[]? FromBase64(ReadOnlySpan<char> text)
    {
        var bytes = new byte[(text.Length * 3 / 4) + 3];
        return Convert.TryFromBase64Chars(text, bytes, out int written) ? bytes[..written] : null;
    }

    static async Task SendText(ServerSocket socket, string text, CancellationToken cancellation) =>
        await socket.Socket.SendAsync(System.Text.Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancellation);

    static async Task<string?> ReadText(ServerSocket socket, CancellationToken cancellation) =>
        await ReadFrame(socket, cancellation, limit: null) is { Text: { } text } ? text : null;

    readonly record struct Frame(string? Text, byte[]? Bytes);

    Task<Frame?> ReadFrame(ServerSocket socket, CancellationToken cancellation) => ReadFrame(socket, cancellation, limit: this);

    /// <summary>One message, or null when the socket closed; a message above the payload limit closes the session as too big.</summary>
    static async Task<Frame?> ReadFrame(ServerSocket socket, CancellationToken cancellation, EngineSession? limit)
    {
        // A crowd's sessions each read a message at a time: the buffer is lent for the read, and most messages fit in it whole.
        var buffer = ArrayPool<byte>.Shared.Rent(4096);
        MemoryStream? message = null;
        try
        {
            while (true)
            {
                var part = await socket.Socket.ReceiveAsync(buffer.AsMemory(), cancellation);
                if (part.MessageType == WebSocketMessageType.Close)
                    return null;
                if (part.EndOfMessage && message is null)
                    return FrameOf(part.MessageType, buffer.AsSpan(0, part.Count));
                message ??= new MemoryStream();
                message.Write(buffer, 0, part.Count);
                if (message.Length > EngineEndpoint.MaxPayload)
                {
                    limit?.End("transport error", isHeard: false, WebSocketCloseStatus.MessageTooBig);
                    return null;
                }
                if (part.EndOfMessage)
                    return FrameOf(part.MessageType, message.GetBuffer().AsSpan(0, (int)message.Length));
            }
        }
        finally
        {
            message?.Dispose();
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    static Frame FrameOf(WebSocketMessageType type, ReadOnlySpan<byte> bytes) =>
        type == WebSocketMessageType.Text ? new Frame(System.Text.Encoding.UTF8.GetString(bytes), null) : new Frame(null, bytes.ToArray());
}
