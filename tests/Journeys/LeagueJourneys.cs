namespace Limelight.Journeys;

public class LeagueJourneys
{
    [Fact]
    public void A_player_outside_a_league_opens_the_hub_from_the_lobby_and_goes_to_play() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();

        game.Tap("Weekly league");
        game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
        Assert.False(LeagueControl.IsRegisteredWeeklyLeague);
        game.Screenshot("/tmp/league-journey-hub.png");

        game.Tap(LocaleCodes.SONG_PLAY_TEXT);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.SelectMusic && !SceneControl.IsSceneChanging, 60);
        Assert.False(game.Sees(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED));
    });
}
