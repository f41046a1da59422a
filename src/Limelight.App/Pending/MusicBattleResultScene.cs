/*
 * Opening it shows the note and leaves again, as PendingScene defines.
 */
namespace Limelight.Pending;

public class MusicBattleResultScene : PendingScene
{
    [Template("Scenes/MusicBattleResultScene")]
    static void Layout(SceneView view) { }
}
