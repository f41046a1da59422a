/*
 * Shows one entry's pages in a recycling list and acts as that list's source, answering its
 * questions about count, height and cells. SetSlot stores the page count with two listeners and
 * reloads, and the listeners then supply contents and heights whenever the list asks. LateTick
 * counts down to the delayed reloads.
 */
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// The scrolling pages of a guide entry. Pages measure their text as they come, so the list reloads twice more a frame later.
/// </summary>
public sealed class GuideListView : View, IListSource
{
    public delegate float OnEvenHeightListener(GuidePopup? popup, short code, int dataIndex);

    const int Idle = -1;

    GuideListItemView.OnEventListener? onEventListener;
    OnEvenHeightListener? onEvenHeightListener;
    RecyclingList scroller = null!;
    GuideListItemView cellTemplate = null!;
    int maxCount;
    /// <summary>
    /// Late ticks left before the delayed reload, or Idle for none. SetSlot sets 1; the first
    /// LateTick lowers it to 0, and the second reloads twice and lowers it to -1, which is Idle.
    /// </summary>
    int _reloadScrollerFrameCountLeft = Idle;

    public RecyclingList Scroller => scroller;

    public static Node Piece() => Compose<GuideListView>(view => ListOf(GuideListItemView.Piece().Into(out view.cellTemplate))
        .Named("Pages").Into(out view.scroller));

    protected override void OnCreated()
    {
        base.OnCreated();
        scroller.Source = this;
    }

    public void SetSlot(int count, GuideListItemView.OnEventListener rowListener, OnEvenHeightListener heightListener)
    {
        (maxCount, onEventListener, onEvenHeightListener) = (count, rowListener, heightListener);
        scroller.ReloadData();
        _reloadScrollerFrameCountLeft = 1;
    }

    protected override void LateTick()
    {
        base.LateTick();
        if (_reloadScrollerFrameCountLeft == Idle)
            return;
        if (_reloadScrollerFrameCountLeft == 0)
        {
            scroller.ReloadData();
            scroller.ReloadData();
        }
        _reloadScrollerFrameCountLeft--;
    }

    public int GetNumberOfCells(RecyclingList list) => maxCount;

    /// <summary>
    /// The popup goes in as null and the code as 0, so a listener has to know its entry by itself.
    /// Without a listener the height is 0.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => onEvenHeightListener?.Invoke(null, 0, dataIndex) ?? 0;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellTemplate);
        cell.SceneObject.Name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cell.DataIndex = dataIndex;
        cell.SetItem(onEventListener ?? ((_, _) => new()), static (_, _) => { });
        return cell;
    }
}
