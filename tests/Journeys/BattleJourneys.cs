namespace Limelight.Journeys;

/// <summary>A music battle from the found match to its result, and what ends one early.</summary>
public class BattleJourneys
{
    [Fact]
    public void A_result_with_no_battle_behind_it_leads_back_to_the_lobby() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.Problems.Expect("MUSIC BATTLE RESULT:NO GAME INFO");
        SceneControl.OpenScene(SCENE_TYPE.MusicBattleResult);
        game.WaitUntil(() => SceneControl.PrevSceneId == SCENE_TYPE.MusicBattleResult && SceneControl.SceneId == SCENE_TYPE.Lobby
            && !SceneControl.IsSceneChanging);
        Assert.False(LoadingIndicator.IsOne);
    });
}
