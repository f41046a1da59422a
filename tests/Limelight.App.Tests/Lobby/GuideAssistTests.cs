/*
 * Opens the guide book on an emptied HelpData table and checks that the flow ends by itself.
 */
namespace Limelight.App.Tests;

/// <summary>The guide book's flow on a guide that holds no entries.</summary>
public sealed class GuideAssistTests : AppTest
{
    readonly SampleData data = new(() => SampleData.SetRows<short, HelpData>());

    public override void Dispose()
    {
        // The guide and the ring are reached through static members, so they are put away before
        // the data.
        GuideAssist.Close();
        LoadingIndicator.Purge();
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_guide_without_entries_lets_the_busy_ring_go_and_answers_false_once()
    {
        Templates.Instantiate<LoadingIndicator>(LoadingIndicator.TemplatePath);
        Driver.Step();
        GuideControl.Open();
        Problems.Expect("no guide entry for 0");
        List<bool> answers = [];

        GuideAssist.Open(GuideType.GamePlay, answers.Add);
        // Several steps leave time for a second, unwanted answer to show up in the list.
        Driver.Step(5);

        Assert.Equal([false], answers);
        Assert.False(LoadingIndicator.IsOne);
        Assert.Null(GuideAssist.Instance);
    }
}
