/*
 * Shows one Param on a store tile and reports its clicks. Refresh copies the Param's state onto
 * the nodes and keeps the detail callback; after that, clicks go out through DoEvent to the
 * listener that MyStoreView has bound. The active state of the cover is what OnClickBuy tests, so
 * BuySuccess stops further purchases by switching the cover on.
 */
using Limelight.Features.Cards;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using GoodsType = Limelight.Features.Stores.MyStoreControl.MYSTORE_GOODS_TYPE;

namespace Limelight.Features.Stores;

/// <summary>One of the goods of the player's own store: a card or an item, its price, and its best, new and sold-out marks.</summary>
public sealed partial class MyStoreItem : StoreItem
{
    /// <summary>
    /// MyStoreView.OnClickListener receives these as plain ints, so renumbering them changes what
    /// its callback gets.
    /// </summary>
    public enum EVENT { Detail = 0, Buy = 1 }

    public new sealed class Param : StoreItem.Param
    {
        public DownloadPath? bgImage;
        public DownloadPath? priceSymbolIcon;
        public string descLocale = "";
        public bool isBest;
        public bool isSoldOut;
        public bool isMark_New;
        public GoodsType item_type = GoodsType.None;
        public PaymentCategory payType;
        public int payPrice;
        public CardLargeView.Params? item_Card_L;
        public Action? detailCallback;
    }

    CardLargeView product_Card_L = null!;
    RawImage priceSymbolIcon = null!;
    SceneObject? objBestProduct;
    SceneObject? soldOutObj;
    SceneObject? objMark_New;
    Button btnBuy = null!;
    Button btnDetail = null!;
    [NonSerialized] Action? detailCallback;

    public Button BtnBuy => btnBuy;
    public Button BtnDetail => btnDetail;
    public new Param? ParamBuffer => paramBuffer as Param;

    protected override StoreItem.Param CreateParam() => new Param();

    public new Param GetParam() => (Param)base.GetParam();

    public void Refresh(Param p)
    {
        base.Refresh(p);
        if (bgImage is not null)
            URLsControl.SetCdnTexture(bgImage, p.bgImage, autoSize: false);
        URLsControl.SetCdnTexture(priceSymbolIcon, p.priceSymbolIcon, autoSize: false);
        // Picture and card share one spot, so just one is on: FixCard gives the card, any other
        // type, None included, the picture.
        var isCard = p.item_type == GoodsType.FixCard;
        productImage.SetActive(!isCard);
        product_Card_L.SetActive(isCard);
        if (isCard && p.item_Card_L is not null)
            product_Card_L.Refresh(p.item_Card_L);
        objBestProduct?.SetActive(p.isBest);
        soldOutObj?.SetActive(p.isSoldOut);
        objMark_New?.SetActive(p.isMark_New);
        detailCallback = p.detailCallback;
    }

    public void OnClickDetail()
    {
        detailCallback?.Invoke();
        DoEvent(EVENT.Detail, this);
    }

    public void OnClickBuy()
    {
        if (soldOutObj?.ActiveSelf == true)
            return;
        DoEvent(EVENT.Buy, this);
    }

    /// <summary>
    /// Leaves isMark_New in the Param as it is, so the next Refresh sets the mark from the Param
    /// again.
    /// </summary>
    public void RefreshNewMark(bool active) => objMark_New?.SetActive(active);

    /// <summary>Bought: sold out at once, without waiting for the list to be loaded again.</summary>
    public void BuySuccess()
    {
        soldOutObj?.SetActive(true);
        objMark_New?.SetActive(false);
        // The Param is changed too, so that a Refresh with the same Param keeps the tile sold out.
        if (ParamBuffer is { } p)
            (p.isSoldOut, p.isMark_New) = (true, false);
    }
}
