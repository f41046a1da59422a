/*
 * Feeds hand-written server messages to the static handlers of PVPMatchServer and PVPGameServer,
 * then checks two kinds of outcome: what was published on the bus and what was left in static
 * state. The constructor signs a player in, clears the battle state and subscribes one list per
 * bus key. A test then decodes its text with Json, calls handlers in match order and reads the
 * lists and static properties. Because that state outlives a test, Dispose undoes the
 * constructor's steps in reverse order. The lists need no clearing, as xUnit builds a new instance
 * for each test case.
 */
namespace Limelight.App.Tests;

/// <summary>How the match and battle server clients read what the servers send, without a socket: the handlers get decoded payloads.</summary>
public sealed class BattleSocketTests : AppTest
{
    /// <summary>
    /// Me is the signed-in player's id. Many payloads below spell the ids out as 11 and 22, so a
    /// change here has to be made in those literals too.
    /// </summary>
    const long Me = 11, Them = 22;

    /// <summary>
    /// Field initialisers run before the base constructor and this class's constructor body, so the
    /// sample data exists by the time UserControl.Open is called.
    /// </summary>
    readonly SampleData data = new();
    readonly List<Dictionary<string, object?>> matchRejects = [], gameRejects = [];
    readonly List<string> matched = [];
    readonly List<bool> results = [];
    readonly List<(bool Missed, int Score)> plays = [];
    readonly List<(int Code, int Level)> uses = [];

    public BattleSocketTests()
    {
        // The handlers decide which owner is "me" from this sign-in, so it has to come before any
        // payload that names an owner.
        UserControl.Open(new Player { objectID = Me, language = LocaleControl.LanguageCode });
        // Static battle state from an earlier test would otherwise leak in: a result already taken
        // makes the next one ignored, and several tests expect no start time and no error flag.
        PVPGameServer.ClearValue();
        BusKeys.PvpMatchServerReject.Add(matchRejects.Add);
        BusKeys.PvpGameServerReject.Add(gameRejects.Add);
        BusKeys.PvpMatchServerMatched.Add(matched.Add);
        BusKeys.PvpGameServerResult.Add(results.Add);
        BusKeys.PvpGameServerPlay.Add(plays.Add);
        BusKeys.PvpGameServerUse.Add(uses.Add);
    }

