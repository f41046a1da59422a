/*
 * Opens and closes without effect and keeps no state, so call order doesn't matter.
 */
namespace Limelight.Pending;

public static class StarPassStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
