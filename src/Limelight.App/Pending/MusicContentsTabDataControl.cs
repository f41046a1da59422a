/*
 * Holds no tab data; opening and closing have no effect.
 */
namespace Limelight.Pending;

public static class MusicContentsTabDataControl
{
    public static void Open() { }
    public static void Close() { }
}
