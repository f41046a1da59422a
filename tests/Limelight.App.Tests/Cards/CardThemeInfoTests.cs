/*
 * Builds single pieces of the card screens on a canvas, feeds them values and reads the result
 * back from the node tree. Part finds a node by name and Text joins the labels under it, so the
 * tests depend on the names given to the nodes. The sample data is opened for each test and
 * disposed before the base class closes.
 */
namespace Limelight.App.Tests;

/// <summary>A card's theme bonus tiles, what each level takes and gives, and the gauges of its stats.</summary>
public sealed class CardThemeInfoTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  Level 1  Level 2  Level 3
    //  [] 4     [] 8     [] 11      a group of 12 with one member away: 11 / 3 = 3.67 a level, rounded up
    //  lv 5     lv 10    lv 15      the bonus of each level
    [Fact]
    public void Each_tile_shows_the_cards_and_the_bonus_of_its_level_and_takes_no_tap()
    {
        var root = CanvasLayer(0, CardThemeInfoView.Piece()).AttachTo(null);
        var view = root.GetComponentInChildren<CardThemeInfoView>()!;
        // The tiles need 3.67, 7.33 and 11 cards, shown as 4, 8 and 11.
        view.Refresh(new CardThemeInfoView.Params { memberCount = 12, inactiveArtistCount = 1, themeLevel = 2, themeValues = [5, 10, 15] });
        Driver.Step();

        // The search also returns hidden nodes, which the last check needs: the tile of level 2,
        // the card's own, is the one whose "Normal" part is switched off.
        var tiles = root.Transform.SelfAndDescendants().Where(part => part.Name == "Normal").ToList();
        Assert.Equal(["4", "8", "11"], tiles.Select(tile => Text(tile, "Count")));
        Assert.Equal(["lv 5", "lv 10", "lv 15"], tiles.Select(tile => Text(tile, "Bonus")));
        Assert.Empty(root.GetComponentsInChildren<Button>());
        // The card's own level is lit.
        Assert.Equal([true, false, true], tiles.Select(tile => tile.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_stat_gauge_takes_its_three_colours_on_the_well_the_rise_and_the_bar()
    {
        var root = CanvasLayer(0, CardStatGaugeView.Piece(Palette.Cyan)).AttachTo(null);
        var gauge = root.GetComponentInChildren<CardStatGaugeView>()!;
        // Three different colours, so that a swapped pair cannot pass.
        Color32 back = new(10, 20, 30, 255), rise = new(40, 50, 60, 255), bar = new(70, 80, 90, 255);

        gauge.ApplyColor(back, rise, bar);

        Color ColourOf(Transform part) => part.SceneObject.GetComponent<Image>()!.Color;
        var well = Part(root.Transform, "Bar");
        Assert.Equal([(Color)back, rise, bar], new[] { ColourOf(well), ColourOf(Part(well, "Rise")), ColourOf(Part(well, "Fill")) });
    }

    [Fact]
    public void A_stat_gauges_rise_lies_in_the_bars_own_well_under_the_bar()
    {
        var root = CanvasLayer(0, CardStatGaugeView.Piece(Palette.Cyan)).AttachTo(null);
        var gauge = root.GetComponentInChildren<CardStatGaugeView>()!;

        // Of a maximum of 100, the rise reaches 60, or 0.6, and the bar stops at 60 - 15 = 45, or
        // 0.45; the strip between them is the gain.
        gauge.ApplyGauge(100, 60, 15);

        var well = Part(root.Transform, "Bar");
        // Later children are drawn on top, so "Fill" must follow "Rise" or the rise would cover
        // it.
        Assert.Equal(["Rise", "Fill"], well.Children.Select(child => child.Name));
        Assert.Equal((0.6f, 0.45f), (gauge.RiseBar.FillAmount, gauge.Value));
        Assert.Single(root.Transform.SelfAndDescendants(), part => part.SceneObject.GetComponent<Image>()?.Color == Palette.Well);
    }

    /// <summary>
    /// Takes the first match, so a name that occurs more than once must be sought from a nearer
    /// root.
    /// </summary>
    static Transform Part(Transform root, string name) => root.SelfAndDescendants().First(part => part.Name == name);

    static string Text(Transform tile, string part) =>
        string.Concat(Part(tile, part).SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text));
}
