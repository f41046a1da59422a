using System.Collections;
using Limelight.Features.Lobby;

namespace Limelight.Features.Stores;

// Which menu is chosen, and the menu column that follows it.
public sealed partial class StorePopup
{
    /// <summary>Shows a menu; one whose catalogue has nothing to show is not chosen and the content stays.</summary>
    public void SetState(StoreMenuControl.Data? menu)
    {
        if (menu is null || !StoreMenuControl.HasParentsStoreItem(menu.Code))
            return;
        CurrentSelectMenu = menu.Code;
        StoreAssist.CheckNewMark(menu.Code);
        RefreshStoreMenuSize();
        if ((TYPE)menu.StoreType == TYPE.Special)
            SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
        mType = (TYPE)menu.StoreType;
        popupType = GetPopupType(mType);
        for (var i = 0; i < menus.Count; i++)
        {
            var panel = menus[i];
            if (i == (int)popupType)
            {
                panel.ItemBase.SetActive(true);
                SetItems(menu, panel.Items, false, false, 0);
            }
            else
                panel.ItemBase.SetActive(false);
        }
    }

    /// <summary>A code without a menu shows the first menu of the banners.</summary>
    public void SetState(short code) =>
        SetState(StoreMenuControl.Find(code) ?? StoreMenuControl.Find(StoreMenuControl.MapStoreType.GetValueOrDefault((short)TYPE.NewBanner)));

    public void SetState(TYPE type)
    {
        var code = StoreMenuControl.MapStoreType.TryGetValue((short)type, out var mapped)
            ? mapped
            : StoreMenuControl.MapStoreType.GetValueOrDefault((short)TYPE.NewBanner);
        CurrentSelectMenu = code;
        SetState(StoreMenuControl.Find(code));
    }

    /// <summary>A group was opened; the lobby backgrounds show their help the first time.</summary>
    public void SelectParentsMenu(StoreMenuControl.Data? menu)
    {
        if (menu is null || menu.Code == CurrentSelectMenu)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        RefreshStoreMenuItems();
        if ((TYPE)menu.StoreType == TYPE.BGStore)
            HelpAssist.Open(HelpControl.STATE.Store_LobbyBG, () => SetState(menu));
        else
            SetState(menu);
    }

    /// <summary>An entry was picked; the free diamonds are the offerwall, not a list.</summary>
    public void SelectChildMenu(StoreMenuControl.Data? menu)
    {
        if (menu is null || menu.Code == CurrentSelectMenu)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        RefreshStoreMenuItems();
        if ((TYPE)menu.StoreType == TYPE.FreeDiamond)
            OnClickOfferwall(null);
        else
            SetState(menu);
    }

    /// <summary>Draws the chosen panel again for a menu, without choosing it.</summary>
    public void SetCurrentItems(short code, bool isAlign)
    {
        if (StoreMenuControl.Find(code) is { } menu)
            SetItems(menu, SelectedMenu.Items, false, true, menu.OderIndex);
    }

    /// <summary>Draws the chosen panel again, after a purchase or a change of the catalogue.</summary>
    public void SetCurrentItems(bool isAlign, int jumpIndex)
    {
        if (StoreMenuControl.Find(CurrentSelectMenu) is { } menu)
            SetItems(menu, SelectedMenu.Items, false, jumpIndex != -1, jumpIndex == -1 ? 0 : jumpIndex);
    }

    public void OnClickOfferwall(object? _)
    {
        if (param.clickedAdOfferwallCallback is not { } offerwall || offerwall(this))
            return;
        if (StoreMenuControl.Find(CurrentSelectMenu) is { } current)
            storeMenuListView.RefreshChildMenu(current.TapGroup, current.Code, true);
        RefreshStoreMenuItems();
    }

    public void ResetMenuList(short tabGroup)
    {
        storeMenuListView.InitMenuList();
        storeMenuListView.RefreshMenuList([tabGroup]);
    }

    public void RefreshMenuList(List<int> tabGroups) => storeMenuListView.RefreshMenuList([.. tabGroups.Select(group => (short)group)]);

    public void RefreshMenuList(short tapgroup, short selectcode, bool onlyrefresh)
    {
        storeMenuListView.SetSelectedCode(selectcode);
        storeMenuListView.SetSelectedGroup(tapgroup);
        storeMenuListView.RefreshMenuItem(tapgroup, onlyrefresh);
        storeMenuListView.RefreshChildMenu(tapgroup, selectcode, onlyrefresh);
        RefreshStoreMenuSize();
    }

    /// <summary>Opens a group without scrolling; opening a closed group reports its first menu, which is then shown.</summary>
    public void RefreshMenuList(short tapgroup)
    {
        storeMenuListView.SetSelectedGroup(tapgroup);
        storeMenuListView.RefreshMenuItem(tapgroup, false);
    }

    public void RefreshStoreMenuItems() => storeMenuListView.RefreshItems();

    /// <summary>Gives opened and closed groups their final heights, a frame later.</summary>
    public void RefreshStoreMenuSize()
    {
        if (isActive)
            CoroutineTaskManager.AddTask(RelayoutMenu());
    }

    IEnumerator RelayoutMenu()
    {
        yield return null;
        if (storeMenuListView.IsAlive())
            storeMenuListView.UpdateMenuList();
    }
}
