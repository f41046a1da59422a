using Limelight.LocalServer;
using Limelight.SocketPeers;
using Newtonsoft.Json.Linq;

namespace Limelight.App.Tests;

/// <summary>The local server's match and battle servers, against the reference Socket.IO client under Node and the game's own.</summary>
public sealed class BattleServerTests : ServerTest
{
    BattleSockets Sockets => Server.Service<BattleSockets>();

    (string Token, string Address) Search(string nickname = "Tester")
    {
        SignIn(nickname);
        var (code, token, address) = Await<(int, string, string)>(done =>
            MusicBattleControl.StartSearch((result, token, matchServer) => done((result, token, matchServer))));
        Assert.Equal(ResponseCode.OK, code);
        return (token, address);
    }

    // Two peers meant to meet each other: the second one's Node may take seconds to start on a busy machine, and the first must not
    // meet the bot meanwhile.
    (string Token, string Address) SearchForTwo()
    {
        Sockets.BotWait = TimeSpan.FromMinutes(5);
        return Search();
    }

    /// <summary>A second player with a token of their own, made on the server.</summary>
    string Rival(string nickname) => Server.Transact(call =>
    {
        long id = call.NextId();
        (call.For(id).Player.objectID, call.For(id).Player.nickname) = (id, nickname);
        return Sockets.Issue(id, 1);
    });

    // The server's rules run on its clock, which follows the game's: frames move it, about sixteen times as fast as real time,
    // while the peer answers in real time.
    string WaitFor(NodePeer peer, string prefix) => peer.WaitFor(prefix, seconds: 60, meanwhile: () =>
    {
        Driver.Step();
        Thread.Sleep(1);
    });

    static JObject Json(string line) => JObject.Parse(line[line.IndexOf('{')..]);

    // A short play that reports early loses to the bot, which plays the whole chart.
    [NodeFact]
    public void A_player_who_waits_alone_battles_a_bot_that_plays_and_uses_items()
    {
        var (token, address) = Search();
        Assert.Equal(Sockets.MatchAddress, address);
        using var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "item");

        var matched = Json(WaitFor(peer, "MATCHED "));
        Assert.StartsWith(Server.Address + BattleSockets.BattlePath + "/", (string)matched["serverAddress"]!);
        Assert.Contains((short)matched["musicCode"]!, new short[] { 1, 2, 3, 4, 5, 6 });
        if (WaitFor(peer, "CONNECTED match").EndsWith("polling", StringComparison.Ordinal))
            Assert.Equal("UPGRADED match websocket", WaitFor(peer, "UPGRADED match"));
        else
            Assert.Equal("CONNECTED match websocket", peer.Seen.First(line => line.StartsWith("CONNECTED match", StringComparison.Ordinal)));

        var players = (JArray)Json(WaitFor(peer, "PLAYERS "))["players"]!;
        Assert.Equal(2, players.Count);
        Assert.Equal(Client.userObjectID, (long)players[0]["owner"]!);
        Assert.Equal(8, ((JArray)players[1]["items"]!).Count);
        WaitFor(peer, "START ");
        var play = Json(WaitFor(peer, "PLAY "));
        Assert.Equal((long)players[1]["owner"]!, (long)play["owner"]!);
        Assert.Equal(3, (int)Json(WaitFor(peer, "ITEM "))["status"]!);

