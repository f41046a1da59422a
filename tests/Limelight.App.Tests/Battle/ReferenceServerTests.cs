/*
 * Runs the static match and battle clients through whole exchanges with a Node process that plays
 * both servers. The constructor signs a player in and hooks recorders onto the bus keys. Each test
 * then connects, steps the game in real time until a recorder or a client property changes, and
 * compares what was recorded with the lines that the peer printed. The clients and bus keys
 * outlive a test, so Dispose must disconnect, unhook the recorders and clear the state before the
 * next one starts.
 */
using Limelight.SocketPeers;

namespace Limelight.App.Tests;

/// <summary>The game's battle clients against the reference Socket.IO server under Node, scripted as a match and a battle server.</summary>
public sealed class ReferenceServerTests : AppTest
{
    /// <summary>
    /// The battle's MyInfo must come back with this owner, while the rival in the peer's script is
    /// owner 22.
    /// </summary>
    const long Me = 11;

    readonly SampleData data = new();
    readonly List<Dictionary<string, object?>> rejects = [];
    readonly List<string> matched = [];
    readonly List<bool> results = [];
    readonly List<(bool Missed, int Score)> plays = [];
    readonly List<(int Code, int Level)> uses = [];
    int connections;

    public ReferenceServerTests()
    {
        UserControl.Open(new Player { objectID = Me, language = LocaleControl.LanguageCode });
        // Both servers' rejects land in one list, so a single Assert.Empty(rejects) covers the
        // search and the battle.
        BusKeys.PvpMatchServerReject.Add(rejects.Add);
        BusKeys.PvpGameServerReject.Add(rejects.Add);
        BusKeys.PvpMatchServerMatched.Add(matched.Add);
        BusKeys.PvpGameServerConnected.Add(Connected);
        BusKeys.PvpGameServerResult.Add(results.Add);
        BusKeys.PvpGameServerPlay.Add(plays.Add);
        BusKeys.PvpGameServerUse.Add(uses.Add);
    }

    public override void Dispose()
    {
        PVPMatchServer.Disconnect();
        PVPGameServer.Disconnect();
        // Each rejects.Add here makes a new delegate, which equals the one added because it has
        // the same list and method. The lists are readonly, so that match holds until the end of
        // the test.
        BusKeys.PvpMatchServerReject.Remove(rejects.Add);
        BusKeys.PvpGameServerReject.Remove(rejects.Add);
        BusKeys.PvpMatchServerMatched.Remove(matched.Add);
        BusKeys.PvpGameServerConnected.Remove(Connected);
        BusKeys.PvpGameServerResult.Remove(results.Add);
        BusKeys.PvpGameServerPlay.Remove(plays.Add);
        BusKeys.PvpGameServerUse.Remove(uses.Add);
        PVPGameServer.ClearValue();
        PVPMatchServer.ClearValue();
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A named method rather than a lambda, so that Dispose can hand over an equal delegate to
    /// remove.
    /// </summary>
    void Connected(object? _) => connections++;

    // The peer answers in real time, which virtual time does not wait for once the connection is up. The limit only keeps a lost
    // answer from hanging the run: on a machine busy with every other test, Node's first answers can take many seconds.
    void WaitReally(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The message quotes the caller's condition as written, for example "Waited 90 s in
            // vain for () => matched.Count > 0".
            Assert.True(started.Elapsed < TimeSpan.FromSeconds(90), $"Waited 90 s in vain for {what}");
            Driver.Step();
            Thread.Sleep(1);
        }
    }

    static string Address(NodePeer peer) => $"http://127.0.0.1:{peer.WaitFor("LISTENING ").Split(' ')[1]}";

