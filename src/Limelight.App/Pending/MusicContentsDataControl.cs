/*
 * Neither Open nor Close changes anything, in whatever order they run.
 */
namespace Limelight.Pending;

public static class MusicContentsDataControl
{
    public static void Open() { }
    public static void Close() { }
}
