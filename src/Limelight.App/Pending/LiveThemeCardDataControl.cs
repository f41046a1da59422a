/*
 * Looks up live theme cards by card, sound or video code; each lookup gives null, so callers need
 * a path for no match.
 */
namespace Limelight.Pending;

public static class LiveThemeCardDataControl
{
    public static void Open() { }
    public static Data? Find(short code) => null;
    public static Data? FindAsSoundID(short code) => null;
    public static Data? FindAsVideoID(short code) => null;
    public static void Close() { }

    /// <summary>
    /// GroupCode and Index are -1 but LiveThemeCode is 0, so one check does not cover all three.
    /// </summary>
    public sealed class Data
    {
        public int GroupCode => -1;
        public int Index => -1;
        public short LiveThemeCode => 0;
        public ArtistControl.Data? Artist => null;
        public LiveThemeDataControl.Data? LiveTheme => null;
    }
}
