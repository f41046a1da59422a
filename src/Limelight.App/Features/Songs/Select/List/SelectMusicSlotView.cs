using System.Globalization;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>
/// The song list: a recycling list of rows named by their data index. After a drag it lets a fling run freely at first and then brakes
/// more and more, so that a long list can be crossed with one flick.
/// </summary>
public sealed class SelectMusicSlotView : View, IListSource
{
    public enum EVENT { Slot, StarLeague, ChangeMusic }

    internal RecyclingList scroller = null!;
    internal SelectMusicSlotCellView cellViewPrefab = null!;
    internal float space = SelectMusicSlotCellView.Height;
    internal float speed = 1.5f, minRate = 0.06f, maxTime = 1.2f;
    SelectMusicSlotCellView.OnEventListener? onEventListener;
    int maxCount;

    /// <summary>The row that the star league draws larger: today's; -1 for none.</summary>
    internal int largeCellIndex = -1;
    EVENT eventClick;
    bool isStart;
    float tTime, val;

    public RecyclingList Scroller => scroller;
    public ScrollView _ScrollRect => scroller;
    public float Space => space;
    public float ScrollPosition => scroller.ScrollPosition;

    public static Node Piece() => Compose<SelectMusicSlotView>(view =>
        ListOf(SelectMusicSlotCellView.Piece().Into(out view.cellViewPrefab))
            .With<RecyclingList>(list => (list.Spacing, list.Padding) = (8, new Insets(4, 4, 12, 4)))
            .Into(out view.scroller).Fill());

    protected override void OnStarted()
    {
        base.OnStarted();
        ScrollRectListener.Listen(scroller, this);
        InitScroll();
    }

    public void SetSlot(int count, SelectMusicSlotCellView.OnEventListener? eventListener, EVENT click)
    {
        (maxCount, onEventListener, eventClick) = (count, eventListener, click);
        scroller.Source = this;
        scroller.ReloadData(scroller.ScrollSize > 0 ? scroller.ScrollPosition / scroller.ScrollSize : 0);
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    public void JumpToDataIndex(int dataIndex, bool isTween)
    {
        if (dataIndex < 0)
            return;
        // The last rows are shown by scrolling to the list's end, which the list works out from its own rows: a sum of the row heights
        // alone would leave out the gaps between the rows and stop short of the end, cutting the top row and the bottom one.
        if (dataIndex < maxCount - 2)
            scroller.SnapToDataIndex(dataIndex, isTween);
        else
            scroller.JumpToDataIndex(maxCount - 1);
    }

    public void InitScroll()
    {
        scroller.DecelerationRate = minRate;
        (tTime, val, isStart) = (0, 0, false);
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellViewPrefab);
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.DataIndex = dataIndex;
        switch (eventClick)
        {
            case EVENT.Slot:
                cell.SetSlot(onEventListener, clicked => DoEvent(EVENT.Slot, clicked), null);
                break;
            case EVENT.StarLeague:
                cell.SetSlot(onEventListener, clicked => DoEvent(EVENT.StarLeague, clicked),
                    clicked => DoEvent(EVENT.ChangeMusic, clicked));
                break;
        }
        return cell;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        scroller.DecelerationRate = 1;
        (tTime, val, isStart) = (0, 0, true);
    }

    protected override void Tick()
    {
        if (!isStart)
            return;
        tTime += Clock.DeltaTime;
        val += Clock.DeltaTime * speed;
        scroller.DecelerationRate = 1 - val;
        if (1 - val <= minRate || tTime > maxTime)
            InitScroll();
    }
}
