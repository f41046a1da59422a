/*
 * Runs the battle layer without the rest of the play screen or a real connection. The constructor
 * signs a player in and collects the server's rejects; Open then feeds in a player list as JSON,
 * builds the layer and sets small point values, after which tests judge notes, land items or let
 * time pass. PVPGameServer, UserControl and the play mode are static state, so whatever a test
 * changes there has to be put back before the next one.
 */
using System.Globalization;
using static Limelight.Play.Note.ITEM_TYPE;
using static Limelight.Play.Note.JUDGEMENT;

namespace Limelight.App.Tests;

/// <summary>The battle's layer of the play screen on its own: the item gauge, the status bars and what goes to the battle server.</summary>
public sealed class BattlePlayTests : AppTest
{
    /// <summary>
    /// Me is both the signed-in player's objectID and the first owner in the player list, which is
    /// how the items in that list become this player's.
    /// </summary>
    const long Me = 11, Them = 22;

    readonly SampleData data = new();
    readonly List<Dictionary<string, object?>> rejects = [];
    readonly SceneObject root;
    /// <summary>
    /// Both stay null until Open has run, so each test calls it first.
    /// </summary>
    IngameMusicBattleItemCycle cycle = null!;
    IngameMusicBattleProtocolControl control = null!;

    public BattlePlayTests()
    {
        UserControl.Open(new Player { objectID = Me, language = LocaleControl.LanguageCode });
        PVPGameServer.ClearValue();
        BusKeys.PvpGameServerReject.Add(rejects.Add);
        root = new("Battle");
    }

