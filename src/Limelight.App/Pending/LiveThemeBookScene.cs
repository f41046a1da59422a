/*
 * Inherits an OnOpen that returns to the previous scene, or to the lobby when there is none.
 */
namespace Limelight.Pending;

public class LiveThemeBookScene : PendingScene
{
    [Template("Scenes/LiveThemeBookScene")]
    static void Layout(SceneView view) { }
}
