/*
 * Builds one menu entry with every mark this test looks for switched on, and checks on the
 * laid-out rectangles that the title overlaps none of them.
 */
namespace Limelight.App.Tests;

/// <summary>An entry of the store's folding menu, with its marks.</summary>
public sealed class StoreMenuEntryTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // A long title runs under none of the entry's marks, chosen or not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_title_runs_under_none_of_the_entrys_marks(bool chosen)
    {
        const string Title = "Picks for you, fresh every day";
        var root = CanvasLayer(0, GuideChildMenuItemView.Piece().Width(StoreMenuListView.Width)).AttachTo(null);
        var entry = root.GetComponentInChildren<GuideChildMenuItemView>()!;
        entry.Refresh(new GuideChildMenuItemView.Param
        {
            title = Title,
            code = 1,
            newmark = true,
            freemark = () => true,
            specialMarkType = StoreMunuBadgeType.EVENT,
        });
        // The entry was given code 1, so 1 names it as the chosen one and 0 names some other
        // entry.
        entry.ChangeSelect(chosen ? 1 : 0);
        Driver.Step();

        var shown = entry.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy).ToList();
        var title = Assert.Single(shown, label => label.Text == Title);
        // The two worded marks are found by their label, then the label's parent is measured; the
        // third is found by its part name.
        var marks = shown.Where(label => label.Text == LocaleControl.GetString(LocaleCodes.MENU_MARK_FREE)
                || label.Text == LocaleControl.GetString(LocaleCodes.MENU_MARK_EVENT))
            .Select(label => label.Transform.Parent!).Append(entry.Transform.SelfAndDescendants().Single(part => part.Name == "New")).ToList();
        // Assert.All passes on an empty list, so the count makes sure that there are marks to
        // compare.
        Assert.Equal(3, marks.Count);
        Assert.All(marks, mark => Assert.False(title.Transform.WorldRect.Overlaps(mark.WorldRect),
            $"The title lies at {title.Transform.WorldRect}, a mark at {mark.WorldRect}."));
    }
}
