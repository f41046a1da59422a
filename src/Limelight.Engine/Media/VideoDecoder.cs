using FFMpegCore;
using FFMpegCore.Pipes;

namespace Limelight.Engine;

/// <summary>
/// Decodes one video file on a thread of its own, from a starting point, into <see cref="VideoFrames"/>. The system's ffmpeg program
/// does the work and pipes plain RGBA frames back; a looping decoder asks it to start the file again by itself, so a loop costs nothing.
/// </summary>
sealed class VideoDecoder : IDisposable
{
    /// <summary>Larger videos are scaled down to this on the way, so that one frame never costs the main thread much.</summary>
    const int LargestWidth = 1920, LargestHeight = 1080;

    static readonly TimeSpan ReaderStopsWithin = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource cancellation = new();
    readonly string path;
    readonly double start;
    readonly bool loops;
    volatile VideoFrames? frames;
    volatile string? failure;

    VideoDecoder(string path, double start, bool loops) => (this.path, this.start, this.loops) = (path, start, loops);

    /// <summary>Null until the file has been read far enough to know its size.</summary>
    public VideoFrames? Frames => frames;

    /// <summary>Why the video cannot be shown; null while all is well.</summary>
    public string? Failure => failure;

    public double FrameSeconds { get; private set; } = 1 / 30.0;

    /// <summary>The length of the file, once known; 0 before.</summary>
    public double Length { get; private set; }

    public static VideoDecoder Start(string path, double start, bool loops)
    {
        var decoder = new VideoDecoder(path, start, loops);
        new Thread(decoder.Run) { IsBackground = true, Name = "Video " + Path.GetFileName(path) }.Start();
        return decoder;
    }

    public void Dispose()
    {
        try
        {
            cancellation.Cancel();
        }
        catch (AggregateException stopped) when (stopped.InnerExceptions.All(inner => inner is IOException or InvalidOperationException))
        {
            // The program had ended by itself just now: asking it to quit found its pipe closed, and there is nothing left to stop.
        }
        frames?.Close();
    }

    void Run()
    {
        FrameSink? sink = null;
        try
        {
            if (!File.Exists(path))
            {
                failure = "there is no such file";
                return;
            }
            IMediaAnalysis media;
            try
            {
                media = FFProbe.Analyse(path);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                failure = "ffmpeg cannot read it, so it is damaged or no video";
                return;
            }
            if (media.PrimaryVideoStream is not { Width: > 0, Height: > 0 } stream)
            {
                failure = "it holds no picture";
                return;
            }
            var rate = stream.AverageFrameRate > 0 ? stream.AverageFrameRate : stream.RealFrameRate > 0 ? stream.RealFrameRate : 30;
            var (width, height) = Fitted(stream.Width.Value, stream.Height.Value);
            (FrameSeconds, Length) = (1 / rate, media.Duration.TotalSeconds);
            var made = new VideoFrames(width, height);
            frames = made;
            sink = new FrameSink(made, start, FrameSeconds);
            var arguments = FFMpegArguments
                .FromFileInput(path, verifyExists: false, input =>
                {
                    if (loops)
                        input.WithStreamLoop(-1);
                    if (start > 0)
                        input.WithStartTime(TimeSpan.FromSeconds(start));
                })
                .OutputToPipe(sink, output =>
                {
                    output.WithCustomArgument("-an -sn");
                    if ((width, height) != (stream.Width, stream.Height))
                        output.WithCustomArgument($"-vf scale={width}:{height}");
                    output.WithCustomArgument("-f rawvideo -pix_fmt rgba");
                })
                .CancellableThrough(cancellation.Token);
            arguments.ProcessSynchronously(throwOnError: false);
            if (cancellation.IsCancellationRequested)
                return;
            var end = start + sink.Count * FrameSeconds;
            if (sink.Count == 0)
                failure = "no frame could be read from it";
            else if (!loops && Length > 0 && end < Length - Math.Max(0.5, 2 * FrameSeconds))
                failure = $"it stops at {end:0.0} of its {Length:0.0} seconds, so it is cut short";
            made.End(end);
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            failure = exception.Message;
        }
        catch (Exception)
        {
            // Stopped on purpose.
        }
        finally
        {
            if (failure is not null && frames is { EndTime: null })
                frames.End(start);
            // The pipe's reader may outlast the program by a moment; its buffers are handed on only once it has surely stopped.
            if (sink is not null && frames is { } made && sink.HasStopped.Wait(ReaderStopsWithin))
                made.EndWriting();
        }
    }

    static (int Width, int Height) Fitted(int width, int height)
    {
        var scale = Math.Min(1, Math.Min((double)LargestWidth / width, (double)LargestHeight / height));
        return scale >= 1 ? (width, height) : ((int)(width * scale) / 2 * 2, (int)(height * scale) / 2 * 2);
    }

    /// <summary>Reads whole frames from the program's output into free buffers, and stamps each with the moment it belongs to.</summary>
    sealed class FrameSink(VideoFrames frames, double start, double frameSeconds) : IPipeSink
    {
        public int Count { get; private set; }

        /// <summary>Set once the reader has returned, and writes no more into the buffers.</summary>
        public ManualResetEventSlim HasStopped { get; } = new();

        public string GetStreamArguments() => "";

        public Task ReadAsync(Stream inputStream, CancellationToken cancellationToken)
        {
            try
            {
                while (!cancellationToken.IsCancellationRequested)
                {
                    var buffer = frames.Rent();
                    if (buffer < 0)
                        return Task.CompletedTask;
                    if (inputStream.ReadAtLeast(frames[buffer], frames.FrameBytes, throwOnEndOfStream: false) < frames.FrameBytes)
                    {
                        frames.Return(buffer);
                        return Task.CompletedTask;
                    }
                    frames.Publish(buffer, start + Count++ * frameSeconds);
                }
                return Task.CompletedTask;
            }
            finally
            {
                HasStopped.Set();
            }
        }
    }
}
