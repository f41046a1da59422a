namespace Limelight.App.Tests;

/// <summary>Which day of the welcome-back track is today: the number after the first "-" of the first grant's tag.</summary>
public sealed class ComebackTodayTests
{
    [Theory]
    [InlineData("comebackAttendance-3", 3)]
    [InlineData("comebackAttendance-7-bonus", 7)]
    [InlineData("comebackAttendance", 0)]
    [InlineData("comebackAttendance-", 0)]
    [InlineData("comebackAttendance-day", 0)]
    [InlineData(null, 0)]
    public void Today_is_the_number_after_the_first_dash_of_the_first_grant(string? tag, int today)
    {
        List<RecentProvide> granted = tag is null ? [] : [new RecentProvide { tag = tag }, new RecentProvide { tag = "comebackAttendance-5" }];
        var item = new AttendanceSystemControl.ComebackAttendanceItem(new ComebackStatus(), [], granted);
        Assert.Equal(today, ComebackAttendanceAssist.TodayOf(item));
    }
}
