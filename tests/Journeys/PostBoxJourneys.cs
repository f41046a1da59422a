using Limelight.LocalServer;

namespace Limelight.Journeys;

public class PostBoxJourneys
{
    // A mail's link closes every popup, whatever it answers; the one who opened the post box still hears that it is over, as the
    // lobby's entry chain waits for it with its hub put away.
    [Fact]
    public void A_link_in_a_mail_closes_the_post_box_and_its_opener_hears_of_it() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Problems.Allow("UNKNOWN URI");
        var over = false;
        MessageAssist.Open((_, _) => over = true);
        var list = game.WaitFor<MessageListPopup>();
        game.WaitUntil(() => list.DataList.Count == 1 && !LoadingIndicator.IsActive);
        game.Tap(game.WaitFor(Target.Of<MessageItem>()));
        var contents = game.WaitFor<MessageContentsPopup>();

        MessageAssist.Instance!.OnMessageDetailItemImage(new Uri("ll://nowhere"), contents);
        game.WaitUntil(() => over, 10, "the opener told");
        Assert.False(list.IsAlive() && list.IsOpened);
        Assert.False(contents.IsAlive() && contents.IsOpened);
    });

    // The mark tells of mail not yet seen: a look in the post box puts it out, though the letter waits there untaken.
    [Fact]
    public void A_look_in_the_post_box_puts_its_mark_out_though_mail_waits_untaken() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var bar = TopViewControl.Instance!.View!;
        game.WaitUntil(() => bar.IsMessageNewMarkShown, what: "the mark of the welcome letter");
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        game.WaitUntil(() => list.DataList.Count == 1);
        game.Tap("X");
        game.WaitUntil(() => !list.IsOpened);
        game.WaitUntil(() => !bar.IsMessageNewMarkShown, what: "the mark to go out");
        game.Wait(2);
        Assert.False(bar.IsMessageNewMarkShown);
    });

    // Taking the letter and the free reward from the post box that the lobby's rail opened puts out the top bar's mark as soon as the
    // box closes.
    [Fact]
    public void A_letter_taken_from_its_page_and_an_emptied_post_box_put_its_mark_out_at_once() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var bar = TopViewControl.Instance!.View!;
        game.WaitUntil(() => bar.IsMessageNewMarkShown, what: "the mark of the welcome letter");
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        game.WaitUntil(() => list.DataList.Count == 1);
        var letter = MessageControl.DisplayList!.Single();
        Assert.Equal(PaymentCategory.FREE_DIAMOND, letter.Raw.provideItem);

        game.Tap(game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == letter.ObjectID)));
        var contents = game.WaitFor<MessageContentsPopup>();
        game.Tap(((Target)"Receive").In(contents));
        game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
        game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        game.WaitUntil(() => list.IsOpened && list.IsEmptyShown && !LoadingIndicator.IsActive, what: "the empty post box");
        TakeTheFreeRewardAndClose(game, list);
        game.Wait(0.5);
        Assert.False(bar.IsMessageNewMarkShown);
    });

    // With mail waiting but nothing to choose, the tab of choices shows the empty text and the notice, and no receive-all.
    [Fact]
    public void An_empty_tab_of_choices_shows_the_empty_text_and_the_notice() => Journey.Run(game =>
    {
        var list = OpenANewPlayersPostBox(game);

        game.Tap(((Target)LocaleCodes.EVENTSELECTCARD_SELECT).In(list));
        game.WaitFor(((Target)LocaleCodes.MESSAGE_LIST_POP_TEXT_EMPTY).In(list));
        game.WaitFor(((Target)LocaleCodes.MESSAGE_LIST_POP_TEXT_NOTIFY).In(list));
        Assert.False(game.Sees(((Target)"ReceiveAll").In(list)), "receive-all in the tab of choices");

        game.Tap(((Target)LocaleCodes.EVENTSELECTCARD_ALL).In(list));
        game.WaitUntil(() => list.DataList.Count == 1 && !list.IsEmptyShown, what: "the mail again");
    });

    // The free reward beside the tabs is a button of the box's own size: as tall and as wide as a letter's Receive.
    [Fact]
    public void The_post_boxs_free_reward_is_as_large_as_its_other_buttons() => Journey.Run(game =>
    {
        var list = OpenANewPlayersPostBox(game);
        var advert = game.WaitFor(((Target)"Ad").In(list)).WorldRect;
        var receive = game.WaitFor(((Target)"Receive").In(list)).WorldRect;
        Assert.True(advert.Height >= receive.Height - 1 && advert.Width >= receive.Width - 1, $"the free reward {advert} beside Receive {receive}");
    });

    [Fact]
    public void A_mail_that_arrives_marks_the_top_bar_and_taking_it_pays_the_wallet_then_all_others_go_at_once() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            game.WaitForLobbyHub();

            // The first look at the post box remembers what was in it.
            game.Tap("PostBox");
            var list = game.WaitFor<MessageListPopup>();
            game.WaitUntil(() => list.DataList.Count == 1);
            game.Tap("X");
            game.WaitUntil(() => !list.IsOpened);
            Send(game, 50);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            var bar = TopViewControl.Instance!.View!;
            game.WaitUntil(() => bar.IsMessageNewMarkShown);

            var before = UserControl.FreeDiamond;
            game.Tap("Message");
            var list = game.WaitFor<MessageListPopup>();
            game.WaitUntil(() => list.DataList.Count == 2);
            var mail = game.Server.Transact(call => call.For(Client.userObjectID).State<PostBoxState>().Messages
                .Single(message => message.quantity == 50).objectID);
            var row = game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)).GetComponent<MessageItem>()!;
            game.Tap(row.ReceiveButton);
            game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
            game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
            game.WaitUntil(() => list.DataList.Count == 1);
            Assert.Equal(before + 50, UserControl.FreeDiamond);
            Assert.Null(MessageControl.Find(mail));

            game.Tap("X");
            game.WaitUntil(() => !list.IsOpened);
            game.WaitUntil(() => !bar.IsMessageNewMarkShown);

            // Two more arrive; receive-all takes them and the welcome mail together.
            Send(game, 7);
            Send(game, 8);
            before = UserControl.FreeDiamond;
            game.Tap("Message");
            game.WaitUntil(() => MessageAssist.Instance?.Popup is { IsOpened: true, DataList.Count: 3, IsReceiptAllShown: true });
            list = MessageAssist.Instance!.Popup!;
            game.Tap("ReceiveAll");
            game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
            game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
            game.WaitUntil(() => list.DataList.Count == 0 && list.IsEmptyShown);
            Assert.Equal(before + 7 + 8 + 100, UserControl.FreeDiamond);
            Assert.Empty(game.Server.Transact(call => call.For(Client.userObjectID).State<PostBoxState>().Messages));

            game.Tap("X");
            game.WaitUntil(() => !list.IsOpened);
            game.WaitUntil(() => !bar.IsMessageNewMarkShown);
        });

    [Fact]
    public void A_mail_that_the_server_wrote_in_plain_words_opens_with_its_words() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        // The server's own mails, such as a battle season's rewards or the arena's entry gift, are written so.
        var mail = game.Server.Transact(call =>
            PostBoxCommands.Send(call.For(Client.userObjectID), "Welcome to the arena", "A gift for entering the arena. Good luck!").objectID);

        game.Tap("PostBox");
        game.WaitFor<MessageListPopup>();
        game.Tap(game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)));
        game.WaitFor<MessageContentsPopup>();
        game.WaitFor("A gift for entering the arena. Good luck!");
    });

    [Fact]
    public void A_limited_mail_expires_when_the_servers_clock_passes_it_and_pays_nothing() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        var mail = game.Server.Transact(call => PostBoxCommands.Send(call.For(Client.userObjectID), "Weekend bonus", "Take it before Monday.",
            PaymentCategory.FREE_DIAMOND, 30, expiresAt: call.NowMs + (long)TimeSpan.FromHours(1).TotalMilliseconds).objectID);
        var diamonds = UserControl.FreeDiamond;

        game.Tap("Message");
        var row = game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)).GetComponent<MessageItem>()!;
        game.WaitUntil(() => row.IsRemainingShown && row.IsCounting, what: "the countdown");
        Assert.StartsWith("59m", row.RemainingText);

        // An hour and more later the open row turns expired and takes no tap, and the server no longer lists the mail.
        game.Server.Clock.Advance(TimeSpan.FromMinutes(61));
        var synced = false;
        TimeControl.Refresh(_ => synced = true);
        game.WaitUntil(() => synced, what: "the clock");
        game.WaitUntil(() => row.IsExpiredShown && !row.IsClickable && !row.IsReceiptShown, what: "the expired row");
        // A take that reaches an expired mail sends nothing and fills the list afresh; the mail keeps its row, shown expired.
        var list = MessageAssist.Instance!.Popup!;
        MessageAssist.Instance.OnMessageItemReceipt(mail, list);
        game.WaitUntil(() => !LoadingIndicator.IsActive);
        Assert.Contains(list.DataList, item => item.objectId == mail);
        Assert.NotNull(MessageControl.Find(mail));
        game.Tap("X");
        game.WaitUntil(() => MessageAssist.Instance?.Popup is not { IsOpened: true });
        game.Tap("Message");
        game.WaitUntil(() => MessageAssist.Instance?.Popup is { IsOpened: true } list && list.DataList.Count == 1, what: "the box again");
        Assert.Null(MessageControl.Find(mail));
        Assert.Equal(diamonds, UserControl.FreeDiamond);
        Assert.DoesNotContain(game.Server.Transact(call => call.For(Client.userObjectID).State<PostBoxState>().Messages),
            message => message.objectID == mail);
    });

    static void Send(GameDriver game, int diamonds) => game.Server.Transact(call =>
        PostBoxCommands.Send(call.For(Client.userObjectID), "A little extra", "For your next stage.", PaymentCategory.FREE_DIAMOND, diamonds));

    // The post box's free reward, watched and taken, and then the post box closed with its X.
    internal static void TakeTheFreeRewardAndClose(GameDriver game, MessageListPopup list)
    {
        game.Tap(((Target)"Ad").In(list));
        game.WaitFor("Watch a short video to get 10 free diamonds?");
        game.Tap("Watch");
        game.WaitFor(LocaleCodes.AD_REWARD_TITLE);
        game.Tap(LocaleCodes.AD_REWARD_BUTTON);
        game.WaitUntil(() => list.IsOpened && !LoadingIndicator.IsActive, what: "the post box again");
        game.Tap(((Target)"X").In(list));
        game.WaitUntil(() => !list.IsOpened, what: "the post box to close");
    }

    // A new player's post box, opened from the lobby on its one welcome letter.
    static MessageListPopup OpenANewPlayersPostBox(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        game.WaitUntil(() => list.DataList.Count == 1);
        return list;
    }
}
