/*
 * Accepts card, profile and background choices without storing them, so lookups give null before
 * and after any setter call. Data and EventCardSelector define the shapes callers read once they
 * hold an instance.
 */
namespace Limelight.Pending;

public static class EventSelectCardControl
{
    public static void SetEventSelectCardInfo(List<List<string>> theme, int grade, List<List<string>> group, List<List<string>> card,
        List<List<string>> artist, int eventItemCode, bool groupLimited)
    { }
    public static void SetSelectProfileInfo(int itemCode, List<int>? groupList, List<int>? profileList) { }
    public static void SetSelectBackgroundInfo(int itemCode, List<int>? groupList, List<int>? bgList) { }
    public static void SetMessage(bool state, long messageID, bool islimited) { }
    public static void Open() { }
    /// <summary>
    /// Returns null for any code, including one just passed to a setter.
    /// </summary>
    public static Data? Find(int code) => null;

    public sealed class Data
    {
        public string Name => "";
        public string Description => "";
        public WWWFile.DownloadPath? ProductImagePath => null;
    }
    public static void Close() { }
    public static EventCardSelector? eventCardSelector => null;

    public sealed class EventCardSelector
    {
        public enum ColumnType { Default, Group, Card, Theme, Artist, CardTheme, CardArtist, ThemeArtist, CardThemeArtist }
        public ColumnType InitType => ColumnType.Default;
        /// <summary>
        /// Starts empty but not null, so enumeration is possible without a check, unlike the lists
        /// inside GroupViewCode.
        /// </summary>
        public Dictionary<int, GroupViewCode> DisplayGroupData { get; } = [];

        public sealed class GroupViewCode
        {
            /// <summary>
            /// These start as null; check each list before reading its codes.
            /// </summary>
            public List<int>? CardCode, ThemeCode, ArtistCode;
        }
    }
}
