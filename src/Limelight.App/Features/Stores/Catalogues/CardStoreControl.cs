using Limelight.PlatformServices;
using static Limelight.Assets.AssetPathControl;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using PaymentCard = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCard;

namespace Limelight.Features.Stores;

/// <summary>
/// The card packs on sale, and the two free packs that a watched advert unlocks. The list is made when the catalogue opens; after
/// that only the advert packs come and go.
/// </summary>
public static class CardStoreControl
{
    /// <summary>The text whose wording is the address of the year-pack preview icon.</summary>
    const int PreviewTextId = 100704011;

    static readonly StoreCatalogue<CardStoreData, Data> catalogue = new(row => new Data(row));
    static Language lastLanguage = (Language)(-1);

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }

    public static DownloadPath PreviewPath
    {
        get
        {
            if (field is null || lastLanguage != LocaleControl.LanguageBuiltInType)
            {
                lastLanguage = LocaleControl.LanguageBuiltInType;
                field = ToImagePath(LocaleControl.GetString(PreviewTextId), PATH_FOLDER_IMAGE_STORE, $"{PreviewTextId}");
            }
            return field;
        }
    }

    public static void Open()
    {
        // The address names the CDN of this data load, which a restart against another service changes.
        lastLanguage = (Language)(-1);
        catalogue.Open(added: data => data.QueueImages());
        UpdateDisplayList();
        AssetControl.AddDownloadPath(PreviewPath);
    }

    public static void Close() => catalogue.Close();
    public static Data? Find(int code) => catalogue.Find(code);

    static void UpdateDisplayList() => catalogue.UpdateDisplayList();

    public static Data? FindStoreMenuID(int storeMenuCode) =>
        IsOpened ? DisplayList?.LastOrDefault(row => row.StoreMenuID == (short)storeMenuCode) : null;

    /// <summary>Adds or removes the advert packs as their adverts are switched, and puts an available one first.</summary>
    public static void SortDisplayList()
    {
        if (DisplayList is not { } list)
            return;
        Switch(list, StoreControl.FreeNormalCardPackCode, ADControl.IsOn(PlatformServices.ADType.NormalCardPack));
        Switch(list, StoreControl.FreePremiumCardPackCode, ADControl.IsOn(PlatformServices.ADType.PremiumCardPack));
        list.AsSpan().Sort((a, b) => (Enabled(b), a.Index).CompareTo((Enabled(a), b.Index)));
    }

    public static bool IsExistsFreeNormalCardPack() => DisplayList?.Any(row => row.Code == StoreControl.FreeNormalCardPackCode) ?? false;
    public static bool IsExistsFreePremiumCardPack() => DisplayList?.Any(row => row.Code == StoreControl.FreePremiumCardPackCode) ?? false;

    /// <summary>A pack of the menu went on sale after the menu's last visit. A pack with no start is never new.</summary>
    public static bool HasNewItem(string? checktime, int storeMenuCode) => StoreRows.HasStartedSince(DisplayList, checktime, storeMenuCode);

    static void Switch(FastArray<Data> list, int code, bool on)
    {
        var listed = list.FirstOrDefault(row => row.Code == code);
        if (on && listed is null && Map.GetValueOrDefault((short)code) is { } row)
            list.Add(row);
        else if (!on && listed is not null)
            list.Remove(listed);
    }

    static int Enabled(Data row) => row.IsAD && ADControl.IsEnabled(row.AdType) ? 1 : 0;

    public sealed class Data(CardStoreData model) : IStoreRow, IGoodsRow
    {
        readonly StoreImagePath product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_CARD, model.code),
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_STORE_CARDSTORE, model.code, "_s");

        public readonly CardStoreData model = model;
        public readonly Term displayTerm = model.ToDisplayTerm();

        public short Code => model.code;
        public short Index => model.index;
        public int Quantity => model.quantity;
        public int BonusQuantity => model.bonusQuantity;
        public short CardPackCode => model.cardPackCode;
        public int Price => model.price;
        public string? EventCode => model.eventCode;
        public string? AnalyticsData => model.analyticsData;
        public int Description => model.description;
        public short BuyCount => model.buyCount;
        public int PaymentType => model.paymentType;
        public short PaymentIcon => model.paymentIcon;
        public short SizeType => model.sizeType;
        public short StoreMenuID => model.storeMenuID;
        public string? productBgImage => model.productBgImage;
        public PaymentCategory PaymentCat => model.paymentCategory;
        public int ProductName => model.productName ?? 0;
        public int? ProductDescription => model.productDescription;
        public short BadgeIconType => model.badgeIconType ?? 0;
        public Term DisplayTerm => displayTerm;
        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
        public bool IsAD => Code is StoreControl.FreeNormalCardPackCode or StoreControl.FreePremiumCardPackCode;

        public PlatformServices.ADType AdType => Code switch
        {
            StoreControl.FreeNormalCardPackCode => PlatformServices.ADType.NormalCardPack,
            StoreControl.FreePremiumCardPackCode => PlatformServices.ADType.PremiumCardPack,
            _ => PlatformServices.ADType.None,
        };

        /// <summary>Premium and year packs cost diamonds; the others rhythm points.</summary>
        public CashType GetBuyPaymentCashType() =>
            PaymentCard.IsCardPackPremium(PaymentCat) || PaymentCard.IsCardPackYear(PaymentCat) ? CashType.Diamond : CashType.RhythmPoint;

        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductBGImagePath => background.Current;

        /// <summary>The pack's picture in a cell; null while the extra resources have no such entry.</summary>
        public DownloadPath? IconPath => field ??= ExtraResourceControl.FindPath(model.iconImage);

        internal void QueueImages()
        {
            AssetControl.AddDownloadPath(ProductImagePath);
            AssetControl.AddDownloadPath(IconPath);
            AssetControl.AddDownloadPath(ProductBGImagePath);
        }
    }
}
