/*
 * Opens and closes without effect, holding nothing that a caller must release.
 */
namespace Limelight.Pending;

public static class ThemeTypeControl
{
    public static void Open() { }
    public static void Close() { }
}
