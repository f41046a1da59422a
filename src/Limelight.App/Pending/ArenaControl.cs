/*
 * Reports an arena that hasn't ended and a player without a ranking row.
 */
namespace Limelight.Pending;

public static class ArenaControl
{
    public static void SetFreeMicLastChargeTime() { }
    public static void Open() { }
    public static bool IsUserArenaEnd => false;
    public static ArenaRanking? MyRanking => null;
}