    public override void Dispose()
    {
        // Each method group here makes a new delegate, but delegates with the same target and
        // method compare equal, so no field has to keep the ones that were added.
        BusKeys.PvpMatchServerReject.Remove(matchRejects.Add);
        BusKeys.PvpGameServerReject.Remove(gameRejects.Add);
        BusKeys.PvpMatchServerMatched.Remove(matched.Add);
        BusKeys.PvpGameServerResult.Remove(results.Add);
        BusKeys.PvpGameServerPlay.Remove(plays.Add);
        BusKeys.PvpGameServerUse.Remove(uses.Add);
        PVPGameServer.ClearValue();
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    /// <summary>A payload as the socket hands it over: JSON decoded into dictionaries, lists, longs and doubles.</summary>
    static object? Json(string text) => ClientSocketIO.FromJson(System.Text.Json.JsonDocument.Parse(text).RootElement);

    /// <summary>
    /// The extra text lands straight after the cards array, inside the object, so it must begin
    /// with its own comma, as in ,"items":[...]. Left out, the player has no items key at all.
    /// </summary>
    static string Player(long owner, string extra = "") =>
        $$"""{"owner":{{owner}},"nickName":"P{{owner}}","profileImage":1,"special":0,"win":3,"draw":1,"lose":2,"disconnected":0,"rank":5,"rate":0.5,"cards":[{"objectID":9,"cardID":100,"grade":2,"level":7,"score":900}]{{extra}}}""";

    /// <summary>
    /// Just the owner and the score vary, so a test tells two results apart by those two values.
    /// </summary>
    static string Result(long owner, int score) =>
        $$"""{"owner":{{owner}},"miss":1,"good":2,"perfect":3,"sperfect":4,"score":{{score}},"bonusScore":0,"time":5}""";

    /// <summary>
    /// The opponent's result comes first on purpose, so a handler that went by position would swap
    /// the two. The arguments are pasted in as raw JSON: "null" becomes a JSON null, not a string.
    /// The keys are written even when null, because a missing key is a reject.
    /// </summary>
    static string ResultEvent(string winner, string loser, string rank = "null", string rewards = "[]") =>
        $$"""{"result":[{{Result(Them, 700)}},{{Result(Me, 900)}}],"winner":{{winner}},"loser":{{loser}},"changeRankUsers":{{rank}},"rewards":{{rewards}}}""";

    /// <summary>
    /// The song code goes into static state and the address travels as the bus message, which is
    /// why the unreadable cases below check the two separately.
    /// </summary>
    [Fact]
    public void A_match_stores_its_song_and_publishes_the_battle_server()
    {
        PVPMatchServer.Matched(Json("""{"musicCode":1203,"serverAddress":"http://127.0.0.1:5/pvp/battle/1"}"""));

        Assert.Equal(1203, GameControl.SelectedPVPMusicCode);
        Assert.Equal(["http://127.0.0.1:5/pvp/battle/1"], matched);
        Assert.Empty(matchRejects);
    }

    //  payload of "matched"                          what the reject's message begins with, and whether the song was stored
    [Theory]
    [InlineData("""{"musicCode":1204}""", "[matched] serverAddress is invalid key", true)]
    [InlineData("""{"serverAddress":"http://a"}""", "[matched] musicCode is invalid key", false)]
    [InlineData("""{"musicCode":"high","serverAddress":"http://a"}""", "[matched] musicCode is invalid value", false)]
    [InlineData("""{"musicCode":null,"serverAddress":"http://a"}""", "[matched] musicCode is invalid value", false)]
    [InlineData("""{"musicCode":1204,"serverAddress":null}""", "[matched] serverAddress is null", true)]
    [InlineData("""[1204]""", "[matched] payload is invalid value", false)]
    [InlineData("\"text\"", "[matched] payload is invalid value", false)]
    public void A_match_that_cannot_be_read_is_a_client_reject(string payload, string message, bool songStored)
    {
        // A value no payload carries: 1 afterwards means the song was not touched, 1204 that it
        // was stored. The song is stored before the address is checked, and a reject does not roll
        // it back: {"musicCode":1204} is refused for its address, yet leaves 1204 behind.
        GameControl.SelectedPVPMusicCode = 1;

        PVPMatchServer.Matched(Json(payload));

        var reject = Assert.Single(matchRejects);
        Assert.Equal((PVPResponseCode.CLIENT_INVALID_RECEIVE, "unknown", true), ((int)reject["code"]!, reject["event"], reject["disconnect"]));
        Assert.StartsWith(message, (string)reject["message"]!);
        Assert.Equal(songStored ? 1204 : 1, GameControl.SelectedPVPMusicCode);
        Assert.Empty(matched);
    }

    //  a server's reject                                                 disconnect  custom message
    [Theory]
    [InlineData("""{"code":-304,"event":"join","disconnect":true}""", true, true)]
    [InlineData("""{"code":-300,"event":"join","disconnect":false}""", false, false)]
    public void A_server_reject_is_completed_with_its_own_text_and_a_message(string payload, bool disconnect, bool custom)
    {
        // Both clients get the same payload, since they must complete a reject in the same way.
        PVPMatchServer.Reject(Json(payload));
        PVPGameServer.OnReject(Json(payload));

        foreach (var reject in new[] { Assert.Single(matchRejects), Assert.Single(gameRejects) })
        {
            // This compares order as well as names: the server's three keys first, then the two
            // the client adds.
            Assert.Equal(["code", "event", "disconnect", "message", "customMessage"], reject.Keys);
            Assert.Equal(disconnect, reject["disconnect"]);
            // The handler sees decoded data, so this text is written again from it, without the
            // two added keys. It matches only while the rows stay compact JSON; a space after a
            // comma in a row would fail here.
            Assert.Equal(payload, reject["message"]);
            Assert.Equal(custom ? LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_JOIN_FAIL) : "", reject["customMessage"]);
        }
        // The battle client also remembers the reject's own disconnect flag, so a later step can
        // tell that the connection was lost to an error.
        Assert.Equal(disconnect, PVPGameServer.OnErrorDisconnect);
    }

