/*
 * Signs in against the local server, moves the clock and signs in again, then checks that the
 * calendar and the star pass agree with the new time. The second sign-in matters, as it loads the
 * events anew for the moved clock.
 */
namespace Limelight.App.Tests;

/// <summary>
/// The sign-in loads every event from the server's stored state whatever the day: each weekday of a week that crosses a month's
/// end, where the game's tables still hold the month before.
/// </summary>
public sealed class EventCalendarTests : ServerTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_day_of_a_week_signs_in_with_its_events(int days)
    {
        SignIn();
        Advance(TimeSpan.FromDays(days));

        SignInAgain();

        EventManagementControl.UpdateDisplayList();
        Assert.All(EventManagementControl.DisplayList, row => Assert.True(row.displayPeriodTerm.Contains(TimeControl.CurrentTime)));
        // The pass must be listed exactly when it is open, so this holds on days with a pass and
        // on days without one.
        Assert.Equal(StarPassControl.IsStarPassOpen,
            EventManagementControl.DisplayList.Exists(row => row.EventType == EventManagementType.STARPASS));
        Assert.True(StarPassControl.RefreshTime == SystemExtension.DateNone || StarPassControl.RefreshTime > TimeControl.CurrentTime);
        Assert.False(StarPassAssist.IsRefreshStarPassInfo);
        if (StarPassControl.IsStarPassOpen)
            Assert.Equal((short)TimeControl.CurrentTime.DayOfWeek,
                Assert.Single(StarPassControl.GetMissionData(1, 0)!).GetData()!.DailyMissionType);
    }

    [Fact]
    public void The_last_seconds_of_a_month_hand_over_to_the_next_without_a_reload_loop()
    {
        SignIn();
        var now = TimeControl.CurrentTime;
        var monthEnd = new DateTime(now.Year, now.Month, 1).AddMonths(1);
        // Stops ten seconds before the month ends. The later 20 seconds lead to ten seconds into
        // the next month, past the refresh time of one second after its start.
        Advance(monthEnd.AddSeconds(-10) - now);
        SignInAgain();
        Assert.True(StarPassControl.IsStarPassOpen);
        Assert.Equal(monthEnd.AddSeconds(1), StarPassControl.RefreshTime);

        Advance(TimeSpan.FromSeconds(20));
        Assert.True(StarPassAssist.IsRefreshStarPassInfo);
        // The answer that no pass is running must also clear the need to refresh; if it stayed
        // set, the client would go on asking.
        Assert.Equal(ResponseCode.NOT_STARPASS_PERIOD, Await<int>(StarPassAssist.GetStarPassState));
        Assert.False(StarPassAssist.IsRefreshStarPassInfo);
        Assert.False(CollectEventControl.IsEvent);
        Assert.Equal(ResponseCode.OK, Await<int>(CollectEventControl.GetCollectEventInfo));
    }
}
