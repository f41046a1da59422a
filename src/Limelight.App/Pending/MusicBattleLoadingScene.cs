/*
 * Sends the player back on opening, through the OnOpen inherited from PendingScene.
 */
namespace Limelight.Pending;

public class MusicBattleLoadingScene : PendingScene
{
    [Template("Scenes/MusicBattleLoadingScene")]
    static void Layout(SceneView view) { }
}
