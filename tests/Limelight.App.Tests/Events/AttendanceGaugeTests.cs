namespace Limelight.App.Tests;

/// <summary>How far the calendar's days-in-a-row gauge fills, from the count and the month's milestones.</summary>
public sealed class AttendanceGaugeTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // The gauge's five milestone positions end at 0.177, 0.385, 0.59, 0.8 and 1 of it. The target is the count's share of the first
    // milestone not yet passed, times that milestone's end; a month whose last milestone is reached fills it whole.
    //  milestones in view   last   count  →  target
    [Theory]
    [InlineData(new[] { 3, 7, 14, 21, 28 }, 28, 0, 0f)]
    [InlineData(new[] { 3, 7, 14, 21, 28 }, 28, 3, 0.177f)]
    [InlineData(new[] { 3, 7, 14, 21, 28 }, 28, 5, 5f / 7 * 0.385f)]
    [InlineData(new[] { 3, 7, 14, 21, 28 }, 28, 28, 1f)]
    [InlineData(new[] { 3, 7, 14, 21, 28 }, 28, 31, 1f)]
    // A sixth milestone lies beyond the five in view: past the fifth, the count counts as a whole first share.
    [InlineData(new[] { 2, 4, 6, 8, 10 }, 12, 11, 0.177f)]
    public void The_gauge_fills_to_the_counts_share_of_the_next_milestone(int[] milestones, int last, int count, float expected)
    {
        var popup = Templates.Instantiate<AttendancePopup>(Popup.Folder + AttendancePopup.TemplatePath)!;
        popup.Open(new AttendancePopup.Params
        {
            consecutiveCount = () => (short)count,
            lastConsecutive = () => last,
            consecutiveFunc = (view, index) =>
            {
                var p = view.GetParam();
                if (index < milestones.Length)
                    p.day = (short)milestones[index];
                return p;
            },
        });
        Driver.Step();

        Assert.Equal(expected, popup.DestFillAmount, tolerance: 0.0005f);
        popup.Abort();
    }
}
