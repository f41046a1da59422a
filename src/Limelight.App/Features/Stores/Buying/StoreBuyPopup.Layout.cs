using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class StoreBuyPopup
{
    // Every kind of goods has its catalogue's own card here, of which at most one is shown. Each is the short card, so that the
    // question, the amounts held when short, and Cancel and OK all stand on the screen with it. The question is never told how many of
    // a pack, a pick or a special good are left, so their cards leave out the remaining count: "No limit" would be said of goods
    // sold once only too.
    [Template(Folder + TemplatePath)]
    static Node Layout(StoreBuyPopup popup) => Dialog.Medium(popup,
        Box(DiamondStoreItem.Piece(false, counted: false).Into(out popup.diamondStoreItem),
                StoreItem.Piece(false, counted: false).Into(out popup.rhythmPointStoreItem),
                StoreItem.Piece(false, counted: false).Into(out popup.headphoneStoreItem),
                CardPackStoreItem.Piece(false, counted: false).Into(out popup.cardPackStoreItem),
                InvenExpandStoreItem.Piece(false).Into(out popup.invenExpandStoreItem),
                RecommendStoreItem.Piece(false, counted: false).Into(out popup.recommendStoreItem),
                SpecialStoreItem.Piece(false, counted: false).Into(out popup.specialStoreItem),
                PopupListStoreItem.Piece().Into(out popup.popupListStoreItem),
                MyLobbyBgStroreItem.Piece().Into(out popup.myLobbyBgItem),
                MyStoreItem.Piece().Into(out popup.myStoreItem),
                ArtistPackItem.Piece().Into(out popup.artistPackItem))
            .Named("Item"),
        Dialog.Messages(popup),
        Paragraph().Centred().Named("Shortage").Hidden().Into(out popup.payShortageText),
        Dialog.Actions(popup, SecondaryButton().Holding(GiftShine()).Named("Gift").Hidden().Into(out popup.btnGift)
            .OnClickObject(popup.OnClick)));

    // A gleam that crosses the gift button again and again while it is offered.
    static Node GiftShine() =>
        Box(Art("cards/shine", 60, ButtonHeight).Named("Gleam").Additive().Alpha(0.35f)).Fill().Floating().Masked().Named("Sweep")
            .Hidden().AutoPlay(AnimationClip.Loop("sweep", Track.MoveX("Gleam", (0, -160), (1.2f, 160), (2.4f, 160))));
}
