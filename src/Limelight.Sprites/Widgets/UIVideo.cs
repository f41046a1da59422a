namespace Limelight.Sprites;

/// <summary>
/// Plays a video on the <see cref="UITexture"/> of its object, and shows <see cref="Still"/> there until the first frame is ready or when
/// the video cannot play. It plays while it is shown, on unscaled time. A routine can yield it to wait for a video that does not loop.
/// </summary>
public sealed class UIVideo : Component, IPending
{
    [NonSerialized] readonly ShownVideo video;

    public UIVideo()
    {
        video = new(() => IsActiveAndEnabled);
        video.Finished += () => Finished?.Invoke();
    }

    /// <summary>What it shows on; by default the texture widget of its object.</summary>
    public UITexture? target;

    public Texture? Still { get; set; }

    public string? Source => video.Source;

    public bool Loop => video.Loop;

    public bool IsShowingVideo => video.Frame is not null;

    public bool IsPlaying => video.IsPlaying;

    public double Time => video.Time;

    /// <inheritdoc cref="ShownVideo.Finished"/>
    public event Action? Finished;

    bool IPending.IsDone => !IsPlaying;

    UITexture? Target => target ??= GetComponent<UITexture>();

    /// <inheritdoc cref="ShownVideo.Open"/>
    public void Open(string path, bool loop = true, bool play = true)
    {
        video.Open(path, loop, play);
        Show();
    }

    public void Play() => video.Play();

    public void Pause() => video.Pause();

    public void Resume() => video.Resume();

    /// <summary>Stops the video and shows the still again.</summary>
    public void Stop()
    {
        video.Stop();
        Show();
    }

    protected override void OnEnabled()
    {
        video.Show();
        Show();
    }

    protected override void Tick()
    {
        video.Advance(Clock.UnscaledDeltaTime);
        Show();
    }

    protected override void OnDisabled() => video.Hide();

    protected override void OnDestroyed() => video.Dispose();

    void Show()
    {
        var picture = video.PictureOr(Still);
        if (Target is { } widget && widget.mainTexture != picture)
            widget.mainTexture = picture;
    }
}
