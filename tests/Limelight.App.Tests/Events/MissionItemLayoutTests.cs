namespace Limelight.App.Tests;

/// <summary>A mission row's reward reads as one thing: its name lies with the picture and the figure that it names.</summary>
public sealed class MissionItemLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Free diamonds", 30)]
    [InlineData("Free rhythm points", 500)]
    [InlineData("Tier points", 10)]
    public void The_reward_name_stands_right_under_its_picture_and_figure(string name, int value)
    {
        var root = CanvasLayer(0, MissionItem.Piece()).AttachTo(null);
        var item = root.GetComponentInChildren<MissionItem>()!;
        var p = item.GetParam();
        (p.title, p.detail, p.max, p.itemName, p.itemValue) = ("Three for the pass", "Clear 3 songs today", 3, name, value);
        item.Refresh(p);
        Driver.Step();

        Rect Of(string part) => root.Transform.SelfAndDescendants().Single(t => t.Name == "Reward").SelfAndDescendants()
            .Single(t => t.Name == part).WorldRect;
        var (icon, figure, label) = (Of("Icon"), Of("Figure"), Of("Name"));
        // The name's line begins just under the picture, not somewhere else in the row.
        Assert.InRange(icon.YMin - label.YMax, -1f, 8f);
        // And it is centred under the picture and the figure together.
        var block = (Math.Min(icon.XMin, figure.XMin) + Math.Max(icon.XMax, figure.XMax)) / 2;
        Assert.Equal(block, (label.XMin + label.XMax) / 2, tolerance: 2f);
        Assert.Equal(icon.Center.Y, figure.Center.Y, tolerance: 2f);
    }
}
