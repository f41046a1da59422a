/*
 * Returns no hidden game, so callers need a null check before asking for its loading image.
 */
namespace Limelight.Pending;

public static class HiddenGameControl
{
    public static void Open() { }
    public static void Close() { }
    public static Data? GetHiddenGame() => null;

    public sealed class Data
    {
        public WWWFile.DownloadPath? LoadingImagePath => null;
    }
}
