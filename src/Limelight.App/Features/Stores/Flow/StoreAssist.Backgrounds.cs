using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Features.Stores;

// The lobby backgrounds of the store: a cell opens the background's detail, whose buy button comes back here.
public sealed partial class StoreAssist
{
    const int NotForSalePopup = 2072, RefusedBackgroundPopup = 97;

    public void OnClickBGStoreItem(object? item)
    {
        if (item is not int index)
            return;
        storePopup?.Hide();
        SoundFx.Play(AssetControl.SOUND_SELECT);
        MyLobbyAssist.OpenMyLobbyStoreDetailPopup(index, null, storePopup, false, () =>
        {
            if (Instance?.storePopup is { } popup && popup.IsAlive())
                popup.Show();
        });
    }

    /// <param name="hide">Told true when the detail should show its owned state again.</param>
    /// <param name="completion">Told true to show the detail again, false to close it.</param>
    public static void OpenBGStoreBuyPopup(Action<bool>? hide, Action<bool>? completion, Popup popup, int code)
    {
        var row = LobbyBgStoreDataControl.Find(code);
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
        var tab = cash switch
        {
            CashType.RhythmPoint => StorePopup.TYPE.RhythmPoint,
            CashType.Diamond => StorePopup.TYPE.Diamond,
            _ => StorePopup.TYPE.None,
        };
        if (tab == StorePopup.TYPE.None || Instance?.storePopup is not { } store || !store.IsAlive())
        {
            completion?.Invoke(true);
            return;
        }
        popup.Close();
        store.Show();
        store.SetState(tab);
    }

    static void BuyBackground(LobbyBgStoreDataControl.Data row, CashType cash, int price, Action<bool>? hide, Action<bool>? completion)
    {
        LoadingIndicator.Active();
        MyLobbyControl.buyLobbyBgItem(code =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    LoadingIndicator.Active();
                    MyLobbyControl.getMyLobbyBgList((_, _) =>
                    {
                        LoadingIndicator.Complete();
                        DecreaseCash(cash, price);
                        hide?.Invoke(true);
                        MyLobbyControl.OpenBgReward(row, () => completion?.Invoke(true));
                    });
                    break;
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
                    ViewControl.OpenItemUpdatePopup(() => completion?.Invoke(false));
                    break;
                default:
                    completion?.Invoke(true);
                    break;
            }
        }, row.Code);
    }
}
