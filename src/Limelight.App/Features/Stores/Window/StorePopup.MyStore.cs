/*
 * Runs the personal shop inside the store window. MyStoreRefresh opens the tab and fills it from
 * the data at hand or after a reload, while OnMyStoreUpdate watches the sale and the goods as long
 * as the tab is not on screen. A click on a slot enters at OnClickMyStore, which hides the window
 * and opens the details or the buy dialog; the answer goes to OnMyStoreBuyAnswered, which checks
 * the times again before it buys. Since the window is hidden first, the paths after that point
 * have to bring it back with Show.
 */
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stores;

// The personal shop's tab: its goods, the reload when its goods or its sale change, and the buy dialog of a slot.
public sealed partial class StorePopup
{
    internal MyStoreView myStoreView = null!;
    /// <summary>
    /// Kept so that the details, opened from within the buy dialog, can hide that dialog and show
    /// it again.
    /// </summary>
    Popup? myStoreBuyPopup;

    /// <summary>Shows the shop, reloaded first when its goods are due or its sale has ended; without a shop, the banners.</summary>
    public void MyStoreRefresh()
    {
        // The view stays hidden until FillMyStore has given it data, so old goods are not seen
        // during a reload.
        myStoreView.Hide();
        MyStoreAssist.Open(shown =>
        {
            if (!shown)
            {
                RefreshMenuList(0);
                SetState(TYPE.NewBanner);
                return;
            }
            // The data at hand is used only if neither the goods are due nor the sale is over;
            // either one alone leads to the reload.
            if (!MyStoreAssist.IsItemRefreshTime() && !MyStoreAssist.IsSellEndTime())
            {
                FillMyStore();
                return;
            }
            MyStoreAssist.OnRefreshData(code =>
            {
                if (code == ResponseCode.OK)
                    FillMyStore();
                else
                {
                    RefreshMenuList(0);
                    SetState(TYPE.NewBanner);
                }
            });
        });
    }

    void FillMyStore()
    {
        myStoreView.SetMyStore(MyStoreAssist.GetContantsData(this, myStoreView, OnClickMyStore));
        myStoreView.Show();
    }

    // Every tick while the shop's tab is not shown: an ended sale takes the shop's menu away, a new one or new goods reload it.
    void OnMyStoreUpdate()
    {
        // The loading indicator, raised below before the request, also keeps later ticks from
        // sending a second request while the first is running.
        if (LoadingIndicator.IsActive || myStoreView.SceneObject.ActiveInHierarchy || MyStoreInfoControl.DisplayData is null)
            return;
        var ended = MyStoreInfoControl.IsSellEndTime();
        var next = MyStoreInfoControl.IsSellNextEvent();
        // An ended sale with no next one closes the shop. With a next one the data is loaded,
        // whether or not the present sale has ended; without one, a running sale is reloaded only
        // when its goods are due.
        if (ended && !next)
        {
            storeMenuListView.RefreshMyStoreMenuItem(false);
            MyStoreInfoControl.DisplayDataInit();
            MyStoreAssist.Close();
            return;
        }
        if (!ended && !next && !MyStoreInfoControl.IsItemRefreshTime(TimeControl.CurrentTime))
            return;
        LoadingIndicator.Active();
        MyStoreInfoControl.GetMyStoreInfo(code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                MyStoreInfoControl.DisplayDataInit();
                MyStoreAssist.Close();
            }
            storeMenuListView.RefreshMyStoreMenuItem(code == ResponseCode.OK);
        });
    }

    public void OnClickMyStore(int evt, object? clicked)
    {
        // A true result means the ended sale has been dealt with there, so the click goes no
        // further.
        if (MyStoreAssist.OnSellEndAction(this))
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (clicked is not MyStoreItem item)
            return;
        Hide();
        if (evt == (int)MyStoreItem.EVENT.Detail)
        {
            MyStoreAssist.OnItemDetailPopup(item, Show);
            return;
        }
        // The window is already hidden, so an event that is not a purchase, or a slot without
        // goods, must show it again before leaving.
        if (evt != (int)MyStoreItem.EVENT.Buy || item.ParamBuffer is not { } goods)
        {
            Show();
            return;
        }
        // Taken before the dialog opens, so that the later check for new goods goes by the moment
        // of the press, however long the dialog stays open.
        var pressedAt = TimeControl.CurrentTime;
        myStoreBuyPopup = ViewControl.OpenStoreBuyPopup(StoreBuyPopup.TYPE.MyStore, goods.productPath, null, goods.paymentIcon, true,
            goods.productName, p =>
            {
                p.myStoreItem = goods;
                p.price = goods.price;
                p.payShortageData = new StoreBuyPopup.PayShortage(goods.payType, goods.payPrice);
                if (p.payShortageData.IsPayShortage)
                    (p.message, p.btnOkText) = (p.payShortageData.Message, p.payShortageData.BtnOkTxt);
                // The lambda reads the field when it is clicked, not now: myStoreBuyPopup is
                // assigned only after OpenStoreBuyPopup has returned.
                goods.detailCallback = () =>
                {
                    SoundFx.Play(AssetControl.SOUND_SELECT);
                    myStoreBuyPopup?.Hide();
                    MyStoreAssist.OnItemDetailPopup(item, () => myStoreBuyPopup?.Show());
                };
            }, (_, result) => OnMyStoreBuyAnswered(item, result.isOk, pressedAt));
    }

    /// <summary>
    /// The end of the sale is tested before the renewal of the goods, and either one stops the
    /// purchase with a notice. After a renewal the player stays in the shop, while an ended sale
    /// leads to the banners.
    /// </summary>
    void OnMyStoreBuyAnswered(MyStoreItem item, bool isOk, DateTime pressedAt)
    {
        if (!isOk)
        {
            Show();
            return;
        }
        if (MyStoreInfoControl.IsSellEndTime())
        {
            ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_SELL_TIME_END, _ =>
            {
                Show();
                ResetMenuList(0);
                SetState(TYPE.NewBanner);
            });
            return;
        }
        if (MyStoreInfoControl.IsItemRefreshTime(pressedAt))
        {
            ViewControl.OpenLocalePopup(PopupCodes.STORE_MYSTORE_FREE_RESET, _ => Show());
            return;
        }
        MyStoreAssist.OnItemBuyPopup(item, code =>
        {
            if (code == ResponseCode.OK)
            {
                item.BuySuccess();
                Show();
                return;
            }
            Show();
            // The player is taken to the menu that can remedy the refusal, such as Diamond when
            // diamonds are short; other codes leave the menu as it is.
            switch (code)
            {
                case ResponseCode.EXCEED_MAX_CARD_INVENTORY:
                    SetState(TYPE.InvenExpand);
                    break;
                case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                    SetState(TYPE.RhythmPoint);
                    break;
                case ResponseCode.NOT_ENOUGH_DIAMOND:
                    SetState(TYPE.Diamond);
                    break;
            }
        });
    }
}
