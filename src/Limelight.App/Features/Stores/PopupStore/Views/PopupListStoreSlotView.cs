using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The sideways list of the pop-up package offers. A tap on an offer comes back as this view's event.</summary>
public sealed class PopupListStoreSlotView : StoreListView
{
    PopupListStoreCellView cellPrefab = null!;

    [NonSerialized] PopupListStoreCellView.OnGetParamDelegate? onGetParamDelegate;

    /// <summary>The room between two offers, and the width of a cell: an offer with that room, half on either side.</summary>
    public const float Gap = 24;
    public static readonly float Space = PopupListStoreItem.Size.X + Gap;

    public static Node Piece() => Compose<PopupListStoreSlotView>(view =>
    {
        view.space = Space;
        return HorizontalListOf(PopupListStoreCellView.Piece().Into(out view.cellPrefab))
            .With<RecyclingList>(list => list.Spacing = 0).Named("Offers").Into(out view.scroller);
    });

    public void SetSlot(int count, PopupListStoreCellView.OnGetParamDelegate? getParam)
    {
        Init();
        (maxCount, onGetParamDelegate) = (count, getParam);
        scroller.ReloadData();
        // A short handle says that there is more to the side.
        if (scroller.Scrollbar is { } bar)
            bar.Size = 0.15f;
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    public override float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        cell.SetSlot(onGetParamDelegate, (number, argument) => DoEvent(number, argument));
        return cell;
    }
}
