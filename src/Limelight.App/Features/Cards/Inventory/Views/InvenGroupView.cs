/*
 * Pages through card groups by index and keeps one child page, which is redrawn in place for each
 * group. SetData has to come first: it stores the page count and the listener and forgets the
 * current index, but draws nothing. A jump then works out the target, asks the listener for that
 * page's data, redraws the page and raises PageJumpComplete. Clicks on the arrows only go out as
 * events, so it is for the owner to answer Left and Right with MovePage.
 */
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The group pages, one at a time, with arrows that page through them; the host of one <see cref="InvenGroupItemView"/>, which it
/// redraws for each page. Paging wraps around at both ends.
/// </summary>
public sealed class InvenGroupView : View
{
    public enum EVENT { Item, AutoEquip, SelectSubGroup, Help, Left, Right, AllUnequip, SelectTheme, SelectMusic }

    public delegate void PageJumpDelegate(int groupIndex);

    internal InvenGroupItemView page = null!;
    internal Label count = null!;
    internal int groupIndex = -1;
    InvenGroupCellView.OnEventListener? listener;
    int maxCount;
    bool isBound;

    public PageJumpDelegate? PageJumpComplete { get; set; }
    public Label Count => count;
    public SceneObject ButtomButtons => page.bottomButtons;
    public int GroupIndex => groupIndex;

    public void SetData(int newMaxCount, InvenGroupCellView.OnEventListener? eventListener)
    {
        (maxCount, listener) = (newMaxCount, eventListener);
        page.SceneObject.SetActive(true);
        // With -1 no page counts as current, so the next jump redraws even when it lands on the
        // index shown before.
        groupIndex = -1;
        // The handlers hold nothing from a single SetData call, so binding them once serves later
        // calls too.
        if (isBound)
            return;
        isBound = true;
        page.BindEvent(InvenGroupItemView.EVENT.Item, (_, clicked) => DoEvent(EVENT.Item, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.AutoEquip, (_, clicked) => DoEvent(EVENT.AutoEquip, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.SelectSubGroup, (_, clicked) => DoEvent(EVENT.SelectSubGroup, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.Help, (_, clicked) => DoEvent(EVENT.Help, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.AllUnequip, (_, clicked) => DoEvent(EVENT.AllUnequip, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.SelectTheme, (_, clicked) => DoEvent(EVENT.SelectTheme, clicked));
        page.BindEvent(InvenGroupItemView.EVENT.SelectMusic, (_, clicked) => DoEvent(EVENT.SelectMusic, clicked));
    }

    public override void Refresh() => RefreshGroup(groupIndex);

    /// <summary>
    /// The listener supplies the data; when there is no listener, or it returns null, the page
    /// keeps what it showed.
    /// </summary>
    public void RefreshGroup(int index)
    {
        if (listener?.Invoke(page, index) is { } p)
            page.Refresh(p);
    }

    public void JumpToDataIndex(int index, bool isTween) => Jump(index);

    public void MovePage(bool isLeft, int index) => Jump(index);

    void Jump(int index)
    {
        if (!SceneObject.ActiveInHierarchy || maxCount < 1)
            return;
        // With 5 pages, -1 gives 4 and 5 gives 0; any index below zero leads to the last page, so
        // -3 gives 4 too.
        var target = index < 0 ? maxCount - 1 : index % maxCount;
        if (target == groupIndex)
            return;
        // Stored before the redraw, so a listener or PageJumpComplete handler that reads
        // GroupIndex sees the new page.
        groupIndex = target;
        RefreshGroup(target);
        PageJumpComplete?.Invoke(target);
    }

    public void OnLeft(SceneObject clicked) => DoEvent(EVENT.Left, clicked);
    public void OnRight(SceneObject clicked) => DoEvent(EVENT.Right, clicked);

    /// <param name="arrows">The paging arrows, which the screen hides while cards are picked for a sale.</param>
    public static Node Piece(Func<InvenGroupView, Node> arrows) => Compose<InvenGroupView>(view => InvenGroupItemView.Piece(
            arrows(view), Caption().Named("GroupCount").Into(out view.count))
        .Into(out view.page));

    public static Node Arrows(InvenGroupView view) => Row(IconButton("back").OnClickObject(view.OnLeft).Named("Left"),
        IconButton("next").OnClickObject(view.OnRight).Named("Right")).Gap(8);
}
