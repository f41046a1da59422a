/*
 * Does nothing on Open or Close; it holds no artist data.
 */
namespace Limelight.Pending;

public static class ArtistControl
{
    public static void Open() { }
    public static void Close() { }
}
