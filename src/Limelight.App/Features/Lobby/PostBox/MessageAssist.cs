/*
 * Drives the post box through one shared instance, while the mails themselves live in
 * MessageControl and the list gets only rows made from them. Open makes or reuses the instance,
 * and Start fetches, opens the list with the handlers of this class and starts the ad countdown.
 * Taking one mail runs from TappedMail and RefuseOverfill to the server call, then to OpenProvide,
 * and last to RunPendingChoices. Rows change in two ways: Refill rebuilds them from the held
 * mails, and UpdateMessage fetches first and then calls Refill.
 */
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// Runs the post box on screen: fetches the mails, opens the list, answers its buttons and those of an opened mail, takes attachments
/// and shows what they gave, refuses a take that would overfill the inventory, the ticket stock or the mics, and starts the choices that
/// a taken attachment leaves waiting. The caller hears when the list closes.
/// </summary>
public sealed partial class MessageAssist
{
    /// <summary>
    /// Answers to a take that have a notice of their own; OnMessageItemAllReceipt tells all three
    /// apart, OnMessageItemReceipt only the first.
    /// </summary>
    const int InventoryFull = -7010, SelectCardFull = -5106, MicLimit = -5105;
    static readonly TimeSpan AdLead = TimeSpan.FromSeconds(3);

    MessageListPopup? popup;
    /// <summary>
    /// The ad countdown; the old one is removed before another is added, so two never write the
    /// button's text.
    /// </summary>
    Routine? co;
    TimeSpan remainTime;
    Popup.OnResultCallback? callback;

    public static MessageAssist? Instance { get; private set; }

    public MessageListPopup? Popup => popup;

    /// <summary>
    /// Opening again while an instance exists reuses it, and the new callback takes the place of
    /// one not yet called.
    /// </summary>
    public static void Open(Popup.OnResultCallback? callback) => (Instance ??= new MessageAssist()).Start(callback);

    /// <summary>
    /// Stops the countdown and drops the instance; it neither closes the list nor calls the
    /// callback. Does nothing when no instance exists.
    /// </summary>
    public static void Close()
    {
        if (Instance is not { } assist)
            return;
        CoroutineTaskManager.RemoveTask(assist.co);
        assist.co = null;
        Instance = null;
    }

    void Start(Popup.OnResultCallback? done)
    {
        callback = done;
        LoadingIndicator.ActiveWithSmooth();
        MessageControl.GetMessageList(true, code =>
        {
            LoadingIndicator.Complete();
            MessageControl.IsOpenMessagePopup = true;
            // Without mails no list opens, so no closing list would tell the caller; it hears
            // here, with null for the popup.
            if (code != ResponseCode.OK)
            {
                Finish(null, new Popup.Result());
                return;
            }
            MessageControl.MessageListSaveForClient();
            // Finish is handed over as the list's own result callback. The countdown waits for the
            // loaded callback because it writes to the list's button.
            popup = ViewControl.OpenPopup<MessageListPopup>(MessageDataToMessageParam(), Finish, loaded =>
            {
                RefreshAdButton((MessageListPopup)loaded);
                CoroutineTaskManager.RemoveTask(co);
                co = CoroutineTaskManager.AddTask(OnCheckADTime());
            }) as MessageListPopup;
        });
    }

    // The caller hears once, whichever way the post box ends.
    void Finish(Popup? closed, Popup.Result result)
    {
        // The field is emptied before the call, not after: a callback that opens the post box
        // again stores a new one, which would otherwise be wiped. Further calls find null and do
        // nothing.
        var done = callback;
        callback = null;
        done?.Invoke(closed, result);
    }

