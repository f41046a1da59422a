namespace Limelight.Pending;

public class IngameScene : Scene
{
    [Template("Scenes/IngameScene")]
    static void Layout(MainView view) { }
}
