/*
 * Composes the note row: a Contents node that Tick slides sideways, holding one hidden Note that
 * Init copies and shows, so the look of the notes is set here.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class BluetoothSyncView
{
    public const float RowWidth = 640, RowHeight = 72;

    public static Node Piece() => Compose<BluetoothSyncView>(view => new Node("SyncView").Size(RowWidth, RowHeight).Holding(
        new Node("Contents").Size(0, RowHeight).At(Anchor.Left, RowWidth / 2, 0).Floating().Into(out view.contents)
            .Holding(Box(Halo(Palette.Cyan.WithAlpha(0.4f), 72), new Node("Body").Size(56, 20).Background(Palette.Cyan, Metrics.Round))
                .Named("Note").Size(56, RowHeight).At(Anchor.Left, 0, 0).Floating().Hidden().Into(out view.note))));
}
