/*
 * Find returns null for every code, and a Data created directly has -1 for its code, index and
 * group.
 */
namespace Limelight.Pending;

public static class LiveThemeDataControl
{
    public static void Open() { }
    public static void Close() { }

    public sealed class Data
    {
        public short Code => -1;
        public int Index => -1;
        public string LocaleName => "";
        public int GroupID => -1;
    }
    public static Data? Find(short code) => null;
}
