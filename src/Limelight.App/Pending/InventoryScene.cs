namespace Limelight.Pending;

public class InventoryScene : Scene
{
    [Template("Scenes/InventoryScene")]
    static void Layout(SceneView view) { }
}
