/*
 * Draws the mission tabs and the rows of the selected tab from one Params object, which the owner
 * passes to InitView. InitView clones tabs from a hidden template as needed, restyles those that
 * have data, then has RefreshItems rebuild the rows. Each row goes to SetItemCallback, so its
 * content comes from the owner. A tap on a tab writes the new key into the Params, tells the owner
 * and runs InitView again.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// The pass missions: a tab for today's and one for each week, a week not yet begun locked, and the rows of the chosen tab, which the
/// flow fills one by one.
/// </summary>
public sealed class StarPassMissionView : View
{
    public delegate void SetItemDelegate(StarPassMissionView view, short key, int index, SceneObject item);

    /// <summary>
    /// Both templates sit inside the roots that receive their clones, so they are kept inactive; an
    /// active one would appear as an extra blank entry.
    /// </summary>
    SceneObject tabTemplate = null!, itemTemplate = null!;
    Transform tabRoot = null!, itemRoot = null!;
    ScrollView scroll = null!;
    readonly List<SceneObject> tabs = [];
    readonly List<SceneObject> items = [];
    /// <summary>
    /// Holds the caller's own object, not a copy. OnClickTab changes selectToggle in it, so passing
    /// the same Params again keeps the player's choice of tab.
    /// </summary>
    Params? paramBuffer;

    public sealed class Params
    {
        public short selectToggle;
        /// <summary>
        /// A null entry hides its tab, as does an index at or past tabCount. The array may be
        /// shorter than tabCount, since InitView checks its length.
        /// </summary>
        public TabParam?[] tabParams = [];
        public int tabCount;
        public SetItemDelegate? SetItemCallback;
        public Action<short>? ClickWeeklyCallBack;
    }

    public sealed class TabParam
    {
        public string? menuTitle;
        public bool isLockWeekly, isMissionNew;
        public int itemCount;
    }

    public short SelectedKey => paramBuffer?.selectToggle ?? 0;
    public IReadOnlyList<SceneObject> Items => items;
    public IReadOnlyList<SceneObject> Tabs => tabs;

    public static Node Piece() => Compose<StarPassMissionView>(view => Column(
            Scrolling(Row(Box(Row(Icon("lock", 16).Tint(Palette.Muted).Named("Lock"), Strong().Named("Title")).Gap(6)
                                .Justify(Alignment.Center).Fill(),
                            Box(NewDot()).Size(12).At(Anchor.TopRight, -4, -2).Named("New"), SelectionFrame(Metrics.Round))
                        .Named("Tab").Size(128, Metrics.Touch).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge)
                        .AsButton().Into(out view.tabTemplate))
                    .Gap(8).Pad(4, 2).Into(out view.tabRoot), horizontal: true)
                .Height(Metrics.Touch + 8),
            Scrolling(Column(MissionItem.Piece().Named("Row").Into(out view.itemTemplate)).Gap(8).Pad(4).Named("Rows")
                    .Into(out view.itemRoot))
                .Grow().Into(out view.scroll))
        .Named("Missions").Gap(12));

    public void InitView(Params p)
    {
        paramBuffer = p;
        tabTemplate.SetActive(false);
        // Tabs are reused and never removed. With 2 made and a tabCount of 4, clones 2 and 3 are
        // added; with 5 made and a tabCount of 3, none is added and the loop below hides tabs 3
        // and 4.
        while (tabs.Count < p.tabCount)
        {
            var tab = SceneObject.Instantiate(tabTemplate, tabRoot);
            // Declared inside the loop so that each click handler captures its own key; reading
            // tabs.Count in the handler would give the final count for every tab.
            var key = (short)tabs.Count;
            tab.Name = key.ToString(CultureInfo.InvariantCulture);
            tab.GetComponent<Button>()!.Clicked = () => OnClickTab(key);
            tabs.Add(tab);
        }
        for (var i = 0; i < tabs.Count; i++)
        {
            var tab = tabs[i];
            var param = i < p.tabParams.Length ? p.tabParams[i] : null;
            tab.SetActive(i < p.tabCount && param is not null);
            if (param is null)
                continue;
            var selected = i == p.selectToggle;
            var title = tab.GetComponentInChildren<Label>(includeInactive: true)!;
            title.Text = param.menuTitle;
            title.Color = selected ? Palette.Lime : param.isLockWeekly ? Palette.Muted : Palette.Text;
            Child(tab, "Lock")?.SetActive(param.isLockWeekly);
            // A week not yet begun has nothing to show, so its tab takes no tap.
            tab.GetComponent<Button>()!.Interactable = !param.isLockWeekly;
            Child(tab, "New")?.SetActive(param.isMissionNew);
            Child(tab, "Selected")?.SetActive(selected);
            var face = tab.GetComponent<Image>()!;
            face.Color = selected ? Palette.Raised : Palette.Well;
        }
        RefreshItems();
    }

    /// <summary>
    /// Returns the first part with this name, the root included, or null. Callers skip a missing
    /// part, so renaming "Lock" or "New" in Piece without changing it here would silently stop its
    /// updates.
    /// </summary>
    static SceneObject? Child(SceneObject root, string name) =>
        root.Transform.SelfAndDescendants().FirstOrDefault(part => part.SceneObject.Name == name)?.SceneObject;

    void RefreshItems()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
        itemTemplate.SetActive(false);
        // The old rows are already gone at this point, so a selection without data leaves the list
        // empty.
        if (paramBuffer is not { } p || p.selectToggle >= p.tabParams.Length || p.tabParams[p.selectToggle] is not { } tab)
            return;
        for (var i = 0; i < tab.itemCount; i++)
        {
            var item = SceneObject.Instantiate(itemTemplate, itemRoot);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            item.SetActive(true);
            // Added before the callback runs, so the callback can already find the row in Items.
            items.Add(item);
            p.SetItemCallback?.Invoke(this, p.selectToggle, i, item);
        }
        // Any rebuild for a tab with data resets the scroll, even when the tab stays the same, so
        // the player's place in the list is not kept across a refresh.
        scroll.VerticalNormalizedPosition = 1;
    }

    void OnClickTab(short key)
    {
        if (paramBuffer is not { } p || key == p.selectToggle || key >= p.tabParams.Length || p.tabParams[key] is not { } tab)
            return;
        if (tab.isLockWeekly)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The key is stored before the callback so that the owner reads the new SelectedKey, and
        // the callback runs before InitView so that counts or titles it changes in p are drawn in
        // the same pass.
        p.selectToggle = key;
        p.ClickWeeklyCallBack?.Invoke(key);
        InitView(p);
    }

    public void Close()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }
}
