/*
 * Checks the picker's two-step use: Refresh with a list of texts fills the view and leaves it
 * hidden, and a second Refresh without a list shows it. The wheel's position then decides which
 * text OnClose hands to the callback.
 */
namespace Limelight.App.Tests;

public sealed class PickerViewTests : AppTest
{
    [Fact]
    public void A_picker_is_prepared_hidden_then_shown_on_the_first_choice()
    {
        var view = Open();

        view.Refresh(["A", "B", "C"], null, "B", "OK");
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(["A", "B", "C"], view.items.Select(item => item.Name));
        Assert.Equal("B", view.initPickerItem!.Name);
        Assert.Equal("B", view.holderText!.Text);
        Assert.Equal("OK", view.BtnOkText!.Text);

        // A null list keeps the prepared items and shows them. The wait gives the wheel time to
        // settle on the prepared first choice, "B" at index 1, after which initPickerItem is used
        // up and null.
        view.Refresh(null, null, null, "OK");
        Driver.Wait(0.5);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(1, view.scrollRect!.SelectedIndex);
        Assert.Null(view.initPickerItem);
        Assert.Equal("B", view.holderText.Text);

        // A further list hides the view again, but the three items of the first list stay.
        view.Refresh(["D"], null, null, "OK");
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(3, view.items.Count);
    }

    [Fact]
    public void Turning_the_wheel_changes_the_choice_that_closing_reports()
    {
        var view = Open();
        string? chosen = null;
        view.Refresh(["Slow", "Normal", "Fast"], text => chosen = text, null, "OK");
        Assert.Equal("Slow", view.holderText!.Text);
        view.Refresh(null, text => chosen = text, null, "OK");

        view.scrollRect!.ScrollTo(2);
        view.OnClose(0);

        Assert.Equal("Fast", chosen);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Normal", "Normal")]
    [InlineData("Turbo", "Slow")]
    public void The_holder_shows_the_text_or_else_the_first(string text, string shown)
    {
        var view = Open();
        view.holderText!.Text = "before";

        // An empty list leaves the holder untouched. With texts to choose from, "Turbo" is not
        // among them and falls back to the first, "Slow".
        view.SetHolderText([], text);
        Assert.Equal("before", view.holderText.Text);
        view.SetHolderText(["Slow", "Normal"], text);
        Assert.Equal(shown, view.holderText.Text);
    }

    PickerView Open()
    {
        var root = CanvasLayer(0, PickerView.Piece()).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<PickerView>()!;
    }
}
