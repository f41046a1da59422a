/*
 * Takes a pack from the buy button to its outcome. OnItemBuyPopup turns away packs that cannot be
 * bought, loads the picture, opens the confirmation and sends the purchase; Bought then handles
 * the answer. The store window is hidden while another popup is up, so each path that ends without
 * a purchase must show it again. After a success that falls to DoBuyResult.
 */
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using PaymentType = Limelight.Features.Stores.ArtistStoreDataControl.PaymentType;

namespace Limelight.Features.Stores;

// Buying a pack: the confirmation with what is short, the purchase, and where each refusal leads.
public sealed partial class ArtistPackAssist
{
    /// <summary>
    /// The code is the store row's, not the artist pack's. A code absent from the last built list
    /// passes the first check and is judged by its row alone.
    /// </summary>
    public static void OnItemBuyPopup(int code, StorePopup storePopup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (GetParam(code) is { isNonPurchasable: true })
        {
            Notice(PopupCodes.ARTISTPACK_NOT_PURCHASABLE, storePopup);
            return;
        }
        // An unknown code ends here quietly, with the store window still open.
        if (ArtistStoreDataControl.FindData(code) is not { } row)
            return;
        if (row.PaymentType == PaymentType.Free)
        {
            Notice(PopupCodes.ARTISTPACK_FREE, storePopup);
            return;
        }
        // Stays up until the picture callback runs; only then is the store window hidden and the
        // confirmation opened.
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(row.ProductImagePath, () =>
        {
            LoadingIndicator.Complete();
            storePopup.Hide();
            // The confirmation draws the pack from its record, picture, name and price.
            ViewControl.OpenStoreBuyPopup(StoreBuyPopup.TYPE.ArtistPack, null, null, 0, false, 0, p => ShortageOf(row, p), (_, result) =>
                {
                    if (!result.isOk)
                    {
                        storePopup.Show();
                        return;
                    }
                    // Accepting a cash row sends no purchase request from here; the store window
                    // simply returns.
                    if (row.PaymentType == PaymentType.Cash)
                    {
                        storePopup.Show();
                        return;
                    }
                    // The store window stays hidden during the request. Bought takes the indicator
                    // down and decides what to show.
                    LoadingIndicator.Active();
                    StoreControl.BuyArtistPack(row, (answer, list) => Bought(answer, list, row, storePopup));
                });
        });
    }

    /// <summary>
    /// Fills in the confirmation's params. A row with a Sku gets the pack but no shortage data, and
    /// the popup keeps its own texts.
    /// </summary>
    static void ShortageOf(ArtistStoreDataControl.Data row, StoreBuyPopup.Params p)
    {
        p.artistPackItemParam = GetParam(row.Code);
        if (row.Sku is not null)
            return;
        // The cast drops any fraction of the price: 990.5 is compared as 990.
        var shortage = new StoreBuyPopup.PayShortage(row.PaymentCat, (int)row.Price);
        p.payShortageData = shortage;
        if (shortage.IsPayShortage)
            (p.message, p.btnOkText) = (shortage.Message, shortage.BtnOkTxt);
    }

    static void Bought(int code, List<ProvideControl.Data>? list, ArtistStoreDataControl.Data row, StorePopup storePopup)
    {
        // Comes before the switch so that the indicator ends on refusals too.
        LoadingIndicator.Complete();
        switch (code)
        {
            case ResponseCode.OK:
                // Only these two currencies report a spend; a pack paid for in another one skips
                // tracking and is still delivered.
                if (row.PaymentType == PaymentType.RhythmPoint)
                    TrackingControl.TrackEventSpendRP((int)row.Price);
                else if (row.PaymentType == PaymentType.Dia)
                    TrackingControl.TrackEventSpendDiamond((int)row.Price);
                // Marks the listed item as owned before the reward popup opens; does nothing if
                // the list no longer holds it.
                GetParam(row.Code)?.SetPurchasedState();
                DoBuyResult(row, list, storePopup);
                break;
            case ResponseCode.ALEADY_HAVE_ARTIST_PACK:
                Notice(PopupCodes.ARTISTPACK_ALREADY_OWNED, storePopup);
                break;
            // A shortage reported by the server reopens the store on the tab of the missing
            // currency.
            case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                storePopup.Show();
                storePopup.SetState(StorePopup.TYPE.RhythmPoint);
                break;
            case ResponseCode.NOT_ENOUGH_DIAMOND:
                storePopup.Show();
                storePopup.SetState(StorePopup.TYPE.Diamond);
                break;
            // Any other code brings the store window back without a message from here.
            default:
                storePopup.Show();
                break;
        }
    }

    /// <summary>
    /// The store window returns whichever way the notice is answered, as the answer is ignored.
    /// </summary>
    static void Notice(int code, StorePopup storePopup)
    {
        storePopup.Hide();
        ViewControl.OpenLocalePopup(code, _ => storePopup.Show());
    }
}
