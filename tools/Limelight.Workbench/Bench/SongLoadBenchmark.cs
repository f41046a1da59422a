using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// How much longer the loading of an installed song takes than its own pacing and its fade into play. It runs on real time, as the
/// window does, since virtual time would stand still while the loading's workers run.
/// </summary>
sealed class SongLoadBenchmark : IBenchmark
{
    // The loading paces itself over four seconds and fades into play in 0.7; the rest is its work.
    const double OwnWaitsMs = 4_000 + 700;
    const double LongestLoadSeconds = 30;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        game.OpenSongSelect();
        game.Tap("START");
        game.Tap("Download");
        game.WaitFor(LocaleCodes.SUCCEED_INSTALL_POP_TITLE);
        game.Tap("Ok");
        game.PlayByKeys(until: () => IngameView.Instance!.secPrev > 1);
        game.Back();
        game.Tap(LocaleCodes.PLAY_TO_LOBBY);
        game.Tap(LocaleCodes.PLAY_LEAVE_YES);
        game.WaitForScene(SCENE_TYPE.Lobby);

        var start = Stopwatch.GetTimestamp();
        SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        RunInRealTime(game, () => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Problems.ThrowIfAny();
        return [("songLoadBeyondWaitsMs", Math.Max(0, elapsed - OwnWaitsMs))];
    }

    /// <summary>Frames at the window's pace, each as long as it really took.</summary>
    static void RunInRealTime(GameDriver game, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (!until())
        {
            if (clock.Elapsed.TotalSeconds > LongestLoadSeconds)
                throw new DrivingException("The song never finished loading.");
            var wait = last + Runtime.FrameSeconds - clock.Elapsed.TotalSeconds;
            if (wait > 0)
                Thread.Sleep(TimeSpan.FromSeconds(wait));
            var now = clock.Elapsed.TotalSeconds;
            game.Host.Step(1, now - last);
            game.Problems.ThrowIfAny();
            last = now;
        }
    }
}
