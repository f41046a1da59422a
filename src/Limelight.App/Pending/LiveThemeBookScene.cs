namespace Limelight.Pending;

public class LiveThemeBookScene : Scene
{
    [Template("Scenes/LiveThemeBookScene")]
    static void Layout(SceneView view) { }
}
