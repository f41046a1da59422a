using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// One battle and its own Socket.IO server: both players join with their match token and hear "players", report their loading
/// until both are done and hear the common "start", exchange scores and items while they play, and hear one "result" once both
/// have reported theirs. A seat without a player is taken by a bot. A player who goes away or falls silent leaves the battle.
/// </summary>
public sealed partial class BattleRoom : IDisposable
{
    // A slow machine's fade, play screen and card intro, with room to spare: a window that took longer than this showed no count at
    // all. What the opening leaves of the wait is counted down on the play screen.
    static readonly TimeSpan PlayOpening = TimeSpan.FromSeconds(7), CountIn = TimeSpan.FromSeconds(3);

    /// <summary>
    /// From the moment both players have loaded to the common start: the games fade to their play screens, deal the cards, and then
    /// count the last seconds down, so that nobody meets the first notes unwarned.
    /// </summary>
    public static readonly TimeSpan StartDelay = PlayOpening + CountIn;

    const int ItemUsed = 3, ItemBlocked = 4;

    readonly BattleSockets sockets;
    readonly BattleReports reports;
    readonly Seat[] seats;
    // The last word of a player on the way to the battle: its opening, then each connection that opens or joins the namespace.
    long awaitedMs, awaitedRealMs;
    long startMs = -1;
    bool isOver, isSettling, needsRecords;
    int[] items = [];
    BattleItems.Gauge gauge = new(0, 0, 0, 0, 0);

    BattleRoom(BattleSockets sockets, string id, short season, short musicCode, BattleReports reports, Seat[] seats)
    {
        (this.sockets, Id, Season, MusicCode, this.reports, this.seats) = (sockets, id, season, musicCode, reports, seats);
        (awaitedMs, awaitedRealMs) = (sockets.NowMs, BattleSockets.RealMs);
        Endpoint = new EngineEndpoint(session => Welcome(new SocketConnection(session)));
    }

    public string Id { get; }
    public short Season { get; }
    public short MusicCode { get; }
    public bool HasBot => seats.Any(seat => seat.Bot is not null);
    public bool IsStarted => startMs >= 0;

    /// <summary>The battle has ended; its server stays until its clients have heard so.</summary>
    public bool IsOver => Volatile.Read(ref isOver);

    internal EngineEndpoint Endpoint { get; }

    internal BattleReports Reports => reports;

    /// <summary>
    /// A room for the players, with a bot when there is one; null when the season has no song that can be played. Two players'
    /// records are read when both have come, so that many battles open at once in little time.
    /// </summary>
    internal static BattleRoom? Open(BattleOpening opening, BattleSockets sockets, string id, short season, (long UserId, string Token)[] players)
    {
        var call = opening.Call;
        var song = BattleSongs.Draw(call, opening.Songs(season));
        if (song is null)
            return null;
        var items = BattleItems.Draw(call);
        List<Seat> seated = [.. players.Select(player => new Seat(player.UserId, player.Token))];
        if (seated.Count == 1)
        {
            seated[0].Record = MusicBattleCommands.BattlePlayer(call, seated[0].Owner, season, song.Value.Music, items, opening.Ranks(season));
            var bot = new BattleBot(call, song.Value, CardRules.Equipped(call.For(seated[0].Owner), song.Value.Music.group));
            var standing = MusicBattleCommands.RankedRival(call, season, bot.Owner);
            var record = bot.Record(items, standing);
            seated.Add(new Seat(bot.Owner, null) { Bot = bot, Record = record });
        }
        var reports = new BattleReports(song.Value.Notes, opening.Limits(song.Value.Music.code));
        return new BattleRoom(sockets, id, season, song.Value.Music.code, reports, [.. seated]) { items = items, gauge = opening.Gauge };
    }

    /// <summary>Drops the player's connection with no word.</summary>
    public void Cut(long userId)
    {
        lock (seats)
            foreach (var seat in seats.Where(seat => seat.Owner == userId))
                seat.Connection?.Cut();
    }

    public void Dispose() => Endpoint.Dispose();

