namespace Limelight.Pending;

public class SelectMusicStarScene : SelectMusicScene
{
    [Template("Scenes/SelectMusicStarScene")]
    static void Layout(SceneView view) { }
}
