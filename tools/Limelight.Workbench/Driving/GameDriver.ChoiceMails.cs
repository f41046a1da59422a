using Limelight.LocalServer;

namespace Limelight.Workbench;

// Mails that let the player choose one item.
public sealed partial class GameDriver
{
    /// <summary>Puts a choice of one <paramref name="choice"/> in the player's post box; returns the mail's object id.</summary>
    public long SendChoiceMail(PaymentCategory choice) => Server.Transact(call =>
        PostBoxCommands.Send(call.For(Client.userObjectID), "An encore for you", "Choose one, on us.", choice, 1).objectID);

    /// <summary>Takes a mail from the post box and passes the reward notice that tells the player to choose.</summary>
    public MessageListPopup TakeChoiceMail(long mail)
    {
        Tap("PostBox");
        var list = WaitFor<MessageListPopup>();
        var row = WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)).GetComponent<MessageItem>()!;
        Tap(row.ReceiveButton);
        WaitFor(LocaleCodes.EVENTSELECTCARD_GUIDE);
        Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        return list;
    }

    /// <summary>A new player in the lobby who has taken a mail with a choice of <paramref name="choice"/>, now before its chooser.</summary>
    public T OpenChoiceMail<T>(PaymentCategory choice) where T : Popup
    {
        StartAsNewPlayer();
        EnterLobbyFromTitle();
        TakeChoiceMail(SendChoiceMail(choice));
        var chooser = WaitFor<T>();
        WaitUntil(() => chooser.IsOpened && !LoadingIndicator.IsActive, what: "the chooser");
        return chooser;
    }
}
