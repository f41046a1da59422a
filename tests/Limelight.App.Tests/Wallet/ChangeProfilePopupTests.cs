namespace Limelight.App.Tests;

/// <summary>The grid chooser of profile pictures, built from its template and driven by its parameters alone.</summary>
public sealed class ChangeProfilePopupTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // Every dash of a birthday becomes a dot, and a dot closes it, whatever its form.
    [Theory]
    [InlineData("2001-10-06", "2001.10.06.")]
    [InlineData("6 October", "6 October.")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_birthday_shows_with_dots_and_a_closing_dot(string? birthday, string shown) =>
        Assert.Equal(shown, ChangeProfileNewAssist.BirthdayText(birthday));

    // With no restore block the grid moves up into its room; each row after the first adds one row spacing.
    [Theory]
    [InlineData(9, 4, true, 2)]
    [InlineData(9, 4, false, 2)]
    [InlineData(4, 4, true, 0)]
    [InlineData(5, 0, true, 0)]
    public void The_frame_grows_by_a_row_spacing_for_each_row_after_the_first(int count, int perRow, bool useRestore, int extraRows)
    {
        var popup = Templates.Instantiate<ChangeProfilePopup>(Popup.Folder + ChangeProfilePopup.TemplatePath)!;
        popup.itemRowCount = perRow;
        var (height, top, restore, padding, spacing) = (popup.defaultContentsHeight, popup.defaultItemBasePosY,
            popup.defaultRestoreHeight, popup.contentsPaddingHeight, popup.itemInterval.Y);
        popup.Open(new ChangeProfilePopup.Params { itemCount = count, useRestore = useRestore });
        Driver.Step();

        var expected = height - padding + extraRows * spacing - (useRestore ? 0 : restore);
        Assert.Equal(expected, popup.background.Height);
        Assert.Equal(top + (useRestore ? 0 : restore), popup.itemBase.AnchoredPosition.Y);
        Assert.Equal(useRestore, popup.Restore.ActiveSelf);
        Assert.Equal(count, popup.Items.Count);
        var last = count - 1;
        var (column, row) = perRow > 0 ? (last % perRow, last / perRow) : (last, 0);
        Assert.Equal(new Vector2(popup.itemInterval.X * column, -spacing * row), popup.Items[last].Transform.AnchoredPosition);
    }

    [Fact]
    public void Selecting_calls_back_deselect_then_select_and_the_restore_block_goes_back_to_the_first_selection()
    {
        List<string> calls = [];
        var popup = Templates.Instantiate<ChangeProfilePopup>(Popup.Folder + ChangeProfilePopup.TemplatePath)!;
        var p = new ChangeProfilePopup.Params
        {
            itemCount = 6,
            selectedIndex = 0,
            useRestore = true,
            selectCallback = (_, index, item) => calls.Add($"select {index} {item?.Name}"),
            deselectCallback = (_, index, _) => calls.Add($"deselect {index}"),
        };
        p.restoreCallback = (chooser, _) => chooser.SelectedIndex = p.selectedIndex;
        popup.Open(p);
        Driver.Step();

        Assert.True(popup.Items[0].GetComponentInChildren<Toggle>()!.IsOn);
        Assert.Empty(calls);
        Assert.Equal(0, popup.SelectedIndex);

        popup.Items[3].GetComponentInChildren<Toggle>()!.IsOn = true;
        popup.SelectedIndex = 99;
        popup.OnRestore(popup.Restore);
        popup.SelectedIndex = -5;

        Assert.Equal(["deselect 0", "select 3 3", "deselect 3", "select 5 5", "deselect 5", "select 0 0", "deselect 0", "select -1 "],
            calls);
    }

    // A popup kept for its next opening must not carry the last opening's pictures into it.
    [Fact]
    public void Closing_destroys_the_items_and_clears_the_selection_even_when_the_popup_is_kept()
    {
        var popup = Templates.Instantiate<ChangeProfilePopup>(Popup.Folder + ChangeProfilePopup.TemplatePath)!;
        popup.Open(new ChangeProfilePopup.Params { itemCount = 4, selectedIndex = 2, recycle = true });
        Driver.Step();
        List<SceneObject> made = [.. popup.Items];

        // A kept popup is not destroyed, so its close alone must let the pictures go.
        popup.Close();
        Assert.Empty(popup.Items);
        Assert.Equal(-1, popup.SelectedIndex);

        Driver.Step();
        Assert.All(made, item => Assert.False(item.IsAlive()));
    }
}