    //  a reject that cannot be read: a missing or odd code or flag is malformed, not a throw
    [Theory]
    [InlineData("""{"event":"join","disconnect":true}""")]
    [InlineData("""{"code":-300,"event":"join"}""")]
    [InlineData("""{"code":"soon","event":"join","disconnect":true}""")]
    [InlineData("""{"code":-300,"event":"join","disconnect":"maybe"}""")]
    [InlineData("""[]""")]
    public void A_reject_that_cannot_be_read_is_a_client_reject(string payload)
    {
        PVPMatchServer.Reject(Json(payload));
        PVPGameServer.OnReject(Json(payload));

        // The flag is true even for the row that has none and the row that says "maybe": the
        // client's reject brings its own value instead of passing on the payload's.
        Assert.All(new[] { Assert.Single(matchRejects), Assert.Single(gameRejects) }, reject =>
            Assert.Equal((PVPResponseCode.CLIENT_INVALID_RECEIVE, true), ((int)reject["code"]!, reject["disconnect"])));
    }

    [Fact]
    public void The_players_are_told_apart_by_the_signed_in_id()
    {
        // The opponent is listed first, so the right answer can come from the owner id but not
        // from the position. Only Me is given items.
        PVPGameServer.OnPlayers(Json($$"""{"players":[{{Player(Them)}},{{Player(Me, ""","items":[{"index":0,"code":101,"level":1,"gauge":0.5,"status":0}]""")}}]}"""));

        Assert.Empty(gameRejects);
        Assert.Equal((Me, Them), (PVPGameServer.MyInfo!.owner, PVPGameServer.EnemyInfo!.owner));
        Assert.Equal(101, Assert.Single(PVPGameServer.MyInfo.items).code);
        // A missing items key gives an empty list and no reject, unlike a missing cards key, which
        // refuses the whole message.
        Assert.Empty(PVPGameServer.EnemyInfo.items);
        Assert.Equal((900, 0.5f), (Assert.Single(PVPGameServer.EnemyInfo.cards).score, PVPGameServer.EnemyInfo.rate));
    }

    //  "players" that cannot be taken                                     the reject's message begins with
    [Theory]
    [InlineData("""{"players":[PLAYER,PLAYER,PLAYER]}""", "[players] player list count : 3")]
    [InlineData("""{"players":[PLAYER,{"owner":22,"nickName":"x","profileImage":1,"special":0,"win":0,"draw":0,"lose":0,"disconnected":0,"rank":0,"rate":0}]}""",
        "[players] player info is invalid : \n[player] cards is invalid key")]
    [InlineData("""{"players":[PLAYER,{"owner":"twenty","nickName":"x","profileImage":1,"special":0,"win":0,"draw":0,"lose":0,"disconnected":0,"rank":0,"rate":0,"cards":[]}]}""",
        "[players] player info is invalid : \n[player] owner is invalid value")]
    [InlineData("""{"players":null}""", "[players] players is null")]
    [InlineData("""{}""", "[players] players is invalid key")]
    public void Players_that_cannot_be_read_leave_the_players_as_they_were(string payload, string message)
    {
        // Taken before the call, so the comparison below holds whatever ClearValue leaves in
        // MyInfo.
        var before = PVPGameServer.MyInfo;

        // Attribute arguments must be constants, so the rows hold a PLAYER token that is filled in
        // here. The match is case-sensitive and leaves the "players" key alone. In the rows with a
        // broken second entry the first is a valid Me, so MyInfo staying the same shows that
        // nothing is assigned until the whole list has been read.
        PVPGameServer.OnPlayers(Json(payload.Replace("PLAYER", Player(Me))));

        Assert.StartsWith(message, (string)Assert.Single(gameRejects)["message"]!);
        Assert.Equal(PVPResponseCode.CLIENT_INVALID_RECEIVE, Assert.Single(gameRejects)["code"]);
        Assert.Same(before, PVPGameServer.MyInfo);
        // Contrast with a server reject whose disconnect is true, which does set this flag.
        Assert.False(PVPGameServer.OnErrorDisconnect);
    }

