namespace Limelight.Features.Battle;

/// <summary>
/// The battle server's client, and the state of the current battle for its screens: both players, the start instant, both results,
/// the win state, the ranking pair and the rewards. The loading, play and result screens read it; the result scene clears it.
/// </summary>
public static partial class PVPGameServer
{
    public enum WIN_STATE
    {
        Win,
        Draw,
        Lose,
    }

    const string ClientName = "PVP GameServer";

    static ClientSocketIO? client;
    static bool resultOn;

    // A valid result is the battle's outcome; a connection lost after it must not turn it into a loss.
    static bool resultTaken;

    public static string MatchServer { get; private set; } = "";
    public static PVPPlayerInfo? MyInfo { get; private set; }
    public static PVPPlayerInfo? EnemyInfo { get; private set; }

    /// <summary>The server's common start instant, on the game's clock; unset until "start" arrives.</summary>
    public static DateTime? StartTime { get; private set; }

    public static PVPResultInfo? MyResult { get; private set; }
    public static PVPResultInfo? EnemyResult { get; private set; }
    public static WIN_STATE WinState { get; private set; }

    /// <summary>The battle is lost to an error; the play sends no heartbeats while it is set.</summary>
    public static bool OnErrorDisconnect { get; private set; }

    /// <summary>The player's entry of the ranking pair; none when the result carried no pair.</summary>
    public static PVPShortUserInfo? MyRankInfo { get; private set; }

    /// <summary>The player that the player passed in the ranking.</summary>
    public static PVPShortUserInfo? NextRankInfo { get; private set; }

    public static List<PVPRewardInfo> ResultRewards { get; private set; } = [];

    public static bool IsActive => client is { IsActive: true };

    public static void Connect(string inServerURL)
    {
        client ??= new ClientSocketIO(ClientName);
        var table = new Dictionary<string, Action<object?>>
        {
            ["players"] = OnPlayers,
            ["loading"] = OnLoading,
            ["start"] = OnStart,
            ["play"] = OnPlay,
            ["itemStatus"] = OnItemStatus,
            ["result"] = OnResult,
            ["reject"] = OnReject,
            ["leavePlayer"] = OnLeavePlayer,
        };
        MatchServer = inServerURL;
        (MyInfo, EnemyInfo) = (null, null);
        ClearValue();
        client.Connect(MatchServer, table, OnConnect, OnDisconnect, OnError);
    }

    public static void Disconnect() => client?.Disconnect();

    public static void ClearValue()
    {
        StartTime = null;
        (MyResult, EnemyResult, MyRankInfo, NextRankInfo) = (null, null, null, null);
        ResultRewards = [];
        OnErrorDisconnect = false;
        resultOn = false;
        resultTaken = false;
    }

    /// <summary>Seconds from now to the start instant, negative once it has passed; 0 until it is known.</summary>
    public static float GetStartSyncSeconds() =>
        StartTime is { } start ? (float)(start - TimeControl.CurrentTime).TotalSeconds : 0f;

    public static void HeartBeat_Waiting() => Send("heartbeat", "heartbeat_waiting", new()
    {
        ["status"] = "waiting",
        ["waiting"] = new Dictionary<string, object?>(),
    });

    public static void HeartBeat_Loading(float progress) => Send("heartbeat", "heartbeat_loading", new()
    {
        ["status"] = "loading",
        ["loading"] = new Dictionary<string, object?> { ["progress"] = progress },
    });

    public static void HeartBeat_Play(IReadOnlyList<PVPNoteInfo> inNotes, int inScore)
    {
        if (!CheckRequest("heartbeat_play"))
            return;
        var notes = new List<object?>(inNotes.Count);
        bool missed = false;
        foreach (var note in inNotes)
        {
            notes.Add(note.ToJson());
            missed |= note.status == 0;
        }
        client!.Request("heartbeat", new Dictionary<string, object?>
        {
            ["status"] = "play",
            ["play"] = new Dictionary<string, object?>
            {
                ["notes"] = notes,
                ["score"] = inScore,
                ["missed"] = missed,
                ["time"] = TimeControl.CurrentTimeUnixMs,
            },
        });
    }

    public static void HeartBeat_Result(int miss, int good, int perfect, int sperfect, int score) => Send("heartbeat", "heartbeat_result", new()
    {
        ["status"] = "result",
        ["result"] = new Dictionary<string, object?>
        {
            ["miss"] = miss,
            ["good"] = good,
            ["perfect"] = perfect,
            ["sperfect"] = sperfect,
            ["score"] = score,
            ["time"] = TimeControl.CurrentTimeUnixMs,
        },
    });

    public static void ItemStatus(int index, int code, int level, float gauge, int status, int noteNo) => Send("itemStatus", "itemStatus", new()
    {
        ["index"] = index,
        ["code"] = code,
        ["level"] = level,
        ["gauge"] = gauge,
        ["status"] = status,
        ["noteNo"] = noteNo,
    });

    static void Join() => Send("join", "join", new() { ["token"] = PVPMatchServer.MatchToken });

    static void Send(string eventName, string label, Dictionary<string, object?> payload)
    {
        if (CheckRequest(label))
            client!.Request(eventName, payload);
    }

    static bool CheckRequest(string label)
    {
        if (IsActive)
            return true;
        CheckErrorSituation();
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_DISCONNECT, label, true, ""));
        return false;
    }

    /// <summary>
    /// The battle is lost to an error. Once it had started, both players get zero results and the player a loss, so that the result
    /// scene still has an outcome to show, unless the server's own result had already come.
    /// </summary>
    static void CheckErrorSituation()
    {
        OnErrorDisconnect = true;
        if (StartTime is null || resultTaken)
            return;
        long now = TimeControl.CurrentTimeUnixMs;
        MyResult = new PVPResultInfo { owner = MyInfo?.owner ?? 0, time = now };
        EnemyResult = new PVPResultInfo { owner = EnemyInfo?.owner ?? 0, time = now };
        WinState = WIN_STATE.Lose;
    }

    static void OnConnect()
    {
        Join();
        BusKeys.PvpGameServerConnected.Notify(null);
    }

    static void OnDisconnect() => client = null;

    static void OnError(string text)
    {
        CheckErrorSituation();
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_SOCKET_ERROR, "unknown", true, text));
    }

    /// <summary>A payload that could not be read. It ends the battle's flows but changes no state beyond what was already stored.</summary>
    static void ClientReject(string message, bool disconnect) =>
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_INVALID_RECEIVE, "unknown", disconnect, message));

    static void NotifyReject(Dictionary<string, object?> reject)
    {
        DebugX.Log("SOCKETIO:REJECT:{0}, CODE:{1}, EVENT:{2}, DISCONNECT:{3}", ClientName, reject.GetValueOrDefault("code"),
            reject.GetValueOrDefault("event"), reject.GetValueOrDefault("disconnect"));
        BusKeys.PvpGameServerReject.Notify(reject);
    }
}
