/*
 * Opening and closing leave nothing to load or release.
 */
namespace Limelight.Pending;

public static class MyStoreInfoControl
{
    public static void Open() { }
    public static void Close() { }
}