        var result = Json(WaitFor(peer, "RESULT "));
        Assert.Equal((long)players[1]["owner"]!, (long)result["winner"]!);
        Assert.Equal(2, ((JArray)result["result"]!).Count);
        Assert.True((int)result["result"]![1]!["score"]! > 0, "the bot scores as it plays");
        WaitFor(peer, "DONE");
        Assert.Equal((0, 1, 1), OnSeason(season => (season.Win, season.Lose, season.PlayedToday)));
    }

    [NodeFact]
    public void A_win_that_climbs_past_a_player_names_them_in_the_result()
    {
        var (token, address) = Search();
        OnSeason(season => (season.Win, season.Lose, season.TotalPlayCount) = (90, 2, 92));
        long rival = Server.Transact(call =>
        {
            long id = call.NextId();
            var other = call.For(id);
            other.Player.nickname = "Ahead";
            var season = other.State<MusicBattleCommands.BattleSeason>(1);
            (season.Win, season.Draw, season.TotalPlayCount) = (90, 1, 91);
            return id;
        });
        using var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "told");
        var bot = (long)((JArray)Json(WaitFor(peer, "PLAYERS "))["players"]!)[1]!["owner"]!;
        WaitFor(peer, "START ");
        var room = Sockets.Rooms.Single();
        var before = Server.Transact(call => MusicBattleCommands.RankedRival(call, 1, bot))!;
        ReportWhole(peer, room, Best(room));

        var pair = (JArray)Json(WaitFor(peer, "RESULT "))["changeRankUsers"]!;
        // The beaten rival's record takes the loss.
        var after = Server.Transact(call => MusicBattleCommands.RankedRival(call, 1, bot))!;
        Assert.Equal((before.win, before.lose + 1), (after.win, after.lose));

        Assert.Equal((Client.userObjectID, rival), ((long)pair[0]["owner"]!, (long)pair[1]["owner"]!));
        // Ten days into the season no rival has won more than 28: the two lead it, the other one ahead by fewer losses until the win.
        Assert.Equal((1, 2), ((int)pair[0]["rank"]!, (int)pair[1]["rank"]!));
    }

    //  the lie                                    what no play of a chart of about two hundred notes gives
    [NodeTheory]
    [InlineData("0,0,0,100000,99999999")]     // more notes than the chart has, with a score that they would earn
    [InlineData("0,0,0,5,2147483647")]        // a score that five notes cannot earn
    public void A_lying_report_is_refused_and_loses_to_the_bot(string lie)
    {
        var (token, address) = Search();
        using var liar = new NodePeer("battle-client.js", address, token, lie, "told");
        WaitFor(liar, "START ");
        var room = Sockets.Rooms.Single();
        ReportWhole(liar, room, lie);

        var reject = Json(WaitFor(liar, "REJECT battle "));

        Assert.Equal((BattleCodes.INVALID_PARAMS, true), ((int)reject["code"]!, (bool)reject["disconnect"]!));
        WaitReally(() => OnSeason(season => season.TotalPlayCount) == 1, beat: () => { });
        Assert.Equal((0, 1), OnSeason(season => (season.Win, season.Lose)));
    }

    [NodeFact]
    public void A_lying_report_loses_to_a_player_who_played_the_whole_song()
    {
        var (token, address) = SearchForTwo();
        using var liar = new NodePeer("battle-client.js", address, token, "0,0,0,100000,2147483647", "told");
        using var honest = new NodePeer("battle-client.js", address, Rival("Honest"), "0,0,0,5,500", "told");
        WaitFor(liar, "START ");
        WaitFor(honest, "START ");
        var room = Sockets.Rooms.Single();
        ReportWhole(liar, room, "0,0,0,100000,2147483647");

        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(honest, "LEAVE "))["owner"]!);
        honest.Tell("result");
        var result = Json(WaitFor(honest, "RESULT "));

        Assert.NotEqual(Client.userObjectID, (long)result["winner"]!);
        Assert.Equal(Client.userObjectID, (long)result["loser"]!);
        Assert.Equal((0, 1), OnSeason(season => (season.Win, season.Lose)));
    }

    // The liar's live reports say score 0 and no note judged all song long; its result claims the whole chart.
    [NodeFact]
    public void A_result_that_the_live_reports_contradict_is_refused_and_loses_to_a_player_who_played()
    {
        var (token, address) = SearchForTwo();
        using var liar = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "told", "--unreported");
        using var honest = new NodePeer("battle-client.js", address, Rival("Honest"), "0,0,0,5,500", "told");
        WaitFor(liar, "START ");
        WaitFor(honest, "START ");
        var room = Sockets.Rooms.Single();
        ReportWhole(liar, room, Best(room));

        var reject = Json(WaitFor(liar, "REJECT battle "));
        Assert.Equal((BattleCodes.INVALID_PARAMS, "heartbeat"), ((int)reject["code"]!, (string)reject["event"]!));
        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(honest, "LEAVE "))["owner"]!);
        honest.Tell("result");
        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(honest, "RESULT "))["loser"]!);
        Assert.Equal((0, 1), OnSeason(season => (season.Win, season.Lose)));
    }

    // A chart of ten notes, one a second from the first; the live reports heard two perfects, a super perfect and score 300.
    //           miss good perf super score reported  agrees
    [Theory]
    [InlineData(0, 0, 2, 8, 900, 8_500, true)]      // the last notes came in the moments before the last report
    [InlineData(1, 1, 2, 1, 300, 4_000, true)]      // a play that ends with the reports
    [InlineData(0, 0, 1, 9, 900, 9_500, false)]     // a perfect heard is no longer there
    [InlineData(0, 0, 2, 8, 299, 9_500, false)]     // a score lower than the last report's
    [InlineData(0, 0, 2, 8, 900, 9_500, false)]     // the fourth note lay well before the last report, and was never in one
    [InlineData(0, 0, 2, 8, 900, 15_000, false)]    // a whole chart's notes that no report listed
    public void A_result_agrees_with_the_live_reports_only_where_they_left_room(int miss, int good, int perfect, int sperfect, int score,
        long reportedMs, bool agrees)
    {
        var reports = new BattleReports([.. Enumerable.Range(1, 10).Select(second => (double)second)], new ScoreLimits(1_000_000, 1, 0, 1, 0.5, 0.9, 1, 0, 0, 0, 0, 0));
        var heard = new BattleReports.Counts(0, 0, 2, 1, 300);

        Assert.Equal(agrees, reports.Agrees(new(miss, good, perfect, sperfect, score), heard, reportedMs));
    }

    // The peer reports no judged notes, so its gauge has earned nothing: it has only the shield that every player brings.
    [NodeTheory]
    [InlineData(false)]    // an item of the battle's list, in its place
    [InlineData(true)]     // a second shield
    public void An_item_that_the_player_never_earned_is_refused_and_loses_to_the_other_player(bool isShield)
    {
        var (token, address) = SearchForTwo();
        using var liar = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "told");
        using var honest = new NodePeer("battle-client.js", address, Rival("Honest"), "0,0,0,0,100", "told");
        WaitFor(liar, "START ");
        WaitFor(honest, "START ");
        var items = (JArray)Json(liar.Seen.First(line => line.StartsWith("PLAYERS ", StringComparison.Ordinal)))["players"]![0]!["items"]!;
        int index = items.Select((item, at) => ((int)item["code"]!, at)).First(item => item.Item1 != 104).at;

        liar.Tell("item 104,0");
        Assert.Equal(104, (int)Json(WaitFor(honest, "ITEM "))["code"]!);
        liar.Tell(isShield ? "item 104,0" : $"item {(int)items[index]["code"]!},{index}");

        var reject = Json(WaitFor(liar, "REJECT battle "));
        Assert.Equal((BattleCodes.INVALID_PARAMS, "itemStatus"), ((int)reject["code"]!, (string)reject["event"]!));
        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(honest, "LEAVE "))["owner"]!);
        Assert.Single(honest.Seen, line => line.StartsWith("ITEM ", StringComparison.Ordinal) && (int)Json(line)["status"]! == 3);
        honest.Tell("result");
        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(honest, "RESULT "))["loser"]!);
    }

    //  heard: miss, good, perfect, super perfect   the gauge: 100 points, 3 for a super perfect, 2 for a perfect, 1 for the rest
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 33, 0)]     // 99 points
    [InlineData(0, 0, 0, 34, 1)]     // 102 points
    [InlineData(0, 1, 49, 0, 0)]     // 99 points
    [InlineData(1, 0, 0, 33, 1)]     // a touched bomb counts as a good
    [InlineData(10, 20, 50, 100, 4)] // 430 points
    public void The_items_that_heard_judgements_can_have_earned(int miss, int good, int perfect, int sperfect, long expected)
    {
        var gauge = new BattleItems.Gauge(100, 3, 2, 1, Shields: 1);
        Assert.Equal(expected, gauge.Earned(new BattleReports.Counts(miss, good, perfect, sperfect, 0)));
        Assert.Equal(6, (gauge with { Max = 0 }).Earned(new BattleReports.Counts(1, 2, 3, 0, 0)));
    }

    [NodeFact]
    public void Two_players_who_search_together_battle_each_other_and_the_higher_score_wins()
    {
        var (token, address) = SearchForTwo();
        using var first = new NodePeer("battle-client.js", address, token, "0,0,0,5,500", "told");
        using var second = new NodePeer("battle-client.js", address, Rival("Rival"), "0,0,0,5,700", "told");

        var (one, other) = (Json(WaitFor(first, "MATCHED ")), Json(WaitFor(second, "MATCHED ")));
        Assert.Equal((string)one["serverAddress"]!, (string)other["serverAddress"]!);
        Assert.DoesNotContain(Sockets.Rooms, room => room.HasBot);
        WaitFor(first, "START ");
        var room = Sockets.Rooms.Single();
        ReportAfter(first, room, 5, "0,0,0,5,500");
        second.Tell("result");

        var (mine, theirs) = (Json(WaitFor(first, "RESULT ")), Json(WaitFor(second, "RESULT ")));
        Assert.Equal((string)mine["winner"]!, (string)theirs["winner"]!);
        Assert.Equal((0, 1, 1), OnSeason(season => (season.Win, season.Lose, season.PlayedToday)));
    }

    // The leaver's score is the live one that the other player last saw of them.
    [NodeFact]
    public void A_player_who_drops_out_during_the_play_loses_with_their_score_as_it_stood_and_the_other_hears_of_it()
    {
        var (token, address) = SearchForTwo();
        using var first = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "told");
        using var second = new NodePeer("battle-client.js", address, Rival("Rival"), "0,0,0,0,0", "told");
        WaitFor(first, "START ");
        WaitFor(second, "START ");
        WaitReally(() => second.Seen.Any(line => line.StartsWith("PLAY ", StringComparison.Ordinal) && (int)Json(line)["score"]! > 0), beat: () => { });

        Sockets.Cut(Client.userObjectID);

        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(second, "LEAVE "))["owner"]!);
        int lastSeen = second.Seen.TakeWhile(line => !line.StartsWith("LEAVE ", StringComparison.Ordinal))
            .Where(line => line.StartsWith("PLAY ", StringComparison.Ordinal)).Select(line => (int)Json(line)["score"]!).Last();
        second.Tell("result");
        var result = Json(WaitFor(second, "RESULT "));
        Assert.NotEqual(Client.userObjectID, (long)result["winner"]!);
        Assert.Equal(lastSeen, (int)((JArray)result["result"]!).Single(entry => (long)entry["owner"]! == Client.userObjectID)["score"]!);
        Assert.Equal((0, 1, 1), OnSeason(season => (season.Win, season.Lose, season.Disconnected)));
    }

    [NodeFact]
    public void A_player_who_falls_silent_is_let_go_and_loses()
    {
        var (token, address) = SearchForTwo();
        using var silent = new NodePeer("battle-client.js", address, token, "0,0,0,0,900", "silent");
        using var other = new NodePeer("battle-client.js", address, Rival("Rival"), "0,0,0,0,100");
        WaitFor(silent, "START ");

        Assert.Equal(Client.userObjectID, (long)Json(WaitFor(other, "LEAVE "))["owner"]!);
        Assert.StartsWith("DISCONNECTED battle", WaitFor(silent, "DISCONNECTED battle"));
        Assert.NotEqual(Client.userObjectID, (long)Json(WaitFor(other, "RESULT "))["winner"]!);
    }

    // Both players' network stops for twelve seconds in the middle of the play, longer than the silence that the server waits out,
    // and then comes back. Each hears that they left the battle, the game as its own leave, and the server records a loss for each,
    // as each game shows it.
    [NodeFact]
    public void A_battle_whose_players_are_both_cut_off_for_longer_than_the_silence_ends_as_a_loss_that_both_are_told_of()
    {
        var (token, address) = SearchForTwo();
        using var network = new HoldingProxy(Server.Address);
        using var line = new BattleLine();
        var (matched, rejects) = (line.Matched, line.Rejects);
        using var rival = new NodePeer("battle-client.js", network.Through(address), Rival("Rival"), "0,0,0,0,0", "told", "--via=" + network.Origin);
        PVPMatchServer.Connect(token, network.Through(address));
        WaitReally(() => matched.Count > 0 || rejects.Count > 0, beat: () => { });
        PVPMatchServer.Disconnect();
        PVPGameServer.Connect(network.Through(matched[0]));
        WaitReally(() => PVPGameServer.IsActive || rejects.Count > 0, beat: () => { });
        WaitReally(() => PVPGameServer.EnemyInfo is not null || rejects.Count > 0, beat: PVPGameServer.HeartBeat_Waiting);
        WaitReally(() => PVPGameServer.StartTime is not null || rejects.Count > 0, beat: () => PVPGameServer.HeartBeat_Loading(1));
        Assert.True(rejects.Count == 0, $"Refused before the cut: {ClientSocketIO.ToJson(rejects.FirstOrDefault())}");
        WaitFor(rival, "START ");
        var room = Sockets.Rooms.Single();
        WaitReally(() => room.PlayMs > 0, beat: () => PVPGameServer.HeartBeat_Play([], 0));
        Assert.Empty(rejects);

        network.Hold();
        var cut = System.Diagnostics.Stopwatch.StartNew();
        WaitReally(() => cut.Elapsed > TimeSpan.FromSeconds(12), beat: () => PVPGameServer.HeartBeat_Play([], 0));
        Assert.True(room.IsOver, "the battle ended while both were silent");
        network.Release();

        WaitReally(() => rejects.Count > 0, beat: () => PVPGameServer.HeartBeat_Play([], 0));
        Assert.Equal((PVPResponseCode.CLIENT_LEAVE_PLAYER_ME, true), ((int)rejects[0]["code"]!, PVPGameServer.OnErrorDisconnect));
        Assert.Equal(PVPGameServer.WIN_STATE.Lose, PVPGameServer.WinState);
        long rivalId = PVPGameServer.EnemyInfo!.owner;
        Assert.Contains(rivalId, Enumerable.Range(0, 2).Select(_ => (long)Json(WaitFor(rival, "LEAVE "))["owner"]!));
        Assert.Equal("DISCONNECTED battle io server disconnect", WaitFor(rival, "DISCONNECTED battle"));

        Assert.Equal((0, 0, 1, 1), OnSeason(season => (season.Win, season.Draw, season.Lose, season.Disconnected)));
        Assert.Equal((0, 0, 1, 1), Server.Transact(call =>
        {
            var season = call.StateOf<MusicBattleCommands.BattleSeason>(rivalId, 1);
            return (season.Win, season.Draw, season.Lose, season.Disconnected);
        }));
    }

    // Each step from "matched" to the join takes the player two thirds of the silence, and the whole way more than all of it.
    [NodeFact]
    public void A_player_who_takes_a_while_over_each_step_to_the_battle_still_plays_it()
    {
        Sockets.BotWait = TimeSpan.Zero;
        Sockets.Silence = TimeSpan.FromSeconds(6);
        var (token, address) = Search();
        using var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "--dawdle=4000");

        Assert.Equal("DISCONNECTED battle io server disconnect", WaitFor(peer, "DISCONNECTED battle"));
        Assert.Contains(peer.Seen, line => line.StartsWith("RESULT ", StringComparison.Ordinal));
    }

    // A report takes real time to reach the server and be read, in which the server's clock, which follows the game's virtual time, can
    // run far ahead: a player is let go only once real time too has passed the silence. Here the clock jumps past it at once.
    [Fact]
    public void A_silence_on_the_servers_clock_alone_lets_nobody_go()
    {
        var (token, address) = Search();
        using var line = new BattleLine();
        var (matched, rejects) = (line.Matched, line.Rejects);
        var loadings = line.Hear(BusKeys.PvpGameServerLoading);
        PVPMatchServer.Connect(token, address);
        WaitReally(() => PVPMatchServer.IsActive || rejects.Count > 0, beat: () => { });
        WaitReally(() => matched.Count > 0 || rejects.Count > 0, beat: PVPMatchServer.HeartBeat);
        PVPMatchServer.Disconnect();
        PVPGameServer.Connect(matched[0]);
        WaitReally(() => PVPGameServer.IsActive || rejects.Count > 0, beat: () => { });
        WaitReally(() => PVPGameServer.EnemyInfo is not null || rejects.Count > 0, beat: PVPGameServer.HeartBeat_Waiting);
        Assert.Empty(rejects);

        Server.Clock.Advance(Sockets.Silence * 2);
        // The battle's rules are looked at twenty times a second, in real time.
        Thread.Sleep(500);
        WaitReally(() => loadings.Any(loading => Equals(loading["owner"], Client.userObjectID)) || rejects.Count > 0,
            beat: () => PVPGameServer.HeartBeat_Loading(0.5f));

        Assert.Empty(rejects);
        Assert.True(PVPGameServer.IsActive);
        Assert.Single(Sockets.Rooms);
    }

    // A network that stops while the game sends more than it can take leaves many emits waiting, one behind another, with the pool
    // held to a few threads, which the local server in this process needs too. Once the network moves again every
    // emit goes out in its order (a heartbeat before the join would be refused) and the join is answered: no emit held a thread
    // while it waited.
    [Fact]
    public void Emits_that_wait_on_a_stopped_network_hold_no_thread_and_go_out_in_order_once_it_moves()
    {
        const int Beats = 96;
        var (token, address) = Search();
        using var line = new BattleLine();
        var (matched, rejects) = (line.Matched, line.Rejects);
        PVPMatchServer.Connect(token, address);
        WaitReally(() => PVPMatchServer.IsActive || rejects.Count > 0, beat: () => { });
        WaitReally(() => matched.Count > 0 || rejects.Count > 0, beat: PVPMatchServer.HeartBeat);
        Assert.Empty(rejects);
        PVPMatchServer.Disconnect();

        using var network = new HoldingProxy(Server.Address);
        List<object?> players = [];
        var connection = new ClientSocketIO("test");
        var events = new Dictionary<string, Action<object?>>
        {
            ["players"] = players.Add,
            ["reject"] = reject => rejects.Add(ClientSocketIO.ConvertResponse(reject)!),
        };
        connection.Connect(network.Through(matched[0]), events, null, null, error => rejects.Add(new() { ["message"] = error }));
        WaitReally(() => connection.IsActive || rejects.Count > 0, beat: () => { });
        Assert.Empty(rejects);

        ThreadPool.GetMaxThreads(out int workers, out int ports);
        try
        {
            // Far fewer than the emits, but room beside this test's own thread and the test host's, which the pool runs too.
            Assert.True(ThreadPool.SetMaxThreads(Math.Max(Environment.ProcessorCount, 8), ports));
            network.Hold();
            // Together far more than the sockets' buffers hold, so that the later emits wait on the network.
            string padding = new('x', 256 * 1024);
            connection.Request("join", new Dictionary<string, object?> { ["token"] = token });
            for (int beat = 0; beat < Beats; beat++)
                connection.Request("heartbeat", new Dictionary<string, object?> { ["status"] = "waiting", ["padding"] = padding });
            // Long enough for the first sends to fill the stopped network; the outcome does not depend on how long.
            Thread.Sleep(300);
            network.Release();

            WaitReally(() => players.Count > 0 || rejects.Count > 0, beat: () => { });
        }
        finally
        {
            ThreadPool.SetMaxThreads(workers, ports);
            connection.Disconnect();
        }

        Assert.True(rejects.Count == 0, $"Refused: {ClientSocketIO.ToJson(rejects.FirstOrDefault())}");
        Assert.Single(players);
    }

    // A client held to long-polling hears the result and the server's disconnect in one reply, and the transport's close after it.
    [NodeFact]
    public void Every_client_held_to_long_polling_hears_its_result()
    {
        var (token, address) = SearchForTwo();
        List<NodePeer> peers = [new NodePeer("battle-client.js", address, token, "0,0,0,0,300", "--polling")];
        try
        {
            for (int i = 1; i < 10; i++)
                peers.Add(new NodePeer("battle-client.js", address, Rival($"Rival {i}"), $"0,0,0,0,{i * 10}", "--polling"));

            foreach (var peer in peers)
            {
                Assert.Equal("CONNECTED battle polling", WaitFor(peer, "CONNECTED battle"));
                Assert.StartsWith("RESULT ", WaitFor(peer, "RESULT "));
            }
        }
        finally
        {
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    // A hundred battles over long-polling, each against the bot (each player searches once the one before has met it: two who wait
    // at once would meet each other) or between two of the players (who search together): every side hears the result, then the
    // server's own disconnect, after the battle has ended and its server has gone from the list. A busy machine makes the battles
    // slower, so the test waits for their outcome however long they take, within a bound that only a hang reaches.
    [NodeTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_battle_over_long_polling_tells_both_sides_the_result_and_lets_them_go(bool together)
    {
        const int Battles = 100;
        Sockets.BotWait = together ? TimeSpan.FromMinutes(5) : TimeSpan.Zero;
        int players = together ? Battles * 2 : Battles;
        HashSet<string> rooms = [], withBot = [];
        using var crowd = together
            ? new NodePeer("battle-crowd.js", [Sockets.MatchAddress, "0,0,0,0,0", "0", .. Enumerable.Range(0, players).Select(n => Rival($"Crowd {n}")), "--polling"])
            : new NodePeer("battle-crowd.js", Sockets.MatchAddress, "0,0,0,0,0", "told", $"{players}", "--polling");
        int searched = 0;

        crowd.WaitFor("DONE", seconds: 1800, meanwhile: () =>
        {
            foreach (var room in Sockets.Rooms)
            {
                if (rooms.Add(room.Id) && room.HasBot)
                    withBot.Add(room.Id);
            }
            // A token is issued as its player searches, since it is good for a while of the server's clock. The next player searches
            // once the last has met the bot, or has ended without.
            if (!together && searched < players && (searched == rooms.Count || crowd.Seen.Any(line => line.StartsWith($"ENDED {searched - 1} ", StringComparison.Ordinal))))
            {
                string token = Rival($"Crowd {searched}");
                crowd.Tell($"search {searched++} {token}");
            }
            Driver.Step();
            Thread.Sleep(1);
        });

        var ended = crowd.Seen.Where(line => line.StartsWith("ENDED ", StringComparison.Ordinal)).ToList();
        Assert.Equal(players, ended.Count);
        Assert.All(ended, line => Assert.EndsWith(" result io server disconnect", line));
        Assert.Equal((Battles, together ? 0 : Battles), (rooms.Count, withBot.Count));
    }

    // The bench's burst of the reference client, small: players in two processes start within a fifth of a second, each joins as soon as it
    // is connected, mostly before its upgrade, and all are matched with one another, play through and hear the result and the server's own
    // disconnect.
    [NodeFact]
    public void A_burst_of_the_reference_client_in_two_processes_is_matched_in_pairs_and_plays_every_battle_through()
    {
        const int Players = 8;
        Sockets.BotWait = TimeSpan.FromMinutes(5);
        string file = Path.Combine(Path.GetTempPath(), $"burst-{Guid.NewGuid():N}.txt");
        File.WriteAllLines(file, Enumerable.Range(0, Players).Select(n => Rival($"Burst {n}")));
        HashSet<string> rooms = [], withBot = [];
        NodePeer[] shares = [.. Enumerable.Range(0, 2).Select(share => new NodePeer("battle-burst.js", Sockets.MatchAddress, file, $"{share}", "2", "200", "0,0,0,0,0"))];
        try
        {
            foreach (var share in shares)
                WaitFor(share, "READY");
            foreach (var share in shares)
                share.Tell($"start {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}");
            foreach (var share in shares)
            {
                share.WaitFor("DONE", seconds: 300, meanwhile: () =>
                {
                    foreach (var room in Sockets.Rooms)
                    {
                        if (rooms.Add(room.Id) && room.HasBot)
                            withBot.Add(room.Id);
                    }
                    Driver.Step();
                    Thread.Sleep(1);
                });
            }

            var lines = shares.SelectMany(share => share.Seen).ToList();
            Assert.Equal(0, ReferenceCrowd.Outcomes(lines, Players).WithoutResult);
            Assert.Equal((Players / 2, 0), (rooms.Count, withBot.Count));
        }
        finally
        {
            foreach (var share in shares)
                share.Dispose();
            File.Delete(file);
        }
    }

    // How the bench reads the reference crowd's lines: a battle without its result, or without the server's disconnect after it,
    // is lost; a player who was never matched, or who told nothing, fails the run rather than being left out of the waits.
    [Fact]
    public void The_reference_crowds_figures_count_every_lost_battle_and_fail_on_a_player_never_matched()
    {
        string[] played =
        [
            "PLAYER 0 10.5 result io-server-disconnect {}",
            "PLAYER 1 30.25 result io-server-disconnect {}",
            "PLAYER 2 20 no-result transport-close {}",
            "PLAYER 3 40 result transport-close {}",
            "LAG 1.0 2.0",
        ];
        var outcome = ReferenceCrowd.Outcomes(played, 4);
        Assert.Equal((20, 40, 2), (outcome.MatchP50, outcome.MatchP99, outcome.WithoutResult));

        Assert.Throws<DrivingException>(() => ReferenceCrowd.Outcomes([.. played[..3], "PLAYER 3 - no-result match-error xhr poll error {}"], 4));
        Assert.Throws<DrivingException>(() => ReferenceCrowd.Outcomes(played[..3], 4));
    }

    // The other tests start by long-polling; this client starts on a WebSocket.
    [NodeFact]
    public void A_token_that_the_server_did_not_give_is_refused()
    {
        Search();
        using var peer = new NodePeer("battle-client.js", Sockets.MatchAddress, "forged", "0,0,0,0,1", "--websocket");

        var reject = Json(WaitFor(peer, "REJECT match "));
        Assert.Contains("OPENED match websocket", peer.Seen);

        Assert.Equal((BattleCodes.INVALID_USER_TOKEN, "join", true), ((int)reject["code"]!, (string)reject["event"]!, (bool)reject["disconnect"]!));
    }

    [NodeFact]
    public void The_token_of_a_player_who_has_left_the_game_is_refused_and_keeps_no_record()
    {
        var (token, address) = Search();
        long userId = Client.userObjectID;
        Assert.Equal(ResponseCode.OK, Await<int>(done => UserControl.Leave(false, LoginControl.Instance.LoginAccessToken, done)));

        using var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,1");

        var reject = Json(WaitFor(peer, "REJECT match "));
        Assert.Equal((BattleCodes.INVALID_USER_TOKEN, "join"), ((int)reject["code"]!, (string)reject["event"]!));
        Assert.Empty(Sockets.Rooms);
        Assert.False(Server.Transact(call => call.UserExists(userId)));
    }

    // A match whose opening cannot be written is refused, and the searches after it are matched as ever.
    [NodeFact]
    public void A_match_that_cannot_be_opened_is_refused_and_the_next_search_is_matched()
    {
        var (token, address) = Search();
        Problems.Allow("BATTLE_MATCH:");
        Problems.Allow("BATTLE_TICK:");
        KeepTheFileAsItIs(true);
        using (var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,1"))
        {
            var reject = Json(WaitFor(peer, "REJECT match "));
            Assert.Equal((BattleCodes.FAILED_TO_MATCH, "join"), ((int)reject["code"]!, (string)reject["event"]!));
        }
        KeepTheFileAsItIs(false);

        var (next, nextAddress) = Search("Second");
        using var second = new NodePeer("battle-client.js", nextAddress, next, "0,0,0,0,1");
        WaitFor(second, "MATCHED ");
    }

    // Every write of the server's file fails while the file is kept as it is.
    void KeepTheFileAsItIs(bool isKept) => Server.Transact(call =>
    {
        using var command = call.Documents.Transaction.Connection!.CreateCommand();
        command.Transaction = call.Documents.Transaction;
        command.CommandText = isKept
            ? """
              CREATE TEMP TRIGGER kept_insert BEFORE INSERT ON documents BEGIN SELECT RAISE(ABORT, 'kept'); END;
              CREATE TEMP TRIGGER kept_update BEFORE UPDATE ON documents BEGIN SELECT RAISE(ABORT, 'kept'); END;
              """
            : "DROP TRIGGER temp.kept_insert; DROP TRIGGER temp.kept_update;";
        return command.ExecuteNonQuery();
    });

    // A battle that ends after one of its players has left the game: the other's record takes it, the gone one's is not made again.
    [NodeFact]
    public void A_battle_that_outlives_its_players_account_makes_no_record_for_it()
    {
        var (token, address) = Search();
        long userId = Client.userObjectID;
        using var peer = new NodePeer("battle-client.js", address, token, "0,0,0,0,0", "told");
        WaitFor(peer, "START ");
        Server.Transact(call => call.DeleteAccount(userId));
        peer.Tell("result");

        Json(WaitFor(peer, "RESULT "));
        Assert.Equal(0, Server.Transact(call => call.StateOf<MusicBattleCommands.BattleSeason>(userId, 1).TotalPlayCount));
        Assert.False(Server.Transact(call => MusicBattleCommands.Ranks(call, 1).ContainsKey(userId)));
    }

    [Fact]
    public void The_games_own_clients_search_meet_the_bot_and_battle_to_a_result() => BattleTheBot();

    // A server starts on the same seed each time: the first battle after a start is on the same song, and the bot must not play
    // it note for note as it did before.
    [Fact]
    public void After_a_restart_the_bot_plays_the_same_song_otherwise()
    {
        var (song, first) = BattleTheBot();
        RestartServer();
        var (again, second) = BattleTheBot("Returner");

        Assert.Equal(song, again);
        Assert.NotEqual(first, second);
    }

    (short Song, (int, int, int, int) Judged) BattleTheBot(string nickname = "Tester")
    {
        var (token, address) = Search(nickname);
        using var line = new BattleLine();
        var (matched, rejects) = (line.Matched, line.Rejects);
        var (results, plays) = (line.Hear(BusKeys.PvpGameServerResult), line.Hear(BusKeys.PvpGameServerPlay));
        PVPMatchServer.Connect(token, address);
        WaitReally(() => PVPMatchServer.IsActive, beat: () => { });
        WaitReally(() => matched.Count > 0 || rejects.Count > 0, beat: PVPMatchServer.HeartBeat);
        Assert.Empty(rejects);
        PVPMatchServer.Disconnect();

        PVPGameServer.Connect(matched[0]);
        WaitReally(() => PVPGameServer.IsActive, beat: () => { });
        WaitReally(() => PVPGameServer.EnemyInfo is not null, beat: PVPGameServer.HeartBeat_Waiting);
        Assert.Equal(Client.userObjectID, PVPGameServer.MyInfo!.owner);
        Assert.Equal(GameControl.SelectedPVPMusicCode, Sockets.Rooms.Single().MusicCode);
        WaitReally(() => PVPGameServer.StartTime is not null, beat: () => PVPGameServer.HeartBeat_Loading(1));
        WaitReally(() => plays.Count > 0, beat: () => PVPGameServer.HeartBeat_Play([], 10));
        WaitReally(() => results.Count > 0, beat: () => PVPGameServer.HeartBeat_Result(0, 0, 0, 0, 10));

        Assert.Empty(rejects);
        Assert.Equal((10, PVPGameServer.WIN_STATE.Lose), (PVPGameServer.MyResult!.score, PVPGameServer.WinState));
        var bot = PVPGameServer.EnemyResult!;
        Assert.True(bot.score > 10);
        return (GameControl.SelectedPVPMusicCode, (bot.miss, bot.good, bot.perfect, bot.sperfect));
    }

    //  the connection is cut     during which stage, and what the client then holds
    [Theory]
    [InlineData("matching")]
    [InlineData("loading")]
    [InlineData("play")]
    [InlineData("restart")]
    public void A_cut_connection_ends_in_a_reject_that_asks_to_leave(string stage)
    {
        var (token, address) = Search();
        using var line = new BattleLine();
        var (matched, rejects) = (line.Matched, line.Rejects);
        PVPMatchServer.Connect(token, address);
        WaitReally(() => PVPMatchServer.IsActive, beat: () => { });
        if (stage == "matching")
        {
            // A refusal on the way ends the wait with its reason.
            WaitReally(() => Sockets.IsSearching(Client.userObjectID) || rejects.Count > 0, beat: () => { });
            Assert.True(rejects.Count == 0, $"Refused before the cut: {ClientSocketIO.ToJson(rejects.FirstOrDefault())}");
            Sockets.Cut(Client.userObjectID);
            WaitReally(() => rejects.Count > 0, beat: PVPMatchServer.HeartBeat);
        }
        else
        {
            WaitReally(() => matched.Count > 0, beat: PVPMatchServer.HeartBeat);
            PVPMatchServer.Disconnect();
            PVPGameServer.Connect(matched[0]);
            // Once connected the game beats while it waits for the players, and a refusal on the way ends the wait with its reason.
            WaitReally(() => PVPGameServer.IsActive || rejects.Count > 0, beat: () => { });
            WaitReally(() => PVPGameServer.EnemyInfo is not null || rejects.Count > 0, beat: PVPGameServer.HeartBeat_Waiting);
            Assert.True(rejects.Count == 0, $"Refused before the cut: {ClientSocketIO.ToJson(rejects.FirstOrDefault())}");
            if (stage is "play" or "restart")
                WaitReally(() => PVPGameServer.StartTime is not null, beat: () => PVPGameServer.HeartBeat_Loading(1));
            if (stage == "restart")
                RestartServer();
            else
                Sockets.Cut(Client.userObjectID);
            WaitReally(() => rejects.Count > 0, beat: () => PVPGameServer.HeartBeat_Loading(0.5f));
            Assert.True(PVPGameServer.OnErrorDisconnect);
            Assert.Equal(stage != "loading", PVPGameServer.MyResult is { score: 0 } && PVPGameServer.WinState == PVPGameServer.WIN_STATE.Lose);
        }

        Assert.True((bool)rejects[0]["disconnect"]!);
        Assert.Contains((int)rejects[0]["code"]!, new[] { PVPResponseCode.CLIENT_DISCONNECT, PVPResponseCode.CLIENT_SOCKET_ERROR });
    }

    // All the chart's notes judged super perfect, with the most that the score rules give them.
    string Best(BattleRoom room)
    {
        int notes = room.Reports.NoteCount;
        long most = Server.Transact(call => ScoreRules.Ceiling(ScoreCeilings.Of(call, room.MusicCode, Difficult.HARD), notes, 0, 0, notes));
        return $"0,0,0,{notes},{Math.Min(most, int.MaxValue)}";
    }

    void ReportWhole(NodePeer peer, BattleRoom room, string result) => ReportAfter(peer, room, room.Reports.NoteCount, result);

    // A search stopped while its connection to the match server still opens lets that connection go too. Kept, it would open once the
    // player had left, join the search with nobody behind it, and a rival would be matched to a player who never comes.
    [Fact]
    public void A_search_stopped_while_it_still_connects_leaves_the_match_server_no_player()
    {
        Templates.Instantiate<PopupRoot>(PopupRoot.TemplatePath);
        Driver.Step();
        var (token, address) = SearchForTwo();
        using var network = new HoldingProxy(Server.Address);
        network.Hold();
        PVPMatchServer.ClearValue();
        bool? matched = null;
        // The popup's tip comes from the battle's round of tips: a round of its own here leaves that one as other tests find it.
        var tips = ViewControl.LoadingTipMusicBattleCount;
        ViewControl.LoadingTipMusicBattleCount = 1;
        MusicBattleMatchingAssist.Open(token, network.Through(address), null, done => matched = done);
        try
        {
            Driver.Step();
            var popup = Assert.IsType<MusicBattleMatchingPopup>(Popup.Focused);
            Assert.Equal(MusicBattleMatchingPopup.STATE.ConnectServer, MusicBattleMatchingAssist.Instance!.CurrentState);
            popup.OnClickReadyToCancel();
            popup.OnClickCancel();
            network.Release();
            var released = System.Diagnostics.Stopwatch.StartNew();
            WaitReally(() => matched is not null && released.Elapsed > TimeSpan.FromSeconds(3), beat: () => { });

            Assert.False(matched);
            Assert.False(PVPMatchServer.IsActive);
            Assert.False(Sockets.IsSearching(Client.userObjectID));
        }
        finally
        {
            PVPMatchServer.Disconnect();
            Popup.Purge();
            ViewControl.LoadingTipMusicBattleCount = tips;
        }
    }

    // A battle server that refuses the join keeps its connection open. Kept by the client too, it would be taken up again by the next
    // battle, whose join would then go to this room rather than to its own: the refused search lets the battle server go.
    [Fact]
    public void A_search_whose_battle_server_refuses_the_join_lets_that_battle_server_go()
    {
        Templates.Instantiate<PopupRoot>(PopupRoot.TemplatePath);
        Driver.Step();
        var (token, address) = Search();
        using var line = new BattleLine();
        // The join goes out once the battle server's connection is up: with the search's token gone, the room knows nobody by it.
        BusKeys.PvpMatchServerMatched.Add(Forget);
        var tips = ViewControl.LoadingTipMusicBattleCount;
        ViewControl.LoadingTipMusicBattleCount = 1;
        bool? done = null;
        MusicBattleMatchingAssist.Open(token, address, null, isMatched => done = isMatched);
        try
        {
            WaitReally(() => line.Rejects.Count > 0, beat: () => { });
            Driver.Step();

            Assert.NotEmpty(line.Matched);
            var reject = line.Rejects[0];
            Assert.Equal(((long)BattleCodes.UNMATCHED_ROOM_INFO, "join"), ((long)reject["code"]!, (string)reject["event"]!));
            Assert.Equal(MusicBattleMatchingPopup.STATE.MatchingFail, MusicBattleMatchingAssist.Instance!.CurrentState);
            Assert.False(PVPGameServer.IsActive);
            Assert.Null(done);

            // The failure's button closes the search, which had been matched.
            Assert.IsType<MusicBattleMatchingPopup>(Popup.Focused).OnClickFail();
            WaitReally(() => done is not null, beat: () => { });
            Assert.True(done);
            Assert.Null(MusicBattleMatchingAssist.Instance);
        }
        finally
        {
            if (MusicBattleMatchingAssist.Instance is not null && Popup.Focused is MusicBattleMatchingPopup left)
                left.OnClickFail();
            Driver.Step();
            BusKeys.PvpMatchServerMatched.Remove(Forget);
            PVPGameServer.Disconnect();
            PVPMatchServer.Disconnect();
            Popup.Purge();
            ViewControl.LoadingTipMusicBattleCount = tips;
        }

        static void Forget(string _) => PVPMatchServer.ClearValue();
    }

    // Tells the peer to report once the play has come past that many of the chart's notes.
    void ReportAfter(NodePeer peer, BattleRoom room, int notes, string result)
    {
        WaitReally(() => room.Reports.NotesBy(room.PlayMs) >= notes, beat: () => { });
        peer.Tell("result " + result);
    }

    // The player's standing in the first battle season, read or written on the server.
    T OnSeason<T>(Func<MusicBattleCommands.BattleSeason, T> work) => OnServer(call => work(call.State<MusicBattleCommands.BattleSeason>(1)));

    // Frames at about sixteen times real time, with the client's heartbeat every half second of game time.
    void WaitReally(Func<bool> condition, Action beat, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(started.Elapsed < TimeSpan.FromSeconds(60), $"Waited 60 s in vain for {what}");
            if (frame % 30 == 0)
                beat();
            Driver.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// What a battle's two connections tell, heard from the start of a test; at its end both connections are closed and forgotten and
    /// nothing is heard any more, so that the next test starts with neither.
    /// </summary>
    sealed class BattleLine : IDisposable
    {
        readonly List<Action> unhear = [];

        public BattleLine()
        {
            Matched = Hear(BusKeys.PvpMatchServerMatched);
            Rejects = Hear(BusKeys.PvpMatchServerReject);
            Hear(BusKeys.PvpGameServerReject, Rejects);
        }

        /// <summary>The addresses of the battles found.</summary>
        public List<string> Matched { get; }

        /// <summary>The refusals of either connection.</summary>
        public List<Dictionary<string, object?>> Rejects { get; }

        public List<T> Hear<T>(BusKey<T> key, List<T>? into = null)
        {
            var heard = into ?? [];
            key.Add(heard.Add);
            unhear.Add(() => key.Remove(heard.Add));
            return heard;
        }

        public void Dispose()
        {
            PVPMatchServer.Disconnect();
            PVPGameServer.Disconnect();
            PVPGameServer.ClearValue();
            PVPMatchServer.ClearValue();
            foreach (var stop in unhear)
                stop();
        }
    }
}
