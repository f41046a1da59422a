namespace Limelight.App.Tests;

public sealed class TouchEffectTests : AppTest
{
    // Each ripple is held for a second, and a new one is refused only once more than five are up: six of seven quick taps show.
    [Fact]
    public void Seven_taps_within_a_second_show_six_ripples()
    {
        var layer = Templates.Instantiate(Startup.PartsFolder + nameof(TouchEffect))!;
        Driver.Step();

        for (var tap = 0; tap < 7; tap++)
        {
            Driver.TapAt(Screen.Size / 2);
            Driver.Wait(0.1);
        }

        Assert.Equal(6, layer.Transform.SelfAndDescendants()
            .Count(part => part.Name.StartsWith("Ripple", StringComparison.Ordinal) && part.SceneObject.ActiveInHierarchy));
    }

    // An area of the 1136 x 640 screen as a picture of its own, in whole pixels: cut where it runs past the right or bottom edge,
    // taken from the corner where it starts before it, and never narrower or lower than one pixel.
    //
    //  x      y     width  height   picture
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 100, 50)]
    [InlineData(10.7f, 20.2f, 99.9f, 50.5f, 99, 50)]
    [InlineData(1106f, 630f, 100f, 50f, 30, 10)]
    [InlineData(-10f, -5f, 100f, 50f, 100, 50)]
    [InlineData(1140f, 0f, 10f, 10f, 1, 10)]
    public void An_area_of_the_screen_is_cut_to_the_screen(float x, float y, float width, float height, int wide, int high)
    {
        Driver.Step();
        Assert.Equal((1136, 640), (Screen.Width, Screen.Height));

        var picture = TouchEffect.CaptureArea(x, y, width, height);

        Assert.Equal((wide, high), (picture.Width, picture.Height));
        picture.Release();
    }
}
