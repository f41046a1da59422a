namespace Limelight.App.Tests;

public sealed class KeyLegendTests : AppTest
{
    [Fact]
    public void The_names_of_thirteen_keys_take_one_draw_call()
    {
        var legend = SpriteLayout.Root(new SceneObject("Field")).Panel("Road").Widget<KeyLegend>("KeyNames");
        foreach (var (slot, key) in "Tab Q W E R T Y U I O P [ ]".Split(' ').Index())
            legend.Show(slot, key);
        Driver.Host.Step();
        Assert.Equal(1, Driver.Host.Draw().DrawCalls);

        // A name's width sizes its key's cap; a slot without a name has none.
        Assert.True(legend.Width(0) > legend.Width(1) && legend.Width(1) > 0);
        legend.Show(0, null);
        Assert.Equal(0, legend.Width(0));
    }
}
