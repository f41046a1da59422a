/*
 * Shows the weekly league's rewards under a row of tabs, where tab 0 opens the total pane and the
 * tier tabs share a single detail pane. OnBuild sets up the tabs, selects the first one and passes
 * the template rows to a callback, which is where list content can be made. A click goes through
 * OnClickTabButton, which changes the look and the pane and then raises TabClick. The handler can
 * refill the shared pane using SetHeader and the getters for content, grid and scroller, whose
 * pane numbers are 0 for total and 1 for detail.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// The weekly league's rewards: every class with last week's average and bonus, and a tab per tier with the rewards of each place.
/// </summary>
public sealed class LeagueRewardInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Reward_Info";

    public enum EVENT { TabClick = 0 }

    /// <summary>
    /// Six tabs are one total tab and five tier tabs. With three header columns to a tier, five
    /// tiers cover the 15 class pictures, so these numbers depend on one another.
    /// </summary>
    const int Tabs = 6, Panes = 2, Headers = 3, Classes = 15;

    public new sealed class Params : Popup.Params
    {
        public string?[] tabNames = [];
        public string? innerHeader1, innerHeader2, innerHeader3;
        public LeagueRewardInfoAssist.TabType initType = LeagueRewardInfoAssist.TabType.Invalid;
        public Action<LeagueRewardInfoPopup, WeeklyRewardItems[]>? createItemCallback;
        public int totalTierCount;
    }

    /// <summary>A tab with a look for each state.</summary>
    [Serializable]
    public sealed class TabButtons
    {
        public SceneObject holder = null!, normal = null!, selected = null!;
        /// <summary>
        /// Holds the labels of both faces, since Tab adds the normal and the selected one, so a
        /// title stays the same when the face changes.
        /// </summary>
        public readonly List<Label> title = [];

        public void SetTitle(string? text)
        {
            foreach (var label in title)
                label.Text = text;
        }
    }

    Image background = null!;
    readonly TabButtons[] tabButtons = [.. Enumerable.Range(0, Tabs).Select(_ => new TabButtons())];
    readonly SceneObject[] scrollContents = new SceneObject[Panes];
    readonly Transform[] listContent = new Transform[Panes];
    readonly LayoutGroup[] gridLayOut = new LayoutGroup[Panes];
    readonly ScrollView[] scrollers = new ScrollView[Panes];
    readonly WeeklyRewardItems[] originItem = new WeeklyRewardItems[Panes];
    readonly Label[] totalInnerHeadText = new Label[Headers], detailInnerHeadText = new Label[Headers];
    readonly Image[] detailInnerHeadImage = new Image[Headers];
    readonly SpritesComponent[] detailInnerHeadSprites = new SpritesComponent[Headers];
    /// <summary>
    /// Stays at -1 until a tab is selected, so it equals no tab and the first click on any of them
    /// counts as a change.
    /// </summary>
    int currentTabIndex = -1;

    public Image Background => background;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        // The loop starts at 1 because the total tab does not depend on the tier count. A count of
        // 3 shows tabs 1 to 3 and hides 4 and 5.
        for (var k = 1; k < tabButtons.Length; k++)
            tabButtons[k].holder.SetActive(k <= p.totalTierCount);
        // A list of names shorter than the tabs yields null for the missing ones instead of
        // throwing.
        for (var k = 0; k < tabButtons.Length; k++)
            tabButtons[k].SetTitle(p.tabNames.ElementAtOrDefault(k));
        ChangeButtonState((int)p.initType);
        // Called last, so the callback finds the tabs and the pane in their starting state. The
        // array holds the total template at 0 and the detail template at 1.
        p.createItemCallback?.Invoke(this, originItem);
    }

    /// <summary>
    /// Changes the look without raising TabClick, so code that calls it directly has to fill the
    /// pane itself. A negative index deselects all tabs and leaves the panes as they are; index 0
    /// opens pane 0, and 1 to 5 open pane 1.
    /// </summary>
    public void ChangeButtonState(int index)
    {
        for (var k = 0; k < tabButtons.Length; k++)
        {
            tabButtons[k].selected.SetActive(k == index);
            tabButtons[k].normal.SetActive(k != index);
        }
        if (index >= 0)
            ShowPane(index == 0 ? 0 : 1);
        currentTabIndex = index;
    }

    /// <summary>
    /// Going from tier tab 2 to tier tab 4 asks for pane 1 while it is already active, so nothing
    /// is switched. With two panes, 1 - pane is the other one, and a third pane would break that
    /// sum.
    /// </summary>
    void ShowPane(int pane)
    {
        if (scrollContents[pane].ActiveSelf)
            return;
        scrollContents[pane].SetActive(true);
        scrollContents[1 - pane].SetActive(false);
    }

    public void OnClickTabButton(int index)
    {
        if (index == currentTabIndex)
            return;
        // The state changes before the event is raised, so a handler sees the new tab's pane
        // already active.
        ChangeButtonState(index);
        DoEvent(EVENT.TabClick, index);
    }

    /// <summary>The total tab's captions, or a tier tab's three classes with their trophies.</summary>
    public void SetHeader(int type, int leagueIndex, string[] titles)
    {
        var p = P;
        // For the total tab the captions come from Params, and both other arguments are ignored.
        if (type == 0)
        {
            (totalInnerHeadText[0].Text, totalInnerHeadText[1].Text, totalInnerHeadText[2].Text) =
                (p.innerHeader1, p.innerHeader2, p.innerHeader3);
            return;
        }
        // The columns take consecutive classes: a league index of 3 gives pictures 3, 4 and 5. A
        // missing sprite keeps the picture already there, and with fewer than three titles the
        // remaining columns keep their old content.
        for (var j = 0; j < titles.Length && j < Headers; j++)
        {
            detailInnerHeadImage[j].Sprite = detailInnerHeadSprites[j].GetSprite(leagueIndex + j) ?? detailInnerHeadImage[j].Sprite;
            detailInnerHeadText[j].Text = titles[j];
        }
    }

    public Transform GetScrollContent(int pane) => listContent[pane];

    public LayoutGroup GetGrid(int pane) => gridLayOut[pane];

    public ScrollView GetScroller(int pane) => scrollers[pane];

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueRewardInfoPopup popup) => Dialog.Large(popup,
        new Node("Background").Background(Color.Clear).Fill().Floating().Into(out popup.background),
        Row(Repeat(Tabs, tab => Tab(popup, tab))).Gap(8).Named("Tabs"),
        Box(Pane(popup, 0,
                Row(Caption().Grow().Into(out popup.totalInnerHeadText[0]),
                    Caption().RightAligned().Width(160).Into(out popup.totalInnerHeadText[1]),
                    Caption().Width(320).Into(out popup.totalInnerHeadText[2])).Gap(16).Pad(68, 0, 16, 0), WeeklyRewardItems.TotalPiece()),
            Pane(popup, 1, Row(Repeat(Headers, column => Row(
                    Art("rewards/class-0", 28, 28).Into(out popup.detailInnerHeadImage[column]),
                    SpriteList(Enumerable.Range(0, Classes).Select(index => $"rewards/class-{index}"))
                        .Into(out popup.detailInnerHeadSprites[column]),
                    Strong().Into(out popup.detailInnerHeadText[column])).Gap(8).Grow())).Gap(8).Pad(50, 0, 0, 0),
                WeeklyRewardItems.DetailPiece()).Hidden())
            .Grow().AlignSelf(Alignment.Stretch));

    /// <summary>
    /// Both faces lie in one box and ChangeButtonState shows one of them. The box itself is the
    /// button and the holder, so hiding the holder removes the whole tab.
    /// </summary>
    static Node Tab(LeagueRewardInfoPopup popup, int index)
    {
        var tab = popup.tabButtons[index];
        return Box(TabFace(default, isOn: false).Into(out tab.normal).Into(tab.title),
            TabFace(default, isOn: true).Hidden().Into(out tab.selected).Into(tab.title))
            .Named($"Tab{index}")
            .Height(Metrics.Touch + 4).MinWidth(140).AsButton(() => popup.OnClickTabButton(index)).Into(out tab.holder);
    }

    /// <summary>
    /// The template row is created inside the list's own column, so the content returned by
    /// GetScrollContent already contains it.
    /// </summary>
    static Node Pane(LeagueRewardInfoPopup popup, int pane, Node header, Node template) => Column(
            header,
            Scrolling(Column(template.Into(out popup.originItem[pane]))
                .Gap(8).Into(out popup.gridLayOut[pane]).Into(out popup.listContent[pane]))
                .Into(out popup.scrollers[pane]).Grow().AlignSelf(Alignment.Stretch))
        .Gap(8).Fill().Named($"Pane{pane}").Into(out popup.scrollContents[pane]);
}
