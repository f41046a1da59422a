/*
 * Answers taps on the store window that lead to another window or page rather than to a purchase.
 * SetCallbacks hands these handlers, and others of the flow, to the window's parameters before it
 * opens. A handler that hides the store passes on a callback through which it is shown again, so a
 * path that drops this callback would leave the store hidden.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stores;

// The window's secondary buttons: an item's detail, the drop rates page and the special offers.
public sealed partial class StoreAssist
{

    /// <summary>A cell's detail button. A description of a kind that has no window keeps the store shown.</summary>
    public void OnItemDetail(StorePopup popup, int code, StorePopup.TYPE type)
    {
        switch (type)
        {
            case StorePopup.TYPE.Special:
                // The checks come before the sound and Hide, so an unknown code or an empty
                // description leaves the store as it was.
                if (!SpecialStoreControl.Map.TryGetValue((short)code, out var special) || string.IsNullOrEmpty(special.Description))
                    return;
                SoundFx.Play(AssetControl.SOUND_SELECT);
                popup.Hide();
                ViewControl.OpenStoreDetailPopup(special.Description, popup.Show);
                break;
            case StorePopup.TYPE.CardPack:
                if (CardStoreControl.Find(code) is not { } pack)
                    return;
                // Only a pack whose payment category counts as a year pack passes its own code;
                // any other passes 0.
                var year = PaymentCategoryControl.PaymentCard.IsCardPackYear(pack.PaymentCat) ? pack.CardPackCode : 0;
                CardPackPreviewAssist.Open(popup, year, pack.Description, 0, wantsIt =>
                {
                    // The preview's answer decides: true goes on to the purchase with this pack's
                    // code, false shows the store again.
                    if (wantsIt)
                        OnBuyCardPack(popup, code, false);
                    else
                        popup.Show();
                });
                break;
            case StorePopup.TYPE.Recommend:
                if (RecommendStoreControl.Find(code) is not { } row || string.IsNullOrEmpty(row.Description))
                    return;
                SoundFx.Play(AssetControl.SOUND_SELECT);
                // The sound has already played here, so a description type other than 1 or 2 is
                // heard but opens nothing.
                switch (row.DescriptionType)
                {
                    case 1:
                        popup.Hide();
                        ViewControl.OpenStoreDetailPopup(row.Description, popup.Show);
                        break;
                    case 2:
                        popup.Hide();
                        OpenDetailWithPicture(row.Description, row.DescriptionImagePath, popup.Show);
                        break;
                }
                break;
        }
    }

    public void OnClickedProbability()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (string.IsNullOrEmpty(NetworkControl.ProbabilityUrl))
            return;
        // The lambda reads the storePopup field when it is called, so it gives the window of that
        // moment, or null once OnClosed has cleared it.
        UriExecuteControl.OpenUri(NetworkControl.ProbabilityUrl, false, null, UriExecuteControl.HideWhileNoticeOpen(() => storePopup));
    }

    public void OnClickedPopupStore()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        storePopup?.Hide();
        PopupListStoreControl.OpenIndex = 0;
        // The callback ignores its argument: it resets IsBuy, then IsBuyCountCheck picks between
        // showing the store at once and showing it after the no-item notice. A negative user type
        // is passed as 0, so -1 becomes 0.
        PopupListStoreAssist.Open(_ =>
        {
            PopupListStoreControl.IsBuy = false;
            if (PopupListStoreControl.IsBuyCountCheck())
                storePopup?.Show();
            else
                ViewControl.OpenLocalePopup(PopupCodes.POPUPSTORE_NO_ITEM, _ => storePopup?.Show());
        }, false, true, false, (AttendanceType)Math.Max(UserControl.UserType, 0), true);
    }

    /// <summary>
    /// OpenStorePopup calls this after filling in the texts and the main callbacks, and before
    /// OpenPopup receives the parameters.
    /// </summary>
    void SetCallbacks(StorePopup.Params p)
    {
        p.itemDetailClickedCallback = OnItemDetail;
        p.itemUseClickedCallback = OnUseSpecial;
        p.clickedProbabilityCallback = OnClickedProbability;
        p.clickedPopupStoreCallback = OnClickedPopupStore;
        p.clickedAdCallback = OnClickedAd;
        p.clickedAdOfferwallCallback = OnClickedAdOfferwall;
        p.clickedBgStoreCallback = OnClickBGStoreItem;
        p.updateItemCallback = UpdateItem;
        p.getParamCallBack = StoreItemParamSetting;
        p.clickedArtistPackDetailCallback = OnClickArtistPackDetail;
        p.clickedArtistPackEquipCallback = OnClickArtistPackEquip;
        p.clickedArtistPackCallback = OnClickArtistPackCell;
    }
}
