namespace Limelight.App.Tests;

/// <summary>The profile's page of numbers, laid out as the popup shows it.</summary>
public sealed class InfoStatisticsLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // A card book with a full gauge, whose glowing end reaches furthest: the button stands on a line of its own under the gauge,
    // clear of it, and the page's three columns reach its foot rather than leaving an empty band under them.
    [Fact]
    public void The_card_book_button_clears_its_gauge_and_the_columns_fill_the_page()
    {
        var root = CanvasLayer(0, InfoStatisticsView.Piece()).AttachTo(null);
        var view = root.GetComponentInChildren<InfoStatisticsView>()!;
        var p = view.GetParam();
        (p.cardbookTitle, p.cardbookGroupName, p.cardbookBtnText) = ("Best card book", "Northbound", "Card book");
        p.cardbookParam = new CardBookStatusView.Param { grade = 1, level = 3, gauge = 1, useEffect = true };
        (p.mostPlayTitle, p.mostPlayCount, p.highScoreTitle, p.highScore) = ("Most played this week", "0", "High score this week", "-");
        view.Refresh(p);
        Driver.Step(2);

        Transform Part(string name) => view.Transform.SelfAndDescendants().First(part => part.Name == name);
        var button = view.Transform.SelfAndDescendants().First(part => part.Name == "CardBook" && part.SceneObject.GetComponent<Button>() is not null);
        var gauge = Part("GaugeBase");
        var ends = gauge.SelfAndDescendants().Where(part => part.SceneObject.ActiveInHierarchy).Select(part => part.WorldRect).ToList();
        Assert.All(ends, rect => Assert.True(button.WorldRect.YMax <= rect.YMin,
            $"The gauge lies at {rect}, the button at {button.WorldRect}."));

        var page = view.Transform.WorldRect;
        foreach (var foot in new[] { "BestCard", "MostPlay", "Attendance" })
            Assert.Equal(page.YMin, Part(foot).WorldRect.YMin, 1f);
    }

    // A long block title, as Indonesian names the week's most played song, takes a second line at the common size rather than
    // shrinking to fit one.
    [Fact]
    public void A_long_block_title_takes_two_lines_at_its_size()
    {
        const string Title = "Paling sering dimainkan minggu ini";
        var root = CanvasLayer(0, InfoStatisticsView.Piece()).AttachTo(null);
        var view = root.GetComponentInChildren<InfoStatisticsView>()!;
        var p = view.GetParam();
        (p.mostPlayTitle, p.mostPlayCount, p.highScoreTitle, p.highScore) = (Title, "1", "Skor terbaik minggu ini", "1.137.568");
        view.Refresh(p);
        Driver.Step(2);

        var title = view.GetComponentsInChildren<Label>().Single(label => label.Text == Title);
        Assert.False(title.IsShrunk, $"The title is set at {title.Layout.FontSize} in {title.Transform.Size}.");
        Assert.False(title.IsOverflowing);
        Assert.Equal(2, title.Layout.LineCount);
    }
}
