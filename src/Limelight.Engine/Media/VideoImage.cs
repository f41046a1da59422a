namespace Limelight.Engine;

/// <summary>
/// Shows a video on a canvas, and its <see cref="Still"/> until the first frame is ready or when the video cannot play. It plays while
/// it is shown, on unscaled time, and lets go of the decoder when it is hidden. A routine can yield it to wait for a video that does
/// not loop to end.
/// </summary>
/// <example><code>
/// view.video.Still = preview;                       // a Texture, shown whenever no frame is
/// view.video.Open(path, loop: false);               // or Open(path) to loop; Open(path, play: false) waits for Play()
/// yield return view.video;                          // until it ends, fails or is stopped
/// </code></example>
public sealed class VideoImage : Surface, IPending
{
    [NonSerialized] readonly VideoPlayer player = new();
    bool wantsPlay;

    public VideoImage() => player.Finished += () => Finished?.Invoke();

    /// <summary>The picture that shows before the first frame, and instead of a video that cannot play.</summary>
    public Texture? Still
    {
        get;
        set
        {
            field = value;
            if (Transform.FitsWidth || Transform.FitsHeight)
                Transform.InvalidateLayout();
        }
    }

    /// <summary>The open file, or null.</summary>
    public string? Source { get; private set; }

    public bool Loop { get; private set; } = true;

    /// <summary>Whether a frame of the video, rather than the still, is on show.</summary>
    public bool IsShowingVideo => player.Frame is not null;

    /// <summary>The frame on show, or null while the still is.</summary>
    public Texture? Frame => player.Frame;

    public bool IsPlaying => player.IsPlaying || wantsPlay;

    public bool IsPaused => player.IsPaused;

    /// <summary>Seconds into the video of the frame on show.</summary>
    public double Time => player.Time;

    public double Length => player.Length;

    /// <summary>Raised when a video that does not loop has played to its end, or could not play.</summary>
    public event Action? Finished;

    public override Vector2? NativeSize => Picture is { } picture ? picture.Size : null;

    bool IPending.IsDone => !IsPlaying;

    Texture? Picture => player.Frame ?? (Still.IsAlive() ? Still : null);

    /// <summary>Opens a file and, unless <paramref name="play"/> is false, plays it from its start.</summary>
    public void Open(string path, bool loop = true, bool play = true)
    {
        player.Close();
        (Source, Loop, player.Loop) = (path, loop, loop);
        player.Open(path, play: false);
        wantsPlay = false;
        if (play)
            Play();
    }

    /// <summary>Plays the open file from its start.</summary>
    public void Play()
    {
        if (Source is null)
            return;
        wantsPlay = !IsActiveAndEnabled;
        if (!wantsPlay)
            player.Play();
    }

    public void Pause() => player.Pause();

    public void Resume() => player.Resume();

    /// <summary>Stops the video and shows the still again.</summary>
    public void Stop()
    {
        wantsPlay = false;
        player.Close();
        if (Source is not null)
            player.Open(Source, play: false);
    }

    /// <summary>Stops and forgets the file: the still shows.</summary>
    public void Close()
    {
        wantsPlay = false;
        player.Close();
        Source = null;
    }

    protected override void OnEnabled()
    {
        if (wantsPlay)
            Play();
    }

    protected internal override void Tick() => player.Advance(Clock.UnscaledDeltaTime);

    // A hidden video costs nothing: it starts again when it is shown.
    protected override void OnDisabled()
    {
        var wasPlaying = player.IsPlaying;
        player.Close();
        if (Source is not null)
            player.Open(Source, play: false);
        wantsPlay = wasPlaying;
    }

    protected override void OnDestroyed() => player.Close();

    protected internal override void Draw(in Painter painter, Color tint)
    {
        var area = FittedArea();
        if (Picture is not { } picture || area.IsEmpty || !painter.MayShow(area.Inflate(GlowSize)))
            return;
        // A frame changes every time, so it is drawn as it is rather than reduced.
        DrawShape(painter, area, picture, FittedUv(area, Rect.Unit), tint);
    }
}
