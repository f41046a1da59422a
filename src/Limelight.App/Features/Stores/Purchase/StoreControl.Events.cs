using Limelight.Network;

namespace Limelight.Features.Stores;

// The server's side of the purchase-bonus events and the pop-up packages.
public static partial class StoreControl
{
    /// <summary>Puts the player's purchases under each event on its row; events without a row are skipped.</summary>
    public static void GetPurchaseEvent(Action<int>? callback) =>
        Store.getPurchaseEvent((handle, statuses) =>
        {
            if (handle.isSucceed)
            {
                foreach (var status in statuses ?? [])
                {
                    if (CashPurchaseEventDataControl.GetData(status.code) is { } bonus)
                        bonus.PaymentCount = status.count;
                }
            }
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        });

    /// <summary>
    /// Asks which offers the player can still buy. The answer is matched to the rows by position: each row learns the purchases it
    /// has left and the player's own end of the offer.
    /// </summary>
    public static void IsAvailablePopupStore(List<PopupListStoreControl.Data>? dataList, Action<int, List<AvailablePopupStore>?>? callback)
    {
        if (dataList is not { Count: > 0 })
        {
            callback?.Invoke(ResponseCode.EXCEPT, null);
            return;
        }

        Store.isAvailablePopupStore((handle, offers) => callback?.Invoke(handle.code, handle.isSucceed ? offers : null),
            dataList.Select(row => row.Code), (index, offer) =>
            {
                if (index >= dataList.Count)
                    return;
                dataList[index].BuyCount = offer.count;
                dataList[index].EndTime = offer.endDate.MsToDateTime();
            });
    }
}
