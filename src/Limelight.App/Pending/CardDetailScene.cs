/*
 * Binds the card detail template to a PendingScene and adds no behavior itself.
 */
namespace Limelight.Pending;

public class CardDetailScene : PendingScene
{
    [Template("Scenes/CardDetailScene")]
    static void Layout(SceneView view) { }
}
