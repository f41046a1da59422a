namespace Limelight.Features.Stores;

/// <summary>The list of lobby backgrounds for sale, two a row. A tapped background comes back as this view's event, with its index.</summary>
public sealed class MyLobbyBgStoreSlotView : View, IListSource
{
    public enum EVENT { Item = 0 }

    RecyclingList scroller = null!;
    MyLobbyBgStoreCellView cellPrefab = null!;
    float space;
    StoreListEasing easing = new();

    [NonSerialized] MyLobbyBgStoreCellView.OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] int maxCount;
    [NonSerialized] bool isInitialised;

    public float Space => space;
    public RecyclingList Scroller => scroller;

    public static Node Piece() => Compose<MyLobbyBgStoreSlotView>(view =>
    {
        view.space = MyLobbyBgStroreItem.Size.Y;
        return ListOf(MyLobbyBgStoreCellView.Piece().Into(out view.cellPrefab)).Named("Backgrounds").Into(out view.scroller);
    });

    public void SetSlot(int count, MyLobbyBgStoreCellView.OnGetParamDelegate? getParam)
    {
        Init();
        (maxCount, onGetParamDelegate) = ((count + 1) / 2, getParam);
        scroller.ReloadData();
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    public void InitScroll() => easing.Stop(scroller);

    public int GetNumberOfCells(RecyclingList list) => maxCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        cell.SetSlot(MyLobbyBgStoreCellView.SLOT_TYPE.BgItem, onGetParamDelegate, (_, index) => DoEvent(EVENT.Item, index));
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
