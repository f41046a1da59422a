/*
 * Builds the window's tree of pieces and hands the ones that change later to the popup's fields.
 * Layout puts the menu column beside a box of content panels, then adds the currency bar and its
 * drop-down through Counters and PayMoreArea. Panels and optional pieces start hidden; SetState
 * and the refresh methods in the rest of the class switch them on. Those methods use the fields
 * written here by Into, so none of them can run usefully before the tree is built.
 */
using Limelight.Features.Events;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class StorePopup
{
    /// <summary>
    /// Shared by the banners of the goods list and the inventory panel. A banner with its gap of 16
    /// takes 96 of the 536 units of content height, which leaves 440 for the goods below it.
    /// </summary>
    const float BannerHeight = 80;

    // The row beside the menus holds 1040 units on a screen of the design size: 208 for the menus, a gap of 16 and the contents.
    const float ContentWidth = 816, ContentHeight = 536, PointRewardWidth = 264;

    /// <summary>
    /// Runs once the popup object exists, since it reads payMoreOpenAreaSize and panelObjects from
    /// it and binds clicks to its methods. Dropping an Into call still compiles, because the fields
    /// are declared with null!, and shows up only when a refresh method uses the empty field.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(StorePopup popup)
    {
        // Each Panel call adds its box to this list, and C# evaluates arguments from left to
        // right, so the order of the calls below is the order of the list. It has to match the
        // numbers of POPUP_TYPE, because SetState picks the panel whose index equals the type. A
        // new panel therefore goes at the place of its type's number, not simply at the end.
        var panels = popup.panelObjects;
        // Later children are drawn over earlier ones, which is why the counters and the drop-down
        // follow the contents. The panels all fill the same fixed box, so their size does not
        // depend on which one is shown. In the goods list, pointRewardTarget fills the same box in
        // which the 264 units of point rewards stand at the left. The background goods start
        // Metrics.Touch + 16 below the top, which keeps their first row clear of the bar docked
        // there.
        return Dialog.FullScreen(popup,
            // The column keeps the menus' width, however wide its buttons would like to be, so that it never squeezes the contents.
            Row(Column(StoreMenuListView.Piece().Grow().Into(out popup.storeMenuListView), Links(popup))
                    .Gap(16).Align(Alignment.Stretch).Width(StoreMenuListView.Width),
                    Box(Panel(POPUP_TYPE.Banner, panels,
                                StoreNewsView.Piece(ContentWidth, ContentHeight - 24).Into(out popup.newItemView),
                                Column(Caption().Centred().Into(out popup.specialMessage)).Named("SpecialMessage").Hidden()
                                    .Into(out popup.specialMessageBase)),
                            Panel(POPUP_TYPE.CommonScroll, panels,
                                Column(Photo(ContentWidth, BannerHeight, Metrics.Radius).Named("Banner").Hidden().Into(out popup.bannerImg),
                                        Box(Column(PointRewardItemView.Piece().Into(out popup.pointRewardView))
                                                .Named("PointRewards").Width(PointRewardWidth).At(Anchor.TopLeft).Hidden()
                                                .Into(out popup.pointRewardRc),
                                                Box(StoreSlotView.Piece().Fill().Into(out popup.slotView)).Fill()
                                                    .Into(out popup.pointRewardTarget))
                                            .Named("List").Grow().AlignSelf(Alignment.Stretch))
                                    .Gap(16).Fill()),
                            Panel(POPUP_TYPE.InventoryExpand, panels,
                                Column(Photo(ContentWidth, BannerHeight, Metrics.Radius).Named("Banner").Hidden()
                                            .Into(out popup.invenbannerImg),
                                        Box(InvenExpandStoreItem.Piece(true), InvenExpandStoreItem.Piece(false)).Grow())
                                    .Gap(16).Fill()),
                            // The bar comes after the goods, so that its drop-down is drawn over them.
                            Panel(POPUP_TYPE.BGStore, panels,
                                Box(MyLobbyBgStoreSlotView.Piece().Fill().Into(out popup.slotBGStoreView),
                                        Box(EmptyNotice("image").Into(out popup.noItemText)).Named("NoItem").Hidden()
                                            .Into(out popup.noItemObj))
                                    .Fill(0, Metrics.Touch + 16, 0, 0),
                                StoreBgStoreTopView.Piece().Dock(Anchor.Top).Into(out popup.topStoreView)),
                            Panel(POPUP_TYPE.MyStore, panels, MyStoreView.Piece().Fill().Into(out popup.myStoreView)),
                            Panel(POPUP_TYPE.ArtistPack, panels, ArtistPackView.Piece().Fill().Into(out popup.artistPackView)))
                        .Named("Contents").Size(ContentWidth, ContentHeight))
                .Gap(16).Pad(Metrics.Margin, 8, Metrics.Margin, Metrics.Margin).Align(Alignment.Stretch).Fill(),
            Counters(popup),
            PayMoreArea(popup));
    }

    // The panels are listed in the order of their types.
    static Node Panel(POPUP_TYPE type, List<SceneObject> panels, params IEnumerable<Node?> children) =>
        Box(children).Named(type.ToString()).Fill().Hidden().Into(panels);

    /// <summary>
    /// The coin pill and the plus button start hidden and appear through SetLeagueActive, while the
    /// Max mark waits for RefreshHeadPhone. The countdown sits in a box of its own, so that
    /// RemainingTimeUpdate can hide it without touching the amount beside it. The minimum widths
    /// keep short amounts from shrinking their pills.
    /// </summary>
    static Node Counters(StorePopup popup) => Row(
            Pill(Icon("headphone", 22).Tint(Palette.Lime),
                    Strong().Into(out popup.headphone),
                    Caption(LocaleCodes.STORE_POP_MAX).Tint(Palette.Lime).Named("Max").Hidden().Into(out popup.headphoneMax),
                    Box(Caption().Tint(Palette.Cyan).Into(out popup.hdRemainingTime)).Named("Recharge").Into(out popup.RemainingTimeBase))
                .Named("Headphone").Gap(8),
            Pill(CashIcon(PopupRoot.ICON_RHYTHM_POINT, 22), Strong().MinWidth(56).Into(out popup.rhythmPoint)).Named("RhythmPoint").Gap(8),
            Pill(CashIcon(PopupRoot.ICON_CORVAN_COIN, 22), Strong().MinWidth(40).Into(out popup.vevazuRede))
                .Named("Coin").Gap(8).Hidden().Into(out popup.vevazuRedeObj),
            Pill(CashIcon(PopupRoot.ICON_DIAMOND, 22), Strong().MinWidth(40).Into(out popup.diamond)).Named("Diamond").Gap(8),
            IconButton("plus").Named("PayMore").Hidden().Into(out popup.payMoreOpenBtn).OnClickObject(popup.OnPayMore))
        .Named("Counters").Gap(8);

    /// <summary>
    /// The area starts at the closed height of 0 and is masked, so its pills are cut off at its
    /// edge and uncovered as it grows. The pivot at the top right corner holds that corner in
    /// place, and the area unrolls downwards from under the header. One node goes into two fields
    /// here: the transform is what gets resized, the view what gets shown and hidden. The mic's Max
    /// caption is likewise kept both as an object to switch and as a label to write.
    /// </summary>
    static Node PayMoreArea(StorePopup popup) => Compose<View>(area => Column(
                Pill(Icon("mic", 22).Tint(Palette.Lime), Strong().MinWidth(40).Into(out popup.micText),
                        Caption().Tint(Palette.Lime).Named("Max").Hidden().Into(out popup.micMax).Into(out popup.micMaxLabel))
                    .Named("Mic").Gap(8).AlignSelf(Alignment.Stretch).Hidden().Into(out popup.micObj),
                Pill(CashIcon(PopupRoot.ICON_ARENA_COIN, 22), Strong().MinWidth(40).Into(out popup.arenacoinText))
                    .Named("ArenaCoin").Gap(8).AlignSelf(Alignment.Stretch).Hidden().Into(out popup.arenaCoinObj))
            .Gap(8).Pad(16))
        .Named("PayMoreArea").Width(240).Height(popup.payMoreOpenAreaSize.X).Masked().OnPanel().Edge(Palette.Edge)
        .At(Anchor.TopRight, -Metrics.Margin, -Metrics.Header).Pivot(new(1, 1)).Floating().Hidden()
        .Into(out popup.payMoreOpenArea).Into(out popup.payMoreOpenAreaView);

    /// <summary>
    /// The advert button shares a box with its dot, so the dot can lie over the button's corner and
    /// be switched separately by RefreshAdButton. Both buttons of the lower row grow, which divides
    /// the column's width between them.
    /// </summary>
    static Node Links(StorePopup popup) => Column(
            SmallButton().Named("Probability").Into(out popup.probabilityText).OnClickObject(popup.OnClickProbability),
            SmallButton().Named("PopupStore").Into(out popup.popupStoreText).OnClickObject(popup.OnClickPopupStore),
            // The free reward is one of the column's buttons, as wide and as tall as those above it.
            Row(SmallButton().Named("Offerwall").Grow().Into(out popup.btnAdOfferwall).OnClickObject(popup.OnClickOfferwall),
                    Box(SmallButton().Named("Advert").Fill().Into(out popup.btnAd).OnClickObject(popup.OnClickAD),
                            NewDot().At(Anchor.TopRight, -4, -4).Into(out popup.objAdAvailable))
                        .Named("AdvertBase").Height(Metrics.Touch).Grow())
                .Gap(8))
        .Named("Links").Gap(8);
}
