/*
 * Runs the choice of a group from start to callback, with one shared instance per flow. Each Open
 * overload records the starting code and the callback, fills a Picker with rows and their codes,
 * and passes it to Show, which opens the popup once the emblems are loaded. A click either opens a
 * nested Picker whose Parent is the current one, or stores the answer and accepts the popup.
 * Nested pickers share selectGroupCode, so an accepted choice only has to close its parents, and
 * the top picker's end action calls Complete. In the profile mode the answer is
 * UserControl.ProfileCode instead.
 */
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Cards;

/// <summary>
/// The one flow behind every choice of an artist group: a list of group cells, a second picker for a major group's sub-groups, and, for
/// the profile, the picker of the profile picture. It reports the chosen group code, or the new profile code.
/// </summary>
public sealed class ChangeGroupAssist
{
    /// <summary>
    /// The code is a group code, except in the profile mode, where it is a profile code; isOk tells
    /// whether it differs from the code at the start.
    /// </summary>
    public delegate void CompleteCallback(bool isOk, int code);

    /// <summary>
    /// The values are cast to int for Profile.UpdateTier, so their order matters: Normal is 0 and
    /// Select is 1.
    /// </summary>
    public enum ProfileTier
    {
        Normal,
        Select,
    }

    /// <summary>
    /// Stands for no group, for the cell of all groups and for no profile; it also equals the -1
    /// that FindIndex returns when no row matches.
    /// </summary>
    const int NoGroup = -1;

    /// <summary>
    /// Cleared by Complete, so a second Complete on the same object reports nothing.
    /// </summary>
    CompleteCallback? completeCallback;
    /// <summary>
    /// The code at the start of the flow, kept for comparison at its end: a group code in the group
    /// modes, a profile code in the profile mode.
    /// </summary>
    int prevProfileCode;
    /// <summary>
    /// The current choice, shared by the top picker and the pickers nested in it. Cells read it to
    /// decide which of them is highlighted.
    /// </summary>
    int selectGroupCode = NoGroup;

    public static ChangeGroupAssist? Instance { get; private set; }

    /// <summary>
    /// Created on first use and dropped by Complete or Close, so the next flow begins with a fresh
    /// object and no group chosen.
    /// </summary>
    static ChangeGroupAssist Assist => Instance ??= new ChangeGroupAssist();

    /// <summary>One list of groups on screen, and the code that each of its rows stands for.</summary>
    sealed class Picker
    {
        public List<GroupItem> Rows = [];
        /// <summary>
        /// Keyed by row index without the cell for all groups, so the codes must be filled in the
        /// final order of Rows.
        /// </summary>
        public Dictionary<int, int> Codes = [];
        public ChangeGroupPopup.Params Params = new();
        /// <summary>
        /// Null for the top picker; otherwise the picker whose row opened this one.
        /// </summary>
        public Picker? Parent;
        /// <summary>
        /// Null until the emblems are loaded and Show has opened the popup.
        /// </summary>
        public ChangeGroupPopup? Popup;
        public bool HasAll;

        /// <summary>
        /// A row without a code gives NoGroup instead of throwing.
        /// </summary>
        public int CodeAt(int row) => Codes.GetValueOrDefault(row, NoGroup);

        /// <summary>Lists a group once, and gives the last row the group's code if it has none yet.</summary>
        public void Add(GroupItem item)
        {
            // A repeated group changes nothing: with rows [A], adding A again finds key 0 already
            // taken, while adding B gives row 1 the code of B.
            if (!Rows.Contains(item))
                Rows.Add(item);
            Codes.TryAdd(Rows.Count - 1, item.Group.Code);
        }
    }

    /// <summary>The inventory, the card book and the song selection: the groups of owned cards.</summary>
    public static void Open(int selectGroupCode, CompleteCallback? callback, bool isInteractable) =>
        Assist.StartGroup(selectGroupCode, callback, isInteractable);

    /// <summary>The store: the groups that the list names, with a cell for all of them first when <paramref name="isAll"/>.</summary>
    public static void Open(bool isAll, int selectGroupCode, List<int> list, CompleteCallback? callback) =>
        Assist.StartList(isAll, selectGroupCode, list, callback);

