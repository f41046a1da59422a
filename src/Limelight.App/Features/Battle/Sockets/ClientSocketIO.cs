using System.Text.Json;
using Limelight.Features.Accounts;
using Newtonsoft.Json;
using SocketIOClient;
using SocketIOClient.Common;

namespace Limelight.Features.Battle;

/// <summary>
/// One connection to a battle's Socket.IO server, the match server's or the battle server's. Emits carry one JSON text, received
/// events arrive as string-keyed dictionaries, and every callback runs on the main thread, in the frame after the socket's own thread
/// heard it. The wrapper never reconnects by itself.
/// </summary>
public sealed class ClientSocketIO(string name)
{
    public const string EndpointPath = "/socket.io/";

    /// <summary>The client library's own time-out is longer; the battle flows expect this one.</summary>
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    SocketIO? socketManager;

    // The emit before the next one, which waits for it; a failed one has reported itself and does not hold up those after it.
    Task lastEmit = Task.CompletedTask;

    // A connection that was asked to close is not open any more, even while its closing is still under way.
    bool isClosing;
    Action? connectCallback;
    Action? disconnectCallback;
    Action<string>? errorCallback;

    public string Name => name;

    /// <summary>True between a connect event and a disconnect event or <see cref="Disconnect"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The server address of the last real <see cref="Connect"/>, without the path.</summary>
    public string URL { get; private set; } = "";

    /// <summary>Where the last real <see cref="Connect"/> went: the address followed by the Socket.IO path.</summary>
    public string Endpoint => EndpointOf(URL);

    /// <summary>Plain concatenation: the address is expected without a closing slash or a path of its own beyond the server's.</summary>
    public static string EndpointOf(string url) => url + EndpointPath;

    /// <summary>
    /// Opens the connection, or reuses one that is still open, in which case the handlers of the first connection stay in force and
    /// <paramref name="onConnect"/> runs at once.
    /// </summary>
    public void Connect(string inURL, IReadOnlyDictionary<string, Action<object?>>? inOnEventDic, Action? onConnect, Action? onDisconnect,
        Action<string>? onError)
    {
        (connectCallback, disconnectCallback, errorCallback) = (onConnect, onDisconnect, onError);
        if (socketManager is { Connected: true } && !isClosing && NetworkStatusCheck.CheckStatus())
        {
            IsActive = true;
            connectCallback?.Invoke();
            return;
        }

        URL = inURL;
        Abandon(socketManager);
        (socketManager, isClosing) = (null, false);
        if (!Uri.TryCreate(Endpoint, UriKind.Absolute, out var endpoint) || endpoint.Scheme is not ("http" or "https"))
        {
            MainThread.Post(() => errorCallback?.Invoke($"Not a server address: {inURL}"));
            return;
        }

        var manager = new SocketIO(new Uri(endpoint.GetLeftPart(UriPartial.Authority)), new SocketIOOptions
        {
            Path = endpoint.AbsolutePath,
            EIO = EngineIO.V4,
            Reconnection = false,
            ConnectionTimeout = ConnectTimeout,
            Transport = TransportProtocol.Polling,
            AutoUpgrade = true,
        });
        socketManager = manager;
        Register(manager, inOnEventDic);
        DebugX.Log("SOCKETIO:CONNECT:{0}, URL:{1}", name, Endpoint);
        Open(manager);
    }

    /// <summary>Closes the connection; the callbacks stay until its disconnect event arrives.</summary>
    public void Disconnect()
    {
        IsActive = false;
        if (socketManager is not { } manager)
            return;
        isClosing = true;
        _ = InFlight(Task.CompletedTask, () => Quietly(manager.DisconnectAsync));
    }

    /// <summary>
    /// Emits the event with one argument: the JSON text of <paramref name="inData"/>, written compactly. Emits leave in the order in
    /// which they were made, so that the join always comes before the first heartbeat.
    /// </summary>
    public void Request(string inProtocolName, IReadOnlyDictionary<string, object?> inData)
    {
        if (socketManager is not { } manager)
            return;
        string text = ToJson(inData);
        lastEmit = InFlight(lastEmit, () => Reporting(manager, () => manager.EmitAsync(inProtocolName, [text])));
    }

    /// <summary>The argument when it is a JSON object, otherwise nothing.</summary>
    public static Dictionary<string, object?>? ConvertResponse(object? arg) => arg as Dictionary<string, object?>;

    /// <summary>As <see cref="ConvertResponse"/>, with the object written back as compact JSON ("null" when there is none).</summary>
    public static Dictionary<string, object?>? ConvertResponseWithLog(string inProtocolName, object? arg, out string log)
    {
        var response = ConvertResponse(arg);
        log = response is null ? "null" : ToJson(response);
        return response;
    }

