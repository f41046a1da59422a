namespace Limelight.App.Tests;

/// <summary>The top bar's headphone counter as a play spends one.</summary>
public sealed class TopViewSpendTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        Wait.Purge();
        data.Dispose();
        base.Dispose();
    }

    // The count is capped before it is shown: 120,000 held shows 99,999, then the minus and what is left, then the spend calls back.
    [Fact]
    public void A_spend_counts_down_from_the_capped_figure_then_calls_back()
    {
        Templates.Instantiate<Wait>(Wait.TemplatePath);
        var bar = Templates.Instantiate<TopView>(TopView.TemplatePath)!;
        Driver.Step();
        bar.Show();
        var spent = false;

        bar.PlayConsumeTicket(120_000, 1, () => spent = true);
        Assert.Equal("99,999", bar.HeadphoneText);
        Assert.False(spent);
        Driver.Step(180);

        Assert.True(spent);
        Assert.Equal("-1", bar.MinusText);
        Assert.Equal("99,998", bar.HeadphoneText);
    }
}
