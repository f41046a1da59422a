/*
 * Holds one row of five tier cells, collected into a list in the order they are built, so that the
 * grid can reach them by column and fill or hide each.
 */
using Limelight.Ui.Views;

namespace Limelight.Features.Events;

/// <summary>One row of the tiers to be bought.</summary>
public sealed class StarPassTierSlotView : View
{
    public const int Cells = 5;

    readonly List<StarPassTierCellView> itemCellViewList = [];

    public List<StarPassTierCellView> ItemCellViewList => itemCellViewList;
    public int dataIndex, maxCount;
    public Action<int>? deleteCallBack;

    public static Node Piece() => Compose<StarPassTierSlotView>(slot =>
        Row(Repeat(Cells, _ => StarPassTierCellView.Piece().Into(slot.itemCellViewList))).Gap(8).Named("Row").Justify(Alignment.Center));
}
