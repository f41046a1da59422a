/*
 * Fills the store window's content area for a menu and passes taps on it to the callbacks in
 * param. SetItems is the way in: it marks the menu, then branches on the store type, and catalogue
 * menus go on to RefreshSlot, which loads itemParams, settles whether the point reward gauges
 * stand beside the list and hands the goods to slotView. The drawing relies on mType and param,
 * which the window holds, so param must be set before a panel is drawn. Where another popup opens
 * over the store, Hide comes first and Show must follow when that popup is done.
 */
using Limelight.Features.Events;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stores;

// What the content area shows for the chosen menu: the banners, the goods of a catalogue, or the inventory expansion.
public sealed partial class StorePopup
{
    const float NewsSeconds = 5;
    /// <summary>
    /// OnClickMoveStore compares a banner's code with this number before it looks for a menu, so a
    /// banner that carries it opens the popup store instead of selecting a menu.
    /// </summary>
    const short PopupStoreMenu = (short)StoreMenuControl.STORECODE.PopupStore;
    /// <summary>
    /// Added to PointRewardWidth when the list makes room for the gauges, so that the two do not
    /// touch.
    /// </summary>
    const float PointRewardGap = 30;

    /// <summary>How many columns a list of goods takes: a big card has one to itself, two small ones share one.</summary>
#pragma warning disable CS8981 // The name is the one that the grid and its callers use.
    public readonly record struct countstruct(int allcellcount, int bigcellcount);
#pragma warning restore CS8981

    /// <summary>
    /// The views start as null and must be assigned before OnBuild, which draws the first menu and
    /// then binds events on them.
    /// </summary>
    internal RawImage invenbannerImg = null!;
    internal StoreNewsView newItemView = null!;
    internal StoreSlotView slotView = null!;
    internal SceneObject pointRewardRc = null!;
    internal Transform pointRewardTarget = null!;
    internal PointRewardItemView pointRewardView = null!;
    /// <summary>
    /// The goods that RefreshSlot loaded last. They outlive a change to a panel without a
    /// catalogue, so they need not belong to the menu on screen.
    /// </summary>
    StoreItem.Param[]? itemParams;

    public StoreItem.Param[]? ItemParams => itemParams;

    /// <summary>Fills the panel of a menu and marks the menu in the column.</summary>
    public void SetItems(StoreMenuControl.Data menu, List<StoreItem> shopItems, bool isAlign, bool jump, int jumpIndex)
    {
        RefreshMenuList(menu.TapGroup, menu.Code, true);
        // What the last menu left in the message area is cleared before the type is checked, so
        // this happens even for a type that draws nothing.
        MessageVisible = false;
        specialMessageBase.SetActive(false);
        var type = (TYPE)menu.StoreType;
        // TYPE.None (-1) and numbers above FreeDiamond (14) stop here: the menu is marked in the
        // column, but the content stays as it was.
        if (type is < TYPE.NewBanner or > TYPE.FreeDiamond)
            return;
        switch (type)
        {
            case TYPE.NewBanner:
                RefreshNewItem();
                break;
            case TYPE.InvenExpand:
                // Only this panel uses shopItems, the views already placed in it; the position and
                // height that come back are not needed here.
                RefreshInvenExpand(shopItems, StoreAssist.GetInvenExpandParam(), out _, out _, menu.BannerImagePath);
                break;
            case TYPE.MyStore:
                MyStoreRefresh();
                break;
            case TYPE.BGStore:
                SelectTapSort(menu);
                break;
            case TYPE.ArtistPack:
                ArtistPackRefresh(menu.Code);
                break;
            case TYPE.PopupStore:
                // The popup store has no panel of its own. The banners are drawn and the menu mark
                // is reset first, so that they are what the player finds when the popup closes and
                // Show brings the store back.
                RefreshNewItem();
                RefreshMenuList(0, 0, false);
                Hide();
                PopupListStoreAssist.Open(_ => Show(), false, true, false, AttendanceType.NONE, false);
                break;
            default:
                // RefreshSlot completes the indicator on both of its ways out; a new early return
                // there would leave it showing.
                LoadingIndicator.Active();
                RefreshSlot(menu, jump, jumpIndex);
                break;
        }
    }

