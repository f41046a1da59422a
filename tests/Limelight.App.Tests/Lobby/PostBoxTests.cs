/*
 * Signs a player in to a local server and drives the mail list through MessageControl and the
 * handing over of rewards through ProvideControl. A test first arranges the server, either with a
 * fault that refuses the notice call or with letters sent inside SignIn's arrange step, then
 * awaits GetMessageList before it reads DisplayList. The controls are static and outlive a test,
 * so the mail is closed again in Dispose.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The post box against the local server: what it shows, what it names and what it hands over.</summary>
public sealed class PostBoxTests : ServerTest
{
    public override void Dispose()
    {
        MessageControl.Close();
        base.Dispose();
    }

    /// <summary>The lobby and the post box wait for the refresh behind a loading mark, so a refused notice ask must still end it.</summary>
    [Fact]
    public void A_refused_notice_ask_still_ends_the_refresh()
    {
        SignIn();
        const int Refused = -10001;
        Server.Faults.Fail("PostBox.pullNoticeMessage", Refused);
        ExpectRefusal(Refused);

        // The awaited value is the one handed to the callback, so the test passes only when the
        // refusal's own code gets through to the caller.
        Assert.Equal(Refused, Await<int>(done => MessageControl.GetMessageList(true, done)));
    }

    [Fact]
    public void A_failed_reload_of_new_mail_still_hands_over_what_was_granted()
    {
        SignIn();
        ProvideControl.Open();
        const int Refused = -10001;
        Server.Faults.Fail("PostBox.pullNoticeMessage", Refused);
        ExpectRefusal(Refused);
        // With new mail flagged, opening the rewards also brings a reload of the mail, which the
        // fault above refuses.
        Client.isNewMessage = true;
        ProvideControl.AddRewards([new ProvideControl.Data(new RecentProvide { tag = "", item = PaymentCategory.FREE_DIAMOND, quantity = 2 })],
            "");
        // Read after the reward is queued and before it is opened, so the rise of 2 belongs to the
        // opening.
        var before = UserControl.FreeDiamond;

        Await<bool>(done => ProvideControl.Open(new ProvideControl.Param(), done, ""));

        Assert.Equal(before + 2, UserControl.FreeDiamond);
        ProvideControl.Close();
    }

    [Fact]
    public void A_new_player_finds_the_welcome_mail_and_takes_its_diamonds_once()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(done => MessageControl.GetMessageList(true, done)));
        var welcome = Assert.Single(MessageControl.DisplayList!);
        Assert.Equal(("Welcome to Limelight!", true, true), (welcome.SubjectText, welcome.IsLocale, welcome.IsReceipt));
        // Its row shows a gift, as mail that brings something does, rather than the envelope of a plain word.
        Assert.Equal(MessageType.GIFT, welcome.Type);
        // Both readings of the balance come from the server's own player, so the 100 diamonds are
        // really granted there and not just shown.
        var diamonds = OnServer(call => call.Player.freeDiamond);

        var (code, granted) =
            Await<int, List<ProvideControl.Data>?>(done => MessageControl.TakeAttachmentAll((result, list) => done(result, list)));

        Assert.Equal((ResponseCode.OK, 1), (code, granted!.Count));
        Assert.Equal(diamonds + 100, OnServer(call => call.Player.freeDiamond));
        // Asked from the server again, so an empty list means that the taken letter is no longer
        // sent.
        Await<int>(done => MessageControl.GetMessageList(true, done));
        Assert.Empty(MessageControl.DisplayList!);
    }

    [Fact]
    public void Limited_mail_leaves_the_list_at_its_expiry_and_plain_mail_never()
    {
        SignIn(arrange: call =>
        {
            // A new player already has the welcome mail, which would make the count below 3
            // instead of 2.
            call.State<PostBoxState>().Messages.Clear();
            PostBoxCommands.Send(call, "Soon gone", "", expiresAt: call.NowMs + 60_000);
            PostBoxCommands.Send(call, "Kept", "");
        });
        Await<int>(done => MessageControl.GetMessageList(true, done));
        Assert.Equal(2, MessageControl.DisplayList!.Count);

        // One minute is exactly the 60,000 ms given to the letter, so it must be gone at the
        // moment of expiry, not just after it.
        Advance(TimeSpan.FromMinutes(1));
        MessageControl.UpdateDisplayList();

        Assert.Equal(["Kept"], MessageControl.DisplayList!.Select(message => message.SubjectText));
    }

    [Fact]
    public void Saving_the_shown_ids_forgets_the_ones_beyond_them()
    {
        SignIn(arrange: call =>
        {
            call.State<PostBoxState>().Messages.Clear();
            for (var i = 0; i < 3; i++)
                PostBoxCommands.Send(call, $"Mail {i}", "");
        });
        // Five saved ids, at 0 to 4, stand against three letters. Saving must cut the count to 3,
        // blank places 3 and 4, and leave an id at place 2, the last one still in use.
        MessageControl.MessageCount = 5;
        for (var i = 0; i < 5; i++)
            MessageControl.SetMessageID(i, 1);
        Await<int>(done => MessageControl.GetMessageList(true, done));
        Assert.True(MessageControl.IsNewMark);

        MessageControl.MessageListSaveForClient();

        Assert.Equal((3, "", ""), (MessageControl.MessageCount, MessageControl.GetMessageID(3), MessageControl.GetMessageID(4)));
        Assert.NotEqual("", MessageControl.GetMessageID(2));
    }
}
