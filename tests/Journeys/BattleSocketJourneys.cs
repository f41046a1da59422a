namespace Limelight.Journeys;

/// <summary>A music battle over the real sockets of the local server, from the search to the result.</summary>
public class BattleSocketJourneys
{
    [Fact]
    public void A_player_who_searches_alone_meets_the_bot_gets_its_items_and_both_sides_agree_on_the_result() => Journey.Run(game =>
    {
        List<(int Code, int Level)> items = [];
        BusKeys.PvpGameServerUse.Add(items.Add);
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.StartBattleSearch(game.OpenBattleHub());

        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60, "the battle's loading");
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
}
