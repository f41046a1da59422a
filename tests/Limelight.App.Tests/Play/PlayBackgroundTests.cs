namespace Limelight.App.Tests;

public sealed class PlayBackgroundTests : AppTest
{
    // The pictures follow the screen's width, which the checker announces within a second; a background put away does not listen.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_play_background_follows_a_new_screen_while_it_is_enabled(bool enabled)
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        new SceneObject("Checker").AddComponent<ScreenResolutionChecker>();
        var picture = new SceneObject("Picture");
        var background = new SceneObject("Background").AddComponent<IngameBackground>(added => added.background = [picture]);
        var before = picture.Transform.LocalScale;
        background.SceneObject.SetActive(enabled);

        Driver.Host.Resize(2560, 1080);
        Driver.Wait(1.1);

        var wide = Screen.DesignSize.X;
        Assert.NotEqual(before.X, wide);
        Assert.Equal(enabled ? new Vector3(wide, wide, 1) : before, picture.Transform.LocalScale);
    }
}
