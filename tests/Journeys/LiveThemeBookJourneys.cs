/*
 * Drives the live-theme book through whole journeys in a running game joined to a local server.
 * Each test opens the book, some with cards granted in the arrange step, then taps by label or
 * cell name and waits for the screen to answer before it goes on. Results are checked on the
 * screen, in the client's static controls and, where a choice is saved, in the server's
 * LiveThemeChoice, read inside a transaction. The waits come before those reads, because a tap
 * returns before its effect is known to have arrived.
 */
using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>The live-theme book, as the player leads their lobby with a theme and wears its cards.</summary>
public class LiveThemeBookJourneys
{
    /// <summary>
    /// The first is a theme's code, the others are codes of its cards. Cells are named by position
    /// from zero: Senna (102) is tapped as Card1 and Juno (104) as Card3.
    /// </summary>
    const short EncoreTide = 1, Senna = 102, Vale = 103, Juno = 104;

    [Fact]
    public void A_theme_made_the_leader_and_a_card_worn_in_the_book_are_kept_by_the_server_after_a_restart() => Journey.Run(game =>
    {
        // These two grants give the 2/5 awaited below; the theme's other three cards stay
        // uncollected.
        game.OpenLiveThemeBook(arrange: call =>
        {
            foreach (var card in (short[])[Senna, Vale])
                Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "test", card);
        });
        game.WaitFor("Encore Tide");
        game.WaitFor("2/5");

        // A card not collected yet is no button.
        Assert.False(game.CanTap("Card0"));

        game.Tap(LocaleCodes.LIVETHEMEBOOK_MAKE_LEADER);
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_LEADER);
        game.Tap("Card1");
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_WORN);
        game.Screenshot("/tmp/live-theme-book-journey.png");

        // Both cards are owned, but only the tapped one may be in Equipped: a grant alone wears
        // nothing.
        var choice = game.Server.Transact(call => call.For(Client.userObjectID).State<LiveThemeChoice>());
        Assert.Equal(EncoreTide, choice.Leader);
        Assert.Equal([Senna], choice.Equipped);

        // The restart makes the game load its state again, so the leader and worn card below must
        // come from what was kept.
        game.Restart();
        game.EnterLobbyAgain();
        Assert.Equal(EncoreTide, LiveThemeControl.liveThemeLeaderCode);
        Assert.Equal([Senna], LiveThemeControl.LiveThemeCardMap.Values.Where(card => card.Raw?.isEquip == true)
            .Select(card => card.LiveThemeCard_.Code));

        game.Tap("Collection");
        game.Tap(LocaleCodes.LOBBY_LIVETHEMEBOOK_BUTTON_TEXT);
        game.WaitForLiveThemeBook();
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_LEADER);
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_WORN);
    });

    [Fact]
    public void A_granted_card_shows_its_popup_and_then_stands_new_in_the_open_book() => Journey.Run(game =>
    {
        game.OpenLiveThemeBook();
        game.WaitFor("0/5");
        // The grant is made on the server while the book is open, so the test hands its result to
        // the reward popup itself. ToList gathers the results before the transaction ends.
        var grants = game.Server.Transact(call =>
            Grants.Give(call.For(Client.userObjectID), PaymentCategory.LIVE_THEME_CARD, 1, "", Juno).ToList());
        var calls = 0;
        ProvideControl.Clear();
        ProvideControl.AddRewards(ProvideControl.CreateList(grants)!, "");
        ProvideControl.Open(new ProvideControl.Param { title = "Rewards", btnOkText = "OK" }, _ => calls++, "");

        var popup = game.WaitFor<LiveThemeCardGetPopup>();
        // The face is filled in after the popup appears; read too early, Current is null and the
        // path comparison fails.
        game.WaitUntil(() => popup.Card.Current is not null, what: "the card's face");
        // The theme's backdrop video is not on the device yet, so the card shows its whole picture.
        Assert.Equal(LiveThemeCardDataControl.Find(Juno)!.LiveThemeImageLarge, popup.Card.Current?.photoPath);
        game.Tap(((Target)"Ok").In(popup));
        // The close callback has to have run exactly once; a count that had already reached two
        // would time out here.
        game.WaitUntil(() => calls == 1);

        // The open book goes from 0/5 to 1/5 without being reopened.
        game.WaitFor("1/5");
        Assert.True(LiveThemeControl.IsNew);
        game.Tap("Card3");
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_WORN);
        Assert.Equal([Juno], game.Server.Transact(call => call.For(Client.userObjectID).State<LiveThemeChoice>().Equipped));
    });

    [Fact]
    public void A_theme_whose_media_are_missing_offers_them_then_previews_its_video_and_sound_and_becomes_the_backdrop() => Journey.Run(game =>
    {
        // Senna is the one card owned, which is why the backdrop set later must be hers.
        var book = game.OpenLiveThemeBook(arrange: call => Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "test", Senna));
        game.WaitFor("Encore Tide");
        Assert.False(LiveThemeAssist.IsMediaInstalled(LiveThemeControl.FindToLiveThemeItem(EncoreTide)!));
        game.WaitUntilGone(LocaleCodes.LIVETHEMEBOOK_PREVIEW);

        game.Tap(LocaleCodes.LIVETHEMEBOOK_DOWNLOAD);
        // Nothing taps Preview here: the finished download starts the video and sound by itself.
        game.WaitUntil(() => book.View.IsPreviewing && LiveThemeAssist.PlayingSound is not null, what: "the preview");
        Assert.True(LiveThemeAssist.IsMediaInstalled(LiveThemeControl.FindToLiveThemeItem(EncoreTide)!));
        game.Wait(1);
        game.Screenshot("/tmp/live-theme-preview.png");

        game.Tap(LocaleCodes.LIVETHEMEBOOK_STOP_PREVIEW);
        game.WaitUntil(() => !book.View.IsPreviewing && LiveThemeAssist.PlayingSound is null, what: "the preview to stop");
        game.Tap(LocaleCodes.LIVETHEMEBOOK_PREVIEW);
        game.WaitUntil(() => book.View.IsPreviewing, what: "the preview again");
        // Choosing another theme must end the running preview, sound included, by the time its
        // name shows.
        game.Tap("Theme1");
        game.WaitFor("Neon Encore");
        Assert.False(book.View.IsPreviewing);
        Assert.Null(LiveThemeAssist.PlayingSound);

        game.Tap("Theme0");
        game.Tap(LocaleCodes.LIVETHEMEBOOK_SET_BACKDROP);
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_BACKDROP);
        // The choice is checked twice: in the server's list, and on the client's item for group 1.
        Assert.Equal([Senna], game.Server.Transact(call => call.For(Client.userObjectID).State<LiveThemeChoice>().Backgrounds));
        Assert.Equal(Senna, InventoryControl.FindToGroupItem(1)!.BackgroundLiveThemeCardCode);
        game.Tap(LocaleCodes.LIVETHEMEBOOK_CLEAR_BACKDROP);
        game.WaitFor(LocaleCodes.LIVETHEMEBOOK_SET_BACKDROP);
        Assert.Empty(game.Server.Transact(call => call.For(Client.userObjectID).State<LiveThemeChoice>().Backgrounds));
    });

    // The book's group button offers every group that has a live theme, after a cell for all; a group keeps the list to its themes.
    [Fact]
    public void The_group_button_keeps_the_book_to_one_groups_themes_and_all_brings_every_theme_back() => Journey.Run(game =>
    {
        var book = game.OpenLiveThemeBook();
        // Counts cells the player can see, not merely those that exist, and counts afresh at each
        // poll.
        int ThemesShown() => book.View.SceneObject.GetComponentsInChildren<LiveThemeBookThemeCell>().Count(cell => game.Sees(cell));
        game.WaitUntil(() => ThemesShown() == LiveThemeControl.AllLiveThemeList.Count, what: "every theme");
        Assert.Equal("All", book.View.GroupFilter.Text);

        game.Tap("Group");
        var picker = game.WaitFor<ChangeGroupPopup>();
        game.WaitUntil(() => picker.IsOpened && !LoadingIndicator.IsActive, what: "the groups");
        game.Tap(((Target)"Kite Club").In(picker));
        game.WaitFor("Kite Festival");
        game.WaitUntil(() => ThemesShown() == 1, what: "Kite Club's theme alone");
        Assert.Equal("Kite Club", book.View.GroupFilter.Text);
        Assert.False(game.Sees("Encore Tide"));

        game.Tap("Group");
        // The picker was opened anew, so it is looked up again rather than reusing the earlier
        // reference.
        picker = game.WaitFor<ChangeGroupPopup>();
        game.WaitUntil(() => picker.IsOpened && !LoadingIndicator.IsActive, what: "the groups");
        game.Tap(((Target)LocaleCodes.COMMON_ALL).In(picker));
        game.WaitUntil(() => ThemesShown() == LiveThemeControl.AllLiveThemeList.Count, what: "every theme again");
        // -1 is the group code that stands for no filter.
        Assert.Equal(-1, book.GroupCode);
    });
}
