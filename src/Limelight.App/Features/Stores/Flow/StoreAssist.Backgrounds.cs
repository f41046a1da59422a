/*
 * Sells lobby backgrounds for in-game currencies and prepares the list that offers them. Buying
 * runs from OpenBGStoreBuyPopup through the wallet check to BuyBackground, which sends the
 * purchase, reloads the background list and reports to the detail through the hide and completion
 * callbacks. StoreItemParamSetting turns one row of MyLobbyControl.DataList into the values of a
 * cell. The Display methods sort that list by sub-menu, ownership or group, and BgStoreCurrentCode
 * carries the chosen sub-menu from one to the next.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Features.Stores;

// The lobby backgrounds of the store: a cell opens the background's detail, whose buy button comes back here.
public sealed partial class StoreAssist
{
    const int NotForSalePopup = 2072, RefusedBackgroundPopup = 97;

    public void OnClickBGStoreItem(object? item)
    {
        // The cell hands over its index in the list as an object; null or another type is ignored.
        if (item is not int index)
            return;
        storePopup?.Hide();
        SoundFx.Play(AssetControl.SOUND_SELECT);
        MyLobbyAssist.OpenMyLobbyStoreDetailPopup(index, null, storePopup, false, () =>
        {
            // The store is looked up again on closing, since it may have gone while the detail was
            // open.
            if (Instance?.storePopup is { } popup && popup.IsAlive())
                popup.Show();
        });
    }

    /// <param name="hide">Told true when the detail should show its owned state again.</param>
    /// <param name="completion">Told true to show the detail again, false to close it.</param>
    public static void OpenBGStoreBuyPopup(Action<bool>? hide, Action<bool>? completion, Popup popup, int code)
    {
        var row = LobbyBgStoreDataControl.Find(code);
        // With no row there is nothing to sell, so the detail is simply shown again.
        if (row is null)
        {
            completion?.Invoke(true);
            return;
        }
        var p = new StoreBuyPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_BUY),
            btnOkText = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_BUY),
            btnCancelText = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_BTN_CANCEL),
            type = StoreBuyPopup.TYPE.MyLobby,
            myLobbyStoreCode = (short)code,
            price = ((int)row.Price).ToCommaSeparatedStringI(),
        };
        // Checked before any wallet work. OK closes the detail and any other answer shows it
        // again, without either callback being told.
        if (row.IsNonPurchasable)
        {
            popup.Hide();
            ViewControl.OpenLocalePopup(NotForSalePopup, isOk =>
            {
                if (isOk)
                    popup.Close();
                else
                    popup.Show();
            });
            return;
        }
        var price = (int)row.Price;
        // A shortage changes the message and the OK text but still opens the popup; its OK then
        // leads to ShowShortStore instead of a purchase.
        p.payShortageData = new StoreBuyPopup.PayShortage(row.PaymentCategory, price);
        if (p.payShortageData.IsPayShortage)
            (p.messageHeight, p.message, p.btnOkText) = (178, p.payShortageData.Message, p.payShortageData.BtnOkTxt);
        popup.Hide();
        ViewControl.OpenStoreBuyPopup(p, null, (_, result) =>
        {
            if (!result.isOk)
            {
                completion?.Invoke(true);
                return;
            }
            // The wallet is checked here, at the moment of the OK, and this check decides between
            // buying and the shortage path.
            var cash = GetCashType(row.PaymentCategory);
            if (CashCountCheck(cash, price))
                BuyBackground(row, cash, price, hide, completion);
            else
                ShowShortStore(cash, popup, completion);
        });
    }

    // Short of the price: the store shows the currency's tab where it sells one; otherwise the detail comes back.
    static void ShowShortStore(CashType cash, Popup popup, Action<bool>? completion)
    {
        // A price in diamonds leads to the diamond tab and one in rhythm points to theirs. Any
        // other currency has no tab here and gives None.
        var tab = cash switch
        {
            CashType.RhythmPoint => StorePopup.TYPE.RhythmPoint,
            CashType.Diamond => StorePopup.TYPE.Diamond,
            _ => StorePopup.TYPE.None,
        };
        // Without a tab or a living store there is nowhere to send the player.
        if (tab == StorePopup.TYPE.None || Instance?.storePopup is not { } store || !store.IsAlive())
        {
            completion?.Invoke(true);
            return;
        }
        // The detail is closed for good on this path, so completion is not called.
        popup.Close();
        store.Show();
        store.SetState(tab);
    }

    /// <summary>
    /// The result decides what the detail hears. OK gives hide true and then completion true; a
    /// missing or already owned background gives false, then true; a product no longer available
    /// gives false, then false; any other code gives completion true alone.
    /// </summary>
    static void BuyBackground(LobbyBgStoreDataControl.Data row, CashType cash, int price, Action<bool>? hide, Action<bool>? completion)
    {
        LoadingIndicator.Active();
        MyLobbyControl.buyLobbyBgItem(code =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    // A second wait begins, because the background list is fetched again before
                    // hide asks the detail to show its owned state.
                    LoadingIndicator.Active();
                    MyLobbyControl.getMyLobbyBgList((_, _) =>
                    {
                        LoadingIndicator.Complete();
                        // The price is taken from the player's cash in this branch alone, so a
                        // refused purchase leaves the amount as it was.
                        DecreaseCash(cash, price);
                        hide?.Invoke(true);
                        // The detail returns after the reward window has finished, not before.
                        MyLobbyControl.OpenBgReward(row, () => completion?.Invoke(true));
                    });
                    break;
                // If the text set isn't found, the notice still opens with null texts, and closing
                // it still brings the detail back.
                case ResponseCode.LOBBYBG_NOT_EXIST or ResponseCode.LOBBYBG_ALREADY_HAVE:
                    hide?.Invoke(false);
                    var set = LocalePopupControl.Find(RefusedBackgroundPopup);
                    ViewControl.OpenNoticePopup(new Popup.Params
                    {
                        title = set?.Title,
                        message = set?.GetMessage(0),
                        btnOkText = set?.GetButton(0),
                    }, _ => completion?.Invoke(true));
                    break;
                case ResponseCode.NOT_AVAILABLE_PRODUCT:
                    hide?.Invoke(false);
                    // Completion hears false here, which closes the detail of a product that can't
                    // be bought now.
                    ViewControl.OpenItemUpdatePopup(() => completion?.Invoke(false));
                    break;
                default:
                    completion?.Invoke(true);
                    break;
            }
        }, row.Code);
    }

    /// <summary>The parameters of a background of the list, with the player's ownership, the price and its currency.</summary>
    public MyLobbyBgStroreItem.Param? StoreItemParamSetting(int index, MyLobbyBgStroreItem.OPEN_TYPE openType)
    {
        // An index outside the list, negative ones included, or a row without background data
        // gives null, so callers must be ready for it.
        if (MyLobbyControl.DataList.ElementAtOrDefault(index) is not { } row || LobbyBgDataControl.Find(row.LobbyBgID) is not { } background)
            return null;
        // SellType is cast straight to ITEM_TYPE, so the numbers of both must agree. It also picks
        // the event name: 1 gives the day-limited text, 2 gives the season text for a STARPASS
        // event and the event text otherwise, even when the event row is missing, and any other
        // value gives an empty name.
        var p = new MyLobbyBgStroreItem.Param
        {
            haveState = MyLobbyControl.IsHaveBgState(row.LobbyBgID),
            haveName = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_HAVE),
            usingName = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_USING),
            usingState = UserControl.MyLobbySlide.Contains(row.LobbyBgID),
            bgName = background.BgName,
            sellName = row.SellName,
            sku = row.Sku ?? "",
            startAt = row.StartAt,
            endAt = row.EndAt,
            bgPath = background.BgImageSmall,
            itemType = (MyLobbyBgStroreItem.ITEM_TYPE)row.SellType,
            isNonPurchasable = row.IsNonPurchasable,
            bgColor = ColourOf(background.ProductBgColor),
            titleColor = ColourOf(background.ProductFontColor),
            dataIndex = index,
            newitem = StoreMenuControl.CheckNewMark(row.StoreMenuID, true),
            leaderItem = UserControl.LeaderBackground == row.LobbyBgID,
            openType = openType,
            eventName = row.SellType switch
            {
                1 => LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DAY_LIMITED_ITEM),
                2 => LocaleControl.GetString(EventManagementControl.Find(row.EventManagementID)?.EventType == EventManagementType.STARPASS
                    ? LocaleCodes.MYLOBBY_BG_STORE_SEASON_MISSION_ITEM
                    : LocaleCodes.MYLOBBY_BG_STORE_EVENT_MISSION_ITEM),
                _ => "",
            },
        };
        // The order matters: a row with a Sku takes its localized shop price even when Price is
        // above zero. Without a Sku, a positive price is an in-game one, and zero or less means
        // None.
        if (row.Sku is { } sku)
        {
            (p.priceSymbol, p.price) = StoreControl.GetLocalizedPriceString(sku, row.Price);
            p.sellType = MyLobbyBgStroreItem.SELL_TYPE.Inapp;
        }
        else if (row.Price > 0)
        {
            p.price = ((int)row.Price).ToCommaSeparatedStringI();
            (p.sellType, var icon) = row.PaymentCategory switch
            {
                PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND => (MyLobbyBgStroreItem.SELL_TYPE.Diamond, PopupRoot.ICON_DIAMOND),
                PaymentCategory.RHYTHM_POINT or PaymentCategory.FREE_RHYTHM_POINT =>
                    (MyLobbyBgStroreItem.SELL_TYPE.RhythmPoint, PopupRoot.ICON_RHYTHM_POINT),
                PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE =>
                    (MyLobbyBgStroreItem.SELL_TYPE.ArenaCoin, PopupRoot.ICON_CORVAN_COIN),
                PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN =>
                    (MyLobbyBgStroreItem.SELL_TYPE.ArenaCoin, PopupRoot.ICON_ARENA_COIN),
                _ => (MyLobbyBgStroreItem.SELL_TYPE.Inapp, null),
            };
            // Paid and free forms of a currency share one icon. A category not listed above has no
            // icon, and neither does a cell built while PopupRoot has no instance.
            p.cashIcon = icon is null ? null : PopupRoot.Instance?.CashSprites.GetSprite(icon);
        }
        else
            p.sellType = MyLobbyBgStroreItem.SELL_TYPE.None;
        return p;
    }

    // Eight hexadecimal digits, red, green, blue and alpha; anything else is white.
    static Color32 ColourOf(string? text) => text is { Length: 8 } ? BranticExtension.ToColor32(text) : Color32.White;

    /// <summary>
    /// A list that has not been loaded counts as empty.
    /// </summary>
    public static int DisplayCount() => MyLobbyControl.DataList?.Count ?? 0;

    /// <summary>Shows a sub-menu of the backgrounds; the owned and group filters stay as they were.</summary>
    public static void DisplayTapSortSetting(short code, Action? action)
    {
        // Kept for the ownership and group sorts below, which aren't told the sub-menu and must
        // stay within it.
        BgStoreCurrentCode = code;
        MyLobbyControl.SortSetting(code, MyLobbyControl.HaveSortType.NONE, MyLobbyControl.GroupSortType.NONE);
        action?.Invoke();
    }

    public static void DisplayHaveSortSetting(int choice, Action? action)
    {
        // The two named choices filter by ownership; any other number shows all. The group filter
        // is passed as NONE and so stays as it was.
        var have = choice switch
        {
            (int)MyLobbyBgStoreTopView.SelectHaveSortType.SortNotHave => MyLobbyControl.HaveSortType.NOTHAVE,
            (int)MyLobbyBgStoreTopView.SelectHaveSortType.SortHave => MyLobbyControl.HaveSortType.HAVE,
            _ => MyLobbyControl.HaveSortType.ALL,
        };
        MyLobbyControl.SortSetting(BgStoreCurrentCode, have, MyLobbyControl.GroupSortType.NONE);
        action?.Invoke();
    }

    /// <summary>The group picker of the backgrounds' groups; all groups is -1.</summary>
    public static void DisplayGroupSortSetting(Action? complete, Action<int>? callback)
    {
        // The picker has two callbacks: the first reports that it is done, the second brings the
        // chosen group.
        MyLobbyAssist.MyLobbySelectGroupOpen([.. LobbyBgStoreDataControl.GroupIdList], _ => complete?.Invoke(), (_, group) =>
        {
            // The sort is told whether a group was picked but not which one; the group's number
            // goes to the callback. With 5 the sort hears GROUP, with -1 it hears ALL, and the
            // callback gets 5 or -1.
            MyLobbyControl.SortSetting(BgStoreCurrentCode, MyLobbyControl.HaveSortType.NONE,
                group != -1 ? MyLobbyControl.GroupSortType.GROUP : MyLobbyControl.GroupSortType.ALL);
            callback?.Invoke(group);
        });
    }
}
