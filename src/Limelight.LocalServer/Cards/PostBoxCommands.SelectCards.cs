using System.Globalization;

namespace Limelight.LocalServer;

// A card choice ticket that came by mail is used up on the chosen card, and the mail goes with it.
public static partial class PostBoxCommands
{
    /// <summary>The game's end: <c>Call("PostBox.takeAttachmentSelectItem", messageID, cardCode, isLimited)</c>.</summary>
    public static List<RecentProvide> TakeAttachmentSelectItem(Call call, long messageID, int cardCode, bool isLimited)
    {
        var message = Find(call, messageID);
        if (IsChooseOne(message.provideItem))
            return TakeChoice(call, message, cardCode);
        if (IsCardChoice(message.provideItem))
            return TakeCardChoice(call, message, cardCode);
        call.Require(message.provideItem is PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_CARD_SELECTED, ResponseCode.NOT_EXIST_PRODUCT);
        var gradeCode = int.TryParse(message.provideItemSub, NumberStyles.Integer, CultureInfo.InvariantCulture, out var sub) ? sub : 0;
        var ticket = SelectTickets.Find(call, PaymentCategory.SELECT_CARD, gradeCode);
        call.Require(ticket is not null, ResponseCode.NOT_EXIST_PRODUCT);
        var given = SelectTickets.GiveCard(call, ticket, cardCode, AttachmentTag);
        call.State<PostBoxState>().Messages.Remove(message);
        return given;
    }
}