    [Fact]
    public void Only_the_opponents_plays_and_used_items_reach_the_play()
    {
        PVPGameServer.OnPlayers(Json($$"""{"players":[{{Player(Me)}},{{Player(Them)}}]}"""));

        // Of these five messages two get through. Owner 11 is the player's own play or item and is
        // dropped; the opponent's status 4 is dropped too, while status 3 publishes code 101 at
        // level 2. Dropping is silent and raises no reject.
        PVPGameServer.OnPlay(Json("""{"owner":11,"score":100,"missed":false}"""));
        PVPGameServer.OnPlay(Json("""{"owner":22,"score":250,"missed":true}"""));
        PVPGameServer.OnItemStatus(Json("""{"owner":22,"status":4,"code":104,"level":0}"""));
        PVPGameServer.OnItemStatus(Json("""{"owner":11,"status":3,"code":100,"level":1}"""));
        PVPGameServer.OnItemStatus(Json("""{"owner":22,"status":3,"code":101,"level":2}"""));

        Assert.Equal([(true, 250)], plays);
        Assert.Equal([(101, 2)], uses);
        Assert.Empty(gameRejects);
    }

    //  a live message with a missing or odd value: malformed, with no effect
    [Theory]
    [InlineData("play", """{"owner":22,"missed":false}""")]
    [InlineData("play", """{"owner":22,"score":"lots","missed":false}""")]
    [InlineData("play", """{"score":1,"missed":false}""")]
    [InlineData("itemStatus", """{"owner":22,"code":101,"level":2}""")]
    [InlineData("itemStatus", """{"owner":22,"status":3,"level":2}""")]
    [InlineData("start", """{"startTime":null}""")]
    [InlineData("leavePlayer", """{}""")]
    [InlineData("loading", """5""")]
    public void A_live_message_that_cannot_be_read_is_a_client_reject(string eventName, string payload)
    {
        // Any name without its own arm runs OnLoading, so a row for a new event needs an arm here
        // as well.
        Action<object?> handler = eventName switch
        {
            "play" => PVPGameServer.OnPlay,
            "itemStatus" => PVPGameServer.OnItemStatus,
            "start" => PVPGameServer.OnStart,
            "leavePlayer" => PVPGameServer.OnLeavePlayer,
            _ => PVPGameServer.OnLoading,
        };

        handler(Json(payload));

        Assert.Equal(PVPResponseCode.CLIENT_INVALID_RECEIVE, Assert.Single(gameRejects)["code"]);
        // The rows that have an owner name 22, so an empty list is the work of the reject and not
        // of the filter on the player's own messages.
        Assert.Empty(plays);
        Assert.Empty(uses);
        Assert.Null(PVPGameServer.StartTime);
    }

