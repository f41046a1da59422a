using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Stores;

// Loading, renewing and buying from the player's list.
public static partial class MyStoreInfoControl
{
    public static void GetMyStoreInfo(Action<int>? callback)
    {
        RefreshTime = DateTime.MinValue;
        if (DisplayData is null || IsSellNextEvent())
        {
            NextEventRefreshTime = DateTime.MinValue;
            if (!UpdateDisplayList())
            {
                callback?.Invoke(ResponseCode.NOT_AVAILABLE_MYSTORE);
                return;
            }
        }

        Store.getMyStoreInfo((handle, info) =>
        {
            if (handle.isSucceed && info is not null)
            {
                if (!Adopt(info))
                {
                    callback?.Invoke(ResponseCode.NOT_AVAILABLE_MYSTORE);
                    return;
                }
                StartDay();
                SetTime();
            }
            else if (handle.code == ResponseCode.NOT_AVAILABLE_MYSTORE)
                DisplayData = null;
            callback?.Invoke(handle.isSucceed && info is null ? ResponseCode.NOT_AVAILABLE_MYSTORE : handle.code);
        });
    }

    /// <summary>A paid renewal of the list: the price is the one for the refreshes already used.</summary>
    public static void ResetMyStoreList(Action<int>? callback)
    {
        if (DisplayData?.GetInfo() is not { } info)
        {
            callback?.Invoke(ResponseCode.NOT_AVAILABLE_MYSTORE_RESET);
            return;
        }

        var shown = DisplayData;
        Store.resetMyStoreList((handle, renewed) =>
        {
            if (handle.isSucceed)
            {
                shown.SetItemsRefresh(renewed?.storeList);
                MarkRenewed();
            }
            callback?.Invoke(handle.code);
        }, info.resetCount);
    }

    /// <summary>Nothing changes here: the flow lowers the item's count and the wallet.</summary>
    public static void BuyMyStore(MyStoreInfo.MyStore item, Action<int, List<RecentProvide>?>? callback) =>
        Store.buyMyStore((handle, grants) => callback?.Invoke(handle.code, handle.isSucceed ? grants : null), item.objectID);

    /// <summary>The server's list may belong to another window than the one displayed: that one is then displayed.</summary>
    static bool Adopt(MyStoreInfo info)
    {
        if (DisplayData?.SetInfo(info) == true)
            return true;
        if (Find(info.infoDataCode) is not { } window)
            return false;
        SetDisplayData(window);
        return window.SetInfo(info);
    }

    /// <summary>The first load of a day, or of another window, renews the new mark.</summary>
    static void StartDay()
    {
        var shown = DisplayData!;
        if (UserControl.ProgressMyStoreCode != shown.Code)
            UserControl.MyStoreRefreshTime = DateTime.MinValue;
        UserControl.ProgressMyStoreCode = shown.Code;
        var (last, now) = (UserControl.MyStoreRefreshTime, TimeControl.CurrentTime);
        if (last == DateTime.MinValue || last.Date != now.Date)
            MarkRenewed();
        else
            IsNew = false;
    }

    static void MarkRenewed()
    {
        IsNew = true;
        UserControl.MyStoreRefreshTime = TimeControl.CurrentTime;
        RefreshMyStoreNewMark();
        BusKeys.StoreRefreshMenuItems.Notify(null);
    }
}
