using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;

namespace Limelight.Features.Stores;

/// <summary>
/// The confirmation of every store purchase: the item with its price, a gift button when the item can be given, and, when the player
/// cannot pay, the amounts held with the short one marked. It only shows and reports; the purchase is the caller's.
/// </summary>
public sealed partial class StoreBuyPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Store_Buy";

    public enum TYPE
    {
        NONE = -1,
        Diamond = 0,
        RhythmPoint = 1,
        Headphone = 2,
        CardPack = 3,
        InvenExpand = 4,
        Recommend = 5,
        Popup = 6,
        Special = 7,
        MyLobby = 8,
        MyStore = 9,
        ArtistPack = 10,
    }

    public new sealed class Params : Popup.Params
    {
        public TYPE type = TYPE.NONE;
        public bool isGift, isPriceMax, isSecondPrice, isNormal, isReflection;
        public string? btnGiftText, price, secondPrice, priceSymbol = "", currentQuantity, increasedQuantity;
        public DownloadPath? productPath, iconPath;
        public short paymentIcon = -1, secondPaymentIcon = -1, myLobbyStoreCode;
        public int name, buyCount, packIndex, messageHeight;
        public PayShortage? payShortageData;
        public MyStoreItem.Param? myStoreItem;
        public Action<StoreBuyPopup>? giftClickedCallback, detailClickedCallback;
    }

    internal SceneObject itemBase = null!, iconBase = null!, secondPriceBase = null!, quantityBase = null!, detailButton = null!;
    internal RawImage productImage = null!, iconImage = null!, priceIcon = null!, secondPriceIcon = null!;
    internal Label productName = null!, priceText = null!, secondPriceText = null!, currentQuantity = null!, increasedQuantity = null!;
    internal Label buyCountText = null!;
    internal ButtonCache btnGift = null!;
    internal Label? payShortageText;

    public Params Parameters => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = Parameters;
        p.payShortageData ??= new PayShortage();
        var isShort = p.payShortageData.IsPayShortage;
        ShowItem(p, isShort ? 0 : p.name, isShort);
        btnGift.Visible = p.isGift;
        if (p.isGift)
            btnGift.Text = p.btnGiftText;
        if (payShortageText.IsAlive())
        {
            payShortageText!.SetActive(isShort);
            payShortageText.Text = p.payShortageData.PayShortageTxt;
        }
    }

    // The item as its catalogue shows it: the picture, the name unless the player is short, and its price or prices.
    void ShowItem(Params p, int nameId, bool isShort)
    {
        var row = p.type == TYPE.MyLobby ? LobbyBgStoreDataControl.Find(p.myLobbyStoreCode) : null;
        var picture = row?.Background?.BgImageSmall ?? p.productPath;
        itemBase.SetActive(p.type != TYPE.NONE);
        productImage.Texture = null;
        if (picture is not null)
            URLsControl.SetCdnTexture(productImage, picture);
        iconBase.SetActive(p.type == TYPE.CardPack && p.iconPath is not null);
        if (p.type == TYPE.CardPack && p.iconPath is not null)
            URLsControl.SetCdnTexture(iconImage, p.iconPath);
        productName.Text = row is not null ? isShort ? "" : row.SellName : nameId == 0 ? "" : LocaleControl.GetString(nameId);
        var price = p.type == TYPE.InvenExpand && p.isPriceMax ? p.price : $"{p.priceSymbol}{p.price}";
        priceText.Text = price;
        if (row is not null)
            ShowIcon(priceIcon, PaymentCash.GetCashExtraResourcePath(PaymentCash.GetCashType(row.PaymentCategory),
                PaymentCash.Cash_Size_Type.SIZE_50x50));
        else
            ShowIcon(priceIcon, p.paymentIcon);
        secondPriceBase.SetActive(p.type == TYPE.Special && p.isSecondPrice);
        secondPriceText.Text = p.secondPrice;
        ShowIcon(secondPriceIcon, p.secondPaymentIcon);
        quantityBase.SetActive(p.type == TYPE.InvenExpand && !isShort && !p.isPriceMax);
        currentQuantity.Text = p.currentQuantity;
        increasedQuantity.Text = p.increasedQuantity;
        buyCountText.SetActive(p.type == TYPE.Popup);
        buyCountText.Text = p.buyCount.ToCommaSeparatedStringI();
        detailButton.SetActive(p.detailClickedCallback is not null && p.type is TYPE.Recommend or TYPE.Special or TYPE.Popup or TYPE.MyStore);
    }

    static void ShowIcon(RawImage icon, short code) => ShowIcon(icon, code < 0 ? null : ExtraResourceControl.FindPath(code));

    static void ShowIcon(RawImage icon, DownloadPath? path)
    {
        icon.SetActive(path is not null);
        if (path is not null)
            URLsControl.SetCdnTexture(icon, path);
    }

    public void OnClickDetail() => Parameters.detailClickedCallback?.Invoke(this);

    /// <summary>The gift button opens the gift flow and keeps the confirmation open; the other buttons close it.</summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (clicked is not null && clicked == btnGift.gameObject)
        {
            Parameters.giftClickedCallback?.Invoke(this);
            return false;
        }
        return base.OnClickOverride(clicked);
    }
}
