/*
 * Opens and closes without touching diamonds or any other state.
 */
namespace Limelight.Pending;

public static class FreeDiamondStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
