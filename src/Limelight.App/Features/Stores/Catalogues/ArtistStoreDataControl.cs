using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>The artist packs on sale: one row per pack and store menu, for this device or for every device.</summary>
public static class ArtistStoreDataControl
{
    public enum PaymentType : short
    {
        Free = -91,
        Cash = 0,
        Dia = 1,
        RhythmPoint = 3,
        ArenaCoin = 17,
        VevazuRede = 32767,
    }

    static readonly CodeTable<short, ArtistStoreData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<short, Data> Map => rows.Map;

    public static void Open()
    {
        rows.Open(keep: data => StoreRows.IsForThisDevice(data.model.targetDevice));
    }

    public static void Close() => rows.Close();

    public static Data? FindData(int code) => IsOpened ? rows.Find((short)code) : null;

    /// <summary>The row that sells a pack.</summary>
    public static Data? ArtistCodeFindData(short artistPackCode) => Map.Values.FirstOrDefault(row => row.ArtistPackID == artistPackCode);

    /// <summary>Whether the store has a pack to show at all.</summary>
    public static bool IsBuyProduct() => Map.Values.Any(row => row.Code >= 0);

    /// <summary>A row of the menu went on sale after the menu's last visit, and before now.</summary>
    public static bool HasNewItem(string? checktime, int storeMenuCode)
    {
        var (visit, now) = (StoreRows.ParseVisit(checktime), TimeControl.CurrentTimeMs);
        var visitMs = visit == DateTime.MinValue ? long.MinValue : visit.DateTimeToUnixTimeMs();
        return Map.Values.Any(row => row.StoreMenuID == (short)storeMenuCode && row.StartAt < now && row.StartAt > visitMs);
    }

    public sealed class Data(ArtistStoreData model)
    {
        public readonly ArtistStoreData model = model;

        public short Code => model.code;
        public short StoreMenuID => model.storeMenuID;
        public short OrderIndex => model.index;

        /// <summary>Unix milliseconds; 0 for an open end.</summary>
        public long StartAt => model.timeStartAt ?? 0;

        /// <inheritdoc cref="StartAt"/>
        public long EndAt => model.timeEndAt ?? 0;

        /// <summary>The player owns the row's pack.</summary>
        public bool Purchased { get; set; }

        public int Group => model.group;
        public short ArtistPackID => model.artistPackID;
        public bool IsNonPurchasable => model.isNonPurchasable ?? false;
        public int ProductName => model.productName;
        public int Description => model.description;
        public short BgdgeIconType => model.badgeIconType ?? 0;
        public double Price => model.price;
        public PaymentType PaymentType => (PaymentType)model.paymentType;

        public PaymentCategory PaymentCat => PaymentType switch
        {
            PaymentType.Dia => PaymentCategory.DIAMOND,
            PaymentType.RhythmPoint => PaymentCategory.RHYTHM_POINT,
            PaymentType.ArenaCoin => PaymentCategory.ARENACOIN,
            PaymentType.VevazuRede => PaymentCategory.VEVAZUREDE,
            _ => PaymentCategory.NONE,
        };

        /// <summary>Null for a row that is not sold for real money.</summary>
        public string? Sku => string.IsNullOrWhiteSpace(model.sku) ? null : model.sku;

        public DownloadPath? ProductImagePath =>
            string.IsNullOrEmpty(model.productImage) ? null : field ??= ToImagePath(model.productImage,
                PATH_FOLDER_IMAGE_STORE, $"{Code}", "_p");

        public DownloadPath? DescriptionImagePath =>
            string.IsNullOrEmpty(model.descriptionImage) ? null : field ??= ToImagePath(model.descriptionImage,
                PATH_FOLDER_IMAGE_STORE, $"{Code}", "_d");
    }
}