    /// <summary>An event's choice card: the groups of the list that the card's selector offers.</summary>
    public static void Open(List<int> list, int itemcode, CompleteCallback? callback) => Assist.StartEvent(list, itemcode, callback);

    /// <summary>The live theme book: the groups that have live themes.</summary>
    public static void Open(bool isAll, int selectGroupCode, CompleteCallback? callback) =>
        Assist.StartLiveTheme(isAll, selectGroupCode, callback);

    /// <summary>The profile editor and the tutorial: a group, then one of its profile pictures.</summary>
    public static void Open(bool isCancellable, CompleteCallback? callback) => Assist.StartProfile(isCancellable, callback);

    /// <summary>
    /// Forgets the flow without calling its callback. Popups that are still open keep the old
    /// object through their closures.
    /// </summary>
    public static void Close() => Instance = null;

    public void Complete(bool isOk, int code)
    {
        completeCallback?.Invoke(isOk, code);
        (completeCallback, Instance) = (null, null);
    }

    /// <summary>
    /// Both codes start equal, so a flow that ends without a new choice reports isOk as false.
    /// </summary>
    void Begin(int previous, CompleteCallback? callback) =>
        (prevProfileCode, selectGroupCode, completeCallback) = (previous, previous, callback);

    /// <summary>
    /// Started with 5, choosing 7 reports (true, 7) and choosing 5 again reports (false, 5). The
    /// cell for all groups, chosen from 5, reports (true, -1).
    /// </summary>
    void EndWithGroup() => Complete(selectGroupCode != prevProfileCode, selectGroupCode);

    // The group mode.

    void StartGroup(int selected, CompleteCallback? callback, bool isInteractable)
    {
        Begin(selected, callback);
        InventoryControl.OpenGroup();
        SelectGroup(InventoryControl.DisplayGroupList, LocaleCodes.SELECT_GROUP_TITLE_ICON,
            LocaleCodes.CARDBOOK_GROUP_SELECT_BTN_TEXT, isInteractable, null);
    }

    /// <summary>
    /// Shows one level of the group mode and calls itself for the sub-groups of a clicked row. The
    /// event mode also uses it for its second level.
    /// </summary>
    void SelectGroup(IEnumerable<GroupItem?> source, int icon, int title, bool isInteractable, Picker? parent, string? titleText = null)
    {
        var picker = new Picker { Parent = parent };
        // Null entries and duplicates are dropped before sorting. The codes, the item count and
        // the selected index below all rely on this final order.
        picker.Rows = [.. source.OfType<GroupItem>().Distinct().OrderBy(row => row.Group.Index)];
        for (var i = 0; i < picker.Rows.Count; i++)
            picker.Codes[i] = picker.Rows[i].Group.Code;
        picker.Params = Parameters(picker, icon, title, titleText, GetMajorGroupIndex(picker.Rows, selectGroupCode));
        picker.Params.createItemCallback = (_, index, item) =>
        {
            // The popup passes only an index, so the row is looked up in the same sorted list that
            // gave the item count.
            var row = picker.Rows[index];
            ShowCell(item, row, IsOrHolds(row, selectGroupCode));
            // Under the favourite sort a cell can be pressed only if its group, or one of its
            // sub-groups, is a favourite; a code missing from FavoriteList counts as not one.
            if (isInteractable && LoginControl.Instance.IsFavoriteSort && item.GetComponent<Button>() is { } button)
                button.Interactable = IsOrHolds(row, code => GroupControl.FavoriteList.GetValueOrDefault(code));
        };
        picker.Params.groupClickedCallback = (popup, index, _) =>
        {
            var row = picker.Rows[index];
            if (row.SubGroupList is { } subs)
            {
                // Zero for icon and title means none, and the clicked group's name becomes the
                // title. selectGroupCode stays as it is, so backing out of the nested list loses
                // nothing.
                SelectGroup(subs, 0, 0, isInteractable, picker, row.ProfileGroupName);
                return;
            }
            // Stored before OnOk, because the end action reads selectGroupCode to build the
            // result.
            selectGroupCode = row.Group.Code;
            popup.OnOk();
        };
        Show<ChangeGroupPopup>(picker, EndWithGroup);
    }