    /// <summary>
    /// The goods of a catalogue menu, under the menu's banner; a menu with nothing goes back to the banners. A kind of menu with no
    /// goods of its own keeps the list that was built last.
    /// </summary>
    public void RefreshSlot(StoreMenuControl.Data menu, bool jump, int jumpIndex)
    {
        ShowBanner(bannerImg, menu.BannerImagePath);
        switch ((TYPE)menu.StoreType)
        {
            case TYPE.Recommend:
                // The display list is brought up to date before the goods are read, because
                // ShowPointRewards compares its count with the points held.
                if (PointRewardControl.IsUpdateDisplayList())
                    PointRewardControl.UpdateDisplayList();
                PointRewardControl.UpdateDisplayList(menu.Code);
                var recommend = StoreAssist.GetRecommendParams(menu.Code);
                itemParams = recommend;
                // This may wait for the server, but the goods are handed to slotView below without
                // waiting; only the gauges come later.
                ShowPointRewards(recommend);
                break;
            case TYPE.Special:
                itemParams = StoreAssist.GetSpecialParams(menu.Code);
                SetOffPointRewardPos();
                break;
            case TYPE.Diamond:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetDiamondParams();
                break;
            case TYPE.FreeDiamond:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetFreeDiamondParams();
                break;
            case TYPE.Headphone:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetHeadphoneParams(menu.Code);
                break;
            case TYPE.Mic:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetHeadphoneParams(menu.Code);
                // Mics are read through the headphone call and shown as headphones. The type has
                // to be changed here because SetSlot below is given mType, not the menu's own
                // type.
                mType = TYPE.Headphone;
                break;
            case TYPE.RhythmPoint:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetRhythmPointParams();
                break;
            case TYPE.CardPack:
                SetOffPointRewardPos();
                itemParams = StoreAssist.GetCardPackParams(this, menu.Code);
                break;
        }
        // The callbacks below look goods up in cells, not in itemParams, so a list already handed
        // over keeps its own goods when another menu replaces the field. An index outside the list
        // gives null.
        if (itemParams is { Length: > 0 } cells)
        {
            var count = GetCellCount(cells);
            slotView.SetSlot(mType, count.allcellcount, count.bigcellcount, cells,
                (_, index) => index >= 0 && index < cells.Length ? cells[index] : null,
                (_, code) => param.updateItemCallback?.Invoke(this, code) ?? "");
            LoadingIndicator.Complete();
            return;
        }
        // Reached when the list is null or empty: the window changes to the banner state and the
        // column is reset for this menu's group.
        SetState(TYPE.NewBanner);
        ResetMenuList(menu.TapGroup);
        LoadingIndicator.Complete();
    }

    /// <summary>Over the cards that are there: big ones take a column each, and two small ones share one.</summary>
    public static countstruct GetCellCount(StoreItem.Param?[] cells)
    {
        // Null entries are dropped first. A card without a size counts as big, and any other
        // unlisted size counts as neither.
        var present = cells.OfType<StoreItem.Param>().ToList();
        var big = present.Count(cell => cell.sizeType is (int)StoreMatrixCellView.SIZE_TYPE.NONE or (int)StoreMatrixCellView.SIZE_TYPE.BigCell);
        var small = present.Count(cell => cell.sizeType == (int)StoreMatrixCellView.SIZE_TYPE.SmallCell);
        // Adding one before halving rounds up, so an odd small card still gets a column: 2 big and
        // 3 small give 2 + (3 + 1) / 2 = 4 columns, 2 of them big.
        return new(big + (small + 1) / 2, big);
    }

    // The gauges of the point rewards stand beside the picks that earn points; without such picks the list takes the whole width.
    // The points are fetched first when the player holds points for another number of rewards than the menu shows.
    void ShowPointRewards(RecommendStoreItem.Param[]? cells)
    {
        BindPointRewardEvents();
        if (PointRewardControl.CurrentPoint.Count == PointRewardControl.DisplayList.Count)
        {
            ShowGauges(cells);
            return;
        }
        LoadingIndicator.Active();
        // An answer without points leaves the held ones as they are, and the gauges are settled
        // either way.
        StoreControl.GetPointRewardInfo(info =>
        {
            LoadingIndicator.Complete();
            if (info.point.Count > 0)
                PointRewardControl.SetPointRewardInfo(info.point, info.theme, info.grade);
            ShowGauges(cells);
        }, false);
    }

    /// <summary>
    /// Gauges and list width change together: both are set here, or both are put back by
    /// SetOffPointRewardPos, so the list never keeps a gap for gauges that are hidden.
    /// </summary>
    void ShowGauges(RecommendStoreItem.Param[]? cells)
    {
        if (!StoreAssist.CheckPointReward(cells))
        {
            SetOffPointRewardPos();
            return;
        }
        pointRewardRc.SetActive(true);
        pointRewardTarget.Stretch(PointRewardWidth + PointRewardGap, 0, 0, 0);
        pointRewardView.SetActive(true);
        pointRewardView.SetParam(PointRewardControl.PointRewardGagueParamsSetting());
    }

