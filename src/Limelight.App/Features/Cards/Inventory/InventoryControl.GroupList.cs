/*
 * Builds the list of groups that pickers show from GroupMap and keeps the player's choice in
 * preferences. UpdateDisplayGroupList folds groups that share a major group into one item, then
 * hands over to SortDisplayGroupList, which orders the list and drops what the song screens'
 * filter excludes. Selection is stored as a group code, not a position, so GetCurrentGroup and
 * SetCurrentGroup translate between codes and the indices of the current list. An index is
 * therefore valid only until the list is next rebuilt or sorted.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Cards;

// The groups that pickers show, and the one that the player has selected.
public static partial class InventoryControl
{
    /// <summary>
    /// Used alone it holds the selected group; with "_" and a group code appended it holds the
    /// sub-group last chosen under that group.
    /// </summary>
    const string SelectedGroupKey = "select_group_code";
    /// <summary>
    /// The weight is subtracted from a favourite's rank, so it must exceed the spread of the ranks:
    /// a favourite of rank 12 sorts as -9988, ahead of a non-favourite of rank 0.
    /// </summary>
    const int FavoriteWeight = 10000, NeverPlayed = -1;

    // The values that the song screens store as LoginControl.GroupSorting.
    enum GroupOrder { Alphabet = 200, NewestDebut, OldestDebut, SoloOnly = 300, GroupOnly, OftenPlayed }

    /// <summary>The displayed groups. Those of one major group are folded into one item.</summary>
    public static List<GroupItem> DisplayGroupList { get; private set; } = [];

    public static int SelectedGroupCode
    {
        // The check yields 0 while the inventory is closed, so the stored choice is then passed
        // over in favour of the first group.
        get => CheckInventoryDisplayGroupCode(UserControl.Prefs.GetInt(SelectedGroupKey, 0)) is not 0 and var code
            ? code
            : GroupControl.GetFirstGroupCode();
        set
        {
            UserControl.Prefs.SetInt(SelectedGroupKey, value, true);
            // A folded item also remembers which of its sub-groups was chosen, so that coming back
            // to it with a subIndex of -1 restores that one.
            if (GetMajorGroupItem(value) is { IsSubGroup: true } major)
                SetSubGroupCode(major.Group.Code, value);
        }
    }

    public static int GetSubGroupCode(int groupCode) => UserControl.Prefs.GetInt($"{SelectedGroupKey}_{groupCode}", 0);
    public static void SetSubGroupCode(int groupCode, int subCode) =>
        UserControl.Prefs.SetInt($"{SelectedGroupKey}_{groupCode}", subCode, true);

    /// <summary>
    /// Takes its codes from GroupMap, so it also holds groups that the display list leaves out.
    /// </summary>
    public static List<int> GetDisplayGroupIndexList() => [.. GroupMap.Keys];
    public static bool IsGroupType(GroupItem? item, GROUP_TYPE type) => item?.Group.GroupType == (short)type;

    /// <summary>The displayed item that is the group or holds it.</summary>
    public static GroupItem? GetMajorGroupItem(int groupCode) =>
        DisplayGroupList.Find(item => item.Group.Code == groupCode || item.FindSubGroupItem(groupCode) is not null);

    /// <summary>The code itself if its group is displayed, else the first group's.</summary>
    public static int CheckInventoryDisplayGroupCode(int groupCode) =>
        !IsOpened ? 0 : GetMajorGroupItem(groupCode) is null ? GroupControl.GetFirstGroupCode() : groupCode;

    public static void UpdateDisplayGroupList(bool isForceSortAlphabet)
    {
        if (!IsOpened)
            return;

        // A new list rather than a cleared one, so code that still holds the previous list does
        // not see it emptied.
        DisplayGroupList = [];
        var now = TimeControl.CurrentTime;
        foreach (var item in GroupMap.Values.Where(item => item.IsDisplayed(now)))
        {
            // A code below 1 means that the group stands alone. Of the groups that share a major
            // code, the first displayed one in GroupMap's order creates the folded item, and later
            // ones join its SubGroupList.
            if (item.Group.MajorGroupCode < 1)
                DisplayGroupList.Add(item);
            else if (DisplayGroupList.Find(shown => shown.Group.MajorGroupCode == item.Group.MajorGroupCode) is { IsSubGroup: true } major)
                major.SubGroupList.Add(item);
            else
                DisplayGroupList.Add(new GroupItem(item.Group.Code, CardMap, item));
        }

        SortDisplayGroupList(isForceSortAlphabet);
    }

    /// <param name="isForceSortAlphabet">Follow the inventory's setting, not the sorting and filter of the song screens.</param>
    public static void SortDisplayGroupList(bool isForceSortAlphabet)
    {
        // The inventory's two orders have no filter, so with isForceSortAlphabet set nothing is
        // removed below.
        var order = !isForceSortAlphabet ? (GroupOrder)LoginControl.Instance.GroupSorting
            : Setting.InventorySort ? GroupOrder.Alphabet : GroupOrder.OldestDebut;
        var favoritesFirst = !isForceSortAlphabet && LoginControl.Instance.IsFavoriteSort;
        var favoritesOnly = favoritesFirst && (SelectMusicControl.OPTION)LoginControl.Instance.SortType == SelectMusicControl.OPTION.Group;

        // Favourites move to the front but keep the chosen order among themselves.
        SortBy(DisplayGroupList, item => Rank(item.Group, order) - (favoritesFirst && item.IsFavorite ? FavoriteWeight : 0));
        foreach (var item in DisplayGroupList)
            SortBy(item.SubGroupList ?? [], sub => isForceSortAlphabet ? Rank(sub.Group, order) : sub.Group.Index);
        // Removal is final for this list: to widen the filter, call UpdateDisplayGroupList, since
        // sorting again cannot bring groups back.
        DisplayGroupList.RemoveAll(item => (favoritesOnly && !item.IsFavorite) || !PassesFilter(item, order));
    }

    /// <summary>Finds the selected group in the display list, and returns <paramref name="index"/>.</summary>
    public static int GetCurrentGroup(out int index, out int subIndex)
    {
        (index, subIndex) = (0, 0);
        var code = SelectedGroupCode;
        if (code == 0)
            return index;
        // The selected group may be missing from the list, for example when a filter removed it.
        // The first group of GroupMap is tried instead, and if that is not shown either, both
        // indices stay 0.
        if (GetMajorGroupItem(code) is null)
            code = GroupMap.Keys.FirstOrDefault();

        var item = GetMajorGroupItem(code);
        index = item is null ? 0 : DisplayGroupList.IndexOf(item);
        subIndex = item is null ? 0 : SubIndexOf(item, code);
        return index;
    }

    /// <param name="subIndex">-1 for the sub-group that was selected last.</param>
    public static void SetCurrentGroup(int index, int subIndex)
    {
        if (DisplayGroupList.ElementAtOrDefault(index) is not { } item)
            return;

        if (subIndex == -1)
            subIndex = SubIndexOf(item, GetSubGroupCode(item.Group.Code));
        // A sub-index out of range, or an item without sub-groups, selects the item's own group.
        // The assignment goes through the setter, which also stores the sub-group.
        SelectedGroupCode = (item.SubGroupList?.ElementAtOrDefault(subIndex) ?? item).Group.Code;
    }

    /// <summary>
    /// A missing list or an unknown code gives 0, the first sub-group, never -1.
    /// </summary>
    static int SubIndexOf(GroupItem item, int groupCode) =>
        Math.Max(0, item.SubGroupList?.FindIndex(sub => sub.Group.Code == groupCode) ?? 0);

    /// <summary>
    /// Lower ranks come first, so negating an index reverses its order: play indices 3 and 8 become
    /// -3 and -8, and 8 leads. SoloOnly and GroupOnly only filter, and fall back to the alphabet.
    /// </summary>
    static int Rank(GroupControl.Data group, GroupOrder order) => order switch
    {
        GroupOrder.NewestDebut => -group.OrderIndexDebutDate,
        GroupOrder.OldestDebut => group.OrderIndexDebutDate,
        GroupOrder.OftenPlayed => -group.OrderIndexMyOftenPlay,
        _ => group.OrderIndexAlphabet,
    };

    static bool PassesFilter(GroupItem item, GroupOrder order) => order switch
    {
        GroupOrder.SoloOnly => IsGroupType(item, GROUP_TYPE.SOLO),
        GroupOrder.GroupOnly => IsGroupType(item, GROUP_TYPE.GROUP),
        GroupOrder.OftenPlayed => item.Group.OrderIndexMyOftenPlay != NeverPlayed,
        _ => true,
    };

    /// <summary>Sorts in place; equal items keep their order.</summary>
    internal static void SortBy<T>(List<T> items, Func<T, int> key)
    {
        // The sorted copy must be complete before the list is cleared, because OrderBy reads its
        // source lazily.
        T[] sorted = [.. items.OrderBy(key)];
        items.Clear();
        items.AddRange(sorted);
    }
}
