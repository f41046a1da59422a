using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class BurningTicketBuffView
{
    public static Node Piece() => Compose<BurningTicketBuffView>(view => Box(
            Box(Icon("flame", 26).Tint(Palette.Magenta)).Named("Badge").Size(Metrics.Touch).Background(Palette.Panel, Metrics.Round)
                .Edge(Palette.Magenta).Glow(Palette.Magenta.WithAlpha(0.4f), 10).AsButton().Hidden().Into(out view.button),
            Column(Paragraph().FontSize(15).Named("Buffs").Into(out view.buffText))
                .Named("Info").Pad(12).Width(280).OnPanel().At(Anchor.BottomLeft, 0, -52).Pivot(Anchor.TopLeft).Floating().Hidden()
                .Into(out view.buffInfoObject))
        .Named("BurningTicket").Size(Metrics.Touch));
}