    /// <summary>
    /// Runs each time the recommended goods are shown, so every key is removed before it is bound;
    /// otherwise handlers could pile up and one tap would be answered several times.
    /// </summary>
    void BindPointRewardEvents()
    {
        foreach (var key in new[]
            {
                PointRewardItemView.EVENT.TITLE_DETAIL, PointRewardItemView.EVENT.ITEM_DEC_FIRST, PointRewardItemView.EVENT.ITEM_DEC_SECOND,
            })
        {
            pointRewardView.RemoveEvent(key);
            pointRewardView.BindEvent(key, (_, _) => OnClickPointRewardDetail((int)key, null));
        }
        pointRewardView.RemoveEvent(PointRewardItemView.EVENT.REFRESH);
        pointRewardView.BindEvent(PointRewardItemView.EVENT.REFRESH, PointRewardRefresh);
    }

    /// <summary>The gauges' title tells how points are earned; a reward's button tells what it gives.</summary>
    public void OnClickPointRewardDetail(int evt, object? go)
    {
        // The store is hidden before anything opens, so every branch has to lead to Show, at once
        // or when the opened popup closes; a branch without it would leave the store hidden.
        Hide();
        switch ((PointRewardItemView.EVENT)evt)
        {
            case PointRewardItemView.EVENT.TITLE_DETAIL:
                ViewControl.OpenLocalePopup(PopupCodes.POINT_REWARD_HELP, _ => Show());
                break;
            case PointRewardItemView.EVENT.ITEM_DEC_FIRST or PointRewardItemView.EVENT.ITEM_DEC_SECOND:
                // The first button stands for display index 0 and the second for 1. When there is
                // no such row, or its popup does not open, nothing would call Show later, so it is
                // called straight away.
                var row = PointRewardControl.FindDisplayIndex(evt == (int)PointRewardItemView.EVENT.ITEM_DEC_FIRST ? 0 : 1);
                if (row is null || ViewControl.OpenPointRewardItemDetail(row.Description, Show) is null)
                    Show();
                break;
            default:
                Show();
                break;
        }
    }

    /// <summary>A gauge whose window has passed: the points are fetched again and the list drawn anew.</summary>
    public void PointRewardRefresh()
    {
        LoadingIndicator.Active();
        StoreControl.GetPointRewardInfo(info =>
        {
            LoadingIndicator.Complete();
            if (info.point.Count > 0)
                PointRewardControl.SetPointRewardInfo(info.point, info.theme, info.grade);
            // Draws again even when the answer held no points, using the ones already stored.
            SetCurrentItems(false, -1);
        }, false);
    }

    /// <summary>
    /// Undoes ShowGauges: hides the gauges and gives the list its full width. Catalogue menus
    /// without point rewards call it, since the recommended menu may have left the gauges standing.
    /// </summary>
    public void SetOffPointRewardPos()
    {
        pointRewardRc.SetActive(false);
        pointRewardTarget.Stretch(0, 0, 0, 0);
    }

    public void RefreshInvenExpand(List<StoreItem> shopItems, InvenExpandStoreItem.Param? itemParam, out float posY, out float itemHeight,
        WWWFile.DownloadPath? banner)
    {
        (posY, itemHeight) = (0, 0);
        // All views are hidden first, so at most one step of the expansion shows, and none when
        // there is no step to sell; posY and itemHeight then stay 0.
        foreach (var item in shopItems)
            item.SetActive(false);
        // Sizes count from 1 and views from 0: size 1 shows the first view. Size 0 gives index -1,
        // for which ElementAtOrDefault returns null, as it does past the end.
        if (itemParam is not null && shopItems.ElementAtOrDefault(itemParam.sizeType - 1) is { } shown)
        {
            // The ladder's next step is bought with the store's own buy popup, like the rest of its goods.
            itemParam.onClickListener ??= (_, _) => param.itemClickedCallback?.Invoke(this, 0, TYPE.InvenExpand);
            shown.SetActive(true);
            shown.Refresh(itemParam);
            (posY, itemHeight) = (shown.Transform.LocalPosition.Y, shown.Transform.GetHeight());
        }
        ShowBanner(invenbannerImg, banner);
    }

