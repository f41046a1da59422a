namespace Limelight.App.Tests;

/// <summary>Where the card pack preview puts its cards, its group and theme headers and the lines between groups.</summary>
public sealed class CardPackPreviewLayoutTests : AppTest
{
    const int NewGroup = 1, NewTheme = 2, Plain = 0, LastCard = 3;

    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // Rows are 148 apart, a group adds 20 and a theme 60 for each after the first, with 3 cards to a row:
    //   y(row) = 148 × row + 20 × (groups − 1) + 60 × (themes − 1)
    //  cards   0 1 2 | 3 4     (3 = new theme)  : a theme of exactly one full row, then the next on the very next row
    //  rows    0     | 1       y: 0 | 148 + 60 = 208
    [Fact]
    public void A_theme_that_fills_its_row_is_followed_on_the_next_row_not_one_further()
    {
        var popup = Build([NewGroup, Plain, Plain, NewTheme, Plain]);

        Assert.Equal([new(0, 0), new(112, 0), new(224, 0), new(0, -208), new(112, -208)], Positions(popup.ItemObjects));
        Assert.Equal([new(0, 0)], Positions(popup.GroupObjects));
        // The first theme sits under its group's emblem; the second at its own row, with its line shown.
        Assert.Equal([new(0, popup.defaultGroupPosY + popup.defaultThemePosY), new(0, popup.defaultThemePosY - 208)],
            Positions(popup.ThemeObjects));
        Assert.Empty(popup.LineObjects);
    }

    //  cards   0 1 | 2 3 | 4 5 | 6     (0, 4 new groups; 2, 6 new themes; 5 the owner's last-card value 3, a plain card)
    //  group 1: theme 1 row 0, theme 2 row 1; line; group 2: theme 3 row 2, theme 4 row 3
    //  y(1) = 148 + 60 = 208;  y(2) with 2 groups, 3 themes = 296 + 20 + 120 = 436;  y(3) with 4 themes = 444 + 20 + 180 = 644
    [Fact]
    public void Two_groups_of_two_themes_step_a_row_for_each_theme_with_a_line_between_the_groups()
    {
        var popup = Build([NewGroup, Plain, NewTheme, Plain, NewGroup, LastCard, NewTheme]);

        Assert.Equal([new(0, 0), new(112, 0), new(0, -208), new(112, -208), new(0, -436), new(112, -436), new(0, -644)],
            Positions(popup.ItemObjects));
        Assert.Equal([new(0, 0), new(0, -436)], Positions(popup.GroupObjects));
        // The line under group 1 lies at its last row, which started at y(1) with the counts of before group 2 (2 themes): 208.
        Assert.Equal([new(0, popup.defaultLinePosY - 208)], Positions(popup.LineObjects));
        Assert.Equal(4, popup.ThemeObjects.Count);
        Assert.Equal(popup.defaultContentsHeight + 644, popup.scrollContentsRect.Height);
    }

    CardPackPreviewPopup Build(int[] starts)
    {
        var popup = Templates.Instantiate<CardPackPreviewPopup>(Popup.Folder + CardPackPreviewPopup.TemplatePath)!;
        (popup.itemColumnCount, popup.itemInterval, popup.groupIntervalY, popup.themeIntervalY) = (3, new(112, 148), 20, 60);
        popup.Open(new CardPackPreviewPopup.Params
        {
            groupSize = 2,
            itemSize = starts.Length,
            createItemCallback = (_, index, _) => starts[index],
            createGroupCallback = (_, _, _) => { },
            createThemeCallback = (_, _, _) => { },
            createMenuCallback = (_, _, _) => { },
        }, null);
        Driver.Step();
        return popup;
    }

    static Vector2[] Positions(IReadOnlyList<SceneObject> made) => [.. made.Select(item => item.Transform.AnchoredPosition)];
}
