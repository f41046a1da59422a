/*
 * Shows the topic tabs and the sideways pages of the chosen topic, and reports presses to
 * HelpScene as events. HelpScene first calls SetButtonState, and SetData once the pictures are
 * loaded; SetData reloads the list, which gets its cells from this view as its IListSource. A tab
 * press raises EVENT.Select, which HelpScene answers with SetData for the new topic. pageIndex is
 * kept up from two sides, the list's Snapped handler and the end of a jump.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The help screen: a tab for each topic over its pictures, which page sideways, by a drag or by the arrows.</summary>
public sealed class HelpView : SceneView, IListSource
{
    public enum EVENT { Select = 0 }

    /// <summary>
    /// Order matters: Tabs makes one tab per value and numbers it by position. HelpScene adds that
    /// position to a locale code for the name and shows or hides position 4, so a value put in the
    /// middle shifts both.
    /// </summary>
    public enum TabButtonTypes { Main, SelectMusic, Card, CardBook, LiveBook, FAQ, Probability }

    public delegate void PageJumpDelegate(int page);

    const float PageWidth = 912, PageHeight = 410, TabWidth = 120;

    /// <summary>One tab: its two looks and the labels in them.</summary>
    public sealed class TabButtons
    {
        public SceneObject tabObj = null!, normalObj = null!, selectedObj = null!;
        /// <summary>
        /// Holds the labels of both looks, so that SetText keeps the name the same whichever look
        /// is showing.
        /// </summary>
        public Label[] texts = [];

        public void SetText(string text)
        {
            foreach (var label in texts)
                label.Text = text;
        }
    }

    TabButtons[] tabButtons = [];
    ScrollView scrollView = null!;
    RecyclingList scroller = null!;
    HelpItemView cellPrefab = null!;
    /// <summary>
    /// One cell is as wide as the box around the list, so a page fills it exactly.
    /// </summary>
    public float itemSize = PageWidth;
    List<Texture> dataList = [];
    string? buttonText;
    Action<int>? callbackButton;
    SceneObject arrow = null!;
    bool isInit;
    /// <summary>
    /// The page last arrived at, or -1 from SetData until its jump ends.
    /// </summary>
    int pageIndex;

    public PageJumpDelegate? PageJumpComplete { get; set; }
    public TabButtons[] TabMenuButtons => tabButtons;
    public int PageIndex => pageIndex;
    public int PageCount => dataList.Count;

    [Template("Scenes/HelpScene")]
    static Node Layout(HelpView view) => SceneCanvas(view,
        Backdrop(),
        ScreenHeader(() => view.OnBack(null), Spacer()),
        Column(Row(Tabs(view)).Gap(8).Justify(Alignment.Center).Named("Tabs"),
                Box(PagesOf(HelpItemView.Piece(PageWidth, PageHeight).Into(out view.cellPrefab)).Size(PageWidth, PageHeight)
                        .Into(out view.scroller).Into(out view.scrollView),
                    Box(IconButton("back", view.OnLeft).At(Anchor.Left, 0, 0), IconButton("next", view.OnRight).At(Anchor.Right, 0, 0))
                        .Named("Arrows").Fill().Floating().Into(out view.arrow))
                    .Named("Pages"))
            .Gap(16).Justify(Alignment.Center).BelowHeader());

    static IEnumerable<Node> Tabs(HelpView view)
    {
        // Each tab is as wide as its name: seven of one width leave too little for the longest name in some languages.
        var types = Enum.GetValues<TabButtonTypes>();
        // The array must exist before the query below is enumerated, because that writes each
        // tab's widgets into it.
        view.tabButtons = [.. types.Select(_ => new TabButtons())];
        return types.Select((_, i) =>
        {
            // The tab object is named by its index in digits, and OnClickTabButton parses that
            // name back, so renaming it breaks the press.
            var tab = view.tabButtons[i];
            return Box(TabFace(default, isOn: false).Into(out tab.normalObj), TabFace(default, isOn: true).Into(out tab.selectedObj))
                .Named(i.ToString(CultureInfo.InvariantCulture)).MinWidth(TabWidth).Height(Metrics.Touch + 4).Into(out tab.tabObj)
                .OnClickObject(view.OnClickTabButton);
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive children are included so that the labels of a hidden look are found too.
        foreach (var tab in tabButtons)
            tab.texts = [.. tab.tabObj.GetComponentsInChildren<Label>(includeInactive: true)];
        scroller.Source = this;
        scroller.Snapped = page =>
        {
            // A snap back onto the same page is no page change and raises no event.
            if (page == pageIndex)
                return;
            pageIndex = page;
            PageJumpComplete?.Invoke(page);
        };
    }

    public void SetButtonState(int index)
    {
        for (var i = 0; i < tabButtons.Length; i++)
        {
            tabButtons[i].selectedObj.SetActive(i == index);
            tabButtons[i].normalObj.SetActive(i != index);
        }
        isInit = true;
    }

    /// <summary>Shows these pages from the given one. An empty list leaves the pages that are shown.</summary>
    public void SetData(List<Texture>? textures, string? text, Action<int>? callback, int page)
    {
        if (textures is not { Count: > 0 })
            return;
        (dataList, buttonText, callbackButton) = ([.. textures], text, callback);
        scroller.Horizontal = true;
        arrow.SetActive(dataList.Count > 1);
        // The reload draws on dataList, buttonText and callbackButton, so they are set before it.
        scroller.ReloadData();
        // No page has this index, so the jump below is not skipped as already there when the new
        // topic opens on the same page number as the old one.
        pageIndex = -1;
        JumpToDataIndex(page, false);
    }

    /// <summary>Before the first page comes the last, and after the last the first.</summary>
    public void JumpToDataIndex(int index, bool tween)
    {
        if (dataList.Count == 0)
            return;
        // With 3 pages, -1 gives 2 and 3 gives 0. This is no modulo: 7 also gives 0.
        var target = index < 0 ? dataList.Count - 1 : index >= dataList.Count ? 0 : index;
        if (target == pageIndex)
            return;
        // pageIndex moves only when the jump ends, so a second press of an arrow before then aims
        // at the same page. For a jump without a tween, such as the one from SetData, this handler
        // does not call PageJumpComplete.
        scroller.JumpToDataIndex(target, scroller.SnapJumpToOffset, scroller.SnapCellCenterOffset, tween ? scroller.SnapTweenTime : 0, () =>
        {
            pageIndex = target;
            if (tween)
                PageJumpComplete?.Invoke(target);
        });
    }

    public void OnLeft() => JumpToDataIndex(pageIndex - 1, true);
    public void OnRight() => JumpToDataIndex(pageIndex + 1, true);

    public void OnClickTabButton(SceneObject tab)
    {
        if (!isInit || !int.TryParse(tab.Name, CultureInfo.InvariantCulture, out var index))
            return;
        // A press on the tab already chosen still raises the event; HelpScene.OnSelect is what
        // ignores it.
        SetButtonState(index);
        DoEvent(EVENT.Select, index);
    }

    public void OnBack(SceneObject? from) => DoEvent(SYSTEM_EVENT.Back, from);

    public int GetNumberOfCells(RecyclingList list) => dataList.Count;
    public float GetCellViewSize(RecyclingList list, int dataIndex) => itemSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // The text and callback belong to the topic, so each of its pages gets the same button. An
        // index outside dataList throws here.
        cell.SetItem(dataList[dataIndex], buttonText, callbackButton);
        return cell;
    }
}
