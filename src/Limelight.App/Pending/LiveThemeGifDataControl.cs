/*
 * Holds no state: opening and closing, in any order, change nothing.
 */
namespace Limelight.Pending;

public static class LiveThemeGifDataControl
{
    public static void Open() { }
    public static void Close() { }
}
