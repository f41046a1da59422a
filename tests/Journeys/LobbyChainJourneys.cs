using System.Collections.Concurrent;
using STATE = Limelight.Features.Lobby.LobbyScene.STATE;

namespace Limelight.Journeys;

/// <summary>
/// The steps that the lobby runs each time it opens: which of them a visit takes, and what each shows only once a run, once a day or
/// only after another.
/// </summary>
public class LobbyChainJourneys
{
    static readonly STATE[] OncePerRun = [STATE.UpdateNotice, STATE.PopupStore, STATE.ComebackUser];

    // Signing in again by the link goes from the week's rewards straight to the news: the check-ins' steps between are not run.
    [Fact]
    public void Signing_in_again_by_the_link_skips_from_the_weeks_rewards_to_the_news_and_clears_the_flags() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Clock.Advance(TimeSpan.FromDays(1));

        var relogin = OpenLobbyBy(game, () => UriExecuteControl.OpenUri("ll://relogin", false));

        // The states that last a frame or more, in the order they came: none between the week's rewards and the news.
        STATE[] road = [STATE.Ad, STATE.Tutorial, STATE.Message, STATE.LeagueReward, STATE.LoadingData, STATE.CheckDeepLinkData,
            STATE.Wait, STATE.WaitDone];
        Assert.All(relogin.States, state => Assert.Contains(state, road));
        Assert.Equal(relogin.States.OrderBy(state => Array.IndexOf(road, state)), relogin.States);
        Assert.Equal((STATE.Ad, STATE.WaitDone), (relogin.States[0], relogin.States[^1]));
        Assert.Contains(STATE.Message, relogin.States);
        Assert.False(ViewControl.IsRelogin || ViewControl.IsEscapeTitle || ViewControl.IsEscapeResult);

