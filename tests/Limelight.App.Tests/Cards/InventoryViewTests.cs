/*
 * Drives the inventory screen built from its template and checks which sub-views and side buttons
 * are active after a layout call, and where the group pager lands. Open instantiates the view and
 * steps the driver once; a test then calls layout methods on that view and reads the outcome
 * through Shows, the buttons or the pager's callback.
 */
namespace Limelight.App.Tests;

/// <summary>The inventory screen's layouts and its group pager, on the screen's own template.</summary>
public sealed class InventoryViewTests : AppTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's sample data. A field
    /// initializer runs before the AppTest constructor, so this one can't lean on what that
    /// constructor sets up.
    /// </summary>
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    InventoryView Open()
    {
        var view = Templates.Instantiate<InventoryView>(InventoryView.TemplatePath)!;
        Driver.Step();
        return view;
    }

    /// <summary>
    /// ActiveSelf is the object's own flag: a sub-view counts as shown even while a parent is
    /// hidden.
    /// </summary>
    static bool Shows(View view) => view.SceneObject.ActiveSelf;

    [Fact]
    public void Bringing_back_a_layout_before_any_was_shown_warns_and_leaves_everything_shown()
    {
        var view = Open();
        Problems.Expect("이전 상태가 올바르지 않습니다");

        view.ShowBeforeStateLayout();

        Assert.All(new View[] { view.SelectView, view.MainView, view.EquipView, view.GroupView, view.CardView }, sub => Assert.True(Shows(sub)));
    }

    [Fact]
    public void The_comparison_comes_back_without_the_action_panel_and_the_guide_stays_hidden_when_it_is_off()
    {
        var view = Open();
        view.IsEnableHelp = false;

        view.ShowEquipLayout(isSelectedItem: true);
        Assert.True(Shows(view.MainView));
        view.Hide();
        // Coming back is not a plain replay: MainView was up before Hide because an item was
        // selected, and must now stay down while SelectView and EquipView return.
        view.ShowBeforeStateLayout();

        Assert.Equal((true, true, false, false), (Shows(view.SelectView), Shows(view.EquipView), Shows(view.MainView), Shows(view.CardView)));
        view.ShowDefaultLayout();
        Assert.True(view.BtnStore.Visible);
        Assert.False(view.SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.Name == "InventoryHelp").SceneObject.ActiveSelf);
    }

    // The scene writes each side button's words at open; they must land on a label that the player sees.
    [Fact]
    public void The_side_buttons_show_their_words_and_give_their_room_to_the_grid_in_the_layouts_without_them()
    {
        var view = Open();
        view.ShowDefaultLayout();
        ButtonCache[] buttons = [view.BtnSelectGroup, view.SelectCardButton, view.BtnSellBundle, view.BtnStore, view.BtnMyCollection];
        string[] words = ["Choose a group", "Pick to sell", "Sell many", "Get cards", "Card book"];
        foreach (var (button, text) in buttons.Zip(words))
            button.Text = text;
        Driver.Step();
        var withBar = view.CardView.SceneObject.Transform.Size.Y;

        Assert.Equal(words, buttons.Select(button => button.Text));
        Assert.All(buttons, button => Assert.True(button.Label!.SceneObject.ActiveInHierarchy));

        view.ShowIntensifyLayout();
        Driver.Step();
        Assert.All(buttons, button => Assert.False(button.Visible));
        Assert.True(view.CardView.SceneObject.Transform.Size.Y > withBar + 40, $"the grid is {view.CardView.SceneObject.Transform.Size.Y} high");
    }

    // The pager wraps around at both ends, and says nothing when it stays where it is.
    [Theory]
    [InlineData(-1, 4, "4")]
    [InlineData(5, 0, "")]
    [InlineData(6, 1, "1")]
    [InlineData(7, 2, "2")]
    [InlineData(0, 0, "")]
    public void The_group_pager_wraps_around(int index, int expected, string reported)
    {
        var view = Open();
        List<int> jumps = [];
        view.GroupView.SetData(5, (_, _) => null);
        view.GroupView.JumpToDataIndex(0, false);
        // Hooked up after the jump to 0, so that jump is not recorded. With five groups the
        // indexes run from 0 to 4: 6 wraps to 1 and reports it, while 5 wraps to 0, the current
        // group, and reports nothing.
        view.GroupView.PageJumpComplete = jumps.Add;

        view.GroupView.MovePage(isLeft: false, index);

        Assert.Equal((expected, reported), (view.GroupView.GroupIndex, string.Join(" ", jumps)));
    }
}
