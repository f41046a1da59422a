using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using GoodsType = Limelight.Features.Stores.MyStoreControl.MYSTORE_GOODS_TYPE;
using ProvidableCash = Limelight.Features.Wallet.ProvidableItemControl.ProvidableCash;

namespace Limelight.Features.Stores;

/// <summary>
/// The flow of the player's own store tab: it fills the tab from the shop that the server dealt, refreshes it for free at the refresh
/// time or for a price on demand, and buys goods after checking the wallet and the card inventory. The store popup is hidden while a
/// notice of this flow is up, and shown again when it closes.
/// </summary>
public sealed partial class MyStoreAssist
{
    public static MyStoreAssist? Instance { get; private set; }

    /// <summary>Calls back at once with whether a shop window is displayed now.</summary>
    public static void Open(Action<bool>? callback)
    {
        Instance ??= new MyStoreAssist();
        callback?.Invoke(MyStoreInfoControl.DisplayData is not null);
    }

    public static void Close()
    {
        if (Instance is null)
            return;
        MyStoreInfoControl.IsNew = false;
        Instance = null;
    }

    public static bool IsSellEndTime() => MyStoreInfoControl.IsSellEndTime();

    public static bool IsItemRefreshTime() => MyStoreInfoControl.IsItemRefreshTime(TimeControl.CurrentTime);

    public static string GetItemRefreshRemainTimeTxt()
    {
        if (IsSellEndTime() || IsItemRefreshTime())
            return LocaleControl.GetString(LocaleCodes.MYSTORE_TIME_END_TEXT);
        var left = MyStoreInfoControl.GetItemRefreshRemainTime();
        return LocaleControl.Format(LocaleCodes.MYSTORE_FREE_REFRESH_TIME_FORMAT, left.Hour + 24 * (left.Day - 1), left.Minute, left.Second);
    }

    public static MyStoreView.Param GetContantsData(StorePopup popup, MyStoreView view, Action<int, object?>? onClickListener)
    {
        var p = new MyStoreView.Param { onClickListener = onClickListener };
        (p.onHelp, p.onItemsRefresh, p.onSellEnd) = (OnHelp(popup), OnItemsRefresh(popup, view), OnSellEnd(view));
        p.onPaidRefresh = OnPaidRefresh(popup, view, p);
        return GetRefreshData(p);
    }

    /// <summary>Fills the tab from the shown window and its dealt goods. The new marks are shown once.</summary>
    public static MyStoreView.Param GetRefreshData(MyStoreView.Param p)
    {
        if (MyStoreInfoControl.DisplayData is not { } shown || shown.GetInfo() is not { } info)
            return p;
        (p.freeRemainTimeTitle, p.freeRemainTime) = (LocaleControl.GetString(LocaleCodes.MYSTORE_FREE_REFRESH_TIME_TITLE),
            GetItemRefreshRemainTimeTxt());
        p.paidRemainTimeTitle = LocaleControl.GetString(LocaleCodes.MYSTORE_PAID_REFRESH_TITLE);
        var tier = shown.GetResetPagePrice(info.resetCount);
        (p.paidRemainTimePriceImage, p.paidZero) = (tier.ResetIcon, tier.ResetPrice == 0);
        p.paidRemainTimePrice = p.paidZero ? LocaleControl.GetString(LocaleCodes.MYSTORE_PAID_REFRESH_PRICE_FREE) : Grouped(tier.ResetPrice);
        p.paidRemainCountTitle = LocaleControl.GetString(LocaleCodes.MYSTORE_PAID_REFRESH_REMAIN_COUNT_TITLE);
        var left = Math.Max(shown.RemainCount(), 0);
        p.paidCountZero = left == 0;
        p.paidRemainCount = LocaleControl.Format(LocaleCodes.MYSTORE_PAID_REFRESH_REMAIN_COUNT_FORMAT, Grouped(left), shown.Resetlimited);
        var list = info.storeList ?? [];
        p.items = new MyStoreItem.Param?[list.Count];
        for (var i = 0; i < list.Count; i++)
            p.items[i] = ItemOf(list[i]);
        MyStoreInfoControl.IsNew = false;
        return p;
    }

    /// <summary>Reloads the shop under the busy indicator.</summary>
    public static void OnRefreshData(Action<int>? callback)
    {
        LoadingIndicator.Active();
        MyStoreInfoControl.GetMyStoreInfo(code =>
        {
            LoadingIndicator.Complete();
            callback?.Invoke(code);
        });
    }

