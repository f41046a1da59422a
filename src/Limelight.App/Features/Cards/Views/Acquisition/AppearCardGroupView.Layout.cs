using System.Globalization;
using Limelight.Ui.Look;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public partial class AppearCardGroupView
{
    const float ButtonOffset = 110;

    /// <summary>Slots in rows, the message under them, and OK beside Equip.</summary>
    public static Node Piece(int slots, int rows, float scale) => Compose<AppearCardGroupView>(view => Layout(view, slots, rows, scale));

    protected static Node Layout(AppearCardGroupView view, int slots, int rows, float scale, params Node[] extras)
    {
        (view.appearCardCount, view.btnOkPosX) = (slots, -ButtonOffset);
        var perRow = (slots + rows - 1) / rows;
        var rowNodes = Enumerable.Range(0, rows).Select(row => Row(Enumerable.Range(row * perRow, Math.Min(perRow, slots - row * perRow))
            .Select(slot => AppearCardUnitView.Piece(scale).Named(slot.ToString(CultureInfo.InvariantCulture)).Into(view.unitCards)))
                .Gap(12));
        return Column([
                Column(rowNodes).Gap(12).Align(Alignment.Center).Named("Slots"),
                .. extras,
                Paragraph().Centred().Width(720).Named("Message").Into(out view.messageText),
                Box(SecondaryButton().Named("Ok").At(Anchor.Center, -ButtonOffset, 0).Into(out view.btnOk).AsButton(view.OnClickOk),
                        PrimaryButton()
                            .Named("Equip").At(Anchor.Center, ButtonOffset, 0).Into(out view.btnEquip).AsButton(view.OnClickEquip))
                    .Size(480, 64).Named("Buttons")])
            .Gap(16).Align(Alignment.Center);
    }
}
