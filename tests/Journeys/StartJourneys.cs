/*
 * Plays the game from its first window to sign-in and beyond, through scripts that Journey.Run
 * executes with a driver for screen and server. The scripts set server conditions before waiting
 * for the scene those affect, and allow the problems they provoke before these can be reported.
 * They then check what the player sees together with the game's own static state, such as the
 * current scene, the nickname or the restart flag.
 */
namespace Limelight.Journeys;

public class StartJourneys
{
    /// <summary>
    /// Each row pairs one trouble, set in the switch below, with the notice it must raise; an
    /// unreadable manifest value and an unreachable server share the same one.
    /// </summary>
    [Theory]
    [InlineData("maintenance", LocaleCodes.NET_SERVER_MAINTENANCE_POP_MSG)]
    [InlineData("update", LocaleCodes.NET_SERVER_UPDATE_POP_MSG)]
    [InlineData("broken manifest", LocaleCodes.NET_FAILED_POP_MSG2)]
    [InlineData("no server", LocaleCodes.NET_FAILED_POP_MSG2)]
    public void A_start_that_cannot_reach_a_usable_server_says_why(string trouble, int notice) => Journey.Run(game =>
    {
        var manifest = game.Server.Manifest;
        switch (trouble)
        {
            case "maintenance":
                manifest.MaintenanceUrl = game.Server.Address + "/maintenance-notice";
                break;
            case "update":
                manifest.ActiveVersion_Android = "99.0.0";
                break;
            case "broken manifest":
                // Not a date, so reading this value is what fails while the manifest itself is
                // still served.
                manifest.DateOfBirth = "soon";
                break;
            case "no server":
                manifest.ServerUrl = "http://127.0.0.1:9/nothing-listens-here";
                break;
        }
        game.Problems.Allow("ERROR:");
        game.Problems.Allow("Manifest");
        game.WaitForScene(SCENE_TYPE.Entry);
        game.WaitFor(notice, 90);
        // Seeing the notice is not enough: the start must also have stopped short of the lobby and
        // of a login.
        Assert.NotEqual(SCENE_TYPE.Lobby, SceneControl.SceneId);
        Assert.False(LoginControl.Instance.IsLogined);
    });

    /// <summary>
    /// The first script creates the account, so the second starts from the title as a known player
    /// and meets the queue there.
    /// </summary>
    [Fact]
    public void A_wait_in_the_queue_is_shown_and_then_the_player_signs_in() => Journey.Run(
        game => game.StartAsNewPlayer(),
        game =>
        {
            // 90 seconds, which the two-minute jump of the clock below outlasts by 30.
            game.Server.Service<LocalServer.LoginQueue>().WaitMilliseconds = 90_000;
            game.WaitForScene(SCENE_TYPE.Title, 60);
            game.WaitFor(LocaleCodes.SEQUENTIAL_REMAINING_TIME_TITLE, 120);
            Assert.True(SystemControl.ForcedRestart);

            // The wait runs on the server's clock, which moves with real time whatever the test's time does: move it past the wait.
            TimeControl.OpenAt(TimeControl.CurrentTime.AddMinutes(2));
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.False(SystemControl.ForcedRestart);
        });

    // The first ten minutes, as a new player spends them: every tap and every second from the first window to the first song's
    // result, on the road that asks the least of them.
    [Fact]
    public void A_new_player_meets_their_first_result_within_forty_taps_and_three_minutes() => Journey.Run(game =>
    {
        List<string> laps = [];
        // Taps and seconds are running totals, so a stage's own cost is the difference between two
        // laps.
        void Lap(string what) => laps.Add($"{what}: {game.Taps} taps, {Clock.UnscaledTime:0.0} s");

        game.StartAsNewPlayer();
        Lap("signed up");
        game.EnterLobbyFromTitle();
        Lap("the lobby");
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        // While no view exists the comparison with null is false, so the wait simply goes on.
        game.WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running, 60);
        Lap("the play");
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, 60);
        Lap("the result");
        Console.WriteLine(string.Join("\n", laps));

        // The lower bound of 1 fails a run whose counter never moved, which would otherwise pass
        // as quick.
        Assert.InRange(game.Taps, 1, 40);
        Assert.InRange(Clock.UnscaledTime, 1, 180);
    });

    // One character more than a name holds may be typed and counts as valid; it goes when editing ends.
    [Fact]
    public void A_name_one_character_too_long_is_cut_to_the_longest_when_editing_ends() => Journey.Run(game =>
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor("TouchToStart", 120);
        game.Tap("Touch");
        game.Tap("Ok");
        game.Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        var dialog = game.WaitFor<InputPopup>();
        // Thirteen characters; the cut to twelve drops the final "s".
        game.Type("Nightowlsings");
        game.Step(2);
        Assert.True(dialog.BtnOkEnable);
        Assert.False(game.Sees(LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID));

        dialog.Input!.DeactivateInputField();
        game.Step(2);
        Assert.Equal("Nightowlsing", dialog.InputString);
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
        game.WaitFor(Target.Containing("Nightowlsing"));
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
        game.WaitForScene(SCENE_TYPE.Lobby);
        Assert.Equal("Nightowlsing", UserControl.Nickname);
    });
}
