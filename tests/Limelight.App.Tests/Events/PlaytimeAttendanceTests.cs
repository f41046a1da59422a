using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// The day's play time over the sample board, whose steps need 10, 20, 30 and 60 minutes: counting stops at the last step, each
/// new step reached is reported once, a new day starts from nothing, and a login raises the time to the step that the server knows.
/// </summary>
public sealed class PlaytimeAttendanceTests : ServerTest
{
    const string PlayTimeKey = "uyts", LegacyPlayTimeKey = "oihnx";

    public PlaytimeAttendanceTests()
    {
        SignIn();
        PlaytimeAttendanceControl.TodayPref = TimeControl.CurrentTime;
        PlaytimeAttendanceControl.Open();
        PlaytimeAttendanceControl.IsCumulTimeStart = true;
    }

    public override void Dispose()
    {
        PlaytimeAttendanceControl.Close();
        base.Dispose();
    }

    [Fact]
    public void The_sample_board_has_four_steps_and_counting_stops_at_the_last()
    {
        var today = PlaytimeAttendanceControl.TodayPlaytimeData!;
        Assert.Equal([10, 20, 30, 60], today.GetRewardInfoList()!.Select(step => (int)step.RunningTime));
        Assert.Equal((4, 3600), (today.RewardCount, PlaytimeAttendanceControl.MaxSecond));
        Assert.Equal((10000, -1, -1, false), (today.RunningTime5, today.RewardIcon5, today.RewardQuantify5, today.RewardQuantityShow5));

        PlaytimeAttendanceControl.SetupPlayTimePrefabs(3599);
        Tick(2);
        Assert.Equal(3600, PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec);

        // A time raised past the last step is cut back to it.
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(5000);
        Tick(1);
        Assert.Equal((3600, 0), (PlaytimeAttendanceControl.CumulTimePref, PlaytimeAttendanceControl.CumulativeSec));
    }

    [Fact]
    public void Whole_minutes_move_into_the_preference_and_the_highest_step_reached_is_reported_once()
    {
        Advance(TimeSpan.FromMinutes(21));
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(20 * 60);
        Tick(61);
        Settle();

        Assert.Equal((21 * 60, 1), (PlaytimeAttendanceControl.CumulTimePref, PlaytimeAttendanceControl.CumulativeSec));
        Assert.Equal(["Account.savePlayTime"], Commands.Where(command => command == "Account.savePlayTime"));
        Assert.Equal(2, OnServer(call => PlaytimeDay.Today(call).Reached));
    }

    // The day that the stored time belongs to is kept in one form whatever the machine's language: written under American settings
    // and read under British ones, 3 April must not come back as 4 March, which would throw the day's play time away.
    [Fact]
    public void The_stored_day_reads_back_the_same_after_the_machines_language_changes()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            var day = new DateTime(2026, 4, 3, 9, 30, 0);
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-US");
            PlaytimeAttendanceControl.TodayPref = day;
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-GB");
            Assert.Equal(day, PlaytimeAttendanceControl.TodayPref);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_new_day_starts_from_nothing()
    {
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(600);
        PlaytimeAttendanceControl.IsAllReceive = true;
        PlaytimeAttendanceControl.TodayPref = TimeControl.CurrentTime.AddDays(-1);

        Tick(1);

        Assert.Equal((0, 0), (PlaytimeAttendanceControl.CumulTimePref, PlaytimeAttendanceControl.CumulativeSec));
        Assert.True(PlaytimeAttendanceControl.Renew);
        Assert.False(PlaytimeAttendanceControl.IsAllReceive);
        Assert.True(TimeControl.IsTodayLogIn(PlaytimeAttendanceControl.TodayPref));
    }

