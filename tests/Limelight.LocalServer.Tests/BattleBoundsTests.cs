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
    const string Key = "fixture-key-of-32-characters-abc";
    const short Season = 1;

    readonly string folder = Directory.CreateTempSubdirectory("limelight-battle-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly GameServer server;

    public BattleBoundsTests()
    {
        server = GameServer.Start(new ServerOptions
        {
            DataDirectory = folder,
            PayloadKey = Key,
            TableKey = Key,
            EncryptReplies = false,
            LogError = message => throw new InvalidOperationException(message),
        });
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
        Post(session, "42" + new JArray("join", new JObject { ["token"] = token }.ToString(Newtonsoft.Json.Formatting.None)));
        return Get(session);
    }

    // A polling session that has joined the root namespace.
    string Connected(string endpoint)
    {
        string sid = (string)JObject.Parse(Get(endpoint + "?EIO=4&transport=polling")[1..])["sid"]!;
        string session = endpoint + "?EIO=4&transport=polling&sid=" + Uri.EscapeDataString(sid);
        Post(session, "40");
        Assert.StartsWith("40{\"sid\":", Get(session));
        return session;
    }

    string Get(string address)
    {
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
        return new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
    }

    void Post(string address, string body)
    {
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = new StringContent(body) });
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }
}
