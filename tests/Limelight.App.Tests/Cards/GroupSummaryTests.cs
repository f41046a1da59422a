using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The group page's line of strengths, and its theme bonus.</summary>
public sealed class GroupSummaryTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  Vocal   Dance   Rhythm       the group's strengths, each once and in order, with nothing beside them
    [Theory]
    [InlineData("Vocal", "Dance", "Rhythm")]
    [InlineData("Dance", "Rhythm")]
    [InlineData("Rhythm")]
    public void The_line_of_strengths_shows_each_strength_once(params string[] summary)
    {
        var root = Engine.Nodes.CanvasLayer(0, InvenGroupItemView.Piece(new Node("Arrows"), new Node("Count")).Width(460)).AttachTo(null);
        var view = root.GetComponentInChildren<InvenGroupItemView>()!;
        view.AllocateSummary([.. summary]);
        Driver.Step();

        var line = root.Transform.SelfAndDescendants().Single(part => part.Name == "Summary");
        var shown = line.SceneObject.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy)
            .OrderBy(label => label.Transform.WorldRect.Center.X).Select(label => label.Text);
        Assert.Equal(summary, shown);
    }

    // The level label reads "Lv" and the level whenever the group has a theme, beside the theme's own text.
    [Theory]
    [InlineData(2, "Level 2", new[] { "Lv 2", "Level 2" })]
    [InlineData(4, null, new[] { "Lv 4" })]
    public void The_theme_bonus_shows_its_level_label_beside_the_theme_text(int level, string? text, string[] shown)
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
