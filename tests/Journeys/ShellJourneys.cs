/*
 * Runs the real start-up, scene switching, suspending and restarting, and checks their order and
 * what they leave behind. BootWithProbes swaps every scene factory for a Probe that writes its
 * events to one shared list, and has to run before the first scene is built. WaitFor lets each
 * switch or restart finish, and Leftovers counts live resources so that the state after a restart
 * can be compared with a fresh one. The top bar test keeps the real scenes instead.
 */
namespace Limelight.Journeys;

/// <summary>The whole game around scenes that only note what happens to them.</summary>
public class ShellJourneys
{
    [Fact]
    public void The_top_bar_stays_hidden_until_a_scene_wants_it() => Journey.Run(game =>
    {
        // The logos never show it, so it is not even built for them.
        game.WaitForScene(SCENE_TYPE.Entry, 60);
        Assert.Null(Bar());
        game.WaitForScene(SCENE_TYPE.Title, 60);
        // A bar not yet built and a bar built but inactive both count as hidden here; in the lobby
        // a missing bar fails.
        Assert.False(Bar()?.SceneObject.ActiveSelf ?? false);
        game.StartInLobbyAsNewPlayer();
        Assert.True(Bar()?.SceneObject.ActiveSelf);

        // Inactive objects are searched too, so that null means the bar was not built rather than
        // merely hidden.
        static TopView? Bar() => Startup.Instance!.GetComponentInChildren<TopView>(includeInactive: true);
    });

    [Fact]
    public void The_game_boots_switches_suspends_and_restarts_without_leaving_anything_behind() => Journey.Run(game =>
    {
        var events = BootWithProbes(game);
        // Counted on the Entry scene, the same scene that the restart returns to, so that the two
        // counts can be compared.
        var fresh = Leftovers();

        // Of three requests in a row, Title is under way, Help waits, and Lobby is refused with
        // this message. Title therefore opens and closes at once on the way to Help.
        game.Problems.Expect("OPEN_SCENE_DUPLICATED_EXCEPTION#1:Lobby, WAIT:Help, CURRENT:Title");
        SceneControl.OpenScene(SCENE_TYPE.Title);
        SceneControl.OpenScene(SCENE_TYPE.Help);
        SceneControl.OpenScene(SCENE_TYPE.Lobby);
        WaitFor(game, SCENE_TYPE.Help);
        game.Back();

        var music = BgmPlayer.PlaySingle("bgm_main.a.bytes")!;
        game.Suspend(5);
        Assert.Equal(MiniAudioCS.MINA_STATE_PLAYING, MiniAudioCS.GetState(BgmPlayer.GetAt(0)!.Handle));

        // This listener is left registered on purpose: if it survived the reset, the Notify after
        // it would add "stray" to the events.
        BusKeys.AccountUserDiamond.Add(() => events.Add("stray"));
        SystemControl.Reset();
        WaitFor(game, SCENE_TYPE.Entry);
        BusKeys.AccountUserDiamond.Notify();

        Assert.Equal(
            "Entry opened, Entry closed, Title opened, Title closed, " +
            "Help opened, Help back, Help suspended, Help resumed, Help closed, Entry opened",
            string.Join(", ", events));
        Assert.Equal(fresh, Leftovers());
        // One restart has happened, and the handle of the music started before it has been given
        // up.
        Assert.Equal((1, -1), (Restart.Generation, music.Handle));
        Assert.Matches(
            @"(?s)\* state:Error\r\n\* log:.*DUPLICATED.*\* version:thelimelight-.*\* scene:Title\r\n",
            File.ReadAllText(DebugControl.ErrorLogFilePath));
    });

    [Fact]
    public void A_long_pause_restarts_the_game_except_on_the_title_and_the_error_file_stays_bounded() => Journey.Run(game =>
    {
        BootWithProbes(game);
        (SCENE_TYPE, int, bool)[] pauses = [(SCENE_TYPE.Title, 5000, false), (SCENE_TYPE.Help, 1199, false), (SCENE_TYPE.Help, 1201, true)];
        // The Help pauses of 1199 and 1201 seconds close in on the limit from both sides. The
        // restarting case stands last, as the loop does not wait for a restart to end.
        foreach (var (scene, seconds, restarts) in pauses)
        {
            SceneControl.OpenScene(scene);
            WaitFor(game, scene);
            game.Suspend(seconds);
            Assert.Equal(restarts, Restart.IsRestarting);
        }
        WaitFor(game, SCENE_TYPE.Entry);

        game.Problems.Allow("noise");
        for (var i = 0; i < 210; i++)
            Log.Warning("noise");
        // Each entry written after the one restart carries this line, so 210 warnings must leave
        // exactly 200 of them.
        Assert.Equal(200, File.ReadLines(DebugControl.ErrorLogFilePath).Count(line => line == "* restart:1"));
    });

    /// <summary>
    /// The returned list is live: the probes go on adding to it after this method returns.
    /// </summary>
    internal static List<string> BootWithProbes(GameDriver game)
    {
        List<string> events = [];
        foreach (var type in SceneControl.SingleFactory.Keys.ToArray())
            SceneControl.SingleFactory[type] = () => new Probe(what => events.Add($"{type} {what}"));
        WaitFor(game, SCENE_TYPE.Entry);
        return events;
    }

    static void WaitFor(GameDriver game, SCENE_TYPE scene)
    {
        game.WaitUntil(() => SceneControl.SceneId == scene && !SceneControl.IsSceneChanging && !Restart.IsRestarting);
        game.Wait(2);
    }

    /// <summary>
    /// Each closed form of the generic tunnel keeps its own static count, so the two are added up.
    /// </summary>
    static (int Objects, int Routines, int Listeners, int Sounds) Leftovers() => (SceneObject.LiveCount, Routine.RunningCount,
        BroadcastTunnel<string, object[]?>.ListenerCount + BroadcastTunnel<int, bool>.ListenerCount, Mixer.PlayCount);

    /// <summary>
    /// OnBack only takes a note and does not leave, so Help stays open after Back and can still be
    /// suspended.
    /// </summary>
    sealed class Probe(Action<string> note) : Scene
    {
        protected override void OnOpen() => note("opened");
        protected override void OnClose() => note("closed");
        protected override void OnBack() => note("back");
        protected override void OnAppSuspend() => note("suspended");
        protected override void OnAppResume() => note("resumed");
    }
}