    /// <summary>A reject that the client raises itself, in the shape of the servers' own.</summary>
    public static Dictionary<string, object?> CreateClientRejectData(int code, string eventName, bool disconnect, string message) => new()
    {
        ["code"] = code,
        ["event"] = eventName,
        ["disconnect"] = disconnect,
        ["message"] = message,
        ["customMessage"] = ApiExceptControl.Except_SocketIO(code),
    };

    public static string ToJson(object? value) => JsonConvert.SerializeObject(value, Formatting.None);

    void Register(SocketIO manager, IReadOnlyDictionary<string, Action<object?>>? events)
    {
        manager.OnConnected += (_, _) => MainThread.Post(() =>
        {
            if (manager != socketManager)
                return;
            // Asked to close while it was still opening: the close asked for then may have come too early to take, so it is asked
            // again now, and the connection never goes live for a caller that has let it go.
            DebugX.Log("SOCKETIO:CONNECTED:{0}, CLOSING:{1}", name, isClosing);
            if (isClosing)
                _ = InFlight(Task.CompletedTask, () => Quietly(manager.DisconnectAsync));
            else
                OnConnect();
        });
        // The client library's reason goes to the log, so that a connection that ends unasked can be told from one that was closed.
        manager.OnDisconnected += (_, reason) => MainThread.Post(() =>
        {
            if (manager != socketManager)
                return;
            DebugX.Log("SOCKETIO:DISCONNECT:{0}, REASON:{1}", name, reason);
            OnDisconnect();
        });
        manager.OnError += (_, text) => MainThread.Post(() => RaiseError(manager, text));
        foreach (var (eventName, handler) in events ?? new Dictionary<string, Action<object?>>())
        {
            manager.On(eventName, context =>
            {
                object? argument = FirstArgument(context);
                MainThread.Post(() =>
                {
                    if (manager == socketManager)
                        handler(argument);
                });
                return Task.CompletedTask;
            });
        }
    }

    // The attempt counts as work in flight, so that virtual time waits for the handshake as it waits for a web request.
    void Open(SocketIO manager) => _ = InFlight(Task.CompletedTask, () => Reporting(manager, manager.ConnectAsync));

    // Work on the connection, off the main thread and after the work before it: it counts as in flight from the moment that it is
    // asked for until it has ended, and holds no thread while it waits, neither for the work before it nor for the socket. Many
    // emits behind a slow network would otherwise each hold a pool thread that the socket's own reads, the game's web requests and
    // a local server need. Whatever became of the work before, this work still runs.
    static Task InFlight(Task after, Func<Task> work)
    {
        var ticket = Workers.Track();
        return Task.Run(async () =>
        {
            using (ticket)
            {
                await after.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                await work().ConfigureAwait(false);
            }
        });
    }

    // A failure is handed to the main thread while its work still counts as in flight, so that it is heard in the frame after it.
    async Task Reporting(SocketIO manager, Func<Task> work)
    {
        try
        {
            await work().ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            string text = failure.GetBaseException().Message;
            MainThread.Post(() => RaiseError(manager, text));
        }
    }

    void OnConnect()
    {
        IsActive = true;
        connectCallback?.Invoke();
    }

    void OnDisconnect()
    {
        IsActive = false;
        Abandon(socketManager);
        disconnectCallback?.Invoke();
        (socketManager, connectCallback, disconnectCallback, errorCallback) = (null, null, null, null);
    }

    // A connection that was asked to close, or given up for a new one, has been given up: an emit or an opening that fails on its
    // way out, because of the close or after it, is no lost connection, and must not end the battle or the search that closed it.
    void RaiseError(SocketIO manager, string text)
    {
        if (manager != socketManager || isClosing)
            return;
        DebugX.Log("SOCKETIO:ERROR:{0}, {1}", name, text);
        errorCallback?.Invoke(text);
    }

    // Disposing also removes every handler of the root socket.
    static void Abandon(SocketIO? manager)
    {
        if (manager is not null)
            _ = InFlight(Task.CompletedTask, () => Quietly(() => { manager.Dispose(); return Task.CompletedTask; }));
    }

    static async Task Quietly(Func<Task> work)
    {
        try
        {
            await work().ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The connection is being given up; what it says on the way out changes nothing.
        }
    }

    static object? FirstArgument(IEventContext context)
    {
        try
        {
            return FromJson(context.GetValue<JsonElement>(0));
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Objects become string-keyed dictionaries in their order, arrays lists, whole numbers longs and other numbers doubles.</summary>
    public static object? FromJson(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Aggregate(new Dictionary<string, object?>(), (map, member) =>
        {
            map[member.Name] = FromJson(member.Value);
            return map;
        }),
        JsonValueKind.Array => element.EnumerateArray().Select(FromJson).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
