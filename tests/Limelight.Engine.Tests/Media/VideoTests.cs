using System.Runtime.CompilerServices;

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

    [Fact]
    public void A_looping_video_comes_round_to_its_start_and_goes_on_playing()
    {
        video.Open(TestClips.Counting(folder, seconds: 1));
        Host.StepSeconds(1.5);
        Assert.True(video.IsPlaying);
        Assert.InRange(video.Time, 0.3, 0.7);
        Host.StepSeconds(1.25);
        Assert.InRange(TestClips.FrameOf(video.Frame!.GetPixel(5, 5)), 0, 23);
        Assert.True(video.IsPlaying);
    }

    // A looping video's second pass, or the next screen's video, takes the buffers of frames that are closed, when they are of its
    // size: at once those that the decoder is not filling, and the one that it fills once it has stopped. Until then nothing else
    // holds them, so a collection on the way to the next screen frees them even while the decoder's thread lingers. 7 by 3 is a size
    // that no clip here has.
    [Fact]
    public void Closed_frames_let_go_of_the_buffers_that_nobody_fills_and_hand_them_on_to_the_next_of_the_same_size()
    {
        var first = new VideoFrames(7, 3);
        var filling = first.Rent();
        var (all, written) = (Buffers(first), first[filling]);
        first.Close();
        Assert.Equal(-1, first.Rent());
        Assert.Same(written, first[filling]);
        Assert.Throws<InvalidOperationException>(() => first[(filling + 1) % VideoFrames.BufferCount]);

        Assert.DoesNotContain(Buffers(new VideoFrames(5, 3)), all.Contains);
        var next = Buffers(new VideoFrames(7, 3));
        Assert.Equal(VideoFrames.BufferCount - 1, next.Count(all.Contains));
        Assert.DoesNotContain(next, buffer => ReferenceEquals(buffer, written));

        first.Publish(filling, 0);
        Assert.Contains(Buffers(new VideoFrames(7, 3)), buffer => ReferenceEquals(buffer, written));
    }

    [Fact]
    public void Buffers_that_closed_frames_hand_on_are_freed_by_a_collection_while_the_frames_themselves_are_still_held()
    {
        var frames = new VideoFrames(7, 5);
        frames.Publish(frames.Rent(), 0);
        var buffers = Weakly(frames);
        frames.Close();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(buffers, buffer => Assert.False(buffer.IsAlive));
        GC.KeepAlive(frames);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Weakly(VideoFrames frames) => [.. Buffers(frames).Select(buffer => new WeakReference(buffer))];
    }

    static byte[][] Buffers(VideoFrames frames) => [.. Enumerable.Range(0, VideoFrames.BufferCount).Select(i => frames[i])];

    public enum Damage { Missing, Garbled, CutShort }

    [Theory]
    [InlineData(Damage.Missing, "no such file")]
    [InlineData(Damage.Garbled, "damaged or no video")]
    [InlineData(Damage.CutShort, "cut short")]
    public void A_file_that_cannot_play_shows_the_still_warns_once_and_ends_a_one_shot(Damage damage, string reason)
    {
        var path = Path.Combine(folder, "damaged.mkv");
        if (damage != Damage.Missing)
        {
            var whole = File.ReadAllBytes(TestClips.Counting(folder, seconds: 3));
            File.WriteAllBytes(path, damage == Damage.Garbled ? [.. whole.Take(64).Select(b => (byte)(b ^ 0x5A))] : whole[..(whole.Length / 3)]);
        }
        var still = new Texture(4, 4);
        video.Still = still;
        var ended = 0;
        video.Finished += () => ended++;
        video.Open(path, loop: false);

        Host.StepSeconds(4);
        Assert.Equal((false, 1, null), (video.IsPlaying, ended, video.Frame));
        Assert.Equal(still, video.Still);
        TakeProblem(reason);
        still.Release();
    }
}
