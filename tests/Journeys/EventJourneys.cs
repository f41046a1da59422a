using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>What brings a player back each day: missions with their Go buttons, the star pass, the boards and the event boxes.</summary>
public class EventJourneys
{
    [Fact]
    public void Go_on_a_mission_leads_to_its_song_and_after_the_clear_its_reward_is_claimed() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var missions = OpenMissions(game);
        game.Tap(((Target)"Go").In(missions.Items[0]));
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the mission's song");
        Assert.Equal(1, GameControl.SelectedMusicCode);

        TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.PlayToStageReward();
        game.Tap(GameDriver.PlayRewardOk);
        game.Tap(LocaleCodes.RESULT_LOBBY);
        game.WaitForLobbyHub();

        Assert.True(MissionAssist.IsNewMark);
        missions = OpenMissions(game);
        var diamonds = UserControl.FreeDiamond;
        game.Tap(LocaleCodes.MISSION_RECEIVE);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitUntil(() => missions.IsOpened && game.Sees("Done"), what: "the claimed mission");
        Assert.Equal(diamonds + 30, UserControl.FreeDiamond);
        Assert.Equal(game.Server.Transact(call => call.For(Client.userObjectID).Player.freeDiamond), UserControl.FreeDiamond);
        Assert.False(MissionAssist.IsNewMark);
    });

    [Fact]
    public void An_ended_period_reloads_once_and_a_banner_keeps_to_the_event_that_it_was_made_for() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var reloads = 0;
        game.Server.Received += call => reloads += call.Command == "Mission.getMissionList" ? 1 : 0;
        var missions = OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        // The events tab shows the ordinary events; a new player's welcome missions have a tab of their own.
        Assert.Equal(["Encore week", "Glow stick hunt", "Star pass"],
            missions.EventItems.Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.GetParam()!.title));

        // A week on, the mission day has turned and the week's event has ended: the other events move up the list.
        game.Server.Faults.Fail("Mission.getMissionList", ResponseCode.MISSION_EXCEPTION);
        game.Problems.Allow("getMissionList");
        MoveClock(game, TimeSpan.FromDays(7));
        game.Wait(3);
        Assert.Equal(1, reloads);
        Assert.Equal(EventManagementType.COLLECT, EventManagementControl.DisplayList[0].EventType);

        game.Tap(((Target)"Detail").In(missions.EventItems[0]));
        game.Wait(1);
        Assert.False(game.Sees("How it works"));
        game.Tap(((Target)"Detail").In(missions.EventItems[1]));
        game.WaitFor(Target.Containing("glow sticks"));
        game.Tap("Ok");

        // Back on the daily tab after a reload that works, the new day's missions count down to the next reset.
        game.Server.Faults.Clear();
        game.Tap(LocaleCodes.MISSION_MENU_DAILY);
        MissionAssist.GetMissionList(null);
        game.WaitUntil(() => MissionControl.GetEndTime(0) > TimeControl.CurrentTime, what: "the new mission day");
    });

    [Fact]
    public void Tiers_bought_from_the_mission_screen_pay_their_rewards_with_claim_all() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var missions = OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[2]));
        var pass = game.WaitFor<StarPassPopup>();
        game.Tap(LocaleCodes.STARPASS_TIER_BUY_BUTTON);
        var buy = game.WaitFor<StarPassTierBuyPopup>();
        game.Tap(((Target)"BtnNext").In(buy));
        Assert.Equal(200, buy.BuyPrice);
        game.Tap(((Target)"Buy").In(buy));
        game.WaitFor("Buy the tiers you chose with diamonds?");
        game.Tap("Buy");
        game.WaitFor(LocaleCodes.STARPASS_TIER_BUY_TITLE);
        game.Tap(LocaleCodes.STARPASS_TIER_BUY_BTN);
        game.WaitUntil(() => pass.IsOpened && StarPassControl.DisplayData!.CurrentStarPassTier == 3, what: "tier 3");
        Assert.Equal(Server(game, call => call.Player.diamond + call.Player.freeDiamond), UserControl.Diamond);

        game.Tap(LocaleCodes.STARPASS_RECEIVE_ALL);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        // One reward popup for each reward that was paid.
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitUntil(() => !StarPassControl.StarPassRewardNewMark(1), what: "the claimed tiers");
        // With nothing left to claim, Claim all is no longer the lit main action.
        game.WaitFor("RewardAllQuiet");
        Assert.False(game.Sees("RewardAll"));
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeRhythmPoint), UserControl.FreeRhythmPoint);
    });

    [Fact]
    public void A_play_time_step_reached_today_is_claimed_once_from_the_lobby() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        // Eleven minutes played today, as long as the server has known the player: the first step needs ten.
        MoveClock(game, TimeSpan.FromMinutes(11));
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(11 * 60);
        game.Wait(2);
        game.Tap(((Target)"Button").In("PlaytimeAttendance"));
        var board = game.WaitFor<PlaytimePopup>();
        game.WaitUntil(() => board.Items[0].GetStatus() == playtimeAttendanceItemView.STATUS.AVAILIABLE, what: "the first step");
        Assert.Equal(playtimeAttendanceItemView.STATUS.NONE, board.Items[1].GetStatus());
        var diamonds = UserControl.FreeDiamond;
        game.Tap(((Target)"1").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitUntil(() => board.IsOpened && board.Items[0].GetStatus() == playtimeAttendanceItemView.STATUS.COMPLETE, what: "the paid step");
        Assert.Equal(diamonds + 20, UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);
        game.Tap(((Target)"X").In(board));
        game.WaitForLobbyHub();
    });

    // A board whose state cannot be fetched does not open: the spinner goes, and the caller is not told of a board it never saw.
    [Fact]
    public void A_play_time_board_that_cannot_be_fetched_lets_go_of_the_spinner_and_opens_nothing() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Faults.Fail("Attendance.getPlayTimeAttendanceInfo", ResponseCode.EVENT_ATTENDANCE_TIME_END);
        game.Problems.Expect("getPlayTimeAttendanceInfo");
        var told = false;
        PlaytimeAttendanceAssist.Open(() => told = true);
        game.Wait(2);
        Assert.False(LoadingIndicator.IsActive);
        Assert.Null(game.Find<PlaytimePopup>());
        Assert.False(told);
        game.WaitForLobbyHub();
    });

    [Fact]
    public void A_general_box_bought_with_glow_sticks_from_the_event_list_opens_and_pays_as_the_server_says() => Journey.Run(game =>
    {
        var collect = OpenTheGlowStickHuntWith(game, 40);
        game.Tap(((Target)"Open0").In(collect));
        game.WaitFor(Target.Containing("You have 40"));
        game.Tap(LocaleCodes.COLLECT_EVENT_OPEN);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE, 60);
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.COLLECT_REWARD_POP_OK);
        game.WaitUntil(() => collect.IsOpened && CollectEventControl.TicketCount == 30, what: "the glow sticks spent");
        Assert.Equal(30, Server(game, call => CollectEventState.Of(call, CollectEventState.Running(call)!.Value.Running).Tickets));
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeRhythmPoint), UserControl.FreeRhythmPoint);
        Assert.Equal(Server(game, call => call.Player.freeHeadphone), UserControl.FreeHeadphone);
    });

    // Five sticks pay for no box: the general box's button stands as the screen draws it, and a tap says what is missing, naming the
    // event item as its table writes it.
    [Fact]
    public void A_box_that_the_player_cannot_pay_for_says_what_is_missing_with_the_items_own_name() => Journey.Run(game =>
    {
        var collect = OpenTheGlowStickHuntWith(game, 5);
        game.WaitFor("Glow sticks owned");
        var general = collect.OpenButtons[0].SceneObject;
        Assert.Equal(Palette.Lime, general.GetComponent<Image>()!.Color);
        game.Tap(((Target)"Open0").In(collect));
        game.WaitFor("You need more Glow sticks for this box: you have 5. Clear songs to collect more.");
    });

    // The X of the collect event closes as an X: the events list that opened it closes with it. An event's missions have a back
    // button in its place, which, as Back does, leads back to the list.
    [Fact]
    public void The_X_of_the_collect_event_closes_the_events_list_and_the_missions_lead_back_to_it() => Journey.Run(game =>
    {
        var hunt = OpenTheGlowStickHuntWith(game, 5);
        var list = game.Find<MissionEventPopup>()!;
        game.WaitUntil(() => hunt.IsOpened && !LoadingIndicator.IsActive, what: "the glow stick hunt");
        game.Tap(((Target)"X").In(hunt));
        game.WaitUntil(() => !list.IsOpened, what: "the list closed with the hunt");

        game.Tap("Events");
        list = game.WaitFor<MissionEventPopup>();
        game.WaitUntil(() => list.SlotView.Cells.Count == EventManagementControl.DisplayList.Count, what: "the event cells");
        game.Tap(((Target)"Banner").In(list.SlotView.Cells[0].SceneObject));
        var detail = game.WaitFor<MissionEventDetailPopup>();
        game.WaitUntil(() => detail.IsOpened && !LoadingIndicator.IsActive, what: "the event's missions");
        game.Back();
        game.WaitUntil(() => list.IsOpened && !detail.IsOpened, what: "the list after Back");
        game.Tap(((Target)"Banner").In(list.SlotView.Cells[0].SceneObject));
        detail = game.WaitFor<MissionEventDetailPopup>();
        game.WaitUntil(() => detail.IsOpened && !LoadingIndicator.IsActive, what: "the event's missions again");
        game.Tap(((Target)"X").In(detail));
        game.WaitUntil(() => list.IsOpened && !detail.IsOpened, what: "the list after the back button");
    });

    // The events of a month fill no more than two rows, and each stands whole, its time line too, before the player scrolls.
    [Fact]
    public void The_events_tab_shows_every_event_whole_before_any_scroll() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var missions = OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.WaitUntil(() => missions.EventItems.Count(item => item.SceneObject.ActiveInHierarchy) >= 3, what: "the events");
        game.Wait(1);
        foreach (var item in missions.EventItems.Where(item => item.SceneObject.ActiveInHierarchy))
        {
            var cell = Painter.PixelsOf(item.Transform);
            var viewport = Painter.PixelsOf(Viewport(item.Transform));
            Assert.True(cell.YMin >= viewport.YMin - 0.5f && cell.YMax <= viewport.YMax + 0.5f,
                $"{item.SceneObject.Name}: {cell} outside {viewport}");
        }

        static Transform Viewport(Transform cell) =>
            cell.Parent!.GetComponent<RectMask>() is { Enabled: true } ? cell.Parent : Viewport(cell.Parent);
    });

    [Fact]
    public void An_event_mission_met_by_three_songs_is_claimed_from_its_banner_on_the_mission_screen() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            for (var song = 0; song < 3; song++)
                call.For(Client.userObjectID).Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 500_000));
        });
        game.Expect(EventMissionControl.GetEventMissionList, "the event missions");
        var missions = OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[0]));
        var detail = game.WaitFor<MissionEventDetailPopup>();
        game.WaitUntil(() => detail.Rows.Count == 4, what: "the event's missions");
        var diamonds = UserControl.FreeDiamond;
        game.Tap(((Target)"Receive").In(detail.Rows[0]));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitUntil(() => detail.IsOpened && game.Sees(((Target)"Done").In(detail)), what: "the claimed mission");
        Assert.Equal(diamonds + 20, UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);

        // A group's tab lists that group alone.
        game.Tap(((Target)"2").In(detail));
        game.WaitUntil(() => detail.Rows.Count == 2 && detail.selectedIndex == 2, what: "the second group");

        // Every tab has its words, the closing picture's after the groups' too.
        Assert.Equal(["All", "Warm-up", "Velvet Static", "Finale"],
            detail.Tabs.Select(tab => tab.GetComponentsInChildren<Label>(includeInactive: true).First().Text));
    });

    [Fact]
    public void Today_on_the_stage_week_board_is_claimed_and_the_next_day_becomes_claimable_at_midnight() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(((Target)"Button").In("EventAttendance"));
        var board = game.WaitFor<EventAttendancePopup>();
        game.WaitUntil(() => board.Slots[0].Item[1].obj.ActiveSelf, what: "today's day");
        Assert.True(board.Slots[1].Item[0].obj.ActiveSelf);
        Assert.False(board.Slots[7].Obj.SceneObject.ActiveSelf);
        var diamonds = UserControl.FreeDiamond;
        game.Tap(((Target)"0").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        // The claimed day shows as claimed, and the board takes no further touch until it is closed.
        game.WaitUntil(() => board.Slots[0].Item[2].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the claimed day");
        Assert.True(board.IsTouchLocked);
        Assert.Equal(diamonds + 30, UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);

        // Past midnight the board fetches its count again and the second day opens; it is claimed once the board is opened again.
        MoveClock(game, TimeSpan.FromHours(12.5));
        game.WaitUntil(() => board.Slots[1].Item[1].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the second day");
        // The day opens over its waiting look, as the board shows it.
        Assert.True(board.Slots[1].Item[0].obj.ActiveSelf);
        game.Tap(((Target)"X").In(board));
        game.WaitUntil(() => EventAttendanceAssist.Instance is null, what: "the boards to close");
        game.Tap(((Target)"Button").In("EventAttendance"));
        board = game.WaitFor<EventAttendancePopup>();
        game.WaitUntil(() => board.Slots[1].Item[1].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the second day again");
        game.Tap(((Target)"Day 2").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
    });

    // Two weeks away make a returning player: the next start opens the welcome-back track on its first day, and touching the day
    // shows what the server gave for it. The next day the track opens on day two, and its OK, which is not the day, shows that day's
    // reward as well and lets the lobby go on.
    [Fact]
    public void A_player_back_after_two_weeks_takes_the_welcome_back_days_and_the_lobby_goes_on() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Clock.Advance(TimeSpan.FromDays(15));
        var track = RestartUntilTheWelcomeBackTrack(game);
        Assert.Equal(1, AttendanceSystemControl.ComebackItem?.Granted.Count);
        var diamonds = UserControl.FreeDiamond;
        game.Tap(((Target)"Day").In(track.ItemList[0]));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1);
        new Autopilot(game).ReachLobby(180);
        Assert.Equal(diamonds + 30, UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);

        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        track = RestartUntilTheWelcomeBackTrack(game);
        game.WaitFor(LocaleCodes.COMEBACK_ATTENDANCE_POP_TITLE);
        game.Tap(((Target)"Ok").In(track));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1);
        new Autopilot(game).ReachLobby(180);
        Assert.Null(AttendanceSystemControl.ComebackItem);
        Assert.False(Client.isComebackAttendance);
    });

    static ComebackAttendancePopup RestartUntilTheWelcomeBackTrack(GameDriver game)
    {
        game.Restart();
        var pilot = new Autopilot(game);
        for (var looks = 0; game.Find<ComebackAttendancePopup>() is not { IsOpened: true }; looks++)
        {
            Assert.True(looks < 400, "the welcome-back track never opened");
            if (!pilot.TakeNextMove())
                game.Wait(0.5);
        }
        return game.Find<ComebackAttendancePopup>()!;
    }

    // The notice's link shows the same board on its own: a day claimed there pays into the wallet and says so, as from the lobby.
    [Fact]
    public void A_stage_week_day_claimed_from_its_link_shows_its_reward_and_pays_it() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        UriExecuteControl.OpenUri("ll://attendance?code=101");
        var board = game.WaitFor<EventAttendancePopup>();
        game.WaitUntil(() => board.Slots[0].Item[1].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "today's day");
        var diamonds = UserControl.FreeDiamond;
        game.Tap(((Target)"0").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.WaitFor("+30");
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitUntil(() => board.Slots[0].Item[2].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the claimed day");
        Assert.Equal(diamonds + 30, UserControl.FreeDiamond);
        Assert.Equal(Server(game, call => call.Player.freeDiamond), UserControl.FreeDiamond);
    });

    // The board's "?" tells how its days are claimed, in a notice over it; OK brings the board back. My lobby's board button
    // leads there.
    [Fact]
    public void The_stage_weeks_help_tells_how_its_days_are_claimed() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.EventAttendance)));
        var board = game.WaitFor<EventAttendancePopup>();
        game.WaitUntil(() => board.IsOpened && !LoadingIndicator.IsActive, what: "the board");
        game.Tap(((Target)"Help").In(board));
        game.WaitFor(Target.Containing("A day can be claimed once you have come by"));
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitUntil(() => Popup.Focused == board, what: "the board again");
    });

    // Both buttons of a banner in the list of passes first check that the pass still runs: its help shows over the list, and the
    // banner opens the pass, whose X brings the list back.
    [Fact]
    public void A_star_pass_banner_shows_its_help_and_opens_its_pass_and_the_list_comes_back_after_either() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        StarPassAssist.Open((Action?)null);
        var list = game.WaitFor<StarPassBannerPopup>();

        game.Tap(((Target)"Detail").In(list));
        game.WaitFor(LocaleCodes.STARPASS_HELP_TITLE);
        // The list stays in sight behind the help, out of reach.
        Assert.False(game.CanTap(((Target)"Detail").In(list)), "the list's help button under the help");
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
        game.WaitUntil(() => game.CanTap(((Target)"Detail").In(list)), what: "the list again");

        game.Tap(((Target)"Banner").In(list));
        var pass = game.WaitFor<StarPassPopup>();
        game.Tap(((Target)"X").In(pass));
        game.WaitUntil(() => game.CanTap(((Target)"Detail").In(list)), what: "the list again");
        Assert.True(list.IsOpened);
    });

    // On the tenth of the month the pass is in its second week: the first week's missions, which the starter cards of a new player
    // did not fill, stand as the server keeps them, each with its Go; the second week's are open, and a week still to come is locked,
    // its tab taking no tap.
    [Fact]
    public void A_new_player_in_the_pass_s_second_week_finds_each_week_as_the_server_keeps_it_and_the_weeks_to_come_locked() =>
        Journey.Run(game =>
        {
            game.StartInLobbyAsNewPlayer();
            StarPassAssist.Open(null, StarPassAssist.OPEN_TYPE.MISSION_VIEW, null, 1);
            var pass = game.WaitFor<StarPassPopup>();
            game.Tap(((Target)"Week 1").In(pass));
            game.WaitFor("New faces");
            var rows = pass.SceneObject.GetComponentsInChildren<MissionItem>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
            Assert.Equal(2, rows.Count);
            Assert.All(rows, row => Assert.True(game.Sees(((Target)"Go").In(row.SceneObject)), $"{row.SceneObject.Name} shows its Go"));
            var newFaces = StarPassControl.GetMissionData(1, 1)!.Single(mission => mission.GetData()!.Name == "New faces").GetInfoData()!;
            Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 0), (newFaces.status, newFaces.progress));

            var missions = pass.SceneObject.GetComponentInChildren<StarPassMissionView>()!;
            var third = missions.Tabs[3].GetComponent<Button>()!;
            Assert.False(third.IsInteractable);
            Assert.Equal(1, missions.SelectedKey);

            game.Tap(((Target)"Week 2").In(pass));
            game.WaitFor("The long run");
            game.Tap(((Target)"Go").In(pass));
            game.WaitForScene(SCENE_TYPE.SelectMusic);
        });

    [Fact]
    public void An_open_star_pass_tells_of_the_new_day_once_and_brings_its_missions_up_to_date() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var reloads = 0;
        game.Server.Received += call => reloads += call.Command == "StarPass.getMissionList" ? 1 : 0;
        StarPassAssist.Open(null, StarPassAssist.OPEN_TYPE.MISSION_VIEW, null, 1);
        var pass = game.WaitFor<StarPassPopup>();
        var dayBefore = StarPassControl.MissionRefreshTime;

        // Past midnight the pass's clock tells of the renewed missions, and after the notice reloads them once.
        MoveClock(game, TimeSpan.FromHours(12.5));
        game.WaitFor("Today's pass missions have been renewed.");
        game.Tap("OK");
        game.WaitUntil(() => pass.IsOpened && game.Sees(LocaleCodes.STARPASS_TAB_MISSIONS) && !LoadingIndicator.IsActive, what: "the pass again");
        game.Wait(2);
        Assert.Equal(1, reloads);
        Assert.True(StarPassControl.MissionRefreshTime > dayBefore);
        Assert.False(game.Sees("Today's pass missions have been renewed."));
    });

    // The pass runs for the calendar month. An open pass closes at its end, and the next start finds the next month's pass afresh at
    // tier 1; the last month's standing stays with the month that it was earned in.
    [Fact]
    public void The_pass_period_turns_with_the_month_and_the_new_pass_starts_at_its_first_tier() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            var pass = OpenPass(game);
            game.Tap(LocaleCodes.STARPASS_TIER_BUY_BUTTON);
            var buy = game.WaitFor<StarPassTierBuyPopup>();
            game.Tap(((Target)"BtnNext").In(buy));
            game.Tap(((Target)"Buy").In(buy));
            game.Tap("Buy");
            game.WaitFor(LocaleCodes.STARPASS_TIER_BUY_TITLE);
            game.Tap(LocaleCodes.STARPASS_TIER_BUY_BTN);
            game.WaitUntil(() => pass.IsOpened && StarPassControl.DisplayData!.CurrentStarPassTier == 3, what: "tier 3");
            Assert.Equal(June, StarPassControl.DisplayData!.State.createdAt.MsToDateTime().Month);

            // The open pass sees its season end: it says so once, closes, and holds no running pass any more.
            const string SeasonOver = "This star pass season has ended. Rewards you have not claimed are no longer available.";
            var now = game.Server.Clock.Now;
            MoveClock(game, new DateTime(now.Year, now.Month, 1).AddMonths(1).AddHours(1) - now);
            game.WaitFor(SeasonOver);
            game.Tap("Ok");
            game.WaitUntil(() => !pass.IsOpened, what: "the pass to close");
            game.Wait(3);
            Assert.False(game.Sees(SeasonOver));
            Assert.False(StarPassControl.IsStarPassOpen);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.EnterLobbyFromTitle();
            var pass = OpenPass(game);
            game.WaitUntil(() => pass.IsOpened && StarPassControl.DisplayData is { } shown && shown.State.createdAt > 0, what: "the pass");

            var shown = StarPassControl.DisplayData!;
            Assert.Equal((June + 1, (short)1, (short)0), (shown.State.createdAt.MsToDateTime().Month, shown.CurrentStarPassTier,
                shown.State.experience));
            Assert.True(game.Sees(LocaleCodes.STARPASS_TIER_BUY_BUTTON));
            var julyStart = shown.State.createdAt;
            var juneStart = ServerClock.ToMs(ServerClock.ToDateTime(julyStart).AddMonths(-1));
            Assert.Equal((0, true), Server(game, call => (call.State<PassProgress>($"pass-1-{julyStart}").Experience,
                call.State<PassProgress>($"pass-1-{juneStart}").Experience > 0)));
        });

    const int June = 6;

    static StarPassPopup OpenPass(GameDriver game)
    {
        var missions = OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[2]));
        return game.WaitFor<StarPassPopup>();
    }

    static T Server<T>(GameDriver game, Func<Call, T> read) => game.Server.Transact(call => read(call.For(Client.userObjectID)));

    static void MoveClock(GameDriver game, TimeSpan span)
    {
        game.Server.Clock.Advance(span);
        var synced = false;
        TimeControl.Refresh(_ => synced = true);
        game.WaitUntil(() => synced, what: "the clock");
    }

    static MissionPopup OpenMissions(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        var popup = game.WaitFor<MissionPopup>();
        game.WaitUntil(() => popup.Items.Count > 0, what: "the mission rows");
        return popup;
    }

    // A new player holding this many glow sticks, on the glow stick hunt opened from the lobby's event list.
    // A box whose opening times out sends the player back to the title while the events list still stands beneath the hunt, and that
    // list asks for its pictures once more as the game closes. The game that starts again must not wait on those loads: they died with
    // the game that asked for them.
    [Fact]
    public void The_events_list_opens_after_a_failed_box_started_the_game_again() => Journey.Run(game =>
    {
        var collect = OpenTheGlowStickHuntWith(game, 40);
        game.Problems.Allow("Warning: ");
        new RoadFault("Promotion.playGotcha", FaultKind.TimedOut).Order(game.Server.Faults);
        game.Tap(((Target)"Open0").In(collect));
        game.WaitFor(Target.Containing("You have 40"));
        game.Tap(LocaleCodes.COLLECT_EVENT_OPEN);
        game.Tap(((Target)"X").In(game.WaitFor<ExceptionQuestionPopup>(60)));
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.EnterLobbyAgain();

        game.Tap("Events");
        game.WaitUntil(() => game.Find<MissionEventPopup>() is { IsOpened: true } && !LoadingIndicator.IsActive, what: "the events list");
    });

    static CollectEventPopup OpenTheGlowStickHuntWith(GameDriver game, int sticks)
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            var player = call.For(Client.userObjectID);
            CollectEventState.Of(player, CollectEventState.Running(player)!.Value.Running).Tickets = sticks;
        });
        game.Expect(CollectEventControl.GetCollectEventInfo, "the glow sticks");
        game.Tap("Events");
        var list = game.WaitFor<MissionEventPopup>();
        game.WaitUntil(() => list.SlotView.Cells.Count == EventManagementControl.DisplayList.Count, what: "the event cells");
        game.Tap(((Target)"Banner").In(list.SlotView.Cells[1].SceneObject));
        return game.WaitFor<CollectEventPopup>();
    }
}
