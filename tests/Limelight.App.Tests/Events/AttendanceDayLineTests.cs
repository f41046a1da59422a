namespace Limelight.App.Tests;

/// <summary>What the check-in calendar says of a day that is not today.</summary>
public sealed class AttendanceDayLineTests : IDisposable
{
    static readonly DateTime Today = new(2026, 12, 17, 9, 30, 0);

    readonly SampleData data = new();

    public void Dispose() => data.Dispose();

    //   day taken  line
    [Theory]
    [InlineData(24, false, "Check in on Dec 24 to get this reward")]
    [InlineData(3, true, "Checked in on Dec 3: reward received")]
    [InlineData(16, false, "Dec 16 has passed without a check-in")]
    public void A_day_says_whether_its_reward_is_ahead_received_or_missed(int day, bool taken, string line) =>
        Assert.Equal(line, AttendanceAssist.DayLine(Today, day, taken));
}
