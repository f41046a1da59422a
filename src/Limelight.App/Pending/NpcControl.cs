/*
 * Open and Close do nothing and can be called repeatedly.
 */
namespace Limelight.Pending;

public static class NpcControl
{
    public static void Open() { }
    public static void Close() { }
}
