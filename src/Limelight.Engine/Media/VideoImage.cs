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
    [NonSerialized] readonly ShownVideo video;

    public VideoImage()
    {
        video = new(() => IsActiveAndEnabled);
        video.Finished += () => Finished?.Invoke();
    }

    /// <summary>The picture that shows before the first frame, and instead of a video that cannot play.</summary>
    public Texture? Still
    {
        get;
        set
        {
            field = value;
            Transform.InvalidateFittedLayout();
        }
    }

    /// <summary>The open file, or null.</summary>
    public string? Source => video.Source;

    public bool Loop => video.Loop;

    /// <summary>Whether a frame of the video, rather than the still, is on show.</summary>
    public bool IsShowingVideo => video.Frame is not null;

    /// <summary>The frame on show, or null while the still is.</summary>
    public Texture? Frame => video.Frame;

    public bool IsPlaying => video.IsPlaying;

    public bool IsPaused => video.IsPaused;

    /// <summary>Seconds into the video of the frame on show.</summary>
    public double Time => video.Time;

    public double Length => video.Length;

    /// <inheritdoc cref="ShownVideo.Finished"/>
    public event Action? Finished;

    public override Vector2? NativeSize => Picture is { } picture ? picture.Size : null;

    bool IPending.IsDone => !IsPlaying;

    Texture? Picture => video.PictureOr(Still);

    /// <inheritdoc cref="ShownVideo.Open"/>
    public void Open(string path, bool loop = true, bool play = true) => video.Open(path, loop, play);

    /// <summary>Plays the open file from its start.</summary>
    public void Play() => video.Play();

    public void Pause() => video.Pause();

    public void Resume() => video.Resume();

    /// <summary>Stops the video and shows the still again.</summary>
    public void Stop() => video.Stop();

    /// <summary>Stops and forgets the file: the still shows.</summary>
    public void Close() => video.Close();

    protected override void OnEnabled() => video.Show();

    protected internal override void Tick() => video.Advance(Clock.UnscaledDeltaTime);

    protected override void OnDisabled() => video.Hide();

    protected override void OnDestroyed() => video.Dispose();

    protected internal override void Draw(in Painter painter, Color tint)
    {
        var area = FittedArea();
        if (Picture is not { } picture || area.IsEmpty || !painter.MayShow(area.Inflate(GlowSize)))
            return;
        // A frame changes every time, so it is drawn as it is rather than reduced.
        DrawShape(painter, area, picture, FittedUv(area, Rect.Unit), tint);
    }
}
