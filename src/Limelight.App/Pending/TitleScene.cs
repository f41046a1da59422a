/*
 * Ties the title scene to its template path by attribute; Layout itself adds nothing.
 */
namespace Limelight.Pending;

public class TitleScene : Scene
{
    [Template("Scenes/TitleScene")]
    static void Layout(SceneView view) { }
}
