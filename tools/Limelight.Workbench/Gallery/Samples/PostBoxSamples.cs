/*
 * Opens the mail list and the single letter with made-up contents, and in one sample reaches the
 * list through the lobby of a running game. ListOf wraps the rows made by Row in the list's own
 * texts, Receivable prepares a letter, and WithAdvert adds the advert state to a one-row list. The
 * made-up rows and their list share the fixed Now as their clock, so remaining times come out the
 * same on each run.
 */
namespace Limelight.Workbench.Gallery.Samples;

// The post box with rows of every kind, empty, as the game opens it, and one mail opened.
static class PostBoxSamples
{
    /// <summary>
    /// Expiry times are offsets from this one instant, and both timeFunc and currentTimeFunc return
    /// it. Reading the real clock in either would make the rows drift away from their offsets.
    /// </summary>
    static readonly DateTime Now = new(2026, 12, 29, 12, 0, 0);

    /// <summary>
    /// Covers the cases of expiry: none in rows 1 and 3, 5 hours 12 minutes left in row 2, 2 days 3
    /// hours in row 4, and one minute past in row 5. Row 4 can be received yet names no item.
    /// </summary>
    [Sample(typeof(MessageListPopup))]
    static void Rows(MessageListPopup popup) => popup.Open(ListOf(
        Row(1, LocaleControl.GetString(LocaleCodes.POSTBOX_WELCOME_SUBJECT), MessageType.NOTICE, receipt: false),
        Row(2, "100 diamonds  Your weekly league reward", MessageType.EVENT, receipt: true, expires: Now.AddHours(5).AddMinutes(12),
            item: PaymentCategory.FREE_DIAMOND),
        Row(3, "10 premium packs  Thank you for playing", MessageType.CARD, receipt: true, item: PaymentCategory.CARD_PACK_PREMIUM_10),
        Row(4, "A gift from Mira", MessageType.GIFT, receipt: true, expires: Now.AddDays(2).AddHours(3), sender: "Mira's mail"),
        Row(5, "30 rhythm points  Festival bonus", MessageType.EVENT, receipt: true, expires: Now.AddMinutes(-1),
            item: PaymentCategory.FREE_RHYTHM_POINT)));

    [Sample(typeof(MessageListPopup))]
    static void Empty(MessageListPopup popup) => popup.Open(ListOf());

    // With the post box's advert switched on: offered now, and cooling down for two more hours.
    [Sample(typeof(MessageListPopup))]
    static void AdvertOffered(MessageListPopup popup) => WithAdvert(popup, isActive: true);

    [Sample(typeof(MessageListPopup))]
    static void AdvertCooling(MessageListPopup popup) => WithAdvert(popup, isActive: false);

    static void WithAdvert(MessageListPopup popup, bool isActive)
    {
        var list = ListOf(Row(1, LocaleControl.GetString(LocaleCodes.POSTBOX_WELCOME_SUBJECT), MessageType.NOTICE, receipt: false));
        (list.isEnabled, list.remainingTimeFunc) = (true, () => Now.AddHours(2).AddMinutes(30));
        popup.Open(list);
        // Needs the list opened first, since it works on the popup's button. isActive is the only
        // difference between the two samples: the time function answers 2 hours 30 minutes after
        // Now in both.
        popup.RefreshAdButton(isActive, LocaleControl.GetString(LocaleCodes.ICON_AD_ENABLE),
            LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_HOUR), LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_MINUTE));
    }

    [Sample(typeof(MessageListPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Welcome(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap("PostBox");
        game.WaitFor<MessageListPopup>();
    }

    [Sample(typeof(MessageContentsPopup))]
    static void Opened(MessageContentsPopup popup)
    {
        // Starts from the common letter and adds the gift fields. The quantity is not worked into
        // the message, so the 1,500 in the text must be kept equal to it by hand.
        var letter = Receivable("Mira sent you 1,500 rhythm points! Good luck at the festival.", 4);
        (letter.isGift, letter.giftType, letter.quantity) = (true, MessageContentsPopup.GiftType.RhythmPoint, 1500);
        popup.Open(letter);
    }

    [Sample(typeof(MessageContentsPopup))]
    static void Letter(MessageContentsPopup popup)
    {
        popup.Open(Receivable("The stage is yours. Here are some diamonds to start you off.", 5));
    }

    // An opened letter with something to receive.
    static MessageContentsPopup.Params Receivable(string message, long objectID) => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.MESSAGE_CONTENTS_POP_TITLE),
        message = message,
        receiptText = LocaleControl.GetString(LocaleCodes.MESSAGE_CONTENTS_POP_BTN_GET_REWARD),
        isReceipt = true,
        objectID = objectID,
    };

    /// <summary>
    /// One receivable row is enough to set isReceipt for the whole list. A call without rows gives
    /// an empty array, not null, and isReceipt false.
    /// </summary>
    static MessageListPopup.Params ListOf(params MessageItem.Params[] rows) => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TITLE),
        emptyText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_EMPTY),
        noticeText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_NOTIFY),
        receiptText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_BTN_GET_REWARD_ALL),
        isReceipt = rows.Any(row => row.isReceipt),
        itemParamsArray = rows,
        currentTimeFunc = () => Now,
    };

    /// <summary>
    /// A null expires makes the row unlimited and leaves expiredTime at the default DateTime, so
    /// that time means something only while isLimited is true.
    /// </summary>
    static MessageItem.Params Row(long id, string subject, MessageType type, bool receipt, DateTime? expires = null,
        string sender = "Limelight's mail", PaymentCategory? item = null)
    {
        return new()
        {
            objectId = id,
            type = (int)type,
            subject = subject,
            sender = sender,
            isReceipt = receipt,
            paymentcat = item,
            isLimited = expires is not null,
            expiredTime = expires ?? default,
            daysText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_D),
            hoursText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_H),
            minutesText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_M),
            secondsText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_S),
            expiredText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_EXPIRED),
            timeFunc = () => Now,
        };
    }
}
