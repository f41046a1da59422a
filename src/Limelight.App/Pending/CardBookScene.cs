namespace Limelight.Pending;

public class CardBookScene : Scene
{
    [Template("Scenes/CardBookScene")]
    static void Layout(SceneView view) { }
}
