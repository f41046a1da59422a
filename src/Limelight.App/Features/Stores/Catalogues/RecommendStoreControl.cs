using Limelight.Features.Wallet;
using static Limelight.Assets.AssetPathControl;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The recommend store: packages of many kinds, some limited in stock, some sold once a day, and some shown only once the player has
/// bought a package that they are linked to. A row whose sale had ended when the catalogue opened is kept but never listed.
/// </summary>
public static class RecommendStoreControl
{
    static readonly StoreCatalogue<RecommendStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }
    public static FastArray<Data>? HideList { get; set; }
    public static bool OneDaySellAvailable { get; set; }
    public static DateTime LastUpdateTime { get; set; }

    /// <summary>The version of the table that the catalogue was read from.</summary>
    public static int Version { get; set; }

    /// <summary>A <c>linkData</c> that is not a JSON array stops the open at that row; the content open logs it.</summary>
    public static void Open()
    {
        var now = TimeControl.CurrentTimeMs;
        catalogue.Open(keep: data => StoreRows.IsForThisDevice(data.model.targetDevice), added: data =>
        {
            data.InvalidTime = data.model.timeEndAt < now;
            if (!data.InvalidTime)
                data.QueueImages();
        });
        LastUpdateTime = TimeControl.CurrentTime;
        UpdateDisplayList();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        catalogue.Close();
        HideList = null;
    }

    public static Data? Find(int code) => catalogue.Find(code);

    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        var rows = StoreRows.Sorted(Map.Values);
        var now = TimeControl.CurrentTime;
        FastArray<Data> shown = new(Math.Max(rows.Count, 1)), hidden = new(Math.Max(rows.Count, 1));
        OneDaySellAvailable = false;
        StoreRows.Guarded(rows, row =>
        {
            if (row.IsDisplayed(now))
            {
                shown.Add(row);
                OneDaySellAvailable |= row.OneDaySell;
            }
            else if (!row.InvalidTime)
                hidden.Add(row);
        });
        (DisplayList, HideList) = (shown, hidden);
    }

    /// <summary>A row's shown state has changed since the last rebuild; a purchase of a linked row counts.</summary>
    public static bool IsUpdateDisplayList()
    {
        var now = TimeControl.CurrentTime;
        if (DisplayList?.Any(row => !row.IsDisplayed(now)) == true)
            return true;
        return HideList?.Any(row => row.IsDisplayed(now)) ?? false;
    }

    /// <inheritdoc cref="SpecialStoreControl.IsUpdateBuyCount"/>
    public static bool IsUpdateBuyCount()
    {
        (var changed, LastUpdateTime) = StoreRows.NewDay(OneDaySellAvailable, LastUpdateTime);
        return changed;
    }

    /// <summary>The last shown row of the menu.</summary>
    public static Data? FindStoreMenuID(int storeMenuCode) =>
        IsOpened ? DisplayList?.LastOrDefault(row => row.StoreMenuID == (short)storeMenuCode) : null;

    /// <summary>A row of the menu has started before now and ends after it.</summary>
    public static bool HasDisplayItem(int storeMenuCode)
    {
        var now = TimeControl.CurrentTime;
        return IsOpened && Map.Values.Any(row =>
            row.StoreMenuID == (short)storeMenuCode && row.DisplayTerm.StartAt < now && row.DisplayTerm.EndAt > now);
    }

    public static bool HasNewItem(string? checktime, int storeMenuCode) => StoreRows.HasStartedSince(DisplayList, checktime, storeMenuCode);

    public sealed class Data : IStoreRow, IGoodsRow
    {
        readonly StoreImagePath product, background, detail;

        public Data(RecommendStoreData model)
        {
            this.model = model;
            displayTerm = model.ToTerm();
            var links = string.IsNullOrWhiteSpace(model.linkData) ? null : WireJson.Read<List<short>>(model.linkData);
            LinkCodes = links is { Count: > 0 } ? links : null;
            product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_RECOMMNEND, model.code);
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_STORE_RECOMMNEND, model.code, "_s");
            detail = new(model.descriptionImage, PATH_FOLDER_IMAGE_STORE_RECOMMNEND, model.code, "_s_d");
        }

        public readonly RecommendStoreData model;
        public readonly Term displayTerm;

        public short Code => model.code;
        public short Index => model.index;
        public int Quantity => model.quantity;
        public double Price => model.price;
        public string? AnalyticsData => model.analyticsData;
        public int PaymentType => model.paymentType;
        public short SellType => model.sellType;
        public short BuyCount => model.buyCount;
        public short DescriptionType => model.descriptionType;
        public short StoreMenuID => model.storeMenuID;
        public short SizeType => model.sizeType;
        public string? productBgImage => model.productBgImage;
        public string Description => LocaleControl.GetString(model.description);
        public int ProductCode => model.product ?? 0;
        public PaymentCategory PaymentCat => model.paymentCategory ?? PaymentCategory.CARD_PACK_SPECIAL;
        public short TotalBuyCount => model.totalBuyCount ?? 0;
        public double AnalyticsPrice => model.analyticsPrice ?? 0;
        public string CurrencyCode => model.currencyCode ?? "";
        public short PointRewardCode => model.pointReward ?? -1;
        public int GetPoint => model.getPoint ?? 0;
        public int ProductName => model.productName ?? 0;
        public int? ProductDescription => model.productDescription;
        public short BadgeIconType => model.badgeIconType ?? 0;
        public short PaymentIcon => model.paymentIcon ?? -1;
        public string? Sku => model.sku?.Trim();

        /// <summary>The rows that must be bought first; null when the row is not linked.</summary>
        public List<short>? LinkCodes { get; }

        /// <summary>The sale had ended when the catalogue was opened.</summary>
        public bool InvalidTime { get; internal set; }

        public bool OneDaySell => model.onedaySell ?? false;
        public bool IsTimeLimit => displayTerm.EndAt != DateTime.MaxValue;
        public Term DisplayTerm => displayTerm;

        /// <summary>In its window, and, for a linked row, once one of its links has been bought.</summary>
        public bool IsDisplayed(DateTime now) =>
            displayTerm.Contains(now) && (LinkCodes is null || LinkCodes.Any(code => StoreControl.FindCount(code) > 0));

        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductBGImagePath => background.Current;
        public DownloadPath? DescriptionImagePath => detail.Current;

        /// <summary>
        /// Rows priced in coins or arena coins are paid in those, so that the right balance is checked and charged; any other
        /// currency but diamonds counts as rhythm points.
        /// </summary>
        public CashType GetBuyPaymentCashType() => ProvidableItemControl.ProvidableCash.GetProvidableCashType(model.paymentType) switch
        {
            CashType.Diamond => CashType.Diamond,
            CashType.VevazuRede => CashType.VevazuRede,
            CashType.ArenaCoin => CashType.ArenaCoin,
            _ => CashType.RhythmPoint,
        };

        internal void QueueImages()
        {
            AssetControl.AddDownloadPath(ProductImagePath);
            AssetControl.AddDownloadPath(ProductBGImagePath);
        }
    }
}
