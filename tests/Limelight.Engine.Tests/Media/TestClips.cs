using System.Diagnostics;

namespace Limelight.Engine.Tests;

/// <summary>Small videos made for a test, whose frames say which they are: frame i is all grey at level <see cref="Level"/>(i).</summary>
static class TestClips
{
    public const int Width = 64, Height = 36, FramesPerSecond = 24;

    public static byte Level(int frame) => (byte)(frame * 4 % 256);

    /// <summary>Encodes <paramref name="seconds"/> of counting frames without loss. It needs the ffmpeg program, as the game does.</summary>
    public static string Counting(string folder, double seconds)
    {
        Assert.True(VideoPlayer.IsAvailable, "Videos need the ffmpeg program (on Debian: apt-get install ffmpeg).");
        var path = Path.Combine(folder, "counting.mkv");
        var start = new ProcessStartInfo("ffmpeg",
            $"-v error -y -f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {FramesPerSecond} -i - -c:v ffv1 -pix_fmt bgr0 \"{path}\"")
        {
            RedirectStandardInput = true,
        };
        using var encoder = Process.Start(start)!;
        var frame = new byte[Width * Height * 4];
        for (var i = 0; i < seconds * FramesPerSecond; i++)
        {
            for (var p = 0; p < frame.Length; p += 4)
                (frame[p], frame[p + 1], frame[p + 2], frame[p + 3]) = (Level(i), Level(i), Level(i), 255);
            encoder.StandardInput.BaseStream.Write(frame);
        }
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        Assert.Equal(0, encoder.ExitCode);
        return path;
    }

    /// <summary>The frame index whose level a pixel shows.</summary>
    public static int FrameOf(Color32 pixel) => pixel.R / 4;
}
