namespace Limelight.App.Tests;

/// <summary>The result's cards tab: the list fills its panel down to the panel's padding, and a long deck scrolls inside it.</summary>
public sealed class ResultCardListLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_card_list_reaches_the_foot_of_its_panel_which_keeps_its_place_below_the_top_bar_however_many_rows_it_holds()
    {
        var view = Templates.Instantiate<ResultView>("Scenes/ResultScene")!;
        view.ShowCardList();
        var list = view.CardScoreView;
        var panel = list.Transform.Parent!;

        Rect PanelWith(int rows)
        {
            list.SetData([.. Enumerable.Range(0, rows).Select(row => new ResultCardScoreItem.StaticParams { artistName = $"Artist {row}" })],
                (row, _) => row.GetParam());
            Driver.Step();
            // The list's own window ends where the panel's padding begins, so that no row is cut off above an empty foot.
            Assert.Equal(panel.WorldRect.YMin + 16, list.Transform.WorldRect.YMin, tolerance: 2f);
            return panel.WorldRect;
        }

        var (few, many) = (PanelWith(3), PanelWith(6));
        Assert.Equal(few, many);
        // The panels stay clear of the top bar and of the buttons at the foot.
        Assert.InRange(many.YMax, 0, Screen.Size.Y - Metrics.Header);
        Assert.True(view.BtnLobby.transform!.WorldRect.YMax < many.YMin);
    }
}
