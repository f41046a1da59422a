/*
 * Lays out the timing dialog: a message, the scrolling notes with their marker, the delay between
 * its minus and plus buttons, and Cancel beside OK.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class BluetoothPopup
{
    /// <summary>
    /// The track takes its width from BluetoothSyncView.RowWidth, so row and frame stay equally
    /// wide. Cancel calls OnExit, which asks before it closes.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(BluetoothPopup popup) => Dialog.Medium(popup,
        Paragraph().Centred().Into(out popup.contentsLabel),
        Box(BluetoothSyncView.Piece().Into(out popup.syncNoteView),
                new Node("Marker").Size(4, 88).Background(Palette.Lime, Metrics.Round).Glow(Palette.Lime.WithAlpha(0.5f), 12))
            .Named("Track").Size(BluetoothSyncView.RowWidth, 96).InWell().Masked(),
        Row(IconButton("minus", popup.OnMinus).Named("Minus"),
                Headline().Centred().Tint(Palette.Gold).Width(200).Into(out popup.timeLabel),
                IconButton("plus", popup.OnPlus).Named("Plus"))
            .Gap(24).Justify(Alignment.Center).Named("Delay"),
        Dialog.ButtonRow(SecondaryButton(default, popup.OnExit).Named("Cancel").Into(out popup.btnCancel), Dialog.OkButton(popup)));
}
