namespace Limelight.Engine;

/// <summary>
/// Plays one video file into a texture, by the game's clock: it advances only when its owner advances it, so it pauses with the game.
/// Decoding runs ahead on a thread of its own, and presenting a frame is a copy into the texture. Until the first frame is ready, and
/// whenever the file cannot be played, <see cref="Frame"/> is null and the owner shows its still picture instead. A routine can yield
/// the player to wait for a video that does not loop to end.
/// </summary>
public sealed class VideoPlayer : IPending, IDisposable
{
    // On virtual time a frame has to show at the moment that it belongs to, so the clock waits for the decoder; a file that makes no
    // progress for this long is given up on.
    static readonly TimeSpan longestWaitOnVirtualTime = TimeSpan.FromSeconds(10);
    const double Moment = 1e-4;

    static bool? isProgramInstalled;

    VideoDecoder? decoder;
    Texture? texture;
    double clock, start;
    bool hasWarned, isWhole, hasStarted;

    /// <summary>The file that plays, or null.</summary>
    public string? Path { get; private set; }

    /// <summary>Whether the video starts again at its end; set it before <see cref="Open"/>.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The latest frame, or null before the first one and after a failure.</summary>
    public Texture? Frame => texture is { IsDestroyed: false } && HasFrame ? texture : null;

    /// <summary>True from <see cref="Play"/> until a video that does not loop ends, fails or is stopped; a pause does not end it.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the video of the frame on show.</summary>
    public double Time => Loop && Length > 0 ? ShownTime % Length : ShownTime;

    /// <summary>The length of the file in seconds, once known; 0 before.</summary>
    public double Length => decoder?.Length ?? 0;

    /// <summary>Whether ffmpeg, which every video needs, is on this machine. Without it, videos show their still pictures.</summary>
    public static bool IsAvailable => isProgramInstalled ??= FindsProgram();

    /// <summary>Raised once when a video that does not loop has played to its end, or has failed.</summary>
    public event Action? Finished;

    bool HasFrame { get; set; }
    double ShownTime { get; set; }
    bool IPending.IsDone => !IsPlaying;

    /// <summary>Opens a file to play from its start; with <paramref name="play"/> false it waits for <see cref="Play"/>.</summary>
    public void Open(string path, bool play = true)
    {
        Close();
        Path = path;
        if (play)
            Play();
    }

    /// <summary>Plays the open file from its start.</summary>
    public void Play() => Seek(0, play: true);

    public void Pause() => IsPaused = IsPlaying;

    public void Resume() => IsPaused = false;

    /// <summary>Goes on from another moment. The frame on show stays until the new one is ready.</summary>
    public void Seek(double seconds, bool play = true)
    {
        StopDecoding();
        if (Path is null)
            return;
        (start, clock, IsPlaying, IsPaused, hasWarned, hasStarted) = (Math.Max(0, seconds), 0, play, false, false, false);
        // The first pass shows whether the file is whole; once it is known to be, a loop is left to ffmpeg, which costs nothing.
        if (IsAvailable)
            decoder = VideoDecoder.Start(Path, start, Loop && start == 0 && isWhole);
        else
            Fail(null);
    }

    /// <summary>Stops and lets go of the decoder, keeping the last frame on show.</summary>
    public void Stop()
    {
        StopDecoding();
        IsPlaying = IsPaused = false;
    }

    /// <summary>Stops, lets go of everything and forgets the file.</summary>
    public void Close()
    {
        Stop();
        texture?.Release();
        (texture, Path, HasFrame, ShownTime, isWhole) = (null, null, false, 0, false);
    }

    public void Dispose() => Close();

    /// <summary>Moves the video on by <paramref name="seconds"/> and shows the frame that is due.</summary>
    public void Advance(double seconds)
    {
        if (decoder is null)
            return;
        // In real time the clock waits for the first frame, so that the start of a video is seen however long ffmpeg takes to begin.
        // Virtual time waits for the decoder instead, so there a video's clock is the game's from the first frame on.
        if (IsPlaying && !IsPaused && (hasStarted || Clock.IsVirtual))
            clock += seconds;
        if (decoder.Failure is { } reason && (decoder.Frames?.EndTime is not { } failedAt || clock + start >= failedAt - Moment))
        {
            Fail(reason);
            return;
        }
        if (decoder.Frames is not { } frames)
        {
            if (Clock.IsVirtual)
                WaitForStart();
            if (decoder.Frames is null)
                return;
            frames = decoder.Frames;
        }
        if (Clock.IsVirtual)
            WaitForFrame(frames);
        Present(frames);
        if (frames.EndTime is { } end && clock + start >= end - Moment && !frames.HasFrameAfter(clock + start))
            EndOfFile(end);
    }

    void Present(VideoFrames frames)
    {
        var buffer = frames.TakeDue(start + clock + Moment, out var frameTime);
        if (buffer < 0)
            return;
        if (texture is null || texture.IsDestroyed || texture.Width != frames.Width || texture.Height != frames.Height)
        {
            texture?.Release();
            texture = new Texture(frames.Width, frames.Height) { Name = System.IO.Path.GetFileNameWithoutExtension(Path) ?? "video" };
        }
        texture.CopyFrameFrom(frames[buffer]);
        frames.Return(buffer);
        if (!HasFrame)
            Log.Info($"The video {Path} plays at {frames.Width}x{frames.Height}");
        (HasFrame, ShownTime, hasStarted) = (true, frameTime, true);
    }

    void WaitForStart()
    {
        var deadline = DateTime.UtcNow + longestWaitOnVirtualTime;
        while (decoder is { Frames: null, Failure: null } && DateTime.UtcNow < deadline)
            Thread.Sleep(1);
    }

    void WaitForFrame(VideoFrames frames)
    {
        var deadline = DateTime.UtcNow + longestWaitOnVirtualTime;
        var due = start + clock + Moment;
        while (frames.EndTime is null && decoder?.Failure is null && !frames.HasFrameAfter(due) && DateTime.UtcNow < deadline)
        {
            // All buffers may be full of frames that are due already: showing takes them and lets the decoder go on.
            Present(frames);
            frames.WaitForDecoder(5);
        }
    }

    void EndOfFile(double end)
    {
        if (Loop)
        {
            isWhole = true;
            Seek(0, play: IsPlaying);
            return;
        }
        ShownTime = end;
        StopDecoding();
        Finish();
    }

    void Fail(string? reason)
    {
        StopDecoding();
        HasFrame = false;
        if (reason is not null && !hasWarned)
            Log.Warning($"The video {Path} shows its still picture: {reason}");
        else if (reason is null)
            ReportMissingProgram();
        hasWarned = true;
        Finish();
    }

    void Finish()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, IsPaused) = (false, false);
        Finished?.Invoke();
    }

    void StopDecoding()
    {
        decoder?.Dispose();
        decoder = null;
    }

    static bool reported;

    static void ReportMissingProgram()
    {
        if (reported)
            return;
        reported = true;
        Log.Info("Videos show their still pictures, because the ffmpeg program is not installed (on Debian: apt-get install ffmpeg).");
    }

    static bool FindsProgram()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(System.IO.Path.PathSeparator);
        return folders.Any(folder => folder.Length > 0 && File.Exists(System.IO.Path.Combine(folder, "ffmpeg"))
                                     && File.Exists(System.IO.Path.Combine(folder, "ffprobe")));
    }
}
