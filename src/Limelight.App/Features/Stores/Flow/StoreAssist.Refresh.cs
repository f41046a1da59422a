/*
 * Keeps the open store window in step with its data. Update, which the window gets as its update
 * callback, first handles the tab on show and then the menus, whatever the tab. Local changes are
 * redrawn at once, while counts held by the server are requested under the busy indicator and
 * drawn when the answer arrives. Those later redraws go through ShowAgain, since the window may
 * have closed meanwhile.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Stores;

// The window's tick: catalogues whose rows or counts have changed are drawn again, and menus that gained items come back.
public sealed partial class StoreAssist
{
    public void Update(StorePopup popup)
    {
        // At most one case runs per call, so order matters: on the Recommend tab a due recount
        // goes before a plain list change, and it rebuilds the list as well.
        switch (popup.mType)
        {
            case StorePopup.TYPE.NewBanner when StoreNewsControl.IsUpdateDisplayList():
                StoreNewsControl.UpdateDisplayList();
                popup.SetCurrentItems(true, -1);
                break;
            case StorePopup.TYPE.Recommend when RecommendStoreControl.IsUpdateBuyCount():
                RecommendStoreControl.UpdateDisplayList();
                RecountRecommend(popup);
                break;
            case StorePopup.TYPE.Recommend when RecommendStoreControl.IsUpdateDisplayList():
                RecommendStoreControl.UpdateDisplayList();
                RecountLimited(popup);
                break;
            // The comparison is strict: at exactly RefreshTime nothing happens yet.
            case StorePopup.TYPE.Diamond when DiamondStoreControl.RefreshTime < TimeControl.CurrentTime:
                DiamondStoreControl.UpdateDisplayList();
                popup.SetCurrentItems(true, -1);
                break;
            case StorePopup.TYPE.Special when SpecialStoreControl.IsUpdateDisplayList():
                SpecialStoreControl.UpdateDisplayList(onlyCategory, false, -1);
                popup.SetCurrentItems(true, -1);
                break;
            case StorePopup.TYPE.Special when SpecialStoreControl.IsUpdateBuyCount():
                SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
                LoadingIndicator.Active();
                StoreControl.GetBuyCount(_ =>
                {
                    LoadingIndicator.Complete();
                    ShowAgain(popup);
                });
                break;
        }

        // The changed groups are collected before the rebuild, because RefreshMenuList needs them
        // afterwards.
        var changedGroups = StoreMenuControl.IsUpdateDisplayList();
        if (changedGroups.Count > 0)
        {
            StoreMenuControl.UpdateDisplayListAll();
            popup.RefreshMenuList(changedGroups);
        }
        // Tested after the rebuild above, and only for the selected menu, so one call can refresh
        // both the menu list and the items.
        if (StoreMenuControl.IsUpdateDisplayList_ForBanner(popup.CurrentSelectMenu))
        {
            StoreMenuControl.UpdateDisplayListAll();
            popup.SetCurrentItems(true, -1);
        }
    }

    // A new day: the counts and what is left of the limited rows come again, whatever each request answers.
    static void RecountRecommend(StorePopup popup)
    {
        LoadingIndicator.Active();
        // The second request starts only when the first has answered, so one Active and one
        // Complete span both.
        StoreControl.GetBuyCount(_ => StoreControl.GetLimitedBuyCount(_ =>
        {
            LoadingIndicator.Complete();
            ShowAgain(popup);
        }));
    }

    // Only the first limited row that has run out asks for fresh counts.
    static void RecountLimited(StorePopup popup)
    {
        // Rows that need no request call back with false and draw nothing. With counts left of 3,
        // 0 and 0 on limited rows, the first is passed over, the second asks and ends the loop,
        // and the third is never checked; the request names no row. The redraw then comes from the
        // callback.
        foreach (var row in Rows(RecommendStoreControl.DisplayList))
        {
            if (CheckLimitedBuyCount(row, fresh =>
                {
                    if (fresh)
                        ShowAgain(popup);
                }))
                return;
        }
        // Reached only when no row asked, so the rebuilt list is drawn without waiting.
        ShowAgain(popup);
    }

    /// <summary>Asks again for what is left of a limited row that seems sold out; true when it asked.</summary>
    public static bool CheckLimitedBuyCount(RecommendStoreControl.Data row, Action<bool>? callback)
    {
        // Rows of another sell type, or with at least 1 left, answer false before the method
        // returns.
        if (row.SellType != LimitedSale || StoreControl.FindLimitedCount(row.Code) >= 1)
        {
            callback?.Invoke(false);
            return false;
        }
        LoadingIndicator.Active();
        StoreControl.GetLimitedBuyCount(_ =>
        {
            LoadingIndicator.Complete();
            // True means that the request was answered; its result is not looked at.
            callback?.Invoke(true);
        });
        return true;
    }

    const int LimitedSale = 1;

    /// <summary>
    /// Redraws the current items, or does nothing if the window is gone by the time an answer
    /// arrives.
    /// </summary>
    static void ShowAgain(StorePopup popup)
    {
        if (popup.IsAlive())
            popup.SetCurrentItems(true, -1);
    }
}