    [NodeFact]
    public void A_search_and_a_battle_run_over_polling_then_websocket()
    {
        using var peer = new NodePeer("battle-server.js");
        string address = Address(peer);

        PVPMatchServer.Connect("good-token", address + "/match");
        // A reject ends the wait too, so a refused join fails at the next line with its contents
        // instead of running into the time limit.
        WaitReally(() => matched.Count > 0 || rejects.Count > 0);
        Assert.Empty(rejects);
        Assert.Equal([address + "/battle"], matched);
        Assert.Equal(1203, GameControl.SelectedPVPMusicCode);
        Assert.Equal("JOIN {\"token\":\"good-token\"}", peer.WaitFor("JOIN "));
        Assert.Equal("CONNECTED match polling", peer.WaitFor("CONNECTED match"));
        Assert.Equal("UPGRADED match websocket", peer.WaitFor("UPGRADED match"));
        PVPMatchServer.HeartBeat();
        // The pattern allows a minus sign, so only the shape of the time is checked, not its
        // value.
        Assert.Matches("""^HEARTBEAT \{"time":-?\d+\}$""", peer.WaitFor("HEARTBEAT "));
        PVPMatchServer.Disconnect();
        peer.WaitFor("DISCONNECTED match");

        PVPGameServer.Connect(matched[0]);
        WaitReally(() => PVPGameServer.EnemyInfo is not null || rejects.Count > 0);
        Assert.Equal((1, Me, 22L), (connections, PVPGameServer.MyInfo!.owner, PVPGameServer.EnemyInfo!.owner));
        Assert.Equal(101, Assert.Single(PVPGameServer.MyInfo.items).code);

        PVPGameServer.HeartBeat_Loading(1f);
        WaitReally(() => PVPGameServer.StartTime is not null);
        PVPGameServer.HeartBeat_Play([new PVPNoteInfo { no = 1, cardIndex = 9, score = 50, status = 0 }], 400);
        WaitReally(() => plays.Count > 0 && uses.Count > 0);
        Assert.Equal([(false, 500)], plays);
        Assert.Equal([(101, 2)], uses);
        Assert.Contains("\"missed\":true", peer.WaitFor("HEARTBEAT {\"status\":\"play\""));

        PVPGameServer.HeartBeat_Result(1, 2, 3, 4, 900);
        // The result alone is not enough: the client must also have gone inactive, so that
        // OnErrorDisconnect is read after the connection's end.
        WaitReally(() => results.Count > 0 && !PVPGameServer.IsActive);
        Assert.Equal([true], results);
        Assert.Equal((900, 700, PVPGameServer.WIN_STATE.Win), (PVPGameServer.MyResult!.score, PVPGameServer.EnemyResult!.score, PVPGameServer.WinState));
        Assert.Equal(20, Assert.Single(PVPGameServer.ResultRewards).quantity);
        Assert.Empty(rejects);
        Assert.False(PVPGameServer.OnErrorDisconnect);
    }

    [NodeFact]
    public void A_refused_join_and_a_server_that_is_gone_end_in_rejects()
    {
        using (var peer = new NodePeer("battle-server.js"))
        {
            PVPMatchServer.Connect("stale-token", Address(peer) + "/match");
            WaitReally(() => rejects.Count > 0);
            // The code from the server is a boxed long, which must be unboxed as long before it is
            // narrowed. The client's own reject below holds a boxed int and is cast directly.
            Assert.Equal((-202, true), ((int)(long)rejects[0]["code"]!, rejects[0]["disconnect"]));
            PVPMatchServer.Disconnect();
        }
        // Emptied so that Assert.Single below counts the failed connection's reject alone.
        rejects.Clear();

        PVPMatchServer.Connect("good-token", "http://127.0.0.1:1/match");
        WaitReally(() => rejects.Count > 0);

        var reject = Assert.Single(rejects);
        Assert.Equal((PVPResponseCode.CLIENT_SOCKET_ERROR, "unknown", true), ((int)reject["code"]!, reject["event"], reject["disconnect"]));
        Assert.False(PVPMatchServer.IsActive);
    }

    [NodeFact]
    public void A_search_right_after_a_cancelled_one_opens_a_connection_of_its_own()
    {
        using var first = new NodePeer("battle-server.js");
        using var second = new NodePeer("battle-server.js");
        PVPMatchServer.Connect("good-token", Address(first) + "/match");
        WaitReally(() => matched.Count > 0);

        // No step runs between the disconnect and the new connect, so the second search starts
        // before the game has had a frame to finish the first.
        PVPMatchServer.Disconnect();
        PVPMatchServer.Connect("good-token", Address(second) + "/match");
        // The first search already left one entry, so the second's answer is the one that takes
        // the count to two.
        WaitReally(() => matched.Count > 1);

        Assert.StartsWith("JOIN ", second.WaitFor("JOIN "));
        Assert.Empty(rejects);
    }
}
