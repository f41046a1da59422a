/*
 * Open and Close are empty, so neither needs the other first.
 */
namespace Limelight.Pending;

public static class MusicControl
{
    public static void Open() { }
    public static void Close() { }
}
