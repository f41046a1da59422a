using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

// A frame whose height the popup works out from its rows: the title and message at the top, the current picture to go back to, the grid
// of pictures placed row by row from the top left, and the buttons along the bottom.
public sealed partial class ChangeProfilePopup
{
    const int RowCount = 10;
    const float Interval = 84, Pad = 32, Face = 72;
    const float RestoreTop = 104, RestoreHeight = 112, ItemBaseTop = RestoreTop + RestoreHeight;

    // The frame with the restore block and one row: the grid's top, a row, the buttons and the padding that the frame leaves out.
    const float DefaultContentsHeight = ItemBaseTop + Interval + 16 + 24 + 60 + 28 + 50;

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeProfilePopup popup) => Dialog.Bare(popup, Box(
            Box(TitleText().Centred().Fill(32, 0, 32, 0).Into(out popup.title)).Named("Title").Height(40).Dock(Anchor.Top, 24)
                .Into(out popup.titleBase),
            Dialog.Messages(popup, Paragraph().Centred().Tint(Palette.Muted)).Size(RowCount * Interval, 48).At(Anchor.Top, 0, -60),
            RestoreBlock(popup).At(Anchor.TopLeft, Pad, -RestoreTop),
            Box(Item().Into(out popup.itemType)).Named("Items").Size(RowCount * Interval, Interval).At(Anchor.TopLeft, Pad, -ItemBaseTop)
                .AsToggleGroup().Into(out popup.itemBase),
            Dialog.ButtonRow(Dialog.CancelButton(popup), Dialog.OkButton(popup)).Dock(Anchor.Bottom, 28),
            Dialog.XButton(popup).At(Anchor.TopRight, -10, -10))
        .Named("Background").Width(RowCount * Interval + 2 * Pad).Height(DefaultContentsHeight - 50)
        .Background(Palette.Panel.WithAlpha(1), 20).Edge(Palette.Edge).Glow(Color.Black.WithAlpha(0.35f), 32)
        .AutoPlay(AnimationClip.Once("open", Track.Scale("", (0, 0.94f), (0.15f, 1, Ease.OutQuad))))
        .Into(out popup.background));

    static Node RestoreBlock(ChangeProfilePopup popup) => Row(
            Box(Profile.Piece(Face)).Named("Profile").Size(Face + 8),
            Strong(LocaleCodes.CHANGE_PROFILE_CURRENT),
            SelectionFrame().Named("Select").Fill().Floating().Hidden())
        .Named("Restore").Gap(16).Height(RestoreHeight - 24).Pad(12, 0).OnTile().AsButton().OnClickObject(popup.OnRestore)
        .Into(out popup.restore);

    // A picture that can be chosen: its toggle takes the item's index as its name when the popup makes it.
    static Node Item() =>
        Box(Box(Profile.Piece(Face)).Named("Profile"), SelectionFrame(Metrics.Round).Named("Select").Hidden())
            .Named("Item").Size(Face + 8).At(Anchor.TopLeft).Add<Toggle>();
}
