/*
 * Open and Close are empty, so calling one without the other has no effect.
 */
namespace Limelight.Pending;

public static class LiveThemeSoundDataControl
{
    public static void Open() { }
    public static void Close() { }
}
