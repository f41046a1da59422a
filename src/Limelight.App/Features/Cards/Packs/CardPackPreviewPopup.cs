/*
 * Lays out a scrolling preview of cards in rows, broken into groups and themes, with a strip of
 * tabs above. OnBuild makes the tabs and then calls RefreshItem, which destroys the old copies and
 * places new ones by hand from hidden templates. The owner decides the structure: for each card
 * its callback fills the cell and returns a code, and the cell is then moved if it starts a new
 * block. A tab reports its number through clickedMenuCallback, and it is for the owner to call
 * RefreshItem again. Positions count from the top left, so a place further down has a more
 * negative y.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The cards that a card pack can give, under a header for each group and each theme, with a tab for all groups and one for each group
/// along the top. The store's preview fills it and rebuilds it when another tab is chosen.
/// </summary>
public sealed class CardPackPreviewPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CardPack_Preview";
    /// <summary>
    /// Return codes of createItemCallback; any other value keeps the card in the current block.
    /// </summary>
    const int NewGroup = 1, NewTheme = 2;

    public new sealed class Params : Popup.Params
    {
        /// <summary>Fills a card cell and tells what starts there: 1 a new group, 2 a new theme of the same group.</summary>
        public delegate int CallbackCreateItem(CardPackPreviewPopup popup, int index, SceneObject item);

        public bool isCancellable;
        public int groupSize, itemSize;
        public bool useRestore;
        public CallbackCreateItem? createItemCallback;
        public Action<CardPackPreviewPopup, int, SceneObject>? createGroupCallback, createThemeCallback, createMenuCallback;
        public Action<CardPackPreviewPopup, int>? clickedMenuCallback;
    }

    internal Transform scrollContentsRect = null!;
    internal SceneObject itemBase = null!, groupType = null!, themeType = null!, itemType = null!, lineType = null!, menuType = null!;
    internal int itemColumnCount = 8;
    internal Vector2 itemInterval = new(112, 148);
    // A group's emblem and its first theme's name stand in the 72 units above the group's first row; a later theme's name in the 36
    // above its own, and the line between groups in the gap under the last row of a group.
    internal float groupIntervalY = 20, themeIntervalY = 60, defaultContentsHeight = 222, defaultItemPosY = -72, defaultGroupPosY,
        defaultThemePosY = -36, defaultLinePosY = -217;
    internal ScrollView menuScroll = null!;
    internal Texture? menuTexture0;
    internal ScrollView? mainScroll;
    internal float defaultMenuWidth = 880, menuIntervalX = 100;
    [NonSerialized] List<SceneObject> itemObjects = [], groupObjects = [], themeObjects = [], lineObjects = [];
    [NonSerialized] readonly List<SceneObject> menuObjects = [];
    [NonSerialized] Toggle? firstToggle;

    public IReadOnlyList<SceneObject> ItemObjects => itemObjects;
    public IReadOnlyList<SceneObject> GroupObjects => groupObjects;
    public IReadOnlyList<SceneObject> ThemeObjects => themeObjects;
    public IReadOnlyList<SceneObject> LineObjects => lineObjects;
    public IReadOnlyList<SceneObject> MenuObjects => menuObjects;

    Params? P => paramBuffer as Params;

    protected override void OnBuild()
    {
        base.OnBuild();
        ClearObjects(menuObjects);
        firstToggle = null;
        menuType.SetActive(false);
        // Runs to groupSize inclusive, so 3 groups give 4 tabs, with tab 0 for all groups. The
        // name is the tab's number, which OnValueChanged parses back.
        for (var m = 0; m <= (P?.groupSize ?? 0); m++)
        {
            var tab = CreateItem(menuObjects, menuType, new(menuIntervalX * m, 0), m.ToString(CultureInfo.InvariantCulture));
            P?.createMenuCallback?.Invoke(this, m, tab);
            firstToggle ??= tab.GetComponent<Toggle>();
        }
        // The strip takes 100 units for each tab, so 4 tabs make it 400 wide; the range of the tab
        // scroll depends on this.
        menuType.Transform.Parent!.Width = menuIntervalX * menuObjects.Count;
        firstToggle?.IsOn = true;
        RefreshItem(P?.itemSize ?? 0);
    }

    /// <summary>Builds the card list anew for this many cards of the owner's current list.</summary>
    public void RefreshItem(int itemSize)
    {
        // Unless all four callbacks are set, the method leaves before clearing, so an earlier list
        // stays as it was.
        if (P is not { createItemCallback: { } create, createGroupCallback: { } group, createThemeCallback: { } theme, createMenuCallback: not null })
            return;
        foreach (var list in new[] { itemObjects, groupObjects, themeObjects, lineObjects })
            ClearObjects(list);
        (itemObjects, groupObjects, themeObjects, lineObjects) = ([], [], [], []);
        foreach (var template in new[] { groupType, themeType, itemType, lineType })
            template.SetActive(false);

        // blockStart is the row where the current theme begins, rows counts the rows filled since
        // then, and column is the next free place. groups and themes count the headers so far,
        // which Y turns into extra gaps.
        var (groups, themes, blockStart, rows, column) = (0, 0, 0, 0, 0);
        float Y(int row) => getItemIntervalY(row, groups, themes);
        // After a full row, rows already points at the empty row below, where a new block may
        // start; this 1 takes back the extra step. With 8 columns, 10 cards leave rows 1 and
        // column 2, so the next block starts at 0 + 1 + 1 - 0 = 2; 8 cards leave rows 1 and column
        // 0, so it starts at 0 + 1 + 1 - 1 = 1.
        int EndedRow() => rows > 0 && column == 0 ? 1 : 0;

        for (var j = 0; j < itemSize; j++)
        {
            // The cell is first put where it would continue the current block, because only the
            // callback can tell whether it starts a new one.
            var cell = CreateItem(itemObjects, itemType, new(getItemIntervalX(column), -Y(blockStart + rows)),
                j.ToString(CultureInfo.InvariantCulture));
            var starts = create(this, j, cell);
            if (starts == NewTheme)
            {
                (blockStart, themes) = (blockStart + rows + 1 - EndedRow(), themes + 1);
                // Y is read after themes has grown, so it already includes the new theme's gap.
                TilePlacement.Put(cell.Transform, new(0, -Y(blockStart)));
                var header = CreateItem(themeObjects, themeType, new(0, defaultThemePosY - Y(blockStart)),
                    "Theme" + themes.ToString(CultureInfo.InvariantCulture));
                theme(this, j, header);
                header.Transform.Find("Line")?.SceneObject.SetActive(true);
                (rows, column) = (0, 0);
            }
            else if (starts == NewGroup)
            {
                if (groups >= 1)
                {
                    // Placed before the counters change, so that Y still measures to the old
                    // group's last row. That row's cells end 206 below its Y (72 + 134) and the
                    // next group header comes at 228 (148 + 20 + 60), so 217 is midway.
                    CreateItem(lineObjects, lineType, new(0, defaultLinePosY - Y(blockStart + rows - EndedRow())),
                        "Line" + groups.ToString(CultureInfo.InvariantCulture));
                    (blockStart, rows, column) = (blockStart + rows + 1 - EndedRow(), 0, 0);
                }
                (groups, themes) = (groups + 1, themes + 1);
                // A group opens a theme too, so both counts have grown, and each group after the
                // first lies 20 + 60 units lower than its row alone would put it.
                TilePlacement.Put(cell.Transform, new(0, -Y(blockStart + rows)));
                var header = CreateItem(groupObjects, groupType, new(0, defaultGroupPosY - Y(blockStart + rows)),
                    "Group" + groups.ToString(CultureInfo.InvariantCulture));
                group(this, j, header);
                var first = CreateItem(themeObjects, themeType, new(0, defaultGroupPosY - Y(blockStart + rows) + defaultThemePosY),
                    "Theme" + themes.ToString(CultureInfo.InvariantCulture));
                theme(this, j, first);
                first.Transform.Find("Line")?.SceneObject.SetActive(false);
            }
            // A column count of zero or less does not wrap, so the cards of a block then run on in
            // one row.
            if (itemColumnCount > 0 && column + 1 >= itemColumnCount)
                (rows, column) = (rows + 1, 0);
            else
                column++;
        }
        // For 10 cards in one group Y(1) is 148, which gives 370; the second row ends at 72 + 148
        // + 134 = 354, so 16 units stay free below it.
        scrollContentsRect.Height = defaultContentsHeight + Y(blockStart + rows);
        mainScroll?.VerticalNormalizedPosition = 1;
        TilePlacement.Put(itemBase.Transform, new(0, defaultItemPosY));
    }

    float getItemIntervalX(int column) => itemInterval.X * column;

    /// <summary>How far down a row lies: every group and theme header after the first adds its own step.</summary>
    float getItemIntervalY(int row, int groups, int themes) => itemInterval.Y * row
        + (groups >= 2 ? groupIntervalY * (groups - 1) : 0) + (themes >= 2 ? themeIntervalY * (themes - 1) : 0);

    /// <summary>A copy of a template beside it, at a place counted from the top left.</summary>
    SceneObject CreateItem(List<SceneObject> list, SceneObject template, Vector2 position, string name)
    {
        var made = SceneObject.Instantiate(template, template.Transform.Parent);
        made.Name = name;
        made.Transform.LocalScale = Vector3.One;
        TilePlacement.Put(made.Transform, position);
        made.SetActive(true);
        list.Add(made);
        return made;
    }

    static void ClearObjects(List<SceneObject> list)
    {
        list.ForEach(made => made.Destroy());
        list.Clear();
    }

    public void SetMenuTexture0(RawImage image)
    {
        (image.Texture, image.Transform.LocalScale) = (menuTexture0, Vector3.One);
        image.SetNativeSize();
    }

    public void OnValueChanged(Toggle toggle)
    {
        // The emblem on the lit face follows the toggle. A tab going off stops after this, so only
        // the tab going on plays the sound and calls the owner.
        toggle.Transform.Find("BoxOn/Emblem")?.SceneObject.SetActive(toggle.IsOn);
        if (!toggle.IsOn)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (int.TryParse(toggle.Name, CultureInfo.InvariantCulture, out var menu))
            P?.clickedMenuCallback?.Invoke(this, menu);
    }

    public void OnClickArrow(SceneObject button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // 880 / 100 = 8.8 rounds to 9 visible tabs. With 12 groups there are 13 tabs and 4 steps,
        // so each click moves by 0.25; with 9 groups or fewer there is one step, from end to end.
        var visible = (int)MathF.Round(defaultMenuWidth / menuIntervalX, MidpointRounding.AwayFromZero);
        var steps = Math.Max(1, (P?.groupSize ?? 0) + 1 - visible);
        // Any button not named LeftButton moves right, so the names given in Layout matter.
        var moved = menuScroll.HorizontalNormalizedPosition + (button.Name == "LeftButton" ? -1f : 1f) / steps;
        menuScroll.HorizontalNormalizedPosition = Math.Clamp(moved, 0, 1);
    }

    protected override void OnClose()
    {
        ClearObjects(menuObjects);
        foreach (var list in new[] { itemObjects, groupObjects, themeObjects, lineObjects })
            ClearObjects(list);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CardPackPreviewPopup popup)
    {
        popup.menuTexture0 = Resources.LoadTexture("ui/icons/cards");
        // The cell's 100 by 134 goes with the 112 by 148 of itemInterval, leaving gaps of 12 and
        // 14; change them together.
        var items = Box(Box(Box(CardSmallView.Piece(0.86f).Named("CardSmall")).Named("Card")).Size(100, 134).Named("Item")
                .Into(out popup.itemType))
            .Named("Items").Into(out popup.itemBase);
        var contents = Box(items,
                Box(Photo(32, 32).Named("Emblem")).Size(32).Named("GroupHeader").Into(out popup.groupType),
                Row(Strong().Named("Name (text)"), Divider().Named("Line").Width(600)).Gap(12).Height(28).Named("ThemeHeader")
                    .Into(out popup.themeType),
                Divider().Width(936).Named("Separator").Into(out popup.lineType))
            .Named("Contents").Width(936).Into(out popup.scrollContentsRect);
        return Dialog.Large(popup,
            Row(IconButton("back").Named("LeftButton").OnClickObject(popup.OnClickArrow),
                    Scrolling(Box(Tab(popup).Into(out popup.menuType)).Named("Tabs").Height(Metrics.Touch + 12).AsToggleGroup(),
                            horizontal: true)
                        .Size(880, Metrics.Touch + 12).Into(out popup.menuScroll),
                    IconButton("next").Named("RightButton").OnClickObject(popup.OnClickArrow))
                .Gap(8),
            Scrolling(contents).Grow().AlignSelf(Alignment.Stretch).Into(out popup.mainScroll),
            Dialog.Actions(popup));
    }

    // A tab's lit face shows while it is on; the group of tabs keeps one on.
    static Node Tab(CardPackPreviewPopup popup)
    {
        var tab = Box(
                Box().Background(Palette.Well, Metrics.Radius).Edge(Palette.Edge).Fill().Named("BoxOff"),
                Photo(36, 36).Named("Emblem"),
                Box(Box().Background(Palette.Raised, Metrics.Radius).Edge(Palette.Lime, 2).Fill(), Photo(36, 36).Named("Emblem"))
                    .Fill().Named("BoxOn").Into(out SceneObject lit),
                new Node("Line").Size(1, 32).Background(Palette.Edge).At(Anchor.Right, 6, 0))
            .Size(88, Metrics.Touch + 8);
        return tab.Add<Toggle>(toggle => (toggle.WhenOn, toggle.ValueChanged) = (lit, _ => popup.OnValueChanged(toggle)));
    }
}
