/*
 * Plays through the sample events from the client's controls to the local server and back:
 * sign-in, song clears, card grants, tier purchases, box openings and reward claims. A test
 * usually arranges state during or before SignIn, acts through a control, and then compares the
 * control's view with the server's player read by OnServer. Time passes only where a test needs
 * it, through Advance or the server's clock. Client data such as the display list or the pass
 * state is fetched or updated again before it is read after a change, and a refusal is announced
 * just before the call that meets it.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// The events of the sample calendar through the game's controls and the local server: the login loads them, songs move their
/// missions and drop collect items, and rewards pay once.
/// </summary>
public sealed class EventServerTests : ServerTest
{
    const short VelvetStaticSong = 2;
    const int PassCode = 1, EventCode = 1;

    // The pass's first week asks for two new cards.
    const int NewFaces = 112;

    public override void Dispose()
    {
        // Closes the song results before the base class takes down the rest.
        GameControl.CloseResults();
        base.Dispose();
    }

    // Missions whose event is no longer in the calendar have no type, head or tail to show: the flow ends at once, as if closed.
    [Fact]
    public void The_missions_of_an_event_without_its_row_end_the_flow_without_a_popup()
    {
        SignIn();
        Assert.NotNull(EventMissionControl.GetDisplayList(EventCode));
        // Takes away the calendar rows but leaves the missions loaded, which is the state this
        // test needs.
        EventManagementControl.Close();
        // Null means not called back yet, so the assert below fails both for a false answer and
        // for no answer.
        bool? done = null;

        EventMissionAssist.Open(EventCode, isOk => done = isOk, null, null, 0);

        Assert.True(done);
        Assert.Null(EventMissionAssist.Instance);
    }

    [Fact]
    public void The_login_loads_every_running_event_in_calendar_order()
    {
        SignIn();

        Assert.True(EventManagementControl.IsEvent());
        EventManagementControl.UpdateDisplayList();
        // A new player's welcome missions come last, as the special event of their first days.
        Assert.Equal([EventManagementType.MISSION, EventManagementType.COLLECT, EventManagementType.STARPASS, EventManagementType.NEWBIE],
            EventManagementControl.DisplayList.Select(row => row.EventType));
        // The four rows shown are counted apart: three ordinary events and one special.
        Assert.Equal((3, 1), (EventManagementControl.EventCount, EventManagementControl.specialEventCount));
        Assert.Equal("Encore week", EventManagementControl.Find(EventManagementType.MISSION, EventCode)!.EventName);

        Assert.Equal([1, 2, 3, 4], EventMissionControl.GetDisplayList(EventCode)!.Select(mission => (int)mission.info.code));
        Assert.Equal([1, 2], EventMissionControl.GetMissionGroupProgress(EventCode).Select(group => (int)group));
        Assert.Equal("Warm-up", EventMissionDataControl.FindGroupData(EventCode, 1)!.TabTitle);
        Assert.False(EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Max, EventCode, 0));

        Assert.True(CollectEventControl.IsEvent);
        Assert.False(CollectEventControl.CheckEventData);
        Assert.True(CollectEventControl.GetPremiumBoxOpenAvailable());
        Assert.True(CollectEventControl.GetEndTime() > TimeControl.CurrentTime);

        Assert.True(StarPassControl.IsStarPassOpen);
        Assert.Equal(1, StarPassControl.DisplayData!.CurrentStarPassTier);
        // Both refresh times must lie ahead right after a login; one already past would make the
        // client ask for the pass again at once.
        Assert.True(StarPassControl.RefreshTime > TimeControl.CurrentTime);
        Assert.True(StarPassControl.MissionRefreshTime > TimeControl.CurrentTime);
        Assert.False(StarPassAssist.IsRefreshStarPassInfo);
        Assert.False(StarPassAssist.IsMissionChanged(TimeControl.CurrentTime));
        // Today's weekday mission, and the missions of the weeks begun so far.
        var daily = Assert.Single(StarPassControl.GetMissionData(PassCode, 0)!);
        Assert.Equal((short)TimeControl.CurrentTime.DayOfWeek, daily.GetData()!.DailyMissionType);
        Assert.NotEmpty(StarPassControl.GetMissionData(PassCode, 1)!);
    }

    [Fact]
    public void Songs_move_the_event_and_pass_missions_and_drop_collect_items()
    {
        SignInToPlay();
        // Reports far more items than the difficulty allows, so this clear tests the limit, while
        // the next two report exactly 5.
        ClearSong(VelvetStaticSong, Difficult.NORMAL, collectCount: 99);
        ClearSong(VelvetStaticSong, Difficult.NORMAL, collectCount: 5);
        ClearSong(VelvetStaticSong, Difficult.NORMAL, collectCount: 5);

        // Three clears reach the goals of missions 1 and 3, whose rewards now wait. Mission 2 has
        // counted the same three but is still in progress.
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 3), StateOf(1));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 3), StateOf(2));
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 3), StateOf(3));
        Assert.True(EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Event, EventCode, 2));
        // No song drops more collect items than its difficulty holds: 5 on Normal.
        Assert.Equal(5 + 5 + 5, CollectEventControl.TicketCount);

        // List 0 holds the daily mission alone, so Single also checks that no other mission has
        // slipped in.
        var daily = StarPassControl.GetMissionData(PassCode, 0)!.Single().GetInfoData()!;
        Assert.Equal((int)MISSION_RESULT_TPYE.ActiveReward, daily.status);
        Assert.True(StarPassControl.IsTotalNewMark(PassCode));

        var (code, rewards) = Await<int, List<RecentProvide>?>(done => StarPassControl.GetMissionReward(daily.progressId, done));
        Assert.Equal(ResponseCode.OK, code);
        // The pass mission pays tier points and not goods; these move the pass itself.
        Assert.Equal(PaymentCategory.TIER_POINT, Assert.Single(rewards!).item);
        Assert.Equal(1, StarPassControl.DisplayData!.TierInfo!.currentTier);
        // The state is fetched again before the points are compared. The 10 points earned are
        // short of the 30 for the next tier, so the tier stays 1.
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        Assert.Equal(10, StarPassControl.DisplayData!.State.experience);
        Assert.Equal((10, 30), (StarPassControl.DisplayData.CurretnPoint, StarPassControl.DisplayData.NextPoint));

        // Rewards are claimed by progress ID, not by mission code, so the ID is looked up from
        // code 1.
        var eventMission = EventMissionControl.GetDisplayList(EventCode)!.Single(mission => mission.info.code == 1).info.progressId;
        // Read from the server's player, so the difference shows what was really paid and not what
        // the client displays.
        var diamonds = OnServer(call => call.Player.freeDiamond);
        Assert.Equal(ResponseCode.OK,
            Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(eventMission, done)).Item1);
        Settle();
        Assert.Equal(diamonds + 20, OnServer(call => call.Player.freeDiamond));
        Assert.Equal((int)MISSION_RESULT_TPYE.Complete, StateOf(1).Status);
        // The first claim left the mission complete, so a second one with the same ID must be
        // refused.
        ExpectRefusal(ResponseCode.INCOMPLETE_STATE);
        Assert.Equal(ResponseCode.INCOMPLETE_STATE,
            Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(eventMission, done)).Item1);
    }

    //  day  0 (account made) ........ 13 | 14 ......        the welcome missions run in the player's first two weeks
    //  plays     1                         |                  and count plays from the first
    [Fact]
    public void A_new_players_welcome_missions_count_their_plays_pay_once_and_end_after_two_weeks()
    {
        const int Welcome = 2, HelloStage = 5;
        SignInToPlay();
        // This window is the player's own, not the calendar row's, and runs for 14 days from the
        // account's making.
        var window = EventManagementControl.SpecialTime[Welcome].timeTerm;
        Assert.Equal(TimeSpan.FromDays(14), window.EndAt - window.StartAt);
        Assert.True(window.Contains(TimeControl.CurrentTime));
        Assert.Equal([5, 6, 7], EventMissionControl.GetDisplayList(Welcome)!.Select(mission => (int)mission.info.code));
        Assert.All(EventMissionControl.GetDisplayList(Welcome)!,
            mission => Assert.Equal((int)MISSION_CATEGORY_TYPE.Newbie, mission.info.category));

        // One clear is enough for the first welcome stage; the zero shows that it counts plays and
        // needs no collect items.
        ClearSong(VelvetStaticSong, Difficult.NORMAL, collectCount: 0);
        var hello = EventMissionControl.GetDisplayList(Welcome)!.Single(mission => mission.info.code == HelloStage).info;
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 1), (hello.status, hello.progress));
        Assert.True(EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Newbie, Welcome, 0));
        var diamonds = OnServer(call => call.Player.freeDiamond);
        Assert.Equal(ResponseCode.OK,
            Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(hello.progressId, done)).Item1);
        Settle();
        Assert.Equal(diamonds + 30, OnServer(call => call.Player.freeDiamond));

        // Moves to the window's end or beyond, as the sign-in lies inside it. The list is fetched
        // again below, since the client still holds the old one.
        Advance(TimeSpan.FromDays(14));
        Assert.Equal(ResponseCode.OK, Await<int>(EventMissionControl.GetEventMissionList));
        // An ended event has no list at all: the result is null, not an empty list.
        Assert.Null(EventMissionControl.GetDisplayList(Welcome));
        // The special count is worked out with the display list, so it is read only after this
        // update.
        EventManagementControl.UpdateDisplayList();
        Assert.Equal(0, EventManagementControl.specialEventCount);
    }

    //  June   1 ..... 3 ..... 7 | 8 ..... 10 ..... 14 | ...    the pass of the month and its weeks
    //  cards          1         |         2                  the first week's card mission counts the first week's cards alone
    [Fact]
    public void Cards_gained_in_the_pass_s_week_move_its_card_mission_to_its_reward_and_later_cards_do_not()
    {
        // The server's clock starts in the pass's second week, so seven days back is its first. It
        // must move before the sign-in, which loads the missions for that time.
        Server.Clock.MoveTo(Server.Clock.Now.AddDays(-7));
        SignIn();
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 0), PassStateOf(NewFaces));

        // One normal pack brings one new card, so the mission goes from 0 to 1 of its 2.
        OnServer(call => Grants.Give(call, PaymentCategory.CARD_PACK_NORMAL, 1, "test"));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 1), PassStateOf(NewFaces));

        // In the second week the first week's mission keeps its count.
        Advance(TimeSpan.FromDays(7));
        // Two more cards would reach the goal if they counted. The progress stays at 1 because
        // they arrive after the mission's week.
        OnServer(call => Grants.Give(call, PaymentCategory.CARD_PACK_NORMAL, 2, "test"));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 1), PassStateOf(NewFaces));
    }

    [Fact]
    public void A_pack_finishes_the_week_s_card_mission_and_its_count_stops_at_its_goal()
    {
        Server.Clock.MoveTo(Server.Clock.Now.AddDays(-7));
        SignIn();
        // Three cards against a goal of two: the progress must read 2, not 3, and the reward
        // waits.
        OnServer(call => Grants.Give(call, PaymentCategory.CARD_PACK_NORMAL, 3, "test"));
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 2), PassStateOf(NewFaces));

        // Its reward waits after the week is over.
        Advance(TimeSpan.FromDays(7));
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 2), PassStateOf(NewFaces));
    }

    // The tiers to buy preview the premium rewards of those tiers, whether or not the player holds the premium track: from tier 1,
    // tier 2's premium reward is one card pack (its free reward would be 500 rhythm points), and no track is named over them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tiers_to_buy_preview_their_premium_rewards(bool premium)
    {
        // The premium flag is set on the server as part of the sign-in, so the client loads the
        // pass with it already in place.
        SignIn(arrange: call => PassProgress.Of(call, call.Tables.Find<StarPassData>(PassCode)!).Premium = premium);
        // The popup's parameters name no pass, so the pass has to be chosen here before it opens.
        StarPassControl.SetStarPassID(PassCode);
        var popup = Templates.Instantiate<StarPassTierBuyPopup>(Popup.Folder + StarPassTierBuyPopup.TemplatePath)!;
        popup.Open(new StarPassTierBuyPopup.Params { currentLevel = 1, maxBuyCount = 29, tierPrice = 100 });
        Driver.Step();

        // Rows may hold cells that are not in use, so only active ones count. Exactly one must be
        // left, for the single tier offered at first.
        var cell = Assert.Single(popup.GoodsView.Rows.SelectMany(row => row.ItemCellViewList), cell => cell.SceneObject.ActiveInHierarchy);
        var inCell = cell.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        // The "1" is the premium reward's count of packs, and "500" would give away that the free
        // reward is shown instead.
        Assert.Contains("1", inCell);
        Assert.DoesNotContain("500", inCell);
        var shown = popup.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.Text)
            .ToList();
        Assert.DoesNotContain(LocaleControl.GetString(LocaleCodes.STARPASS_PREMIUM_TRACK), shown);
        Assert.DoesNotContain(LocaleControl.GetString(LocaleCodes.STARPASS_FREE_TRACK), shown);
        popup.Close();
    }

    [Fact]
    public void Tiers_bought_for_diamonds_open_their_rewards_and_each_pays_once()
    {
        SignIn();
        // Paid and free diamonds are added up, so the check does not depend on which of them the
        // purchase draws from.
        var diamonds = OnServer(call => call.Player.diamond + call.Player.freeDiamond);

        Assert.Equal(ResponseCode.OK, Await<int>(done => StarPassControl.GetBuyTier(done, PassCode, 3)));
        // From tier 1 to tier 3 the wire carries the change of two tiers, not the target.
        Assert.Equal(2, (int)Received.Last(call => call.Command == "StarPass.buyTier").Values[2]!);
        var pass = StarPassControl.DisplayData!;
        Assert.Equal((3, 3), (pass.CurrentStarPassTier, pass.HighlightLevel));
        // Two tiers at 100 diamonds each make 200.
        Assert.Equal(diamonds - 200, OnServer(call => call.Player.diamond + call.Player.freeDiamond));
        // The pass's GetRewardState gives a state, while the method of the same name on
        // StarPassControl gives a bool. That bool is false for tiers 2 and 3, which are reached
        // and waiting, and true for the unreached tier 4, so do not read it as "can be claimed".
        Assert.Equal(STARPASS_REWARD_STATE_TYPE.ActiveReward, pass.GetRewardState(false, 2));
        // Tiers 2 and 3 are reached and their free rewards wait; tier 4 is not reached.
        Assert.False(StarPassControl.GetRewardState(PassCode, 3, premium: false));
        Assert.False(StarPassControl.GetRewardState(PassCode, 2, premium: false));
        Assert.True(StarPassControl.GetRewardState(PassCode, 4, premium: false));
        Assert.Equal(STARPASS_REWARD_STATE_TYPE.Lock, pass.GetRewardState(false, 4));
        Assert.True(StarPassControl.StarPassRewardNewMark(PassCode));

        // Without the premium track only the free rewards of tiers 1 to 3 are paid: 20 diamonds, then 500 and 800 rhythm points.
        var all = Fetch<List<RecentProvide>>(done => StarPass.getTierRewardAll(done, PassCode));
        // The order is that of the tiers, so this also checks that the rewards are paid from the
        // lowest tier up.
        Assert.Equal([PaymentCategory.FREE_DIAMOND, PaymentCategory.FREE_RHYTHM_POINT, PaymentCategory.FREE_RHYTHM_POINT],
            all!.Select(reward => reward.item));
        // Everything open has just been paid, so asking for all again finds nothing.
        Assert.Equal(ResponseCode.STARPASS_REWARD_IS_EMPTY, CodeOf(StarPass.getTierRewardAll(null, PassCode)));
        // The last argument asks for the premium reward of tier 1, which this player has no right
        // to without the premium track.
        Assert.Equal(ResponseCode.EMPTY_TIER_REWARD, CodeOf(StarPass.getTierReward(null, PassCode, 1, true)));
        // This call takes the number of tiers to add. From tier 3, adding 0 buys nothing and
        // adding 98 would lead to tier 101; both get the same refusal.
        Assert.Equal(ResponseCode.TARGET_TIER_IS_WRONG, CodeOf(StarPass.buyTier(null, PassCode, 0)));
        Assert.Equal(ResponseCode.TARGET_TIER_IS_WRONG, CodeOf(StarPass.buyTier(null, PassCode, 98)));

        // The rewards were claimed on StarPass directly, so the control is brought up to date
        // before its states are read.
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        Assert.Equal(STARPASS_REWARD_STATE_TYPE.Complete, StarPassControl.DisplayData!.GetRewardState(false, 2));
        Assert.False(StarPassControl.StarPassRewardNewMark(PassCode));
    }

    [Fact]
    public void The_premium_box_opens_free_once_then_after_its_cool_down_and_the_general_box_costs_items()
    {
        // The state's key joins the event's row number and its start time. The key must match the
        // one the server builds, or the 25 items would land in a state that nobody reads.
        SignIn(arrange: call =>
            call.State<CollectEventState>($"collect-2-{call.Tables.Find<EventManagementData>(2)!.timeStartAt}").Tickets = 25);
        Assert.Equal(25, CollectEventControl.TicketCount);

        Assert.Equal(ResponseCode.OK, Gotcha(CollectEventBoxOpenType.PremiumBoxFree));
        Assert.Equal(1, CollectEventControl.PremiumBoxOpenCount);
        Assert.False(CollectEventControl.GetPremiumBoxOpenAvailable());
        // The next free opening is counted from the opening just made. The five seconds of
        // tolerance cover the time that runs between that call and this line.
        Assert.Equal(TimeControl.CurrentTime.AddHours(4), CollectEventControl.GetPremiumBoxNextOpenTime(), TimeSpan.FromSeconds(5));
        // The cool-down has only begun, so a second free opening is refused.
        ExpectRefusal(ResponseCode.NOT_ENOUGH_BUY_COUNT);
        Assert.Equal(ResponseCode.NOT_ENOUGH_BUY_COUNT, Gotcha(CollectEventBoxOpenType.PremiumBoxFree));

        Assert.Equal(ResponseCode.OK, Gotcha(CollectEventBoxOpenType.GeneralBox));
        // The general box costs 10 items, so 25 become 15.
        Assert.Equal(15, CollectEventControl.TicketCount);
        // The 15 items left do not open the premium box, and the refusal must not take any of
        // them.
        ExpectRefusal(ResponseCode.NOT_MATCH_EVENT_VALUE);
        Assert.Equal(ResponseCode.NOT_MATCH_EVENT_VALUE, Gotcha(CollectEventBoxOpenType.PremiumBoxUseItem));
        Assert.Equal(15, CollectEventControl.TicketCount);

        // 4.1 hours are four hours and six minutes, so the cool-down is over with a clear margin.
        Advance(TimeSpan.FromHours(4.1));
        Assert.True(CollectEventControl.GetPremiumBoxOpenAvailable());
    }

    /// <summary>
    /// Gives only the response code and drops the rewards, as the tests here check the counts and
    /// the item balance.
    /// </summary>
    int Gotcha(CollectEventBoxOpenType kind) =>
        Await<int, List<RecentProvide>?>(done => CollectEventControl.PlayGotcha(1, kind, done)).Item1;

    (int Status, int Progress) PassStateOf(int code)
    {
        // Fetches the missions anew on each call, because cards granted on the server do not reach
        // the client's list by themselves.
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetMissionList));
        // List 1 holds the missions of the pass's first week, in which the code must be found
        // exactly once.
        var mission = StarPassControl.GetMissionData(PassCode, 1)!.Single(mission => mission.GetData()!.Code == code).GetInfoData()!;
        return (mission.status, mission.progress);
    }

    (int Status, int Progress) StateOf(int code) =>
        EventMissionControl.GetDisplayList(EventCode)!.Single(mission => mission.info.code == code) is { } mission
            ? (mission.info.status, mission.info.progress) : default;
}
