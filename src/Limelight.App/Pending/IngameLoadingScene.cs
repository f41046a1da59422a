/*
 * Associates the loading template with a Scene; Layout itself sets nothing up.
 */
namespace Limelight.Pending;

public class IngameLoadingScene : Scene
{
    [Template("Scenes/IngameLoadingScene")]
    static void Layout(SceneView view) { }
}