    public override void Dispose()
    {
        // This second rejects.Add is a new delegate, but it equals the one that was added because
        // target and method are the same. It goes first, so nothing during teardown is recorded.
        BusKeys.PvpGameServerReject.Remove(rejects.Add);
        root.Destroy();
        // This frame runs after Destroy while the server state, the user and the sample data still
        // stand; they are cleared only afterwards.
        Driver.Step();
        PVPGameServer.ClearValue();
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    static object? Json(string text) => ClientSocketIO.FromJson(System.Text.Json.JsonDocument.Parse(text).RootElement);

    /// <summary>
    /// The items text is either empty or brings its own leading comma, since it is placed straight
    /// after the cards.
    /// </summary>
    static string Player(long owner, string items) =>
        $$"""{"owner":{{owner}},"nickName":"P{{owner}}","profileImage":1,"special":0,"win":0,"draw":0,"lose":0,"disconnected":0,"rank":0,"rate":0,"cards":[]{{items}}}""";

    void Open(params int[] myItems)
    {
        // Without codes the items key is left out altogether, not sent as an empty array. The
        // index is the item's place in the order of handing out.
        var items = myItems.Length == 0 ? "" : ",\"items\":[" + string.Join(",", myItems.Select((code, i) =>
            $$"""{"index":{{i}},"code":{{code}},"level":0,"gauge":0,"status":0}""")) + "]";
        // The list goes in before the layer is created and Init runs, so both already find the
        // players there.
        PVPGameServer.OnPlayers(Json($$"""{"players":[{{Player(Me, items)}},{{Player(Them, "")}}]}"""));
        cycle = IngameMusicBattleLayer.Create(SpriteLayout.Root(root), null, out _);
        cycle.SetActive(true);
        control = cycle.GetComponent<IngameMusicBattleProtocolControl>()!;
        control.Init();
        (cycle.SCORE_SPERFECT, cycle.SCORE_PERFECT, cycle.SCORE_GOOD, cycle.ITEMGET_SCORE) = (7, 3, 1, 300);
    }

    void Judge(params Note.JUDGEMENT[] judgements)
    {
        foreach (var judgement in judgements)
            cycle.SetJudgementNote(judgement);
    }

    // With 7, 3 and 1 points and 300 to an item.
    [Fact]
    public void The_gauge_hands_out_the_servers_items_in_turn_and_carries_the_excess_over()
    {
        Open(100, 102, 103);
        // 41 x 7 + 3 + 7 = 297, just short of an item.
        Judge([.. Enumerable.Repeat(SuperPerfect, 41), Perfect, SuperPerfect]);
        Assert.Equal((297, None), (cycle.GetItemGauge, cycle.ItemSlotState[0]));
        // Reaching exactly 300 is enough: the gauge returns to 0 and the first code, 100, arrives
        // as SpeedUp.
        Judge(Perfect);
        Assert.Equal((0, SpeedUp), (cycle.GetItemGauge, cycle.ItemSlotState[0]));

        // 42 x 7 + 4 x 1 = 298, and the last 7 makes 305: code 102 arrives as FadeOut and 5 is
        // carried over.
        Judge([.. Enumerable.Repeat(SuperPerfect, 42), Good, Good, Good, Good, SuperPerfect]);
        Assert.Equal((5, FadeOut), (cycle.GetItemGauge, cycle.ItemSlotState[1]));

        // Both slots are full: judgements add nothing until one is freed.
        Judge(SuperPerfect, Perfect);
        Assert.Equal(5, cycle.GetItemGauge);

        cycle.SetSlotToEmpty(0);
        cycle.SetSlotToEmpty(1);
        // The carried 5 plus 43 x 7 is 306, which gives Bomb for code 103 and leaves 6.
        Judge([.. Enumerable.Repeat(SuperPerfect, 43)]);
        // 6 + 42 x 7 = 300 gives the next item. The three codes are used up, so the turn starts
        // over with SpeedUp.
        Judge([.. Enumerable.Repeat(SuperPerfect, 42)]);
        Assert.Equal([Bomb, SpeedUp], cycle.ItemSlotState);
        Assert.Equal(0, cycle.GetItemGauge);
    }

    [Fact]
    public void A_player_whom_the_server_gave_no_items_earns_none()
    {
        Open();
        for (var i = 0; i < 100; i++)
            Judge(SuperPerfect);
        Assert.Equal([None, None], cycle.ItemSlotState);
        // The 43rd judgement would bring 294 to 301; the gauge stops at 300 and stays full, as
        // there is no item to spend it on.
        Assert.Equal(300, cycle.GetItemGauge);
    }

    // S speed up, D speed down, F fade out, B bomb, H shield: the items that landed on the bar in order, the one that lands now, and what
    // the bar shows afterwards.
    [Theory]
    [InlineData("B D", SpeedUp, "B S")]
    [InlineData("B B", FadeOut, "B B F")]
    [InlineData("H", Bomb, "")]
    [InlineData("B H", SpeedDown, "B")]
    [InlineData("S", Shield, "S H")]
    public void A_status_bar_replaces_speed_and_fade_keeps_bombs_and_lets_a_shield_absorb(string before, Note.ITEM_TYPE lands,
        string after)
    {
        Open();
        var bar = control.playerStatusView;
        foreach (var type in Types(before))
            bar.OnStatusStart(type, 0, 5);
        // A shield is used up together with the item it stops, so neither is left on the bar. A
        // new speed item removes the opposite one and joins at the end, while a second bomb stands
        // beside the first.
        bar.OnStatusStart(lands, 0, 5);
        Assert.Equal(Types(after), bar.FillInfos.Select(entry => entry.Type));

        // An empty string gives no items, and any letter other than S, D, F and B is read as a
        // shield.
        static Note.ITEM_TYPE[] Types(string letters) => [.. letters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(letter =>
            letter switch { "S" => SpeedUp, "D" => SpeedDown, "F" => FadeOut, "B" => Bomb, _ => Shield })];
    }

    [Fact]
    public void Only_a_battle_keeps_its_judged_notes_for_the_battle_server()
    {
        Open(100);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        IngameMusicBattleProtocolControl.SetNoteInfo(1, 0, 100, 0, 0, 0, Perfect, 0, 10);
        Assert.Empty(IngameMusicBattleProtocolControl.NoteInfos);

        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.MusicBattle;
        try
        {
            IngameMusicBattleProtocolControl.SetNoteInfo(2, 0, 100, 0, 0, 0, Perfect, 0, 20);
            // Finding only note 2 also shows that the note judged in the ordinary game was
            // dropped, not held back for later.
            Assert.Equal(2, Assert.Single(IngameMusicBattleProtocolControl.NoteInfos).no);
        }
        finally
        {
            // The play mode is static, so it is restored even when the assertion fails.
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        }
    }

    // The result closes the connection; the first heartbeat after it is refused, and from then on nothing more is sent.
    [Fact]
    public void After_the_result_the_first_refused_send_ends_all_reporting()
    {
        Open(100);
        BusKeys.PvpGameServerResult.Notify(true);
        // The wait lets a heartbeat be refused before the three sends below; a single reject at
        // the end shows that they added none.
        Driver.Wait(2);
        control.OnGameEnd();
        control.SendPlayerUseItem(0, SpeedUp, 0);
        control.OnPlayerShieldUse();
        Driver.Wait(4);

        Assert.Equal("heartbeat_waiting", Assert.Single(rejects)["event"]);
        Assert.True(PVPGameServer.OnErrorDisconnect);
    }

    // A play that got ready only after the server's start time still shows the count's last digit for its first frame, then starts.
    [Fact]
    public void A_count_whose_start_has_passed_shows_its_last_digit_for_a_frame_and_lets_the_play_start()
    {
        Open(100);
        // The start lies 1.5 seconds in the past, so there is nothing left to count when SetSync
        // gets the remaining seconds.
        PVPGameServer.OnStart(Json($$"""{"startTime":{{TimeControl.CurrentTimeUnixMs - 1500}}}"""));
        var count = control.syncView;
        count.SetSync(PVPGameServer.GetStartSyncSeconds());

        Assert.True(count.ShowSyncScreen());
        Assert.True(count.objects.ActiveInHierarchy);
        Assert.Equal("s0", count.uIText.spriteName);

        Driver.Step();
        Assert.False(count.SceneObject.ActiveSelf);
        // The answer stays true after the count has switched its own object off, so a caller may
        // go on asking.
        Assert.True(count.ShowSyncScreen());
    }

    [Fact]
    public void Without_a_result_the_heartbeats_notice_the_lost_connection()
    {
        Open(100);
        Driver.Wait(1);
        // The reject holds its code as a plain object, so it is converted instead of cast to one
        // number type.
        Assert.Equal(PVPResponseCode.CLIENT_DISCONNECT, Convert.ToInt32(Assert.Single(rejects)["code"], CultureInfo.InvariantCulture));
        Assert.True(PVPGameServer.OnErrorDisconnect);
    }
}
