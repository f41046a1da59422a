/*
 * Opens and closes without effect; a Data object has no special type, so readers must accept null.
 */
namespace Limelight.Pending;

public static class ThemeControl
{
    public static void Open() { }
    public static void Close() { }

    public sealed class Data
    {
        public SpecialTypeDataControl.Data? SpecialType => null;
    }
}
