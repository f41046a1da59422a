using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>The server class "PostBox": the player's mail and the scrolling notices.</summary>
public static partial class PostBoxCommands
{
    const string AttachmentTag = "takeAttachment";

    /// <summary>Marks a subject or a text as the id of one of the game's texts, which the game shows in the player's language.</summary>
    internal const string LocaleMark = "Locale@";

    /// <summary>Expired mail is dropped as the list is read, and what has become due is posted first.</summary>
    public static List<Message> GetMessageList(Call call)
    {
        call.Raise(new PostBoxRead());
        var box = call.State<PostBoxState>();
        box.Messages.RemoveAll(message => message.isLimited && message.expiredAt <= call.NowMs);
        return box.Messages;
    }

    /// <summary>There are no scrolling notices; the version tells the game that its own are current.</summary>
    public static StageStart PullNoticeMessage(Call call, short version) => new() { simpleNotice = null, version = version };

    public static List<RecentProvide> TakeAttachment(Call call, long messageObjectID, bool isLimited)
    {
        var message = Find(call, messageObjectID);
        call.Require(message.provideItem is not null && message.quantity is not null, ResponseCode.NOT_EXIST_PRODUCT);
        return IsChooseOne(message.provideItem) ? OfferChoice(call, message)
            : IsCardChoice(message.provideItem) ? OfferCardChoice(call, message)
            : Take(call, message);
    }

    /// <summary>Takes every attachment that needs no choice; the others stay in the box.</summary>
    public static List<RecentProvide> TakeAttachmentAll(Call call)
    {
        var box = call.State<PostBoxState>();
        var takeable = box.Messages.Where(message => message.provideItem is { } item && message.quantity is not null && !IsChoice(item)
            && !(message.isLimited && message.expiredAt <= call.NowMs)).ToList();
        return [.. takeable.SelectMany(message => Take(call, message))];
    }

    public static void Delete(Call call, long messageObjectID)
    {
        var message = Find(call, messageObjectID);
        call.Require(message.provideItem is null, ResponseCode.NOT_EXIST_PRODUCT);
        call.State<PostBoxState>().Messages.Remove(message);
    }

    /// <summary>
    /// Puts a mail in a player's box. A description in plain words goes as the description object that the game reads, with those
    /// words as its text; a text reference ("Locale@" and a text code) and a description object go as they stand.
    /// </summary>
    internal static Message Send(Call call, string subject, string description, PaymentCategory? item = null, int? quantity = null,
        long? expiresAt = null, MessageType? type = null)
    {
        var message = new Message
        {
            objectID = call.NextId(),
            subject = subject,
            description = description.StartsWith(LocaleMark, StringComparison.Ordinal) || description.StartsWith('{')
                ? description : JsonConvert.SerializeObject(new { text = description }),
            provideItem = item,
            quantity = quantity,
            type = type ?? KindOf(item),
            isLimited = expiresAt is not null,
            expiredAt = expiresAt ?? 0,
            status = MessageStatus.UNCONFIRMED,
        };
        call.State<PostBoxState>().Messages.Add(message);
        return message;
    }

    // The row's icon tells the mail's kind: a word from the studio, a card to choose, or something to receive.
    static MessageType KindOf(PaymentCategory? item) => item switch
    {
        null => MessageType.NOTICE,
        { } choice when IsChoice(choice) && choice is not (PaymentCategory.SELECT_PROFILE or PaymentCategory.SELECT_BACKGROUND) =>
            MessageType.CARD,
        _ => MessageType.GIFT,
    };

    static Message Find(Call call, long objectID)
    {
        var message = call.State<PostBoxState>().Messages.Find(message => message.objectID == objectID);
        call.Require(message is not null && !(message.isLimited && message.expiredAt <= call.NowMs), ResponseCode.NOT_EXIST_PRODUCT);
        return message;
    }

    static List<RecentProvide> Take(Call call, Message message)
    {
        call.State<PostBoxState>().Messages.Remove(message);
        return Grants.Give(call, message.provideItem!.Value, message.quantity!.Value, AttachmentTag);
    }

    static bool IsChoice(PaymentCategory item) => item is PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_CARD_SELECTED
        or PaymentCategory.LIMITED_CARD_SELECT or PaymentCategory.EVENT_SELECT_CARD or PaymentCategory.SELECT_PROFILE
        or PaymentCategory.SELECT_BACKGROUND;

    [On]
    static void Welcome(Call call, AccountCreated created) => Send(call, LocaleMark + WelcomeSubject, LocaleMark + WelcomeBody,
        PaymentCategory.FREE_DIAMOND, WelcomeDiamonds, call.NowMs + WelcomeDays * TimeSpan.TicksPerDay / TimeSpan.TicksPerMillisecond);

    // The texts of the welcome mail, from the game's table of texts.
    const int WelcomeSubject = 31900001, WelcomeBody = 31900002, WelcomeDiamonds = 100, WelcomeDays = 30;
}
