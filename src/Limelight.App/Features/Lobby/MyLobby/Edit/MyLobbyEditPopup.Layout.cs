/*
 * Builds the editor's node tree and, through Into, fills the fields that the popup's drawing
 * methods work with. The tab bar stands over two pages that share one box, and taps go straight to
 * the popup's handlers. The tile, the slot and the sign row are laid out once as templates, which
 * OnBuild hides and the drawing methods copy.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

// The lobby as it will look on the left, large and glowing, with the slideshow's places under it in order; the backgrounds that the
// player may put up on the right, numbered where they are up. A second page holds the artist packs' signed buttons.
public sealed partial class MyLobbyEditPopup
{
    /// <summary>
    /// Both sizes are 16:9. With gaps of 8, five slots take 5 × 64 + 4 × 8 = 352 of the 400 wide
    /// column; six would take 424.
    /// </summary>
    const float PreviewWidth = 400, PreviewHeight = 225, SlotWidth = 64, SlotHeight = 36;

    [Template(Folder + TemplatePath)]
    static Node Layout(MyLobbyEditPopup popup) => Dialog.Large(popup,
        TabBar(TabButton(LocaleCodes.MYLOBBY_EDIT_TAB_BACKGROUNDS, on => popup.OnTab(PAGE.Backgrounds, on)).Named("BackgroundsTab")
                    .Into(out popup.backgroundsTab),
                TabButton(LocaleCodes.MYLOBBY_EDIT_TAB_SIGNS, on => popup.OnTab(PAGE.Signs, on)).Named("SignsTab").Into(out popup.signsTab))
            .Width(440).Into(out popup.tabs),
        Box(Backgrounds(popup), Signs(popup)).Grow().Into(out popup.pages),
        Dialog.ButtonRow(SecondaryButton(LocaleCodes.MYLOBBY_EDIT_STORE, popup.OnStoreClicked).Named("BgStore"), Dialog.OkButton(popup)));

    /// <summary>
    /// The tile template has to sit inside the grid, since MakeCopy puts each copy under its
    /// template's parent. The name under the preview is narrowed by the width of a touch target,
    /// which keeps it clear of the detail button.
    /// </summary>
    static Node Backgrounds(MyLobbyEditPopup popup) => Row(
            Column(Box(Photo(PreviewWidth, PreviewHeight, Metrics.Radius).Fit(PictureFit.Cover).Named("Preview").Into(out popup.preview),
                        new Node("Shade").Size(PreviewWidth, 72).Background(Color.Clear, Metrics.Radius)
                            .Gradient(Palette.Night.WithAlpha(0.9f)).Dock(Anchor.Bottom),
                        Strong().Shadowed().Width(PreviewWidth - 32 - Metrics.Touch).Dock(Anchor.Bottom, 12).Into(out popup.previewName),
                        IconButton("info", popup.OnDetailClicked).Named("Detail").At(Anchor.BottomRight, -8, 8))
                    .Named("Lobby").Size(PreviewWidth, PreviewHeight).Background(Palette.Night, Metrics.Radius).Edge(Palette.Edge)
                    .Glow(Palette.Lime.WithAlpha(0.22f), 24),
                Row(Slot().Into(out popup.slotTemplate)).Named("Slots").Gap(8).Into(out popup.slots))
                .Gap(12).Width(PreviewWidth).AlignSelf(Alignment.Start),
            Column(Strong(LocaleCodes.MYLOBBY_EDIT_YOURS),
                    Scrolling(Grid(3, MyLobbyEditBackgroundItem.Width, 128,
                                MyLobbyEditBackgroundItem.Piece(popup.OnBackgroundClicked).Into(out popup.backgroundTemplate))
                            .Named("Backgrounds").Gap(8))
                        .Grow())
                .Gap(12).Grow().AlignSelf(Alignment.Stretch))
        .Named("BackgroundsPage").Gap(24).Fill().Into(out popup.backgroundsPage);

    /// <summary>
    /// DrawSlots finds the picture by the name "Picture" and skips the slot's picture if that finds
    /// nothing, so a rename here must be made there too. The background and edge belong to the
    /// outer box, so a free place still shows when its picture is off.
    /// </summary>
    static Node Slot() => Box(Photo(SlotWidth, SlotHeight, 6).Fit(PictureFit.Cover).Named("Picture"))
        .Named("Slot").Size(SlotWidth, SlotHeight).Background(Palette.Night.WithAlpha(0.6f), 6).Edge(Palette.Edge);

    /// <summary>
    /// Both buttons lead to OnSignClicked and differ only in the flag, true to wear and false to
    /// take off. The page starts hidden because it fills the same box as the backgrounds.
    /// </summary>
    static Node Signs(MyLobbyEditPopup popup) => Column(
            Box(Scrolling(Column(MyLobbyEditSignItem.Piece(tapped => popup.OnSignClicked(tapped, true),
                            tapped => popup.OnSignClicked(tapped, false)).Into(out popup.signTemplate))
                        .Named("Packs").Gap(8).Align(Alignment.Stretch))
                    .Fill())
                .Grow())
        .Named("SignsPage").Gap(12).Fill().Hidden().Into(out popup.signsPage);
}
