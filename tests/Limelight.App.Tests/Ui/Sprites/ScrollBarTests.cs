/*
 * Checks a scroll bar's value, thumb and fading on a bar that Make builds and steps once, so that
 * it is ready before use.
 */
namespace Limelight.App.Tests;

public sealed class ScrollBarTests : AppTest
{
    [Fact]
    public void The_value_stays_between_0_and_1_and_reports_each_change_once()
    {
        var bar = Make();
        var seen = new List<float>();
        bar.onChange.Add(it => seen.Add(it.scrollValue));

        // Cut to 1 and reported; the 1 that follows changes nothing and stays silent; -2 is cut to
        // 0 and reported.
        bar.scrollValue = 1.7f;
        bar.scrollValue = 1;
        bar.scrollValue = -2;

        Assert.Equal([1f, 0f], seen);
    }

    /// <summary>
    /// A 40-unit thumb on a 200-unit track has 160 to travel, so x is (value - 0.5) * 160.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(1f, 80f)]
    [InlineData(0.5f, 0f)]
    public void The_thumb_slides_along_the_track(float value, float x)
    {
        var bar = Make();

        bar.scrollValue = value;
        Driver.Step();

        Assert.Equal(x, bar.foreground!.Transform.LocalPosition.X, 3);
        Assert.Equal(40, bar.foreground.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_faded_bar_hides_its_sprites_and_dragging_moves_the_value()
    {
        var bar = Make();
        // Faint enough to switch the sprites off, yet the value is kept as given.
        bar.alpha = 0.0005f;
        Assert.False(bar.foreground!.SceneObject.ActiveSelf);
        Assert.False(bar.background!.SceneObject.ActiveSelf);
        Assert.Equal(0.0005f, bar.alpha);
        bar.alpha = 1;
        Assert.True(bar.foreground.SceneObject.ActiveSelf);

        var finished = 0;
        bar.onDragFinished = _ => finished++;
        // 80 of the 160 units of travel is 0.5; the release then ends the drag.
        bar.OnDrag(new(80, 0));
        bar.OnPress(false);

        Assert.Equal(0.5f, bar.scrollValue, 3);
        Assert.Equal(1, finished);
    }

    UIScrollBar Make()
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel").Group("Bar");
        var track = place.Fill("Track", new(200, 8), Color.Grey);
        var thumb = place.Fill("Thumb", new(200, 8), Color.White);
        var bar = place.Add<UIScrollBar>(it => (it.background, it.foreground) = (track, thumb));
        Driver.Step();
        return bar;
    }
}