    internal void Tick(long now)
    {
        lock (seats)
        {
            if (isOver)
                return;
            foreach (var seat in seats.Where(seat => seat.Connection is not null && !seat.IsGone
                && sockets.IsSilentSince(seat.HeardMs, seat.HeardRealMs, now)).ToList())
                LetGoSilent(seat);
            // A player who never comes to the battle's server has left it too. A busy machine takes a while over each step from
            // "matched" to the join, so each step, rather than the whole way, has the silence to come.
            foreach (var seat in seats.Where(seat => seat.Bot is null && seat.Connection is null && !seat.IsGone
                && sockets.IsSilentSince(awaitedMs, awaitedRealMs, now)))
                Leave(seat);
            if (isOver)
                return;
            foreach (var seat in seats.Where(seat => seat.Bot is not null))
                seat.Bot!.Tick(this, seat, now, startMs);
            StartWhenLoaded(now);
        }
    }

    /// <summary>The server stood still for a while: that time counts as nobody's silence.</summary>
    internal void Forgive(long stalledMs)
    {
        lock (seats)
        {
            awaitedRealMs += stalledMs;
            foreach (var seat in seats)
                seat.Forgive(stalledMs);
        }
    }

    void Welcome(SocketConnection connection)
    {
        HearComing();
        connection.Connected += _ => HearComing();
        connection.Heard += (from, name, argument) =>
        {
            lock (seats)
            {
                if (!isOver)
                    Take(from, name, SocketPayload.Read(argument));
            }
        };
        connection.Disconnected += _ =>
        {
            lock (seats)
            {
                if (seats.FirstOrDefault(seat => seat.Connection == connection) is { } seat)
                    Leave(seat);
            }
        };
    }

    void HearComing()
    {
        lock (seats)
            (awaitedMs, awaitedRealMs) = (sockets.NowMs, BattleSockets.RealMs);
    }

    void Take(SocketConnection connection, string name, JObject? payload)
    {
        var seat = seats.FirstOrDefault(seat => seat.Connection == connection);
        if (name == "join")
        {
            Join(connection, (string?)payload?["token"]);
            return;
        }
        if (seat is null || payload is null)
        {
            connection.Emit("reject", SocketPayload.Reject(seat is null ? BattleCodes.UNMATCHED_ROOM_INFO : BattleCodes.INVALID_PARAMS, name));
            return;
        }
        seat.HearFrom(sockets.NowMs);
        switch (name)
        {
            case "heartbeat":
                Beat(seat, payload);
                break;
            case "itemStatus":
                UseItem(seat, payload);
                break;
        }
    }

    void Join(SocketConnection connection, string? token)
    {
        var seat = seats.FirstOrDefault(seat => seat.Token is not null && seat.Token == token);
        if (seat is null || seat.Connection is not null)
        {
            connection.Emit("reject", SocketPayload.Reject(BattleCodes.UNMATCHED_ROOM_INFO, "join"));
            return;
        }
        seat.Connection = connection;
        seat.HearFrom(sockets.NowMs);
        if (!seats.All(other => other.Bot is not null || other.Connection is not null))
            return;
        // Two players' records are read on the next tick, with those of every other battle whose players have both come.
        if (seats.Any(other => other.Record is null))
            needsRecords = true;
        else
            ToPlayers("players", new JObject { ["players"] = new JArray(seats.Select(other => other.Record)) });
    }

    /// <summary>Both players have come, and their records are still to be read.</summary>
    internal bool NeedsRecords
    {
        get
        {
            lock (seats)
                return needsRecords && !isOver;
        }
    }

    /// <summary>Reads the records that "players" lists, in the transaction of many battles, and tells the players.</summary>
    internal void ReadRecords(BattleOpening opening)
    {
        lock (seats)
        {
            if (!needsRecords || isOver)
                return;
            needsRecords = false;
            var (music, ranks) = (opening.Call.Tables.Get<MusicData>(MusicCode), opening.Ranks(Season));
            foreach (var other in seats.Where(other => other.Record is null))
                other.Record = MusicBattleCommands.BattlePlayer(opening.Call, other.Owner, Season, music, items, ranks);
            ToPlayers("players", new JObject { ["players"] = new JArray(seats.Select(other => other.Record)) });
        }
    }