    [Fact]
    public void A_new_day_whose_board_the_table_does_not_hold_ends_the_counting()
    {
        var board = AttendanceManagementControl.FindPlaytimeTodayData()!.Model;
        var code = board.playtimeAttendanceCode;
        try
        {
            board.playtimeAttendanceCode = 99;
            PlaytimeAttendanceControl.TodayPref = TimeControl.CurrentTime.AddDays(-1);

            Assert.True(PlaytimeAttendanceControl.Tick());
            Assert.Null(PlaytimeAttendanceControl.TodayPlaytimeData);
            Assert.False(PlaytimeAttendanceControl.Tick());
        }
        finally
        {
            board.playtimeAttendanceCode = code;
        }
    }

    //  takeable  status  stored  →  stored
    [Theory]
    [InlineData(3, 2, 100, 1800)]
    [InlineData(3, 2, 2000, 2000)]
    [InlineData(3, 1, 100, 100)]
    [InlineData(0, 2, 100, 100)]
    [InlineData(5, 2, 100, 100)]
    public void A_login_raises_the_stored_time_to_the_step_that_the_server_knows(int takeable, int status, int stored, int expected)
    {
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(stored);
        PlaytimeAttendanceControl.Playtime_Refill(takeable, status);
        Assert.Equal(expected, PlaytimeAttendanceControl.CumulTimePref);
    }

    [Fact]
    public void The_stored_time_reads_nought_when_missing_and_takes_over_the_old_form()
    {
        Preferences.DeleteKey(PlayTimeKey);
        Assert.Equal(0, PlaytimeAttendanceControl.CumulTimePref);

        var mask = TimeControl.CurrentTime.Year * TimeControl.CurrentTime.DayOfYear;
        Preferences.SetInt(LegacyPlayTimeKey, 700 + mask);
        Assert.Equal(700, PlaytimeAttendanceControl.CumulTimePref);
        Assert.False(Preferences.HasKey(LegacyPlayTimeKey));
        Assert.Equal(700, PlaytimeAttendanceControl.CumulTimePref);

        // An earlier day's value of the old form comes out below nothing, and reads as nought.
        Preferences.SetInt(LegacyPlayTimeKey, 700 + mask - TimeControl.CurrentTime.Year);
        Assert.Equal(0, PlaytimeAttendanceControl.CumulTimePref);
    }

    [Fact]
    public void The_server_pays_a_reached_step_once_and_tells_the_next_login()
    {
        Advance(TimeSpan.FromMinutes(11));
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(10 * 60);
        Tick(1);
        Settle();
        var board = PlaytimeAttendanceControl.TodayPlaytimeData!.Code;

        Assert.NotEmpty(Fetch<List<RecentProvide>>(done => Attendance.playtimeAttendance(done, board, 1))!);
        Assert.Equal(ResponseCode.ATTENDANCE_HAD_REWARD, CodeOf(Attendance.playtimeAttendance(null, board, 1)));
        Assert.Equal(ResponseCode.INCOMPLETE_STATE, CodeOf(Attendance.playtimeAttendance(null, board, 2)));
        Assert.True(Fetch<PlaytimeAttendance>(done => Attendance.getPlayTimeAttendanceInfo(done, board))!.isTakeReward1);

        PlaytimeAttendanceControl.SetupPlayTimePrefabs(0);
        SignInAgain();
        Assert.Equal(600, PlaytimeAttendanceControl.CumulTimePref);
    }

    // The account was made at noon. Nobody can have played longer than since then, nor longer than since midnight: a step that
    // needs more minutes than have passed counts as the last step that they reach.
    //  noon        +minutes                 midnight   +15
    //  |--------------|           ...          |--------|
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(10, 1, 1)]
    [InlineData(25, 4, 2)]
    [InlineData(61, 4, 4)]
    [InlineData(61, 9, 4)]
    [InlineData(12 * 60 + 15, 4, 1)]
    public void A_reported_step_is_held_to_the_minutes_that_really_passed(int minutes, int reported, int reached)
    {
        Advance(TimeSpan.FromMinutes(minutes));

        Account.savePlayTime(reported, 2);
        Settle();

        Assert.Equal(reached, OnServer(call => PlaytimeDay.Today(call).Reached));
    }

    void Tick(int seconds)
    {
        for (var second = 0; second < seconds; second++)
            Assert.True(PlaytimeAttendanceControl.Tick());
    }
}
