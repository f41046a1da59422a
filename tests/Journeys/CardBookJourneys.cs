/*
 * Drives the card book and the screens around it as a player would, with taps, drags and Back, and
 * checks what appears. Each test hands Journey.Run one or two steps that receive a game driver; a
 * step starts a new player or picks up in the lobby, then alternates an action with a wait for its
 * visible effect. Results are read from the live views, from static controls such as
 * CardBookControl and InventoryControl, and from the local server's state through Transact.
 * Transact also seeds state that play alone would take too long to reach, so seeding has to come
 * before the screen that reads it.
 */
using System.Globalization;

namespace Limelight.Journeys;

public class CardBookJourneys
{
    // The special space holds the morning from 06:00, the afternoon from 14:00 and the night from 22:00: at half past five the night
    // of the day before still shows, and at six the open scene dims the night away and brings the morning in.
    [Fact]
    public void The_card_detail_shows_the_night_space_at_half_past_five_and_fades_to_the_morning_one_at_six() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        // The shift is relative, so the 05:30 checked next holds only when the device clock stands
        // at 12:00 here: 12:00 less six and a half hours.
        MoveDeviceClock(TimeSpan.FromHours(-6.5));
        Assert.Equal((5, 30), (TimeControl.DeviceTime.Hour, TimeControl.DeviceTime.Minute));
        var view = game.OpenCardDetail(30104, CardGrade.R).View;
        // CurrentSpace stays negative until a space has been chosen; from then on 0 is the
        // morning's and 2 the night's.
        game.WaitUntil(() => view.CurrentSpace >= 0, what: "the space");
        Assert.Equal(2, view.CurrentSpace);
        // Kept to compare after the change, which must put another area in place and not merely
        // move the index.
        var night = view.SpaceArea;
        game.Screenshot("/tmp/space-0530.png");

        // Opening at half past five shows the night at once, with no change under way, so the
        // change seen later can only come from the clock.
        Assert.False(view.IsSpaceChanging);

