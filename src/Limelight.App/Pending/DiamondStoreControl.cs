/*
 * Allows the diamond store to be opened and closed with no effect.
 */
namespace Limelight.Pending;

public static class DiamondStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
