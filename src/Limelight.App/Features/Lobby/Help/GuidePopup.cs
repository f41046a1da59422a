/*
 * Builds a two-column popup in which sections on the left choose what the page list on the right
 * shows. OnBuild copies the starting choice out of the parameters and creates one section per
 * group of GuideControl.MenuList; OnRefresh fills the pages and title for the chosen entry.
 * Opening a section raises an event, and switching on an entry calls the click callback; neither
 * changes the choice here. The owner does that through SetSelectedGroup and SetSelectedCode, and
 * the pages follow at the next refresh. GuideControl's display list is shared state that both
 * building and refreshing overwrite.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// The guide book: a folding menu of groups, each opening to its entries, beside the pages of the chosen entry. The guide flow answers
/// its questions (page rows, their heights, the title) through the listeners of its <see cref="Params"/>.
/// </summary>
public sealed class GuidePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Guide";
    const float MenuWidth = 300;

    /// <summary>
    /// Raised through DoEvent with the group's number when a section is switched on; switching one
    /// off raises nothing.
    /// </summary>
    public enum EVENT { ParentMenu = 0 }

    public delegate GuideListItemView.Param GuideListItemListener(short code, int index);
    public delegate float GuideTextHeightListener(GuidePopup? popup, short code, int index);
    public delegate string ContentsTitleListener(short code);

    ToggleGroup menu = null!;
    GuideParentMenuItemView guideParentItem = null!;
    Transform menuContent = null!;
    GuideListView contentsScroll = null!;
    Label contentsTitle = null!, tempText = null!;
    Scrollbar listScrollbar = null!;

    Action<int, bool>? itemClickedCallback;
    readonly List<GuideParentMenuItemView> parentItems = [];
    /// <summary>
    /// The current choice. It starts from the parameters and then lives here, so later changes do
    /// not write back to them.
    /// </summary>
    short selectedGroup, selectedCode;
    public int parentMenuHeight = 65, childMenuHeight = 51;

    public new sealed class Params : Popup.Params
    {
        public string? contentsTitle;
        public int menuCount, maxChildCount;
        public short selectCode, selectGroup;
        public GuideListItemListener? guideListItemListener;
        public GuideTextHeightListener? guideTextHeightListener;
        public ContentsTitleListener? contentsTitleListener;
        public Action<int, bool>? itemClickedCallback;
    }

    /// <summary>
    /// The popup has to be opened with this class's own Params, since the cast fails for a plain
    /// Popup.Params.
    /// </summary>
    Params Parameters => (Params)paramBuffer!;

    /// <summary>
    /// A hidden paragraph with the same style and width as a page's text, so a text placed in it
    /// wraps as it would on a page.
    /// </summary>
    public Label TempText => tempText;
    public Scrollbar ListScrollbar => listScrollbar;
    public GuideListView ContentsScroll => contentsScroll;
    public IReadOnlyList<GuideParentMenuItemView> ParentItems => parentItems;
    public short SelectedGroup => selectedGroup;
    public short SelectedCode => selectedCode;

    [Template(Folder + TemplatePath)]
    static Node Layout(GuidePopup popup) => Dialog.Large(popup,
        Row(Box(Scrolling(Column().Named("Menu").Gap(8).Into(out popup.menuContent).AsToggleGroup().Into(out popup.menu)
                        .Add<UIAccordion>(accordion => accordion.transition = UIAccordion.Transition.Instant))
                    .Fill())
                .Named("MenuColumn").Width(MenuWidth).Align(Alignment.Stretch),
            Column(Heading().Into(out popup.contentsTitle),
                    GuideListView.Piece().Grow().Into(out popup.contentsScroll).Into(out popup.listScrollbar))
                .Gap(16).Grow().Align(Alignment.Stretch))
            .Gap(32).Grow().Align(Alignment.Stretch),
        Paragraph().Width(GuideListItemView.TextWidth).Named("Measure").Hidden().Into(out popup.tempText),
        Box(GuideParentMenuItemView.Piece().Into(out popup.guideParentItem)).Named("Template").Hidden());

    /// <summary>
    /// Records the choice only. The menu and the pages keep what they show until CreateRankingItems
    /// or OnRefresh reads it again.
    /// </summary>
    public void SetSelectedGroup(short group) => selectedGroup = group;
    public void SetSelectedCode(short code) => selectedCode = code;

    protected override void OnBuild()
    {
        base.OnBuild();
        (itemClickedCallback, selectedGroup, selectedCode) =
            (Parameters.itemClickedCallback, Parameters.selectGroup, Parameters.selectCode);
        // Must follow the assignment above, because the menu is built from the selected group and
        // code.
        CreateRankingItems();
    }

    /// <summary>Builds the menu: one group for each of the guide's groups, the chosen one open and marked.</summary>
    public void CreateRankingItems()
    {
        if (!guideParentItem.IsAlive())
            return;
        // The old heads go before new ones are made under the same menuContent, so a repeated call
        // replaces the menu and does not append to it.
        foreach (var item in parentItems)
            item.SceneObject.DestroyImmediate();
        parentItems.Clear();
        foreach (var group in GuideControl.MenuList)
        {
            var item = SceneObject.Instantiate(guideParentItem.SceneObject, menuContent).GetComponent<GuideParentMenuItemView>()!;
            // The name carries the group's number: the section's handler below parses it back, so
            // both sides use the invariant culture and the name must stay a plain number.
            item.SceneObject.Name = group.ToString(CultureInfo.InvariantCulture);
            (item.Transform.LocalPosition, item.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
            item.SceneObject.SetActive(true);
            var section = item.Section!;
            section.ValueChanged += isOn =>
            {
                item.RefreshArrow(isOn);
                item.ShowEntries(isOn);
                if (isOn)
                    DoEvent(EVENT.ParentMenu, short.Parse(item.SceneObject.Name, CultureInfo.InvariantCulture));
            };
            parentItems.Add(item);
            section.Group = menu;
            // The entry's code is passed on with true. The callback field is read at the time of
            // the click, not when the menu is built.
            item.SetItem(GetMenuItemParam(group), child => itemClickedCallback?.Invoke(child, true));
            // Switches the chosen section on without notifying, so this step raises no ParentMenu
            // event; StandSelected therefore turns the arrow and shows the entries itself.
            item.StandSelected(group == selectedGroup);
        }
    }

    public GuideParentMenuItemView.Param GetMenuItemParam(short group)
    {
        // Refills the shared DisplayList, so the rows must be read before another group is asked
        // for. The code and title lists below are copies and outlast the next update.
        GuideControl.UpdateDisplayList(group);
        var rows = GuideControl.DisplayList;
        // Every group receives the same selectCode; a group that does not list it switches on its
        // first entry instead. A group without rows gets an empty title and no entries.
        return new()
        {
            codes = [.. rows.Select(row => row.Code)],
            childTitle = [.. rows.Select(row => row.TabTitle)],
            selectCode = selectedCode,
            title = rows.Count > 0 ? rows[0].GroupName : "",
            count = rows.Count,
            freemark = static () => false,
            specialMarkType = StoreMunuBadgeType.OFF,
        };
    }

    protected override void OnRefresh()
    {
        // A page keeps the first listener that it is given, so the listeners ask for the entry chosen at the time.
        GuideControl.UpdateDisplayList(selectedGroup);
        // Building the menu leaves DisplayList on the last group built, hence the update above. A
        // code that GuideControl cannot find gives 0 pages, and so an empty list.
        contentsScroll.SetSlot(GuideControl.Find(selectedCode)?.PageCount ?? 0,
            (_, index) => Parameters.guideListItemListener?.Invoke(selectedCode, index) ?? new(),
            (_, _, index) => Parameters.guideTextHeightListener?.Invoke(this, selectedCode, index) ?? 0);
        contentsTitle.Text = Parameters.contentsTitleListener?.Invoke(selectedCode) ?? "";
    }

    /// <summary>Every group switches on its first entry only.</summary>
    public void ResetToggle()
    {
        foreach (var item in parentItems)
            item.Refresh();
    }

    protected override void OnClose()
    {
        SoundFx.Play(AssetControl.SOUND_CANCEL);
        base.OnClose();
    }
}
