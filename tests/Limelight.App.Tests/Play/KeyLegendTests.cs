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

    // A name's picture leaves room for the font's ascent and descent; its quad keeps only the letters and a pixel around them, which
    // filtering reaches, so every lit pixel still shows.
    [Fact]
    public void A_name_is_drawn_over_its_letters_and_no_more()
    {
        var legend = SpriteLayout.Root(new SceneObject("Field")).Panel("Road").Widget<KeyLegend>("KeyNames");
        legend.Show(0, "-");
        Driver.Host.Step();
        var quad = Bounds(Driver.Host.Draw().Vertices);
        var picture = Driver.Host.Screenshot();
        var (lit, background) = (Rect.FromEdges(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue), (Color32)Compositor.Background);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y) != background)
                    lit = Rect.FromEdges(Math.Min(lit.XMin, x), Math.Min(lit.YMin, y), Math.Max(lit.XMax, x + 1), Math.Max(lit.YMax, y + 1));
            }
        }
        picture.Release();

        Assert.True(lit.Width > 0, "The dash shows.");
        Assert.True(quad.XMin <= lit.XMin && quad.YMin <= lit.YMin && quad.XMax >= lit.XMax && quad.YMax >= lit.YMax, $"{quad} holds {lit}");
        Assert.True(quad.Height <= lit.Height + 4 * Screen.Scale, $"{quad} is no taller than the dash {lit} and a pixel around it");
    }

    static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.FromCorners(min, max);
    }
}
