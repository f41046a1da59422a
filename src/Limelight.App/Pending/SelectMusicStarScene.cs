/*
 * Overrides the open, close and update steps with empty bodies that skip the base calls, so the
 * inherited steps do not run.
 */
namespace Limelight.Pending;

public class SelectMusicStarScene : SelectMusicScene
{
    protected override void OnOpen() { }
    protected override void OnClose() { }
    protected override void OnUpdate() { }

    [Template("Scenes/SelectMusicStarScene")]
    static void Layout(SceneView view) { }
}
