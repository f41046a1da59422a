/*
 * Runs the gift purchase of a store pack, from the balance check to the result page, through one
 * shared object. Open stores the request, and Start then either offers the diamond shortage popup
 * or opens StoreSendPopup, whose callbacks lead back here. The input page leads to
 * RequestUserInfo, which keeps the user it found in otherUser. The confirm page leads to
 * OnSendClicked, which picks the request by item type and hands the server's code to DoSendResult.
 * The popup is hidden while a request runs, then shown again or closed according to the answer.
 * Complete reports the end to whoever opened the gift.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// A pack bought as a gift: the recipient is looked up by nickname and confirmed by their profile, the purchase goes out with their
/// id and the message, and a result page says what was sent. The price is paid in diamonds, and nothing is spent here unless the
/// server took it.
/// </summary>
public sealed class StoreSendAssist
{
    /// <summary>
    /// In this class true comes from the shortage branch of Start alone. False means the gift popup
    /// was opened and has reported back, whether or not a gift was sent.
    /// </summary>
    public delegate void CompleteCallback(bool isShortage);

    const int MessageLimit = 50;

    public static StoreSendAssist? Instance { get; private set; }

    /// <summary>
    /// Cleared by Complete as it is used, so one Open is answered at most once.
    /// </summary>
    CompleteCallback? completeCallback;
    short code;
    /// <summary>
    /// Used for the wording of the result page; the send requests do not carry it.
    /// </summary>
    int quantity;
    string? eventCode, analyticsData;
    /// <summary>
    /// Set when a lookup succeeds. While it is null, OnSendClicked sends nothing.
    /// </summary>
    User? otherUser;
    bool isValid = true;

    public static void Open(StoreSendPopup.TYPE type, DownloadPath? productPath, DownloadPath? iconPath, short code, int price,
        int packIndex, int quantity, string? eventCode, string? analyticsData, CompleteCallback? callback)
    {
        // An object that is still open is reused and its request overwritten, so a callback that
        // was still waiting is replaced without being called.
        Instance ??= new StoreSendAssist();
        (Instance.code, Instance.quantity, Instance.eventCode, Instance.analyticsData, Instance.completeCallback) =
            (code, quantity, eventCode, analyticsData, callback);
        // Comes after the assignment because the popups that Start opens call back into code that
        // reads those fields.
        Instance.Start(type, productPath, iconPath, price, packIndex);
    }

    public static void Close()
    {
        // Callbacks of a popup opened earlier may still hold this object, and without a recipient
        // their send click does nothing. Close neither closes that popup nor runs the completion
        // callback.
        if (Instance is not null)
            Instance.otherUser = null;
        Instance = null;
    }

    public void Complete(bool isShortage)
    {
        // The field is emptied before the call, so a second Complete does nothing, and a callback
        // that opens another gift does not have its new callback wiped afterwards.
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isShortage);
    }

    void Start(StoreSendPopup.TYPE type, DownloadPath? productPath, DownloadPath? iconPath, int price, int packIndex)
    {
        // A balance equal to the price passes: at a price of 300, a balance of 299 gets the
        // shortage popup and 300 goes on. In the shortage case the gift popup is not opened at
        // all.
        if (UserControl.Diamond < price)
        {
            ViewControl.OpenDiamondShortagePopup(() => Complete(true));
            return;
        }
        var login = LoginControl.Instance;
        isValid = true;
        // The input values, update callbacks and end-edit callbacks are matched by position: 0 is
        // the nickname and 1 is the message. The same numbers are used with GetInputString and
        // SetInputString, so a change of order must be made in all of them.
        var p = new StoreSendPopup.Params
        {
            icon = Text(LocaleCodes.GIFT_POP_ICON),
            title = Text(LocaleCodes.GIFT_POP_TITLE),
            btnOkText = Text(LocaleCodes.GIFT_POP_BTN1),
            btnCancelText = Text(LocaleCodes.GIFT_POP_BTN2),
            headerNickname = Text(LocaleCodes.GIFT_POP_MSG1),
            headerMessage = Text(LocaleCodes.GIFT_POP_MSG2),
            guide = Text(LocaleCodes.CONFIRM_GIFT_POP_MSG1),
            btnOkTextInput = Text(LocaleCodes.GIFT_POP_BTN1),
            btnCancelTextInput = Text(LocaleCodes.GIFT_POP_BTN2),
            btnOkTextConfirm = Text(LocaleCodes.CONFIRM_GIFT_POP_BTN1),
            btnCancelTextConfirm = Text(LocaleCodes.CONFIRM_GIFT_POP_BTN2),
            btnOkTextResult = Text(LocaleCodes.SUCCESS_GIFT_POP_BTN1),
            itemType = type,
            productPath = productPath,
            iconPath = iconPath,
            price = price,
            packIndex = packIndex,
            isAutoDisableIfEmpty = true,
            onSendClicked = OnSendClicked,
            defaultInputValues =
            [
                new() { characterLimit = login.NicknameMaxLength, text = "", placeHolder = Text(LocaleCodes.GIFT_POP_TEXT_NICKNAME) },
                new() { characterLimit = MessageLimit, text = "", placeHolder = Text(LocaleCodes.GIFT_POP_TEXT_MSG) },
            ],
            updateCallback =
            [
                (popup, text) =>
                {
                    // Runs on a change of the nickname, and the result is kept for
                    // tryConfirmCallback as well as for the OK button.
                    isValid = IsNickname(text, login.NicknameMinLength, login.NicknameMaxLength);
                    popup.BtnOkEnable = isValid;
                },
                (popup, text) =>
                {
                    var masked = Masked(text);
                    // Written back only when a word was masked, so ordinary typing leaves the
                    // field alone. A mask is as long as its word, so the text cannot grow past the
                    // character limit.
                    if (masked != text)
                        popup.SetInputString(1, masked);
                },
            ],
            endEditCallback =
            [
                (popup, text) => popup.SetInputString(0, InputControl.Filtering(text)),
                (popup, text) => popup.SetInputString(1, InputControl.Filtering(text)),
            ],
            tryConfirmCallback = popup =>
            {
                if (!isValid)
                    return true;
                RequestUserInfo((StoreSendPopup)popup);
                return false;
            },
        };
        // Both arguments are ignored, so the opener hears false whichever way the popup ended.
        ViewControl.OpenPopup<StoreSendPopup>(p, (_, _) => Complete(false));
    }

    /// <summary>Not empty, within the nickname's lengths, and without a blank.</summary>
    public static bool IsNickname(string? text, int min, int max) =>
        !string.IsNullOrEmpty(text) && text.Length >= min && text.Length <= max && !text.Any(char.IsWhiteSpace);

    /// <summary>Every forbidden word in the message becomes as many stars as it has characters.</summary>
    public static string Masked(string text)
    {
        // A missing list masks nothing, and entries that are null or not strings are skipped.
        // Words are applied in list order, each to the result of the one before: with "ab" ahead
        // of "abc", "abcd" becomes "**cd", while the other order gives "***d".
        foreach (var word in WordFilterControl.liWordFilter?.OfType<string>() ?? [])
        {
            // Replace throws on an empty search string, so an empty entry must be passed over. The
            // match is ordinal, so a word in other letter case is not masked.
            if (word.Length > 0)
                text = text.Replace(word, new string('*', word.Length), StringComparison.Ordinal);
        }
        return text;
    }

    void RequestUserInfo(StoreSendPopup popup)
    {
        var nickname = popup.GetInputString(0);
        // A gift to oneself is refused before any request goes out. The popup returns in the state
        // it was in once the notice is closed.
        if (nickname == UserControl.Nickname)
        {
            popup.Hide();
            Failed(LocaleCodes.FAILED_GIFT_POP_MSG_SELF, popup.Show);
            return;
        }
        if (otherUser is { } found)
        {
            popup.RefreshConfirm(ViewControl.ToProfilePath(found.profileCode ?? -1), found.nickname, popup.GetInputString(1));
            return;
        }
        popup.Hide();
        LoadingIndicator.Active();
        UserControl.GetUserInfo(nickname, (result, user) =>
        {
            LoadingIndicator.Complete();
            // Cleared before the answer is judged, so a failed lookup leaves no recipient to send
            // to.
            otherUser = null;
            if (result == ResponseCode.OK && user is not null)
            {
                // Must be stored before the confirm page appears, because that page's OK leads to
                // OnSendClicked, which reads it.
                otherUser = user;
                popup.Show();
                popup.RefreshConfirm(ViewControl.ToProfilePath(user.profileCode ?? -1), user.nickname, popup.GetInputString(1));
                return;
            }
            Failed(LocaleCodes.FAILED_GIFT_POP_MSG_NOT_FOUND, () =>
            {
                popup.Show();
                popup.RefreshInput();
            });
        });
    }

    void OnSendClicked(StoreSendPopup popup)
    {
        // The local copy carries the recipient through to the result, even if Close clears the
        // field while the request is running.
        if (otherUser is not { } recipient)
            return;
        // The inputs stay in place beneath the confirm page, so the message can still be read from
        // its field here.
        var message = popup.GetInputString(1);
        var type = ((StoreSendPopup.Params)popup.GetParam()!).itemType;
        var price = ((StoreSendPopup.Params)popup.GetParam()!).price;
        popup.Hide();
        LoadingIndicator.Active();
        Action<int> sent = result =>
        {
            LoadingIndicator.Complete();
            DoSendResult(popup, result, type, price, recipient, message);
        };
        switch (type)
        {
            case StoreSendPopup.TYPE.RhythmPoint:
                StoreControl.SendGiftRhythmPoint(code, price, recipient.objectID, message, sent.Invoke);
                break;
            case StoreSendPopup.TYPE.Headphone:
                StoreControl.SendGiftHeadPhone(code, price, recipient.objectID, message, sent.Invoke);
                break;
            // Takes CardPack and any value without a case of its own, so a new TYPE needs its own
            // case or it goes out as a card pack.
            default:
                StoreControl.SendGiftCardPack(code, price, recipient.objectID, message, sent.Invoke);
                break;
        }
    }

    /// <summary>
    /// Each branch must show or close the popup, directly or when a notice closes, because
    /// OnSendClicked has hidden it.
    /// </summary>
    void DoSendResult(StoreSendPopup popup, int result, StoreSendPopup.TYPE type, int price, User recipient, string message)
    {
        switch (result)
        {
            case ResponseCode.OK:
                TrackingControl.TrackEventSpendDiamond(price);
                // Two formats are nested: the quantity goes into the text for the item type, and
                // that phrase becomes argument 2 of the success message, after the sender's
                // nickname (0) and the recipient's (1). Translations must keep these positions.
                var what = string.Format(CultureInfo.InvariantCulture, Text(type switch
                {
                    StoreSendPopup.TYPE.RhythmPoint => LocaleCodes.STORE_GIFT_RP,
                    StoreSendPopup.TYPE.Headphone => LocaleCodes.STORE_GIFT_HEADPHONE,
                    _ => LocaleCodes.PREMIUM_GIFT_CARD_PACK,
                }), quantity.ToCommaSeparatedStringI());
                popup.Show();
                popup.RefreshResult(string.Format(CultureInfo.InvariantCulture, Text(LocaleCodes.SUCCESS_GIFT_POP_MSG1), UserControl.Nickname,
                    recipient.nickname, what), message);
                break;
            // The receiver could not buy it now either: they have reached its limit, or its cards would not fit.
            case ResponseCode.NOT_AVAILABLE_PRODUCT or ResponseCode.NOT_ENOUGH_BUY_COUNT or ResponseCode.EXCEED_MAX_CARD_INVENTORY:
                ViewControl.OpenDisableSendGift(popup.Close);
                break;
            case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                ViewControl.OpenRhythmPointShortagePopup(popup.Close);
                break;
            // Start has compared the balance already, but the server has the last word. The text
            // receives the paid diamonds as argument 0 and the free ones as argument 1.
            case ResponseCode.NOT_ENOUGH_DIAMOND:
                Failed(LocaleCodes.FAILED_GIFT_POP_MSG_DIAMOND, popup.Close, Client.diamondPaid.ToCommaSeparatedStringI(),
                    Client.diamondFree.ToCommaSeparatedStringI());
                break;
            // Any other code closes the popup without a notice.
            default:
                popup.Close();
                break;
        }
    }

    /// <summary>
    /// Without values the text is used as it stands, so braces in it are harmless; with values it
    /// goes through string.Format. The closed action runs from the notice's callback, which is how
    /// the hidden gift popup comes back or is closed.
    /// </summary>
    static void Failed(int message, Action closed, params object[] values) => ViewControl.OpenNoticePopup(new Popup.Params
    {
        icon = Text(LocaleCodes.FAILED_GIFT_POP_ICON),
        title = Text(LocaleCodes.FAILED_GIFT_POP_TITLE),
        message = values.Length == 0 ? Text(message) : string.Format(CultureInfo.InvariantCulture, Text(message), values),
        btnOkText = Text(LocaleCodes.FAILED_GIFT_POP_BTN1),
    }, _ => closed());

    static string Text(int code) => LocaleControl.GetString(code);
}
