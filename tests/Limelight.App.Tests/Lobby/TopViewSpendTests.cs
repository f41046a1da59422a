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

    // Headphones recharge up to 5; a player can hold more from rewards.
    //            held  MAX after one is spent
    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(6, true)]
    public void A_spent_headphone_leaves_max_only_where_the_count_is_still_full(int held, bool isMax)
    {
        UserControl.MaxRechagableHeadphone = 5;
        Templates.Instantiate<Wait>(Wait.TemplatePath);
        var bar = Templates.Instantiate<TopView>(TopView.TemplatePath)!;
        Driver.Step();
        bar.Show();
        bar.RefreshHeadphone(held, TopViewControl.MaxHeadphone, isRemaining: false);
        var spent = false;

        bar.PlayConsumeTicket(held, 1, () => spent = true);
        Driver.Step(180);

        Assert.True(spent);
        Assert.Equal(isMax, bar.IsHeadphoneMaxShown);
    }
}