    // The list mode.

    void StartList(bool isAll, int selected, List<int> list, CompleteCallback? callback)
    {
        Begin(selected, callback);
        OpenSelectGroupPopup(isAll, list, InventoryControl.DisplayGroupList, null, null);
    }

    /// <summary>
    /// Builds the rows in the order of the given codes, without sorting. A sub-group's code brings
    /// in the row that holds it: codes 11 and 12 under major group 10 give a single row with code
    /// 10. Codes that the source lacks are skipped.
    /// </summary>
    void OpenSelectGroupPopup(bool isAll, List<int> list, IReadOnlyList<GroupItem> source, Picker? parent, string? titleText)
    {
        var picker = new Picker { Parent = parent, HasAll = isAll };
        foreach (var code in list)
        {
            if (source.FirstOrDefault(item => item.Group.Code == code || item.FindSubGroupItem(code) is not null) is not { } item)
                continue;
            picker.Add(item);
        }
        var texts = LocalePopupControl.Find(PopupCodes.LIVE_THEME_SELECT_GROUP_POPUP);
        ShowListPicker(picker, parent is null ? texts?.Icon : null, titleText ?? texts?.Title,
            isAll ? NoGroup : GetMajorGroupIndex(picker.Rows, selectGroupCode), row =>
            {
                // False tells ShowListPicker that the row has no sub-groups and is itself the
                // answer.
                if (picker.Rows[row].SubGroupList is not { } subs)
                    return false;
                // The nested list takes the row's sub-groups as both codes and source, and has no
                // cell for all groups.
                OpenSelectGroupPopup(false, [.. subs.Select(sub => sub.Group.Code)], subs, picker, picker.Rows[row].ProfileGroupName);
                return true;
            });
    }

    /// <summary>
    /// Shows a list, with the row for every group first when the picker has it. A row that holds others opens them when
    /// <paramref name="openedInner"/> says so; any other row is the answer.
    /// </summary>
    void ShowListPicker(Picker picker, string? icon, string? title, int selected, Func<int, bool> openedInner)
    {
        var isAll = picker.HasAll;
        picker.Params = Parameters(picker, 0, 0, title, selected);
        picker.Params.icon = icon;
        // Replaces the count set by Parameters, which knows only the real rows: three groups with
        // the extra cell make four items.
        picker.Params.itemCount = picker.Rows.Count + (isAll ? 1 : 0);
        picker.Params.createItemCallback = (_, index, item) => ShowListCell(picker, index, item);
        picker.Params.selectItemCallback = (_, index, _) => selectGroupCode = index < 0 ? selectGroupCode : picker.CodeAt(index);
        picker.Params.groupClickedCallback = (popup, index, _) =>
        {
            // With the extra cell, popup index 0 becomes row -1 and index 3 becomes row 2; without
            // it the index is the row.
            var row = isAll ? index - 1 : index;
            if (row >= 0 && openedInner(row))
                return;
            // Row -1 is the cell for all groups, and it answers with NoGroup.
            selectGroupCode = row < 0 ? NoGroup : picker.CodeAt(row);
            popup.OnOk();
        };
        Show<ChangeGroupPopup>(picker, EndWithGroup);
    }

    void ShowListCell(Picker picker, int index, SceneObject item)
    {
        // The same shift as in the click handler, so that the cell drawn at an index is the one
        // that a click there chooses.
        var row = picker.HasAll ? index - 1 : index;
        if (row >= 0)
        {
            ShowCell(item, picker.Rows[row], IsOrHolds(picker.Rows[row], selectGroupCode));
            return;
        }
        if (ProfileOf(item) is not { } all)
            return;
        // The cell for all groups has no GroupItem, so it is drawn by hand; it is highlighted
        // while no single group is chosen.
        all.UpdateFace(null, isAllTexture: true);
        all.UpdateProfileName(LocaleControl.GetString(LocaleCodes.COMMON_ALL));
        all.UpdateTier((int)(selectGroupCode == NoGroup ? ProfileTier.Select : ProfileTier.Normal));
        all.UpdateMajor(false);
    }

    // The event mode.

