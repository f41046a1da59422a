/*
 * Leaves achievement data untouched on open and close, as both methods are empty.
 */
namespace Limelight.Pending;

public static class CollectionAchievementDataControl
{
    public static void Open() { }
    public static void Close() { }
}