    /// <summary>The banners of the store's front page, turning every few seconds.</summary>
    public void RefreshNewItem()
    {
        newItemView.SetActive(true);
        var items = StoreAssist.SetNewsItem(null);
        OnNewsViewActive(items, items.Count > 0);
        if (items.Count > 0)
            newItemView.PageJumpComplete = _ => SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST);
    }

    /// <summary>
    /// Enabled is written only when it changes, while the banners are handed over each time, an
    /// empty list included.
    /// </summary>
    public void OnNewsViewActive(List<StoreNewsView.Param> items, bool active)
    {
        if (newItemView.Enabled != active)
            newItemView.Enabled = active;
        newItemView.SetNews(items, NewsSeconds);
    }

    /// <summary>A banner leads to its menu; the special offers open over the store.</summary>
    public void OnClickMoveStore(int code)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (code == PopupStoreMenu)
        {
            Hide();
            PopupListStoreAssist.Open(_ =>
            {
                // Whether anything is left to buy is asked after the popup closes, as the player
                // may have just bought the last offer; if nothing is, a notice comes first and the
                // store returns after it.
                if (PopupListStoreControl.IsBuyCountCheck())
                    Show();
                else
                    ViewControl.OpenLocalePopup(PopupCodes.POPUPSTORE_NO_ITEM, _ => Show());
            }, false, true, false, (AttendanceType)UserControl.UserType, false);
            return;
        }
        // A code that matches no menu changes nothing, so a banner may carry one without upsetting
        // the current selection.
        if (StoreMenuControl.Find(code) is not null)
            SetState((short)code);
    }

    public void OnClickCell(object? cell)
    {
        if (cell is StoreItem.Param p)
            param.itemClickedCallback?.Invoke(this, p.code, (TYPE)p.itemType);
    }

    /// <summary>
    /// One switch serves the events of three item kinds, so their numbers must differ from each
    /// other. The reported type comes from the event, not from the item's own itemType as in
    /// OnClickCell. A new button needs a case here and a key in OnBuildPanels.
    /// </summary>
    public void OnClickCellButton(int evt, object? cell)
    {
        if (cell is not StoreItem.Param p)
            return;
        switch (evt)
        {
            case (int)RecommendStoreItem.EVENT.Detail:
                param.itemDetailClickedCallback?.Invoke(this, p.code, TYPE.Recommend);
                break;
            case (int)SpecialStoreItem.EVENT.Detail:
                param.itemDetailClickedCallback?.Invoke(this, p.code, TYPE.Special);
                break;
            case (int)SpecialStoreItem.EVENT.Buy:
                param.itemClickedCallback?.Invoke(this, p.code, TYPE.Special);
                break;
            case (int)SpecialStoreItem.EVENT.Use:
                param.itemUseClickedCallback?.Invoke(this, p.code, param);
                break;
            case (int)CardPackStoreItem.EVENT.Detail:
                param.itemDetailClickedCallback?.Invoke(this, p.code, TYPE.CardPack);
                break;
        }
    }

    void OnBuildPanels()
    {
        BindBackgroundsAndPacks();
        // The code arrives as an object, and a boxed short cannot be unboxed as an int, so
        // anything that is not an int is converted instead.
        newItemView.BindEvent(StoreNewsView.EVENT.MoveStore, (_, code) => OnClickMoveStore(code is int menu ? menu : Convert.ToInt32(code)));
        slotView.RemoveEvent(StoreMatrixCellView.EVENT.Cell);
        slotView.BindEvent(StoreMatrixCellView.EVENT.Cell, (_, cell) => OnClickCell(cell));
        foreach (var key in new[]
            {
                (int)RecommendStoreItem.EVENT.Detail, (int)SpecialStoreItem.EVENT.Detail, (int)SpecialStoreItem.EVENT.Buy,
                (int)SpecialStoreItem.EVENT.Use, (int)CardPackStoreItem.EVENT.Detail,
            })
        {
            slotView.RemoveEvent(key);
            slotView.BindEvent(key, OnClickCellButton);
        }
    }

    void OnClosePanels() => UnbindArtistPackGroup();

    /// <summary>
    /// Without a path the image is hidden, so the previous menu's banner does not stay on screen.
    /// </summary>
    static void ShowBanner(RawImage banner, WWWFile.DownloadPath? path)
    {
        banner.SetActive(path is not null);
        if (path is not null)
            URLsControl.SetCdnTexture(banner, path);
    }
}
