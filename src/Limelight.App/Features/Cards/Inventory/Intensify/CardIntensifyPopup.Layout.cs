/*
 * Lays out the intensify popup for both of its templates, which differ only in their accent
 * colour. Two groups share one box: Facing, with the material, an arrow and the card, and Outcome,
 * with the header, the risen card and its stats. The clips switch between the groups, so the
 * popup's code changes what is seen by playing a clip.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// Before the try the first material faces the card it goes into; after it the risen card with its stats under a mark of the outcome.
public partial class CardIntensifyPopup
{
    public const string TemplatePath = "Custom/Popup_Card_Intensify";

    [Template(Folder + TemplatePath)]
    static Node Layout(CardIntensifyPopup popup) => Frame(popup, Palette.Lime);

    [Template(Folder + RCardIntensifyPopup.TemplatePath)]
    static Node LayoutR(RCardIntensifyPopup popup) => Frame(popup, Palette.Gold);

    /// <summary>
    /// Clips and sprites are picked by position, so their order has to match the constants in the
    /// popup's class: arrow, starting, succeed and failed are ANIM 0 to 3, and check and close are
    /// SPRITE 0 and 1. The tracks find their targets by path, such as Facing/Arrow, so renaming a
    /// node means changing its tracks too. The starting clip holds for 0.6 seconds, the least time
    /// the arrow spins before an outcome shows.
    /// </summary>
    static Node Frame(CardIntensifyPopup popup, Color accent) => Dialog.Sized(popup, 680, null,
        Box(Row(CardLargeView.Piece(0.6f).Into(out popup.materialCard),
                    Box(Halo(accent.WithAlpha(0.3f), 96), Icon("arrow", 40).Tint(accent)).Size(96).Named("Arrow"),
                    CardLargeView.Piece(0.6f).Into(out popup.selectedCard))
                .Gap(24).Named("Facing"),
            Column(Art("icons/check", 48, 48).Tint(accent).Named("Header").Into(out popup.header),
                    SpriteList("icons/check", "icons/close").Into(out popup.headerSprites),
                    Row(Box(Halo(accent.WithAlpha(0.35f), 260), CardLargeView.Piece(0.6f).Into(out popup.newCard)),
                            CardStatInfoView.Piece().Into(out popup.stat).Width(300))
                        .Gap(24))
                .Gap(8).Named("Outcome").Hidden())
            .Height(260)
            .ClipList(
                AnimationClip.Once("arrow", Track.Active("Facing", (0, true)), Track.Active("Outcome", (0, false)),
                    Track.Pulse("Facing/Arrow", 0.8f, 1.15f)),
                AnimationClip.Once("starting", Track.Active("Facing", (0, true)), Track.Active("Outcome", (0, false)),
                    Track.Spin("Facing/Arrow", seconds: 0.6f), Track.Hold(0.6f)),
                AnimationClip.Once("succeed", Track.Active("Facing", (0, false)), Track.Active("Outcome", (0, true)),
                    Track.Pop("Outcome/Header", 0, 0.3f, 0.3f), Track.FadeIn("Outcome")),
                AnimationClip.Once("failed", Track.Active("Facing", (0, false)), Track.Active("Outcome", (0, true)),
                    Track.FadeIn("Outcome")))
            .Into(out popup.anim),
        Dialog.Actions(popup, PrimaryButton(default, popup.OnTry).Named("Try").Into(out popup.btnTry)));
}
