/*
 * Opens and closes without effect, and hands out no records.
 */
namespace Limelight.Pending;

public static class WorldRecordControl
{
    public static void Open() { }
    public static void Close() { }
}
