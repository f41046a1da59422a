/*
 * Runs the lobby background tab and the artist pack tab of the store window. Sorting or filtering
 * backgrounds goes through StoreAssist, whose callback leads back to RefreshBG; that recounts the
 * goods, rebuilds the slots and rewrites the equipped count. Artist packs are opened through
 * ArtistPackAssist and drawn by artistPackView, which also holds the chosen group. Clicks in both
 * tabs are handed on through the callbacks in param. BindBackgroundsAndPacks connects the views to
 * these methods, so the layout must have filled the view fields before it runs.
 */
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;

namespace Limelight.Features.Stores;

// The lobby backgrounds' tab and the artist packs' tab.
public sealed partial class StorePopup
{
    internal MyLobbyBgStoreSlotView slotBGStoreView = null!;
    internal StoreBgStoreTopView topStoreView = null!;
    internal SceneObject noItemObj = null!;
    internal Label noItemText = null!;
    internal ArtistPackView artistPackView = null!;
    int maxCount;

    public void SelectTapSort(StoreMenuControl.Data menu) => StoreAssist.DisplayTapSortSetting(menu.Code, RefreshBG);

    public void RefreshBG()
    {
        RefreshTop();
        RefrehsBGSlot();
        RefreshBGTopView(UserControl.MyLobbySlide.Count, MyLobbyControl.MaxEquipBGCount);
    }

    /// <summary>
    /// Reads the number of goods afresh, so it is needed whenever a sort or filter may have changed
    /// that number. The notice is switched in both directions, while its text is written only when
    /// the list is empty.
    /// </summary>
    public void RefrehsBGSlot()
    {
        maxCount = StoreAssist.DisplayCount();
        if (maxCount < 1)
            noItemText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_NOITEM_TITLE);
        noItemObj.SetActive(maxCount < 1);
        // The slot callback captures this local copy, not the field, so its bound stays the one
        // given to SetSlot. With 5 goods, indexes 0 to 4 ask getParamCallBack and index 5 gives
        // null.
        var count = maxCount;
        slotBGStoreView.SetSlot(count, (_, index, openType) =>
            index >= count ? null : param.getParamCallBack?.Invoke(index, openType));
        slotBGStoreView.Refresh();
    }

    /// <summary>
    /// Neither the count nor the slot callback is renewed here, so this suits changes inside the
    /// goods, such as what is equipped, and not a change in their number.
    /// </summary>
    public void RefreshBG_OnlyScroll()
    {
        RefreshTop();
        slotBGStoreView.Refresh();
        RefreshBGTopView(UserControl.MyLobbySlide.Count, MyLobbyControl.MaxEquipBGCount);
    }

    public void RefreshBGTopView(int current, int max) => topStoreView.RefreshEquipCountText(current, max);

    public void SelectGroupSort()
    {
        Hide();
        StoreAssist.DisplayGroupSortSetting(Show, groupId =>
        {
            // For group 1 the window is not shown from here; for other answers it is. The goods
            // are redrawn in both cases.
            if (groupId != 1)
                Show();
            RefreshBG();
        });
    }

    public void SelectHaveSort(int type) => StoreAssist.DisplayHaveSortSetting(type, RefreshBG);

    public void OnClickPopupBGStore(object? item) => param.clickedBgStoreCallback?.Invoke(item);

    public void ArtistPackRefresh(short menuID) => ArtistPackAssist.Open(() =>
    {
        // The view may have gone by the time the callback runs, so it is checked before it is
        // filled.
        if (!artistPackView.IsAlive())
            return;
        artistPackView.SetArtistPackStore(ArtistPackAssist.SetParams(menuID, OnClickArtistPackStore, OnClickArtistPackDetail,
            OnClickArtistPackEquip));
        artistPackView.Refresh();
    });

    public void ArtistPackRefresh_OnlyScroll() => artistPackView.RefreshActiveCellViews();

    /// <summary>The groups of every artist pack on sale, to show the packs of one.</summary>
    public void ArtistPackSelectGroupSort()
    {
        Hide();
        // Several packs can share a group, so groups 3, 1, 3 become the list 1, 3.
        var groups = ArtistStoreDataControl.Map.Values.Select(row => (int)row.Group).Distinct().Order().ToList();
        ChangeGroupAssist.Open(true, artistPackView.selectGroupCode, groups, (isOk, group) =>
        {
            // A cancelled choice keeps the earlier group, but the list is still refreshed and the
            // window, hidden above, shown again.
            if (isOk)
                artistPackView.selectGroupCode = group;
            artistPackView.Refresh();
            Show();
        });
    }

    public void OnClickArtistPackStore(short code) => param.clickedArtistPackCallback?.Invoke(code);

    public void OnClickArtistPackDetail(short code, ArtistPackItem.TYPE type, Action? complete) =>
        param.clickedArtistPackDetailCallback?.Invoke(code, type, complete);

    public void OnClickArtistPackEquip(short code) => param.clickedArtistPackEquipCallback?.Invoke(code);

    /// <summary>
    /// Each event is removed before it is bound, so that running this again replaces the handler
    /// instead of adding a second one.
    /// </summary>
    void BindBackgroundsAndPacks()
    {
        slotBGStoreView.RemoveEvent(MyLobbyBgStoreSlotView.EVENT.Item);
        slotBGStoreView.BindEvent(MyLobbyBgStoreSlotView.EVENT.Item, (_, item) => OnClickPopupBGStore(item));
        topStoreView.SettingTopView();
        topStoreView.RemoveEvent(StoreBgStoreTopView.EVENT.Group);
        topStoreView.BindEvent(StoreBgStoreTopView.EVENT.Group, SelectGroupSort);
        topStoreView.RemoveEvent(StoreBgStoreTopView.EVENT.Have);
        // The event carries its sort as an object; anything but an int counts as sort 0.
        topStoreView.BindEvent(StoreBgStoreTopView.EVENT.Have, (_, type) => SelectHaveSort(type is int sort ? sort : 0));
        artistPackTopView.SettingTopView();
        artistPackTopView.RemoveEvent(StoreArtistPackTopView.EVENT.Group);
        artistPackTopView.BindEvent(StoreArtistPackTopView.EVENT.Group, ArtistPackSelectGroupSort);
    }

    void UnbindArtistPackGroup() => artistPackTopView.RemoveEvent(StoreArtistPackTopView.EVENT.Group);
}
