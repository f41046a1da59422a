namespace Limelight.App.Tests;

public sealed class PlayBackgroundTests : AppTest
{
    // The checker announces a new screen within a second. A backdrop becomes a square as wide as the screen's reference size (the
    // design size grown along the free axis, in whole units), however tall the window; the game-over backdrop a flat 16:9 box grown
    // the same way. A background put away does not listen.
    [Theory]
    [InlineData(true, IngameBackground.ScreenType.Background, 2560, 1080, 1517, 1517, 1)]
    [InlineData(true, IngameBackground.ScreenType.Background, 720, 1280, 1136, 1136, 1)]
    [InlineData(true, IngameBackground.ScreenType.GameOver, 2560, 1080, 1517, 853.3125, 0)]
    [InlineData(false, IngameBackground.ScreenType.Background, 2560, 1080, 0, 0, 0)]
    public void The_play_background_follows_a_new_screen_while_it_is_enabled(
        bool enabled, IngameBackground.ScreenType type, int width, int height, float x, float y, float z)
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        new SceneObject("Checker").AddComponent<ScreenResolutionChecker>();
        var picture = new SceneObject("Picture");
        var background = new SceneObject("Background").AddComponent<IngameBackground>(added =>
            (added.background, added.screentype) = ([picture], type));
        var before = picture.Transform.LocalScale;
        background.SceneObject.SetActive(enabled);

        Driver.Host.Resize(width, height);
        Driver.Wait(1.1);

        var scale = picture.Transform.LocalScale;
        if (!enabled)
        {
            Assert.Equal(before, scale);
            return;
        }
        Assert.Equal(x, scale.X, 0.01f);
        Assert.Equal(y, scale.Y, 0.01f);
        Assert.Equal(z, scale.Z);
    }
}
