using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// What a playing 720p video costs the main thread each frame: the time and the bytes of presenting it. It runs on real time, as the
/// window does, so that decoding goes on beside it instead of holding the clock.
/// </summary>
sealed class VideoBenchmark : IBenchmark
{
    const int Width = 1280, Height = 720, WarmUpFrames = 60, Frames = 600;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("limelight-video-bench").FullName;
        try
        {
            using var player = new VideoPlayer();
            player.Open(Film(folder));
            var (times, bytes, shown) = (new List<double>(Frames), 0L, 0);
            var clock = Stopwatch.StartNew();
            var lastFrame = -1.0;
            for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
            {
                var wait = (frame + 1) * Runtime.FrameSeconds - clock.Elapsed.TotalSeconds;
                if (wait > 0)
                    Thread.Sleep(TimeSpan.FromSeconds(wait));
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                player.Advance(Runtime.FrameSeconds);
                var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (frame < WarmUpFrames)
                    continue;
                (bytes, shown) = (bytes + GC.GetAllocatedBytesForCurrentThread() - allocated, shown + (player.Time != lastFrame ? 1 : 0));
                times.Add(elapsed);
                lastFrame = player.Time;
            }
            if (player.Frame is not { Width: Width, Height: Height })
                throw new InvalidOperationException("The video never showed a frame: is ffmpeg installed?");
            // A video of 30 frames a second shows a new one every other frame; far fewer would mean that decoding fell behind.
            if (shown < Frames / 3)
                throw new InvalidOperationException($"Only {shown} of {Frames} frames showed a new picture.");
            times.Sort();
            return [("videoFrameMsP99", times[Frames * 99 / 100]), ("videoFrameBytes", (double)bytes / Frames)];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Ten seconds of a moving test picture at 720p, in VP9 as the content's videos are.</summary>
    static string Film(string folder)
    {
        var path = Path.Combine(folder, "bench.webm");
        var arguments = $"-v error -y -f lavfi -i testsrc2=s={Width}x{Height}:r=30:d=12 -c:v libvpx-vp9 -deadline realtime -cpu-used 8 " +
            $"-b:v 2M -pix_fmt yuv420p -an \"{path}\"";
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments)) ?? throw new InvalidOperationException("No ffmpeg.");
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? path : throw new InvalidOperationException("ffmpeg could not film the benchmark's video.");
    }
}
