using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

/// <summary>
/// The match server and the battle servers, on Socket.IO beside the calls: the search start hands out a match token, the match
/// server pairs the players who join with one (or gives a player who waits alone a bot), and each battle gets a server of its own.
/// The rules run on the server's clock, so a test on virtual time sees the same battle.
/// </summary>
public sealed partial class BattleSockets : IDisposable
{
    public const string MatchPath = "/pvp/match";
    public const string BattlePath = "/pvp/battle";

    /// <summary>How long a player waits alone before a bot takes the other seat.</summary>
    public TimeSpan BotWait { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A player who sends a battle nothing for this long, on the server's clock and in real time alike, has left it. A message takes
    /// real time to reach the server and be read, in which a clock that follows a game's virtual time can run far ahead.
    /// </summary>
    public TimeSpan Silence { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a token of the search start stays good.</summary>
    static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(10);

    static readonly TimeSpan TickPeriod = TimeSpan.FromMilliseconds(50);

    // The battles whose players' records one transaction reads: few enough that a match waits for it only a moment.
    const int RecordsAtOnce = 16;

    // The longest that the tick lets a match go before each of its transactions, when joins keep coming.
    static readonly TimeSpan GiveWayAtMost = TimeSpan.FromMilliseconds(50);

    readonly GameServer server;
    readonly EngineEndpoint match;
    readonly ConcurrentDictionary<string, Ticket> tickets = new();
    // Each player's last token, while it is kept.
    readonly Dictionary<long, string> latest = [];
    readonly ConcurrentDictionary<string, BattleRoom> rooms = new();
    readonly List<Seeker> seekers = [];
    readonly Thread ticker;
    readonly ManualResetEventSlim stopping = new();
    long roomCount;
    // Real time at the end of the rooms' last pass of the tick.
    long lastPassRealMs;
    int matchRequests;
    bool isDisposed;

    public BattleSockets(GameServer server)
    {
        this.server = server;
        match = new EngineEndpoint(session => Welcome(new SocketConnection(session)));
        // The tick waits on the database, so it has a thread of its own rather than one that the sockets' work needs.
        ticker = new Thread(() =>
        {
            while (!stopping.Wait(TickPeriod))
                Tick();
        })
        { IsBackground = true, Name = "Battle ticks" };
        ticker.Start();
    }

    /// <summary>The address that the search start hands out.</summary>
    public string MatchAddress => server.Address + MatchPath;

    /// <summary>The battles that have not ended.</summary>
    public IReadOnlyCollection<BattleRoom> Rooms => [.. rooms.Values.Where(room => !room.IsOver)];

    internal GameServer Server => server;

    internal EngineEndpoint MatchEndpoint => match;

    internal long NowMs => server.Clock.NowMs;

    /// <summary>Real time, which the server's clock leaves when it follows a game's virtual time.</summary>
    internal static long RealMs => Environment.TickCount64;

    /// <summary>Whether nothing came since that moment, as the server's clock and real time gave it, for longer than <see cref="Silence"/>.</summary>
    internal bool IsSilentSince(long sinceMs, long sinceRealMs, long nowMs) =>
        nowMs - sinceMs > Silence.TotalMilliseconds && RealMs - sinceRealMs > Silence.TotalMilliseconds;

    /// <summary>A token for one search of the player in the season: it replaces the player's earlier token, which is good no more.</summary>
    public string Issue(long userId, short season)
    {
        string token = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        long now = NowMs;
        lock (latest)
        {
            if (latest.Remove(userId, out string? earlier))
                tickets.TryRemove(earlier, out _);
            // Tokens that were never used go once they run out, so that the tokens kept are at most one a player.
            foreach (var (old, ticket) in tickets)
            {
                if (now - ticket.IssuedMs > TokenLife.TotalMilliseconds && tickets.TryRemove(old, out _))
                    latest.Remove(ticket.UserId);
            }
            tickets[token] = new Ticket(userId, season, now);
            latest[userId] = token;
        }
        return token;
    }

    /// <summary>The player has joined the match server and waits for a match.</summary>
    public bool IsSearching(long userId)
    {
        lock (seekers)
            return seekers.Exists(seeker => seeker.UserId == userId);
    }

    /// <summary>Drops every connection of the player at once, as a lost network would; the others hear it as a leave.</summary>
    public void Cut(long userId)
    {
        List<Seeker> cut;
        lock (seekers)
            cut = seekers.FindAll(seeker => seeker.UserId == userId);
        foreach (var seeker in cut)
            seeker.Connection.Cut();
        foreach (var room in rooms.Values)
            room.Cut(userId);
    }

    /// <summary>An account that is gone: its tokens are good no more, and its connections are dropped.</summary>
    internal void Forget(long userId)
    {
        foreach (var (token, ticket) in tickets)
        {
            if (ticket.UserId == userId)
                tickets.TryRemove(token, out _);
        }
        Cut(userId);
    }

    public void Dispose()
    {
        isDisposed = true;
        stopping.Set();
        match.Dispose();
        foreach (var room in rooms.Values)
            room.Dispose();
    }

    [Routes]
    static void Map(WebApplication app, GameServer server)
    {
        app.UseWebSockets();
        // Every method comes to the endpoints, which refuse as a Socket.IO 4 server does.
        app.Map(MatchPath + "/socket.io/{**rest}", (HttpContext http) => server.Service<BattleSockets>().match.Handle(http));
        app.Map(BattlePath + "/{room}/socket.io/{**rest}", (HttpContext http, string room) =>
            server.Service<BattleSockets>().rooms.TryGetValue(room, out var battle)
                ? battle.Endpoint.Handle(http)
                : EngineEndpoint.Refuse(http, 1, "Session ID unknown"));
    }

    // An ended battle's server stays until each of its clients has taken what was sent before the close: a polling client comes
    // back for it in a poll of its own.
    void Forget(BattleRoom room)
    {
        if (rooms.TryRemove(room.Id, out _))
            room.Dispose();
    }

    // One tick runs at a time, a period after the last one ended. The battles that need the players' records, and those that have
    // ended, are each served in one transaction for all.
    void Tick()
    {
        if (isDisposed)
            return;
        try
        {
            MatchSoon();
            // In short transactions, so that a match or a call need not wait long for the database meanwhile.
            Dictionary<short, Dictionary<long, int>>? ranks = null;
            foreach (var waiting in rooms.Values.Where(room => room.NeedsRecords).Chunk(RecordsAtOnce))
            {
                GiveWayToMatching();
                ranks = server.Transact(call =>
                {
                    var opening = new BattleOpening(call, ranks);
                    foreach (var room in waiting)
                        room.ReadRecords(opening);
                    return opening.KnownRanks;
                });
            }
            long now = NowMs;
            ForgiveStall();
            foreach (var room in rooms.Values)
                room.Tick(now);
            lastPassRealMs = RealMs;
            GiveWayToMatching();
            Settle();
            foreach (var room in rooms.Values.Where(room => room.IsOver && room.Endpoint.IsIdle))
                Forget(room);
        }
        catch (Exception error) when (error is not OutOfMemoryException && !isDisposed)
        {
            server.LogError($"BATTLE_TICK:{error}");
        }
    }

    // A server that stood still for a while, stopped and resumed or held up in the tick itself, has messages that waited for it in
    // its sockets, which it reads only after the tick. The players were not silent meanwhile, only unheard: the time it stood still
    // is not counted against them, so that what waited is read before anyone is judged silent. A tick of a busy server stays well
    // under half the silence, which a truly silent player still reaches.
    void ForgiveStall()
    {
        long stalled = lastPassRealMs == 0 ? 0 : RealMs - lastPassRealMs - (long)TickPeriod.TotalMilliseconds;
        if (stalled <= Silence.TotalMilliseconds / 2)
            return;
        foreach (var room in rooms.Values)
            room.Forgive(stalled);
    }

    // A match that waits for the database goes before the tick's next transaction: a battle's records or result can wait a moment,
    // and a crowd that searches at once should not wait behind them.
    void GiveWayToMatching()
    {
        long until = RealMs + (long)GiveWayAtMost.TotalMilliseconds;
        var spin = new SpinWait();
        while (Volatile.Read(ref matchRequests) > 0 && RealMs < until)
            spin.SpinOnce();
    }

    void Settle()
    {
        var ended = rooms.Values.Select(room => (Room: room, Seats: room.TakeToSettle())).Where(battle => battle.Seats is not null).ToList();
        foreach (var season in ended.GroupBy(battle => battle.Room.Season))
        {
            var battles = season.ToList();
            var outcomes = server.Transact(call => MusicBattleCommands.SettleBattles(call, season.Key, [.. battles.Select(battle => battle.Seats!)]));
            foreach (var (battle, outcome) in battles.Zip(outcomes))
                battle.Room.Finish(outcome);
        }
    }

    sealed record Ticket(long UserId, short Season, long IssuedMs);
}
