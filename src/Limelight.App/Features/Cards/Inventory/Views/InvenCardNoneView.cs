using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>What the card panel shows for a member who wears no card: one line that says how to choose one.</summary>
public sealed class InvenCardNoneView : View
{
    Label text = null!;

    public void Refresh(string? message) => text.Text = message;

    public static Node Piece() => Compose<InvenCardNoneView>(view =>
        Column(Icon("cards", 48).Tint(Palette.Muted), Paragraph().Centred().Tint(Palette.Muted).Into(out view.text))
            .Gap(16).Pad(24).Width(240).Justify(Alignment.Center));
}