    void Beat(Seat seat, JObject beat)
    {
        switch ((string?)beat["status"])
        {
            case "loading" when SocketPayload.Number(beat["loading"] as JObject, "progress") is { } progress:
                Loaded(seat, progress);
                break;
            case "play" when beat["play"] is JObject play && SocketPayload.Int(play, "score") is { } score:
                if (!reports.CanScore(score, PlayMs))
                {
                    Refuse(seat, "heartbeat");
                    return;
                }
                seat.Score = score;
                seat.Hear(play["notes"] as JArray, reports.NotesBy(PlayMs));
                seat.ReportedMs = PlayMs;
                ToOthers(seat, "play", new JObject { ["owner"] = seat.Owner, ["score"] = score, ["missed"] = play["missed"] is JValue { Type: JTokenType.Boolean } missed && (bool)missed });
                break;
            case "waiting" when IsStarted:
                seat.ReportedMs = PlayMs;
                break;
            case "result" when beat["result"] is JObject result && seat.Result is null && IsStarted:
                if (reports.Result(result, PlayMs) is not { } counts || !reports.Agrees(counts, seat.Heard, seat.ReportedMs))
                {
                    Refuse(seat, "heartbeat");
                    return;
                }
                seat.Score = counts.Score;
                seat.Result = MusicBattleCommands.BattleResult(seat.Owner, counts, sockets.NowMs);
                break;
        }
    }

    internal void Loaded(Seat seat, double progress)
    {
        seat.Progress = Math.Clamp(progress, 0, 1);
        ToPlayers("loading", new JObject { ["owner"] = seat.Owner, ["progress"] = seat.Progress });
    }

    void UseItem(Seat seat, JObject item)
    {
        if (SocketPayload.Int(item, "status") is not { } status || SocketPayload.Int(item, "code") is not { } code)
            return;
        int index = SocketPayload.Int(item, "index") ?? 0, level = SocketPayload.Int(item, "level") ?? 0;
        if (!MayUse(seat, status, code, index, level))
        {
            Refuse(seat, "itemStatus");
            return;
        }
        ToOthers(seat, "itemStatus", new JObject
        {
            ["owner"] = seat.Owner,
            ["index"] = index,
            ["code"] = code,
            ["level"] = level,
            ["gauge"] = SocketPayload.Number(item, "gauge") ?? 0,
            ["status"] = status,
            ["noteNo"] = SocketPayload.Int(item, "noteNo") ?? 0,
        });
        foreach (var other in seats.Where(other => other != seat && other.Bot is not null))
            other.Bot!.Hit(code, level, status, sockets.NowMs);
    }

    // An item of the battle's list is used in its place of the list, once the judgements that the server heard have filled the gauge
    // for it; a shield is one that the player brought, or one of the list. A blocked item is told of with the shield's code.
    bool MayUse(Seat seat, int status, int code, int index, int level)
    {
        if (status == ItemBlocked)
            return code == BattleItems.Shield;
        if (status != ItemUsed || level is < 0 or > 1)
            return false;
        if (code == BattleItems.Shield && index == 0 && level == 0 && seat.ShieldsRaised < gauge.Shields)
        {
            seat.ShieldsRaised++;
            return true;
        }
        if (index < 0 || index >= items.Length || items[index] != code || seat.ItemsUsed >= gauge.Earned(seat.Heard))
            return false;
        seat.ItemsUsed++;
        return true;
    }

    void StartWhenLoaded(long now)
    {
        if (IsStarted || seats.Any(seat => seat.Progress < 1))
            return;
        startMs = now + (long)StartDelay.TotalMilliseconds;
        ToPlayers("start", new JObject { ["startTime"] = startMs });
    }

    // A player who leaves before the start ends the battle for both; one who leaves during it has lost, with what they had.
    void Leave(Seat seat)
    {
        if (seat.IsGone || isOver)
            return;
        if (isSettling)
        {
            // Both results are in and counted already: the player is only no longer told.
            seat.IsGone = true;
            return;
        }
        seat.IsGone = true;
        ToOthers(seat, "leavePlayer", new JObject { ["owner"] = seat.Owner });
        if (!IsStarted)
        {
            foreach (var other in seats.Where(other => other != seat && other.Connection is not null))
                other.Connection!.Emit("reject", SocketPayload.Reject(BattleCodes.UNMATCHED_GAME_STATUS, "players"));
            End();
            return;
        }
        seat.Result ??= MusicBattleCommands.BattleResult(seat.Owner, seat.Heard, sockets.NowMs);
        seat.HasLeft = true;
    }

