namespace Limelight.Workbench.Gallery.Samples;

// Today's play-time board from the lobby: at the start of the day, and after a quarter of an hour of play.
static class PlaytimeSamples
{
    [Sample(typeof(PlaytimePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void StartOfTheDay(GameDriver game) => OpenBoard(game, 0);

    [Sample(typeof(PlaytimePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void QuarterOfAnHour(GameDriver game) => OpenBoard(game, 15 * 60 + 20);

    static void OpenBoard(GameDriver game, int seconds)
    {
        game.StartInLobbyAsNewPlayer();
        // The server takes a step as reached only once that much time has passed since the player could have begun.
        game.Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(seconds);
        game.Tap(((Target)"Button").In("PlaytimeAttendance"));
        game.WaitFor<PlaytimePopup>();
    }
}