        // The calls of the check-ins' steps, which an ordinary visit makes, are not made.
        string[] skipped = ["Attendance.getNewAndComebackAttendanceInfo", "Attendance.checkEventAttendanceInfo"];
        Assert.DoesNotContain(relogin.Commands, skipped.Contains);
        var ordinary = OpenLobbyBy(game, () => game.Tap(LocaleCodes.LOBBY_BTN_READY), () => BackFromSongs(game));
        Assert.All(skipped, command => Assert.Contains(command, ordinary.Commands));
    });

    // The update notice, the pop-up packages and the comeback check-in are offered on the first visit of a run alone; a restart of
    // the game in the same process is a new run.
    [Fact]
    public void The_update_notice_pop_up_packages_and_comeback_check_in_come_once_a_run() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        Assert.All([LobbyScene.KeyUpdateNotice, LobbyScene.KeyPopupStore, LobbyScene.KeyComebackAttendance],
            key => Assert.True(SceneControl.GetUpdateNotice(key), key));

        var again = OpenLobbyBy(game, () => game.Tap(LocaleCodes.LOBBY_BTN_READY), () => BackFromSongs(game));
        Assert.DoesNotContain(again.States, OncePerRun.Contains);
        Assert.DoesNotContain(typeof(PopupListStorePopup), again.Popups);
        Assert.DoesNotContain(typeof(UpdateNoticePopup), again.Popups);

        game.Restart();
        game.EnterLobbyAgain();
    });

    // The membership's daily notice compares days of the year: the same day a year before counts as today, and one membership
    // whose day has passed brings a single notice that marks every membership shown.
    [Fact]
    public void The_membership_notice_comes_once_a_day_for_every_membership_at_once() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var today = TimeControl.CurrentTime;
        UserControl.Item!.membershipReward =
        [
            new MembershipInfo { membership = new MembershipReward { code = "1", product = "gold", totalCount = "30" } },
            new MembershipInfo { membership = new MembershipReward { code = "1", product = "silver", totalCount = "30" } },
        ];
        UserControl.SetLastTimeMembership("gold", today.Ticks);
        UserControl.SetLastTimeMembership("silver", today.AddYears(-1).Ticks);
        var notice = LocalePopupControl.Find(PopupCodes.MEMBERSHIP_REWARD)!.GetMessage(0);

        Assert.False(VisitAgain(game, notice), "a notice on the day it was shown, a year on");

        UserControl.SetLastTimeMembership("silver", today.AddDays(-1).Ticks);
        Assert.True(VisitAgain(game, notice), "a notice for the day that has passed");
        Assert.Equal([TimeControl.CurrentTime.DayOfYear, TimeControl.CurrentTime.DayOfYear],
            new[] { "gold", "silver" }.Select(product => new DateTime(UserControl.GetLastTimeMembership(product)).DayOfYear));

        Assert.False(VisitAgain(game, notice), "a second notice on the same day");
    });

    // The arena is offered to a master of Masters III only right after the week's rewards: not on a later visit. Five songs of
    // 900,000 keep the player in Masters III, above the three of the group who go down a class.
    [Fact]
    public void The_arena_is_offered_right_after_a_weeks_reward_and_not_on_the_next_visit() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            game.Server.Transact(call =>
            {
                var me = call.For(Client.userObjectID);
                me.State<LocalServer.LeagueStanding>().Class = LeagueWeeklyClass.ClassM3;
                foreach (short song in (short[])[1, 2, 3, 4, 5])
                    me.Raise(new LocalServer.StageCleared(LocalServer.StageCleared.PlayMode.Normal, song, Difficult.NORMAL, 900_000));
            });
            game.Server.Clock.Advance(TimeSpan.FromDays(7));
        },
        game =>
        {
            PassTheWeeksRewardsToTheArenaOffer(game);
            game.Screenshot("/tmp/lobby-chain-arena-offer.png");
            game.Tap("X");
            game.EnterLobbyFromTitle();

            var again = OpenLobbyBy(game, () => game.Tap(LocaleCodes.LOBBY_BTN_READY), () => BackFromSongs(game));
            Assert.DoesNotContain(typeof(ArenaJoinPopup), again.Popups);
            Assert.Null(ArenaJoinAssist.Instance);
        });

    // The entry is paid for, but the arena's ranking does not load: the failure says so, and its Cancel lets the visit go on to the
    // hub rather than leave the lobby hidden behind it, while its OK would restart the game.
    [Fact]
    public void Cancel_on_a_ranking_that_fails_after_the_arena_entry_lets_the_lobby_go_on_to_its_hub() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            game.Server.Transact(call =>
            {
                var me = call.For(Client.userObjectID);
                me.State<LocalServer.LeagueStanding>().Class = LeagueWeeklyClass.ClassM3;
                foreach (short song in (short[])[1, 2, 3, 4, 5])
                    me.Raise(new LocalServer.StageCleared(LocalServer.StageCleared.PlayMode.Normal, song, Difficult.NORMAL, 900_000));
                (me.Player.diamond, me.Player.freeDiamond, me.Player.arenaCoin, me.Player.freeArenaCoin) = (0, 500, 0, 300);
            });
            game.Server.Clock.Advance(TimeSpan.FromDays(7));
        },
        game =>
        {
            PassTheWeeksRewardsToTheArenaOffer(game);

            game.Problems.Allow("REQUSET IS NOT OK");
            game.Server.Faults.Fail("Arena.getArenaRank", ResponseCode.NOT_ALLOCATE_LEAGUE);
            game.Tap(((Target)"Ok").In(Target.Of<ArenaJoinPopup>()));
            game.WaitFor(LocaleCodes.NET_FAILED_POP_TITLE, 60);
            Assert.True(UserControl.IsArenaEntered);
            Assert.Equal(STATE.ArenaJoin, ((LobbyScene)SceneControl.SceneInstance!).CurrentState);

            game.Tap(LocaleCodes.NET_FAILED_POP_BTN4);
            game.EnterLobbyFromTitle();
            var lobby = (LobbyScene)SceneControl.SceneInstance!;
            Assert.True(lobby.CurrentState == STATE.WaitDone && lobby.View.IsShown, "the lobby stayed hidden after the failure");
        });

    /// <summary>Leaves the hub for the song list and comes back; whether the notice that says <paramref name="notice"/> came on the way, put off.</summary>
    static bool VisitAgain(GameDriver game, string notice)
    {
        var shown = false;
        OpenLobbyBy(game, () => game.Tap(LocaleCodes.LOBBY_BTN_READY), () => BackFromSongs(game), () =>
        {
            if (!game.Sees(notice))
                return;
            shown = true;
            game.Tap("Cancel");
        });
        return shown;
    }

    static void BackFromSongs(GameDriver game)
    {
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        game.Tap("Back");
    }

    /// <summary>What a visit of the lobby passed through, asked the server and offered (of the popups that come once), up to its hub.</summary>
    sealed record Visit(List<STATE> States, List<string> Commands, HashSet<Type> Popups);

    /// <summary>The next lobby that <paramref name="leave"/> (and <paramref name="back"/>) open, watched until its hub.</summary>
    static Visit OpenLobbyBy(GameDriver game, Action leave, Action? back = null, Action? answer = null)
    {
        var before = SceneControl.SceneInstance;
        var calls = new ConcurrentQueue<string>();
        void Heard(LocalServer.ReceivedCall call) => calls.Enqueue(call.Command);
        leave();
        back?.Invoke();
        game.Server.Received += Heard;
        var visit = new Visit([], [], []);
        try
        {
            game.WaitUntil(() =>
            {
                if (SceneControl.SceneInstance is not LobbyScene lobby || lobby == before)
                    return false;
                if (visit.States.Count == 0 || visit.States[^1] != lobby.CurrentState)
                    visit.States.Add(lobby.CurrentState);
                if (game.Find<PopupListStorePopup>() is { IsOpened: true })
                    visit.Popups.Add(typeof(PopupListStorePopup));
                if (game.Find<UpdateNoticePopup>() is { IsOpened: true })
                    visit.Popups.Add(typeof(UpdateNoticePopup));
                if (game.Find<ArenaJoinPopup>() is { IsOpened: true })
                    visit.Popups.Add(typeof(ArenaJoinPopup));
                answer?.Invoke();
                return lobby.CurrentState == STATE.WaitDone && !SceneControl.IsSceneChanging;
            }, 120, "the lobby's hub");
        }
        finally
        {
            game.Server.Received -= Heard;
        }
        visit.Commands.AddRange(calls);
        return visit;
    }

    // The tutorial's offer skipped, the week's ranking, result, rewards and jump-up closed, up to the arena's offer.
    static void PassTheWeeksRewardsToTheArenaOffer(GameDriver game)
    {
        if (game.Within(60, () => game.Sees("Skip the tutorial?")))
            game.Tap("Skip");
        game.WaitFor(LocaleCodes.LEAGUE_RANKING_POP_TITLE, 120);
        game.WaitUntil(() =>
        {
            if (game.Find<ArenaJoinPopup>() is { IsOpened: true })
                return true;
            if (game.Find<LeagueJumpUpPopup>() is { IsOpened: true } jump && game.CanTap(((Target)"X").In(jump)))
                game.Tap(((Target)"X").In(jump));
            else if (game.Sees(LocaleCodes.LEAGUE_RANKING_POP_TITLE) || game.Sees(LocaleCodes.LEAGUE_RESULT_POP_TITLE)
                || game.Sees(LocaleCodes.LEAGUE_REWARD_POP_TITLE))
                game.Tap("Ok");
            return false;
        }, 120, "the arena's offer after the week's rewards");
    }
}
