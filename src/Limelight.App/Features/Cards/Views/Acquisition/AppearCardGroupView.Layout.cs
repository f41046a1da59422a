/*
 * Builds the node tree of a card group and fills in the fields that the rest of the class works
 * with. Piece makes the plain layout, while Layout also serves variants that pass extra nodes or
 * leave out Equip. The slot count and the OK position written here are what Open and Refresh read
 * later, so they must agree with the slots really built.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public partial class AppearCardGroupView
{
    const float ButtonOffset = 110;

    /// <summary>Slots in rows, the message under them, and OK beside Equip.</summary>
    public static Node Piece(int slots, int rows, float scale) => Compose<AppearCardGroupView>(view => Layout(view, slots, rows, scale, true));

    /// <param name="equip">Whether the layout has an Equip button beside OK; one without it has OK alone in the middle.</param>
    protected static Node Layout(AppearCardGroupView view, int slots, int rows, float scale, bool equip, params Node[] extras)
    {
        (view.appearCardCount, view.btnOkPosX) = (slots, equip ? -ButtonOffset : 0);
        // Open and Tick write to btnEquip without a null check, so a layout without the button
        // still gets a ButtonCache, one with no scene object behind it.
        if (!equip)
            view.btnEquip = new ButtonCache((SceneObject?)null);
        // Rounds up, so the last row takes what is left: 10 slots in 2 rows give 5 and 5, while 7
        // in 2 would give 4 and 3.
        var perRow = (slots + rows - 1) / rows;
        var rowNodes = Enumerable.Range(0, rows).Select(row => Row(Enumerable.Range(row * perRow, Math.Min(perRow, slots - row * perRow))
            .Select(slot => AppearCardUnitView.Piece(scale).Named(slot.ToString(CultureInfo.InvariantCulture)).Into(view.unitCards)))
                .Gap(12));
        return Column([
                Column(rowNodes).Gap(12).Align(Alignment.Center).Named("Slots"),
                .. extras,
                Paragraph().Centred().Width(720).Named("Message").Into(out view.messageText),
                Box(SecondaryButton().Named("Ok").At(Anchor.Center, view.btnOkPosX, 0).Into(out view.btnOk).AsButton(view.OnClickOk),
                        equip
                            ? PrimaryButton().Named("Equip").At(Anchor.Center, ButtonOffset, 0).Into(out view.btnEquip).AsButton(view.OnClickEquip)
                            : null)
                    .Size(480, 64).Named("Buttons")])
            .Gap(16).Align(Alignment.Center);
    }
}