    //  winner  loser   win state  published
    [Theory]
    [InlineData("11", "22", PVPGameServer.WIN_STATE.Win, true)]
    [InlineData("22", "11", PVPGameServer.WIN_STATE.Lose, false)]
    [InlineData("null", "null", PVPGameServer.WIN_STATE.Draw, false)]
    public void A_result_sets_both_results_and_the_win_state(string winner, string loser, PVPGameServer.WIN_STATE state, bool won)
    {
        PVPGameServer.OnResult(Json(ResultEvent(winner, loser,
            rewards: """[{"tag":"battle","item":3,"quantity":20,"context":[{"a":1},7]}]""")));

        Assert.Empty(gameRejects);
        Assert.Equal((Me, 900, Them, 700),
            (PVPGameServer.MyResult!.owner, PVPGameServer.MyResult.score, PVPGameServer.EnemyResult!.owner, PVPGameServer.EnemyResult.score));
        Assert.Equal(state, PVPGameServer.WinState);
        // The published flag is true for a win alone. A draw and a loss both send false, so a
        // subscriber that must tell them apart has to read WinState.
        Assert.Equal([won], results);
        // Taking a result also publishes the opponent's final score as a play that was not missed,
        // which brings a live score display up to 700.
        Assert.Equal([(false, 700)], plays);
        var reward = Assert.Single(PVPGameServer.ResultRewards).ToProvide();
        Assert.Equal(("battle", 20), (reward.tag, reward.quantity));
        // A context entry that is not an object turns into null but keeps its place: [{"a":1},7]
        // becomes [{"a":1},null].
        Assert.Equal("""[{"a":1},null]""", reward.context!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void A_rank_pair_is_told_apart_and_a_second_result_is_ignored()
    {
        // Owner 40 is in neither result: the entry that is not Me becomes NextRankInfo, whoever it
        // belongs to.
        string pair = """[{"owner":11,"nickName":"me","profileImage":1,"win":4,"draw":0,"lose":0,"rank":3},{"owner":40,"nickName":"passed","profileImage":2,"win":3,"draw":0,"lose":1,"rank":4}]""";
        PVPGameServer.OnResult(Json(ResultEvent("11", "22", rank: pair)));
        // Winner and loser are swapped, so if this second result were taken, WinState would turn
        // to Lose and a false would join the published list.
        PVPGameServer.OnResult(Json(ResultEvent("22", "11")));

        Assert.Equal((11L, 40L), (PVPGameServer.MyRankInfo!.owner, PVPGameServer.NextRankInfo!.owner));
        Assert.Equal(PVPGameServer.WIN_STATE.Win, PVPGameServer.WinState);
        Assert.Equal([true], results);
    }

    //  a result that cannot be read                                    the reject's message begins with
    [Theory]
    [InlineData("""{"result":[],"winner":null,"loser":null,"changeRankUsers":null,"rewards":[]}""", "[result] result list count : 0")]
    [InlineData("""{"result":[RESULT,{"owner":22}],"winner":null,"loser":null,"changeRankUsers":null,"rewards":[]}""",
        "[result] result info is invalid : \n[result info] miss is invalid key")]
    [InlineData("""{"result":[RESULT,RESULT],"loser":null,"changeRankUsers":null,"rewards":[]}""", "[result] winner or loser is invalid key")]
    [InlineData("""{"result":[RESULT,RESULT],"winner":11,"loser":22,"rewards":[]}""", "[result] changeRankUsers is invalid key")]
    [InlineData("""{"result":[RESULT,RESULT],"winner":11,"loser":22,"changeRankUsers":[],"rewards":[]}""", "[result] changeRankUsers list count : 0")]
    [InlineData("""{"result":[RESULT,RESULT],"winner":11,"loser":22,"changeRankUsers":null,"rewards":[{"tag":"x"}]}""",
        "[result] reward info is invalid : \n[reward info] item is invalid key")]
    [InlineData("""{"result":[RESULT,RESULT],"winner":11,"loser":22,"changeRankUsers":null}""", "[result] rewards is invalid key")]
    [InlineData("""["result"]""", "[result] payload is invalid value")]
    public void A_result_that_cannot_be_read_publishes_no_result_and_later_ones_are_ignored(string payload, string message)
    {
        // RESULT is filled in like PLAYER above, and the lower-case "result" key stays as it is.
        // Note the rule for changeRankUsers: null is accepted as no change of rank, but a missing
        // key or an empty list refuses the result.
        PVPGameServer.OnResult(Json(payload.Replace("RESULT", Result(Me, 900))));
        // A perfectly good result, yet it is neither published nor rejected: the unreadable one
        // before it has already used up the match's single result.
        PVPGameServer.OnResult(Json(ResultEvent("11", "22")));

        Assert.StartsWith(message, (string)Assert.Single(gameRejects)["message"]!);
        Assert.Empty(results);
    }

    [Fact]
    public void An_error_after_the_start_makes_up_a_loss_with_zero_results_but_never_overwrites_a_result_taken()
    {
        PVPGameServer.OnPlayers(Json($$"""{"players":[{{Player(Me)}},{{Player(Them)}}]}"""));
        // An error before the start sets the flag but makes up no result, as there is no running
        // match to lose.
        PVPGameServer.OnReject(Json("""{"code":-100,"event":"heartbeat","disconnect":true}"""));
        Assert.True(PVPGameServer.OnErrorDisconnect);
        Assert.Null(PVPGameServer.MyResult);

        PVPGameServer.OnStart(Json($$"""{"startTime":{{TimeControl.CurrentTimeUnixMs + 3000}}}"""));
        // The start lies 3000 ms ahead, so about 3 seconds remain; the margin allows for the time
        // that passes between the two calls.
        Assert.InRange(PVPGameServer.GetStartSyncSeconds(), 2.9f, 3.1f);
        PVPGameServer.OnPlay(Json("""{"owner":22,"score":300,"missed":false}"""));
        // Sent while the connection is lost: the live scores go, and both results are made up as zeros with the loss.
        PVPGameServer.HeartBeat_Play([], 450);
        // Neither the opponent's live 300 nor the 450 passed to the heartbeat survives in the
        // made-up results.
        Assert.Equal((0, 0, PVPGameServer.WIN_STATE.Lose), (PVPGameServer.MyResult!.score, PVPGameServer.EnemyResult!.score, PVPGameServer.WinState));
        Assert.Equal((Me, Them), (PVPGameServer.MyResult.owner, PVPGameServer.EnemyResult.owner));
        // Zero against zero is a tie, so the score state reads Draw, while the total state still
        // reports the loss.
        Assert.Equal((MusicBattleResultState.Draw, MusicBattleResultState.Lose),
            (MusicBattleControl.ScoreResultState, MusicBattleControl.TotalScoreResultState));

        // Begins a second match within the same test. This resets the static state but not the
        // lists, so gameRejects still holds two entries: the server's reject and the one from the
        // refused heartbeat.
        PVPGameServer.ClearValue();
        PVPGameServer.OnStart(Json($$"""{"startTime":{{TimeControl.CurrentTimeUnixMs}}}"""));
        PVPGameServer.OnResult(Json(ResultEvent("11", "22")));
        PVPGameServer.OnLeavePlayer(Json("""{"owner":11}"""));
        PVPGameServer.HeartBeat_Result(0, 0, 0, 0, 0);

        // The player's own leave and the refused emit both come after a real result, and the 900
        // to 700 win stands.
        Assert.Equal((900, 700, PVPGameServer.WIN_STATE.Win), (PVPGameServer.MyResult!.score, PVPGameServer.EnemyResult!.score, PVPGameServer.WinState));
        Assert.Equal(MusicBattleResultState.Win, MusicBattleControl.ScoreResultState);
        // Skips the two rejects of the first match.
        Assert.Equal([PVPResponseCode.CLIENT_LEAVE_PLAYER_ME, PVPResponseCode.CLIENT_DISCONNECT], gameRejects.Skip(2).Select(reject => (int)reject["code"]!));
        Assert.Equal("heartbeat_result", gameRejects[^1]["event"]);
    }

    [Fact]
    public void The_opponents_leave_changes_nothing_and_an_emit_while_not_connected_is_refused()
    {
        // The same message with owner 11 is a reject, as the test above shows; the opponent's
        // leave is not an error for this player.
        PVPGameServer.OnLeavePlayer(Json("""{"owner":22}"""));
        Assert.Empty(gameRejects);
        Assert.False(PVPGameServer.OnErrorDisconnect);

        // No socket was ever connected, so the emit comes back as a reject on the bus instead of
        // an exception, with the emit's name as its event.
        PVPMatchServer.HeartBeat();

        var reject = Assert.Single(matchRejects);
        Assert.Equal((PVPResponseCode.CLIENT_DISCONNECT, "heartbeat", true, ""), ((int)reject["code"]!, reject["event"], reject["disconnect"], reject["message"]));
    }

    [Fact]
    public void Emits_and_payloads_are_written_as_compact_json()
    {
        Assert.Equal("""{"time":5}""", ClientSocketIO.ToJson(new Dictionary<string, object?> { ["time"] = 5 }));
        // The socket path is appended to the whole address, so the server's own path /pvp/match is
        // kept in front of it.
        Assert.Equal("http://127.0.0.1:9/pvp/match/socket.io/", ClientSocketIO.EndpointOf("http://127.0.0.1:9/pvp/match"));
        var note = new PVPNoteInfo { no = 3, cardIndex = 77, score = 10, posX = 1.5f, status = 0, time = 9 };
        // cardIndex is written under the key cardObjectID. Fields left unset are still sent, and
        // whole floats keep their decimal, as in 0.0. The text is compared exactly, so the order
        // of the keys counts too.
        Assert.Equal("""{"no":3,"cardObjectID":77,"score":10,"posX":1.5,"posY":0.0,"distance":0.0,"status":0,"touchID":0,"time":9}""",
            ClientSocketIO.ToJson(note.ToJson()));
    }
}
