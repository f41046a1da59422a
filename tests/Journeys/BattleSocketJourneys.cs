using System.Text.Json;

namespace Limelight.Journeys;

/// <summary>A music battle over the real sockets of the local server, from the search to the result.</summary>
public class BattleSocketJourneys
{
    [Fact]
    public void A_player_who_searches_alone_meets_the_bot_gets_its_items_and_both_sides_agree_on_the_result() => Journey.Run(game =>
    {
        List<(int Code, int Level)> items = [];
        BusKeys.PvpGameServerUse.Add(items.Add);
        game.StartInLobbyAsNewPlayer();
        game.StartBattleSearch(game.OpenBattleHub());

        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60, "the battle's loading");
        // The players come over the socket in real time, which the loading's first frames need not wait for.
        game.WaitUntil(() => PVPGameServer.MyInfo is not null, 60, "the players");
        Assert.Equal(UserControl.ObjectID, PVPGameServer.MyInfo!.owner);
        Assert.Single(game.Server.Service<LocalServer.BattleSockets>().Rooms, room => room.HasBot);
        game.WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running, 60, "the play");
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleResult && !SceneControl.IsSceneChanging, 120, "the result");

        Assert.False(PVPGameServer.OnErrorDisconnect);
        Assert.NotEmpty(items);
        var (mine, theirs) = (PVPGameServer.MyResult!, PVPGameServer.EnemyResult!);
        Assert.True(mine.score > 0 && theirs.score > 0);
        Assert.Equal(mine.score.CompareTo(theirs.score) switch
        {
            > 0 => PVPGameServer.WIN_STATE.Win,
            < 0 => PVPGameServer.WIN_STATE.Lose,
            _ => PVPGameServer.WIN_STATE.Draw,
        }, PVPGameServer.WinState);
        var season = game.Server.Transact(call =>
            call.For(UserControl.ObjectID).State<LocalServer.MusicBattleCommands.BattleSeason>(MusicBattleControl.CurrentSeasonCode));
        Assert.Equal((PVPGameServer.WinState == PVPGameServer.WIN_STATE.Win ? 1 : 0, 1, 1),
            (season.Win, season.TotalPlayCount, season.PlayedToday));
        BusKeys.PvpGameServerUse.Remove(items.Add);
    });

    /// <summary>What one side of a battle saw at its result.</summary>
    sealed record Side(long Me, long Them, int MyScore, int TheirScore, PVPGameServer.WIN_STATE WinState, int ItemsReceived, double Lag);

    static Side SideSeen(GameDriver game, int itemsReceived) => new(PVPGameServer.MyInfo!.owner, PVPGameServer.EnemyInfo!.owner,
        PVPGameServer.MyResult!.score, PVPGameServer.EnemyResult!.score, PVPGameServer.WinState, itemsReceived, game.LongestLag);

    static PVPGameServer.WIN_STATE Verdict(int mine, int theirs) => mine.CompareTo(theirs) switch
    {
        > 0 => PVPGameServer.WIN_STATE.Win,
        < 0 => PVPGameServer.WIN_STATE.Lose,
        _ => PVPGameServer.WIN_STATE.Draw,
    };

    // Both games play to the result and its verdict, and go back to the lobby.
    static void SeeTheResult(GameDriver game)
    {
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleResult && !SceneControl.IsSceneChanging, 120, "the result");
        Assert.False(PVPGameServer.OnErrorDisconnect);
        game.WaitFor(PVPGameServer.MyResult!.score.Grouped(), 30);
        game.WaitFor(PVPGameServer.EnemyResult!.score.Grouped(), 30);
        game.WaitFor<MusicBattleJudgmentPopup>(30);
        game.Tap("Ok");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
        game.WaitForLobbyHub();
    }

    // The second player: signs up in a process of its own, searches, plays every item note and nine notes in ten (and so sends its
    // items, and scores less than the first) and tells what it saw.
    static void PlayTheOtherSide(GameDriver game, string report)
    {
        List<(int Code, int Level)> items = [];
        BusKeys.PvpGameServerUse.Add(items.Add);
        game.StartAsNewPlayer("Lodestar");
        game.EnterLobbyFromTitle();
        game.StartBattleSearch(game.OpenBattleHub());
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 120);
        game.WaitFor("Nightowl", 60);
        game.WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running, 60, "the play");
        game.PlayByKeys(plays: note => note.IsSpecial || note.IndexInChannel % 10 != 3);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleResult && !SceneControl.IsSceneChanging, 120, "the result");
        var side = SideSeen(game, items.Count);
        Assert.Equal(Verdict(side.MyScore, side.TheirScore), side.WinState);
        File.WriteAllText(report, JsonSerializer.Serialize(side));
        SeeTheResult(game);
        BusKeys.PvpGameServerUse.Remove(items.Add);
    }

    [Fact]
    public void Two_games_on_one_server_battle_each_other_by_keys_a_shield_blocks_an_item_and_both_see_the_servers_result() => Journey.Run(game =>
    {
        List<(int Code, int Level)> items = [];
        BusKeys.PvpGameServerUse.Add(items.Add);
        game.StartAsNewPlayer("Nightowl");
        game.EnterLobbyFromTitle();
        var sockets = game.Server.Service<LocalServer.BattleSockets>();
        // The two sign up apart, so whoever searches first waits for the other rather than for a bot. Either game's time stands still
        // while its workers load and the other's runs on, so a silence gets more room than it needs on one clock.
        (sockets.BotWait, sockets.Silence) = (TimeSpan.FromMinutes(3), TimeSpan.FromSeconds(30));
        var report = Path.Combine(DataFolder.Root, "..", "second-player.json");
        using var second = game.StartSecondGame(other => PlayTheOtherSide(other, report));

        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 180);
        Assert.DoesNotContain(sockets.Rooms, room => room.HasBot);
        game.WaitFor("Lodestar", 60);
        game.WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running, 60, "the play");
        var control = game.WaitFor<IngameMusicBattleProtocolControl>();
        Assert.True(game.PlayBattleShieldingTheFirstItem(control), "The second player's first item landed on the shield.");

        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleResult && !SceneControl.IsSceneChanging, 120, "the result");
        var mine = SideSeen(game, items.Count);
        SeeTheResult(game);
        second.Finish(game, 120);
        var theirs = JsonSerializer.Deserialize<Side>(File.ReadAllText(report))!;
        Assert.Equal((mine.Me, mine.Them, mine.MyScore, mine.TheirScore), (theirs.Them, theirs.Me, theirs.TheirScore, theirs.MyScore));
        Assert.Equal(Verdict(mine.MyScore, mine.TheirScore), mine.WinState);
        Assert.True(mine.MyScore > 0 && theirs.MyScore > 0);
        Assert.True(mine.ItemsReceived > 0 && theirs.ItemsReceived > 0, $"Items: {mine.ItemsReceived} and {theirs.ItemsReceived}.");

        var season = MusicBattleControl.CurrentSeasonCode;
        var records = game.Server.Transact(call => new[] { mine.Me, mine.Them }
            .Select(player => call.For(player).State<LocalServer.MusicBattleCommands.BattleSeason>(season)).ToArray());
        Assert.Equal(mine.WinState switch
        {
            PVPGameServer.WIN_STATE.Win => ((1, 0), (0, 1)),
            PVPGameServer.WIN_STATE.Lose => ((0, 1), (1, 0)),
            _ => ((0, 0), (0, 0)),
        }, ((records[0].Win, records[0].Lose), (records[1].Win, records[1].Lose)));
        Assert.All(records, record => Assert.Equal(1, record.TotalPlayCount));
        BusKeys.PvpGameServerUse.Remove(items.Add);
        Console.WriteLine($"Behind their pace by {mine.Lag:0.0} and {theirs.Lag:0.0} virtual seconds at most.");
    });
}
