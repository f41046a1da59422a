using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// Before the try the first material faces the card it goes into, with the number of the others on its corner and, under them, how
// many cards the try uses up (its price is on the button); after it the risen card with its stats under a header of the outcome.
public partial class CardIntensifyPopup
{
    public const string TemplatePath = "Custom/Popup_Card_Intensify";

    [Template(Folder + TemplatePath)]
    static Node Layout(CardIntensifyPopup popup) => Frame(popup, Palette.Lime);

    [Template(Folder + RCardIntensifyPopup.TemplatePath)]
    static Node LayoutR(RCardIntensifyPopup popup) => Frame(popup, Palette.Gold);

    static Node Frame(CardIntensifyPopup popup, Color accent) => Dialog.Sized(popup, 680, null,
        Box(Column(Row(Box(CardLargeView.Piece(0.6f).Into(out popup.materialCard),
                        Row(Strong().Tint(Palette.Night).Into(out popup.moreMaterialsText)).Named("MoreMaterials")
                            .Justify(Alignment.Center).Pad(12, 2).Background(accent, Metrics.Round).Floating()
                            .At(Anchor.TopRight, 26, 14).Hidden().Into(out popup.moreMaterials)),
                    Box(Halo(accent.WithAlpha(0.3f), 96), Icon("arrow", 40).Tint(accent)).Size(96).Named("Arrow"),
                    CardLargeView.Piece(0.6f).Into(out popup.selectedCard))
                .Gap(24).Named("Cards"),
                Paragraph().Centred().Tint(Palette.Muted).Named("Used").Into(out popup.usedText))
                .Gap(12).Named("Facing"),
            // The outcome is worded beside its mark, so that a failure's cross does not read as a button that closes the popup.
            Column(Row(Art("icons/check", 40, 40).Tint(accent).Named("Mark").Into(out popup.header),
                        Heading().Tint(accent).Named("Word").Into(out popup.headerText))
                    .Gap(8).AlignSelf(Alignment.Center).Named("Header"),
                    SpriteList("icons/check", "icons/close").Into(out popup.headerSprites),
                    Row(Box(Halo(accent.WithAlpha(0.35f), 260), CardLargeView.Piece(0.6f).Into(out popup.newCard)),
                            CardStatInfoView.Piece().Into(out popup.stat).Width(300))
                        .Gap(24))
                .Gap(8).Named("Outcome").Hidden())
            .Height(260)
            .ClipList(
                AnimationClip.Once("arrow", Track.Active("Facing", (0, true)), Track.Active("Outcome", (0, false)),
                    Track.Pulse("Facing/Cards/Arrow", 0.8f, 1.15f)),
                AnimationClip.Once("starting", Track.Active("Facing", (0, true)), Track.Active("Outcome", (0, false)),
                    Track.Spin("Facing/Cards/Arrow", seconds: 0.6f), Track.Hold(0.6f)),
                AnimationClip.Once("succeed", Track.Active("Facing", (0, false)), Track.Active("Outcome", (0, true)),
                    Track.Pop("Outcome/Header", 0, 0.3f, 0.3f), Track.FadeIn("Outcome")),
                AnimationClip.Once("failed", Track.Active("Facing", (0, false)), Track.Active("Outcome", (0, true)),
                    Track.FadeIn("Outcome")))
            .Into(out popup.anim),
        Dialog.Actions(popup, PriceButton(default, popup.OnTry, PopupRoot.ICON_RHYTHM_POINT).Named("Try").Into(out popup.btnTry)));
}
