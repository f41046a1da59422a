using System.Globalization;
using Limelight.Records;
using Limelight.Records.Wire;

namespace Limelight.LocalServer;

// A card choice ticket that came by mail is used up on the chosen card, and the mail goes with it.
public static partial class PostBoxCommands
{
    /// <summary>The game's end: <c>Call("PostBox.takeAttachmentSelectItem", messageID, code, isLimited)</c>.</summary>
    public static List<RecentProvide> TakeAttachmentSelectItem(Call call, long messageObjectID, int code, bool isLimited)
    {
        var message = Find(call, messageObjectID);
        if (IsChooseOne(message.provideItem))
            return TakeChoice(call, message, code);
        if (IsCardChoice(message.provideItem))
            return TakeCardChoice(call, message, code);
        call.Require(message.provideItem is PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_CARD_SELECTED, ResponseCode.NOT_EXIST_PRODUCT);
        var gradeCode = int.TryParse(message.provideItemSub, NumberStyles.Integer, CultureInfo.InvariantCulture, out var sub) ? sub : 0;
        var ticket = SelectTickets.Find(call, PaymentCategory.SELECT_CARD, gradeCode);
        call.Require(ticket is not null, ResponseCode.NOT_EXIST_PRODUCT);
        var given = SelectTickets.GiveCard(call, ticket, code, AttachmentTag);
        call.State<PostBoxState>().Messages.Remove(message);
        return given;
    }
}
