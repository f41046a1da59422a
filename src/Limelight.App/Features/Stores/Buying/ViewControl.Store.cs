/*
 * Builds the parameters for the store's purchase and membership windows and opens them through
 * OpenPopup. The purchase overload with single values fills in the standard texts and hands over
 * to the one that takes ready Params. The membership list reads the player's memberships by index,
 * while the completion notice first queries the server through StoreControl and does its follow-up
 * work in the result callbacks. Numbers that arrive as text go through Number, which turns
 * anything unreadable into 0.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Ui.Popups;

// The store's confirmation and the membership windows.
public static partial class ViewControl
{
    const int ConfirmMessageHeight = 178;

    /// <summary>Opens the purchase confirmation with ready parameters, after the caller's last changes to them.</summary>
    public static Popup? OpenStoreBuyPopup(StoreBuyPopup.Params p, Action<StoreBuyPopup.Params>? extraParams,
        Popup.OnResultCallback? callback)
    {
        // Runs on the same object that is opened, and last, so the caller can override any
        // standard text or value set before it.
        extraParams?.Invoke(p);
        return OpenPopup<StoreBuyPopup>(p, callback);
    }

    /// <summary>The purchase confirmation with the store's standard texts.</summary>
    public static Popup? OpenStoreBuyPopup(StoreBuyPopup.TYPE type, DownloadPath? productPath, DownloadPath? iconPath, short paymentIcon,
        bool isBasic, int productname, Action<StoreBuyPopup.Params>? extraParams, Popup.OnResultCallback? callback) =>
        OpenStoreBuyPopup(new StoreBuyPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_BTN_CANCEL),
            btnGiftText = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN2),
            productPath = productPath,
            iconPath = iconPath,
            paymentIcon = paymentIcon,
            name = productname,
            messageHeight = ConfirmMessageHeight,
            type = type,
        }, extraParams, callback);

    /// <summary>The memberships that have days left, each with its name, picture and days.</summary>
    public static Popup? OpenMembershipPopup(Action? callback)
    {
        // The count sizes the three arrays, which run in parallel: index i in each describes the
        // same membership.
        var count = UserControl.GetMembershipRewardCount();
        var p = new MembershipPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_TITLE),
            names = new string[count],
            remainDays = new string[count],
            iconPath = new DownloadPath?[count],
        };
        for (var i = 0; i < count; i++)
        {
            var membership = UserControl.GetMembershipReward(i);
            // A missing membership or an unreadable product becomes code 0 for the lookup; if no
            // pack is found, the name falls back to string 0 and the picture to null.
            var pack = CardPackYearControl.Find(Number(membership?.product));
            p.names[i] = LocaleControl.GetString(Number(pack?.Name));
            // The days are totalCount minus code plus 1: a total of 30 with code 5 gives 30 - 5 +
            // 1 = 26.
            p.remainDays[i] = MembershipDaysLeft(membership);
            p.iconPath[i] = pack?.GetIconPath(0);
        }
        return OpenPopup<MembershipPopup>(p, OnClosed(callback));
    }

    /// <summary>The days a membership still gives, counting today.</summary>
    public static string MembershipDaysLeft(MembershipReward? membership) => string.Format(CultureInfo.InvariantCulture,
        LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_REMAIN), Number(membership?.totalCount) - Number(membership?.code) + 1);

    /// <summary>
    /// After a membership pack was bought: the notice of its start, then the post box with its first cards when asked. A failed query
    /// or a missing row still reports true, without the notice.
    /// </summary>
    public static void OpenMembershipCompletePopup(Popup? popup, int product, Action<bool>? callback) =>
        StoreControl.GetMembership(code =>
        {
            var pack = CardPackYearControl.Find(product);
            var set = LocalePopupControl.Find(PopupCodes.MEMBERSHIP_PURCHASE);
            // Returning here also skips the store refresh and the membership time below, which run
            // only once the notice has given its result.
            if (code != ResponseCode.OK || pack is null || set is null)
            {
                callback?.Invoke(true);
                return;
            }
            // If the popup set has no message, the format "{0}" leaves just the pack's name as the
            // text.
            var p = new Popup.Params
            {
                icon = set.Icon,
                title = set.Title,
                message = string.Format(CultureInfo.InvariantCulture, set.GetMessage(0) ?? "{0}", LocaleControl.GetString(Number(pack.Name))),
                btnOkText = set.GetButton(0),
            };
            OpenPopup<NoticePopup>(p, (_, result) =>
            {
                // On OK the caller's callback waits for the post box's own callback; otherwise it
                // runs at once. The lines after this branch do not wait for the post box.
                if (result.isOk)
                    MessageAssist.Open((_, _) => callback?.Invoke(true));
                else
                    callback?.Invoke(true);
                // The recommended list is updated before the store popup sets its items again. The
                // cast skips that second step when popup is null or another kind of window.
                RecommendStoreControl.UpdateDisplayList();
                (popup as StorePopup)?.SetCurrentItems(false, -1);
                // Ticks of the current time are stored under the product code, written
                // culture-independently so that the key is the same in every locale.
                UserControl.SetLastTimeMembership(product.ToString(CultureInfo.InvariantCulture), TimeControl.CurrentTime.Ticks);
                BusKeys.AccountUserMembership.Notify();
            });
        });

    /// <summary>
    /// Null, empty, non-numeric and overflowing text all give 0, so "12" gives 12 while "12a" gives
    /// 0. Callers can therefore pass values from missing rows without checking them first.
    /// </summary>
    static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
