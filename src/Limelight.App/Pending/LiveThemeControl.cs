/*
 * Keeps the live theme lists and the open flag in static memory shared by the whole app. GetList
 * reports OK before it returns and does not fill AllLiveThemeList, so an OK does not mean there
 * are themes to show.
 */
namespace Limelight.Pending;

public static class LiveThemeControl
{
    public static bool IsNew => false;
    public static void Close() { }
    public static bool IsLiveThemeOpen { get; set; } = true;

    public static List<WWWFile.DownloadPath> GetNeedResourceList() => [];
    public static bool IsOpened => false;
    public static void AddLiveThemeSound(short code) { }
    public static LiveThemeItem? FindToLiveThemeItem(short liveThemeCode) => null;
    /// <summary>
    /// Leaves LiveThemeCardMap as it is, so looking up objectID there afterwards finds only what a
    /// caller stored itself.
    /// </summary>
    public static void AddLiveThemeCard(ThemeCardItem item, long objectID) { }
    public static void AddLiveThemeVideo(short code) { }
    public static int CollectPoint => 0;
    public static List<LiveThemeItem> AllLiveThemeList { get; } = [];
    public static Dictionary<long, ThemeCardItem> LiveThemeCardMap { get; } = [];

    /// <summary>
    /// Record equality compares the two lists by reference, so two items built separately from the
    /// same group and data are unequal.
    /// </summary>
    public sealed record LiveThemeItem(GroupControl.Data Group, LiveThemeDataControl.Data Data)
    {
        public List<ThemeCardItem> ThemeCardItemList { get; } = [];
        public List<LiveThemeItem> SubList { get; } = [];
    }
    public sealed record ThemeCardItem(LiveThemeCard Raw, LiveThemeCardDataControl.Data LiveThemeCard_)
    {
        /// <summary>
        /// Starts false and counts in the record's equality and hash code, so don't change it while
        /// the item is a hash key.
        /// </summary>
        public bool isHave { get; set; }
    }
    public static void Open() { }
    public static void GetList(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static short liveThemeLeaderCode => 0;
}
