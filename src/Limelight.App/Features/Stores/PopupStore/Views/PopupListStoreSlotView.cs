namespace Limelight.Features.Stores;

/// <summary>The sideways list of the pop-up package offers. A tap on an offer comes back as this view's event.</summary>
public sealed class PopupListStoreSlotView : View, IListSource
{
    public RecyclingList scroller = null!;
    public float space;
    PopupListStoreCellView cellPrefab = null!;
    StoreListEasing easing = new();

    [NonSerialized] int maxCount;
    [NonSerialized] PopupListStoreCellView.OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] bool isInitialised;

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

    public void InitScroll() => easing.Stop(scroller);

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
        scroller.DragBegan += () => easing.Begin(scroller);
    }

    protected override void Tick() => easing.Tick(scroller, Clock.DeltaTime);
}
