/*
 * Ties a PendingScene to its template through the attribute on an empty Layout.
 */
namespace Limelight.Pending;

public class CardBookScene : PendingScene
{
    [Template("Scenes/CardBookScene")]
    static void Layout(SceneView view) { }
}
