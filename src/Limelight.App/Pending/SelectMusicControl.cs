/*
 * Close has nothing to release and can be called at any time.
 */
namespace Limelight.Pending;

public static class SelectMusicControl
{
    public static void Close() { }
}
