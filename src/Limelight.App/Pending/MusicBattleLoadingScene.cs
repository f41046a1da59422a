namespace Limelight.Pending;

public class MusicBattleLoadingScene : Scene
{
    [Template("Scenes/MusicBattleLoadingScene")]
    static void Layout(SceneView view) { }
}
