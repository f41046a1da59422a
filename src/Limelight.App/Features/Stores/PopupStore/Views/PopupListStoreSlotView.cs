namespace Limelight.Features.Stores;

/// <summary>The sideways list of the pop-up package offers. A tap on an offer comes back as this view's event.</summary>
public sealed class PopupListStoreSlotView : View, IListSource
{
    public RecyclingList scroller = null!;
    public float space;
    PopupListStoreCellView cellPrefab = null!;
    float speed = 1.6f, minRate = 0.06f, maxTime = 0.6f;

    [NonSerialized] int maxCount;
    [NonSerialized] PopupListStoreCellView.OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] bool isStart, isInitialised;
    [NonSerialized] float tTime, val;

    public RecyclingList Scroller => scroller;

    public static Node Piece() => Compose<PopupListStoreSlotView>(view =>
    {
        const float Gap = 24;
        view.space = PopupListStoreItem.Size.X + Gap;
        return HorizontalListOf(PopupListStoreCellView.Piece().Into(out view.cellPrefab))
            .With<RecyclingList>(list => list.Spacing = Gap).Named("Offers").Into(out view.scroller);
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

    public void InitScroll()
    {
        scroller.DecelerationRate = minRate;
        isStart = false;
    }

    public int GetNumberOfCells(RecyclingList list) => maxCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => space - list.Spacing;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        cell.SetSlot(onGetParamDelegate, (number, argument) => DoEvent(number, argument));
        return cell;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Init();
    }

    void Init()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        scroller.Source = this;
        scroller.DragBegan += () => (scroller.DecelerationRate, isStart, tTime, val) = (1, true, 0, 0);
    }

    protected override void Tick()
    {
        if (!isStart)
            return;
        tTime += Clock.DeltaTime;
        val += Clock.DeltaTime * speed;
        if (1 - val > minRate && tTime <= maxTime)
        {
            scroller.DecelerationRate = 1 - val;
            return;
        }
        scroller.DecelerationRate = minRate;
        isStart = false;
    }
}
