/*
 * Finds no menu for any code, so callers must handle null, even after Open.
 */
namespace Limelight.Pending;

public static class StoreMenuControl
{
    public static void Open() { }
    public static object? Find(int code) => null;
}
