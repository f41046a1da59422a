namespace Limelight.Journeys;

public class LobbyJourneys
{
    // The offers along the lobby's top keep their names apart by more than the space between two words of one name, so that
    // "Star pass Check-in" never reads as one line, in English or in Arabic.
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_lobbys_offers_keep_their_names_apart(string language) => Journey.Run(new DriverOptions { Language = language }, game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        var offers = game.WaitFor("Offers");
        game.Wait(1);
        var names = offers.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy && !string.IsNullOrEmpty(label.Text))
            .Select(label => (label.Text, Middle: label.Transform.WorldRect.Center.X, label.PreferredWidth))
            .OrderBy(name => name.Middle).ToList();
        Assert.True(names.Count >= 4, $"only {names.Count} offers: {string.Join(", ", names)}");
        foreach (var (left, right) in names.Zip(names.Skip(1)))
        {
            var apart = right.Middle - right.PreferredWidth / 2 - (left.Middle + left.PreferredWidth / 2);
            Assert.True(apart >= 24, $"\"{left.Text}\" and \"{right.Text}\" stand {apart} apart");
        }
    });

    [Fact]
    public void A_new_guest_checks_in_reaches_the_lobby_and_is_paid_again_the_next_day() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer();
            game.FinishLobbyTutorial();
            game.WaitFor<AttendancePopup>();
            var before = Diamonds(game);
            game.EnterLobbyFromTitle();

            game.WaitFor("READY");
            game.WaitFor("Nightowl");
            Assert.True(game.Sees(LocaleCodes.LOBBY_INVENTORY_BUTTON_TEXT));
            // Every group has a banner, and four more open the game's screens; the first is a song of the player's group, which their starter cards play.
            Assert.Equal(9, game.Find<LobbyNewsView>()!.Count);
            var group = ProfileControl.Find(UserControl.ProfileCode)!.GroupCode;
            Assert.Equal($"ll://selectmusic?music={MusicControl.DisplayList.First(song => song.GroupCode == group).Code}",
                NewsControl.LobbyDisplayList![0].Model.uri);
            Assert.Equal(before + 20, Diamonds(game));
            game.Server.Clock.Advance(TimeSpan.FromDays(1));
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.EnterLobbyFromTitle();

            var month = game.Server.Transact(call =>
                call.For(Client.userObjectID).State<LocalServer.MonthState>(call.Now.ToString("yyyyMM")));
            Assert.Equal((true, true, 2), (month.Taken[9], month.Taken[10], (int)month.Consecutive));
        });

    // An icon of the lobby's side menus and its name beneath are one button: a tap on the name opens what the icon opens.
    [Theory]
    [InlineData(LocaleCodes.LOBBY_STAR_PASS)]
    [InlineData(LocaleCodes.LOBBY_MESSAGE_BUTTON_TEXT)]
    [InlineData(LocaleCodes.LOBBY_EVENTS)]
    public void A_tap_on_a_side_entry_s_name_opens_what_its_icon_opens(int name) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(name);
        switch (name)
        {
            case LocaleCodes.LOBBY_STAR_PASS:
                game.WaitFor<StarPassBannerPopup>();
                break;
            case LocaleCodes.LOBBY_MESSAGE_BUTTON_TEXT:
                game.WaitFor<MessageListPopup>();
                break;
            default:
                game.WaitFor<MissionEventPopup>();
                break;
        }
    });

    // The side column's light that says events are running sits on the Events icon, and the column itself stays clear of the
    // offers above it and of READY below.
    [Fact]
    public void The_side_column_and_its_events_light_cover_nothing() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var column = game.WaitFor("SideMenu");
        var light = game.WaitFor("Live").WorldRect;
        var events = column.Find("Entry/Box/Events")!.WorldRect;

        Assert.True(light.Overlaps(events), $"the light {light} stands away from the Events icon {events}");
        foreach (var neighbour in new[] { "Offers", "Ready" })
        {
            var rect = game.WaitFor(neighbour).WorldRect;
            Assert.False(rect.Overlaps(column.WorldRect), $"{neighbour} {rect} meets the side column {column.WorldRect}");
        }
    });

    // The notice board of the top bar's menu, under the menu's name, holds the season's six notices in the server's order.
    [Fact]
    public void The_notice_board_shows_the_seasons_notices_in_order() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        string[] pages =
        [
            "New this week", "The glow stick hunt is on", "A new star pass season", "Slow Satellite is on stage", "Stage week is on",
            "Become a member",
        ];

        game.Tap("More");
        game.Tap(LocaleCodes.LOBBY_NOTICE_BUTTON_TEXT);
        var board = game.WaitFor<UpdateNoticePopup>();
        // The board is headed with the menu's own word for it.
        game.WaitFor(((Target)"Notices").In(board));
        foreach (var (page, index) in pages.Select((page, index) => (page, index)))
        {
            // The page number changes once the page has slid into place.
            game.WaitFor($"{index + 1} / {pages.Length}");
            Assert.True(game.Sees(page), page);
            game.Tap(((Target)"Next").In(board));
        }
        game.WaitFor($"1 / {pages.Length}");
        Assert.True(game.Sees(pages[0]));

        // Left alone for five minutes from the last turn, the board turns the page by itself.
        game.Wait(295);
        Assert.True(game.Sees($"1 / {pages.Length}"));
        game.Wait(10);
        Assert.True(game.Sees($"2 / {pages.Length}"));
        Assert.True(game.Sees(pages[1]));

        // A swipe to the left brings the next page.
        game.Host.Drag(new(850, 280), new(350, 280));
        game.WaitFor($"3 / {pages.Length}");
        Assert.True(game.Sees(pages[2]));

        // Closed while a page slides, the board goes without a trace of the slide.
        game.Tap(((Target)"Next").In(board));
        game.Tap(((Target)"Ok").In(board));
        game.WaitUntil(() => !board.IsOpened);
        game.Wait(1);
    });

    // A notice's link opens the board that its page tells of.
    [Fact]
    public void The_stage_week_notice_takes_the_player_to_the_stage_week_board() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var board = game.OpenNoticeAt("Stage week is on");
        Assert.True(game.Sees("Stage week is on"));
        game.Tap(((Target)LocaleCodes.UPDATE_NOTICE_GO).In(board));
        var stageWeek = game.WaitFor<EventAttendancePopup>();
        game.WaitFor(((Target)"Stage week").In(stageWeek));
    });

    // The hide control and, while hidden, the background take the hall apart step by step: the menus, then the top bar, then all back.
    [Fact]
    public void The_view_mode_hides_the_menus_then_the_top_bar_and_the_third_tap_brings_all_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        Target[] panels = [Target.Of<LobbyNewsView>(), "Menu", "SideMenu", "Ready", "Mission"];
        const string TopBar = "Nightowl";
        Assert.All(panels, panel => Assert.True(game.Sees(panel), $"{panel} before"));
        Assert.True(game.Sees(TopBar));

        // With the menus shown the background has no job.
        game.Tap("Blank");
        game.Wait(0.5);
        Assert.All(panels, panel => Assert.True(game.Sees(panel), $"{panel} after a tap on the background"));

        game.Tap("Hide");
        game.Wait(0.5);
        Assert.All(panels, panel => Assert.False(game.Sees(panel), $"{panel} after the first tap"));
        Assert.True(game.Sees(TopBar), "the top bar after the first tap");

        game.Tap("Blank");
        game.Wait(0.5);
        Assert.All(panels, panel => Assert.False(game.Sees(panel), $"{panel} after the second tap"));
        Assert.False(game.Sees(TopBar), "the top bar after the second tap");

        game.Tap("Blank");
        game.Wait(0.5);
        Assert.All(panels, panel => Assert.True(game.Sees(panel), $"{panel} after the third tap"));
        Assert.True(game.Sees(TopBar), "the top bar after the third tap");
    });

    // Back goes to the focused popup, else to the scene: the top bar's open menu is neither, so the lobby asks whether to leave.
    [Fact]
    public void Back_asks_whether_to_leave_with_the_top_bars_menu_open_and_leaves_the_store_with_its_sort_list_open() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();

        game.Tap("More");
        game.WaitUntil(() => TopView.Current?.IsMoreOpened == true, 5);
        game.Back();
        game.WaitFor(LocaleCodes.EXIT_POP_TITLE);
        game.Wait(1);
        game.Back();
        game.WaitUntilGone(LocaleCodes.EXIT_POP_TITLE);

        // The store's Back goes by the store's own rule, whether its sort list is open or not.
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Artist packs", "Artist packs");
        game.Tap("Sort");
        game.WaitFor("SortList");
        game.Back();
        game.WaitUntilGone(Target.Of<StorePopup>());
    });

    // The banners wrap both ways: before the first page comes the last, and past the last the first. A turn of the carousel's own
    // is no swipe, so the lobby hears of none (it would play the swipe's sound).
    [Fact]
    public void The_banners_turn_from_the_first_page_back_to_the_last_and_on_to_the_first() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var news = game.Find<LobbyNewsView>()!;
        var reported = new List<int>();
        news.PageJumpComplete = reported.Add;
        Assert.True(news.Count > 2);
        Assert.Equal(0, news.PageIndex);
        news.JumpToDataIndex(-1);
        game.WaitUntil(() => news.PageIndex == news.Count - 1, 5);
        news.JumpToDataIndex(news.Count);
        game.WaitUntil(() => news.PageIndex == 0, 5);
        Assert.Empty(reported);
    });

    [Fact]
    public void A_second_visit_on_the_same_day_skips_the_calendar_but_the_bar_still_opens_it() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();

        SceneControl.OpenScene(SCENE_TYPE.Lobby);
        game.WaitForLobbyHub();
        Assert.Null(game.Find<AttendancePopup>());

        game.Tap("More");
        game.Tap(LocaleCodes.LOBBY_ATTANDANCE_BUTTON_TEXT);
        game.WaitFor<AttendancePopup>();
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitUntilGone(LocaleCodes.ATTENDANCE_POP_TITLE);
    });

    // 29 August 2026 is the Saturday of the sixth row of a month that begins on a Saturday: cell 6 + 28.
    [Fact]
    public void On_a_late_day_of_a_six_week_month_today_is_in_sight_and_checks_in_at_a_tap() => Journey.Run(game =>
    {
        const int DaysToTheLateAugust = 80, TodaysCell = 34;
        game.Server.Clock.Advance(TimeSpan.FromDays(DaysToTheLateAugust));
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>();

        game.Tap($"Days/{TodaysCell}");
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);

        var month = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.MonthState>(call.Now.ToString("yyyyMM")));
        Assert.Equal((29, true), (game.Server.Clock.Now.Day, month.Taken[28]));
    });

    [Fact]
    public void Back_waits_while_the_calendar_checks_today_off() => Journey.Run(game =>
    {
        var calendar = CheckInUntilTheCheckPlays(game);
        game.Back();
        game.Step();
        Assert.True(calendar.IsOpened);

        game.WaitUntil(() => calendar is { IsReceive: true, IsTouchLocked: false }, what: "the checked day");
        game.Back();
        game.WaitUntilGone(LocaleCodes.ATTENDANCE_POP_TITLE);
    });

    static AttendancePopup CheckInUntilTheCheckPlays(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        var calendar = game.WaitFor<AttendancePopup>(60);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitUntilGone(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);

        // Once the notice has gone for good, the calendar has the focus again while it checks the day off.
        game.Wait(0.3);
        Assert.True(calendar.IsTouchLocked);
        return calendar;
    }

    static int Diamonds(GameDriver game) => game.Server.Transact(call => call.For(Client.userObjectID).Player.freeDiamond);
}
