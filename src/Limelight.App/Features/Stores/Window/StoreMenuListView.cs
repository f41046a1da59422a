/*
 * Draws the store's menu column from the groups and menus that StoreMenuControl holds. Each group
 * gets a head copied from a hidden template and kept in parentItems by group number; later calls
 * refresh that head instead of building another. StoreMenuControl.DisplayList follows the last
 * UpdateDisplayList call, so a group's list has to be updated before it is read. Taps arrive
 * through OnGroupSwitched and OnEntry and leave as events, while RefreshMenuItem and
 * RefreshChildMenu switch the same toggles from code, with onlyRefresh deciding whether those
 * switches raise anything.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>
/// The store's menu column: a folding group for each tab group, opening to its menus, with their new, free and event marks and the
/// personal shop's time left. It tells the window which menu the player picked; a highlight set by the code raises nothing.
/// </summary>
public sealed class StoreMenuListView : View
{
    public const float Width = 208;
    const string RegionKey = "oypewmbwrn", DefaultRegion = "EN", Korea = "KR";
    const float GroupStep = 70, ScrollCorrection = 150, FarAbove = 10000, MenuGap = 8;

    public enum EVENT { ParentStoreMenu = 0, ChildStoreMenu = 1 }

    /// <summary>
    /// A tap does not write these two; they change through the setters, and Refresh and
    /// InitMenuList put the code back to 0. UpdateMenuItems marks a new head by the group, and
    /// GetMenuItemParam hands the code on to the head.
    /// </summary>
    short selectedGroup, selectedCode;
    /// <summary>
    /// While true, a switched toggle still updates its look but raises no event. The methods that
    /// set it clear it before they return, or later taps would be swallowed.
    /// </summary>
    bool onlyRefresh;
    /// <summary>
    /// Null until the first group is about to be built, so readers must allow for that; ParentItems
    /// gives an empty map instead.
    /// </summary>
    Dictionary<short, GuideParentMenuItemView>? parentItems;
    internal ToggleGroup menu = null!;
    internal GuideParentMenuItemView menuParentItem = null!;
    internal Transform menuContent = null!;

    /// <summary>The window whose menus these are; set by the window when it is built.</summary>
    public StorePopup? Owner { get; set; }

    public short SelectedGroup => selectedGroup;
    public short SelectedCode => selectedCode;
    public IReadOnlyDictionary<short, GuideParentMenuItemView> ParentItems => parentItems ?? [];

    public static Node Piece() => Compose<StoreMenuListView>(view => Box(
            Scrolling(Column().Named("Menu").Gap(MenuGap).Into(out view.menuContent).AsToggleGroup().Into(out view.menu)
                    .Add<UIAccordion>(accordion => accordion.transition = UIAccordion.Transition.Instant))
                .Fill(),
            Box(GuideParentMenuItemView.Piece().Into(out view.menuParentItem)).Named("Template").Hidden())
        .Named("StoreMenuList").Width(Width));

    public override void Refresh()
    {
        base.Refresh();
        // The chosen group is left as it was, so heads built afterwards can still be marked by it.
        selectedCode = 0;
    }

    public void InitMenuList() => selectedCode = 0;
    public void SetSelectedCode(short code) => selectedCode = code;
    public void SetSelectedGroup(short group) => selectedGroup = group;

    /// <summary>Builds the groups that have something to show and no head yet.</summary>
    public void UpdateMenuItems()
    {
        // CreateGroup copies this template, so nothing can be built once it is gone.
        if (!menuParentItem.IsAlive())
            return;
        parentItems ??= [];
        foreach (var (group, firstMenu) in StoreMenuControl.MapTapGroup)
        {
            if (parentItems.ContainsKey(group) || !StoreMenuControl.HasParentsStoreItem(firstMenu))
                continue;
            var item = CreateGroup(group, freeDiamondException: true);
            item.StandSelected(group == selectedGroup);
        }
        // New heads change the column's height, so it is laid out once after the loop rather than
        // for each head.
        UpdateMenuList();
    }

    /// <summary>Works out every new, free and event mark again; the last badged menu of a group gives the group's badge.</summary>
    public void RefreshItems()
    {
        foreach (var group in StoreMenuControl.MapTapGroup.Keys.ToList())
        {
            StoreMenuControl.UpdateDisplayList(group);
            var shown = StoreMenuControl.DisplayList ?? [];
            var head = parentItems?.GetValueOrDefault(group);
            if (shown.Count == 0)
            {
                head?.SetObj(false);
                continue;
            }
            var (badge, free, anyNew) = (StoreMunuBadgeType.OFF, false, false);
            // Walks a copy, because building heads inside the loop updates the display list for
            // other groups.
            foreach (var entry in shown.ToList())
            {
                var isNew = StoreMenuControl.CheckNewMark(entry.Code, true);
                var entryBadge = (StoreMunuBadgeType)entry.BadgeIconType;
                // A badge outranks the free mark: a free menu that carries a badge does not count
                // as free.
                var isFree = entryBadge == StoreMunuBadgeType.OFF && entry.IsFree;
                if (head is null)
                {
                    // The new head takes its first marks from GetMenuItemParam, so this entry is
                    // passed over and the entries after it refresh the head.
                    UpdateMenuItems();
                    head = parentItems?.GetValueOrDefault(group);
                    continue;
                }
                // An entry without a built child is skipped before it can add to the head's badge,
                // free or new mark.
                if (head.Children.GetValueOrDefault(entry.Code) is not { } child)
                    continue;
                child.Refresh(new()
                {
                    title = TextOf(entry.TapName),
                    newmark = isNew,
                    freemark = () => isFree,
                    specialMarkType = entryBadge,
                    code = entry.Code,
                });
                head.RefreshNewMark(anyNew || isNew);
                if (entryBadge != StoreMunuBadgeType.OFF)
                    badge = entryBadge;
                // A badge anywhere in the group ends the head's free mark. With menus free,
                // badged, free, the mark goes true, then false, and stays false at the third
                // because badge is no longer OFF. Without any badge, one free menu is enough to
                // keep it true.
                free = free && entryBadge == StoreMunuBadgeType.OFF;
                if (badge == StoreMunuBadgeType.OFF && isFree)
                    free = true;
                head.RefreshSpecialMark(badge);
                head.RefreshFreeMark(free);
                anyNew = anyNew || isNew;
            }
        }
    }

    /// <summary>Opens and marks one group, and folds the others.</summary>
    public void RefreshMenuItem(short tapgroup, bool refresh)
    {
        // With false, switching the section on below goes through OnGroupSwitched as a tap does
        // and can raise the group's event.
        onlyRefresh = refresh;
        foreach (var (group, item) in ParentItems)
        {
            item.ChangeSelect(group == tapgroup);
            if (group != tapgroup)
                continue;
            // The open look is set directly, so it does not depend on the section reporting a
            // change. The other groups only lose their mark in this loop; their entries fold when
            // their own sections switch off.
            item.RefreshArrow(true);
            item.ShowEntries(true);
            item.ChildItemGroup.LocalScale = Vector3.One;
            item.Section?.IsOn = true;
            item.Section?.SetAccordion();
        }
        if (onlyRefresh)
            RePositionMenuContent(tapgroup);
        onlyRefresh = false;
    }

    /// <summary>Marks one entry of a group; with <paramref name="fresh"/> the entry's switch raises nothing.</summary>
    public void RefreshChildMenu(short selectgroup, short selectcode, bool fresh)
    {
        onlyRefresh = fresh;
        if (parentItems?.GetValueOrDefault(selectgroup) is { } head)
        {
            foreach (var child in head.Children.Values)
            {
                child.ChangeSelect(selectcode);
                if (child.Code == selectcode)
                    child.ItemToggle.IsOn = true;
            }
        }
        onlyRefresh = false;
    }

    /// <summary>Builds the entries of these groups again, and adds the heads of groups that gained menus.</summary>
    public void RefreshMenuList(List<short> targetList)
    {
        foreach (var group in targetList)
        {
            if (parentItems?.GetValueOrDefault(group) is { } head)
            {
                var param = GetMenuItemParam(group);
                head.RefreshChildList(param, code => OnEntry(code));
                // Hides a head whose last menu has gone and shows it again once the group has
                // menus.
                head.SetObj(param.count > 0);
                continue;
            }
            if (!StoreMenuControl.MapTapGroup.TryGetValue(group, out var firstMenu) || !StoreMenuControl.HasParentsStoreItem(firstMenu))
                continue;
            parentItems ??= [];
            // With the exception off, a tap on this head opens the group's first menu even when
            // that is the free-diamond one.
            var item = CreateGroup(group, freeDiamondException: false);
            item.StandSelected(false);
        }
    }

    /// <summary>The personal shop's group: shown while its sale runs, with the time left when the sale ends.</summary>
    public void RefreshMyStoreMenuItem(bool endEvent)
    {
        var myStore = StoreMenuControl.Find((short)StoreMenuControl.STORECODE.MyStore);
        if (parentItems is null || myStore is null || parentItems.GetValueOrDefault(myStore.TapGroup) is not { } head)
            return;
        var param = head.GetParam();
        param.objActive = endEvent;
        param.newmark = MyStoreInfoControl.IsNew;
        if (!endEvent)
        {
            head.SetObj(false);
            return;
        }
        if (MyStoreInfoControl.DisplayData is { } shop && shop.IsDisplayed(TimeControl.CurrentTime))
            (param.remain, param.endTime) = (!shop.IsUnlimited, shop.EndTime);
        head.RefreshParam(param);
    }

    /// <summary>What a group's head shows: its menus that have items, the group's name and marks, and the shop's time left.</summary>
    public GuideParentMenuItemView.Param GetMenuItemParam(short tapGroup)
    {
        StoreMenuControl.UpdateDisplayList(tapGroup);
        var shown = StoreMenuControl.DisplayList ?? [];
        var param = new GuideParentMenuItemView.Param
        {
            codes = [.. shown.Select(entry => entry.Code)],
            childTitle = [.. shown.Select(entry => TextOf(entry.TapName))],
            title = shown.Count > 0 ? TextOf(shown[0].TapGroupName) : "",
            selectCode = selectedCode,
            count = shown.Count,
        };
        if (shown.Count > 0)
        {
            // Only the last menu sets the badge and free mark here, unlike RefreshItems, which
            // looks through the whole group.
            var last = shown[^1];
            param.specialMarkType = (StoreMunuBadgeType)last.BadgeIconType;
            var lastIsFree = param.specialMarkType == StoreMunuBadgeType.OFF && last.IsFree;
            param.freemark = () => lastIsFree;
        }
        // The head shows the shop's time left only while the shop is the last of its menus.
        foreach (var entry in shown)
        {
            if (entry.Code != (short)StoreMenuControl.STORECODE.MyStore)
            {
                // Clears what an earlier shop entry set: with the shop followed by another menu,
                // remain ends false, while the shop's new mark stays.
                param.remain = false;
                continue;
            }
            param.newmark = MyStoreInfoControl.IsNew;
            if (MyStoreInfoControl.DisplayData is { } shop && shop.IsDisplayed(TimeControl.CurrentTime))
                (param.remain, param.endTime) = (!shop.IsUnlimited, shop.EndTime);
            else
                (param.remain, param.objActive) = (false, false);
        }
        return param;
    }

    /// <summary>Lays the column out at once, so that opened and closed groups take their heights.</summary>
    public void UpdateMenuList() => Layouter.Update(menuContent);

    /// <summary>
    /// Both conditions must hold before the column moves. For group 3 the height must be below 3 *
    /// 70 + 70 = 280 and the column's Y above 10000; it then shifts by 150, and again on each later
    /// call that still meets them.
    /// </summary>
    public void RePositionMenuContent(short tapgroup)
    {
        if (menuContent.GetHeight() < tapgroup * GroupStep + GroupStep && menuContent.Position.Y > FarAbove)
            menuContent.LocalPosition += new Vector3(0, ScrollCorrection, 0);
    }

    /// <summary>
    /// parentItems must exist before this is called, as both callers ensure. The section's handler
    /// keeps the group and the exception flag for as long as the head lives.
    /// </summary>
    GuideParentMenuItemView CreateGroup(short group, bool freeDiamondException)
    {
        var item = SceneObject.Instantiate(menuParentItem.SceneObject, menuContent).GetComponent<GuideParentMenuItemView>()!;
        item.SceneObject.Name = group.ToString(CultureInfo.InvariantCulture);
        (item.Transform.LocalPosition, item.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        item.SceneObject.SetActive(true);
        var section = item.Section!;
        section.ValueChanged += isOn => OnGroupSwitched(item, group, isOn, freeDiamondException);
        section.Group = menu;
        item.SetItem(GetMenuItemParam(group), code => OnEntry(code));
        parentItems![group] = item;
        return item;
    }

    void OnGroupSwitched(GuideParentMenuItemView item, short group, bool isOn, bool freeDiamondException)
    {
        // Arrow and entries follow the switch before the onlyRefresh check, so a silent change
        // from code still opens or folds the group.
        item.RefreshArrow(isOn);
        item.ShowEntries(isOn);
        if (!isOn || onlyRefresh)
            return;
        StoreMenuControl.UpdateDisplayList(group);
        var shown = StoreMenuControl.DisplayList ?? [];
        if (shown.Count == 0)
            return;
        // The group opens on its first menu. If that is the free-diamond menu, the head was built
        // with the exception, and the stored region is not KR, the second menu is taken instead;
        // with no stored region, EN applies and the menu is skipped. A group with a single menu
        // keeps it.
        var first = shown[0];
        if (freeDiamondException && first.Code == (short)StoreMenuControl.STORECODE.FreeDiamond && shown.Count > 1
            && Preferences.GetString(RegionKey, DefaultRegion) != Korea)
            first = shown[1];
        RefreshMenuItem(group, false);
        DoEvent(EVENT.ParentStoreMenu, first);
    }

    /// <summary>
    /// A menu without a text id gets an empty title rather than a lookup.
    /// </summary>
    static string TextOf(long? id) => id is { } code ? LocaleControl.GetString((int)code) : "";

    void OnEntry(int code)
    {
        if (!onlyRefresh)
            DoEvent(EVENT.ChildStoreMenu, StoreMenuControl.Find(code));
    }
}
