namespace Limelight.Sprites;

/// <summary>
/// Plays a video on the <see cref="UITexture"/> of its object, and shows <see cref="Still"/> there until the first frame is ready or when
/// the video cannot play. It plays while it is shown, on unscaled time. A routine can yield it to wait for a video that does not loop.
/// </summary>
public sealed class UIVideo : Component, IPending
{
    [NonSerialized] readonly VideoPlayer player = new();
    bool wantsPlay;

    public UIVideo() => player.Finished += () => Finished?.Invoke();

    /// <summary>What it shows on; by default the texture widget of its object.</summary>
    public UITexture? target;

    public Texture? Still { get; set; }

    public string? Source { get; private set; }

    public bool Loop { get; private set; } = true;

    public bool IsShowingVideo => player.Frame is not null;

    public bool IsPlaying => player.IsPlaying || wantsPlay;

    public double Time => player.Time;

    public event Action? Finished;

    bool IPending.IsDone => !IsPlaying;

    UITexture? Target => target ??= GetComponent<UITexture>();

    /// <inheritdoc cref="VideoImage.Open"/>
    public void Open(string path, bool loop = true, bool play = true)
    {
        player.Close();
        (Source, Loop, player.Loop, wantsPlay) = (path, loop, loop, false);
        player.Open(path, play: false);
        if (play)
            Play();
        Show();
    }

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
        Show();
    }

    protected override void OnEnabled()
    {
        if (wantsPlay)
            Play();
        Show();
    }

    protected override void Tick()
    {
        player.Advance(Clock.UnscaledDeltaTime);
        Show();
    }

    protected override void OnDisabled()
    {
        var wasPlaying = player.IsPlaying;
        player.Close();
        if (Source is not null)
            player.Open(Source, play: false);
        wantsPlay = wasPlaying;
    }

    protected override void OnDestroyed() => player.Close();

    void Show()
    {
        var picture = player.Frame ?? (Still.IsAlive() ? Still : null);
        if (Target is { } widget && widget.mainTexture != picture)
            widget.mainTexture = picture;
    }
}
