/*
 * Names the lobby's template by attribute; Layout itself adds nothing to the view.
 */
namespace Limelight.Pending;

public class LobbyScene : Scene
{
    [Template("Scenes/LobbyScene")]
    static void Layout(SceneView view) { }
}
