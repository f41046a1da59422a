namespace Limelight.Engine;

/// <summary>
/// Shows a vector animation on a canvas, fitted into its rectangle and drawn at the screen's real scale. It advances on scaled time
/// while it is shown. A routine can yield it to wait for a one-shot, like a clip.
/// </summary>
/// <example><code>
/// view.box.Art = LottieArt.Load("Animations/mystery_box");
/// view.box.Play("idle", loop: true);
/// yield return view.box.Play("open");                 // or Play("open", completed: OnBack)
/// </code></example>
public sealed class LottieImage : Graphic, IPending, IMeasurable
{
    [NonSerialized] readonly LottiePlayer player = new();

    public LottieImage() => player.Finished += () => Finished?.Invoke();

    public LottieArt? Art { get => player.Art; set => player.Art = value; }

    /// <summary>The skin the art is dressed in; null or an unknown one is the art's first.</summary>
    public string? Skin { get => player.Skin; set => player.Skin = value; }

    public float Speed { get => player.Speed; set => player.Speed = value; }

    /// <summary>Whether it advances on unscaled time, as a popup over a paused game does.</summary>
    public bool IsUnscaled { get; set; }

    public string? Current => player.Current;

    public bool IsPlaying => player.IsPlaying;

    /// <summary>The last animation played once has reached its end.</summary>
    public bool IsComplete => player.IsComplete;

    /// <summary>Seconds into the current animation; setting it keeps what plays.</summary>
    public double Time { get => player.Time; set => player.Time = value; }

    public event Action? Finished;

    bool IPending.IsDone => !IsPlaying;

    /// <inheritdoc cref="LottiePlayer.Play"/>
    public LottieImage Play(string? name = null, bool loop = false, Action? completed = null)
    {
        player.Play(name, loop, completed);
        return this;
    }

    /// <summary>Stops where it is; the pose stays and no end is raised.</summary>
    public void Stop() => player.Stop();

    public override void SetNativeSize()
    {
        if (Art is { } art)
            (Transform.Width, Transform.Height) = (art.Size.X, art.Size.Y);
    }

    public Vector2? Measure(float maxWidth) => Transform.IsStretched(0) ? null : Art?.Size;

    protected internal override void Tick() => player.Advance(IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    protected override void OnDestroyed() => player.Dispose();

    protected internal override void Draw(in Painter painter, Color tint)
    {
        if (Art is not { } art || art.Size.X <= 0 || art.Size.Y <= 0)
            return;
        var area = Transform.Rect;
        var scale = MathF.Min(area.Width / art.Size.X, area.Height / art.Size.Y);
        var size = art.Size * scale;
        var fitted = new Rect(area.Min + (area.Size - size) * 0.5f, size);
        if (fitted.IsEmpty || !painter.MayShow(fitted))
            return;
        var pixels = size * painter.PixelsPerUnit;
        if (player.Render((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)) is { } frame)
            painter.Quad(frame, fitted, Rect.Unit, Color * tint);
    }
}
