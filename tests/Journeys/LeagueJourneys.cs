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

    [Fact]
    public void The_lobbys_league_button_shows_the_rewards_of_every_class_and_of_each_tier() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();

        game.Tap("League");
        game.WaitFor(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("Master III");
        game.Tap("Tab3");
        game.WaitFor("Gold II");
        Assert.False(game.Sees("Master III"));
        game.Tap("X");
        game.WaitUntilGone(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("READY");
    });
}
