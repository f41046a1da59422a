using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The diamond packs. They are sold for real money, so the game only lists them; their purchase-bonus events change how a pack shows,
/// and <see cref="RefreshTime"/> says when the next event of a shown pack starts or ends.
/// </summary>
public static class DiamondStoreControl
{
    static readonly StoreCatalogue<DiamondStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }

    /// <summary>The maximum date-time, never, until a rebuild finds an event boundary ahead.</summary>
    public static DateTime RefreshTime { get; private set; } = DateTime.MaxValue;

    /// <summary>Packs of another device, and those whose sale has ended, are left out.</summary>
    public static void Open()
    {
        var now = TimeControl.CurrentTimeMs;
        catalogue.Open(keep: data => StoreRows.IsForThisDevice(data.model.targetDevice)
            && !(data.model.timeEndAt < now), added: data => data.QueueImages());
        UpdateDisplayList();
    }

    public static void Close() => catalogue.Close();
    public static Data? Find(int code) => catalogue.Find(code);

    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        RefreshTime = DateTime.MaxValue;
        catalogue.UpdateDisplayList(appended: pack => SetRefreshTime(pack.Events));
    }

    /// <summary>Brings <see cref="RefreshTime"/> forward to the earliest start or end of these events that lies ahead.</summary>
    public static void SetRefreshTime(CashPurchaseEventDataControl.Data[] events)
    {
        var now = TimeControl.CurrentTime;
        foreach (var bonus in events)
        {
            var (start, end) = (bonus.DisplayTerm.StartAt, bonus.DisplayTerm.EndAt);
            if (start < RefreshTime && now < start)
                RefreshTime = start;
            else if (end < RefreshTime && now < end)
                RefreshTime = end;
        }
    }

    public sealed class Data : IStoreRow, IGoodsRow
    {
        readonly StoreImagePath product, background;

        public Data(DiamondStoreData model)
        {
            this.model = model;
            displayTerm = model.ToDisplayTerm();
            product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_DIAMOND, model.code);
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_STORE_DIAMOND, model.code, "_s");
            Events = CashPurchaseEventDataControl.GetDataWithDiamondCode(model.code) ?? [];
        }

        public readonly DiamondStoreData model;
        public readonly Term displayTerm;

        public short Code => model.code;
        public string? Sku => model.sku;
        public short Index => model.index;
        public int Quantity => model.quantity;
        public int BonusQuantity => model.bonusQuantity;
        public double Price => model.price;
        public string? CurrencyCode => model.currencyCode;
        public string? AnalyticsData => model.analyticsData;
        public double AnalyticsPrice => model.analyticsPrice ?? 0;
        public short StoreMenuID => model.storeMenuID;
        public short SizeType => model.sizeType;
        public short BuyCount => model.buyCount;
        public string? productBgImage => model.productBgImage;
        public int ProductName => model.productName ?? 0;
        public int? ProductDescription => model.productDescription;
        public short BadgeIconType => model.badgeIconType ?? 0;
        public short PaymentIcon => model.paymentIcon ?? -1;
        public Term DisplayTerm => displayTerm;
        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);

        /// <summary>The pack's purchase-bonus events, taken once when the pack was read.</summary>
        public CashPurchaseEventDataControl.Data[] Events { get; }

        public bool IsEvent(DateTime time) => Events.Any(bonus => bonus.IsValid(time));

        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductBGImagePath => background.Current;

        internal void QueueImages()
        {
            AssetControl.AddDownloadPath(ProductImagePath);
            AssetControl.AddDownloadPath(ProductBGImagePath);
        }
    }
}
