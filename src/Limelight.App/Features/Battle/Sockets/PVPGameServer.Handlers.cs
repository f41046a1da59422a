/*
 * Turns the battle server's events into the shared battle state and bus notifications. Connect
 * registers the On... methods by event name; each passes its raw payload through Payload, reads
 * the members it needs, and then stores or publishes them, or ends in ClientReject. OnPlayers has
 * to run first for OnPlay and OnItemStatus to recognise the player's own messages, because they
 * compare the owner with MyInfo. OnResult works once until ClearValue resets its flag.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Wallet;

namespace Limelight.Features.Battle;

public static partial class PVPGameServer
{
    /// <summary>
    /// The one status that OnItemStatus passes on; other values are dropped without a reject.
    /// </summary>
    const int ItemUsed = 3;

    /// <summary>
    /// Both records must read before either is stored, so a rejected message leaves MyInfo and
    /// EnemyInfo as they were.
    /// </summary>
    internal static void OnPlayers(object? payload)
    {
        if (Payload("players", payload, out string log) is not { } json)
            return;
        if (PVPPayload.ReadObjects(json, "players", out string listLog) is not { } entries)
        {
            ClientReject($"[players] players {listLog}\n\n{log}", true);
            return;
        }
        if (entries.Count != 2)
        {
            ClientReject($"[players] player list count : {entries.Count}\n\n{log}", true);
            return;
        }
        var players = new PVPPlayerInfo[2];
        for (int i = 0; i < players.Length; i++)
        {
            players[i] = new PVPPlayerInfo();
            if (!players[i].SetData(entries[i]))
            {
                ClientReject($"[players] player info is invalid : \n{players[i].Diagnostics}\n\n{log}", true);
                return;
            }
        }
        (MyInfo, EnemyInfo) = OwnFirst(players[0], players[1], players[0].owner);
    }

    internal static void OnLoading(object? payload)
    {
        // The log is discarded because Payload has already sent the reject; listeners get the
        // whole object with no member checked.
        if (Payload("loading", payload, out _) is { } json)
            BusKeys.PvpGameServerLoading.Notify(json);
    }

    /// <summary>
    /// StartTime also decides what an error costs: once it is set, CheckErrorSituation records a
    /// loss unless a result was taken. An unreadable value leaves it unchanged.
    /// </summary>
    internal static void OnStart(object? payload)
    {
        if (Payload("start", payload, out string log) is not { } json)
            return;
        long startTime = PVPPayload.Read<long>(json, "startTime", out string startLog);
        if (startLog.Length > 0)
            ClientReject($"[start] startTime {startLog}\n\n{log}", true);
        else
            StartTime = TimeControl.UnixMsToDateTime(startTime);
    }

    /// <summary>
    /// Publishes the opponent's progress only; nothing is stored here.
    /// </summary>
    internal static void OnPlay(object? payload)
    {
        if (Payload("play", payload, out string log) is not { } json)
            return;
        long owner = PVPPayload.Read<long>(json, "owner", out string ownerLog);
        if (ownerLog.Length > 0)
        {
            ClientReject($"[play] owner {ownerLog}", true);
            return;
        }
        // While MyInfo is null this comparison is false, so a message that comes before "players"
        // counts as the opponent's.
        if (owner == MyInfo?.owner)
            return;
        if (!PVPPayload.TryReadInt(json, "score", out int score) || !PVPPayload.TryReadBool(json, "missed", out bool missed))
        {
            ClientReject($"[play] score or missed {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        // Listeners expect this tuple order, missed and then score; OnResult publishes on the same
        // key.
        BusKeys.PvpGameServerPlay.Notify((missed, score));
    }

    internal static void OnItemStatus(object? payload)
    {
        if (Payload("itemStatus", payload, out string log) is not { } json)
            return;
        long owner = PVPPayload.Read<long>(json, "owner", out string ownerLog);
        if (ownerLog.Length > 0)
        {
            ClientReject($"[itemStatus] owner {ownerLog}", true);
            return;
        }
        if (owner == MyInfo?.owner)
            return;
        if (!PVPPayload.TryReadInt(json, "status", out int status))
        {
            ClientReject($"[itemStatus] status {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        // Checked before code and level are read, so messages with another status may omit both.
        if (status != ItemUsed)
            return;
        if (!PVPPayload.TryReadInt(json, "code", out int code) || !PVPPayload.TryReadInt(json, "level", out int level))
        {
            ClientReject($"[itemStatus] code or level {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        BusKeys.PvpGameServerUse.Notify((code, level));
    }

    // The first "result" of a battle is the only one taken, even when it cannot be read.
    internal static void OnResult(object? payload)
    {
        if (resultOn)
            return;
        resultOn = true;
        if (Payload("result", payload, out string log) is not { } json)
            return;
        // A null pair means ReadPair has already sent the reject.
        if (ReadPair<PVPResultInfo>(json, "result", "result info", log) is not var (mine, theirs))
            return;
        (MyResult, EnemyResult) = (mine, theirs);
        // Sends the opponent's final score down the play channel, with no miss, before the outcome
        // is known to be readable.
        BusKeys.PvpGameServerPlay.Notify((false, theirs.score));

        // Presence is tested apart from value because null has a meaning here: both members null
        // is a draw.
        if (!json.ContainsKey("winner") || !json.ContainsKey("loser"))
        {
            ClientReject($"[result] winner or loser {PVPPayload.InvalidKey}\n\n{log}", true);
            return;
        }
        // With winner 7 and loser 9, player 7 gets Win and player 9 gets Lose. The loser is only
        // tested for null, and a winner that cannot be read as a number also gives Lose unless
        // both are null.
        WinState = json["winner"] is null && json["loser"] is null ? WIN_STATE.Draw
            : PVPPayload.TryReadLong(json, "winner", out long winner) && winner == UserControl.ObjectID ? WIN_STATE.Win : WIN_STATE.Lose;
        // From here CheckErrorSituation keeps the stored results and WinState. It is set before
        // the ranking and rewards are read, so a reject over those leaves the outcome standing.
        resultTaken = true;

        if (!json.ContainsKey("changeRankUsers"))
        {
            ClientReject($"[result] changeRankUsers {PVPPayload.InvalidKey}\n\n{log}", true);
            return;
        }
        // The key is required but its value may be null, which leaves both ranking entries as they
        // were.
        if (json["changeRankUsers"] is not null)
        {
            if (ReadPair<PVPShortUserInfo>(json, "changeRankUsers", "changeRankUsers info", log) is not var (myRank, nextRank))
                return;
            (MyRankInfo, NextRankInfo) = (myRank, nextRank);
        }

        // Emptied first and replaced only by a complete list, so one bad reward leaves none rather
        // than a part of them.
        ResultRewards = [];
        if (PVPPayload.ReadObjects(json, "rewards", out string rewardsLog) is not { } entries)
        {
            ClientReject($"[result] rewards {rewardsLog}\n\n{log}", true);
            return;
        }
        var rewards = new List<PVPRewardInfo>(entries.Count);
        foreach (var entry in entries)
        {
            var reward = new PVPRewardInfo();
            if (!reward.SetData(entry))
            {
                ClientReject($"[result] reward info is invalid : \n{reward.Diagnostics}\n\n{log}", true);
                return;
            }
            rewards.Add(reward);
        }
        ResultRewards = rewards;
        // Reached only when the whole message was read; an earlier reject means that no result
        // notification follows.
        BusKeys.PvpGameServerResult.Notify(WinState == WIN_STATE.Win);
    }

    internal static void OnLeavePlayer(object? payload)
    {
        if (Payload("leavePlayer", payload, out string log) is not { } json)
            return;
        long owner = PVPPayload.Read<long>(json, "owner", out string ownerLog);
        if (ownerLog.Length > 0)
        {
            ClientReject($"[leavePlayer] owner {ownerLog}\n\n{log}", true);
            return;
        }
        // The opponent's leave changes nothing here: their outcome arrives with the result.
        if (owner != UserControl.ObjectID)
            return;
        // Runs before the notification so that reject listeners already find the error flag and
        // any forced loss in place.
        CheckErrorSituation();
        NotifyReject(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_LEAVE_PLAYER_ME, "client_leavePlayer", true, ""));
    }

    /// <summary>
    /// Forwards the server's own reject, extended with two texts, instead of building a client one.
    /// </summary>
    internal static void OnReject(object? payload)
    {
        if (Payload("reject", payload, out string log) is not { } json)
            return;
        if (!PVPPayload.TryReadInt(json, "code", out int code) || !PVPPayload.TryReadBool(json, "disconnect", out bool disconnect))
        {
            ClientReject($"[reject] code or disconnect {PVPPayload.InvalidValue}\n\n{log}", true);
            return;
        }
        // A reject that keeps the connection is only reported; the battle state changes only when
        // the server asks to disconnect.
        if (disconnect)
            CheckErrorSituation();
        // Overwrites any "message" that the server sent with the conversion log; the custom text
        // is chosen by code.
        json["message"] = log;
        json["customMessage"] = ApiExceptControl.Except_SocketIO(code);
        NotifyReject(json);
    }

    /// <summary>The payload as an object; anything else is a client reject.</summary>
    static Dictionary<string, object?>? Payload(string eventName, object? payload, out string log)
    {
        // The log goes back to the caller as well, which appends it to its own diagnostics.
        var json = ClientSocketIO.ConvertResponseWithLog(eventName, payload, out log);
        if (json is null)
            ClientReject($"[{eventName}] payload {PVPPayload.InvalidValue}\n\n{log}", true);
        return json;
    }

    /// <summary>
    /// Reads a list of exactly two records and orders them own first. Null means that the reject
    /// has been sent, so callers just return. The kind only words the diagnostic, and the
    /// "[result]" prefix is fixed.
    /// </summary>
    static (T Mine, T Theirs)? ReadPair<T>(Dictionary<string, object?> json, string key, string kind, string log) where T : PVPRecord, new()
    {
        if (PVPPayload.ReadObjects(json, key, out string listLog) is not { } entries)
        {
            ClientReject($"[result] {key} {listLog}\n\n{log}", true);
            return null;
        }
        if (entries.Count != 2)
        {
            ClientReject($"[result] {key} list count : {entries.Count}\n\n{log}", true);
            return null;
        }
        var pair = new T[2];
        for (int i = 0; i < pair.Length; i++)
        {
            pair[i] = new T();
            if (!pair[i].SetData(entries[i]))
            {
                ClientReject($"[result] {kind} is invalid : \n{pair[i].Diagnostics}\n\n{log}", true);
                return null;
            }
        }
        // Only the first record's owner is compared; the second is not checked against the
        // player's id.
        return OwnFirst(pair[0], pair[1], OwnerOf(pair[0]));
    }

    /// <summary>
    /// A new record type used with ReadPair needs its own arm here. Without one its owner is 0, and
    /// OwnFirst would take the second record as the player's whenever the player's id is not 0.
    /// </summary>
    static long OwnerOf(PVPRecord record) => record switch
    {
        PVPResultInfo result => result.owner,
        PVPShortUserInfo user => user.owner,
        _ => 0,
    };

    /// <summary>The first record is the player's when it carries the player's id; otherwise the second one is taken as theirs.</summary>
    static (T Mine, T Theirs) OwnFirst<T>(T first, T second, long firstOwner) =>
        firstOwner == UserControl.ObjectID ? (first, second) : (second, first);
}
