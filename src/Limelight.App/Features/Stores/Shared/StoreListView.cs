using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

/// <summary>
/// A store list that is its own list's source: it takes the list over at its first start (or at the first call that fills it, if that
/// comes sooner) and slows a drag the way every store list does.
/// </summary>
public abstract class StoreListView : View, IListSource
{
    protected internal RecyclingList scroller = null!;
    /// <summary>The length of one cell along the list.</summary>
    protected internal float space;
    StoreListEasing easing = new();

    [NonSerialized] protected int maxCount;
    [NonSerialized] bool isInitialised;

    public RecyclingList Scroller => scroller;

    public void InitScroll() => easing.Stop(scroller);

    public int GetNumberOfCells(RecyclingList list) => maxCount;

    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public abstract ListCell GetCellView(RecyclingList list, int dataIndex);

    protected override void OnStarted()
    {
        base.OnStarted();
        Init();
    }

    protected void Init()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        scroller.Source = this;
        ScrollRectListener.Listen(scroller, this);
    }

    public void OnBeginDrag(PointerEvent pointer) => easing.Begin(scroller);

    protected override void Tick() => easing.Tick(scroller, Clock.DeltaTime);
}