    void StartEvent(List<int> list, int itemcode, CompleteCallback? callback)
    {
        (prevProfileCode, completeCallback) = (selectGroupCode, callback);
        InventoryControl.OpenGroup();
        // The card may be null: title and description are then null as well, and the list is still
        // built.
        var card = EventSelectCardControl.Find(itemcode);
        var picker = new Picker();
        // For each major group code, only the sub-groups named by the event's list, so that the
        // second level does not offer the others.
        var subLists = new Dictionary<int, List<GroupItem>>();
        foreach (var code in list)
        {
            if (InventoryControl.DisplayGroupList.FirstOrDefault(item =>
                item.Group.Code == code || item.FindSubGroupItem(code) is not null) is not { } p)
                continue;
            // Null when the code names the row itself and not one of its sub-groups.
            var q = p.FindSubGroupItem(code);
            if (p.IsSubGroup)
            {
                // Sub-groups are gathered before the test for listed rows below; otherwise the
                // second sub-group of a row would be lost.
                if (!subLists.TryGetValue(p.Group.MajorGroupCode, out var subs))
                    subLists[p.Group.MajorGroupCode] = subs = [];
                if (q is not null)
                    subs.Add(q);
            }
            // Without a selector no row is added at all.
            if (picker.Rows.Contains(p) || EventSelectCardControl.eventCardSelector is not { } selector)
                continue;
            // A sub-group's own entry in the selector comes first, and the entry of the row that
            // holds it is the fallback. A row refused for one sub-group can still be added through
            // a later code.
            var view = p.IsSubGroup && q is not null && selector.DisplayGroupData.TryGetValue(q.Group.Code, out var subView) ? subView
                : selector.DisplayGroupData.GetValueOrDefault(p.Group.Code);
            if (view is not null && Offers(selector.InitType, view))
                picker.Rows.Add(p);
        }
        // Sorting moves the rows, so the codes are assigned only afterwards.
        picker.Rows = [.. picker.Rows.OrderBy(row => row.Group.OrderIndexDebutDate)];
        for (var i = 0; i < picker.Rows.Count; i++)
            picker.Codes[i] = picker.Rows[i].Group.Code;

        // Only the icon comes from the live theme texts; the title and the description come from
        // the event's card.
        var texts = LocalePopupControl.Find(PopupCodes.LIVE_THEME_SELECT_GROUP_POPUP);
        var parameters = new ChangeEventSelectGroupPopup.Params
        {
            icon = texts?.Icon,
            title = card?.Name,
            eventSelectDesc = card?.Description,
            itemCount = picker.Rows.Count,
            selectedIndex = 0,
        };
        parameters.createItemCallback = (_, index, item) => ShowCell(item,
            picker.Rows[index], IsOrHolds(picker.Rows[index], selectGroupCode));
        parameters.groupClickedCallback = (popup, index, _) =>
        {
            var row = picker.Rows[index];
            if (row.IsSubGroup)
            {
                // The second level shows the gathered sub-groups, or an empty list if there are
                // none for this major group.
                SelectGroup(subLists.GetValueOrDefault(row.Group.MajorGroupCode) ?? [], 0, 0, false, picker, row.ProfileGroupName);
                return;
            }
            // On a fresh instance both codes began at -1, so any group picked here is reported as
            // a change.
            selectGroupCode = picker.CodeAt(index);
            popup.OnOk();
        };
        picker.Params = parameters;
        Show<ChangeEventSelectGroupPopup>(picker, EndWithGroup);
    }

    /// <summary>Whether a group's entry in the selector lists what the selector's kind asks for; a choice by group asks for nothing.</summary>
    static bool Offers(EventSelectCardControl.EventCardSelector.ColumnType kind,
        EventSelectCardControl.EventCardSelector.GroupViewCode view)
    {
        // A null list and an empty one both count as nothing to offer.
        bool Has(List<int>? codes) => codes is { Count: > 0 };
        var (cards, themes, artists) = (Has(view.CardCode), Has(view.ThemeCode), Has(view.ArtistCode));
        // Combined kinds need each of their lists: for CardTheme, an entry with cards but no
        // themes is not offered.
        return kind switch
        {
            EventSelectCardControl.EventCardSelector.ColumnType.Card => cards,
            EventSelectCardControl.EventCardSelector.ColumnType.Theme => themes,
            EventSelectCardControl.EventCardSelector.ColumnType.Artist => artists,
            EventSelectCardControl.EventCardSelector.ColumnType.CardTheme => cards && themes,
            EventSelectCardControl.EventCardSelector.ColumnType.CardArtist => cards && artists,
            EventSelectCardControl.EventCardSelector.ColumnType.ThemeArtist => themes && artists,
            EventSelectCardControl.EventCardSelector.ColumnType.CardThemeArtist => cards && themes && artists,
            // A choice by group alone asks for no list: every group that it names is offered.
            _ => true,
        };
    }

