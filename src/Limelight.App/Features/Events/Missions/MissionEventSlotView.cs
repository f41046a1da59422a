/*
 * Lays out the cells of a horizontal list and keeps them for reuse: SetSlot takes a count and a
 * parameter delegate, and GetCellView makes, numbers and fills the cell of each index. Refresh
 * only fills the existing cells again. A banner's touch travels from the cell through DoEvent to
 * whoever listens to this view. Apart from that, Tick runs on each frame to show the edge fades
 * and to move the easing that a drag begins.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Stores;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The event list's row of cells. It raises each cell's Item, Detail and Refresh as its own events, with the cell's index.</summary>
public sealed class MissionEventSlotView : View
{
    ScrollView scroller = null!;
    SceneObject cellViewPrefab = null!;
    Transform content = null!;
    /// <summary>
    /// The step from one cell to the next, 296 + 16 = 312, by which the popup centres the row; its
    /// 16 has to agree with the row's Gap in Piece.
    /// </summary>
    readonly Vector2 space = new(MissionEventItem.Width + 16, MissionEventItem.Height);
    MissionEventCellView.GetParamDelegate? onGetParamDelegate;
    int maxCount;
    readonly List<MissionEventCellView> cells = [];
    SceneObject moreBefore = null!, moreAfter = null!;
    const float FadeWidth = 48;

    // A fling runs freely at first and then brakes more and more, until the list keeps only its resting rate.
    readonly StoreListEasing easing = new() { speed = 1.5f, minRate = 0.06f, maxTime = 1.2f };

    public ScrollView Scroller => scroller;
    public ScrollView _ScrollRect => scroller;
    public Vector2 Space => space;
    public IReadOnlyList<MissionEventCellView> Cells => cells;

    // Where more cells lie beyond an edge, that edge fades into the frame, so that a cell cut there reads as one to scroll to.
    public static Node Piece() => Compose<MissionEventSlotView>(view => Box(
        Scrolling(Row(MissionEventCellView.Piece().Named("CellTemplate").Into(out view.cellViewPrefab)).Gap(16).Pad(0, 8)
                .Named("Cells").Into(out view.content), horizontal: true)
            .Named("Slots").Fill().Into(out view.scroller),
        EdgeFade("MoreBefore", Anchor.Left, Palette.Panel.WithAlpha(1), Color.Clear).Into(out view.moreBefore),
        EdgeFade("MoreAfter", Anchor.Right, Color.Clear, Palette.Panel.WithAlpha(1)).Into(out view.moreAfter)));

    static Node EdgeFade(string name, Vector2 side, Color from, Color to) =>
        new Node(name).Width(FadeWidth).Dock(side).Background(from).Gradient(to, horizontal: true).Hidden();

    protected override void OnStarted()
    {
        base.OnStarted();
        scroller.DragBegan += OnBeginDrag;
        InitScroll();
    }

    protected override void Tick()
    {
        var (offset, end) = (scroller.Offset.X, scroller.MaxOffset.X);
        // The slack of one unit at both ends keeps a fade from showing for a tiny remainder of
        // scroll.
        moreBefore.SetActive(offset > 1);
        moreAfter.SetActive(offset < end - 1);
        easing.Tick(scroller, Clock.DeltaTime);
    }

    public void OnBeginDrag(PointerEvent pointer) => easing.Begin(scroller);

    public void InitScroll() => easing.Stop(scroller);

    public void SetSlot(int count, MissionEventCellView.GetParamDelegate getParam)
    {
        (maxCount, onGetParamDelegate) = (count, getParam);
        cellViewPrefab.SetActive(false);
        // Runs over the larger of the two counts so that surplus cells are switched off: with five
        // cells made and a count of 3, cells 0 to 2 are filled and cells 3 and 4 hidden.
        for (var i = 0; i < Math.Max(count, cells.Count); i++)
            GetCellView(i, i);
        // Every call goes back to the first cell, so refreshing the popup also resets its scroll
        // position.
        scroller.HorizontalNormalizedPosition = 0;
        if (scroller.Scrollbar is { IsVertical: false } bar)
            bar.Size = 0.15f;
    }

    public override void Refresh()
    {
        // Switched-off cells are asked too, under the index they last had, so the delegate must
        // accept an index beyond the present count.
        foreach (var cell in cells)
            cell.RefreshCellView();
    }

    public int GetNumberOfCells() => maxCount;

    public Vector2 GetCellViewSize(int index) => space;

    /// <summary>
    /// Adds copies of the template until cellIndex exists, and never destroys one. Returns null for
    /// an index at or past maxCount, after hiding its cell.
    /// </summary>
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
