/*
 * Attaches the entry template to a plain Scene through its empty Layout method.
 */
namespace Limelight.Pending;

public class EntryScene : Scene
{
    [Template("Scenes/EntryScene")]
    static void Layout(SceneView view) { }
}
