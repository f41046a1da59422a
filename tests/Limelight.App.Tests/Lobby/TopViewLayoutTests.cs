/*
 * Fills one TopView, made from its template, with each counter at its cap and a name of fourteen
 * wide letters, then reads the labels under "Counters" and checks that each text is whole. Frames
 * are stepped after the bar is made and again after the texts are set, before the labels are
 * examined.
 */
namespace Limelight.App.Tests;

/// <summary>The top bar at the largest counts that it shows, beside the longest name.</summary>
public sealed class TopViewLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_counter_and_the_max_label_show_whole_at_their_caps_beside_a_fourteen_letter_name()
    {
        var bar = Templates.Instantiate<TopView>(TopView.TemplatePath)!;
        Driver.Step();
        bar.Show();
        bar.RefreshNickname(new NickName.Params { nickName = new string('W', 14) });
        bar.SetMoreButton("", "", "", "", "", "MAX");
        bar.RefreshHeadphone(TopViewControl.MaxHeadphone, TopViewControl.MaxHeadphone, isRemaining: false);
        bar.RefreshRhythmPoint(TopViewControl.MaxRhythmPoint, TopViewControl.MaxRhythmPoint);
        bar.RefreshVevazuRede(TopViewControl.MaxVevazuRede, TopViewControl.MaxVevazuRede);
        bar.RefreshDiamond(TopViewControl.MaxDiamond, TopViewControl.MaxDiamond);
        Driver.Step();

        // Hidden and empty labels are left out, so the list compared below holds just the five
        // visible texts, in the order in which the search returns them.
        var counters = bar.Transform.SelfAndDescendants().Single(part => part.Name == "Counters").SceneObject
            .GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Length > 0).ToList();
        Assert.Equal(["99,999", "MAX", "999,999,999", "9,999,999", "9,999,999"], counters.Select(label => label.Text));
        Assert.All(counters, label => Assert.False(label.IsOverflowing || label.IsShrunk, $"\"{label.Text}\" is cut or set smaller"));
    }
}
