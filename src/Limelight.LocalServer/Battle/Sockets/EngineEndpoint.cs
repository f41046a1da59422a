using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

/// <summary>
/// The Engine.IO 4 server at one path: a handshake by long-polling, polls and posts of a session, and the upgrade of a session to a
/// WebSocket (or a session that starts on one). Each new session is handed to the owner, which speaks Socket.IO over it.
/// </summary>
public sealed class EngineEndpoint : IDisposable
{
    public const int PingIntervalMs = 25_000, PingTimeoutMs = 20_000, MaxPayload = 1_000_000;

    readonly ConcurrentDictionary<string, EngineSession> sessions = new();
    readonly Action<EngineSession> opened;
    readonly Timer pinger;

    public EngineEndpoint(Action<EngineSession> opened)
    {
        this.opened = opened;
        pinger = new Timer(_ => BeatAll(), null, PingIntervalMs, PingIntervalMs);
    }

    public IEnumerable<EngineSession> Sessions => sessions.Values;

    /// <summary>Checks a request in the order that a Socket.IO 4 server does, and answers its refusals with the same codes.</summary>
    public async Task Handle(HttpContext http)
    {
        var query = http.Request.Query;
        string? transport = query["transport"], sid = query["sid"];
        bool isWebSocket = http.WebSockets.IsWebSocketRequest;
        if (transport is not ("polling" or "websocket"))
        {
            await Refuse(http, 0, "Transport unknown");
            return;
        }
        var session = sid is null ? null : sessions.GetValueOrDefault(sid);
        if (sid is not null && session is null)
        {
            await Refuse(http, 1, "Session ID unknown");
            return;
        }
        if (session is null && !HttpMethods.IsGet(http.Request.Method))
        {
            await Refuse(http, 2, "Bad handshake method");
            return;
        }
        if (session is null && query["EIO"] != "4")
        {
            await Refuse(http, 5, "Unsupported protocol version");
            return;
        }

        switch (transport)
        {
            case "websocket" when isWebSocket:
                using (var socket = await ServerSocket.Accept(http))
                {
                    if (session is null)
                        await Open().Start(socket, http.RequestAborted);
                    else if (session.TryBeginUpgrade())
                        await session.Upgrade(socket, http.RequestAborted);
                    else
                        await Turn(socket, http.RequestAborted);
                }
                break;
            case "polling" when session is null:
                http.Response.ContentType = "text/plain; charset=UTF-8";
                await http.Response.WriteAsync(Open().Handshake(canUpgrade: true));
                break;
            case "polling" when HttpMethods.IsGet(http.Request.Method):
                await session!.Poll(http);
                break;
            case "polling" when HttpMethods.IsPost(http.Request.Method):
                await session!.Post(http);
                break;
            case "polling":
                http.Response.StatusCode = StatusCodes.Status500InternalServerError;
                break;
            default:
                await Refuse(http, 3, "Bad request");
                break;
        }
    }

    /// <summary>Whether no session is open or still waits for its client to take its close.</summary>
    public bool IsIdle => sessions.IsEmpty;

    /// <summary>Closes every session, as a server that stops does.</summary>
    public void Dispose()
    {
        pinger.Dispose();
        foreach (var session in sessions.Values)
            session.Shut("server shutting down");
    }

    internal void Forget(EngineSession session) => sessions.TryRemove(session.Id, out _);

    internal static async Task Refuse(HttpContext http, int code, string message)
    {
        http.Response.StatusCode = StatusCodes.Status400BadRequest;
        http.Response.ContentType = "application/json";
        await http.Response.WriteAsync($$"""{"code":{{code}},"message":"{{message}}"}""");
    }

    // A second socket for a session that another has taken over, or is taking over, is closed at once.
    static async Task Turn(ServerSocket socket, CancellationToken aborted)
    {
        try
        {
            await socket.CloseOutput(System.Net.WebSockets.WebSocketCloseStatus.Empty, aborted);
        }
        catch (Exception error) when (error is OperationCanceledException or System.Net.WebSockets.WebSocketException or IOException)
        {
        }
    }

    EngineSession Open()
    {
        var session = new EngineSession(this, NewId());
        sessions[session.Id] = session;
        opened(session);
        return session;
    }

    void BeatAll()
    {
        long now = Environment.TickCount64;
        foreach (var session in sessions.Values)
            session.Beat(now);
    }

    static string NewId() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(15)).Replace('+', '-').Replace('/', '_');
}
