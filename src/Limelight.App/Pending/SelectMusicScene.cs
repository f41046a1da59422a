/*
 * Starting and stopping the preview do nothing, so their order does not matter.
 */
namespace Limelight.Pending;

public class SelectMusicScene : Scene
{
    public void StopPreview() { }
    public void PlayPreview() { }
    [Template("Scenes/SelectMusicScene")]
    static void Layout(SceneView view) { }
}
