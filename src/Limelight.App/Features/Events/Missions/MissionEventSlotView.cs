using System.Globalization;
using System.Numerics;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The event list's row of cells. It raises each cell's Item, Detail and Refresh as its own events, with the cell's index.</summary>
public sealed class MissionEventSlotView : View
{
    ScrollView scroller = null!;
    SceneObject cellViewPrefab = null!;
    Transform content = null!;
    readonly Vector2 space = new(MissionEventItem.Width + 16, MissionEventItem.Height);
    MissionEventCellView.GetParamDelegate? onGetParamDelegate;
    int maxCount;
    readonly List<MissionEventCellView> cells = [];

    public ScrollView Scroller => scroller;
    public ScrollView _ScrollRect => scroller;
    public Vector2 Space => space;
    public IReadOnlyList<MissionEventCellView> Cells => cells;

    public static Node Piece() => Compose<MissionEventSlotView>(view =>
        Scrolling(Row(MissionEventCellView.Piece().Named("CellTemplate").Into(out view.cellViewPrefab)).Gap(16).Pad(0, 8)
                .Named("Cells").Into(out view.content), horizontal: true)
            .Named("Slots").Into(out view.scroller));

    public void SetSlot(int count, MissionEventCellView.GetParamDelegate getParam)
    {
        (maxCount, onGetParamDelegate) = (count, getParam);
        cellViewPrefab.SetActive(false);
        for (var i = 0; i < Math.Max(count, cells.Count); i++)
            GetCellView(i, i);
        scroller.HorizontalNormalizedPosition = 0;
    }

    public override void Refresh()
    {
        foreach (var cell in cells)
            cell.RefreshCellView();
    }

    public int GetNumberOfCells() => maxCount;

    public Vector2 GetCellViewSize(int index) => space;

    MissionEventCellView? GetCellView(int dataIndex, int cellIndex)
    {
        while (cells.Count <= cellIndex)
            cells.Add(SceneObject.Instantiate(cellViewPrefab, content).GetComponent<MissionEventCellView>()!);
        var cell = cells[cellIndex];
        cell.SceneObject.SetActive(dataIndex < maxCount);
        if (dataIndex >= maxCount || onGetParamDelegate is null)
            return null;
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        (cell.cellIndex, cell.dataIndex) = (cellIndex, dataIndex);
        cell.SetSlot(onGetParamDelegate, (key, index) => DoEvent(key, index));
        return cell;
    }
}
