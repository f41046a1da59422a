using System.Net;
using Limelight.Records.Wire;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>
/// What a player, or a stranger, can take of the battle servers: the day's battles, the search tokens and what the sockets queue
/// for a client, spoken to by hand over long-polling.
/// </summary>
public sealed class BattleBoundsTests : IDisposable
{
    const short Season = 1;

    readonly string folder = Directory.CreateTempSubdirectory("limelight-battle-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly System.Collections.Concurrent.ConcurrentQueue<string> errors = [];
    readonly GameServer server;

    public BattleBoundsTests()
    {
        server = GameServer.Start(HandWire.Options(folder, errors.Enqueue));
        Sockets.BotWait = TimeSpan.Zero;
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    BattleSockets Sockets => server.Service<BattleSockets>();

    string MatchEndpoint => server.Address + BattleSockets.MatchPath + "/socket.io/";

    // A player with two battles left: a search's token is the player's only one, so an earlier token is refused, and each match
    // spends a battle at once, so that the battles that are still playing count and a third search is refused.
    [Fact]
    public void Each_match_spends_a_battle_of_the_day_and_only_the_last_token_joins()
    {
        long player = Player(battlesLeft: 2);

        string earlier = StartSearch(player)!, token = StartSearch(player)!;
        Assert.Contains($"\"code\":{BattleCodes.INVALID_USER_TOKEN},", Join(earlier));
        Assert.Contains("\"matched\"", Join(token));
        Assert.Contains("\"matched\"", Join(StartSearch(player)!));

        Assert.Equal(10, PlayedToday(player));
        Assert.Null(StartSearch(player));
        // A token that outlived the day's battles, as one of a search that started before the last match would.
        Assert.Contains($"\"code\":{BattleCodes.FAILED_TO_MATCH},", Join(Sockets.Issue(player, Season)));
        Assert.Equal((2, 10), (Sockets.Rooms.Count, PlayedToday(player)));
    }

    // A client that sends bad joins and never reads: each is answered with a reject, which waits for it, until it has let too many
    // wait and is dropped. One that reads takes them all.
    [Theory]
    [InlineData(EngineSession.MaxQueued, "reject")]
    [InlineData(EngineSession.MaxQueued + 1, "gone")]
    [InlineData(20_000, "gone")]
    public void A_client_that_never_reads_is_dropped_once_too_much_waits_for_it(int joins, string expected)
    {
        string session = Connected(MatchEndpoint);
        foreach (var posted in Enumerable.Repeat("42[\"join\",7]", joins).Chunk(5_000))
            Post(session, string.Join(EngineSession.Separator, posted), mayBeGone: true);

        string polled = Get(session);
        Assert.Equal(expected, polled.StartsWith("42[\"reject\"", StringComparison.Ordinal) ? "reject" : polled.Contains("Session ID unknown") ? "gone" : polled);
        if (expected == "reject")
            Assert.Equal(joins, polled.Split(EngineSession.Separator).Length);
        else
            Assert.DoesNotContain(SidOf(session), Sockets.MatchEndpoint.Sessions.Select(open => open.Id));
    }

    // A client is alive while it answers the pings that it takes. One that only sends, heartbeats, events and answers to pings that
    // it never took, is let go when the ping time-out comes, as a silent one would be.
    [Fact]
    public void A_client_that_only_sends_is_timed_out_and_one_that_answers_its_pings_stays()
    {
        long since = Environment.TickCount64;
        string sender = Connected(MatchEndpoint);
        Thread.Sleep(100);
        string reader = Connected(MatchEndpoint);
        Beat(since);
        Assert.Equal("2", Get(reader));
        Post(reader, "3");
        Post(sender, string.Join(EngineSession.Separator, "3", "42[\"heartbeat\",\"{}\"]", "42[\"join\",7]", "6"));

        Beat(since + EngineEndpoint.PingIntervalMs + EngineEndpoint.PingTimeoutMs + 50);

        var open = Sockets.MatchEndpoint.Sessions.Where(session => !session.IsClosed).Select(session => session.Id).ToList();
        Assert.Equal([SidOf(reader)], open);
    }

    // The battle's server stands still for longer than the silence while both players have joined, as one stopped and resumed
    // would: nothing of theirs is read meanwhile. Once it moves again, both are still in the battle and go on to load it.
    [Fact]
    public async Task After_the_server_stood_still_nobody_is_taken_for_silent_before_what_waited_is_read()
    {
        Sockets.BotWait = TimeSpan.FromMinutes(5);
        Sockets.Silence = TimeSpan.FromSeconds(1);
        long[] players = [Player(battlesLeft: 1), Player(battlesLeft: 1)];
        string[] tokens = [.. players.Select(player => Sockets.Issue(player, Season))];
        string[] searches = [.. tokens.Select(token =>
        {
            string session = Connected(MatchEndpoint);
            Post(session, JoinPacket(token));
            return session;
        })];
        string[] battles = [.. searches.Select(search =>
        {
            string matched = Get(search);
            Assert.Contains("\"matched\"", matched);
            var address = (string)JArray.Parse(matched[2..])[1]["serverAddress"]!;
            return Connected(address + "/socket.io/");
        })];

        // The tick reads the players' records once both have joined: it waits for the database, which a long transaction holds.
        using var holding = new ManualResetEventSlim();
        var hold = Task.Run(() => server.Transact(_ =>
        {
            holding.Set();
            Thread.Sleep(Sockets.Silence * 2);
        }));
        holding.Wait();
        foreach (var (battle, token) in battles.Zip(tokens))
            Post(battle, JoinPacket(token));
        await hold;
        Thread.Sleep(300);

        foreach (var battle in battles)
        {
            string heard = Get(battle);
            Assert.Contains("42[\"players\"", heard);
            Assert.DoesNotContain("leavePlayer", heard);
            Post(battle, "42" + new JArray("heartbeat", """{"status":"loading","loading":{"progress":0.5}}"""));
        }
        foreach (var battle in battles)
            Assert.StartsWith("42[\"loading\"", Get(battle));
        Assert.Single(Sockets.Rooms);
        Assert.Empty(errors);
    }

    static string JoinPacket(string token) => "42" + new JArray("join", new JObject { ["token"] = token }.ToString(Newtonsoft.Json.Formatting.None));

    void Beat(long nowMs)
    {
        foreach (var session in Sockets.MatchEndpoint.Sessions)
            session.Beat(nowMs);
    }

    static string SidOf(string session) => Uri.UnescapeDataString(session[(session.IndexOf("sid=", StringComparison.Ordinal) + 4)..]);

    long Player(int battlesLeft) => server.Transact(call =>
    {
        long id = call.NextId();
        var player = call.For(id);
        (player.Player.objectID, player.Player.nickname) = (id, $"Player{id}");
        var season = player.State<MusicBattleCommands.BattleSeason>(Season);
        (season.Day, season.PlayedToday) = (call.Now.Date, 10 - battlesLeft);
        season.EndsAt = call.Tables.Get<Records.Tables.MusicBattleSeasonData>(Season).timeEndAt;
        return id;
    });

    int PlayedToday(long player) => server.Transact(call => call.StateOf<MusicBattleCommands.BattleSeason>(player, Season).PlayedToday);

    // The search start's token, or null when it is refused as out of battles.
    string? StartSearch(long player) => server.Transact(call =>
    {
        try
        {
            return (string?)JObject.FromObject(MusicBattleCommands.StartSearch(call.As(player)))["token"];
        }
        catch (Refusal refusal)
        {
            Assert.Equal(ResponseCode.JOIN_DENIED, refusal.Reply.code);
            return null;
        }
    });

    // What a new match-server client that joins with the token hears first.
    string Join(string token)
    {
        string session = Connected(MatchEndpoint);
        Post(session, JoinPacket(token));
        return Get(session);
    }

    string Connected(string endpoint) => HandWire.Connected(endpoint, Get, (address, body) => Post(address, body));

    string Get(string address)
    {
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
        return new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
    }

    void Post(string address, string body, bool mayBeGone = false)
    {
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = new StringContent(body) });
        if (!mayBeGone)
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }
}
