/*
 * Wraps one row of a diamond-priced pack for the store's lists. The constructor works out the sale
 * window and the two picture sources, and the other members read from these or from the row. As a
 * catalogue opens, QueueImages runs for the pack; each rebuild of the list then sorts by Index and
 * keeps the pack while DisplayTerm contains the current time.
 */
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>A pack of the headphone or rhythm point catalogue: a dated row, priced in diamonds.</summary>
public abstract class PackStoreData<TRow> : IStoreRow, IGoodsRow where TRow : IOrderedStorePackAsset
{
    readonly StoreImagePath product, background;

    protected PackStoreData(TRow model, string folder)
    {
        this.model = model;
        displayTerm = model.ToDisplayTerm();
        product = new(model.productImage, folder, model.code);
        // The ending keeps the two pictures apart in one folder: in Korean the background's suffix
        // is "_ko_s", the product's only "_ko".
        background = new(model.productBgImage, folder, model.code, "_s");
    }

    public readonly TRow model;
    public readonly Term displayTerm;

    public short Code => model.code;
    public short Index => model.index;
    public int Quantity => model.quantity;
    public int BonusQuantity => model.bonusQuantity;
    public int Price => model.price;
    public string? EventCode => model.eventCode;
    public string? AnalyticsData => model.analyticsData;
    public short BuyCount => model.buyCount;
    public short StoreMenuID => model.storeMenuID;
    public short PaymentIcon => model.paymentIcon;
    public short SizeType => model.sizeType;
    public string? productBgImage => model.productBgImage;
    public int ProductName => model.productName ?? 0;
    public int? ProductDescription => model.productDescription;
    public short BadgeIconType => model.badgeIconType ?? 0;
    public Term DisplayTerm => displayTerm;
    public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
    public DownloadPath? ProductImagePath => product.Current;
    public DownloadPath? ProductBGImagePath => background.Current;

    /// <summary>Whatever its icon shows, a pack is paid in diamonds.</summary>
    public CashType GetBuyPaymentCashType() => CashType.Diamond;

    internal void QueueImages()
    {
        // Current gives one language's variant, so only the pictures of the language set at this
        // moment are queued.
        AssetControl.AddDownloadPath(ProductImagePath);
        AssetControl.AddDownloadPath(ProductBGImagePath);
    }
}
