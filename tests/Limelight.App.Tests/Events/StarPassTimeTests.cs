using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>
/// When the lobby reloads the star pass: just after a running pass ends, when a coming one starts, and a little after midnight for
/// the pass missions. A reload that was due never stays due, so the lobby cannot reload for ever.
/// </summary>
public sealed class StarPassTimeTests : ServerTest
{
    const int Pass = 7;

    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    //  pass     |--------- December ---------|
    //  now   ^coming          ^running        ^ended
    [Theory]
    [InlineData("2026-11-30 12:00:00", ResponseCode.NOT_STARPASS_PERIOD, "2026-12-01 00:00:00", null)]
    [InlineData("2026-12-28 19:00:00", ResponseCode.OK, "2027-01-01 00:00:01", "2026-12-29 00:00:05")]
    [InlineData("2026-12-31 23:59:50", ResponseCode.OK, "2027-01-01 00:00:01", "2027-01-01 00:00:05")]
    [InlineData("2027-01-01 00:00:02", ResponseCode.NOT_STARPASS_PERIOD, null, null)]
    public void A_load_sets_the_next_reload_after_now(string now, int code, string? refresh, string? missions)
    {
        Arrange(now, "2026-12-01 00:00:00", "2027-01-01 00:00:00");

        Assert.Equal(code, Await<int>(StarPassControl.GetStarPassState));

        Assert.Equal(refresh is null ? SystemExtension.DateNone : Time(refresh), StarPassControl.RefreshTime);
        Assert.Equal(missions is null ? SystemExtension.DateNone : Time(missions), StarPassControl.MissionRefreshTime);
        Assert.False(StarPassAssist.IsRefreshStarPassInfo);
        Assert.Equal(code == ResponseCode.OK, StarPassControl.IsStarPassOpen);
        // No pass in its window: the server is not asked.
        Assert.Equal(code == ResponseCode.OK, Commands.Contains("StarPass.getPassStatus"));
    }

    [Fact]
    public void A_pass_without_an_end_is_never_due_again()
    {
        Arrange("2026-12-28 19:00:00", "2026-12-01 00:00:00", null);
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        Assert.Equal(SystemExtension.DateNone, StarPassControl.RefreshTime);
    }

    //  missions loaded    due at 00:00:05       what the lobby's check does
    [Theory]
    [InlineData("2026-12-29 00:00:04", false, false)]
    [InlineData("2026-12-29 00:00:05", true, true)]
    // Two days on the weekday differs: the check holds, but the reload waits for the next load of the state.
    [InlineData("2026-12-30 09:00:00", true, false)]
    public void The_missions_fall_due_at_five_past_midnight(string later, bool due, bool reloads)
    {
        Arrange("2026-12-28 19:00:00", "2026-12-01 00:00:00", "2027-01-01 00:00:00");
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        var asked = Commands.Count(command => command == "StarPass.getMissionList");

        TimeControl.OpenAt(Time(later));
        Assert.Equal(due, StarPassAssist.IsMissionChanged(TimeControl.CurrentTime));
        var done = false;
        if (StarPassAssist.IsMissionChanged(TimeControl.CurrentTime))
            StarPassAssist.GetMissionList(() => done = true);
        Settle();
        Driver.Step();

        Assert.Equal(reloads, done);
        Assert.Equal(asked + (reloads ? 1 : 0), Commands.Count(command => command == "StarPass.getMissionList"));
        if (reloads)
            Assert.False(StarPassAssist.IsMissionChanged(TimeControl.CurrentTime));
    }

