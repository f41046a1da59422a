namespace Limelight.Pending;

public class CardDetailScene : Scene
{
    [Template("Scenes/CardDetailScene")]
    static void Layout(SceneView view) { }
}
