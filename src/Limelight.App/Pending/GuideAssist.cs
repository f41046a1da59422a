/*
 * Skips the guide and continues immediately; explicit GuideType numbers survive reordering of the
 * members.
 */
namespace Limelight.Pending;

public static class GuideAssist
{
    public enum GuideType { GamePlay = 0, WeeklyLeague = 1, Inventory = 2, MyRecord = 11, WorldRecord = 12, LimelightLeague = 21 }

    public static void Open(GuideType type, Action? callback) => callback?.Invoke();
}
