/*
 * Checks that the video and animation widgets put the right texture on their UITexture as time is
 * stepped, and that each goes back or ends as it should.
 */
namespace Limelight.App.Tests;

public sealed class MediaWidgetTests : AppTest
{
    [Fact]
    public void A_sprite_video_shows_its_still_until_the_first_frame_and_again_once_stopped()
    {
        var place = SpriteLayout.Root(new SceneObject("Sheet")).Panel("Media");
        var video = place.Video("Movie", new(320, 180));
        var screen = video.GetComponent<UITexture>()!;
        var still = new Texture(8, 8);
        video.Still = still;

        video.Open(Path.Combine(DataFolder.BuiltIn, "video", "main_24.webm"));
        Assert.Same(still, screen.mainTexture);

        Driver.Host.StepSeconds(0.5);
        Assert.True(video.IsShowingVideo);
        Assert.NotSame(still, screen.mainTexture);
        // The width of the video's own frame, not the widget's 320.
        Assert.Equal(640, screen.mainTexture!.Width);

        video.Stop();
        // No step in between: Stop itself has to bring the still back, and the test releases that
        // texture only afterwards.
        Assert.Same(still, screen.mainTexture);
        still.Release();
    }

    [Fact]
    public void A_sprite_animation_draws_its_moment_at_the_widgets_size_and_ends_a_one_shot()
    {
        var place = SpriteLayout.Root(new SceneObject("Sheet")).Panel("Media");
        var box = place.Lottie("Box", LottieArt.Load(Pieces.AnimationFolder + "mystery_box"), new(200, 200));
        var ended = 0;
        box.Play("open", completed: () => ended++);
        Driver.Host.StepSeconds(1);
        var screen = box.GetComponent<UITexture>()!;
        Assert.Equal((200, 200), (screen.mainTexture!.Width, screen.mainTexture.Height));
        Assert.True(box.IsPlaying);

        // 2.1 seconds in all, past the end of a clip still playing at 1; the callback must have
        // run just once.
        Driver.Host.StepSeconds(1.1);
        Assert.Equal((false, true, 1), (box.IsPlaying, box.IsComplete, ended));
    }
}
