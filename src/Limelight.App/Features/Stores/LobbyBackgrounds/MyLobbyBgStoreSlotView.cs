/*
 * Feeds a recycling list in which each row holds two backgrounds: SetSlot stores the row count and
 * the data getter, the list then asks GetCellView for rows, and a click inside a row leaves as the
 * Item event.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The list of lobby backgrounds for sale, two a row. A tapped background comes back as this view's event, with its index.</summary>
public sealed class MyLobbyBgStoreSlotView : StoreListView
{
    public enum EVENT { Item = 0 }

    MyLobbyBgStoreCellView cellPrefab = null!;

    [NonSerialized] MyLobbyBgStoreCellView.OnGetParamDelegate? onGetParamDelegate;

    public float Space => space;

    public static Node Piece() => Compose<MyLobbyBgStoreSlotView>(view =>
    {
        view.space = MyLobbyBgStroreItem.Size.Y;
        return ListOf(MyLobbyBgStoreCellView.Piece().Into(out view.cellPrefab)).Named("Backgrounds").Into(out view.scroller);
    });

    /// <summary>
    /// Rounds the item count up to rows of two: 5 backgrounds give (5 + 1) / 2 = 3 rows, and 0 give
    /// none. The getter is stored before ReloadData, so that rows built by the reload use the new
    /// one.
    /// </summary>
    public void SetSlot(int count, MyLobbyBgStoreCellView.OnGetParamDelegate? getParam)
    {
        Init();
        (maxCount, onGetParamDelegate) = ((count + 1) / 2, getParam);
        scroller.ReloadData();
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        cell.SetSlot(MyLobbyBgStoreCellView.SLOT_TYPE.BgItem, onGetParamDelegate, (_, index) => DoEvent(EVENT.Item, index));
        return cell;
    }
}
