/*
 * Lays out and fills a popup about one lobby background, given as a background row, a store row or
 * both. OnBuild draws the picture and the texts, then calls RefreshStatus for what depends on
 * ownership, the slideshow and the price. OnClickBuy hands the purchase to StoreAssist, whose
 * callbacks run RefreshStatus again or close the popup. Ownership is not stored here: each pass
 * reads it from MyLobbyControl and UserControl.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// A lobby background up close: its large picture, its name, what it costs and whether the player owns it or has it in the lobby.
/// Opened from the store, its buy button leads to the store's purchase; a background sold for real money says that it cannot be bought
/// here.
/// </summary>
public sealed class MyLobbyStoreDetailPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MyLobby_StoreDetailInfo";

    public new sealed class Params : Popup.Params
    {
        public LobbyBgDataControl.Data? bgData;
        public LobbyBgStoreDataControl.Data? bgStoreData;

        /// <summary>True hides the buy button.</summary>
        public bool forceBuyButtonHide;

        /// <summary>Opened from the store, whose purchase the buy button starts.</summary>
        public bool isFromStore;
    }

    internal RawImage picture = null!;
    internal Label bgName = null!, description = null!, saleText = null!, priceText = null!, notForSaleText = null!;
    internal RawImage priceIcon = null!;
    internal SceneObject ownedMark = null!, usingMark = null!, priceBase = null!, buyButton = null!;

    /// <summary>
    /// The cast requires the popup to be opened with this class's own Params; the base type would
    /// throw here.
    /// </summary>
    public Params Parameters => (Params)paramBuffer!;

    [Template(Folder + TemplatePath)]
    static Node Layout(MyLobbyStoreDetailPopup popup) => Dialog.Medium(popup,
        Box(Photo(640, 300, Metrics.Radius).Fit(PictureFit.Cover).Named("Picture").Into(out popup.picture),
                Row(Chip(LocaleCodes.MYLOBBY_BG_STORE_HAVE, Palette.Lime).Hidden().Into(out popup.ownedMark),
                        Chip(LocaleCodes.MYLOBBY_BG_STORE_USING, Palette.Cyan).Hidden().Into(out popup.usingMark))
                    .Gap(8).At(Anchor.TopLeft, 16, -16))
            .Size(640, 300),
        Column(Heading().Centred().Into(out popup.bgName),
                Caption().Centred().Tint(Palette.Magenta).Into(out popup.saleText),
                Paragraph().Centred().Into(out popup.description))
            .Gap(4),
        Row(Photo(28, 28).Fit(PictureFit.Contain).Named("Currency").Into(out popup.priceIcon),
                Heading().Tint(Palette.Lime).Into(out popup.priceText))
            .Named("Price").Gap(8).Justify(Alignment.Center).Into(out popup.priceBase),
        Caption(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE).Centred().Hidden().Into(out popup.notForSaleText),
        Dialog.ButtonRow(Dialog.OkButton(popup),
            PrimaryButton(LocaleCodes.MYLOBBY_BG_STORE_BUY, popup.OnClickBuy).Named("Buy").Hidden().Into(out popup.buyButton)));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = Parameters;
        var background = p.bgData ?? p.bgStoreData?.Background;
        // Cleared first, so without a background the picture stays empty rather than keeping an
        // earlier texture.
        picture.Texture = null;
        if (background is not null)
            URLsControl.SetCdnTexture(picture, background.BgImageLarge);
        // The store's selling name wins over the background's own; only null falls through, so an
        // empty selling name is shown as it is.
        bgName.Text = p.bgStoreData?.SellName ?? background?.BgName;
        description.Text = p.bgStoreData?.Description;
        description.SetActive(!string.IsNullOrEmpty(description.Text));
        RefreshStatus();
    }

    /// <summary>Shows again whether the background is owned or in the lobby, and whether it can be bought.</summary>
    public void RefreshStatus()
    {
        var p = Parameters;
        var row = p.bgStoreData;
        // The background's code, not the store row's: ownership and the slideshow are both keyed
        // by it. With neither row it becomes -1.
        var code = p.bgData?.Code ?? row?.LobbyBgID ?? -1;
        var owned = MyLobbyControl.IsHaveBgState(code);
        ownedMark.SetActive(owned);
        usingMark.SetActive(UserControl.IsOpened && UserControl.MyLobbySlide.Contains(code));
        // Any Sku that is not null marks the row as sold for real money, whatever its Price says.
        var realMoney = row?.Sku is not null;
        var priced = row is { Price: > 0 } && !realMoney;
        priceBase.SetActive(!owned && priced);
        // The cast drops any fraction. Without a row this writes 0, which stays unseen because
        // priceBase is then hidden.
        priceText.Text = ((int)(row?.Price ?? 0)).ToCommaSeparatedStringI();
        var icon = row is null ? null : PaymentCategoryControl.PaymentCash.GetCashExtraResourcePath(
            PaymentCategoryControl.PaymentCash.GetCashType(row.PaymentCategory), PaymentCategoryControl.PaymentCash.Cash_Size_Type.SIZE_50x50);
        priceIcon.SetActive(icon is not null);
        if (icon is not null)
            URLsControl.SetCdnTexture(priceIcon, icon);
        // Type 2 looks up the row's event: a star pass gives the season text, and any other event,
        // or none found, gives the event text. Other types give an empty text, which hides the
        // label below.
        saleText.Text = row?.SellType switch
        {
            1 => LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DAY_LIMITED_ITEM),
            2 => LocaleControl.GetString(EventManagementControl.Find(row.EventManagementID)?.EventType == EventManagementType.STARPASS
                ? LocaleCodes.MYLOBBY_BG_STORE_SEASON_MISSION_ITEM
                : LocaleCodes.MYLOBBY_BG_STORE_EVENT_MISSION_ITEM),
            _ => "",
        };
        saleText.SetActive(!string.IsNullOrEmpty(saleText.Text));
        // An unowned row opened from the store with Price 300 and no Sku shows the buy button;
        // with a Sku it shows the notice instead, and with Price 0 and no Sku it shows neither.
        var canShowBuy = p.isFromStore && !p.forceBuyButtonHide && !owned && row is not null;
        notForSaleText.SetActive(canShowBuy && realMoney);
        buyButton.SetActive(canShowBuy && priced);
    }

    void OnClickBuy()
    {
        if (Parameters.bgStoreData is not { } row)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The first callback only redraws the marks and the price; the second decides whether this
        // popup comes back or closes. The purchase takes the store row's code, not the
        // background's.
        StoreAssist.OpenBGStoreBuyPopup(refresh =>
        {
            if (refresh)
                RefreshStatus();
        }, showAgain =>
        {
            if (showAgain)
            {
                // Redrawn before showing, so a background bought meanwhile appears as owned and
                // without its buy button.
                RefreshStatus();
                Show();
            }
            else
                Close();
        }, this, row.Code);
    }
}
