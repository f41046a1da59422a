/*
 * Takes Open and Close calls without doing anything in response.
 */
namespace Limelight.Pending;

public static class ArtistTypeControl
{
    public static void Open() { }
    public static void Close() { }
}
