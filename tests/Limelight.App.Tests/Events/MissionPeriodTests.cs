using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>When the day's and the week's missions end: a mission day runs from 02:00 to 02:00, a week ends on the Monday after.</summary>
public sealed class MissionPeriodTests : AppTest
{
    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    [Theory]
    // Tuesday before 02:00 still belongs to Monday.
    [InlineData("2026-12-29 01:59:59", "2026-12-29 02:00", "2027-01-04 02:00")]
    [InlineData("2026-12-28 02:00:00", "2026-12-29 02:00", "2027-01-04 02:00")]
    // Monday before 02:00 is the week's last day.
    [InlineData("2026-12-28 01:00:00", "2026-12-28 02:00", "2026-12-28 02:00")]
    [InlineData("2027-01-03 23:30:00", "2027-01-04 02:00", "2027-01-04 02:00")]
    // Across a month's and a year's end.
    [InlineData("2026-12-31 12:00:00", "2027-01-01 02:00", "2027-01-04 02:00")]
    public void The_periods_end_at_two_in_the_morning(string now, string dailyEnd, string weeklyEnd)
    {
        TimeControl.OpenAt(Time(now));
        MissionControl.SetTime();

        Assert.Equal(Time(dailyEnd), MissionControl.GetEndTime((int)MissionControl.EVENT_TYPE.Daily));
        Assert.Equal(Time(weeklyEnd), MissionControl.GetEndTime((int)MissionControl.EVENT_TYPE.Weekly));
        Assert.Equal(SystemExtension.DateNone, MissionControl.GetEndTime((int)MissionControl.EVENT_TYPE.Event));
    }

    [Fact]
    public void The_time_left_reads_as_a_date_from_the_zero_date_and_stops_at_the_end()
    {
        TimeControl.OpenAt(Time("2026-12-28 12:00"));
        MissionControl.SetTime();

        Assert.Equal(SystemExtension.DateNone + TimeSpan.FromHours(14), MissionControl.GetRemainTime(0));
        Assert.Equal(new DateTime(1, 1, 7, 14, 0, 0), MissionControl.GetRemainTime(1));
        Assert.Equal(SystemExtension.DateNone, MissionControl.GetRemainTime(2));

        TimeControl.OpenAt(Time("2026-12-29 03:00"));
        Assert.Equal(SystemExtension.DateNone, MissionControl.GetRemainTime(0));
    }
}
