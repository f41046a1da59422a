using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// How long a cold start takes to show its first picture: the local server and the game start, and the studio's logo is drawn.
/// </summary>
sealed class FirstFrameBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        var start = Stopwatch.GetTimestamp();
        using var game = new GameDriver();
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Entry && !SceneControl.IsSceneChanging, 10, "the first scene");
        game.Step();
        return [("firstFrameMs", Stopwatch.GetElapsedTime(start).TotalMilliseconds)];
    }
}
