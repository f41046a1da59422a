/*
 * Open and Close do nothing, so neither depends on the other.
 */
namespace Limelight.Pending;

public static class SpecialStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
