/*
 * Links the inventory template to PendingScene and defines the sort choices callers can name.
 */
namespace Limelight.Pending;

public class InventoryScene : PendingScene
{
    [Template("Scenes/InventoryScene")]
    static void Layout(SceneView view) { }
    public enum SORT_TYPE { LowGrade, HighGrade, Newest, GradeC, GradeB, GradeA, GradeS, GradeR }
}