    /// <summary>
    /// Builds a whole new set, both for the first opening and for every refill. A null DisplayList
    /// counts as an empty one. The two times are passed as functions, not values, so that the list
    /// can read them afresh later.
    /// </summary>
    public MessageListPopup.Params MessageDataToMessageParam()
    {
        var advert = ADControl.GetData(ADType.Message);
        return new MessageListPopup.Params
        {
            icon = Text(LocaleCodes.MESSAGE_LIST_POP_ICON),
            title = Text(LocaleCodes.MESSAGE_LIST_POP_TITLE),
            emptyText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_EMPTY),
            noticeText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_NOTIFY),
            receiptText = Text(LocaleCodes.MESSAGE_LIST_POP_BTN_GET_REWARD_ALL),
            isReceipt = MessageControl.HasReceipt(),
            isEnabled = advert.adInfoData.isEnable,
            itemParamsArray = [.. (MessageControl.DisplayList ?? Enumerable.Empty<MessageControl.Data>()).Select(RowOf)],
            onClickedItemDeleteHandler = OnMessageItemDelete,
            onClickedItemDetailHandler = OnMessageItemDetail,
            onClickedItemReceiptHandler = OnMessageItemReceipt,
            onClickedAllReceiptHandler = OnMessageItemAllReceipt,
            onClickedAdCallback = OnClickedAd,
            onClickedAdOfferwallCallback = OnClickedAdOfferwall,
            remainingTimeFunc = () => ADControl.RemainingTime(ADType.Message),
            currentTimeFunc = () => TimeControl.CurrentTime,
        };
    }

    static MessageItem.Params RowOf(MessageControl.Data message)
    {
        var subject = message.IsGiftMsg ? LocaleControl.Format(LocaleCodes.MESSAGE_FRIENDS_SHOP_GIFT_SUBJECT, message.Sender)
            : message.SubjectText;
        // An item name goes in front with two spaces, so "Mic" and "Hello" give "Mic  Hello".
        if (!string.IsNullOrEmpty(message.provideItemName))
            subject = message.provideItemName + "  " + subject;
        var sender = message.IsManagerSend ? Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_LIMELIGHT)
            : LocaleControl.Format(LocaleCodes.MESSAGE_LIST_POP_TEXT_SENDER, message.Sender);
        return new MessageItem.Params
        {
            objectId = message.ObjectID,
            type = (int)message.Type,
            expiredTime = message.ExpiredTime,
            paymentcat = message.PaymentCat,
            isReceipt = message.IsReceipt,
            isLimited = message.isLimited,
            daysText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_D),
            hoursText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_H),
            minutesText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_M),
            secondsText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_S),
            expiredText = Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_EXPIRED),
            timeFunc = () => TimeControl.CurrentTime,
            subject = subject,
            sender = sender + Text(LocaleCodes.MESSAGE_LIST_POP_TEXT_FROM),
        };
    }

    static string Text(int code) => LocaleControl.GetString(code);

    static void Select() => SoundFx.Play(AssetControl.SOUND_SELECT);

    // The rows as the post box holds them now, with no call: a mail that has run out keeps its row, which shows it expired.
    void Refill(MessageListPopup list)
    {
        // Server calls come back late, so the list may be closed or destroyed by then.
        if (list.IsAlive() && list.IsOpened)
            list.SetData(MessageDataToMessageParam());
    }

    public void UpdateMessage(MessageListPopup list)
    {
        // True only when no indicator was running: one that an outer step switched on is left for
        // that step to switch off.
        var showed = !LoadingIndicator.IsActive;
        if (showed)
            LoadingIndicator.Active();
        MessageControl.GetMessageList(true, code =>
        {
            if (showed)
                LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                return;
            MessageControl.MessageListSaveForClient();
            Refill(list);
        });
    }

    public void OnMessageItemAllReceipt(MessageListPopup list)
    {
        Select();
        // Nothing to take among the mails held here, so the server is asked for newer ones
        // instead.
        if (!MessageControl.HasReceipt())
        {
            UpdateMessage(list);
            return;
        }
        LoadingIndicator.Active();
        // The list stays up during this call, so an answer without a case below needs no step to
        // bring it back.
        MessageControl.TakeAttachmentAll((code, granted) =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    list.Hide();
                    OpenProvide(granted ?? [], _ =>
                    {
                        list.Show();
                        UpdateMessage(list);
                    });
                    break;
                case InventoryFull:
                    Over(list, ViewControl.OpenInventoryFullPopup);
                    break;
                case SelectCardFull:
                    Over(list, ViewControl.OpenSelectCardFullPopup);
                    break;
                case MicLimit:
                    Over(list, closed => ViewControl.OpenLimitMicPopup(closed));
                    break;
            }
        });
    }

    public void OnMessageItemReceipt(long objectId, MessageListPopup list)
    {
        if (TappedMail(objectId, list) is not { } message)
            return;
        if (RefuseOverfill(message, list))
            return;
        list.Hide();
        LoadingIndicator.Active();
        MessageControl.TakeAttachment(message.IsInvenFullMsg, message.ObjectID, message.isLimited, (code, granted) =>
        {
            LoadingIndicator.Complete();
            // The list is already hidden here, so Over is not needed; its Show goes straight to
            // the notice.
            if (code == InventoryFull)
            {
                ViewControl.OpenInventoryFullPopup(list.Show);
                return;
            }
            if (code != ResponseCode.OK)
            {
                // The error has been told by the game's error handling; the list comes back as it was.
                list.Show();
                return;
            }
            OpenProvide(granted ?? [], _ =>
            {
                list.Show();
                UpdateMessage(list);
                // Comes last: if a choice is waiting, its popup hides the list that was shown just
                // above.
                RunPendingChoices(list, message.ObjectID, message.isLimited, null, list);
            });
        });
    }

    /// <summary>The mail of a tapped row while it is still there; one that has expired fills the list afresh instead.</summary>
    MessageControl.Data? TappedMail(long objectId, MessageListPopup list)
    {
        Select();
        // Gone from the held mails: there is nothing to act on, and the rows are left alone.
        if (MessageControl.Find(objectId) is not { } message)
            return null;
        if (!message.IsExpired(TimeControl.CurrentTime))
            return message;
        Refill(list);
        return null;
    }

    /// <summary>True when taking the mail would overfill the cards, the ticket stock or the mics; the notice says which.</summary>
    static bool RefuseOverfill(MessageControl.Data message, Popup over)
    {
        // Exactly full is allowed: with a limit of 200 and 195 held, 5 cards pass and 6 are
        // refused. A mail without a quantity skips this check.
        if (message.IsCardProvideItem && message.Quantity is { } cards
            && InventoryControl.CardMapCount + cards > UserControl.CardInvenMaxCount)
        {
            Over(over, ViewControl.OpenInventoryFullPopup);
            return true;
        }
        if (message.CheckSelectCardFull())
        {
            Over(over, ViewControl.OpenSelectCardFullPopup);
            return true;
        }
        if (message.IsMic && message.Quantity is { } mics && UserControl.Mic + mics > UserControl.MaxMicCount)
        {
            Over(over, closed => ViewControl.OpenLimitMicPopup(closed));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Hides the popup below and gives its Show to the notice as the callback that brings it back.
    /// </summary>
    static void Over(Popup under, Action<Action?> open)
    {
        under.Hide();
        open(under.Show);
    }

    public void OnMessageItemDelete(long objectId, MessageListPopup list)
    {
        if (TappedMail(objectId, list) is not { } message)
            return;
        list.Hide();
        LoadingIndicator.Active();
        MessageControl.Delete(objectId, code =>
        {
            LoadingIndicator.Complete();
            // Shown before the answer is looked at, so a failed delete returns to the unchanged
            // rows.
            list.Show();
            if (code == ResponseCode.OK)
                UpdateMessage(list);
        });
    }

    public void OpenProvide(List<ProvideControl.Data> items, Action<bool>? done)
    {
        // Rewards are collected in shared state, so what an earlier take left is cleared before
        // these are added.
        ProvideControl.Clear();
        ProvideControl.AddRewards(items, "");
        ProvideControl.Open(new ProvideControl.Param(ProvideControl.TYPE.All, Text(LocaleCodes.MESSAGE_REWARD_POP_ICON),
            Text(LocaleCodes.MESSAGE_REWARD_POP_TITLE), Text(LocaleCodes.REWARD_OBTAINED_MESSAGE), Text(LocaleCodes.MESSAGE_REWARD_POP_BTN1),
            isStore: false, gradeUp: true, showAd: false), done, null);
    }
}
