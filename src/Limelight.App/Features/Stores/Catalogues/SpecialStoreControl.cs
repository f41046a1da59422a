using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The special store: single items of many kinds, priced in one or two currencies, some sold once a day, some grouped under a parent
/// row. It keeps the shown top-level rows, every row in its window and those out of it, so that the store knows when to rebuild.
/// </summary>
public static class SpecialStoreControl
{
    static readonly StoreCatalogue<SpecialStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }
    public static FastArray<Data>? DisplayListAll { get; set; }
    public static FastArray<Data>? HideList { get; set; }
    public static bool OneDaySellAvailable { get; set; }

    /// <summary>When the buy counts were last refreshed for a new day.</summary>
    public static DateTime LastUpdateTime { get; set; } = DateTime.MinValue;

    public static void Open()
    {
        catalogue.Open(added: data => data.QueueImages());
        UpdateDisplayList(PaymentCategory.MAX, false, -1);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        catalogue.Close();
        (DisplayListAll, HideList) = (null, null);
    }

    public static Data? Find(int code) => catalogue.Find(code);

    /// <param name="onlyCategory">The one kind to list, or <see cref="PaymentCategory.MAX"/> for all.</param>
    /// <param name="small">With a parent, lists that parent's children beside the top-level rows.</param>
    public static void UpdateDisplayList(PaymentCategory onlyCategory, bool small, short parents)
    {
        if (!IsOpened)
            return;
        var rows = StoreRows.Sorted(
            Map.Values.Where(row => onlyCategory == PaymentCategory.MAX || row.PaymentCat == onlyCategory));
        var now = TimeControl.CurrentTime;
        FastArray<Data> shown = new(rows.Count + 1), all = new(rows.Count + 1), hidden = new(rows.Count + 1);
        OneDaySellAvailable = false;
        StoreRows.Guarded(rows, row =>
        {
            if (!row.DisplayTerm.Contains(now))
            {
                hidden.Add(row);
                return;
            }

            all.Add(row);
            if ((small && parents != -1 && row.ParentsID == parents) || row.ParentsID == -1)
                shown.Add(row);
            OneDaySellAvailable |= row.OneDaySell;
        });
        (DisplayList, DisplayListAll, HideList) = (shown, all, hidden);
    }

    /// <summary>A row has entered its window, or a shown one has left it, since the last rebuild.</summary>
    public static bool IsUpdateDisplayList()
    {
        if (HideList is null)
            return false;
        var now = TimeControl.CurrentTime;
        return HideList.Any(row => row.DisplayTerm.Contains(now)) || (DisplayList?.Any(row => row.DisplayTerm.EndAt < now) ?? false);
    }

    /// <summary>True once on each new day while a once-a-day row is shown.</summary>
    public static bool IsUpdateBuyCount()
    {
        (var changed, LastUpdateTime) = StoreRows.NewDay(OneDaySellAvailable, LastUpdateTime);
        return changed;
    }

    public static bool CheckHasItem(int storeMenuCode) => DisplayList?.Any(row => row.StoreMenuID == (short)storeMenuCode) ?? false;

    /// <summary>A row of the menu started after the menu's last visit.</summary>
    public static bool HasNewItem(string? checktime, int storeMenuCode) => StoreRows.HasStartedSince(DisplayList, checktime, storeMenuCode);

    public sealed class Data : IStoreRow, IMenuRow
    {
        readonly StoreImagePath product, background;

        public Data(SpecialStoreData model)
        {
            model.parentsID ??= -1;
            this.model = model;
            displayTerm = model.ToTerm();
            product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_CORVAN_COIN, model.code);
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_STORE_SPECIAL, model.code, "_s");
        }

        public readonly SpecialStoreData model;
        public readonly Term displayTerm;

        public short Code => model.code;
        public short Index => model.index;
        public string? AnalyticsData => model.analyticsData;
        public short BuyCount => model.buyCount;
        public short StoreMenuID => model.storeMenuID;
        public short SizeType => model.sizeType;
        public string? productBgImage => model.productBgImage;
        public PaymentCategory PaymentCat => model.paymentCategory;
        public int ItemDetailCode => model.itemDetailCode ?? 0;
        public short Quantity => model.quantity ?? 0;
        public short BonusQuantity => model.bonusQuantity ?? 0;
        public short? Payment1 => model.payment1;
        public short? Payment2 => model.payment2;
        public int? Price1 => model.price1;
        public int? Price2 => model.price2;
        public bool IsInventoryItem => model.inventory;
        public string Description => model.description is { } id ? LocaleControl.GetString(id) : "";
        public int ProductName => model.productName ?? 0;
        public int? ProductDescription => model.productDescription;
        public short BadgeIconType => model.badgeIconType ?? 0;
        public short PaymentIcon1 => model.paymentIcon1 ?? -1;
        public short PaymentIcon2 => model.paymentIcon2 ?? -1;
        public short ParentsID => model.parentsID ?? -1;
        public bool OneDaySell => model.onedaySell ?? false;
        public bool IsTimeLimit => displayTerm.EndAt != DateTime.MaxValue;
        public Term DisplayTerm => displayTerm;
        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductBGImagePath => background.Current;

        internal void QueueImages()
        {
            AssetControl.AddDownloadPath(ProductImagePath);
            AssetControl.AddDownloadPath(ProductBGImagePath);
        }
    }
}
