using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class StoreSlotView
{
    const float ColumnGap = 16;

    /// <summary>The card of each store type that the grid shows; the rhythm point, headphone and mic packs need nothing of their own.</summary>
    static readonly (StorePopup.TYPE Type, Func<bool, Node> Piece)[] Cards =
    [
        (StorePopup.TYPE.Recommend, RecommendStoreItem.Piece),
        (StorePopup.TYPE.Diamond, DiamondStoreItem.Piece),
        (StorePopup.TYPE.FreeDiamond, FreeDiamondStoreItem.Piece),
        (StorePopup.TYPE.CardPack, CardPackStoreItem.Piece),
        (StorePopup.TYPE.RhythmPoint, StoreItem.Piece),
        (StorePopup.TYPE.Headphone, StoreItem.Piece),
        (StorePopup.TYPE.Mic, StoreItem.Piece),
        (StorePopup.TYPE.InvenExpand, InvenExpandStoreItem.Piece),
        (StorePopup.TYPE.Special, SpecialStoreItem.Piece),
    ];

    /// <summary>
    /// The list, and beside it the hidden card templates that every column copies from; a column's copy still points at these, so
    /// each card exists once however many columns there are.
    /// </summary>
    public static Node Piece() => Compose<StoreSlotView>(view =>
    {
        view.space = StoreItem.BigSize.X + ColumnGap;
        var small = Cards.Select(card => (card.Type, Node: card.Piece(false))).ToArray();
        var big = Cards.Select(card => (card.Type, Node: card.Piece(true))).ToArray();
        var cell = StoreMatrixCellView.Piece();
        view.cellPrefab = cell.Get<StoreMatrixCellView>();
        view.cellPrefab.listItem1x1 = [.. small.Select(entry => Template(entry.Type, entry.Node))];
        view.cellPrefab.listItem1x2 = [.. big.Select(entry => Template(entry.Type, entry.Node))];
        return Box(
                // The list settles on whole columns.
                HorizontalListOf(cell)
                    .With<RecyclingList>(list => (list.Spacing, list.Padding, list.Snapping) = (ColumnGap, new Insets(0, 0), true))
                    .Fill().Into(out view.scroller),
                Box([.. small.Select(entry => entry.Node), .. big.Select(entry => entry.Node)]).Named("Cards").Hidden())
            .Named("Slots");
    });

    static StoreMatrixCellView.CellType Template(StorePopup.TYPE type, Node node) =>
        new() { type = type, storeItem = node.Get<StoreItem>() };
}
