using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The group page's line of strengths: its heading reads with the words that it heads; and its theme bonus.</summary>
public sealed class GroupSummaryTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  Strong in Vocal   Dance   Rhythm       the heading ends just before the first word, whatever their count
    [Theory]
    [InlineData("Vocal", "Dance", "Rhythm")]
    [InlineData("Dance", "Rhythm")]
    [InlineData("Rhythm")]
    public void The_heading_stands_just_before_the_first_strength(params string[] summary)
    {
        var root = Engine.Nodes.CanvasLayer(0, InvenGroupItemView.Piece(new Node("Arrows"), new Node("Count")).Width(460)).AttachTo(null);
        var view = root.GetComponentInChildren<InvenGroupItemView>()!;
        view.AllocateSummary([.. summary]);
        Driver.Step();

        var header = root.Transform.SelfAndDescendants().Single(part => part.Name == "SummaryHeader").SceneObject.GetComponent<Label>()!;
        var first = view.summaryLabels[0];
        var firstText = first.Transform.WorldRect.Center.X - first.PreferredWidth / 2;
        Assert.Equal("Strong in", header.Text);
        Assert.InRange(firstText - header.Transform.WorldRect.XMax, 4f, 12f);
        Assert.Equal(first.Transform.WorldRect.Center.Y, header.Transform.WorldRect.Center.Y, tolerance: 1f);
        Assert.True(header.PreferredWidth <= header.Transform.Width, "the heading is cut");
    }

    // A theme's level is said once: by its text where it has one, by the short label where it has none.
    [Theory]
    [InlineData(2, "Level 2", new[] { "Level 2" })]
    [InlineData(4, null, new[] { "Lv 4" })]
    public void The_theme_bonus_names_its_level_once(int level, string? text, string[] shown)
    {
        var root = Engine.Nodes.CanvasLayer(0, InvenGroupItemView.Piece(new Node("Arrows"), new Node("Count")).Width(460)).AttachTo(null);
        var view = root.GetComponentInChildren<InvenGroupItemView>()!;
        var p = view.GetParam();
        (p.memberCount, p.themeLevel, p.themeText, p.gradeValue) = (5, level, text, -1);
        view.Refresh(p);
        Driver.Step();

        var panel = root.Transform.SelfAndDescendants().Single(part => part.Name == "ThemePanel");
        var levels = panel.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy && label.Text?.Contains(level.ToString(CultureInfo.InvariantCulture)) == true)
            .Select(label => label.Text);
        Assert.Equal(shown, levels);
    }
}
