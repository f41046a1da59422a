namespace Limelight.Sprites;

/// <summary>
/// Plays a vector animation on the <see cref="UITexture"/> of its object, drawn at the screen's real scale for the widget's size. It
/// advances on scaled time while it is shown. A routine can yield it to wait for a one-shot, like a clip.
/// </summary>
public sealed class UILottie : Component, IPending
{
    [NonSerialized] readonly LottiePlayer player = new();

    public UILottie() => player.Finished += () => Finished?.Invoke();

    /// <summary>What it shows on; by default the texture widget of its object.</summary>
    public UITexture? target;

    public LottieArt? Art { get => player.Art; set => player.Art = value; }

    public string? Skin { get => player.Skin; set => player.Skin = value; }

    public float Speed { get => player.Speed; set => player.Speed = value; }

    public string? Current => player.Current;

    public bool IsPlaying => player.IsPlaying;

    public bool IsComplete => player.IsComplete;

    public double Time { get => player.Time; set => player.Time = value; }

    public event Action? Finished;

    bool IPending.IsDone => !IsPlaying;

    UITexture? Target => target ??= GetComponent<UITexture>();

    /// <inheritdoc cref="LottiePlayer.Play"/>
    public UILottie Play(string? name = null, bool loop = false, Action? completed = null)
    {
        player.Play(name, loop, completed);
        return this;
    }

    public void Stop() => player.Stop();

    protected override void Tick() => player.Advance(Clock.DeltaTime);

    protected override void LateTick()
    {
        if (Target is not { } widget)
            return;
        var size = Transform.LocalScale.XY() * Screen.Scale;
        var frame = player.Render((int)MathF.Ceiling(MathF.Abs(size.X)), (int)MathF.Ceiling(MathF.Abs(size.Y)));
        if (widget.mainTexture != frame)
            widget.mainTexture = frame;
    }

    protected override void OnDestroyed() => player.Dispose();
}
