/*
 * Runs one match search over a socket and reports its progress on the bus. Connect stores the
 * token and address and opens the client, OnConnect then joins, and HeartBeat is called from
 * outside while the search lasts. Matched stores the song code and publishes the battle server's
 * address. Failures, whether raised here or sent by the server, leave through NotifyReject.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Stage;

namespace Limelight.Features.Battle;

/// <summary>
/// The match server's client: joins the search with the game server's match token, keeps it alive with heartbeats, and learns the
/// battle's song and battle server from "matched". Everything that the flows need goes out on the bus.
/// </summary>
public static class PVPMatchServer
{
    const string ClientName = "PVP MatchServer";

    /// <summary>
    /// Null before the first Connect and again after OnDisconnect, so the next Connect creates a
    /// new client.
    /// </summary>
    static ClientSocketIO? client;

    /// <summary>The token of the current search; the battle server's join sends it too.</summary>
    public static string MatchToken { get; private set; } = "";

    /// <summary>The match server of the current search; empty before the first search and after <see cref="ClearValue"/>.</summary>
    public static string MatchServer { get; private set; } = "";

    public static bool IsActive => client is { IsActive: true };

    /// <summary>
    /// The token is stored before the client connects because OnConnect joins with MatchToken.
    /// </summary>
    public static void Connect(string inToken, string inServerURL)
    {
        client ??= new ClientSocketIO(ClientName);
        var table = new Dictionary<string, Action<object?>> { ["matched"] = Matched, ["reject"] = Reject };
        (MatchToken, MatchServer) = (inToken, inServerURL);
        client.Connect(MatchServer, table, OnConnect, OnDisconnect, OnError);
    }

    /// <summary>
    /// The client cannot be null at the request, since CheckRequest returns true only when IsActive
    /// has matched a client.
    /// </summary>
    public static void Join()
    {
        if (CheckRequest("join"))
            client!.Request("join", new Dictionary<string, object?> { ["token"] = MatchToken });
    }

    public static void HeartBeat()
    {
        if (CheckRequest("heartbeat"))
            client!.Request("heartbeat", new Dictionary<string, object?> { ["time"] = TimeControl.CurrentTimeUnixMs });
    }

    public static void Disconnect() => client?.Disconnect();

    /// <summary>
    /// Forgets the token and address but leaves the connection open; closing it is Disconnect's
    /// work.
    /// </summary>
    public static void ClearValue() => (MatchToken, MatchServer) = ("", "");

    /// <summary>
    /// An attempt to send while inactive becomes a reject carrying the label as its event, not an
    /// exception, and the caller skips the request.
    /// </summary>
    static bool CheckRequest(string label)
    {
        if (IsActive)
            return true;
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_DISCONNECT, label, true, ""));
        return false;
    }

    /// <summary>
    /// The join request goes out before listeners hear of the connection.
    /// </summary>
    static void OnConnect()
    {
        Join();
        BusKeys.PvpMatchServerConnected.Notify(null);
    }

    static void OnDisconnect() => client = null;

    static void OnError(string text) =>
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_SOCKET_ERROR, "unknown", true, text));

    internal static void Matched(object? payload)
    {
        if (ClientSocketIO.ConvertResponseWithLog("matched", payload, out string log) is not { } json)
        {
            ClientReject($"[matched] payload {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        // The value counts only when the log is empty, since a failed read also returns a default
        // of 0.
        short musicCode = PVPPayload.Read<short>(json, "musicCode", out string musicLog);
        if (musicLog.Length > 0)
        {
            ClientReject($"[matched] musicCode {musicLog}\n\n{log}", true);
            return;
        }
        // Stored before the notification so that listeners can read the song. It also precedes the
        // address check, so a reject over the address leaves the new code in place.
        GameControl.SelectedPVPMusicCode = musicCode;
        string? address = PVPPayload.Read<string>(json, "serverAddress", out string addressLog);
        // Null is refused separately, so an address that reads without a log still has to exist
        // before it is published.
        if (addressLog.Length > 0 || address is null)
        {
            ClientReject($"[matched] serverAddress {addressLog}\n\n{log}", true);
            return;
        }
        BusKeys.PvpMatchServerMatched.Notify(address);
    }

    /// <summary>
    /// The disconnect member only has to be readable here; its value is not acted on but travels to
    /// listeners inside the forwarded object.
    /// </summary>
    internal static void Reject(object? payload)
    {
        if (ClientSocketIO.ConvertResponseWithLog("reject", payload, out string log) is not { } json
            || !PVPPayload.TryReadInt(json, "code", out int code) || !PVPPayload.TryReadBool(json, "disconnect", out _))
        {
            ClientReject($"[reject] {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        // Replaces any "message" from the server with the conversion log before the object is
        // passed on.
        json["message"] = log;
        json["customMessage"] = ApiExceptControl.Except_SocketIO(code);
        NotifyReject(json);
    }

    /// <summary>
    /// The event is given as "unknown"; the bracketed prefix in the message names the one that
    /// failed.
    /// </summary>
    static void ClientReject(string message, bool disconnect) =>
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_INVALID_RECEIVE, "unknown", disconnect, message));

    /// <summary>
    /// Missing members are logged as null, so an incomplete reject still reaches the bus.
    /// </summary>
    static void NotifyReject(Dictionary<string, object?> reject)
    {
        DebugX.Log("SOCKETIO:REJECT:{0}, CODE:{1}, EVENT:{2}, DISCONNECT:{3}", ClientName, reject.GetValueOrDefault("code"),
            reject.GetValueOrDefault("event"), reject.GetValueOrDefault("disconnect"));
        BusKeys.PvpMatchServerReject.Notify(reject);
    }
}
