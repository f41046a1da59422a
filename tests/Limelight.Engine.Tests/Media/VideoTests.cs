namespace Limelight.Engine.Tests;

public class VideoTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("video-tests").FullName;
    readonly VideoImage video;

    public VideoTests() => video = new SceneObject("Video").AddComponent<VideoImage>();

    public override void Dispose()
    {
        video.Close();
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    //  frames    0 1 2 ... 24 ... 47 |        24 a second, each grey at its own level
    //  clock     0 ------ 1.0 ----- 2.0 s     the game's, stepped at 60 a second
    [Fact]
    public void On_virtual_time_the_frame_on_show_is_the_one_that_belongs_to_the_clock_and_a_one_shot_ends()
    {
        var clip = TestClips.Counting(folder, seconds: 2);
        var ended = 0;
        video.Finished += () => ended++;
        video.Open(clip, loop: false);

        Host.StepSeconds(1.0);
        var shown = TestClips.FrameOf(video.Frame!.GetPixel(10, 10));
        Assert.InRange(shown, 23, 25);
        Assert.Equal(1.0, video.Time, 1.0 / TestClips.FramesPerSecond);

        Host.StepSeconds(0.5);
        Assert.InRange(TestClips.FrameOf(video.Frame!.GetPixel(10, 10)), 35, 37);
        Assert.True(video.IsPlaying);

        Host.StepSeconds(0.6);
        Assert.Equal((false, 1), (video.IsPlaying, ended));
        Assert.InRange(TestClips.FrameOf(video.Frame!.GetPixel(10, 10)), 46, 47);
    }
}
