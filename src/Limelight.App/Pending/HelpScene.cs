namespace Limelight.Pending;

public class HelpScene : Scene
{
    [Template("Scenes/HelpScene")]
    static void Layout(SceneView view) { }
}
