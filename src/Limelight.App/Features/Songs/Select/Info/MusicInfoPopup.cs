/*
 * Shows the tabs, the rows of extras and the facts sheet, and leaves the choice of content to its
 * caller. OnBuild copies the tab template once for each entry in the parameters; a tab switched on
 * reports its index through onTabChanged, and MusicInfoAssist answers with ChangeState and, for
 * extras, RefreshScroller. The popup is also the source of its recycling list, which draws from
 * the rows handed over last. OnClose removes the copied tabs.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Songs;

/// <summary>A song's extras, tab by tab and five to a row, with the song's facts on the last tab.</summary>
public sealed partial class MusicInfoPopup : Popup, IListSource
{
    /// <summary>
    /// tabList and tabActiveList go by position: entry n of each describes tab n, and the last tab
    /// is the one that shows the facts.
    /// </summary>
    public new sealed class Params : MusicInfoSheet.Params
    {
        public OrderedDictionary<short, string> tabList = [];
        public List<bool> tabActiveList = [];
        public Action<int>? onTabChanged;
    }

    public sealed class TabObj
    {
        public Toggle toggle = null!;
        public SceneObject toggleOn = null!, toggleOff = null!, newMark = null!;
        public Label toggleOnText = null!;
    }

    internal Transform tabParent = null!;
    internal Toggle tabItem = null!;
    internal Label contentsCollectText = null!;
    internal SceneObject musicContentsObj = null!, musicInfoObj = null!;
    internal RecyclingList contentsScroller = null!;
    internal MusicInfoContentsCellView cellViewPrefab = null!;
    internal float cellSpace = 168;
    internal readonly MusicInfoSheet sheet = new();
    readonly List<TabObj> tabList = [];
    IReadOnlyList<MusicInfoContentsCellView.Params> itemParamList = [];

    public IReadOnlyList<TabObj> Tabs => tabList;

    /// <summary>
    /// Set before any rows arrive, since RefreshScroller only reloads and counts on the source
    /// being there.
    /// </summary>
    protected override void OnAwake() => contentsScroller.Source = this;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        var index = 0;
        foreach (var (_, name) in p.tabList)
            tabList.Add(AddTab(index++, name, p));
        // The template has served its purpose once the copies exist; left active, it would stand
        // among them as a tab without a name.
        tabItem.SceneObject.SetActive(false);
        sheet.Show(p);
    }

    TabObj AddTab(int index, string name, Params p)
    {
        var copy = SceneObject.Instantiate(tabItem.SceneObject, tabParent);
        copy.Name = index.ToString(CultureInfo.InvariantCulture);
        copy.Transform.LocalScale = Vector3.One;
        // A tab without extras stays in the list but is hidden, so the indexes of the others do
        // not shift. An index beyond the list counts as false.
        copy.SetActive(p.tabActiveList.ElementAtOrDefault(index));
        var tab = new TabObj
        {
            toggle = copy.GetComponent<Toggle>()!,
            toggleOn = copy.FindObject("-selected")!,
            toggleOff = copy.FindObject("-normal")!,
            toggleOnText = copy.FindObject("title (text)")!.GetComponent<Label>()!,
            newMark = copy.FindObject("badge")!,
        };
        // Writes the name on the normal and the selected face alike, including labels that are
        // inactive now, so it is right whichever face is shown.
        foreach (var label in copy.GetComponentsInChildren<Label>(includeInactive: true))
            label.Text = name;
        tab.newMark.SetActive(false);
        tab.toggle.ValueChanged = isOn =>
        {
            // A toggle also reports being switched off; only the one switched on may ask for a
            // change of tab. Each handler keeps the index of its own tab.
            if (isOn)
                p.onTabChanged?.Invoke(index);
        };
        return tab;
    }

    /// <summary>Shows one tab: its extras, or the song's facts on the last.</summary>
    public void ChangeState(int tabIndex)
    {
        for (var i = 0; i < tabList.Count; i++)
        {
            // Set without notice, as a normal change would call onTabChanged again from within the
            // change it caused.
            tabList[i].toggle.SetIsOnWithoutNotify(i == tabIndex);
            tabList[i].toggleOn.SetActive(i == tabIndex);
            tabList[i].toggleOff.SetActive(i != tabIndex);
        }
        // With four tabs, index 3 brings up the facts sheet and 0 to 2 the list.
        var isInfo = tabIndex == tabList.Count - 1;
        musicContentsObj.SetActive(!isInfo);
        musicInfoObj.SetActive(isInfo);
    }

    public void ChangeCollectCountText(string text) => contentsCollectText.Text = text;

    public void RefreshScroller(IReadOnlyList<MusicInfoContentsCellView.Params> rows)
    {
        // The rows are kept by reference and must be in place before the reload, which asks for
        // their count and content.
        itemParamList = rows;
        contentsScroller.ReloadData();
    }

    /// <summary>
    /// Applies tabActiveList to the tabs again, for when its values have changed since OnBuild.
    /// </summary>
    public void ChangeTabActiveState()
    {
        if (paramBuffer is not Params p)
            return;
        for (var i = 0; i < tabList.Count; i++)
            tabList[i].toggle.SceneObject.SetActive(p.tabActiveList.ElementAtOrDefault(i));
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => itemParamList.Count;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => cellSpace;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellViewPrefab);
        // The cell may have shown another row before, so it gets this row's index as its name and
        // then this row's content.
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.Refresh(itemParamList[dataIndex]);
        return cell;
    }

    protected override void OnClose()
    {
        // Destroys the copies but not the template. Were tabList not emptied, another OnBuild
        // would append to the old entries, and the last index would no longer match the caller's.
        foreach (var tab in tabList)
            tab.toggle.SceneObject.Destroy();
        tabList.Clear();
        base.OnClose();
    }
}
