namespace Limelight.Pending;

public static class CardControl
{
    public static Data? Find(int code) => null;

    public sealed class Data
    {
        public int GroupCode => -1;
        public int ArtistCode => -1;
    }
    public static void Open() { }
    public static void Close() { }

    public static List<Data>? GetCardCount(int groupCode, int themeCode) => null;
}
