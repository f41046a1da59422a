/*
 * Holds the purchase-bonus events by code and answers lookups by event or by diamond pack. Open
 * reads the rows and queues the pictures of each one for download; until then both lookups give
 * null. DiamondStoreControl.Data asks for its pack's events once, in its constructor, so this
 * table has to be open before the packs are built, or they keep an empty list. PaymentCount is set
 * from outside, and IsValid reads it afresh at each call.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The purchase-bonus events of the diamond packs: while one runs, its pack is sold under the event's name, pictures and limit.
/// </summary>
public static class CashPurchaseEventDataControl
{
    static readonly CodeTable<short, CashPurchaseEventData, Data> events = new(row => new Data(row));

    public static bool IsOpened => events.IsOpened;
    public static Dictionary<short, Data> Map => events.Map;

    public static void Open()
    {
        events.Open(added: data =>
        {
            AssetControl.AddDownloadPath(data.ProductImagePath);
            AssetControl.AddDownloadPath(data.ProductBgImagePathPath);
        });
    }

    public static void Close() => events.Close();

    /// <summary>
    /// Zero is refused here, while GetDataWithDiamondCode takes it as a pack code.
    /// </summary>
    public static Data? GetData(int code) => (short)code <= 0 || !IsOpened ? null : events.Find((short)code);

    /// <summary>Every event of a pack, in table order; null for a negative code or while closed.</summary>
    public static Data[]? GetDataWithDiamondCode(int diamondCode)
    {
        if ((short)diamondCode < 0 || !IsOpened)
            return null;
        List<Data> found = [];
        StoreRows.Guarded([.. Map.Values], data =>
        {
            if (data.DiamondStoreCode == (short)diamondCode)
                found.Add(data);
        });
        // An open table with no match gives an empty array, so callers can tell that from a closed
        // one.
        return [.. found];
    }

    public sealed class Data
    {
        readonly StoreImagePath product, background;

        public Data(CashPurchaseEventData model)
        {
            this.model = model;
            displayTerm = model.ToTerm();
            product = new(model.productImage, PATH_FOLDER_IMAGE_CASH_PURCHASE_EVENT, model.code);
            // Folder and code are the same for both pictures; only the image name and this suffix
            // set the background apart.
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_CASH_PURCHASE_EVENT, model.code, "_s");
        }

        public readonly CashPurchaseEventData model;
        public readonly Term displayTerm;

        public short Code => model.code;
        public PaymentCategory PaymentCat => model.paymentCategory;
        public short DiamondStoreCode => model.diamondStoreCode;
        public short BuyCount => model.buyCount;
        public Term DisplayTerm => displayTerm;
        public int ProductName => model.productName;
        public int ProductDescription => model.productDescription;
        public string? ProductBgImage => model.productBgImage;
        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? ProductBgImagePathPath => background.Current;

        /// <summary>The player's purchases under this event, as the server last reported them.</summary>
        public int PaymentCount { get; set; }

        /// <summary>
        /// With buyCount 1 the event holds at PaymentCount 0 and stops at 1. A buyCount of 0 rules
        /// it out at once, since 0 &lt; 0 is false.
        /// </summary>
        public bool IsValid(DateTime time) => displayTerm.Contains(time) && PaymentCount < model.buyCount;
    }
}