    /// <summary>The window has ended: the popup is hidden for the end notice, and comes back on its first tab.</summary>
    public static bool OnSellEndAction(StorePopup? popup)
    {
        if (!IsSellEndTime() || popup is null)
            return false;
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_SELL_TIME_END, _ => BackToFirstTab(popup));
        return true;
    }

    /// <summary>The large card of a fixed card, and its description filled with group, theme, artist, position and grade.</summary>
    public static CardLargeView.Params? GetCardLargeViewData(int cardCode, MyStoreControl.Data goods, out string description)
    {
        description = goods.DescLocale;
        if (CardControl.Find(cardCode) is not { } card)
        {
            Log.Warning($"CardCode ERROR : {cardCode}");
            return null;
        }
        var view = ViewControl.SetCardLarge(card, (CardGrade)goods.Grade, 1);
        view.photoPath = card.SmallImagePath;
        var grade = Enum.GetName((CardGrade)goods.Grade) ?? "";
        var position = card.Artist?.Position switch
        {
            PositionType.VOCAL => LocaleControl.GetString(LocaleCodes.VOCAL) + " ",
            PositionType.DANCE => LocaleControl.GetString(LocaleCodes.DANCE) + " ",
            PositionType.RHYTHM => LocaleControl.GetString(LocaleCodes.RHYTHM) + " ",
            _ => "",
        };
        description = string.Format(CultureInfo.InvariantCulture, description, card.GroupName, card.Theme?.Name, card.Artist?.Name,
            position + grade);
        return view;
    }

    /// <summary>What the wallet and the card inventory allow, before anything is sent.</summary>
    public static void PayCheck(int price, CashType type, Action<int> callback, int cardCount)
    {
        var result = type switch
        {
            CashType.VevazuRede when UserControl.VevazuRede < price => ResponseCode.NOT_ENOUGH_VEVAZUREDE,
            CashType.RhythmPoint when UserControl.RhythmPoint < price => ResponseCode.NOT_ENOUGH_RHYTHM_POINT,
            CashType.Diamond when UserControl.Diamond < price => ResponseCode.NOT_ENOUGH_DIAMOND,
            _ => ResponseCode.OK,
        };
        if (cardCount > 0 && UserControl.CardInvenMaxCount < cardCount + InventoryControl.CardMapCount)
            result = ResponseCode.EXCEED_MAX_CARD_INVENTORY;
        callback(result);
    }

    /// <summary>The wallet that the player sees follows what the server charged.</summary>
    public static void DecreaseCash(CashType type, int price) => _ = type switch
    {
        CashType.Diamond => UserControl.DecreaseDiamond(price),
        CashType.RhythmPoint => UserControl.DecreaseRhythmPoint(price),
        CashType.VevazuRede => UserControl.DecreaseVevazuRede(price),
        _ => false,
    };

    public static void ShowChangeTapPopupStore(StorePopup popup, int code)
    {
        popup.Show();
        if (code == ResponseCode.NOT_ENOUGH_RHYTHM_POINT)
            popup.SetState(StorePopup.TYPE.RhythmPoint);
        else if (code == ResponseCode.NOT_ENOUGH_DIAMOND)
            popup.SetState(StorePopup.TYPE.Diamond);
    }

    static MyStoreItem.Param? ItemOf(MyStoreInfo.MyStore item)
    {
        if (MyStoreControl.Find(item.myStoreDataCode) is not { } goods)
            return null;
        var p = new MyStoreItem.Param
        {
            bgImage = goods.ProductBgImage,
            isBest = goods.BestProduct == 1,
            isSoldOut = item.availableCount == 0,
            isMark_New = MyStoreInfoControl.IsNew,
            item_type = goods.GoodsType,
            payType = ProvidableCash.GetChangePaymentType((int)goods.PaymentType),
            payPrice = goods.Price,
            price = Grouped(goods.Price),
            priceSymbolIcon = goods.PriceIcon,
        };
        if (goods.GoodsType == GoodsType.FixCard)
        {
            p.item_Card_L = GetCardLargeViewData(item.cardID ?? 0, goods, out var description);
            p.descLocale = description;
        }
        else if (goods.GoodsType is GoodsType.ProvidableItem or GoodsType.RandomBox)
            (p.descLocale, p.productPath) = (goods.DescLocale, goods.ProductIcon);
        return p;
    }

    static void BackToFirstTab(StorePopup popup)
    {
        popup.Show();
        popup.RefreshMenuList(0);
        popup.SetState(StorePopup.TYPE.NewBanner);
    }

    static string Grouped(int value) => value.ToString("N0", LocaleFormats.Numbers);
}
