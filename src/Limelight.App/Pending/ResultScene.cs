/*
 * Names the result template by attribute; Layout itself adds nothing.
 */
namespace Limelight.Pending;

public class ResultScene : Scene
{
    [Template("Scenes/ResultScene")]
    static void Layout(SceneView view) { }
}
