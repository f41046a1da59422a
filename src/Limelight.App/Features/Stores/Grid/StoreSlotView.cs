namespace Limelight.Features.Stores;

/// <summary>
/// The goods of the chosen store tab as a sideways grid of columns. The store window hands it the card parameters and the counts;
/// taps on the cards come back as this view's events, under the numbers of the cards' own events.
/// </summary>
public sealed partial class StoreSlotView : StoreListView
{
    public enum EVENT { Item = 0 }

    StoreMatrixCellView cellPrefab = null!;

    [NonSerialized] StorePopup.TYPE storeType = StorePopup.TYPE.None;
    [NonSerialized] StoreMatrixCellView.OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] StoreMatrixCellView.OnGetTimeDelegate? onGetTimeDelegate;
    [NonSerialized] int bigCellCount;
    [NonSerialized] StoreItem.Param?[] storeParam = [];

    public ScrollView ScrollRect => scroller;
    public float Space => space;
    public StorePopup.TYPE StoreType => storeType;
    public int MaxCount => maxCount;

    /// <summary>
    /// Shows <paramref name="count"/> columns: the first <paramref name="bigcellcount"/> hold one big card each, the rest two small ones.
    /// </summary>
    public void SetSlot(StorePopup.TYPE type, int count, int bigcellcount, StoreItem.Param?[] storeparam,
        StoreMatrixCellView.OnGetParamDelegate? onGetParam, StoreMatrixCellView.OnGetTimeDelegate? onTimeDelegate)
    {
        Init();
        // Several store types share this list, and a column keeps the cards of the type it was made for: start from no columns at all.
        scroller.ClearAll();
        (storeType, maxCount, bigCellCount, storeParam, onGetParamDelegate, onGetTimeDelegate) =
            (type, count, bigcellcount, storeparam, onGetParam, onTimeDelegate);
        scroller.ReloadData();
    }

    public void Refresh(bool jump, int jumpIndex)
    {
        if (jump)
            JumpToDataIndex(jumpIndex, true);
        else
            scroller.RefreshActiveCellViews();
    }

    /// <summary>Centres a column; the last two are shown by scrolling to the end.</summary>
    public void JumpToDataIndex(int dataIndex, bool isTween)
    {
        if (dataIndex < 0)
            return;
        if (dataIndex < maxCount - 2)
        {
            scroller.JumpToDataIndex(dataIndex, scroller.SnapJumpToOffset, scroller.SnapCellCenterOffset,
                isTween ? scroller.SnapTweenTime : 0);
            return;
        }
        var end = space * maxCount + scroller.Padding.Left + scroller.Padding.Right - scroller.ScrollRectSize;
        scroller.ScrollPosition = Math.Max(end, 0);
    }

    /// <summary>How many whole columns the list shows at once, and how wide that is; at least one, however narrow the store.</summary>
    public static (int Columns, float Width) WholeColumns(float width, float space, float gap)
    {
        var columns = Math.Max(1, (int)MathF.Floor((width + gap) / space));
        return (columns, Math.Min(width, columns * space - gap));
    }

    // The list is narrowed to whole columns, so that no card stands cut at its edge.
    protected override void Tick()
    {
        base.Tick();
        var width = Transform.Width;
        var shown = WholeColumns(width, space, scroller.Spacing).Width;
        if (MathF.Abs(scroller.Transform.Width - shown) > 0.5f)
            scroller.Transform.Stretch(0, 0, width - shown, 0);
    }

    public override float GetCellViewSize(RecyclingList list, int dataIndex) => space - list.Spacing;

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        var size = dataIndex < storeParam.Length && storeParam[dataIndex] is { } p
            ? (StoreMatrixCellView.SIZE_TYPE)p.sizeType : StoreMatrixCellView.SIZE_TYPE.NONE;
        if (dataIndex >= bigCellCount)
            size = StoreMatrixCellView.SIZE_TYPE.SmallCell;
        cell.SetSlot(storeType, size, bigCellCount, onGetParamDelegate, onGetTimeDelegate, OnClickCell);
        return cell;
    }

    void OnClickCell(int eventNumber, object? argument) => DoEvent(eventNumber, argument);
}
