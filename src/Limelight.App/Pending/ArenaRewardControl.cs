/*
 * Accepts Open and Close, and keeps no state between them.
 */
namespace Limelight.Pending;

public static class ArenaRewardControl
{
    public static void Open() { }
    public static void Close() { }
}
