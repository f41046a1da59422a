/*
 * Drives missions from sign-in to payout: the list is fetched, songs are cleared, and the client's
 * mission state is compared with the player's record on the server. The list must be fetched
 * before anything is looked up, because the helpers read the lists that mission control holds.
 * They look the mission up afresh on each call, so the same expression shows its state before and
 * after a song, a claim or a new day.
 */
namespace Limelight.App.Tests;

/// <summary>
/// The daily and weekly missions through the game's mission control and the local server: songs move them, rewards pay once.
/// </summary>
public sealed class MissionServerTests : ServerTest
{
    const short PaperComet = 1, AfterglowAvenue = 2;

    public override void Dispose()
    {
        GameControl.CloseResults();
        base.Dispose();
    }

    /// <summary>
    /// Codes are looked up within one tab's list. Single makes a missing or doubled code fail the
    /// test at once.
    /// </summary>
    static MissionControl.Data Mission(MissionControl.EVENT_TYPE type, int code) =>
        MissionControl.GetDisplayList((int)type)!.Single(mission => mission.info.code == code);

    static (int Status, int Progress) StateOf(MissionControl.EVENT_TYPE type, int code) =>
        (Mission(type, code).info.status, Mission(type, code).info.progress);

    [Fact]
    public void The_list_is_sorted_by_tab_and_ends_ahead()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));

        Assert.Equal([1, 2, 3, 4], MissionControl.GetDisplayList(0)!.Select(mission => (int)mission.info.code));
        Assert.Equal([11, 12, 13], MissionControl.GetDisplayList(1)!.Select(mission => (int)mission.info.code));
        // Tab 2 exists without missions and gives an empty list, whereas 4 gives null.
        Assert.Empty(MissionControl.GetDisplayList(2)!);
        Assert.Null(MissionControl.GetDisplayList(4));
        Assert.All([0, 1], type => Assert.True(MissionControl.GetEndTime(type) > TimeControl.CurrentTime));
        Assert.Equal(1, Mission(MissionControl.EVENT_TYPE.Daily, 1).assetData.detailData!.GetCondition("music"));
        // The description still holds its placeholders; the condition values are not yet filled
        // in.
        Assert.Equal("Clear {1} by {0}", Mission(MissionControl.EVENT_TYPE.Daily, 1).assetData.Description);
        Assert.False(MissionControl.IsNew());
        Assert.False(MissionAssist.IsNewMark);
    }

    [Fact]
    public void Cleared_songs_move_the_missions_they_meet_and_a_claim_pays_once()
    {
        SignInToPlay();
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));

        ClearSong(PaperComet, Difficult.NORMAL);
        // Daily mission 1 asks for one song, so a single clear takes it straight to a reward that
        // can be claimed.
        Assert.Equal(((int)MISSION_RESULT_TPYE.ActiveReward, 1), StateOf(MissionControl.EVENT_TYPE.Daily, 1));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 0), StateOf(MissionControl.EVENT_TYPE.Daily, 3)); // Hard or above only
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 1), StateOf(MissionControl.EVENT_TYPE.Daily, 4));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 1), StateOf(MissionControl.EVENT_TYPE.Weekly, 11));
        // Weekly mission 12 counts daily missions that have met their goal. Daily 1 counts
        // already, although its reward has not been claimed.
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 1), StateOf(MissionControl.EVENT_TYPE.Weekly, 12));
        Assert.True(MissionAssist.IsNewMark);
        Assert.True(MissionControl.IsCompleted((int)MissionControl.EVENT_TYPE.Daily, (int)MISSION_RESULT_TPYE.ActiveReward));

        // The balance is read before the claim, so that the payout is checked as a difference: 30
        // more after the first claim, and still only 30 more after the refused second one.
        var diamonds = OnServer(call => call.Player.freeDiamond);
        var progressId = Mission(MissionControl.EVENT_TYPE.Daily, 1).info.progressId;
        var (code, rewards) = Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(progressId, done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal(30, rewards!.Sum(reward => reward.quantity));
        Assert.Equal(diamonds + 30, OnServer(call => call.Player.freeDiamond));
        Assert.Equal((int)MISSION_RESULT_TPYE.Complete, Mission(MissionControl.EVENT_TYPE.Daily, 1).info.status);
        Assert.False(MissionControl.IsCompleted((int)MissionControl.EVENT_TYPE.Daily, (int)MISSION_RESULT_TPYE.ActiveReward));

        // The refusal is announced before the call that brings it.
        ExpectRefusal(ResponseCode.INCOMPLETE_STATE);
        Assert.Equal(ResponseCode.INCOMPLETE_STATE,
            Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(progressId, done)).Item1);
        Assert.Equal(diamonds + 30, OnServer(call => call.Player.freeDiamond));

        // A fresh fetch keeps the state, and the claimed mission sinks to the end.
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));
        Assert.Equal([2, 3, 4, 1], MissionControl.GetDisplayList(0)!.Select(mission => (int)mission.info.code));
    }

    [Fact]
    public void The_missions_that_count_missions_follow_and_the_week_outlasts_the_day()
    {
        SignInToPlay();
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));
        // Three clears of two different songs, one of them on Hard, are enough for all four daily
        // missions. Weekly 11 therefore stands at 3, one for each clear, and weekly 12 at 4, one
        // for each daily mission.
        ClearSong(PaperComet, Difficult.HARD);
        ClearSong(AfterglowAvenue, Difficult.EASY);
        ClearSong(AfterglowAvenue, Difficult.EASY);

        Assert.All([1, 2, 3, 4], code =>
            Assert.Equal((int)MISSION_RESULT_TPYE.ActiveReward, Mission(MissionControl.EVENT_TYPE.Daily, code).info.status));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 4), StateOf(MissionControl.EVENT_TYPE.Weekly, 12));
        Assert.Equal(((int)MISSION_RESULT_TPYE.Progress, 3), StateOf(MissionControl.EVENT_TYPE.Weekly, 11));
        // The weekly "clear all" mission alone is not what the tab's mark counts.
        Assert.False(MissionControl.IsCompleted((int)MissionControl.EVENT_TYPE.Weekly, (int)MISSION_RESULT_TPYE.ActiveReward));

        // The id is taken while the reward is still unclaimed. After the day changes, the claim is
        // refused because that progress no longer exists, not because it was already paid.
        var yesterday = Mission(MissionControl.EVENT_TYPE.Daily, 2).info.progressId;
        Advance(TimeSpan.FromDays(1));
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));
        Assert.All(MissionControl.GetDisplayList(0)!, mission => Assert.Equal(0, mission.info.progress));
        // A daily end lies at most 24 hours ahead, so the end time from before the clock moved
        // could not pass here; it must have been renewed.
        Assert.True(MissionControl.GetEndTime(0) > TimeControl.CurrentTime);
        ExpectRefusal(ResponseCode.NOT_EXISTS_MISSION);
        Assert.Equal(ResponseCode.NOT_EXISTS_MISSION,
            Await<int, List<RecentProvide>?>(done => MissionControl.GetMissionReward(yesterday, done)).Item1);
    }

    [Fact]
    public void A_pushed_mission_that_is_not_listed_changes_nothing_but_names_a_waiting_reward()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(MissionControl.GetMissionList));
        var before = StateOf(MissionControl.EVENT_TYPE.Daily, 1);

        // It shares code 1 with a listed daily mission and differs in its progress id, so a match
        // by code alone would wrongly change that mission.
        var stranger = new MissionInfo { code = 1, category = 0, status = (int)MISSION_RESULT_TPYE.ActiveReward, progressId = 12345 };
        Assert.Equal("Paper Comet encore", MissionControl.GetTitleAndRefreshMissionInfo(stranger));
        // Without a status the field stays 0, which is no waiting reward, so the title comes back
        // empty.
        Assert.Equal("", MissionControl.GetTitleAndRefreshMissionInfo(new MissionInfo { code = 1, progressId = 12345 }));
        Assert.Equal(before, StateOf(MissionControl.EVENT_TYPE.Daily, 1));
    }
}