    // A player who fell silent may only have lost their network for a while: they hear that they have left the battle, after all
    // that was sent before, in case it comes back, and are let go.
    void LetGoSilent(Seat seat)
    {
        var connection = seat.Connection!;
        connection.Emit("leavePlayer", new JObject { ["owner"] = seat.Owner });
        Leave(seat);
        connection.Close();
    }

    // A report that no play of the chart can give: the player hears why and leaves the battle with what they had before it.
    void Refuse(Seat seat, string eventName)
    {
        var connection = seat.Connection!;
        connection.Emit("reject", SocketPayload.Reject(BattleCodes.INVALID_PARAMS, eventName));
        Leave(seat);
        connection.Close();
    }

    /// <summary>The time since the common start on the server's clock; negative before it.</summary>
    internal long PlayMs => IsStarted ? sockets.NowMs - startMs : -1;

    /// <summary>
    /// The seats of a battle whose results are all in, once, for the tick that settles it with the others; null for any other.
    /// </summary>
    internal IReadOnlyList<Seat>? TakeToSettle()
    {
        lock (seats)
        {
            if (isOver || isSettling || !IsStarted || seats.Any(seat => seat.Result is null))
                return null;
            isSettling = true;
            return seats;
        }
    }

    /// <summary>Tells each player who stayed the outcome, and lets both go.</summary>
    internal void Finish(MusicBattleCommands.BattleOutcome outcome)
    {
        lock (seats)
        {
            if (isOver)
                return;
            foreach (var seat in seats.Where(seat => seat.Connection is not null && !seat.IsGone))
                seat.Connection!.Emit("result", outcome.For(seat.Owner));
            End();
        }
    }

    // Each player is let go as a Socket.IO server lets a client go, so that what was sent before reaches them first.
    void End()
    {
        isOver = true;
        foreach (var seat in seats.Where(seat => seat.Connection is not null))
            seat.Connection!.Close();
        foreach (var session in Endpoint.Sessions)
            session.Shut("server disconnect");
    }

    internal void ToOthers(Seat from, string name, JObject payload)
    {
        foreach (var seat in seats.Where(seat => seat != from && seat.Connection is not null && !seat.IsGone))
            seat.Connection!.Emit(name, payload);
    }

    void ToPlayers(string name, JObject payload)
    {
        foreach (var seat in seats.Where(seat => seat.Connection is not null && !seat.IsGone))
            seat.Connection!.Emit(name, payload);
    }

    /// <summary>One side of the battle: a player with their match token and connection, or a bot.</summary>
    internal sealed class Seat(long owner, string? token)
    {
        public long Owner => owner;
        public string? Token => token;

        /// <summary>The player as "players" lists them; read once both players have come.</summary>
        public JObject? Record { get; set; }

        public BattleBot? Bot { get; init; }
        public SocketConnection? Connection { get; set; }
        /// <summary>When the player was last heard from, on the server's clock and in real time.</summary>
        public long HeardMs { get; private set; }

        public long HeardRealMs { get; private set; }

        public void HearFrom(long nowMs) => (HeardMs, HeardRealMs) = (nowMs, BattleSockets.RealMs);

        public void Forgive(long stalledMs) => HeardRealMs += stalledMs;
        public double Progress { get; set; }
        public int Score { get; set; }

        /// <summary>When the last live report came, after the start; negative while none has.</summary>
        public long ReportedMs { get; set; } = -1;

        /// <summary>The judgements of the notes that the player's live reports listed, with the live score.</summary>
        public BattleReports.Counts Heard => new(judged[0], judged[1], judged[2], judged[3], Score);

        public JObject? Result { get; set; }
        public int ItemsUsed { get; set; }
        public int ShieldsRaised { get; set; }
        public bool IsGone { get; set; }
        public bool HasLeft { get; set; }

        readonly HashSet<int> heardNotes = [];
        readonly int[] judged = new int[4];

        // Each note counts once, by its number, and no more notes than the time allowed.
        public void Hear(JArray? notes, int allowed)
        {
            foreach (var note in notes?.OfType<JObject>() ?? [])
            {
                if (SocketPayload.Int(note, "no") is { } no && SocketPayload.Int(note, "status") is { } status and >= 0 and < 4
                    && heardNotes.Count < allowed && heardNotes.Add(no))
                    judged[status]++;
            }
        }
    }
}