    [Fact]
    public void The_end_of_a_pass_is_reloaded_once_and_then_left_alone()
    {
        Arrange("2026-12-31 23:59:59", "2026-12-01 00:00:00", "2027-01-01 00:00:00");
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));

        TimeControl.OpenAt(Time("2027-01-01 00:00:01"));
        Assert.True(StarPassAssist.IsRefreshStarPassInfo);
        Assert.Equal(ResponseCode.NOT_STARPASS_PERIOD, Await<int>(StarPassAssist.GetStarPassState));
        Assert.False(StarPassAssist.IsRefreshStarPassInfo);
        Assert.False(StarPassControl.IsStarPassOpen);
    }

    [Fact]
    public void A_failed_load_is_not_tried_again_by_the_time_check()
    {
        Arrange("2026-12-31 23:59:59", "2026-12-01 00:00:00", "2027-01-02 00:00:00");
        Server.Faults.Clear();
        Server.Faults.Fail("StarPass.getPassStatus", ResponseCode.NOT_STARPASS_PERIOD);
        ExpectRefusal(ResponseCode.NOT_STARPASS_PERIOD);

        Assert.Equal(ResponseCode.NOT_STARPASS_PERIOD, Await<int>(StarPassControl.GetStarPassState));
        Assert.Equal(SystemExtension.DateNone, StarPassControl.RefreshTime);
    }

    [Fact]
    public void A_season_that_is_over_is_reloaded_before_the_player_is_told()
    {
        Arrange("2026-12-31 23:59:59", "2026-12-01 00:00:00", "2027-01-01 00:00:00");
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        Assert.False(Await<bool>(done => StarPassAssist.CheckTimeOver(Pass, done, null)));

        TimeControl.OpenAt(Time("2027-01-01 00:00:01"));
        var reloads = 0;
        StarPassAssist.CheckTimeOver(Pass, _ => { }, () => reloads++);
        Settle();
        Assert.Equal(1, reloads);
        Assert.False(StarPassControl.IsStarPassOpen);
    }

    // A season that the server has closed at Monday's mission turn clears the missions' refresh time, whose empty date falls on a
    // Monday too: the weekday alone would have an open pass tell of the new day, and reload, every half second. The pass popups tell
    // of a reset once, and only of one that is set.
    [Fact]
    public void A_mission_reset_whose_reload_is_refused_is_told_of_once()
    {
        Arrange("2026-12-27 19:00:00", "2026-12-01 00:00:00", "2027-01-01 00:00:00");
        Assert.Equal(ResponseCode.OK, Await<int>(StarPassControl.GetStarPassState));
        TimeControl.OpenAt(Time("2026-12-28 00:00:05"));
        Server.Faults.Fail("StarPass.getMissionList", ResponseCode.NOT_STARPASS_PERIOD);
        ExpectRefusal(ResponseCode.NOT_STARPASS_PERIOD);

        var seen = SystemExtension.DateNone;
        Assert.True(StarPassAssist.IsMissionResetDue(TimeControl.CurrentTime, ref seen));
        Assert.True(Await<bool>(done => StarPassAssist.GetMissionListThen(() => done(true))));

        TimeControl.OpenAt(Time("2026-12-28 00:00:06"));
        Assert.Equal(TimeControl.CurrentTime.DayOfWeek, StarPassControl.MissionRefreshTime.DayOfWeek);
        Assert.False(StarPassAssist.IsMissionResetDue(TimeControl.CurrentTime, ref seen));
    }

    /// <summary>One pass in the game's table and a server that answers with a state of it, at a chosen time.</summary>
    void Arrange(string now, string start, string? end)
    {
        SignIn();
        TimeControl.OpenAt(Time(now));
        SampleData.SetRows<short, StarPassData>(new StarPassData
        {
            code = Pass,
            passMaxTier = 5,
            tierPrice = 100,
            timeStartAt = Time(start).DateTimeToUnixTimeMs(),
            timeEndAt = end is null ? null : Time(end).DateTimeToUnixTimeMs(),
        });
        StarPassControl.Open();
        Server.Faults.Answer("StarPass.getPassStatus", $$"""{"code":1000,"result":[{"starPassID":{{Pass}},"tier":1,"experience":0}]}""");
        Server.Faults.Answer("StarPass.getMissionList", """{"code":1000,"result":[]}""");
    }
}
