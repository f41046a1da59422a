/*
 * Keeps the free-diamond entries in a StoreCatalogue and offers them as a sorted display list.
 * Open first compares the stored region with the Korean one; on a match it loads the rows, queues
 * their three pictures and fills the list. On any other region nothing is loaded, and
 * UpdateDisplayList returns early as long as the catalogue is closed. Rows carry an unbounded sale
 * term, so the list is filled without looking at the clock.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>The entries that earn free diamonds through an offerwall. They exist only for players of the Korean region.</summary>
public static class FreeDiamondStoreControl
{
    /// <summary>The device-wide preference that holds the player's region code.</summary>
    public const string RegionKey = "flwjswjdqh";

    /// <summary>
    /// Compared exactly, case included: "kr" would not match. A missing preference reads as "EN"
    /// and so counts as outside the region.
    /// </summary>
    const string KoreanRegion = "KR";

    static readonly StoreCatalogue<FreeDiamondStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }

    /// <summary>Outside the region, this leaves the catalogue as it was.</summary>
    public static void Open()
    {
        if (Preferences.GetString(RegionKey, "EN") != KoreanRegion)
            return;
        catalogue.Open(added: data => data.QueueImages());
        // Has to follow the catalogue's Open, because it does nothing while IsOpened is false.
        UpdateDisplayList();
    }

    public static void Close() => catalogue.Close();
    public static Data? Find(int code) => catalogue.Find(code);

    /// <summary>Every entry, with no window. The list is made once and refilled.</summary>
    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        // The starting size is half the entries, but at least 1: 7 entries give 3, and 0 or 1 give
        // 1.
        var list = DisplayList ??= new FastArray<Data>(Math.Max(Map.Count / 2, 1));
        // The same list object is refilled, so without this a second call would show each entry
        // twice.
        list.Clear();
        foreach (var entry in StoreRows.Sorted(Map.Values))
            list.Add(entry);
    }

    public sealed class Data : IStoreRow
    {
        /// <summary>
        /// IStoreRow asks for a sale window and these rows have none, so they share this one term
        /// without a start or an end.
        /// </summary>
        static readonly Term always = new(null, null);
        readonly StoreImagePath product, icon, background;

        public Data(FreeDiamondStoreData model)
        {
            this.model = model;
            product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_FREE_DIAMOND, model.code);
            icon = new(model.productIconImage, PATH_FOLDER_IMAGE_STORE_FREE_DIAMOND, model.code, "_i");
            background = new(model.productBGImage, PATH_FOLDER_IMAGE_STORE_FREE_DIAMOND, model.code, "_s");
        }

        public readonly FreeDiamondStoreData model;

        public short Code => model.code;
        public short Index => model.index;
        public Term DisplayTerm => always;
        public string? OfferwallType => model.offerwallType;
        /// <summary>
        /// A missing name or subtitle becomes code 0, whereas a missing description stays null for
        /// the caller to handle.
        /// </summary>
        public int ProductName => model.productName ?? 0;
        public int ProductSubtitle => model.productSubtitle ?? 0;
        public int? ProductDescription => model.productDescription;
        public short SizeType => 1;
        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductIconImagePath => icon.Current;
        public DownloadPath? ProductBGImagePath => background.Current;

        internal void QueueImages()
        {
            AssetControl.AddDownloadPath(ProductImagePath);
            AssetControl.AddDownloadPath(ProductIconImagePath);
            AssetControl.AddDownloadPath(ProductBGImagePath);
        }
    }
}
