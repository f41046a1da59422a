/*
 * Finds no shop entry for any artist pack code, so callers must handle null.
 */
namespace Limelight.Pending;

public static class ArtistStoreDataControl
{
    public static void Open() { }
    public static void Close() { }

    public static Data? ArtistCodeFindData(short artistPackCode) => null;

    public sealed class Data
    {
        public int ProductName => 0;
        public WWWFile.DownloadPath? ProductImagePath => null;
    }
}
