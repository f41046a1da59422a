/*
 * Splits the store's home banners into those inside their window and those outside it. Open reads
 * the rows from Storage into Map and calls UpdateDisplayList, which makes the split for that
 * moment. The lists don't follow the clock by themselves: IsUpdateDisplayList only tells that the
 * split is out of date, and the caller must then run UpdateDisplayList. HasNewItem looks at the
 * last split too.
 */
using System.Globalization;

namespace Limelight.Features.Lobby;

/// <summary>The banners of the store's home page: those shown now, those hidden, and whether one began since a given time.</summary>
public static class StoreNewsControl
{
    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data> Map { get; private set; } = [];
    public static FastArray<Data> DisplayList { get; private set; } = new();
    public static FastArray<Data> HideList { get; private set; } = new();

    public static void Open()
    {
        // Closing first drops the rows and lists of an earlier opening.
        Close();
        IsOpened = true;
        var rows = Storage<short, StoreHomeData>.IsOpened ? Storage<short, StoreHomeData>.Values.ToArray() : [];
        Map = new Dictionary<short, Data>(rows.Length);
        // Of two rows with the same code the later one stays.
        foreach (var row in rows)
            Map[row.code] = new Data(row);
        // Having no rows is logged, but the control still counts as open, with empty lists.
        if (rows.Length == 0)
            DebugX.LogError("StoreNewsControl node is null");
        UpdateDisplayList();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = [];
        Clear();
    }

    /// <summary>
    /// Puts new lists in place and doesn't empty the old ones, so a caller that still holds one
    /// keeps its contents.
    /// </summary>
    public static void Clear() => (DisplayList, HideList) = (new(), new());

    /// <summary>
    /// The cast drops the high bits, so 65537 would turn into 1 and find the wrong banner;
    /// comparing it with the original turns such a code into null.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? Map.GetValueOrDefault((short)code) : null;

    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        var now = TimeControl.CurrentTime;
        // Rows with an equal order index keep the order they have in Map, since OrderBy is stable.
        var ordered = Map.Values.OrderBy(row => row.OrderIndex).ToArray();
        (DisplayList, HideList) = (new FastArray<Data>(Math.Max(ordered.Length, 1)), new FastArray<Data>(Math.Max(ordered.Length, 1)));
        foreach (var row in ordered)
            (row.IsDisplayed(now) ? DisplayList : HideList).Add(row);
    }

    /// <summary>A hidden banner has come into its window, or a shown one has left it.</summary>
    public static bool IsUpdateDisplayList()
    {
        if (!IsOpened)
            return false;
        var now = TimeControl.CurrentTime;
        // A hidden banner whose window is already over doesn't count, as it can't come back into
        // it.
        return HideList.Any(row => row.IsDisplayed(now)) || DisplayList.Any(row => row.DisplayTerm.EndAt < now);
    }

    /// <summary>A shown banner began after the player's last look and no later than now.</summary>
    public static bool HasNewItem(string? checktime)
    {
        // Missing or unreadable text counts as never having looked, so any shown banner that has
        // begun is new.
        var last = DateTime.TryParse(checktime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed)
            ? parsed : DateTime.MinValue;
        var now = TimeControl.CurrentTime;
        return DisplayList.Any(row => row.DisplayTerm.StartAt <= now && row.DisplayTerm.StartAt > last);
    }

    public sealed class Data
    {
        /// <summary>
        /// One path is kept per language, so after a change of language the other is built and not
        /// the old one returned.
        /// </summary>
        WWWFile.DownloadPath? pathKR, pathUS;

        public Data(StoreHomeData model)
        {
            Model = model;
            DisplayTerm = new Term(model.timeStartAt, model.timeEndAt);
            // Only the path for the language at this moment is handed over; the other is built
            // when it is first asked for.
            AssetControl.AddDownloadPath(ProductImagePath);
        }

        public StoreHomeData Model { get; }
        public Term DisplayTerm { get; }
        public short Code => Model.code;
        public short OrderIndex => Model.orderIndex;
        public short StoreMenuID => Model.StoreMenuID;
        /// <summary>
        /// -1 stands for no linked store.
        /// </summary>
        public short LinkedStore => Model.LinkedStore ?? -1;
        public string? BannerContentKR => Model.bannerContentsKR;
        public string? BannerContentUS => Model.bannerContentsUS;
        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);

        /// <summary>The Korean banner for Korean players, the other for everybody else; none without its address.</summary>
        public WWWFile.DownloadPath? ProductImagePath => LocaleControl.LanguageBuiltInType == Language.koKR
            ? pathKR ??= PathOf(BannerContentKR, AssetPathControl.PATH_FOLDER_IMAGE_STORE_BANNER_KR)
            : pathUS ??= PathOf(BannerContentUS, AssetPathControl.PATH_FOLDER_IMAGE_STORE_BANNER_US);

        WWWFile.DownloadPath? PathOf(string? url, string folder) =>
            string.IsNullOrEmpty(url) ? null : AssetPathControl.ToImagePath(url, folder, Code.ToString(CultureInfo.InvariantCulture));
    }
}
