/*
 * Open and Close have no effect, so there is no store state to release.
 */
namespace Limelight.Pending;

public static class RhythmPointStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
