/*
 * Checks how a gauge turns its value into a bar fill, a tail at the fill's end and a decoration's
 * width. Gauge builds one by hand, 200 wide, and the tests set Value or Width and read the parts
 * back.
 */
namespace Limelight.App.Tests;

public sealed class GaugeFrameTests : AppTest
{
    /// <summary>
    /// At 0.5 the tail is at 0.5 x 200 = 100 and the decoration adds the start padding: 110. At 1
    /// the tail hides and both paddings count: 200 + 10 + 6 = 216. NaN is taken as 0, and 3 is held
    /// to 1. Zeros beside false are fillers and are not compared.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true, 100f, true, 110f)]
    [InlineData(1f, 1f, false, 0f, true, 216f)]
    [InlineData(0f, 0f, false, 0f, false, 0f)]
    [InlineData(float.NaN, 0f, false, 0f, false, 0f)]
    [InlineData(3f, 1f, false, 0f, true, 216f)]
    public void The_bar_fills_by_its_value_with_the_tail_on_its_end_and_the_decoration_over_it(
        float value, float fill, bool tailShown, float tailX, bool decorationShown, float decorationWidth)
    {
        var (gauge, tail, decoration) = Gauge();
        gauge.Value = value;
        Assert.Equal(fill, gauge.Bar!.FillAmount);
        Assert.Equal(tailShown, tail.ActiveSelf);
        if (tailShown)
            Assert.Equal(tailX, tail.Transform.LocalPosition.X);
        Assert.Equal(decorationShown, decoration.ActiveSelf);
        if (decorationShown)
            Assert.Equal(decorationWidth, decoration.Transform.Width);
    }

    [Fact]
    public void The_first_value_is_drawn_whatever_it_is_and_a_repeated_one_is_not_drawn_again()
    {
        var (gauge, _, _) = Gauge();
        gauge.bar!.FillAmount = 0.3f;
        gauge.Value = 1;
        Assert.Equal(1, gauge.bar.FillAmount);

        // A fill written by hand shows whether the gauge draws: it survives a repeated 1.
        gauge.bar.FillAmount = 0.3f;
        gauge.Value = 1;
        Assert.Equal(0.3f, gauge.bar.FillAmount);

        // Width sets the value as a share of the full width, 50 / 200 = 0.25, but leaves the bar's
        // fill alone.
        gauge.Width = 50;
        Assert.Equal((0.25f, 0.3f), (gauge.Value, gauge.bar.FillAmount));
    }

    static (GaugeFrame Gauge, SceneObject Tail, SceneObject Decoration) Gauge()
    {
        var owner = new SceneObject("Gauge");
        var bar = new SceneObject("Bar", owner.Transform).AddComponent<Image>();
        var tail = new SceneObject("Tail", owner.Transform);
        var decoration = new SceneObject("Decoration", owner.Transform);
        var gauge = owner.AddComponent<GaugeFrame>(it =>
        {
            it.bar = bar;
            (it.tail, it.isActiveTail) = (new UICache(tail), true);
            (it.decoration, it.decorationCache, it.isActiveDecoration) = (decoration.AddComponent<Image>(), new UICache(decoration), true);
            (it.maxWidth, it.decorationPaddingStart, it.decorationPaddingLast) = (200, 10, 6);
        });
        return (gauge, tail, decoration);
    }
}
