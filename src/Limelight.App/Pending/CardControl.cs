/*
 * Answers card lookups with null, so callers must handle a missing card before reading any Data.
 */
namespace Limelight.Pending;

public static class CardControl
{
    public static Data? Find(int code) => null;

    /// <summary>
    /// Codes read as -1, flags as false and paths as null, so an instance describes a card with no
    /// group, theme or downloads.
    /// </summary>
    public sealed class Data
    {
        public int GroupCode => -1;
        public int ArtistCode => -1;
        public ThemeControl.Data? Theme => null;
        public bool IsExistRemoveImageFile => false;
        public bool ZoomUpDataIsInstalled => false;
        public bool ZoomUpVideoOn => false;
        public WWWFile.DownloadPath? RemoveImagePath => null;
        public WWWFile.DownloadPath? ZoomUpCardVideoPath => null;
        public WWWFile.DownloadPath? ZoomUpCardVideoPreviewPath => null;
        public WWWFile.DownloadPath? ZoomUpCardImagePath => null;
    }
    public static void Open() { }
    public static void Close() { }

    /// <summary>
    /// Returns null rather than an empty list, so check before enumerating.
    /// </summary>
    public static List<Data>? GetCardCount(int groupCode, int themeCode) => null;
}
