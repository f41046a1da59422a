/*
 * Runs a single purchase as a chain of popups and callbacks around one shared instance. Open
 * starts it, the player confirms, the wallet is checked locally, and then the server is asked.
 * Success updates the local wallet and owned pictures and shows two closing popups; a failure
 * shows the popup for its code. These paths end in Complete, which reports the outcome and clears
 * the instance.
 */
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

/// <summary>Offers one profile picture for sale, buys it on the server, and offers the store when the wallet is short.</summary>
public sealed class ProfilePurchaseAssist
{
    /// <summary>
    /// success is true only after a completed purchase; exit can be true only then, when the
    /// purchase-complete popup was left without OK.
    /// </summary>
    public delegate void CompleteCallback(bool success, bool exit);

    /// <summary>
    /// Any other payment type is charged in diamonds. ProfilePurchasePopup holds the same number
    /// for its icon, so the two must agree for the price shown to match the wallet charged.
    /// </summary>
    const int RhythmPointPayment = 3;

    CompleteCallback? completeCallback;

    public static ProfilePurchaseAssist? Instance { get; private set; }

    public static void Open(int profileCode, CompleteCallback? callback)
    {
        Instance ??= new ProfilePurchaseAssist();
        Instance.Start(profileCode, callback);
    }

    /// <summary>
    /// Lets go of the instance without calling the callback, unlike Complete.
    /// </summary>
    public static void Close() => Instance = null;

    public void Complete(bool success, bool exit)
    {
        // The callback runs first, while Instance is still set; both are cleared after it returns.
        completeCallback?.Invoke(success, exit);
        (completeCallback, Instance) = (null, null);
    }

    void Start(int profileCode, CompleteCallback? callback)
    {
        completeCallback = callback;
        // An unknown code reports failure before Open returns, and no popup is shown.
        if (ProfileControl.Find(profileCode) is not { } profile)
        {
            Complete(false, false);
            return;
        }

        var parameters = new ProfilePurchasePopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1),
            groupName = GroupControl.Find(profile.GroupCode)?.Name,
            artistName = ArtistControl.Find(profile.ArtistCode)?.Name,
            paymentType = profile.PaymentType,
            price = profile.Price,
            profilePath = profile.ProfileImagePath,
        };
        // Leaving the popup without OK ends the flow as a failure without exit.
        ViewControl.OpenPopup<ProfilePurchasePopup>(parameters, (_, result) =>
        {
            if (result.isOk)
                RequestProfilePurchase(profile);
            else
                Complete(false, false);
        });
    }

    void RequestProfilePurchase(ProfileControl.Data profile)
    {
        var inRhythmPoints = profile.PaymentType == RhythmPointPayment;
        var wallet = inRhythmPoints ? UserControl.RhythmPoint : UserControl.Diamond;
        // This check spares a request that cannot be paid. A wallet of 90 against a price of 100
        // goes to the shortage popup, while exactly 100 passes.
        if (wallet < profile.Price)
        {
            OpenResultPopup(inRhythmPoints ? ResponseCode.NOT_ENOUGH_RHYTHM_POINT : ResponseCode.NOT_ENOUGH_DIAMOND);
            return;
        }

        LoadingIndicator.Active();
        Account.buyProfileImage(handle =>
        {
            // The indicator is taken down before the result is examined, so it is gone on success
            // and failure alike.
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
            {
                OpenResultPopup(handle.code);
                return;
            }
            // The local copies change only after the server has agreed, and in the currency that
            // was checked above.
            UserControl.AddOwnProfile(profile.Code);
            if (inRhythmPoints)
                UserControl.DecreaseRhythmPoint(profile.Price);
            else
                UserControl.DecreaseDiamond(profile.Price);
            OpenCompletePopup(profile);
        }, profile.Code);
    }

    void OpenResultPopup(int result)
    {
        // Takes codes from the local wallet check and from the server alike, so a shortage found
        // by either leads to the same store offer. Each case reaches Complete only when its popup
        // is answered.
        switch (result)
        {
            case ResponseCode.NOT_AVAILABLE_PRODUCT:
                ViewControl.OpenItemUpdatePopup(() => Complete(false, false));
                break;
            case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                ViewControl.OpenRhythmPointShortagePopup2(answer => OfferStore(answer.isOk, StorePopup.TYPE.RhythmPoint));
                break;
            case ResponseCode.NOT_ENOUGH_DIAMOND:
                ViewControl.OpenDiamondShortagePopup2(answer => OfferStore(answer.isOk, StorePopup.TYPE.Diamond));
                break;
            default:
                ViewControl.OpenBuyFailedByExceptPopup(() => Complete(false, false));
                break;
        }
    }

    /// <summary>Currency bought in the store does not buy the profile: the player asks again.</summary>
    void OfferStore(bool isOk, StorePopup.TYPE tab)
    {
        // Both branches report failure; with OK, that happens only when the store calls back.
        if (isOk)
            StoreAssist.Open(tab, () => Complete(false, false), null, PaymentCategory.MAX, -1);
        else
            Complete(false, false);
    }

    void OpenCompletePopup(ProfileControl.Data profile)
    {
        var parameters = new ProfilePurchaseCompletePopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1),
            profilePath = profile.ProfileImagePath,
        };
        // Complete waits for the second popup, but exit comes from the first: OK there gives
        // (true, false), anything else (true, true).
        ViewControl.OpenPopup<ProfilePurchaseCompletePopup>(parameters, (_, result) =>
            ViewControl.OpenSucceedBuyProfilePopup(() => Complete(true, !result.isOk)));
    }
}
