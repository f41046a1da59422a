/*
 * Opens and closes without any effect, in whatever order it is called.
 */
namespace Limelight.Pending;

public static class ArenaInfoControl
{
    public static void Open() { }
    public static void Close() { }
}