        // Adds to the time already reached: 05:30 and thirty minutes make 06:00, the morning's
        // first minute.
        MoveDeviceClock(TimeSpan.FromMinutes(30));
        game.WaitUntil(() => view.IsSpaceChanging, what: "the space's change");
        // The index still names the night while it dims. It turns to 0 partway through, with
        // IsSpaceChanging still true, and only then does the flag fall; the waits below follow
        // that order.
        Assert.Equal(2, view.CurrentSpace);
        game.WaitUntil(() => view.CurrentSpace == 0, what: "the morning's space");
        Assert.True(view.IsSpaceChanging);
        game.WaitUntil(() => !view.IsSpaceChanging, what: "the morning's space to come in");
        Assert.NotEqual(night, view.SpaceArea);
        game.Screenshot("/tmp/space-0600.png");
    });

    // The space follows the device's own clock, which the server's time leaves alone.
    static void MoveDeviceClock(TimeSpan span) => Clock.UseVirtualTime(Clock.UtcNow + span);

    /// <summary>
    /// Follows one path through the book: claim a reward, pin a group, open a card and its
    /// portrait, then close everything back to the lobby. The server is asked about the claim and
    /// the pin as well, so a change made only on screen would fail.
    /// </summary>
    [Fact]
    public void The_book_pays_a_collection_reward_pins_a_group_and_leads_from_a_card_to_its_portrait() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            var book = game.OpenCardBook();
            var cards = book.View.MainView.CardCollection.Row;
            Assert.True(cards.ReceiveButton.Interactable);
            // Read before the claim, because claiming moves this code on to another level. The old
            // value serves both to detect the move and to look up the claim on the server.
            var claimed = CollectionAchievementDataControl.UserCardAchievementLevelCode;

            // The button is found by the view that contains it, which ties the tap to the card
            // collection's row and no other.
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookCollectionPointView>() ==
                book.View.MainView.CardCollection));
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
            game.WaitUntil(() => CollectionAchievementDataControl.UserCardAchievementLevelCode != claimed);
            Assert.False(cards.ReceiveButton.Interactable);
            Assert.Contains(claimed, game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.CardCollection>().Claimed));

            var detail = game.OpenGroupFromTab(book);
            var group = detail.Param.groupCode;
            game.Tap("Favorite");
            game.WaitUntil(() => detail.IsFavoriteShown);
            // Takes a collected card from the rows now on screen; cells that are not valid or not
            // active are passed over.
            var owned = detail.Scroller.ActiveCells.OfType<CardBookDetailCellView>().SelectMany(row => row.ItemList)
                .First(tile => tile.IsValid && tile.SceneObject.ActiveInHierarchy);
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == owned));
            var info = game.WaitFor<CardInfoPopup>();
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
            var portrait = game.WaitFor<CardPortraitPopup>();
            // The popups lie on top of each other and share button names, so each tap is limited
            // to its own popup and they close from the top down: portrait, card, group.
            game.Tap(((Target)"X").In(portrait));
            game.WaitUntil(() => CardPortraitAssist.Instance is null);
            game.Tap(((Target)"Ok").In(info));
            game.Tap(((Target)"X").In(detail));
            game.Tap(LocaleCodes.CARDBOOK_MAIN_TAB_TEXT);
            game.WaitUntil(() => book.View.MainView.Favorites[0].SceneObject.ActiveSelf);
            Assert.Equal(GroupControl.Find(group)!.Name, book.View.MainView.Favorites[0].GroupName);

            game.WaitUntil(() => !Toast.IsActive);
            game.Back();
            game.WaitForLobbyHub();
            // Compares the whole list, so the pinned group must be there and be the only one.
            Assert.Equal([group], game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.CardCollection>()
                .FavouriteGroups));
        });

    [Fact]
    public void A_special_card_opens_its_space_and_the_book_comes_back_to_the_same_card() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            // Puts the card straight into the server's state in a step of its own; the next step
            // begins by waiting for the lobby and then finds the card in the book.
            game.Server.Transact(call =>
            {
                var player = call.For(Client.userObjectID);
                var card = LocalServer.CardRules.Give(player, SpecialCard, CardGrade.R);
                // Registering takes the object ID that Give has just produced, so the order of
                // these two calls is fixed.
                LocalServer.CardBookCommands.Regist(player, [card.objectID]);
            });
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            var book = game.OpenCardBook();
            var detail = game.OpenGroupFromTab(book);
            Assert.Equal(3, detail.Param.groupCode);
            var info = game.TapSpecialCard(detail);
            Assert.True(((CardInfoPopup.Params)info.GetParam()!).card3DOn);

            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
            var scene = game.WaitForCardDetail();
            Assert.True(scene.View.IsEffectShown);
            game.WaitUntil(() => !LoadingIndicator.IsActive);
            // Pulls 400 units to the left at an unchanged height, which should turn the view
            // sideways only.
            game.Host.Drag(new(568, 320), new(168, 320));
            game.WaitUntil(() => scene.View.Yaw != 0);
            // Either direction passes, as the size of the turn is what counts: it must be from 1
            // to 35.
            Assert.InRange(MathF.Abs(scene.View.Yaw), 1, 35);

            game.Tap("Close");
            var back = game.WaitFor<CardInfoPopup>();
            Assert.True(((CardInfoPopup.Params)back.GetParam()!).card3DOn);
            Assert.IsType<CardBookScene>(SceneControl.SceneInstance);
            Assert.Equal(3, game.Find<CardBookDetailPopup>()!.Param.groupCode);
            // The remembered position is back at -1 for both indexes once the card is open again,
            // and the book stands on a tab other than the main one.
            Assert.Equal((-1, -1, false), (CardBookControl.LastOpenIndex1, CardBookControl.LastOpenIndex2, book.View.IsMainTab));
        });

    // A grey card leads straight to the card packs, with the group's popup put away until the store closes.
    [Fact]
    public void A_grey_card_leads_to_the_card_packs() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var owned = game.OpenFirstBookGroup();
        // A local function, so each poll reads the active cells afresh; a list taken once would
        // miss tiles that appear later.
        IEnumerable<CardCollectionView> Greys() => owned.Scroller.ActiveCells.OfType<CardBookDetailCellView>().SelectMany(row => row.ItemList)
            .Where(tile => !tile.IsValid && tile.SceneObject.ActiveInHierarchy);
        game.WaitUntil(() => Greys().Any(), what: "a grey card");
        var grey = Greys().First();
        game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == grey));
        game.WaitFor<StorePopup>();
    });

    [Fact]
    public void Every_card_shows_a_slot_still_to_fill_no_larger_or_brighter_than_a_collected_card() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenCardBook();
        game.Tap(LocaleCodes.CARD_BOOK_BTN_ALL_CARD);
        var all = game.WaitFor<CardBookAllPopup>();
        game.WaitUntil(() => all.Scroller.ActiveCells.Count > 0, what: "the rows");
        game.Wait(1);

        var tiles = all.Scroller.ActiveCells.OfType<CardBookAllCellView>().SelectMany(row => row.ItemList)
            .Where(tile => tile.SceneObject.ActiveInHierarchy).ToList();
        var collected = tiles.Where(tile => tile.IsValid).ToList();
        var empty = tiles.Where(tile => !tile.IsValid).ToList();
        // Both groups must have members: Max throws on an empty list, and Assert.All passes on one
        // without checking anything.
        Assert.NotEmpty(collected);
        Assert.NotEmpty(empty);
        // Size is compared as area, width times height. An empty slot may equal the largest
        // collected frame, but its alpha must be strictly below that of the faintest collected
        // card.
        var largest = collected.Max(tile => tile.FrameSize.X * tile.FrameSize.Y);
        Assert.All(empty, tile =>
        {
            Assert.True(tile.FrameSize.X * tile.FrameSize.Y <= largest, $"an empty frame of {tile.FrameSize}");
            Assert.True(tile.FrameAlpha < collected.Min(card => card.FrameAlpha), $"an empty frame of alpha {tile.FrameAlpha}");
        });
    });

    [Fact]
    public void The_card_book_opened_from_the_profile_card_goes_back_to_it_and_then_to_the_lobby() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap("Info");
        var info = game.WaitFor<InfoPopup>();
        game.Tap(((Target)"Next").In(info));
        game.Tap("CardBook");
        game.WaitUntil(() => SceneControl.SceneInstance is CardBookScene { State: (int)CardBookScene.STATE.WaitDone },
            what: "the card book");
        // The flag is set while the book stands in for the profile card and is cleared once Back
        // has brought that card up again, still over the book's scene.
        Assert.True(InfoAssist.SavedInfoPopup);

        game.Tap("Back");
        var again = game.WaitFor<InfoPopup>();
        Assert.IsType<CardBookScene>(SceneControl.SceneInstance);
        Assert.False(InfoAssist.SavedInfoPopup);

        game.Tap(((Target)"X").In(again));
        game.WaitForLobbyHub();
    });

    // The third day in a row of a month gives one of the special theme's three cards, at the grade whose space opens from the card.
    [Fact]
    public void A_third_day_in_a_row_brings_a_special_card_whose_space_opens_from_the_card_book() => Journey.Run(game =>
    {
        // Stops short of the lobby so that the attendance below is in the server's state before
        // the tutorial ends and the calendar opens.
        game.StartAsNewPlayer();
        game.Server.Transact(call =>
        {
            // The month's state is keyed by year and month as six digits; the invariant culture
            // keeps the key independent of the machine's calendar.
            var month = call.For(Client.userObjectID).State<LocalServer.MonthState>(call.Now.ToString("yyyyMM", CultureInfo.InvariantCulture));
            // Marks the two days before today, with Taken counting from zero. On the 15th, days 13
            // and 14 fill indexes 12 and 13, with a run of 2 and a last day of 14, so today's
            // visit is the third. Both indexes are in range from the 3rd of a month on.
            for (var day = call.Now.Day - 2; day < call.Now.Day; day++)
                month.Taken[day - 1] = true;
            (month.Consecutive, month.LastDay) = (2, call.Now.Day - 1);
        });
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>(60);
        // The same button is tapped at each stage, so the waits between the taps make sure that
        // the stage has moved on before the next one.
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);

        var get = game.WaitFor<CardGetPopup>();
        game.Tap(((Target)"Open").In(get));
        game.WaitFor(((Target)"Ok").In(get));
        // Fails on none as well as on two or more, and returns the one special card for the checks
        // that follow.
        var special = Assert.Single(InventoryControl.CardMap.Values, card => card.Card.Theme?.IsSpecialType == true);
        Assert.Equal(CardGrade.R, special.Grade);
        game.Tap(((Target)"Ok").In(get));
        // This condition also acts: while another popup has the focus, it taps that popup's Ok as
        // soon as it can be tapped and returns false, so the next poll looks again. It ends when
        // the calendar has the focus, has been received and takes touches.
        game.WaitUntil(() =>
        {
            if (game.Find<AttendancePopup>() is { IsReceive: true, IsTouchLocked: false } && Popup.Focused.OrNull() is AttendancePopup)
                return true;
            if (Popup.Focused.OrNull() is { } notice and not AttendancePopup && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return false;
        }, what: "the calendar after the card");
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
        game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        game.WaitForLobbyHub();

        var detail = game.OpenGroupFromTab(game.OpenCardBook());
        Assert.Equal(special.Card.GroupCode, detail.Param.groupCode);
        var info = game.TapSpecialCard(detail);
        game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
        game.WaitForCardDetail();
        Assert.Equal((special.CardID, CardGrade.R), (InventoryControl.SelectedSpecialTypeCard.cardCode, InventoryControl.SelectedSpecialTypeCard.grade));
    });

    // A video that the card's grade does not unlock yet answers the play button with the lock notice, which hides the portrait
    // while it is up; the portrait comes back when it closes.
    [Fact]
    public void A_video_below_its_unlock_grade_answers_play_with_the_lock_notice_and_the_portrait_comes_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var card = CardControl.Find(10104)!;
        // Guards the premise: if grade S unlocked this card's video, no lock notice would be due.
        Assert.True(CardGrade.S < card.ZoomUpCardVideoUnlock);
        // The portrait opens from the callback, and only on a positive answer, with the card shown
        // at grade S.
        InstallZoomUpCardAssist.Open(card, isOk =>
        {
            if (isOk)
                CardPortraitAssist.Open(card, ViewControl.SetCardLarge(card, CardGrade.S, 1), null, isMe: true);
        });
        game.PassDownload(() => game.Find<CardPortraitPopup>() is not null, () => CardPortraitAssist.Instance?.MainPopup is not null,
            "the portrait");
        var portrait = game.Find<CardPortraitPopup>()!;

        game.Tap("Play");
        game.WaitFor(LocaleCodes.UNKNOWN_NOTICE_TITLE);
        Assert.False(portrait.IsVideoPlaying);
        Assert.False(((ManagedComponent)portrait).IsShown);
        game.Tap(LocaleCodes.UNKNOWN_NOTICE_BTN1);
        game.WaitUntil(() => ((ManagedComponent)portrait).IsShown, what: "the portrait again");
        // Checked again after the notice has closed, since dismissing it must not start the video.
        Assert.False(portrait.IsVideoPlaying);
    });

    // The coming-soon notice hides the group's popup while it is up and brings it back as it closes; closed by its button or by
    // Back, it calls back.
    [Fact]
    public void The_coming_soon_notice_brings_the_group_back_and_calls_back_however_it_closes() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var detail = game.OpenFirstBookGroup();
        game.WaitUntil(() => detail.Scroller.ActiveCells.Any(), what: "the group's themes");
        // The group is hidden here by the test, and the notice is given detail.Show to call on
        // closing; its return therefore proves that the button calls back.
        detail.Hide();
        ViewControl.OpenCardBookComingSoonPopup(detail.Show);
        game.WaitFor(LocaleCodes.CARD_BOOK_COMING_SOON_POP_MSG);
        Assert.False(((ManagedComponent)detail).IsShown);
        game.Tap(LocaleCodes.CARD_BOOK_COMING_SOON_POP_BTN1);
        game.WaitUntil(() => ((ManagedComponent)detail).IsShown, what: "the group again");

        // The second round counts calls instead and closes with Back. Nothing hides the group this
        // time, so it must still be shown at the end.
        var calls = 0;
        ViewControl.OpenCardBookComingSoonPopup(() => calls++);
        game.WaitFor(LocaleCodes.CARD_BOOK_COMING_SOON_POP_TITLE);
        game.Back();
        game.WaitUntil(() => calls == 1, what: "the callback");
        Assert.True(((ManagedComponent)detail).IsShown);
    });

    /// <summary>
    /// The same card whose space the first test opens directly; here it is given at grade R and
    /// reached through the book.
    /// </summary>
    const int SpecialCard = 30104;
}
