/*
 * Opens the table of tabs and groups its rows by song, so that a song's code leads to its ordered
 * tabs. Other classes go from a song through FindCodeList to the tab codes, and from those to the
 * contents. Until Open has run, lookups find no tabs.
 */
namespace Limelight.Features.Songs;

/// <summary>The tabs under which a song's photos and videos are shown.</summary>
public static class MusicContentsTabDataControl
{
    static readonly CodeTable<short, MusicContentsTabData, Data> tabs = new(row => new Data(row));

    public static bool IsOpened => tabs.IsOpened;
    public static Dictionary<short, Data> Map => tabs.Map;

    /// <summary>Each song's tabs, in their order.</summary>
    public static Dictionary<int, List<Data>> TabList { get; private set; } = [];

    public static void Open()
    {
        tabs.Open();
        // A tab without an order index counts as 0: if tab 71 has index 2 and tab 72 has none, the
        // song's list is 72, 71.
        TabList = Map.Values.GroupBy(tab => (int)tab.MusicCode).ToDictionary(song => song.Key,
            song => song.OrderBy(tab => tab.OrderIndex).ToList());
    }

    public static void Close()
    {
        tabs.Close();
        TabList = [];
    }

    /// <summary>
    /// Gives null for a song without tabs, where FindCodeList gives an empty list.
    /// </summary>
    public static List<Data>? Find(int musicCode) => TabList.GetValueOrDefault(musicCode);
    public static List<short> FindCodeList(int musicCode) => Find(musicCode)?.ConvertAll(tab => tab.Code) ?? [];

    public sealed class Data(MusicContentsTabData model)
    {
        /// <summary>A tab with no row behind it.</summary>
        public Data(short code) : this(new MusicContentsTabData { code = code }) { }

        public short Code => model.code;
        public short MusicCode => model.musicCode;
        public short OrderIndex => model.tabOrderIndex ?? 0;
        public string TabName => MusicContentsDataControl.TextOr(model.tabName, $"#Tap Name {OrderIndex}");
    }
}
