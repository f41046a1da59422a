namespace Limelight.Pending;

public class MusicBattleResultScene : Scene
{
    [Template("Scenes/MusicBattleResultScene")]
    static void Layout(SceneView view) { }
}
