using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

// A card choice ticket is used up here: for one chosen card, or for the cards of a chosen group.
public static partial class StoreCommands
{
    const string ChoiceTag = "selectCard";

    /// <summary>
    /// The game's end: <c>Call("Store.selectItem", storeCode, cardCode)</c>. The store row names the kind of ticket; the code is the chosen card
    /// for a card ticket and the chosen group for an artist or group ticket.
    /// </summary>
    public static List<RecentProvide> SelectItem(Call call, long storeCode, int cardCode)
    {
        var row = call.Tables.Find<SpecialStoreData>(storeCode);
        call.Require(row is { paymentCategory: SELECT_CARD or SELECT_ARTIST or SELECT_GROUP }, ResponseCode.NOT_EXIST_PRODUCT);
        var gradeCode = row.itemDetailCode ?? 0;
        var ticket = SelectTickets.Find(call, row.paymentCategory, gradeCode);
        call.Require(ticket is not null, ResponseCode.NOT_EXIST_PRODUCT);
        call.Require(call.State<ItemStacks>().TryTake(row.paymentCategory, gradeCode, SelectTickets.Cost(call, row.paymentCategory, gradeCode)),
            ResponseCode.NOT_ENOUGH_BUY_COUNT);
        return row.paymentCategory == SELECT_CARD ? SelectTickets.GiveCard(call, ticket, cardCode, ChoiceTag)
            : SelectTickets.GiveGroup(call, ticket, row.paymentCategory, cardCode, ChoiceTag);
    }
}
