/*
 * Runs the group page above the card list: it fills each page, follows paging, and serves the
 * member slots, the sub-group choice and the group's buttons. InventoryControl holds the current
 * group and sub-group index, and the methods here read it back rather than keep their own copy, so
 * it has to be set before the page is redrawn. Paging goes through OnUpdateGroupCount, which
 * stores the index and then calls SetStateDefaultMove to drop the selection and redraw. The
 * automatic equip, unequip, theme and music buttons work on SelectedGroupCode instead.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Cards;

// The group page above the list: paging, the members' slots, sub-groups, and the group's buttons.
public sealed partial class InventoryScene
{
    const string SelectMusicLink = "ll://selectmusic?group={0}";

    InvenGroupItemView.Params? GroupPage(InvenGroupItemView page, int index)
    {
        // An index outside the list, below zero included, gives null and so no page content.
        if (InventoryControl.DisplayGroupList.ElementAtOrDefault(index) is not { } group)
            return null;
        // A group with sub-groups shows the remembered one; if that code is not among them, the
        // first sub-group; if there are none, the group itself. Without a remembered code the
        // group itself is shown.
        if (group.IsSubGroup && InventoryControl.GetSubGroupCode(group.Group.Code) is > 0 and var code)
            group = group.FindSubGroupItem(code) ?? group.SubGroupList.FirstOrDefault() ?? group;
        return GetGroupViewData(group, page.GetParam());
    }

    static InvenGroupItemView.Params GetGroupViewData(GroupItem groupItem, InvenGroupItemView.Params? shared)
    {
        // The page's own parameter object is written over when it has one, so a field left unset
        // would keep the last group's value; that is why the theme fields are reset when no theme
        // is found.
        var p = shared ?? new InvenGroupItemView.Params();
        var group = groupItem.Group;
        // Keeps the original member numbers: four members with the second unexposed give 0, 2, 3
        // and a count of 3. A number with no artist behind it is dropped as well.
        p.exposeArtistIndexList = [.. Enumerable.Range(0, group.MemberCount).Where(i => group.ArtistList.ElementAtOrDefault(i) is { IsUnexposed: false })];
        p.name = group.Name;
        p.memberCount = p.exposeArtistIndexList.Count;
        p.summaryCount = group.SummaryCount;
        // Card and artist are looked up by the same original number, so a hidden member doesn't
        // shift the cards of those after it.
        p.cardParams = [.. p.exposeArtistIndexList.Select(i => (CardSmallView.Params?)ViewControl.GetSmallCardViewData(
            groupItem.CardItemList.ElementAtOrDefault(i), group.ArtistList.ElementAtOrDefault(i), false))];
        (p.gradeHeader, p.gradeEmpty) = (Text(LocaleCodes.INVENTORY_TEXT_GRADE_HEADER), Text(LocaleCodes.INVENTORY_TEXT_GRADE_EMPTY));
        p.gradeValue = groupItem.GradeCode;
        p.gradeScore = groupItem.GradeBonusValue + groupItem.ThemeMemberCountBonusValue;
        (p.themeHeader, p.themeEmpty) = (Text(LocaleCodes.INVENTORY_TEXT_THEME_HEADER), Text(LocaleCodes.INVENTORY_TEXT_THEME_EMPTY));
        p.autoEquipText = Text(LocaleCodes.INVENTORY_TEXT_AUTO_EQUIP);
        p.themeEquipText = Text(LocaleCodes.INVENTORY_THEME_EQUIP_TEXT);
        p.allUnEquipText = Text(LocaleCodes.INVENTORY_ALL_UNEQUIP_TEXT);
        p.selectMusicText = Text(LocaleCodes.INVENTORY_SELECT_MUSIC_TEXT);
        p.selectSubGroupText = group.MajorGroupCode >= 1 ? Text(LocaleCodes.INVENTORY_SELECT_SUBGROUP) : null;
        if (ThemeControl.Find(groupItem.ThemeCode) is { } theme)
        {
            (p.themeLevel, p.themePath) = (groupItem.ThemeLevel, theme.LargeNameImagePath);
            p.themeText = groupItem.ThemeLevel switch
            {
                1 => Text(LocaleCodes.THEME_RAVE_1),
                2 => Text(LocaleCodes.THEME_RAVE_2),
                3 => Text(LocaleCodes.THEME_RAVE_3),
                _ => null,
            };
        }
        else
            (p.themeLevel, p.themePath, p.themeText) = (0, null, null);
        // A position without a text here becomes null and OfType drops it, so the result can be
        // shorter than the group's own summary.
        p.summary = [.. group.Summary.Select(position => position switch
        {
            PositionType.VOCAL => Text(LocaleCodes.INVENTORY_SUMMARY_VOCAL),
            PositionType.DANCE => Text(LocaleCodes.INVENTORY_SUMMARY_DANCE),
            PositionType.RHYTHM => Text(LocaleCodes.INVENTORY_SUMMARY_RHYTHM),
            _ => null,
        }).OfType<string>()];
        return p;
    }

    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// Moves only the page view; the current group changes in OnUpdateGroupCount, not here.
    /// </summary>
    void OnGroupArrow(bool isLeft)
    {
        var index = InventoryControl.GetCurrentGroup(out _, out _);
        sceneView.GroupView.MovePage(isLeft, isLeft ? index - 1 : index + 1);
    }

    void OnUpdateGroupCount(int page)
    {
        // SetStateDefaultMove jumps the view to the current index; if the view reports that jump
        // as a page change, this check keeps it from starting over.
        if (page == InventoryControl.GetCurrentGroup(out _, out _))
            return;
        SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST);
        SetGroupViewCount(page);
        // Must come before SetStateDefaultMove, which reads the index back to place the page and
        // the list.
        InventoryControl.SetCurrentGroup(page, -1);
        // Raised for this one call, so that SetStateDefaultMove can tell paging from its other
        // callers and skip the list when it doesn't depend on the group.
        isGroupMoving = true;
        SetStateDefaultMove(IsSortGroup);
        isGroupMoving = false;
    }

    void SetStateDefaultMove(bool isReload)
    {
        SetState(STATE.Default);
        (selectedArtistData, selectedCardItem, equippedCardItem) = (null, null, null);
        materialCardItemList.Clear();
        var index = InventoryControl.GetCurrentGroup(out _, out _);
        sceneView.GroupView.Refresh();
        sceneView.GroupView.JumpToDataIndex(index, false);
        // Without the group switch the list does not depend on the group, so paging leaves it as it is.
        if (!isGroupMoving || IsSortGroup)
            UpdateDisplayCardList(IsSortGroup, EXTRACT_TYPE.All, isReload, true);
    }

    void SetGroupViewCount() => SetGroupViewCount(InventoryControl.GetCurrentGroup(out _, out _));

    /// <summary>
    /// Indexes start at zero and the shown number at one: index 0 of 12 groups fills in 1 and 12.
    /// </summary>
    void SetGroupViewCount(int index) => sceneView.GroupView.Count.Text = string.Format(CultureInfo.InvariantCulture,
        Text(LocaleCodes.INVENTORY_TEXT_GROUP_COUNT), index + 1, InventoryControl.DisplayGroupList.Count);

    /// <summary>
    /// Both indexes are handed out even when the result is null; a sub-index outside the list falls
    /// back to the parent group.
    /// </summary>
    GroupItem? CurrentDisplayGroup(out int index, out int subIndex)
    {
        InventoryControl.GetCurrentGroup(out index, out subIndex);
        var group = InventoryControl.DisplayGroupList.ElementAtOrDefault(index);
        return group is { IsSubGroup: true } ? group.SubGroupList.ElementAtOrDefault(subIndex) ?? group : group;
    }

    void OnGroupCard(object? argument)
    {
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        // The slot's object name is the member number as text, "2" for the third artist. It
        // indexes ArtistList directly, so it has to be the original number that
        // exposeArtistIndexList keeps.
        if (argument is not SceneObject slot || !int.TryParse(slot.Name, CultureInfo.InvariantCulture, out var position)
            || CurrentDisplayGroup(out _, out _) is not { } group)
            return;
        selectedArtistData = group.Group.ArtistList.ElementAtOrDefault(position);
        // An empty slot gives null here while the artist is set, so the main panel opens for an
        // artist without a card.
        selectedCardItem = group.CardItemList.ElementAtOrDefault(position);
        isEnterImmediately = false;
        SetStateMain(true);
    }

    void OnSelectSubGroup()
    {
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        InventoryControl.GetCurrentGroup(out var index, out var subIndex);
        if (InventoryControl.DisplayGroupList.ElementAtOrDefault(index) is { IsSubGroup: true } group)
            OpenSelectSubGroup(group.ProfileGroupName, group.SubGroupList, index, subIndex);
    }

    void OpenSelectSubGroup(string groupName, List<GroupItem> subGroups, int groupIndex, int subGroupIndex)
    {
        // Follows the player's choice in the popup without applying it; starting from the present
        // index means that confirming untouched keeps the same sub-group.
        var pending = subGroupIndex;
        var p = new SelectSubGroupPopup.Params
        {
            title = groupName,
            btnOkText = Text(LocaleCodes.POPUP_INVENTORY_SELECTSUBGROUP_OK),
            hideScene = false,
            useBlind = true,
            itemCount = subGroups.Count,
            selectedIndex = subGroupIndex,
            createItemCallback = (_, i, item) =>
            {
                var sub = subGroups[i];
                // An item without a SubGroupView gets just the name, written into its label.
                if (item.GetComponentInChildren<SubGroupView>() is { } view)
                    view.Set(sub.Group.EmblemImagePath, sub.Group.Name, i == subGroupIndex);
                else
                    item.Transform.Find("Name")?.SceneObject.GetComponent<Label>()?.Text = sub.Group.Name;
            },
            valueChangedCallback = (_, i) => pending = i,
        };
        LoadingIndicator.Active();
        // The emblems are loaded first, so the popup opens only after the preload has called back.
        AssetControl.PreloadTexture(subGroups.Select(sub => (WWWFile.DownloadPath?)sub.Group.EmblemImagePath), () =>
        {
            LoadingIndicator.Complete();
            SceneControl.HideScene();
            ViewControl.OpenPopup<SelectSubGroupPopup>(p, (_, result) =>
            {
                // Only the choice itself applies it; closing the popup in any other way changes nothing.
                if (!result.isX || !IsViewAlive)
                    return;
                InventoryControl.SetCurrentGroup(groupIndex, pending);
                SetStateDefaultMove(IsSortGroup);
            });
        });
    }

    void OnSelectGroup()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangeGroupAssist.Open(InventoryControl.SelectedGroupCode, (isOk, code) =>
        {
            if (!isOk || !IsViewAlive)
                return;
            // The auto equip, unequip, theme and music buttons all read this property, so storing
            // it is what redirects them to the new group.
            InventoryControl.SelectedGroupCode = code;
            Refresh();
        }, false);
    }

    void OnAutoEquip()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ViewControl.OpenLocalePopup(PopupCodes.INVENTORY_AUTO_EQUIP_POPUP, isOk =>
        {
            if (!isOk)
                return;
            InventoryControl.AutoEquipCard([.. GetCardListByGroup()], () => { });
        });
    }

    void OnAllUnequip()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ViewControl.OpenLocalePopup(PopupCodes.INVENTORY_ALL_UNEQUIP_POPUP, isOk =>
        {
            if (!isOk)
                return;
            LoadingIndicator.Active();
            // Copied into a list first: the query tests IsEquip lazily, and unequipping changes
            // that very property while the work goes on.
            InventoryControl.AllUnequipCard([.. GetEquipCardListByGroup()], _ => LoadingIndicator.Complete());
        });
    }

    /// <summary>
    /// Goes by the selected group code over the whole card map, not by the page or the filters on
    /// screen.
    /// </summary>
    static IEnumerable<InventoryControl.CardItem> GetCardListByGroup() =>
        InventoryControl.CardMap.Values.Where(card => card.Card.GroupCode == InventoryControl.SelectedGroupCode);

    static IEnumerable<InventoryControl.CardItem> GetEquipCardListByGroup() => GetCardListByGroup().Where(card => card.IsEquip);

    void OnSelectTheme()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SelectThemeAssist.Open(InventoryControl.SelectedGroupCode, _ => { });
    }

    void OnSelectMusic()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // A negative group code opens nothing and leaves just the sound; code 7 fills group=7 into
        // the link.
        if (InventoryControl.SelectedGroupCode >= 0)
            UriExecuteControl.OpenUri(string.Format(CultureInfo.InvariantCulture, SelectMusicLink, InventoryControl.SelectedGroupCode), false);
    }

    void OnHelp()
    {
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        ViewControl.OpenHelpPopup(PopupHelpCodes.SELECT_DECK_HELP, null);
    }
}
