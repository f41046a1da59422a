/*
 * Opens a single mail and answers its two controls, the take button and the picture.
 * OnMessageItemDetail works out body, picture and link, waits for the picture to load, then swaps
 * the list for the mail that ContentsOf describes; when the mail closes, its result decides
 * between a fresh fetch and a plain refill. OnMessageContentsItemReceipt takes the attachment,
 * shows what it gave and passes on to RunPendingChoices. OnMessageDetailItemImage leaves the post
 * box through the link.
 */
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

public sealed partial class MessageAssist
{
    public void OnMessageItemDetail(long objectId, MessageListPopup list)
    {
        if (TappedMail(objectId, list) is not { } message)
            return;
        WWWFile.DownloadPath? imagePath = null;
        Uri? link = null;
        string? body = null;
        // A gift's text is written later by ContentsOf, localized text is used as it is, and only
        // a plain description is split into picture, link and body. With none of these, all three
        // stay null.
        if (message.IsGiftMsg)
            body = null;
        else if (message.IsDescriptionLocale)
            body = message.DescriptionText;
        else if (!string.IsNullOrEmpty(message.Description))
            MessageControl.ConvertDescription(message.ObjectID, message.Description, out imagePath, out link, out body);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(imagePath, () =>
        {
            LoadingIndicator.Complete();
            var p = ContentsOf(message, body, imagePath, link);
            list.Hide();
            ViewControl.OpenPopup<MessageContentsPopup>(p, (_, result) =>
            {
                list.Show();
                if (result.isOk)
                    UpdateMessage(list);
                else
                    Refill(list);
            });
        });
    }

    MessageContentsPopup.Params ContentsOf(MessageControl.Data message, string? body, WWWFile.DownloadPath? imagePath, Uri? link)
    {
        var p = new MessageContentsPopup.Params
        {
            icon = Text(LocaleCodes.MESSAGE_CONTENTS_POP_ICON),
            title = Text(LocaleCodes.MESSAGE_CONTENTS_POP_TITLE),
            receiptText = Text(LocaleCodes.MESSAGE_CONTENTS_POP_BTN_GET_REWARD),
            imageDownloadPath = imagePath,
            imageURI = link,
            objectID = message.ObjectID,
            expiredTime = message.ExpiredTime,
            isReceipt = message.IsReceipt,
            isGift = message.IsGiftMsg,
            OnClickedReceiptHandler = OnMessageContentsItemReceipt,
            OnClickedImageHandler = OnMessageDetailItemImage,
            message = body,
        };
        // Other mails are complete here; for a gift, the body set above is replaced by the gift
        // sentence.
        if (!message.IsGiftMsg)
            return p;
        p.quantity = message.Quantity ?? 0;
        // The category picks both the phrase around the amount and the gift type. One that matches
        // no case gets an empty phrase and the RhythmPoint type.
        var amount = p.quantity.ToCommaSeparatedStringI(3);
        (var amountText, p.giftType) = message.PaymentCat switch
        {
            PaymentCategory.RHYTHM_POINT => (LocaleControl.Format(LocaleCodes.STORE_GIFT_RP, amount), MessageContentsPopup.GiftType.RhythmPoint),
            PaymentCategory.HEADPHONE => (LocaleControl.Format(LocaleCodes.STORE_GIFT_HEADPHONE, amount),
                MessageContentsPopup.GiftType.Headphone),
            { } category when PaymentCategoryControl.PaymentCard.IsPaymentTypePremiumCardPack(category) =>
                (LocaleControl.Format(LocaleCodes.PREMIUM_GIFT_CARD_PACK, amount), MessageContentsPopup.GiftType.CardPackPremium),
            _ => ("", MessageContentsPopup.GiftType.RhythmPoint),
        };
        p.message = LocaleControl.Format(LocaleCodes.MESSAGE_FRIENDS_SHOP_GIFT_MESSAGE, amountText, message.Sender, message.Description);
        return p;
    }

    public void OnMessageContentsItemReceipt(long objectId, MessageContentsPopup contents)
    {
        Select();
        if (MessageControl.Find(objectId) is not { } message)
            return;
        // The mail may have run out while it lay open, so its time is checked again at the press.
        // The notice's callback then finishes it just like a taken one, without a call for the
        // attachment.
        if (message.IsExpired(TimeControl.CurrentTime))
        {
            contents.Hide();
            ViewControl.OpenNoticePopup(new Popup.Params
            {
                icon = Text(LocaleCodes.MESSAGE_EXPIRED_POP_ICON),
                title = Text(LocaleCodes.MESSAGE_EXPIRED_POP_TITLE),
                message = Text(LocaleCodes.MESSAGE_EXPIRED_POP_MSG),
                btnOkText = Text(LocaleCodes.MESSAGE_EXPIRED_POP_BTN1),
            }, _ =>
            {
                contents.ReceiptComplete();
                contents.Close();
            });
            return;
        }
        if (RefuseOverfill(message, contents))
            return;
        // Hidden only after both checks have passed, so the ways out below have to show the mail
        // again or close it.
        contents.Hide();
        LoadingIndicator.Active();
        MessageControl.TakeAttachment(message.IsInvenFullMsg, message.ObjectID, message.isLimited, (code, granted) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                // The mail stays in the box, and the opened mail comes back so that the player can try again or close it.
                contents.Show();
                return;
            }
            OpenProvide(granted ?? [], _ =>
            {
                if (popup is { } list)
                    UpdateMessage(list);
                // The mail is passed both as the popup to hide and as the one to finish; with null
                // for the list, Ended takes the mail's branch.
                RunPendingChoices(contents, message.ObjectID, message.isLimited, contents, null);
            });
        });
    }

    /// <summary>
    /// Whatever the link answers, every popup closes. Unless the link moved to another scene, the caller still hears that the post box
    /// is over: a lobby that waits for it with its hub put away would otherwise never come back.
    /// </summary>
    public void OnMessageDetailItemImage(Uri uri, MessageContentsPopup contents)
    {
        Select();
        contents.Hide();
        // Read before the link runs, so that the callback can tell whether the scene has changed.
        var scene = SceneControl.SceneId;
        UriExecuteControl.OpenUri(uri.OriginalString, external: false, _ =>
        {
            Limelight.Ui.Popups.Popup.CloseAll(isAbort: true);
            // CloseAll may already have led to Finish through the list; this call then does
            // nothing, as Finish gives up its callback on first use.
            if (SceneControl.SceneId == scene)
                Finish(null, new Popup.Result());
        });
    }
}
