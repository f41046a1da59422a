/*
 * Connects the help template to PendingScene by way of an empty Layout.
 */
namespace Limelight.Pending;

public class HelpScene : PendingScene
{
    [Template("Scenes/HelpScene")]
    static void Layout(SceneView view) { }
}
