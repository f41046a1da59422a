/*
 * Drives buying, free refresh and paid refresh in the my-store tab as chains of callbacks. A
 * purchase or paid refresh first runs PayCheck on the local wallet and inventory, then sends its
 * request through MyStoreInfoControl under the loading indicator, and changes the local wallet
 * only once the server answers OK. The handler factories return closures bound to one popup and
 * view. Those that hide the popup must show it again on whichever path ends the chain, since
 * nothing else in the chain does.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using GoodsType = Limelight.Features.Stores.MyStoreControl.MYSTORE_GOODS_TYPE;
using ProvidableCash = Limelight.Features.Wallet.ProvidableItemControl.ProvidableCash;

namespace Limelight.Features.Stores;

// The tab's own buttons and clock, and the item buttons that the store popup passes on.
public sealed partial class MyStoreAssist
{

    // The clock asks again every second while the refresh time has passed; one reload at a time is enough.
    static bool isReloading;

    public static void OnItemDetailPopup(MyStoreItem item, Action? close)
    {
        // Without buffered goods both message lines become empty strings and the popup still
        // opens; its countdown runs to the free refresh time, not to the end of the window.
        var goods = item.ParamBuffer;
        ViewControl.OpenPopup<RemainTimePopup>(new RemainTimePopup.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
            messageList =
            [
                goods?.item_type == GoodsType.RandomBox ? LocaleControl.GetString(LocaleCodes.MYSTORE_RANDOMBOX) : "",
                goods?.descLocale ?? "",
            ],
            remainTimeTitle = LocaleControl.GetString(LocaleCodes.MYSTORE_BUY_ITEM_REMAIN_TIME_POPUP_TEXT),
            timeFormat = LocaleControl.GetString(LocaleCodes.MYSTORE_FREE_REFRESH_TIME_FORMAT),
            EndTime = MyStoreInfoControl.RefreshTime,
            btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
        }, ViewControl.OnClosed(close));
    }

    /// <summary>Buys the goods of a slot. The close callback gets 1000 for a purchase, or the code that refused it.</summary>
    public static void OnItemBuyPopup(MyStoreItem item, Action<int>? close)
    {
        var info = MyStoreInfoControl.DisplayData?.GetInfo();
        var list = info?.storeList;
        // A slot is named by its place; one past the server's list (after a shorter deal) has nothing to buy.
        if (list is null || !int.TryParse(item.SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || index >= list.Count || MyStoreControl.Find(list[index].myStoreDataCode) is not { } goods)
        {
            // The refusal goes to the caller as a code only; no notice is opened on this path.
            close?.Invoke(ResponseCode.EXCEPT);
            return;
        }
        // The callbacks below keep this item object, so the count is lowered on the item that was
        // bought even if the list is replaced before the server answers.
        var dealt = list[index];
        var type = ProvidableCash.GetProvidableCashType((int)goods.PaymentType);
        // A count of 0 makes PayCheck skip the inventory test, as it does for a random box.
        // Otherwise, with quantity 3, 98 cards held and room for 100, 100 < 101 gives
        // EXCEED_MAX_CARD_INVENTORY, which also replaces a currency shortage found before it.
        var cardCount = goods.GoodsType == GoodsType.RandomBox ? 0 : goods.Quantity;
        PayCheck(goods.Price, type, checkedCode =>
        {
            if (checkedCode != ResponseCode.OK)
            {
                // With useShortage false, a currency shortage opens no notice here, so close gets
                // the code at once and its receiver has to react to it.
                OpenBuyResultPopup(checkedCode, _ => close?.Invoke(checkedCode), showSuccess: false, useShortage: false);
                return;
            }
            LoadingIndicator.Active();
            MyStoreInfoControl.BuyMyStore(dealt, (code, granted) =>
            {
                LoadingIndicator.Complete();
                if (code != ResponseCode.OK)
                {
                    ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_ITEM_BUY_FAIL, _ => close?.Invoke(code));
                    return;
                }
                // BuyMyStore changes no local state, so count and wallet are lowered here, after
                // success only. A count going from 1 to 0 makes ItemOf mark the item sold out at
                // the next fill.
                dealt.availableCount--;
                DecreaseCash(type, goods.Price);
                // Kept as a function so that a random box can delay it until the opening popup has
                // closed; other goods run it directly. close is called last, after the rewards and
                // the success notice.
                void Reward() => DoBuyResult(code, type, granted, goods,
                    result => OpenBuyResultPopup(result, _ => close?.Invoke(result), showSuccess: true, useShortage: false));
                if (goods.GoodsType == GoodsType.RandomBox)
                    BuyRandomBox(Reward);
                else
                    Reward();
            });
        }, cardCount);
    }

    /// <summary>
    /// Only shows the box being opened. The purchase is already paid by then, and the granted goods
    /// are registered in the callback, once this popup closes.
    /// </summary>
    public static void BuyRandomBox(Action? callback) =>
        ViewControl.OpenPopup<RandomBoxOpenPopup>(new RandomBoxOpenPopup.Param
        {
            boxType = RandomBoxOpenPopup.BoxType.Mystery,
            touchText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TOUCH),
        }, ViewControl.OnClosed(callback));

    /// <summary>The granted goods enter the card book and are shown; the close callback follows the last reward popup.</summary>
    public static void DoBuyResult(int code, CashType type, List<RecentProvide>? granted, MyStoreControl.Data goods, Action<int>? close)
    {
        LoadingIndicator.Active();
        var list = ProvideControl.CreateList(granted);
        // The rewards are shown from the callback, so the card book has handled the grants before
        // the player sees them.
        CardBookControl.RegistWithProvideList(list, _ =>
        {
            LoadingIndicator.Complete();
            // One SELECT_CARD grant is enough to set this for the whole list; a null list gives
            // false.
            var isStore = list?.Any(grant => grant.PaymentCat == PaymentCategory.SELECT_CARD) == true;
            if (Client.exceedMaxCardInventory)
            {
                // The full-inventory notice comes first and the rewards open when it closes, with
                // the collect texts instead of the purchase texts. close still receives the code
                // passed in.
                ViewControl.OpenInventoryFullPopup(() => ShowRewards(list, new ProvideControl.Param
                {
                    icon = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_ICON),
                    title = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TITLE),
                    message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
                    btnOkText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_OK),
                    isStore = isStore,
                }, () => close?.Invoke(code)));
                return;
            }
            TrackSpend(type, goods.Price);
            ShowRewards(list, new ProvideControl.Param
            {
                icon = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_BTN1),
                isStore = isStore,
            }, () => close?.Invoke(code));
        }, "", false);
    }

    /// <summary>The notice for the result of a check or a purchase; the callback always gets true, once the notice has closed.</summary>
    public static void OpenBuyResultPopup(int code, Action<bool>? callback, bool showSuccess, bool useShortage)
    {
        void Done() => callback?.Invoke(true);
        // A null notice means that callback runs at once, without a popup. That covers OK without
        // showSuccess, NOT_TODAY_PRODUCT, and the three currency shortages without useShortage.
        // The guarded OK arm must stay above the plain one, and unlisted codes get the general
        // failure notice.
        Func<Action?, Popup?>? notice = code switch
        {
            ResponseCode.OK when showSuccess => ViewControl.OpenBuySucceedPopup,
            ResponseCode.EXCEED_MAX_CARD_INVENTORY => ViewControl.OpenBuyFailedByInvenFullPopup,
            ResponseCode.NOT_TODAY_PRODUCT or ResponseCode.OK => null,
            ResponseCode.NOT_ENOUGH_VEVAZUREDE => useShortage ? ViewControl.OpenVevazuRedeShortagePopup : null,
            ResponseCode.NOT_AVAILABLE_PRODUCT => ViewControl.OpenItemUpdatePopup,
            ResponseCode.NOT_ENOUGH_RHYTHM_POINT => useShortage ? ViewControl.OpenRhythmPointShortagePopup : null,
            ResponseCode.NOT_ENOUGH_DIAMOND => useShortage ? ViewControl.OpenDiamondShortagePopup : null,
            _ => ViewControl.OpenBuyFailedByExceptPopup,
        };
        if (notice is null)
            Done();
        else
            notice(Done);
    }

    static Action OnHelp(StorePopup popup) => () =>
    {
        // When the window has ended, OnSellEndAction has already hidden the popup and opened its
        // own notice, which leads back to the first tab, so the handler must stop here.
        if (OnSellEndAction(popup))
            return;
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_HELP, MyStoreInfoControl.DisplayData?.DescLocale, _ => popup.Show());
    };

    static Action OnSellEnd(MyStoreView view) => () =>
    {
        // The handler can outlive the view it was made for, so this is tested before the view is
        // touched.
        if (view.IsDestroyed)
            return;
        view.SetMyStore(GetRefreshData(view.GetParam()));
    };

    static Action OnItemsRefresh(StorePopup popup, MyStoreView view) => () =>
    {
        // The flag is tested first: while a reload is running, a further tick must not reach
        // OnSellEndAction, which would open another end notice.
        if (isReloading || OnSellEndAction(popup) || view.IsDestroyed)
            return;
        // Set before the call, because GetMyStoreInfo can call back immediately when no window is
        // displayed; set afterwards, it would stay true and block later reloads.
        isReloading = true;
        popup.Hide();
        OnRefreshData(code =>
        {
            isReloading = false;
            if (code != ResponseCode.OK)
            {
                BackToFirstTab(popup);
                return;
            }
            ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_FREE_RESET, _ =>
            {
                view.SetMyStore(GetRefreshData(view.GetParam()));
                popup.Show();
            });
        });
    };

    static Action OnPaidRefresh(StorePopup popup, MyStoreView view, MyStoreView.Param tab) => () =>
    {
        if (OnSellEndAction(popup))
            return;
        popup.Hide();
        var shown = MyStoreInfoControl.DisplayData;
        // UnableRefreshTime lies a minute before the free refresh: with a refresh at midnight, a
        // press at 23:59:00 is already refused. A missing list gets the same notice.
        if (TimeControl.CurrentTime >= MyStoreInfoControl.UnableRefreshTime || shown?.GetInfo() is not { } info)
        {
            Notice(PopupCodes.STORE_MYSTORE_PAID_RESET_TIME_OUT, popup.Show);
            return;
        }
        // RemainCount is the limit minus the refreshes used, so a limit of 5 with 5 used gives 0
        // and stops here; it can also be negative.
        if (shown.RemainCount() < 1)
        {
            Notice(PopupCodes.STORE_MYSTORE_FREE_RESET_FAIL, popup.Show);
            return;
        }
        // Both values are fixed before the confirmation opens, so the price tier and the time test
        // follow the moment of the press.
        var (resetCount, pressed) = (info.resetCount, TimeControl.CurrentTime);
        void Confirmed(bool ok)
        {
            if (!ok)
            {
                popup.Show();
                return;
            }
            // The count picks the price by index and is clamped: 0 takes the first price, 7 takes
            // the fifth.
            var tier = shown.GetResetPagePrice(resetCount);
            var type = ProvidableCash.GetProvidableCashType(tier.ResetPaymentType);
            PayCheck(tier.ResetPrice, type, code => PaidRefresh(code, pressed, tier.ResetPrice, type, popup, view, tab), 0);
        }
        if (tab.paidZero)
            ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_PAID_RESET_PAY_ZERO, Confirmed);
        else
            ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_PAID_RESET, string.Format(CultureInfo.InvariantCulture,
                LocaleControl.GetString(PopupCodes.STORE_MYSTORE_PAID_RESET, LocaleType.Message), tab.paidRemainTimePrice,
                shown.RemainCount(), shown.Resetlimited), Confirmed);
    };

    // The time is checked again as it was when the button was pressed: a confirmation that takes its time is not refused for it.
    static void PaidRefresh(int checkedCode, DateTime pressed, int price, CashType type, StorePopup popup, MyStoreView view,
        MyStoreView.Param tab)
    {
        if (checkedCode != ResponseCode.OK)
        {
            // Here shortages do open their notice, and closing it shows the popup again, on the
            // rhythm point or diamond tab if that currency was short.
            OpenBuyResultPopup(checkedCode, _ => ShowChangeTapPopupStore(popup, checkedCode), showSuccess: false, useShortage: true);
            return;
        }
        if (pressed >= MyStoreInfoControl.UnableRefreshTime)
        {
            Notice(PopupCodes.STORE_MYSTORE_PAID_RESET_TIME_OUT, popup.Show);
            return;
        }
        // Unlike the test above, this one uses the current time: a window that ended during the
        // confirmation stops the refresh.
        if (IsSellEndTime())
        {
            Notice(PopupCodes.STORE_MYSTORE_SELL_TIME_END, () => BackToFirstTab(popup));
            return;
        }
        LoadingIndicator.Active();
        // By the time of this callback a success has already replaced the list and raised
        // resetCount. The charge therefore uses the price captured earlier, while GetRefreshData
        // shows the next tier.
        MyStoreInfoControl.ResetMyStoreList(code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.NOT_AVAILABLE_MYSTORE_RESET)
            {
                Notice(PopupCodes.STORE_MYSTORE_PAID_RESET_TIME_OUT, popup.Show);
                return;
            }
            if (code == ResponseCode.OK)
            {
                TrackSpend(type, price);
                DecreaseCash(type, price);
                view.SetMyStore(GetRefreshData(tab));
            }
            // Reached on success and on the remaining failure codes; the latter leave wallet and
            // tab unchanged.
            popup.Show();
        });
    }

    static void ShowRewards(List<ProvideControl.Data>? list, ProvideControl.Param request, Action? done)
    {
        ProvideControl.Open(list, request, _ => done?.Invoke(), "");
    }

    /// <summary>
    /// Reports spending for diamonds and rhythm points only, and leaves the wallet alone;
    /// DecreaseCash does that.
    /// </summary>
    static void TrackSpend(CashType type, int price)
    {
        if (type == CashType.Diamond)
            TrackingControl.TrackEventSpendDiamond(price);
        else if (type == CashType.RhythmPoint)
            TrackingControl.TrackEventSpendRP(price);
    }

    // A notice that puts the popup back however it is closed, OK, X or Back alike.
    static void Notice(int code, Action shown) => ViewControl.OpenLocalePopup(code, _ => shown());
}