    // The live theme mode.

    void StartLiveTheme(bool isAll, int selected, CompleteCallback? callback)
    {
        Begin(selected, callback);
        OpenLiveThemePicker(isAll, LiveThemeControl.AllLiveThemeList, null, null);
    }

    /// <summary>
    /// Rows come from the groups of the given live themes, in the order of the themes, and groups
    /// absent from DisplayGroupList are left out.
    /// </summary>
    void OpenLiveThemePicker(bool isAll, IReadOnlyList<LiveThemeControl.LiveThemeItem> themes, Picker? parent, string? titleText)
    {
        var picker = new Picker { Parent = parent, HasAll = isAll };
        foreach (var theme in themes)
        {
            var code = theme.Group.Code;
            var item = InventoryControl.DisplayGroupList.FirstOrDefault(group =>
                group.Group.Code == code || group.FindSubGroupItem(code) is not null);
            // With the cell for all groups, a sub-group's theme is listed under the row that holds
            // it. Without that cell, as in nested pickers, the row is the sub-group itself.
            if (!isAll)
                item = item?.FindSubGroupItem(code) ?? (item?.Group.Code == code ? item : null);
            if (item is null)
                continue;
            picker.Add(item);
        }
        var texts = LocalePopupControl.Find(PopupCodes.LIVE_THEME_SELECT_GROUP_POPUP);
        var selected = isAll ? NoGroup : GetMajorLiveThemeIndex(themes, selectGroupCode);
        ShowListPicker(picker, parent is null ? texts?.Icon : null, titleText ?? texts?.Title, selected, row =>
        {
            if (!picker.Rows[row].IsSubGroup)
                return false;
            var major = picker.Rows[row].Group.MajorGroupCode;
            // The nested list is filtered from the themes, not from the row's sub-groups, so it
            // holds only sub-groups that have a live theme.
            OpenLiveThemePicker(false, [.. themes.Where(theme => theme.Group.MajorGroupCode == major)],
                picker, picker.Rows[row].ProfileGroupName);
            return true;
        });
    }

    // The profile mode.

    void StartProfile(bool isCancellable, CompleteCallback? callback)
    {
        // Must come before Begin: the starting code is then -1, and any profile set during the
        // flow counts as a change.
        if (!isCancellable)
            UserControl.ProfileCode = NoGroup;
        Begin(UserControl.ProfileCode, callback);
        OpenSelectGroup(isCancellable, InventoryControl.DisplayGroupList, null, null);
    }

