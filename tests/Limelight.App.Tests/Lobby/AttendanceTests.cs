/*
 * Checks the monthly check-in through the client's AttendanceSystemControl against the local
 * server, with Advance moving the clock between days and OnServer reading the player's stored
 * balance. The reward table is checked straight from the server's rows. The calendar test needs no
 * server answer, only the date arithmetic of AttendancePopup.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The monthly check-in against the local server, and the calendar's weeks.</summary>
public sealed class AttendanceTests : ServerTest
{
    public override void Dispose()
    {
        // The control is static, so its month is dropped before the server goes.
        AttendanceSystemControl.Close();
        base.Dispose();
    }

    [Fact]
    public void A_check_in_pays_once_a_day_and_counts_days_in_a_row_until_one_is_missed()
    {
        SignIn();
        AttendanceControl.Update();
        // Read after the sign-in and before the first check-in, so the difference is the reward
        // alone.
        var diamonds = OnServer(call => call.Player.freeDiamond);

        // 10 June pays 20 diamonds; the 11th two headphones; the 13th, after a missed day, starts the count again.
        Assert.Equal(ResponseCode.OK, CheckIn());
        Assert.Equal(diamonds + 20, OnServer(call => call.Player.freeDiamond));
        // The refusal has to be announced before the call that brings it.
        ExpectRefusal(ResponseCode.ATTENDANCE_HAD_REWARD);
        Assert.Equal(ResponseCode.ATTENDANCE_HAD_REWARD, CheckIn());

        Advance(TimeSpan.FromDays(1));
        Assert.Equal(ResponseCode.OK, CheckIn());
        // The count and the taken days are read after a fresh fetch, so they show the server's
        // answer.
        Assert.Equal(ResponseCode.OK, Await<int>(done => AttendanceSystemControl.GetAttendanceInfo(done)));
        Assert.Equal((2, true, true, false), ((int)AttendanceSystemControl.ConsecutiveCount, Taken(10), Taken(11), Taken(12)));

        // From the 11th to the 13th: the 12th passes without a check-in, which breaks the row.
        Advance(TimeSpan.FromDays(2));
        Assert.Equal(ResponseCode.OK, CheckIn());
        Await<int>(done => AttendanceSystemControl.GetAttendanceInfo(done));
        Assert.Equal(1, (int)AttendanceSystemControl.ConsecutiveCount);
    }

    [Fact]
    public void Every_day_of_every_month_has_its_reward()
    {
        // A day fails when its row is missing and also when the row has no reward. 2028 is a leap
        // year, so 29 February is included.
        var rows = Server.Cdn.Tables.Rows<AttendanceDay>();
        var missing = Enumerable.Range(1, 12)
            .SelectMany(month => Enumerable.Range(1, DateTime.DaysInMonth(2028, month)).Select(day => (month, day)))
            .Where(date => !rows.Any(row => row.months == date.month && row.days == date.day && row.Rewards().Any()));
        Assert.Empty(missing);
    }

    //  S M T W T F S
    [Theory]
    [InlineData(2026, 8, 6, 31, 6)]      // a 31-day month that starts on a Saturday needs six weeks
    [InlineData(2026, 2, 0, 28, 4)]      // a 28-day February that starts on a Sunday needs four
    [InlineData(2026, 6, 1, 30, 5)]
    public void A_month_takes_the_weeks_that_it_touches(int year, int month, int firstDay, int days, int weeks)
    {
        // The weeks are the blanks before the 1st plus the days, divided by 7 and rounded up: 6 +
        // 31 = 37 gives 6, 0 + 28 gives 4, 1 + 30 = 31 gives 5.
        var date = new DateTime(year, month, 15);
        Assert.Equal((firstDay, days, weeks),
            (AttendancePopup.FirstDayOfWeek(date), AttendancePopup.DaysInMonth(date), AttendancePopup.NumberOfWeek(date, 7)));
        // Cells count from 0, so the 1st sits at firstDay. When the month starts on a Sunday, the
        // cell before it is -1 and must be hidden too.
        Assert.Equal((false, true, true, false),
            (AttendancePopup.IsVisibleDay(date, firstDay - 1), AttendancePopup.IsVisibleDay(date, firstDay),
                AttendancePopup.IsVisibleDay(date, firstDay + days - 1), AttendancePopup.IsVisibleDay(date, firstDay + days)));
    }

    /// <summary>
    /// A day without an entry counts as not taken.
    /// </summary>
    bool Taken(int day) => AttendanceSystemControl.Find(day)?.IsTakeReward == true;

    int CheckIn() =>
        Await<int, List<ProvideControl.Data>?>(done =>
        AttendanceSystemControl.CheckAttendance((code, list) => done(code, list), "attendanceReward")).Item1;
}
