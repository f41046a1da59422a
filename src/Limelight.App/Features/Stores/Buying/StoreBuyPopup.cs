using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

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
        public ArtistPackItem.Params? artistPackItemParam;
        public Action<StoreBuyPopup>? giftClickedCallback, detailClickedCallback;
    }

    internal DiamondStoreItem diamondStoreItem = null!;
    internal StoreItem rhythmPointStoreItem = null!, headphoneStoreItem = null!;
    internal CardPackStoreItem cardPackStoreItem = null!;
    internal InvenExpandStoreItem invenExpandStoreItem = null!;
    internal RecommendStoreItem recommendStoreItem = null!;
    internal SpecialStoreItem specialStoreItem = null!;
    internal PopupListStoreItem popupListStoreItem = null!;
    internal MyLobbyBgStroreItem myLobbyBgItem = null!;
    internal MyStoreItem myStoreItem = null!;
    internal ArtistPackItem artistPackItem = null!;
    internal ButtonCache btnGift = null!;
    internal Label? payShortageText;

    public Params Parameters => (Params)paramBuffer!;

    /// <summary>The card that shows the goods, if any.</summary>
    public View? ShownItem => Items.FirstOrDefault(item => item.SceneObject.ActiveSelf);

    IEnumerable<View> Items =>
    [
        diamondStoreItem, rhythmPointStoreItem, headphoneStoreItem, cardPackStoreItem, invenExpandStoreItem, recommendStoreItem,
        specialStoreItem, popupListStoreItem, myLobbyBgItem, myStoreItem, artistPackItem,
    ];

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = Parameters;
        p.payShortageData ??= new PayShortage();
        var isShort = p.payShortageData.IsPayShortage;
        foreach (var item in Items)
            item.SetActive(false);
        ShowItem(p, isShort ? 0 : p.name, isShort);
        btnGift.Visible = p.isGift;
        btnGift.IsSweep = p.isGift;
        if (p.isGift)
            btnGift.Text = p.btnGiftText;
        if (payShortageText.IsAlive())
        {
            payShortageText!.SetActive(isShort);
            payShortageText.Text = p.payShortageData.PayShortageTxt;
        }
    }

    // The goods in the card of their catalogue; a short player sees no name, only the amounts held.
    void ShowItem(Params p, int nameId, bool isShort)
    {
        switch (p.type)
        {
            case TYPE.Diamond:
                Show(diamondStoreItem, Fill(new StoreItem.Param(), p, nameId));
                break;
            case TYPE.RhythmPoint:
                Show(rhythmPointStoreItem, Fill(rhythmPointStoreItem.GetParam(), p, nameId));
                break;
            case TYPE.Headphone:
                Show(headphoneStoreItem, Fill(headphoneStoreItem.GetParam(), p, nameId));
                break;
            case TYPE.CardPack:
                var pack = Fill(new CardPackStoreItem.Param(), p, nameId);
                (pack.iconPath, pack.isNormal, pack.isReflection) = (p.iconPath, p.isNormal, p.isReflection);
                Show(cardPackStoreItem, pack);
                break;
            case TYPE.InvenExpand:
                var slots = Fill(new InvenExpandStoreItem.Param(), p, nameId);
                (slots.priceMax, slots.isPriceMax, slots.currentQuantity, slots.IncreasedQuantity, slots.isQuantityObj_On) =
                    (p.price, p.isPriceMax, p.currentQuantity ?? "", p.increasedQuantity ?? "", !isShort);
                Show(invenExpandStoreItem, slots);
                break;
            case TYPE.Recommend:
                var pick = Fill(new RecommendStoreItem.Param(), p, nameId);
                pick.igonre = true;
                BindDetail(recommendStoreItem, RecommendStoreItem.EVENT.Detail);
                Show(recommendStoreItem, pick);
                break;
            case TYPE.Special:
                var special = Fill(new SpecialStoreItem.Param(), p, nameId);
                (special.isSecondPrice, special.secondprice, special.secondPaymentIcon, special.igonre) =
                    (p.isSecondPrice, p.secondPrice ?? "", p.secondPaymentIcon, true);
                BindDetail(specialStoreItem, SpecialStoreItem.EVENT.Detail);
                Show(specialStoreItem, special);
                break;
            case TYPE.Popup:
                var offer = popupListStoreItem.GetDisposeParam();
                (offer.productPath, offer.buyCount, offer.price, offer.priceSymbol) = (p.productPath, p.buyCount, p.price ?? "", p.priceSymbol ?? "");
                offer.DetailClickCallback = OnClickDetail;
                popupListStoreItem.SetActive(true);
                popupListStoreItem.Refresh(offer);
                break;
            case TYPE.MyLobby when MyLobbyControl.GetMyLobbyBgStoreItemParm(LobbyBgStoreDataControl.Find(p.myLobbyStoreCode),
                MyLobbyBgStroreItem.OPEN_TYPE.STORE_BUY) is { } background:
                if (isShort)
                    background.bgName = "";
                myLobbyBgItem.SetActive(true);
                myLobbyBgItem.SetParam(background);
                myLobbyBgItem.Refresh();
                break;
            case TYPE.MyStore when p.myStoreItem is { } goods:
                goods.productName = nameId;
                myStoreItem.SetActive(true);
                myStoreItem.RemoveEvent(MyStoreItem.EVENT.Buy);
                myStoreItem.BindEvent(MyStoreItem.EVENT.Buy, OnClickDetail);
                myStoreItem.Refresh(goods);
                break;
            case TYPE.ArtistPack when p.artistPackItemParam is { } artistPack:
                if (isShort)
                    artistPack.productName = "";
                artistPackItem.Refresh(artistPack, ArtistPackItem.TYPE.StoreBuyPopup);
                artistPackItem.SetDetailBtnEvent(Hide, Show);
                break;
        }
    }

    static T Fill<T>(T item, Params p, int nameId) where T : StoreItem.Param
    {
        (item.productPath, item.price, item.priceSymbol, item.productName, item.paymentIcon) =
            (p.productPath, p.price ?? "", p.priceSymbol ?? "", nameId, p.paymentIcon);
        return item;
    }

    void Show(StoreItem item, StoreItem.Param p)
    {
        item.SetActive(true);
        item.Refresh(p);
        item.TrimToContent();
    }

    void BindDetail<T>(StoreItem item, T key) where T : Enum
    {
        item.RemoveEvent(key);
        item.BindEvent(key, OnClickDetail);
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