    /// <summary>
    /// Shows one level of the profile mode: the groups in the source that have at least one
    /// profile, either directly or through a sub-group.
    /// </summary>
    void OpenSelectGroup(bool isCancellable, IReadOnlyList<GroupItem> source, Picker? parent, string? titleText)
    {
        var picker = new Picker { Parent = parent };
        var types = new Dictionary<int, int>();
        foreach (var profile in ProfileControl.Map.Values)
        {
            if (source.FirstOrDefault(item =>
                item.Group.Code == profile.GroupCode || item.FindSubGroupItem(profile.GroupCode) is not null) is not { } item)
                continue;
            if (!picker.Rows.Contains(item))
                picker.Rows.Add(item);
            // The first profile sets a group's type, and later ones replace it only from 1 up:
            // types 0, 2, 0 leave 2. The key is the profile's own group, so sub-groups are
            // recorded apart from the row that holds them.
            if (!types.ContainsKey(profile.GroupCode) || profile.ProfileType >= 1)
                types[profile.GroupCode] = profile.ProfileType;
        }
        picker.Rows = [.. picker.Rows.OrderBy(row => row.Group.Index)];
        for (var i = 0; i < picker.Rows.Count; i++)
            picker.Codes[i] = picker.Rows[i].Group.Code;

        // Begin stored a profile code here; from now on the field must hold the group of that
        // profile, because the cells compare it with group codes.
        selectGroupCode = NoGroup;
        var selected = NoGroup;
        if (UserControl.ProfileCode != NoGroup)
        {
            // A profile code missing from the map is reset, and nothing is preselected.
            if (ProfileControl.Map.TryGetValue(UserControl.ProfileCode, out var current))
                (selectGroupCode, selected) = (current.GroupCode, GetMajorGroupIndex(picker.Rows, current.GroupCode));
            else
                UserControl.ProfileCode = NoGroup;
        }

        // The row's own type must be exactly 1, while for a sub-group that has profiles any type
        // above 0 is enough.
        bool IsNew(GroupItem row) => types.GetValueOrDefault(row.Group.Code) == 1
            || row.SubGroupList?.Any(sub =>
                ProfileControl.groupMap.ContainsKey(sub.Group.Code) && types.GetValueOrDefault(sub.Group.Code) > 0) == true;
        void Mark(SceneObject? item, int index, ProfileTier tier)
        {
            if (item is not null && ProfileOf(item) is { } cell)
            {
                cell.UpdateTier((int)tier);
                cell.UpdateNew(IsNew(picker.Rows[index]));
            }
        }

        picker.Params = Parameters(picker, parent is null ? LocaleCodes.SELECT_PROFILE_POP_ICON : 0,
            parent is null ? LocaleCodes.SELECT_PROFILE_POP_TITLE : 0,
            titleText, selected);
        // A flow that cannot be cancelled hides the X and locks the back button, on nested levels
        // too.
        picker.Params.useBtnX = isCancellable;
        picker.Params.backBtnLock = !isCancellable;
        picker.Params.helpBtn = parent is null && PopupHelpControl.FindCode(PopupHelpCodes.PROFILE_HELP);
        picker.Params.createItemCallback = (_, index, item) =>
        {
            // Only an exact match is highlighted here; a row that merely holds the current group
            // is preselected through the selected index instead.
            ShowCell(item, picker.Rows[index], picker.Rows[index].Group.Code == selectGroupCode);
            // ShowCell does not touch the new mark, so Mark has to follow it.
            Mark(item, index, picker.Rows[index].Group.Code == selectGroupCode ? ProfileTier.Select : ProfileTier.Normal);
        };
        picker.Params.selectItemCallback = (_, index, item) => Mark(item, index, ProfileTier.Select);
        picker.Params.deselectItemCallback = (_, index, item) => Mark(item, index, ProfileTier.Normal);
        picker.Params.helpClickedCallback = popup =>
        {
            // The picker is only hidden, and its Show method is handed to the help popup as the
            // way back.
            popup.Hide();
            ViewControl.OpenHelpPopup(PopupHelpCodes.PROFILE_HELP, popup.Show);
        };
        picker.Params.groupClickedCallback = (popup, index, _) =>
        {
            var row = picker.Rows[index];
            if (row.SubGroupList is { } subs)
            {
                OpenSelectGroup(isCancellable, subs, picker, row.ProfileGroupName);
                return;
            }
            // Hidden and not closed, because OnProfileChosen either shows this popup again or
            // accepts it.
            popup.Hide();
            ChangeProfileNewAssist.Open(row.Group.Code, isCancellable, (exit, groupCode) => OnProfileChosen(picker, exit, groupCode));
        };
        // The result is read from UserControl.ProfileCode when the flow ends, not from
        // selectGroupCode, which holds only the group.
        Show<ChangeGroupPopup>(picker, () => Complete(UserControl.ProfileCode != prevProfileCode, UserControl.ProfileCode));
    }

