namespace Limelight.LocalServer;

// A card choice that a player has earned, a point reward's or an event's, waits in the post box until it is made: taking the mail offers
// the choice, and the mail goes only with the card chosen.
public static partial class PostBoxCommands
{
    const short LimitedTheme = 1;

    static bool IsCardChoice(PaymentCategory? item) => item is PaymentCategory.LIMITED_CARD_SELECT or PaymentCategory.EVENT_SELECT_CARD;

    /// <summary>Puts a card choice in the player's box, its grade's letter beside the kind so that the mail's row can name it.</summary>
    internal static Message SendCardChoice(Call call, ProvidableItem item, string subject, string description)
    {
        var message = Send(call, subject, description, item.category, 1);
        message.provideItemSub = GradeOf(item).ToString();
        call.State<PostBoxState>().CardChoices[message.objectID] = item.code;
        call.Push("sendCardPackInPostBox");
        return message;
    }

    /// <summary>A point reward's choice is of the grade that its item names; an event's of the grade of its odds.</summary>
    static CardGrade GradeOf(ProvidableItem item) => item.category == PaymentCategory.LIMITED_CARD_SELECT
        ? (CardGrade)item.target
        : (CardGrade)Math.Max(0, Array.FindIndex(item.odds ?? [], weight => weight > 0));

    static ProvidableItem CardChoiceOf(Call call, Message message) =>
        call.State<PostBoxState>().CardChoices.TryGetValue(message.objectID, out var code)
            ? ProvidableItem.Get(call, code)
            : ProvidableItem.Of(call, message.provideItem!.Value);

    /// <summary>Tells the game what it may choose from; nothing is given yet.</summary>
    static List<RecentProvide> OfferCardChoice(Call call, Message message)
    {
        var item = CardChoiceOf(call, message);
        static List<string> Texts(int[]? codes) => [.. (codes ?? []).Select(code => $"{code}")];
        if (item.category == PaymentCategory.LIMITED_CARD_SELECT)
            call.Push("limitedSelectCard", new PointRewardSelectContext
            {
                grade = (int)GradeOf(item),
                themeList = Texts(item.themes),
                isLimited = message.isLimited,
            });
        else
            call.Push("eventSelectCard", new EventCardSelectContext
            {
                grade = (int)GradeOf(item),
                groupList = Texts(item.groups),
                themeList = Texts(item.themes),
                artist = Texts(item.artists),
                cardList = [],
                itemCode = item.code,
                groupLimited = false,
            });
        return [];
    }

    /// <summary>The card chosen from a card choice's mail, at the choice's grade; a card that the choice does not offer is refused.</summary>
    static List<RecentProvide> TakeCardChoice(Call call, Message message, int cardCode)
    {
        var item = CardChoiceOf(call, message);
        var card = call.Tables.Find<CardData>(cardCode);
        call.Require(card is not null && Offers(call, item, card), ResponseCode.NOT_EXIST_PRODUCT);
        var box = call.State<PostBoxState>();
        box.Messages.Remove(message);
        box.CardChoices.Remove(message.objectID);
        var given = ProvidableItem.Of(call, PaymentCategory.LIMITED_CARD_SELECT_USE, cardCode).OfGrade(GradeOf(item)) with
        {
            level = item.level,
        };
        return Grants.Give(call, given, 1, AttachmentTag);
    }

    /// <summary>A point reward offers the cards of its themes; an event the cards of its groups, artists and themes, no limited theme among them.</summary>
    static bool Offers(Call call, ProvidableItem item, CardData card)
    {
        if (card.material != 0)
            return false;
        if (item.category == PaymentCategory.LIMITED_CARD_SELECT)
            return item.themes?.Contains(card.theme) == true;
        return item.groups?.Contains(card.group) != false && item.artists?.Contains(card.artist) != false
            && (item.themes?.Contains(card.theme) ?? call.Tables.Find<ThemeData>(card.theme)?.limitedType != LimitedTheme);
    }
}