    /// <summary>
    /// Handles the return from the profile pictures: exit accepts the group popup and so ends the
    /// flow, otherwise the list is shown again.
    /// </summary>
    void OnProfileChosen(Picker picker, bool exit, int groupCode)
    {
        if (groupCode != NoGroup)
        {
            selectGroupCode = groupCode;
            // The top list has rows for major groups, so its selection is updated too: a choice of
            // 12 under major group 10 selects the row of 10.
            var top = picker;
            while (top.Parent is not null)
                top = top.Parent;
            top.Popup?.SelectedIndex = GetMajorGroupIndex(top.Rows, groupCode);
            // Once a group has come back, the picker can be left by its X even if the flow began
            // without one.
            picker.Popup?.BtnXVisible = true;
        }
        if (exit)
            picker.Popup?.OnOk();
        else
            picker.Popup?.Show();
    }

    // What every mode shares.

    static ChangeGroupPopup.Params Parameters(Picker picker, int icon, int title, string? titleText, int selectedIndex) => new()
    {
        icon = icon == 0 ? null : LocaleControl.GetString(icon),
        title = titleText ?? (title == 0 ? null : LocaleControl.GetString(title)),
        itemCount = picker.Rows.Count,
        selectedIndex = selectedIndex,
    };

    /// <summary>Preloads the emblems, then opens the picker: over the screen at the top level, in place of its parent below it.</summary>
    void Show<TTop>(Picker picker, Action end) where TTop : ChangeGroupPopup
    {
        // Paired with Complete in the preload callback, which is also where the popup is opened.
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(picker.Rows.Select(row => (WWWFile.DownloadPath?)row.GroupEmblemPath), () =>
        {
            LoadingIndicator.Complete();
            if (picker.Parent is not { } parent)
            {
                // The end action runs whatever the popup's result is; whether something changed is
                // decided by comparing codes.
                picker.Popup = ViewControl.OpenPopup<TTop>(picker.Params, (_, _) => end());
                return;
            }

            parent.Popup?.Hide();
            // Below the top level the popup is a ChangeSubGroupPopup whatever TTop is, and end is
            // not called from here: the top picker's own callback does that.
            picker.Popup = ViewControl.OpenPopup<ChangeSubGroupPopup>(picker.Params, (_, result) =>
            {
                // The X goes back one level and leaves the flow running.
                if (result.isX)
                {
                    parent.Popup?.Show();
                    return;
                }
                // The choice is already stored, so the parent is marked as accepted and closed,
                // which carries the answer up level by level.
                parent.Popup?.IsOK = true;
                parent.Popup?.Close();
            });
        });
    }

    static void ShowCell(SceneObject item, GroupItem row, bool isSelected)
    {
        // An item without the expected Profile component is left as it is.
        if (ProfileOf(item) is not { } cell)
            return;
        cell.UpdateFace(row.GroupEmblemPath);
        cell.UpdateProfileName(row.ProfileGroupName);
        cell.UpdateTier((int)(isSelected ? ProfileTier.Select : ProfileTier.Normal));
        cell.UpdateMajor(row.IsSubGroup);
    }

    /// <summary>
    /// The path must match the cell's template; if it does not, the result is null and the callers
    /// skip the cell.
    /// </summary>
    static Profile? ProfileOf(SceneObject item) => item.Transform.Find("Profile/Profile")?.SceneObject.GetComponent<Profile>();

    static bool IsOrHolds(GroupItem row, int code) => IsOrHolds(row, candidate => candidate == code);

    /// <summary>
    /// For major group 10 with sub-groups 11 and 12, a test for 12 holds on the row of 10. A row
    /// without sub-groups is tested by its own code alone.
    /// </summary>
    static bool IsOrHolds(GroupItem row, Func<int, bool> test) =>
        test(row.Group.Code) || row.SubGroupList?.Any(sub => test(sub.Group.Code)) == true;

    /// <summary>
    /// Gives the first matching row, or -1, which leaves the popup without a preselected row.
    /// </summary>
    static int GetMajorGroupIndex(List<GroupItem> rows, int code) => rows.FindIndex(row => IsOrHolds(row, code));

    static int GetMajorLiveThemeIndex(IReadOnlyList<LiveThemeControl.LiveThemeItem> themes, int code) =>
        themes.ToList().FindIndex(theme => theme.Group.Code == code || theme.SubLiveThemeList?.Any(sub => sub.Group.Code == code) == true);
}
